namespace Vexlane.Game.Rooms;

/// <summary>The base of the room model's records: it admits any observer and reports changes to them.</summary>
public abstract class Observable : IObservable
{
    protected Observable() => this.InitAsObserverable();

    public IObserverObservable_Ex.ChangeLog changeLog { get; set; } = null!;

    public List<IContainerItem> contaningItemList { get; set; } = null!;

    public virtual bool CanContainAsContainer(IContainerItem item) => true;

    public virtual bool CanTakeOutAsContainer(IContainerItem item) => true;

    public void OnContainItem(IContainerItem item) { }

    public void OnTakeOutItem(IContainerItem item) { }

    /// <summary>Takes nothing: observers change a record through its setters.</summary>
    public void ApplyObserverData(IObserver observer) { }

    protected void Report(int kind, int value = IObserverObservable_Ex.ChangeLog.None, object? subject = null)
    {
        changeLog.SetAll(kind, value, subject);
        this.Update(null);
        changeLog.init();
    }

    protected void Change<T>(ref T member, T value, int kind)
    {
        member = value;
        Report(kind);
    }
}
