/*
 * Keeps one object per item in step with an observable list. OnItemAdded binds the list and makes
 * objects for the items it already holds; ApplyObservableChange then follows the list's changeLog,
 * and OnItemRemoved takes the objects out again and empties the record. The item-to-object link is
 * not stored here: it is looked up in the item's contaningItemList by the
 * listObserverWhichMakeThis tag, which MakeNewObject sets. Display modes act only on objects that
 * this lookup finds for current items.
 */
namespace Vexlane.Game.DevTools;

/// <summary>
/// Mirrors each item of an observable list of the room model with one object: a component on its own scene object,
/// or a plain object. It makes, links, refreshes and unlinks them as the list reports additions, replacements and
/// removals.
/// </summary>
public abstract class ListObserver<TData, TObject> : IObserver, IRuntimeEditorWindowOpenable
    where TData : class, ObservableList<TData>.IContainerItem, new()
    where TObject : class, IObserver, ListObserver<TData, TObject>.IMadeByThis
{
    protected List<IContainer> _containerList = null!;

    /// <summary>The list it mirrors.</summary>
    public ObservableList<TData>? observerbleList;

    /// <summary>Every object this observer made, in making order; it keeps those that went away.</summary>
    public List<TObject> beforeItemRemoveFromList;

    public GameobjectShowAndSelectMode currentGameobjectShowAndSelectMode = GameobjectShowAndSelectMode.Show;

    protected ListObserver() => beforeItemRemoveFromList = [];

    /// <summary>Carried by every object of an observer, so that one item watched by several finds each one's own.</summary>
    public interface IMadeByThis
    {
        ListObserver<TData, TObject>? listObserverWhichMakeThis { get; set; }
    }

    public List<IContainer> containerList
    {
        get => _containerList;
        set => _containerList = value;
    }

    public void Init(ObservableList<TData> list) => this.InitAsObserver(list);

    public TObject? MakeNewObject()
    {
        // A component type must live on a scene object, so it gets a new one; other types need a
        // public parameterless constructor, or Activator throws. The cast yields null when what
        // was attached is not a TObject, and callers must handle that.
        TObject? made = typeof(Component).IsAssignableFrom(typeof(TObject))
            ? typeof(TObject).MakeAndAttachToSceneObject() as TObject
            : Activator.CreateInstance<TObject>();
        if (made == null)
            return null;

        // The tag is set before the object is linked to an item, because
        // GetObjectMadeByThisFromData matches on it; an untagged object would never be found
        // again.
        made.listObserverWhichMakeThis = this;
        beforeItemRemoveFromList.Add(made);
        return made;
    }

    public TObject? MakeNewObjectAndInit(TData item)
    {
        var made = MakeNewObject();
        if (made == null)
            return null;

        // Initialising with the item comes before the hook, so overrides of AfterMakeNewObject
        // receive an object that has already been given its item.
        made.InitAsObserver(item);
        AfterMakeNewObject(made);
        return made;
    }

    public virtual void ObjectInit(TData item, TObject obj)
    {
        // A missing container list counts as not linked. An object that already holds the item is
        // left alone, so the repeated refreshes of ApplyObservableChangeOfList do not initialise
        // it twice.
        if (obj.containerList == null || !obj.containerList.Contains(item))
            obj.InitAsObserver(item);
    }

    public abstract void AfterMakeNewObject(TObject obj);

    public virtual void OnAfterManuallyMakeNewObject(TObject obj) { }

    /// <summary>Takes the object out of the first item it shows.</summary>
    public void ObjectRemove(TObject obj)
    {
        if (obj.containerList?.OfType<TData>().FirstOrDefault() is { } item)
            obj.RemoveFrom(item);
    }

    /// <summary>
    /// Several observers may have objects on the same item, so the type alone is not enough and the
    /// maker is compared too. The result is null when the item has no container list or no object
    /// from this observer.
    /// </summary>
    public TObject? GetObjectMadeByThisFromData(TData item) =>
        item.contaningItemList?.OfType<TObject>().FirstOrDefault(made => made.listObserverWhichMakeThis == this);

    /// <summary>
    /// Entry n belongs to item n, with null where an item has no object: three items with the
    /// second unlinked give [a, null, c]. ObjectToData_NULL uses the index to get back to the item,
    /// so nulls must stay in.
    /// </summary>
    public List<TObject?> MakeObjectListMadeByThisLinkedWithNthData() =>
        observerbleList == null ? [] : observerbleList.GetList().ConvertAll(GetObjectMadeByThisFromData);

    public void RemoveObjectOfDataIfCan(TData item)
    {
        // Removes the object from this one item, whereas the overload taking an object works on
        // its containers. The check also covers components that were destroyed while a reference
        // to them remained.
        var made = GetObjectMadeByThisFromData(item);
        if (!made.IsNullOrDestroyedComponentOrSceneObject())
            made.RemoveFrom(item);
    }

    public void RemoveObjectOfDataIfCan(TObject? obj)
    {
        if (!obj.IsNullOrDestroyedComponentOrSceneObject())
            obj.RemoveFromContainersWhichCanTakeOut();
    }

    public static bool CanChangeShowAndSelectState() =>
        typeof(Component).IsAssignableFrom(typeof(TObject)) || typeof(TObject) == typeof(SceneObject);

    public void SetGameobjectShowAndSelectMode(GameobjectShowAndSelectMode mode)
    {
        if (!CanChangeShowAndSelectState())
            return;

        // Remembered before it is applied, so that ItemSelectableListObserver can reapply it after
        // a new object is made. Types that cannot be shown or hidden return above and leave the
        // field unchanged.
        currentGameobjectShowAndSelectMode = mode;
        switch (mode)
        {
            case GameobjectShowAndSelectMode.Show:
                ChangeGameobjectShowAndSelectMode_Show();
                break;
            case GameobjectShowAndSelectMode.ShowButNotSelect:
                ChangeGameobjectShowAndSelectMode_ShowButNotSelect();
                break;
            case GameobjectShowAndSelectMode.Invisible:
                ChangeGameobjectShowAndSelectMode_Invisible();
                break;
        }
    }

    /// <summary>
    /// Items without an object are dropped, as are objects that are not components, so positions
    /// here need not match positions in the list.
    /// </summary>
    public List<Transform> GetTransformList() =>
        [
            .. MakeObjectListMadeByThisLinkedWithNthData()
                .Select(made => made as Component)
                .Where(made => made != null)
                .Select(made => made!.Transform),
        ];

    /// <summary>Loads the type's template whatever its project-path flag; null for a type without one.</summary>
    public static TObject? MakeSceneObjectOfTObject()
    {
        // Matches only when exactly one attribute is declared on the type itself; one inherited
        // from a base class does not count.
        if (
            typeof(TObject).GetCustomAttributes(typeof(CanMakeSceneObjectFromTemplateAttribute), false)
            is not [CanMakeSceneObjectFromTemplateAttribute source]
        )
        {
            Log.Info($"{typeof(TObject).Name} names no template.");
            return null;
        }

        // A template that fails to load is replaced by an empty scene object, and the component is
        // added only if the clone lacks it.
        var template = ResourceCache.sceneObject.Load(source.templateResourcesPath);
        var carrier = template == null ? new SceneObject() : template.Clone();
        var component = carrier.GetComponent(typeof(TObject)) ?? carrier.AddComponent(typeof(TObject));
        if (component is IObserver observer)
            observer.InitAsObserver();
        return component as TObject;
    }

    public void ApplyObservableChange(IObservable toApply) => ApplyObservableChangeOfList(toApply);

    public bool CanContainAsContainerItem(IContainer container) => true;

    public bool CanTakeOutAsContainerItem(IContainer container) => true;

    public virtual void OnItemAdded(IContainer container)
    {
        if (container is not ObservableList<TData> list)
            return;

        observerbleList = list;
        // Walks a copy, since making an object runs subclass hooks, and a list changed during its
        // own enumeration would throw.
        foreach (var item in list.GetList().ToArray())
            MakeNewObjectAndInit(item);
    }

    public virtual void OnItemRemoved(IContainer container)
    {
        if (container != observerbleList)
            return;

        // The record is used rather than the current items, so objects whose items have already
        // left the list are visited too; null or destroyed ones are skipped.
        foreach (var made in beforeItemRemoveFromList.ToArray())
            RemoveObjectOfDataIfCan(made);
        beforeItemRemoveFromList.Clear();
        this.CloseRuntimeEditorWindow();
    }

    protected virtual void ApplyObservableChangeOfList(IObservable toApply)
    {
        if (toApply != observerbleList || observerbleList == null)
            return;

        var log = observerbleList.changeLog;
        var items = observerbleList.GetList();
        // Add takes the last item as the new one. RemoveAt uses the object carried by the log, as
        // the item is no longer in the list. SetAt refreshes one item and returns: with four
        // items, index 2 touches only that one, while index 4 fails the guard and falls through to
        // the full refresh below.
        switch ((ObservableList<TData>.ChangeType)log.type)
        {
            case ObservableList<TData>.ChangeType.Add when items.Count > 0:
                if (MakeNewObjectAndInit(items[^1]) is { } made)
                    OnAfterManuallyMakeNewObject(made);
                break;
            case ObservableList<TData>.ChangeType.RemoveAt when log.value_obj is TData removed:
                RemoveObjectOfDataIfCan(removed);
                break;
            case ObservableList<TData>.ChangeType.SetAt when log.value >= 0 && log.value < items.Count:
                // A replaced item that this observer has no object for yet shows nothing until the next refresh.
                if (GetObjectMadeByThisFromData(items[log.value]) is { } shown)
                    ObjectInit(items[log.value], shown);
                return;
        }

        foreach (var item in items.ToArray())
        {
            var made = GetObjectMadeByThisFromData(item);
            if (!made.IsNullOrDestroyedComponentOrSceneObject())
                ObjectInit(item, made);
        }
    }

    void ChangeGameobjectShowAndSelectMode_Show()
    {
        foreach (var shown in GetTransformList())
        {
            // Renderers and layer are both set because the previous mode may have changed either
            // one.
            shown.SceneObject.OnOffRenderersRecursivly(true);
            shown.SceneObject.ChangeLayerRecursivly(EditorLayers.Shown);
        }
    }

    void ChangeGameobjectShowAndSelectMode_ShowButNotSelect()
    {
        foreach (var shown in GetTransformList())
        {
            shown.SceneObject.OnOffRenderersRecursivly(true);
            shown.SceneObject.ChangeLayerRecursivly(EditorLayers.ShownNotPicked);
        }
    }

    void ChangeGameobjectShowAndSelectMode_Invisible()
    {
        // Only the renderers change; the layer stays as it was until one of the other modes sets
        // it.
        foreach (var shown in GetTransformList())
            shown.SceneObject.OnOffRenderersRecursivly(false);
    }
}
