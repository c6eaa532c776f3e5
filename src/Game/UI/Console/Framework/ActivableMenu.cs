namespace Vexlane.Game.UI.Console;

/// <summary>
/// A menu of the console build: closed, taking input, or parked behind another menu, with four transitions between
/// them whose end a subclass may delay. Game time stands still while any of these menus is open.
/// </summary>
public partial class ActivableMenu
    : Behaviour,
        IContainer_Selectable<ActivableMenu, CheckerboardSelectableMenuItemHolder>,
        IBackButtonEventWaiter
{
    /// <summary>The ids of the menu's states, which other menus compare with <see cref="state"/>.</summary>
    public enum State
    {
        Close,
        OpenAndActive,
        OpenButInactive,
        Close_To_OpenAndActive,
        Open_To_Close,
        OpenAndActive_To_OpenButInactive,
        OpenButInactive_To_OpenAndActive,
    }

    static ExclusiveCoroutinePlayer? _coPlayer;
    static CustomLockHolder? _fieldModeLockHolder;

    readonly Lock lockForFieldModeLockHolder = new();

    /// <summary>Holds a token while the menu takes no input: parked, in a transition, or lent to one of its entries.</summary>
    public readonly CustomLockHolder controllableLockHolder = new();
    readonly Lock lck = new();
    FSM? _fsm;

    /// <summary>The one player of the field-mode routines, on the menu root.</summary>
    public static ExclusiveCoroutinePlayer coPlayer =>
        _coPlayer ??= new ExclusiveCoroutinePlayer(UIRootSwitch.singleton);

    /// <summary>Locked while any console menu is open: game time stands still meanwhile.</summary>
    public static CustomLockHolder fieldModeLockHolder =>
        _fieldModeLockHolder ??= new CustomLockHolder(OnFieldModeLock, OnFieldModeUnlock);

    public List<CheckerboardSelectableMenuItemHolder> childItemList { get; set; } = null!;

    /// <summary>The holder that reads the directional buttons.</summary>
    public CheckerboardSelectableMenuItemHolder? selectedChildItem { get; set; }

    public FSM fsm => _fsm ?? BuildFSM();

    public int state => fsm.curStateID;

    /// <summary>The grids move their highlight only while this holds.</summary>
    public bool controllable => !controllableLockHolder.isLocked;

    public void TransToOpenAndActive()
    {
        var from = (State)state;
        if (from == State.Close)
            fsm.TransState((int)State.Close_To_OpenAndActive);
        else if (from == State.OpenButInactive)
            fsm.TransState((int)State.OpenButInactive_To_OpenAndActive);
    }

    public void TransToOpenButInactive()
    {
        if (state == (int)State.OpenAndActive)
            fsm.TransState((int)State.OpenAndActive_To_OpenButInactive);
    }

    public void TransToClose()
    {
        if (state != (int)State.Close)
            fsm.TransState((int)State.Open_To_Close);
    }

    /// <summary>
    /// Creates the closed menu's components out of sight, so that the frame that first opens it does what every later
    /// opening does and no more. It stays closed and hidden.
    /// </summary>
    public void CreateWhileClosed()
    {
        if (state != (int)State.Close || SceneObject.ActiveSelf)
            return;

        SceneObject.SetActive(true);
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// Shows the closed menus out of sight, filled as far as <see cref="FillAhead"/> fills them, while a window lists
    /// what it sees: their letters and pictures are then painted before the frame that first opens each, which
    /// only lists them. They stay closed and hidden, and no frame shows them meanwhile.
    /// </summary>
    /// <param name="listAhead">Lists what a window sees, without painting it.</param>
    public static void ListWhileClosed(IEnumerable<ActivableMenu?> menus, Action listAhead)
    {
        List<ActivableMenu> shown = [];
        try
        {
            foreach (var menu in menus)
            {
                if (menu == null || menu.state != (int)State.Close || menu.SceneObject.ActiveSelf)
                    continue;

                shown.Add(menu);
                menu.SceneObject.SetActive(true);
                menu.FillAhead();
            }
            listAhead();
        }
        finally
        {
            foreach (var menu in shown)
                menu.SceneObject.SetActive(false);
        }
    }

    /// <summary>
    /// Fills the closed menu, shown out of sight before its first opening, with what that opening will show, as far as
    /// it is known then. The opening must fill it anew, so that nothing filled here can show stale.
    /// </summary>
    protected virtual void FillAhead() { }

    /// <summary>Closes this menu, and then brings back the menu below it on the back-button stack.</summary>
    public void BackToPrev()
    {
        var below = MenuBelow(this);
        if (below == null)
            TransToClose();
        else
            UIRootSwitch.singleton.StartRoutine(CoCloseAndOpenAnotherActivableMenu(below));
    }

    /// <summary>Parks this menu, and then opens the other in front of it.</summary>
    public void InactiveAndOpenAnotherActivableMenu(ActivableMenu toOpen) =>
        UIRootSwitch.singleton.StartRoutine(CoInactiveAndOpenAnotherActivableMenu(toOpen));

    public virtual bool CanContainThisItem_Custom(CheckerboardSelectableMenuItemHolder item) => true;

    public virtual bool CanTakeOutThisItem_Custom(CheckerboardSelectableMenuItemHolder item) => true;

    public virtual void OnContainItem(CheckerboardSelectableMenuItemHolder item) { }

    public virtual void OnTakeOutItem(CheckerboardSelectableMenuItemHolder item) { }

    static int answeredBackInFrame = -1;

    /// <summary>Whether a console menu is open or has answered back in this frame, so that no other reader takes the key.</summary>
    public static bool IsTakingBack => fieldModeLockHolder.isLocked || answeredBackInFrame == Time.FrameCount;

    void IBackButtonEventWaiter.OnCalledAsBackButtonEventTarget()
    {
        answeredBackInFrame = Time.FrameCount;
        OnCalledAsBackButtonEventTarget();
    }

    public virtual void OnCalledAsBackButtonEventTarget() => BackToPrev();

    /// <summary>The first menu on the back-button stack, from the top, that is not the given one.</summary>
    internal static ActivableMenu? MenuBelow(ActivableMenu? except)
    {
        var waiters = BackButtonEvent.waiterList;
        for (var i = waiters.Count - 1; i >= 0; i--)
        {
            if (waiters[i] is ActivableMenu menu && menu != except)
                return menu;
        }
        return null;
    }

    IEnumerator CoCloseAndOpenAnotherActivableMenu(ActivableMenu below)
    {
        TransToClose();
        while (state != (int)State.Close)
            yield return Wait.Frame;

        // A menu closed meanwhile, as all are on the way back to the title, stays closed.
        if (below.state == (int)State.OpenButInactive)
            below.TransToOpenAndActive();
    }

    IEnumerator CoInactiveAndOpenAnotherActivableMenu(ActivableMenu toOpen)
    {
        TransToOpenButInactive();
        while (state != (int)State.OpenButInactive)
            yield return Wait.Frame;
        toOpen.TransToOpenAndActive();
    }

    static void OnFieldModeLock()
    {
        Time.Scale = 0;
        coPlayer.Play(CoOnLockEvent());
    }

    static void OnFieldModeUnlock() => coPlayer.Play(CoOnUnlockEvent());

    // Ends an unlock routine that has not finished; a held attack button must not fire as the menu comes up.
    static IEnumerator CoOnLockEvent()
    {
        while (VInput.GetButtonWithoutLock(VirtualButtonTag.Attack_1P))
            yield return Wait.Frame;
        yield return Wait.Frame;
        yield return Wait.Frame;
    }

    // Time starts once; the wait for the buttons' release must not start it again over a screen that stopped it since.
    static IEnumerator CoOnUnlockEvent()
    {
        while (UIRootSwitch.GetAllEnableActivableMenuAry().Length > 0)
            yield return Wait.Frame;
        if (Time.Scale != 1)
            Time.Scale = 1;
        while (
            VInput.GetButtonWithoutLock(VirtualButtonTag.CancleMenu)
            || VInput.GetButtonWithoutLock(VirtualButtonTag.Next)
        )
            yield return Wait.Frame;
    }
}
