/*
 * Checks parts, stats and prices against what the item code relies on. Check runs the three groups
 * one after another, and they share no state. The price group also covers decomposing, following a
 * part through its breakup row to the reward group and on to the items that the group can yield.
 */
namespace Vexlane.Tests;

/// <summary>What the item model takes for granted about parts, their stats and their prices.</summary>
public sealed class EquipmentRows : ContentRule
{
    protected override void Check()
    {
        CheckParts();
        CheckStats();
        CheckPrices();
    }

    /// <summary>
    /// An index without an item row gives null and so counts as no material.
    /// </summary>
    static bool IsMaterial(int index) => TableManager._DATA_ITEM.GetRow(index)?.m_ItemKind == ItemKind.Material;

    void CheckParts()
    {
        foreach (var part in Rows<Data_Item_PartRow>())
        {
            Require(part.m_Rare is >= 1 and <= 4, part, "The rarity is not 1 to 4.");
            Require(
                part.m_PartKind is >= PartKind.Weapon and <= PartKind.ControlModule,
                part,
                "The part kind is not 1 to 8."
            );
            Require(
                part.m_PartKind != PartKind.Weapon || part.GetMinAbilityData().weaponSpeed > 0,
                part,
                "A weapon needs a shot delay."
            );
            // An upgrade link of 0 means that the part has no upgrades; basic parts must have it.
            Require(
                part.m_Link_Upgrade == 0 || !ItemDataManager.BasicEquipItemDic.ContainsKey(part.m_UniqueIndex),
                part,
                "A basic part takes no upgrades: registering it again resets its level but not its stats."
            );
        }

        // Each row looks just one grade down, which is enough for the whole chain: grade 4 needs
        // 3, 3 needs 2 and 2 needs 1, where the check stops.
        var grades = Rows<Data_Item_Part_UpgradeRow>().Select(row => (row.m_GroupIndex, row.m_SetGrade)).ToHashSet();
        foreach (var row in Rows<Data_Item_Part_UpgradeRow>())
            Require(
                row.m_SetGrade <= 1 || grades.Contains((row.m_GroupIndex, row.m_SetGrade - 1)),
                row,
                "The grade below is missing."
            );
    }

    void CheckStats()
    {
        var names = AbilityData.GetStatNameArray();
        foreach (var row in Rows<Data_Item_Part_StatusRow>())
        {
            // ElementAtOrDefault gives null for an index outside the array, so a negative or too
            // large status kind fails here and does not throw.
            Require(names.ElementAtOrDefault(row.m_StatusKind) != null, row, "The status kind names no stat.");
            Require(row.m_StatusMin <= row.m_StatusMax, row, "The minimum is above the maximum.");
        }

        RequireUnique<Data_Ability_MetaRow>(row => row.m_Name);
        // AverageDPS and CoolTime are added by hand to the keys in StatKey.All, so that they need
        // a meta row too.
        foreach (string key in StatKey.All.Concat([StatKey.AverageDPS, StatKey.CoolTime]))
            RequireRow<Data_Ability_MetaRow>(row => row.m_Name == key, $"for the stat {key}");
    }

    // Prices are paid from the material store, and decomposing pays into it.
    void CheckPrices()
    {
        // Each new(row) builds a RequiredItemBundle from its table's row, which lets one method
        // check the four price tables.
        RequireMaterials<Data_Item_Part_UpgradeRow>(row => new(row));
        RequireMaterials<Data_Item_Part_MakeRow>(row => new(row));
        RequireMaterials<Data_Item_MetrialMakeRow>(row => new(row));
        RequireMaterials<Data_Item_CraftRow>(row => new(row));

        // These sets hold the reward groups that decomposing draws from, the parts that can be
        // decomposed and the reward groups that exist.
        var yields = Rows<Data_Item_Part_BreakupRow>().Select(row => row.m_Link_Reward).ToHashSet();
        var broken = Rows<Data_Item_Part_BreakupRow>().Select(row => row.m_Link_BreakItem).ToHashSet();
        var groups = Rows<Data_RewardRow>().Select(row => row.m_RewardGroup).ToHashSet();
        foreach (var part in Rows<Data_Item_PartRow>())
            Require(
                broken.Contains(part.m_UniqueIndex)
                    || ItemDataManager.BasicEquipItemDic.ContainsKey(part.m_UniqueIndex),
                part,
                "Decomposing this part gives nothing."
            );
        foreach (var row in Rows<Data_Item_Part_BreakupRow>())
            Require(groups.Contains(row.m_Link_Reward) && row.m_RewardCount > 0, row, "It rolls no reward.");
        // Looks just at groups that a breakup row links to; other rewards may give parts. An index
        // of 0 names no item and passes.
        foreach (var row in Rows<Data_RewardRow>().Where(row => yields.Contains(row.m_RewardGroup)))
            Require(
                row.m_Link_RewardIndex == 0 || IsMaterial(row.m_Link_RewardIndex),
                row,
                "Decomposing can yield only materials."
            );
    }

    /// <summary>
    /// Checks each row of one price table; priceOf turns the row into its list of needed items. A
    /// price without items passes both checks.
    /// </summary>
    void RequireMaterials<TRow>(Func<TRow, RequiredItemBundle> priceOf)
        where TRow : BaseTableRow
    {
        foreach (var row in Rows<TRow>())
        {
            var items = priceOf(row).requiredItemList.ConvertAll(pair => pair.itemIndex);
            Require(items.TrueForAll(IsMaterial), row, "The price names an item that is no material.");
            // Distinct drops repeats, so the counts differ when an item returns: 5, 8, 5 is three
            // items but two distinct ones.
            Require(items.Distinct().Count() == items.Count, row, "The price names a material twice.");
        }
    }
}
