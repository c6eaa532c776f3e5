/*
 * Attaches a pattern to its character and steps it while canPlayFixedUpdate is set. Set does not
 * raise that flag, so the caller has to; EndPlay lowers it.
 */
namespace Vexlane.Game.Enemies;

/// <summary>Holds and steps a character's move pattern.</summary>
public sealed class MovePatternAgent(CharCommander master)
{
    /// <summary>Set while the pattern moves the character.</summary>
    public bool canPlayFixedUpdate;

    public MovePattern? movePattern { get; private set; }

    public bool isFixedUpdateMoveEnd => movePattern is { isMoveEnd: true };

    public void Set(MovePattern pattern)
    {
        movePattern = pattern;
        // The character has to be set before Init, because the charge takes its heading and the
        // armour patterns act there.
        pattern.SetChar(master);
        pattern.Init();
    }

    public void FixedUpdateAgent()
    {
        if (movePattern == null || !canPlayFixedUpdate)
            return;

        movePattern.FixedUpdate();
        if (movePattern.isMoveEnd)
            EndPlay();
    }

    public void EndPlay()
    {
        movePattern?.End();
        canPlayFixedUpdate = false;
    }

    public void ShootTrigger()
    {
        if (movePattern?.ShootTrigger is { } routine)
            master.StartRoutine(routine);
    }
}
