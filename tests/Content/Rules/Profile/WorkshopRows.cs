/*
 * Checks the recipes of the part maker, the upgrade prices of the tuner and the grades and prices
 * of support robots. Makers are followed from the NPC row through its make group to the recipes.
 * Robots are followed to a craft recipe, whose five slots SlotsOf turns into an array. SlotsOf and
 * HasNoGap also serve CraftRows, so a change to them alters the checks of the crafting page.
 */
namespace Vexlane.Tests;

/// <summary>What the part maker, the part tuner and the support robot panel take for granted of their rows.</summary>
public sealed class WorkshopRows : ContentRule
{
    /// <summary>The robot panel shows so many materials of a price.</summary>
    const int ShownRobotMaterials = 2;

    protected override void Check()
    {
        foreach (var row in Rows<Data_Item_Part_MakeRow>())
        {
            Require(HasNoGap(RequiredItemBundle.SlotsOf(row)), row, "A material follows an empty slot.");
            Require(TableManager._DATA_ITEM_PART.GetRow(row.m_Link_MakeItem) != null, row, "It makes no part.");
        }
        foreach (var row in Rows<Data_Item_Part_UpgradeRow>())
            Require(HasNoGap(RequiredItemBundle.SlotsOf(row)), row, "A material follows an empty slot.");
        foreach (var row in Rows<Data_Character_NPC_PartMakeRow>())
            Require(TableManager._DATA_ITEM_PART_MAKE.GetRow(row.m_Link_PartMake) != null, row, "It names no recipe.");

        // A run's pickings reach the store only at its end, so a newcomer meets the first maker with bolts alone.
        foreach (var maker in Rows<Data_Character_NPCRow>().Where(npc => npc.m_NPCKInd == NPCKind.Making))
            Require(
                Rows<Data_Character_NPC_PartMakeRow>()
                    .Where(row => row.m_MakeGroup == maker.m_NPCValue01)
                    .Select(row => TableManager._DATA_ITEM_PART_MAKE.GetRow(row.m_Link_PartMake))
                    .Any(recipe =>
                        recipe != null && RequiredItemBundle.SlotsOf(recipe).All(slot => slot.itemIndex == 0)
                    ),
                maker,
                "The maker makes nothing for bolts alone."
            );

        // Gathered before the loop so that the rows of a group may stand in any order.
        var grades = Rows<Data_Support_RobotRow>().Select(row => (row.m_GroupIndex, row.m_GradeNum)).ToHashSet();
        foreach (var row in Rows<Data_Support_RobotRow>())
        {
            // Each row asks for the grade just below it, so together the rows reach down to 0:
            // grade 2 needs 1, and 1 needs 0.
            Require(
                row.m_GradeNum == 0 || grades.Contains((row.m_GroupIndex, row.m_GradeNum - 1)),
                row,
                "The grade below is missing, down to the grade 0 that is made."
            );
            if (TableManager._DATA_ITEM_CRAFT.GetRow(row.m_CraftIndex) is not { } recipe)
            {
                Require(false, row, "It names no recipe to make or reach it.");
                // Without a recipe there are no slots or category to look at, so the row is done.
                continue;
            }
            var slots = SlotsOf(recipe);
            Require(HasNoGap(slots), recipe, "A material follows an empty slot.");
            Require(
                slots.Count(slot => slot.itemIndex != 0) <= ShownRobotMaterials,
                recipe,
                "A robot's price shows only its first two materials."
            );
            // CraftRows counts the crafting tabs from 1, so category 0 keeps a robot's price off
            // them.
            Require(recipe.m_Category == 0, recipe, "A robot's price belongs on no crafting tab.");
        }
    }

    /// <summary>
    /// Reads the recipe's material slots, numbered 1 to 5, in order. Empty slots stay in the array
    /// with item index 0, because HasNoGap needs their positions.
    /// </summary>
    internal static ItemIDAndCount[] SlotsOf(Data_Item_CraftRow recipe) =>
        [
            .. Enumerable
                .Range(1, 5)
                .Select(slot => new ItemIDAndCount(recipe.GetLinkMetItemID(slot), recipe.GetLinkMetItemCount(slot))),
        ];

    /// <summary>
    /// Skips the filled slots at the front and wants the rest empty: 5, 7, 0, 0, 0 passes, 5, 0, 7,
    /// 0, 0 fails, and five empty slots pass.
    /// </summary>
    internal static bool HasNoGap(ItemIDAndCount[] slots) =>
        slots.SkipWhile(slot => slot.itemIndex != 0).All(slot => slot.itemIndex == 0);
}
