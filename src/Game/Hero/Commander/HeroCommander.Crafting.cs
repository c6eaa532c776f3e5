namespace Vexlane.Game.Hero;

public sealed partial class HeroCommander
{
    /// <summary>Why a craft made nothing.</summary>
    public enum CraftVerdict
    {
        Made,

        /// <summary>A part was asked for and the equipment store has no room: nothing was paid.</summary>
        StoreIsFull,

        /// <summary>Some material or the coins fall short of the whole price: nothing was paid.</summary>
        CannotPay,

        /// <summary>The recipe names no result: nothing was paid.</summary>
        NoResult,
    }

    /// <summary>
    /// Pays a recipe <paramref name="count"/> times and gives the run what one draw of its results makes, its stack
    /// multiplied by the count. Part recipes make one part at a time, so their count is always 1.
    /// </summary>
    public ItemData? CraftRecipe(Data_Item_CraftRow row, int count, out CraftVerdict verdict)
    {
        count = row.IsMaterialRecipe ? Math.Max(1, count) : 1;
        var results = row.GetDataItemCraftRewardRandomList();
        verdict =
            results.Count == 0 ? CraftVerdict.NoResult
            : !row.IsMaterialRecipe && heroData.equipItemStoreData.isFull ? CraftVerdict.StoreIsFull
            : CraftVerdict.Made;
        if (verdict != CraftVerdict.Made)
            return null;

        var price = row.MakeRequiredItemBundle();
        if (!Pay(count == 1 ? price : price.CopyAndMult(count)))
        {
            verdict = CraftVerdict.CannotPay;
            return null;
        }

        return MakeRecipeResult(row, count);
    }

    /// <summary>
    /// Draws one of the recipe's results and gives it to the run, a material's stack times the count. Takes no
    /// payment: <see cref="CraftRecipe"/> pays first.
    /// </summary>
    public ItemData? MakeRecipeResult(Data_Item_CraftRow row, int count)
    {
        var results = row.GetDataItemCraftRewardRandomList();
        if (results.Count == 0)
            return null;

        var item = results.GetRandom().MakeItem();
        if (item is StackableItemData stack && row.IsMaterialRecipe)
            stack.stackCount = (int)Math.Min(int.MaxValue, (long)stack.stackCount * Math.Max(1, count));
        AddItemWithAchievementCount(item);
        if (item is EquipItemData part)
            part.SendRarityAnalytics($"CraftPart{part.GetEquipType()}", part.GetRarity());
        return item;
    }

    /// <summary>
    /// Pays the price <paramref name="count"/> times and makes that many of the item: one stack, or as many parts,
    /// which the equipment store must have room for. Null, with nothing paid, otherwise.
    /// </summary>
    public ItemData? CraftItem(int itemIndex, RequiredItemBundle? bundle, int count)
    {
        count = Math.Max(1, count);
        if (bundle == null || !CanMake(itemIndex, count))
            return null;
        if (!Pay(count == 1 ? bundle : bundle.CopyAndMult(count)))
            return null;

        var isPart = TableManager._DATA_ITEM_PART.GetRow(itemIndex) != null;
        ItemData? first = null;
        for (var made = 0; made < (isPart ? count : 1); made++)
        {
            var item = ItemDataManager.Make(itemIndex, isPart ? 1 : count);
            AddItem(item);
            if (item is EquipItemData part)
                part.SendRarityAnalytics($"CraftPart{part.GetEquipType()}", part.GetRarity());
            first ??= item;
        }
        return first;
    }

    bool CanMake(int itemIndex, int count)
    {
        var store = heroData.equipItemStoreData;
        return TableManager._DATA_ITEM_PART.GetRow(itemIndex) == null
            || store.maxCount - store.itemDataList.Count >= count;
    }
}
