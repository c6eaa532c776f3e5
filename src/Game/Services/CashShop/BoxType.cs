namespace Vexlane.Game.Services;

/// <summary>The kinds of box. The shop's two box rows have the same numbers as their keys.</summary>
public static class BoxType
{
    public const int Normal = 1;
    public const int Special = 2;
}
