namespace Vexlane.Game.Foundation;

/// <summary>A pool of one kind of widget, which a factory fills.</summary>
public class Pool<TItem>
    where TItem : Component
{
    readonly Func<TItem> MakePoolItemDelegate;

    public Pool(Func<TItem> MakePoolItemDelegate)
    {
        this.MakePoolItemDelegate = MakePoolItemDelegate;
        Pool.Track(() => items);
    }

    /// <summary>The free items.</summary>
    public List<TItem> items { get; } = [];

    public List<TItem> rentedItems { get; } = [];

    public TItem Rent()
    {
        while (items is [.., { IsDestroyed: true }])
            items.RemoveAt(items.Count - 1);
        if (items.Count == 0)
            items.Add(MakePoolItemDelegate());

        var item = items[^1];
        items.RemoveAt(items.Count - 1);
        rentedItems.Add(item);
        item.SceneObject.SetActive(true);
        return item;
    }

    public void PreMade(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var item = MakePoolItemDelegate();
            item.SceneObject.SetActive(false);
            AddItemOnly(item);
        }
    }

    /// <summary>Frees the item without deactivating it.</summary>
    public void AddItemOnly(TItem item)
    {
        if (items.Contains(item))
            return;

        items.Add(item);
        rentedItems.Remove(item);
    }
}
