/*
 * Ticks a list of states: the base's SetState only records ids and clears started, and Run carries
 * the change out.
 */
namespace Vexlane.Game.Foundation;

/// <summary>An <see cref="FSM_legacy"/> that hands its owner to every action.</summary>
public class FSM_legacy<T> : TickedMachine<FSMState_legacy<T>>
{
    Action<T>? Init;

    public FSM_legacy() { }

    public FSM_legacy(Action<T>? Init, params IEnumerable<FSMState_legacy<T>> states) => SetAction(Init, states);

    public void SetAction(Action<T>? Init, params IEnumerable<FSMState_legacy<T>> states)
    {
        this.Init = Init;
        stateList = [.. states];
    }

    public void ExcuteInit(T t)
    {
        Init?.Invoke(t);
        EnterInitState();
    }

    /// <inheritdoc cref="FSM_legacy.Run"/>
    public void Run(T t)
    {
        if (!inited)
            ExcuteInit(t);

        // Runs before the started check, so a SetState made here takes effect in this tick: the
        // old state's End, then the new one's Start and Update.
        Current?.Trans?.Invoke(t);
        if (!started)
        {
            Previous?.End?.Invoke(t);
            Current?.Start?.Invoke(t);
            started = true;
        }
        Current?.Update?.Invoke(t);
    }
}
