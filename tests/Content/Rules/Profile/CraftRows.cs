/*
 * Checks that each crafting tab lists a recipe, that a recipe's materials fit its popup and that
 * its results suit its kind; upgrade prices get the same fit check. The slot helpers come from
 * WorkshopRows.
 */
namespace Vexlane.Tests;

/// <summary>What the crafting page, its popups and the item page's upgrade panel take for granted of their rows.</summary>
public sealed class CraftRows : ContentRule
{
    /// <summary>A price list on the recipe and upgrade popups has room for so many materials.</summary>
    const int ShownMaterials = 3;

    protected override void Check()
    {
        // A lookup gives an empty sequence for an unknown group, so a broken link ends as "It
        // makes nothing" and not as an exception.
        var results = Rows<Data_Item_Craft_RewardRandomRow>().ToLookup(row => row.m_RndGroup);
        var recipes = Rows<Data_Item_CraftRow>().Where(row => row.IsListed).ToList();
        for (var category = 1; category <= Data_Item_CraftRow.MaterialCategory; category++)
            if (!recipes.Exists(row => row.m_Category == category))
                Fault(TableFile.Of(typeof(Data_Item_CraftRow)).FileName, $"The crafting tab {category} lists nothing.");

        foreach (var recipe in recipes)
        {
            var slots = WorkshopRows.SlotsOf(recipe);
            // Together with the next check this puts the materials into the first three slots, the
            // ones that the popup shows.
            Require(WorkshopRows.HasNoGap(slots), recipe, "A material follows an empty slot.");
            Require(ShowsWhole(slots), recipe, $"The recipe's popup shows only its first {ShownMaterials} materials.");

            var made = results[recipe.m_Link_RewardRandom].ToList();
            Require(made.Count > 0, recipe, "It makes nothing.");
            // The != works as an exclusive or: each result of a material recipe must lack a part
            // row, and each result of a part recipe must have one.
            Require(
                made.TrueForAll(result =>
                    (TableManager._DATA_ITEM_PART.GetRow(result.m_RewardItem) != null) != recipe.IsMaterialRecipe
                ),
                recipe,
                recipe.IsMaterialRecipe ? "A material recipe can make a part." : "A part recipe can make no part."
            );
        }

        foreach (var row in Rows<Data_Item_Part_UpgradeRow>())
            Require(
                ShowsWhole(RequiredItemBundle.SlotsOf(row)),
                row,
                $"The upgrade panel shows only the first {ShownMaterials} materials."
            );
    }

    static bool ShowsWhole(ItemIDAndCount[] slots) => slots.Count(slot => slot.itemIndex != 0) <= ShownMaterials;
}
