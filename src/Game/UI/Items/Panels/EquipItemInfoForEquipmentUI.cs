namespace Vexlane.Game.UI.Items;

/// <summary>A panel of the item selection popup, with its enchant and decompose buttons.</summary>
public sealed class EquipItemInfoForEquipmentUI : BlockStyleEquipItemInfoForUI
{
    /// <summary>Shown with a part.</summary>
    public SceneObject? goOn;

    /// <summary>Shown without one.</summary>
    public SceneObject? goOff;

    /// <summary>Says that the hero can pay the part's next enchant.</summary>
    public SceneObject? goCanStrengthen;
    public SceneObject? goCloseButton;
    public bool canUpgrade;

    /// <summary>Without a part the labels keep their last texts.</summary>
    public override void SetEquipItemDataAndInit(EquipItemData? part, bool isShowCompare)
    {
        goOn.SetActiveIfAny(part != null);
        goOff.SetActiveIfAny(part == null);
        canUpgrade = part != null && part.CheckCanUpgrade();
        goCanStrengthen.SetActiveIfAny(canUpgrade);
        base.SetEquipItemDataAndInit(part, isShowCompare);
    }

    public void ShowCloseButton(bool shown) => goCloseButton.SetActiveIfAny(shown);

    public void UpgradeButton()
    {
        if (equipItemData is BasicPartItemData)
            return;

        if (equipItemData != null && DataAssist.GetDataItemPartUpgradeByEquipItemData(equipItemData) != null)
            commander.upgradePopUp.Open(equipItemData);
        else
            commander.commonMsgPopUpBox.Open_OK("ALREADY_MAX_ENHANCE".AsKey(), null);
    }

    public void DecomposeButton()
    {
        if (equipItemData is null or BasicPartItemData)
            return;

        commander.decomposePopUp.Open(equipItemData);
    }
}
