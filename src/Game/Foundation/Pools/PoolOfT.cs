namespace Vexlane.Game.Foundation;

/// <summary>A pool of one kind of widget, which a factory fills.</summary>
public class Pool<TItem>
    where TItem : Component
{
    readonly Func<TItem> MakePoolItemDelegate;

    // As on a pool's shelf: the free items made ahead of need, and the fewest free since the last trim.
    int reserved;
    int fewest;

    public Pool(Func<TItem> MakePoolItemDelegate)
    {
        this.MakePoolItemDelegate = MakePoolItemDelegate;
        Pool.Track(() => items, LetSparesGo);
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
        fewest = Math.Min(fewest, items.Count);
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
        reserved = Math.Max(reserved, items.Count);
    }

    /// <summary>Frees the item without deactivating it.</summary>
    public void AddItemOnly(TItem item)
    {
        if (items.Contains(item))
            return;

        items.Add(item);
        rentedItems.Remove(item);
    }

    // The items freed longest ago go first; the last freed are rented first.
    void LetSparesGo()
    {
        var spares = Math.Max(0, Math.Min(fewest, items.Count - Math.Max(reserved, 1)));
        foreach (var item in items.Take(spares).Where(item => !item.IsDestroyed))
            item.SceneObject.Destroy();
        items.RemoveRange(0, spares);
        fewest = items.Count;
    }
}
