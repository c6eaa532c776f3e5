namespace Vexlane.Game.Profile;

public partial class EquipItemData
{
    public int maxUpgradeLevel =>
        TableManager
            ._DATA_ITEM_PART_UPGRADE.m_Data.Values.Where(row => row.m_GroupIndex == dataItemPart.m_Link_Upgrade)
            .Select(row => row.m_SetGrade)
            .DefaultIfEmpty()
            .Max();

    Data_Item_Part_UpgradeRow? NextGrade => DataAssist.GetDataItemPartUpgradeByEquipItemData(this);

    /// <summary>The price of the next grade; null at the last.</summary>
    public RequiredItemBundle? GetRequiredItemBundleForUpgrade() =>
        NextGrade is { } row ? new RequiredItemBundle(row) : null;

    /// <summary>Whether the hero of the current run can pay for the next grade.</summary>
    public bool CheckCanUpgrade() => DataAssist.CanFirstHeroPay(GetRequiredItemBundleForUpgrade());

    /// <summary>Upgrades at the profile's expense, or does nothing when it cannot pay.</summary>
    public void UpgradeWithPay()
    {
        if (SaveManager.singleton.Pay(GetRequiredItemBundleForUpgrade()))
            UpgradeWithoutPay();
    }

    public void UpgradeWithoutPay()
    {
        var step = AbilityData.FromDataItemPartStatusTable(
            dataItemPart.m_Link_UpgradeStatus,
            isOption: 0,
            AbilityData.DataItemPartStatusToAbilityDataType.Min
        );
        foreach (var (key, gain) in step)
        {
            if (key != StatKey.DodgePercent)
                abilityUpgraded[key] += gain;
        }
        upgradeLevel++;
        SendEquipItemUpgradeAnalytics();
    }

    public int GetCurrentEnchantLevel() => upgradeLevel;

    public int GetMaxEnchantLevel() => maxUpgradeLevel;

    public IItemDataForUI? GetNextEnchantLevelItemData()
    {
        var preview = ItemDataManager.MakeUnregistered(this.MakeCopySeed()) as EquipItemData;
        preview?.UpgradeWithoutPay();
        return preview;
    }

    public int GetBoltRequiredToEnchant() => NextGrade?.m_NeedCoin ?? 0;

    /// <summary>The first material of the next grade's price, which is the only one that the lobby shows.</summary>
    public IItemDataForUI? GetMaterialsRequiredToEnchant() =>
        NextGrade is { m_NeedItem01Index: > 0 } row
            ? ItemDataManager.Make(row.m_NeedItem01Index, row.m_NeedItem01Count) as IItemDataForUI
            : null;

    public bool AreBoltAndMaterialsForEnchantEnough()
    {
        var profile = SaveManager.singleton;
        return profile.Bolt >= GetBoltRequiredToEnchant()
            && (
                GetMaterialsRequiredToEnchant() is not { } material
                || profile.MaterialItemStoreData.GetCountById(material.GetItemIndex()) >= material.GetStackCount()
            );
    }
}
