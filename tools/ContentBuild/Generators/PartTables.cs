/*
 * Sorts the rows that PartRows.All yields for parts and materials into their tables, one nested
 * class per row type. A row type without a class here would not be written by this group.
 */
namespace Vexlane.ContentBuild;

/// <summary>The tables that hold rows of the parts and materials in content/parts.</summary>
static class PartTables
{
    /// <summary>
    /// Scales both the start and the length of the key range, for a table in which one item owns
    /// several keys. Texts passes 10, so an item's texts take the ten keys from its own key x 10.
    /// </summary>
    abstract class Of<TRow>(int keysPerItem = 1)
        : SharedTableGenerator<TRow>(PartFamily.FirstKey * keysPerItem, PartFamily.KeyCount * keysPerItem)
        where TRow : TableRow
    {
        protected override IEnumerable<TRow> Rows() => PartRows.All().OfType<TRow>();
    }

    sealed class Items : Of<Data_ItemRow>;

    sealed class Texts() : Of<Data_Item_StringRow>(keysPerItem: 10);

    sealed class Parts : Of<Data_Item_PartRow>;

    sealed class Stats : Of<Data_Item_Part_StatusRow>;

    sealed class Prices : Of<Data_Item_Part_UpgradeRow>;

    sealed class Refunds : Of<Data_RefundRow>;

    sealed class Rewards : Of<Data_RewardRow>;

    sealed class Breakups : Of<Data_Item_Part_BreakupRow>;

    sealed class Skills : Of<Data_SkillRow>;

    sealed class Effects : Of<Data_Skill_FunctionRow>;

    sealed class Volleys : Of<Data_OneShotPatternRow>;

    sealed class Patterns : Of<Data_Bullet_PatternRow>;

    sealed class Fevers : Of<Data_System_FeverRow>;

    sealed class Figures : Of<Data_Character_FigureRow>;
}
