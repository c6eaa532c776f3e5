namespace Vexlane.Game.Profile;

/// <summary>A count of one item: the unit of costs and rewards.</summary>
public record struct ItemIDAndCount(int itemIndex, int count) : IHaveItemIndexAndStackCountView
{
    public readonly int stackCount => count;

    public readonly ItemData? toItemData() => ItemDataManager.Make(itemIndex, count);

    public override readonly string ToString() => FormattableString.Invariant($"Index : {itemIndex} / count : {count}");
}
