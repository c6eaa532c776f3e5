namespace Vexlane.Game.Foundation;

/// <summary>The state machine of doors and bullets, which their owner ticks.</summary>
public class FSM_legacy : TickedMachine<FSMState_legacy>
{
    Action? Init;

    public FSM_legacy() { }

    public FSM_legacy(Action? Init, params IEnumerable<FSMState_legacy> states) => SetAction(Init, states);

    public void SetAction(Action? Init, params IEnumerable<FSMState_legacy> states)
    {
        this.Init = Init;
        stateList = [.. states];
    }

    public void ExcuteInit()
    {
        Init?.Invoke();
        EnterInitState();
    }

    /// <summary>One tick. A change made inside a start action runs neither an end nor a start action.</summary>
    public void Run()
    {
        if (!inited)
            ExcuteInit();

        Current?.Trans?.Invoke();
        if (!started)
        {
            Previous?.End?.Invoke();
            Current?.Start?.Invoke();
            started = true;
        }
        Current?.Update?.Invoke();
    }
}
