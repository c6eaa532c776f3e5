namespace Vexlane.Game.Foundation;

/// <summary>A lock holder whose two events are given as actions.</summary>
public sealed class CustomLockHolder(Action onLock, Action onUnlock) : LockHolder
{
    public Action OnLockEvent = onLock;
    public Action OnUnlockEvent = onUnlock;

    public CustomLockHolder()
        : this(static () => { }, static () => { }) { }

    protected override void DoEventForLock() => OnLockEvent();

    protected override void DoEventForUnlock() => OnUnlockEvent();
}
