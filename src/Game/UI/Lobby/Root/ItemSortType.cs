namespace Vexlane;

/// <summary>The orders of an equipment list.</summary>
public enum ItemSortType : byte
{
    Rarity,
    Type,
}
