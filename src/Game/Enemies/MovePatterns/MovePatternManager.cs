namespace Vexlane.Game.Enemies;

/// <summary>Makes move patterns from their rows.</summary>
public static class MovePatternManager
{
    public static MovePattern? Make(int index) => throw new NotImplementedException();
}
