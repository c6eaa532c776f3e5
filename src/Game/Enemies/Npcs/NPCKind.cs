namespace Vexlane.Game.Enemies;

/// <summary>The kinds of the NPC table that the game tells apart.</summary>
public static class NPCKind
{
    public const int Strengthening = 2;
    public const int Making = 3;
    public const int Portal = 7;
}
