namespace Vexlane.Game.UI.Console;

// The seven states, their actions and the hooks that subclasses override.
public partial class ActivableMenu
{
    protected virtual bool Close_To_OpenAndActiveTransCondition() => true;

    protected virtual bool Open_To_CloseTransCondition() => true;

    protected virtual bool OpenAndActive_To_OpenButInactiveTransCondition() => true;

    protected virtual bool OpenButInactive_To_OpenAndActiveTransCondition() => true;

    protected virtual void OpenAndActiveStart()
    {
        lck.RemoveFrom();
        this.Regist();
        if (childItemList == null)
            return;

        foreach (var holder in childItemList)
            holder.DoEventForParentOpenAndBackButtonRegist();
    }

    protected virtual void Open_To_CloseStart()
    {
        lck.AddTo((LockHolder)controllableLockHolder);
        BackButtonEvent.MODE_ENABLE = BackButtonEvent.EnableMode.Never;
        this.Unregist();
        StopNavigation();
    }

    protected virtual void Open_To_CloseEnd()
    {
        BackButtonEvent.MODE_ENABLE = BackButtonEvent.EnableMode.Normal;
        SceneObject.SetActive(false);
        lockForFieldModeLockHolder.RemoveFrom();
    }

    protected virtual void OpenAndActive_To_OpenButInactiveStart()
    {
        lck.AddTo((LockHolder)controllableLockHolder);
        BackButtonEvent.MODE_ENABLE = BackButtonEvent.EnableMode.Never;
        StopNavigation();
    }

    protected virtual void OpenAndActive_To_OpenButInactiveEnd() =>
        BackButtonEvent.MODE_ENABLE = BackButtonEvent.EnableMode.Normal;

    // The lock comes first: an entry woken by the showing may take a press that closes the menu at once, and the close
    // must find the lock to give back.
    protected virtual void Close_To_OpenAndActiveStart()
    {
        lockForFieldModeLockHolder.AddTo((LockHolder)fieldModeLockHolder);
        SceneObject.SetActive(true);
    }

    protected virtual void OpenButInactive_To_OpenAndActiveStart() { }

    protected virtual void OpenButInactive_To_OpenAndActiveEnd() { }

    protected virtual void CloseEnd() { }

    /// <summary>Runs when the component is created, once its machine exists.</summary>
    protected virtual void OnCreateMenu() { }

    /// <summary>Runs when the component is disabled, after it has changed to <see cref="State.Close"/>.</summary>
    protected virtual void OnDisableMenu() { }

    protected sealed override void OnCreate()
    {
        _ = fsm;
        OnCreateMenu();
    }

    protected sealed override void OnEnable() => fsm.PlayOnly();

    protected sealed override void OnDisable()
    {
        fsm.Stop();

        // Inside a switch the machine is on its way to a state already: closing hides the menu as its last act.
        if (fsm.currentPlayingState == FSM.PlayingState.None)
            fsm.ChangeState((int)State.Close);
        OnDisableMenu();
    }

    void CloseStart() => SceneObject.SetActive(false);

    void OpenButInactiveStart() => lck.AddTo((LockHolder)controllableLockHolder);

    void StopNavigation()
    {
        if (childItemList == null)
            return;

        foreach (var holder in childItemList)
            holder.DoEventForParentCloseAndBackButtonUnregist();
    }

    FSM BuildFSM()
    {
        _fsm = new FSM();
        _fsm.Init(
            this,
            (int)State.Close,
            [
                new(Start: CloseStart, End: CloseEnd),
                new(Start: OpenAndActiveStart),
                new(Start: OpenButInactiveStart),
                new(
                    Trans: () =>
                        IsClosedMeanwhile()
                            ? FSMState.MAINTAIN
                            : Then(Close_To_OpenAndActiveTransCondition(), State.OpenAndActive),
                    Start: Close_To_OpenAndActiveStart
                ),
                new(
                    Trans: () => Then(Open_To_CloseTransCondition(), State.Close),
                    Start: Open_To_CloseStart,
                    End: Open_To_CloseEnd
                ),
                new(
                    Trans: () => Then(OpenAndActive_To_OpenButInactiveTransCondition(), State.OpenButInactive),
                    Start: OpenAndActive_To_OpenButInactiveStart,
                    End: OpenAndActive_To_OpenButInactiveEnd
                ),
                new(
                    Trans: () => Then(OpenButInactive_To_OpenAndActiveTransCondition(), State.OpenAndActive),
                    Start: OpenButInactive_To_OpenAndActiveStart,
                    End: OpenButInactive_To_OpenAndActiveEnd
                ),
            ]
        );
        _fsm.SetIsFixedUpdateNotUpdate(false);
        _fsm.FirstStateAndPlay();
        return _fsm;

        static int Then(bool condition, State next) => condition ? (int)next : FSMState.MAINTAIN;

        // A menu closed inside its own opening stays closed: the switch that opened it must not go on to open it.
        bool IsClosedMeanwhile() => _fsm!.curStateID == (int)State.Close;
    }
}
