namespace Vexlane.Game.Profile;

/// <summary>The values of the item table's kind column.</summary>
public static class ItemKind
{
    public const int Equipment = 1;
    public const int Consumable = 2;
    public const int Material = 3;
    public const int Bolt = 4;
    public const int Ruvi = 5;
    public const int OtherStackable = 6;
    public const int OtherUnstackable = 7;
}
