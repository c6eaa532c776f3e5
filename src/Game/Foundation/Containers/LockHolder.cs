namespace Vexlane.Game.Foundation;

/// <summary>Locked while it holds a token; the first one in and the last one out each raise an event.</summary>
public abstract class LockHolder : IContainer<LockHolder, Lock>
{
    public List<Lock> childItemList { get; set; } = [];

    public bool isLocked => childItemList.Count > 0;

    public bool CanContainThisItem_Custom(Lock item) => true;

    public bool CanTakeOutThisItem_Custom(Lock item) => true;

    public virtual void OnContainItem(Lock item)
    {
        if (childItemList.Count == 1)
            DoEventForLock();
    }

    public virtual void OnTakeOutItem(Lock item)
    {
        if (!isLocked)
            DoEventForUnlock();
    }

    protected abstract void DoEventForLock();

    protected abstract void DoEventForUnlock();
}
