namespace Vexlane.Game.Services;

/// <summary>The currency that a goods row grants.</summary>
public static class GoodsType
{
    public const int Ruvi = 1;
    public const int Bolt = 2;
}
