namespace Vexlane.Game.DevTools;

/// <summary>
/// The base of the room editor's markers of list items. A marker observes its item, goes away shortly after the item
/// leaves it, and takes its item out of the room model when it is destroyed while it still shows it.
/// </summary>
public abstract class SelectableInRuntime : Behaviour, IRuntimeEditorWindowOpenable, IObserver
{
    /// <summary>Seconds between leaving an item and going away, in which a new item keeps the marker.</summary>
    public const float DestroyDelay = 0.01f;

    const string DestroyMethod = nameof(DoDestroy);

    public bool prev_selected;
    public bool cur_selected;

    List<IContainer> _containerList = null!;
    Routine? pendingDestroy;

    public List<IContainer> containerList
    {
        get => _containerList;
        set => _containerList = value;
    }

    public bool CanContainAsContainerItem(IContainer container) => true;

    public bool CanTakeOutAsContainerItem(IContainer container) => true;

    public abstract void OnSelected();

    public abstract void ApplyObservableChange(IObservable toApply);

    /// <summary>Whether the container is the kind of item this marker shows.</summary>
    public abstract bool IsObserverbleListItem(IContainer container);

    public virtual void OnItemAdded(IContainer container)
    {
        if (IsObserverbleListItem(container))
            CancelDestroy();
    }

    public virtual void OnItemRemoved(IContainer container)
    {
        if (!IsObserverbleListItem(container))
            return;

        CancelDestroy();
        pendingDestroy = StartRoutine(CallLater(DestroyMethod, DestroyDelay));
    }

    public void DoDestroy() => SceneObject.DestroyNow();

    /// <summary>Runs every frame; the base does nothing.</summary>
    protected virtual void OnEveryFrame() { }

    protected override void OnFrame() => OnEveryFrame();

    protected override void OnDestroy()
    {
        Log.Info($"name : {SceneObject.Name} / position : {Transform.Position}");
        if (_containerList?.FirstOrDefault(IsObserverbleListItem) is not { } shown)
            return;

        this.RemoveFromContainersWhichCanTakeOut();
        if (shown is IRemoveFromParentable item)
            item.RemoveFromListAndAfter();
    }

    void CancelDestroy()
    {
        StopRoutine(pendingDestroy);
        pendingDestroy = null;
    }

    IEnumerator CallLater(string method, float seconds)
    {
        yield return Wait.Seconds(seconds);
        pendingDestroy = null;
        NamedMethod.TryCall(this, method);
    }
}
