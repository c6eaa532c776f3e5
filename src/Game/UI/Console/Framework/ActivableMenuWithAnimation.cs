/*
 * Ties a menu's transitions to animations that subclasses supply. Each start hook runs the base
 * step first, so the lock or showing is in place before the animation plays. Only closing and
 * parking wait for their end checks; opening and returning from parked play theirs without
 * delaying the change of state.
 */
namespace Vexlane.Game.UI.Console;

/// <summary>A menu that waits for its closing and parking animations before it leaves those transitions.</summary>
public abstract class ActivableMenuWithAnimation : ActivableMenu
{
    /// <summary>
    /// Until this holds the menu stays in Open_To_Close, and its end step, which hides the object
    /// and gives back the field-mode lock, does not run.
    /// </summary>
    protected override bool Open_To_CloseTransCondition() => IsOpen_To_CloseAnimationEnd();

    protected override bool OpenAndActive_To_OpenButInactiveTransCondition() =>
        IsOpenAndActive_To_OpenButInactiveAnimationEnd();

    protected override void Close_To_OpenAndActiveStart()
    {
        base.Close_To_OpenAndActiveStart();
        PlayClose_To_OpenAndActiveAnimation();
    }

    protected override void Open_To_CloseStart()
    {
        base.Open_To_CloseStart();
        PlayOpen_To_CloseAnimation();
    }

    protected override void OpenAndActive_To_OpenButInactiveStart()
    {
        base.OpenAndActive_To_OpenButInactiveStart();
        PlayOpenAndActive_To_OpenButInactiveAnimation();
    }

    protected override void OpenButInactive_To_OpenAndActiveEnd() => PlayOpenButInactive_To_OpenAndActiveAnimation();

    protected abstract bool IsOpenAndActive_To_OpenButInactiveAnimationEnd();

    protected abstract bool IsOpen_To_CloseAnimationEnd();

    protected abstract void PlayClose_To_OpenAndActiveAnimation();

    protected abstract void PlayOpen_To_CloseAnimation();

    protected abstract void PlayOpenAndActive_To_OpenButInactiveAnimation();

    protected abstract void PlayOpenButInactive_To_OpenAndActiveAnimation();

    /// <summary>Every tweener under the object, hidden ones too: from the start forward, or back from where it stands.</summary>
    protected static void PlayTweeners(Transform? under, bool forward)
    {
        if (under == null)
            return;

        foreach (var tweener in under.GetComponentsInChildren<Tweener>(includeInactive: true))
        {
            // Only forward play rewinds; a menu closed halfway through its opening therefore runs
            // back from there without a jump.
            if (forward)
                tweener.ResetToBeginning();
            tweener.Play(forward);
        }
    }
}
