namespace Vexlane.Game.Foundation;

/// <summary>Ties a widget to its pool.</summary>
public class PoolItemDelegate<TItem>(Pool<TItem> pool, TItem poolItem) : IPoolItem
    where TItem : Component
{
    public Pool<TItem> pool { get; } = pool;

    public TItem poolItem { get; } = poolItem;

    /// <summary>Never fails: an error is logged.</summary>
    public virtual void GiveBack()
    {
        try
        {
            pool.AddItemOnly(poolItem);
            poolItem.SceneObject.SetActive(false);
        }
        catch (Exception exception)
        {
            Log.Error("임시 - " + exception.Message);
        }
    }
}
