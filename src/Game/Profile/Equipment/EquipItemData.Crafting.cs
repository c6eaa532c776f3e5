namespace Vexlane.Game.Profile;

public partial class EquipItemData
{
    public override RequiredItemBundle? GetRequiredItemBundleForCraft() =>
        DataAssist.GetDataItemPartMakeByItemIndex(itemIndex).GetRequiredItemBundle();

    public IItemDataForUI? GetNextRarityItemData()
    {
        var next = TableManager._DATA_ITEM_PART.m_Data.Values.FirstOrDefault(row =>
            row.m_Rare == GetRarity() + 1
            && TableManager._DATA_ITEM.GetRow(row.m_UniqueIndex)?.m_CombineSpecies == GetCombineSpecies()
        );
        return next == null ? null : ItemDataManager.Make(next.m_UniqueIndex) as EquipItemData;
    }

    /// <summary>Rolls what decomposing would yield; every call rolls anew.</summary>
    public List<ItemIDAndCount> GetDecomposeResultList()
    {
        var row = TableManager._DATA_ITEM_PART_BREAKUP.m_Data.Values.FirstOrDefault(row =>
            row.m_Link_BreakItem == itemIndex
        );
        return row == null ? [] : DataAssist.GetRewardItemIDAndCounts(row.m_Link_Reward, row.m_RewardCount);
    }

    /// <summary>Takes the part from the hero and returns the materials that the hero got for it.</summary>
    public List<ItemIDAndCount> Decompose()
    {
        var hero = HeroManager.GetFirstHero();
        if (hero == null)
            return [];

        hero.UnregisterAndUnequipAndRemove(this);
        var gained = new List<ItemIDAndCount>();
        foreach (var pair in GetDecomposeResultList())
        {
            // Added as an item and not by index, which a full store would refuse after the part is gone.
            if (pair.count > 0 && hero.heroData.materialItemStoreData.AddItem(pair.toItemData() as MaterialItemData))
                gained.Add(pair);
        }
        SendDecomposeAnalytics();
        return gained;
    }
}
