namespace Vexlane.Game.Profile;

/// <summary>A price: up to five materials with their counts, and a sum of coins.</summary>
public sealed class RequiredItemBundle
{
    public List<ItemIDAndCount> requiredItemList = [];
    public int requiredCoin;

    public RequiredItemBundle() { }

    public RequiredItemBundle(Data_Item_CraftRow row)
        : this(row.m_PriceValue, DataAssist.GetMaterialSlots(row)) { }

    public RequiredItemBundle(Data_Item_Part_UpgradeRow row)
        : this(row.m_NeedCoin, SlotsOf(row)) { }

    public RequiredItemBundle(Data_Item_Part_MakeRow row)
        : this(row.m_NeedCoin, SlotsOf(row)) { }

    public RequiredItemBundle(Data_Item_MetrialMakeRow row)
        : this(
            row.m_PriceValue,
            [
                new(row.m_Link_MetItem01, row.m_MetItem01Count),
                new(row.m_Link_MetItem02, row.m_MetItem02Count),
                new(row.m_Link_MetItem03, row.m_MetItem03Count),
                new(row.m_Link_MetItem04, row.m_MetItem04Count),
                new(row.m_Link_MetItem05, row.m_MetItem05Count),
            ]
        ) { }

    // The first empty slot ends the list, even when later ones are filled.
    RequiredItemBundle(int coin, ItemIDAndCount[] slots)
    {
        requiredItemList = [.. slots.TakeWhile(slot => slot.itemIndex != 0)];
        requiredCoin = coin;
    }

    public static ItemIDAndCount[] SlotsOf(Data_Item_Part_UpgradeRow row) =>
        [
            new(row.m_NeedItem01Index, row.m_NeedItem01Count),
            new(row.m_NeedItem02Index, row.m_NeedItem02Count),
            new(row.m_NeedItem03Index, row.m_NeedItem03Count),
            new(row.m_NeedItem04Index, row.m_NeedItem04Count),
            new(row.m_NeedItem05Index, row.m_NeedItem05Count),
        ];

    public static ItemIDAndCount[] SlotsOf(Data_Item_Part_MakeRow row) =>
        [
            new(row.m_NeedItem01Index, row.m_NeedItem01Count),
            new(row.m_NeedItem02Index, row.m_NeedItem02Count),
            new(row.m_NeedItem03Index, row.m_NeedItem03Count),
            new(row.m_NeedItem04Index, row.m_NeedItem04Count),
            new(row.m_NeedItem05Index, row.m_NeedItem05Count),
        ];

    /// <summary>Each material is weighed against the whole stack, also when the price names it twice.</summary>
    public bool IsCoveredBy(ItemStoreData<MaterialItemData> materials, int coins) =>
        requiredItemList.TrueForAll(materials.Holds) && coins >= requiredCoin;

    /// <summary>Pays the price; false, with nothing taken, when it is not covered.</summary>
    public bool TakeFrom(ItemStoreData<MaterialItemData> materials, ref int coins)
    {
        if (!IsCoveredBy(materials, coins))
            return false;

        foreach (var pair in requiredItemList)
            materials.Take(pair);
        coins -= requiredCoin;
        return true;
    }

    /// <summary>Counts that would pass the largest integer stay at it, so a huge multiple is never cheap.</summary>
    public RequiredItemBundle CopyAndMult(int mult) =>
        new()
        {
            requiredItemList = [.. requiredItemList.Select(pair => pair with { count = Times(pair.count, mult) })],
            requiredCoin = Times(requiredCoin, mult),
        };

    static int Times(int value, int mult) => (int)Math.Clamp((long)value * mult, int.MinValue, int.MaxValue);

    public override string ToString() => string.Concat(requiredItemList.Select(pair => $"{pair}\n"));
}
