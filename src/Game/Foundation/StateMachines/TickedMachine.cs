namespace Vexlane.Game.Foundation;

/// <summary>The ids of a machine that its owner ticks: a change is only recorded, and the next tick carries it out.</summary>
public abstract class TickedMachine<TState>
    where TState : class
{
    int m_State;
    int m_PrevState = FSMState.NULL;
    int m_InitStateID;

    private protected bool inited;
    private protected bool started;
    private protected List<TState> stateList = [];

    /// <summary>Negative for no state.</summary>
    public int state => m_State;

    public int prevState => m_PrevState;

    private protected TState? Current => m_State < 0 ? null : stateList[m_State];

    private protected TState? Previous => m_PrevState < 0 ? null : stateList[m_PrevState];

    public void SetInitStateID(int id) => m_InitStateID = id;

    /// <summary>With the current id, the next tick ends that state and starts it again.</summary>
    public void SetState(int id)
    {
        m_PrevState = m_State;
        m_State = id;
        started = false;
    }

    public void ChangeState(int id)
    {
        if (id != m_State)
            SetState(id);
    }

    /// <summary>The next tick runs the previous state's end and the current state's start again.</summary>
    public void RestartCurrentState() => started = false;

    private protected void EnterInitState()
    {
        inited = true;
        m_State = m_InitStateID;
    }
}
