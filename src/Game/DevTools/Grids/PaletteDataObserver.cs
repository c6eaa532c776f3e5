namespace Vexlane.Game.DevTools;

/// <summary>The plain observer of one palette entry.</summary>
public abstract class PaletteDataObserver<TPaletteData, TPaletteObject>
    : IObserver,
        ListObserver<TPaletteData, TPaletteObject>.IMadeByThis,
        IRuntimeEditorWindowOpenable
    where TPaletteData : class, ObservableList<TPaletteData>.IContainerItem, new()
    where TPaletteObject : class, IObserver, ListObserver<TPaletteData, TPaletteObject>.IMadeByThis
{
    List<IContainer> _containerList = null!;
    ListObserver<TPaletteData, TPaletteObject>? _listObserverWhichMakeThis;

    public List<IContainer> containerList
    {
        get => _containerList;
        set => _containerList = value;
    }

    public virtual ListObserver<TPaletteData, TPaletteObject>? listObserverWhichMakeThis
    {
        get => _listObserverWhichMakeThis;
        set => _listObserverWhichMakeThis = value;
    }

    /// <summary>The entry it observes, or null.</summary>
    public TPaletteData? observableTPaletteData => this.GetObservable<TPaletteData>();

    // An entry's observer only links the entry to its list; an inspecting window would show it.
    public virtual void ApplyObservableChange(IObservable toApply) { }

    public bool CanContainAsContainerItem(IContainer container) => true;

    public bool CanTakeOutAsContainerItem(IContainer container) => true;

    public virtual void OnItemAdded(IContainer container) { }

    public virtual void OnItemRemoved(IContainer container) { }
}
