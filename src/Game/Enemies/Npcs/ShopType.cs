namespace Vexlane.Game.Enemies;

/// <summary>The types of the shop table.</summary>
public static class ShopType
{
    public const int Upgrade = 1;
    public const int Devil = 2;
    public const int Black = 3;
}
