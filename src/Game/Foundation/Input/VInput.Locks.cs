namespace Vexlane.Game.Foundation;

public sealed partial class VInput
{
    /// <summary>The tag reads released until all its tokens are out again. A token serves one tag.</summary>
    public static void Lock(VirtualButtonTag tag, Lock token) => token.AddTo(virtualButtonLockHolderDic[tag]);

    /// <inheritdoc cref="Lock(VirtualButtonTag, Foundation.Lock)"/>
    public static void Lock(VirtualJoystickTag tag, Lock token) => token.AddTo(virtualJoystickLockHolderDic[tag]);

    public static void Unlock(VirtualButtonTag tag, Lock token) => Unlock(virtualButtonLockHolderDic[tag], token);

    public static void Unlock(VirtualJoystickTag tag, Lock token) => Unlock(virtualJoystickLockHolderDic[tag], token);

    public static void UnlockAll(VirtualButtonTag tag) => virtualButtonLockHolderDic[tag].RemoveAllWhichIsRemovable();

    public static void UnlockAll(VirtualJoystickTag tag) =>
        virtualJoystickLockHolderDic[tag].RemoveAllWhichIsRemovable();

    /// <summary>Unlocks as soon as the condition holds, which is tested at once and then every frame.</summary>
    public static void ReserveUnlock(VirtualButtonTag tag, Lock token, Func<bool> condition) =>
        singleton.StartRoutine(UnlockWhen(condition, virtualButtonLockHolderDic[tag], token));

    /// <inheritdoc cref="ReserveUnlock(VirtualButtonTag, Foundation.Lock, Func{bool})"/>
    public static void ReserveUnlock(VirtualJoystickTag tag, Lock token, Func<bool> condition) =>
        singleton.StartRoutine(UnlockWhen(condition, virtualJoystickLockHolderDic[tag], token));

    static void Unlock(LockHolder holder, Lock token)
    {
        if (holder.CanTakeOutThisItem(token))
            token.RemoveFrom();
    }

    static IEnumerator UnlockWhen(Func<bool> condition, LockHolder holder, Lock token)
    {
        yield return Wait.Until(condition);
        Unlock(holder, token);
    }
}
