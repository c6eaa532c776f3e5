namespace Vexlane.Game.Profile;

/// <summary>A stack of an ingredient for crafting and upgrading.</summary>
public sealed class MaterialItemData : StackableItemData
{
    public override RequiredItemBundle? GetRequiredItemBundleForCraft() =>
        TableManager
            ._DATA_ITEM_METRIALMAKE.m_Data.Values.LastOrDefault(row => row.m_Link_ResultItem == itemIndex)
            .GetRequiredItemBundle();
}
