namespace Vexlane.Game.Profile;

/// <summary>
/// Asks once, while the lobby shows, what the item pages ask of every row that they list when they first open: the
/// tables' indexes are built then, and the code of their answers is compiled. Else the frame that opens a page with a
/// full store pays for that too. It only reads.
/// </summary>
public static class ItemQueryRehearsal
{
    public static void Rehearse()
    {
        if (TableManager._DATA_ITEM_PART_UPGRADE.m_Data.Values.FirstOrDefault() is { } upgrade)
        {
            _ = UpgradeSteps.Find(upgrade.m_GroupIndex, upgrade.m_SetGrade);
            _ = new RequiredItemBundle(upgrade).IsCoveredBy(new ItemStoreData<MaterialItemData>(0), 0);
            _ = RequiredItemBundle.OfEveryFilledSlot(RequiredItemBundle.SlotsOf(upgrade), upgrade.m_NeedCoin);
        }
        if (TableManager._DATA_ITEM_PART_MAKE.m_Data.Values.FirstOrDefault() is { } make)
        {
            _ = new RequiredItemBundle(make);
            _ = RequiredItemBundle.OfEveryFilledSlot(RequiredItemBundle.SlotsOf(make), make.m_NeedCoin);
        }
        if (TableManager._DATA_ITEM_CRAFT.m_Data.Values.FirstOrDefault() is { } craft)
        {
            _ = craft.GetRarityString();
            _ = new RequiredItemBundle(craft);
        }
    }
}
