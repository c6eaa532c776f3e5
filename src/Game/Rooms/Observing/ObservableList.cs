/*
 * Keeps a list in step with its items' parentContainer and reports each change. Adding and
 * removing go through the item, which puts itself into the list or takes itself out by
 * AddToListAndAfter and RemoveFromListAndAfter; the report follows, so observers see the finished
 * list.
 */
namespace Vexlane.Game.Rooms;

/// <summary>A list that reports its changes, and whose items know which list they are in.</summary>
public class ObservableList<TListItem> : Observable, ISerializationCallbacks
    where TListItem : class, ObservableList<TListItem>.IContainerItem, new()
{
    [Authored]
    List<TListItem> list = [];

    public enum ChangeType
    {
        Add,
        SetAt,
        RemoveAt,
    }

    /// <summary>What an item must be able to do.</summary>
    public interface IContainerItem : IContainerItem<ObservableList<TListItem>>, IObservable;

    public List<TListItem> GetList() => list;

    public virtual void Add(TListItem item)
    {
        item.AddTo(this);
        Report((int)ChangeType.Add);
    }

    public void AddRange(IEnumerable<TListItem> items)
    {
        foreach (var item in items)
            Add(item);
    }

    public TListItem MakeAndAddNewObject()
    {
        var item = new TListItem();
        Add(item);
        return item;
    }

    public virtual void SetAt(int id, TListItem item)
    {
        list[id].RemoveFrom();
        item.AddTo(this);
        // AddTo puts the item at the end, so it is moved to its index. Setting d at 1 in a b c
        // gives a c, then a c d, then a d c.
        list.Remove(item);
        list.Insert(id, item);
        Report((int)ChangeType.SetAt, id);
    }

    public virtual void RemoveAt(int id)
    {
        // Held before it leaves, because the report names the removed item and its former index.
        var item = list[id];
        item.RemoveFrom();
        Report((int)ChangeType.RemoveAt, id, item);
    }

    public void RemoveAll()
    {
        // Goes through RemoveAt so that overrides run and observers hear of each removal.
        while (list.Count > 0)
            RemoveAt(0);
    }

    public bool CanClone() => typeof(TListItem).IsAssignableTo(typeof(ICloneable));

    public void CloneAt(int id)
    {
        if (list[id] is ICloneable original)
            Add((TListItem)original.Clone());
        else
            Log.Warning("복제 불가능합니다");
    }

    public void OnBeforeSerialize() { }

    public void OnAfterDeserialize()
    {
        if (!MainThreadChecker.IsMainThread())
            return;

        this.InitAsObserverable();
        // Items read from text entered the list without AddTo, so their parent is set here;
        // without one, RemoveFromListAndAfter does nothing.
        foreach (var item in list)
            item.parentContainer = this;
    }

    /// <summary>The usual base of an item.</summary>
    public abstract class Item : Observable, IContainerItem
    {
        public ObservableList<TListItem>? parentContainer { get; set; }

        public bool ReadyToBeContained(ObservableList<TListItem> container) => true;

        public void AddToListAndAfter() => parentContainer!.list.Add((TListItem)(object)this);

        public bool ReadyToBeTakenOut() => true;

        public void RemoveFromListAndAfter() => parentContainer?.list.Remove((TListItem)(object)this);
    }
}
