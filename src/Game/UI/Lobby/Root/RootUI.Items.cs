/*
 * Turns an item's stats into display lines and orders equipment lists. Both dictionaries draw on
 * StatusLines, which reads the stats and drops the ones not to be shown; one words each value
 * through StatusText, the other keeps the raw numbers. The sort stands apart and needs only the
 * item's own getters.
 */
using System.Globalization;

namespace Vexlane;

public sealed partial class RootUI
{
    /// <summary>The texts of the stats above 0, in the order of <see cref="ItemStatusType"/>.</summary>
    public static Dictionary<ItemStatusType, string> GetItemOptionStr(IItemDataForUI _cData) =>
        StatusLines(_cData).ToDictionary(line => line.Type, line => StatusText(line.Type, line.Value));

    /// <summary>
    /// Leaves out dodgePercent, which GetItemOptionStr keeps, so the two results can differ in
    /// their keys.
    /// </summary>
    public static Dictionary<ItemStatusType, float> GetItemOptionValue(IItemDataForUI _cData) =>
        StatusLines(_cData).Where(line => line.Type != ItemStatusType.dodgePercent).ToDictionary();

    public static void GetItemSort(ItemSortType _eType, ref List<IItemDataForUI> _listData)
    {
        // The sort is in place and unstable, so the item index settles ties in the other keys.
        _listData.Sort((a, b) => Rank(a).CompareTo(Rank(b)));

        (int, int, int, int) Rank(IItemDataForUI item)
        {
            // Tuples compare from left to right, and the minus puts high values first: by Rarity,
            // rarity 5 at level 1 gives (-5, -1, ...) and precedes rarity 4 at level 9 with (-4,
            // -9, ...).
            var (rarity, level, type) = (item.GetRarity(), item.GetCurrentEnchantLevel(), item.GetEquipType());
            return _eType switch
            {
                ItemSortType.Rarity => (-rarity, -level, type, item.GetItemIndex()),
                ItemSortType.Type => (type, -rarity, -level, item.GetItemIndex()),
                _ => (0, 0, 0, item.GetItemIndex()),
            };
        }
    }

    /// <summary>
    /// The enum's number is the index into StatKey.All, so the two must keep one order. An item
    /// without float stats yields no lines.
    /// </summary>
    static IEnumerable<(ItemStatusType Type, float Value)> StatusLines(IItemDataForUI item) =>
        item is IAbilityData<float> stats
            ? Enum.GetValues<ItemStatusType>()
                .Select(type => (Type: type, Value: stats[StatKey.All[(int)type]]))
                .Where(line => line.Type != ItemStatusType.maxWeaponAtk && line.Value > 0)
            : [];

    static string StatusText(ItemStatusType type, float value)
    {
        // Seven digits hide the rounding error that upgrades add up.
        var number = value.ToString("G7", CultureInfo.InvariantCulture);
        // Shield is cut, not rounded: 12.9 reads "12", and 0.5, which passes the filter above 0,
        // reads "0".
        return type switch
        {
            ItemStatusType.shield => $"{(int)value}",
            ItemStatusType.critical
            or ItemStatusType.atkDmgUpPercent
            or ItemStatusType.defDmgDownPercent
            or ItemStatusType.weaponSpeedDownPercent
            or ItemStatusType.moveSpeedupPercent
            or ItemStatusType.critAtkUpPercent
            or ItemStatusType.dodgePercent => $"{number}%",
            _ => number,
        };
    }
}
