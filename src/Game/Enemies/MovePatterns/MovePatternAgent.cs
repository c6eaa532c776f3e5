namespace Vexlane.Game.Enemies;

/// <summary>Holds a character's move pattern.</summary>
public sealed class MovePatternAgent(CharCommander master)
{
    public bool canPlayFixedUpdate;

    public MovePattern? movePattern { get; private set; }

    public bool isFixedUpdateMoveEnd => movePattern?.isMoveEnd ?? false;

    public void Set(MovePattern pattern)
    {
        movePattern = pattern;
        pattern.SetChar(master);
        pattern.Init();
    }

    public void EndPlay()
    {
        movePattern?.End();
        canPlayFixedUpdate = false;
    }
}
