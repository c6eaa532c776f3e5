namespace Vexlane.Game.Foundation;

/// <summary>A one-instance component that owns a state machine and enters its state 0 when it starts.</summary>
public abstract class MBSingletonFSMPlayer<T> : MBSingleton<T>
    where T : MBSingletonFSMPlayer<T>
{
    protected static FSM? _fsm;

    /// <summary>May be read only once the component exists.</summary>
    public static FSM fsm
    {
        get
        {
            singleton.InitFSMIfNull();
            return _fsm!;
        }
    }

    /// <summary>No state while the scene holds no such component.</summary>
    public static int curState => singleton == null ? FSMState.NULL : fsm.curStateID;

    protected override void OnCreate()
    {
        base.OnCreate();
        InitFSMIfNull();
    }

    protected virtual void InitFSMIfNull()
    {
        if (_fsm != null)
            return;

        _fsm = new FSM();
        _fsm.Init(this, 0, MakeFSMArray());
    }

    protected override void OnStart()
    {
        if (curState == FSMState.NULL)
            fsm.FirstStateAndPlay();
    }

    protected override void OnEnable() => _fsm?.PlayOnly();

    protected abstract FSMState[] MakeFSMArray();
}
