namespace Vexlane.Game.Foundation;

/// <summary>A state machine whose ids index an array, stepped by a routine of its own or by its owner.</summary>
public class FSM
{
    Behaviour player = null!;
    int firstStateID;
    bool canTransState;
    FSMState[] fsmStateAry = [];
    ExclusiveCoroutinePlayer corPlayer = null!;
    int reservedTransStateID = FSMState.MAINTAIN;
    bool isPlayedInThisFrame;
    bool isFixedUpdateNotUpdate = true;

    public enum PlayingState
    {
        None,
        Trans,
        Start,
        Fixed,
        End,
    }

    public PlayingState currentPlayingState { get; private set; }

    public int prevStateID { get; private set; } = FSMState.NULL;

    public int curStateID { get; private set; } = FSMState.NULL;

    public FSMState currentFSMState => GetFSMStateByID(curStateID);

    public void Init(Behaviour player, int firstStateID, FSMState[] fsmStateAry)
    {
        this.player = player;
        this.firstStateID = firstStateID;
        this.fsmStateAry = fsmStateAry;
        corPlayer = new ExclusiveCoroutinePlayer(player);
        Init();
    }

    /// <summary>Returns to no state for another use, without running an action or stopping the routine.</summary>
    public void Init()
    {
        currentPlayingState = PlayingState.None;
        prevStateID = curStateID = FSMState.NULL;
        reservedTransStateID = FSMState.MAINTAIN;
        canTransState = true;
        isPlayedInThisFrame = false;

        if (player is IOnEnableCustomable enabling)
            enabling.onEnableCallback = enabling.onEnableCallback.AddToAvoidDuplication(OnEnableCallBack);
        if (player is IOnDisableCustomable disabling)
            disabling.onDisableCallback = disabling.onDisableCallback.AddToAvoidDuplication(OnDisableCallBack);
    }

    /// <summary>False steps at the end of every frame, so the machine goes on while the game is paused.</summary>
    public void SetIsFixedUpdateNotUpdate(bool value) => isFixedUpdateNotUpdate = value;

    public FSMState GetFSMStateByID(int id) =>
        (uint)id < (uint)fsmStateAry.Length ? fsmStateAry[id] : FSMState.nullFSMState;

    /// <summary>
    /// Switches at once and goes on switching until a state stays. Inside a start action it nests in the running
    /// switch; the reserving forms wait for that action to return.
    /// </summary>
    public void TransState(int id)
    {
        while (id != FSMState.MAINTAIN)
        {
            currentPlayingState = PlayingState.End;
            currentFSMState.End();

            isPlayedInThisFrame = false;
            canTransState = false;
            currentPlayingState = PlayingState.Start;
            prevStateID = curStateID;
            curStateID = id;
            GetFSMStateByID(id).Start();
            canTransState = true;
            currentPlayingState = PlayingState.None;

            var reserved = GetReservedTransStateIDAndReset();
            id = reserved != FSMState.MAINTAIN ? reserved : GetFSMStateByID(id).Trans();
        }
    }

    public void ChangeState(int id) => TransState(UnlessCurrent(id));

    public void TransStateOfReserveIfCannot(int id)
    {
        if (canTransState)
            TransState(id);
        else
            ReserveTransState(id);
    }

    public void ChangeStateOfReserveIfCannot(int id) => TransStateOfReserveIfCannot(UnlessCurrent(id));

    public void ReserveTransState(int id) => reservedTransStateID = id;

    public void ReserveChangeState(int id) => ReserveTransState(UnlessCurrent(id));

    public int GetReservedTransStateIDAndReset()
    {
        var reserved = reservedTransStateID;
        reservedTransStateID = FSMState.MAINTAIN;
        return reserved;
    }

    /// <summary>Sets the current id without running any action.</summary>
    public void ForceTransState(int id)
    {
        if (id != FSMState.MAINTAIN)
            curStateID = id;
    }

    public void FirstStateAndPlay()
    {
        FirstStateOnly();
        PlayOnly();
    }

    public void FirstStateOnly() => TransState(firstStateID);

    /// <summary>Restarts the stepping, with a step at once unless the current state has just had one.</summary>
    public void PlayOnly()
    {
        if (player.IsActiveAndEnabled)
            corPlayer.Play(CoStep());
    }

    public void Stop() => corPlayer.Stop();

    public void TransStateByCurrentState()
    {
        currentPlayingState = PlayingState.Trans;
        var next = currentFSMState.Trans();
        currentPlayingState = PlayingState.None;
        TransState(next);
    }

    /// <summary>One step by hand. Here the reserving forms switch at once, unlike in the routine's step.</summary>
    public void ManualUpdateRun()
    {
        TransStateByCurrentState();
        RunFixedUpdate();
        TransState(GetReservedTransStateIDAndReset());
    }

    public void OnEnableCallBack(params object[] args) => PlayOnly();

    public void OnDisableCallBack(params object[] args) => Stop();

    int UnlessCurrent(int id) => id == curStateID ? FSMState.MAINTAIN : id;

    IEnumerator CoStep()
    {
        canTransState = true;
        while (true)
        {
            if (!isPlayedInThisFrame)
                Step();
            yield return isFixedUpdateNotUpdate ? Wait.FixedStep : Wait.EndOfFrame;
            isPlayedInThisFrame = false;
        }
    }

    void Step()
    {
        isPlayedInThisFrame = true;
        TransStateByCurrentState();

        // A switch has cleared the flag.
        isPlayedInThisFrame = true;
        canTransState = false;
        RunFixedUpdate();
        canTransState = true;
        TransState(GetReservedTransStateIDAndReset());
    }

    void RunFixedUpdate()
    {
        currentPlayingState = PlayingState.Fixed;
        currentFSMState.FixedUpdate();
        currentPlayingState = PlayingState.None;
    }
}
