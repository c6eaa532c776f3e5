/*
 * Slides the panel in fixed steps toward the goal that Open or Close has set. Enabling starts job,
 * which waits one step, calls Init and then runs the state machine until the panel is disabled.
 * The goal doubles as the state's index, so Opening and Closing must match the order of states in
 * Init.
 */
namespace Vexlane.Game.Stage;

/// <summary>A door's panel, which slides toward open or closed. Only a picture: an invisible wall does the blocking.</summary>
public sealed class DoorCommander : PoolMB
{
    const int Opening = 0;
    const int Closing = 1;

    FSM_legacy? fsm;

    public int fsm_Goal { get; private set; }
    public float curOpenAmount { get; private set; }
    public Vector3 openNormalVector { get; set; }
    public float maxOpenAmount { get; set; }

    /// <summary>Units a second.</summary>
    public float openSpeed { get; set; }

    /// <summary><see cref="Room.DownTag"/> or null.</summary>
    public string? tag { get; set; }

    public Transform tf => Transform;

    public void Open() => fsm_Goal = Opening;

    public void Close() => fsm_Goal = Closing;

    public void Init()
    {
        // Kept across pool uses; the lambdas read maxOpenAmount at each step.
        fsm ??= new FSM_legacy(
            () => curOpenAmount = 0,
            new FSMState_legacy(Update: () => SlideToward(maxOpenAmount), Trans: Trans),
            new FSMState_legacy(Update: () => SlideToward(0), Trans: Trans)
        );
        fsm.ExcuteInit();
    }

    protected override void OnEnable() => StartRoutine(job());

    protected override void OnDisable() => StopAllRoutines();

    void Trans() => fsm!.ChangeState(fsm_Goal);

    void SlideToward(float goal)
    {
        var diff = Numbers.MoveTowards(curOpenAmount, goal, openSpeed * Time.FixedStep) - curOpenAmount;
        if (diff == 0)
            return;

        // Position and curOpenAmount change by the same amount, so closing returns the panel to
        // where it started.
        tf.Position += openNormalVector * diff;
        curOpenAmount += diff;
    }

    IEnumerator job()
    {
        yield return Wait.FixedStep;
        Init();
        while (true)
        {
            fsm!.Run();
            yield return Wait.FixedStep;
        }
    }
}
