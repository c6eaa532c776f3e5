/*
 * Open stores the part before the popup opens, because Init reads it for the price, the gain and
 * the button's state. UpgradeButton then pays, upgrades, closes this popup and passes the same
 * part to the result popup.
 */
namespace Vexlane.Game.UI.Items;

/// <summary>Asks whether to enchant a part: its gain, its price in materials and bolts.</summary>
public sealed class UpgradePopUpForUI : PopUpForUI
{
    public EquipItemData equipItemData = null!;
    public RequiredItemListForUI requiredItemListForUI = null!;
    public BlockStyleEquipItemInfoForUI equipItemInfo = null!;
    public Label labelCoin = null!;
    public Button btnEnchant = null!;

    public override void AddIStandardScriptableTargetWhenInit(Dictionary<string, IStandardScriptableTarget> toAdd)
    {
        base.AddIStandardScriptableTargetWhenInit(toAdd);
        toAdd.Add("strengthen", btnEnchant.SceneObject.GetOrAddComponent<ObjectForUI>());
    }

    public void Open(EquipItemData part)
    {
        equipItemData = part;
        Open();
    }

    public override void Init()
    {
        var bundle = equipItemData.GetRequiredItemBundleForUpgrade();
        requiredItemListForUI.Init(bundle);
        // The gain travels through a static cache, not an argument, so it is set before
        // equipItemInfo is built below.
        AbilityMetaData.upgradeableAbilityDataCache = AbilityData.FromDataItemPartStatusTable(
            equipItemData.dataItemPart.m_Link_UpgradeStatus,
            isOption: 0,
            AbilityData.DataItemPartStatusToAbilityDataType.Min
        );
        equipItemInfo.SetEquipItemDataAndInit(equipItemData, true);
        labelCoin.Text = $"{(bundle != null ? bundle.requiredCoin : 0)}";
        btnEnchant.IsEnabled = equipItemData.CheckCanUpgrade();
    }

    public void UpgradeButton()
    {
        // The check is repeated at the click, since the button's state dates from Init.
        if (!equipItemData.CheckCanUpgrade() || hero == null)
            return;

        // The price is asked of the part before the upgrade changes it.
        hero.Pay(equipItemData.GetRequiredItemBundleForUpgrade());
        equipItemData.UpgradeWithoutPay();
        Close();
        commander.upgradeResultPopUp.Open(equipItemData);
    }
}
