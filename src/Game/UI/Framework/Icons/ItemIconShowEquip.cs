namespace Vexlane.Game.UI.Framework;

/// <summary>A part that can be chosen for an upgrade.</summary>
public sealed class ItemIconShowEquip : ItemIconCountOmit
{
    /// <summary>The price of the part's next level; null at the highest, and without a part.</summary>
    public Data_Item_Part_UpgradeRow? dataItemPartUpgrade { get; private set; }

    public override void Init()
    {
        img = this.FindWidget<Image>("Img")!;
        bg = this.FindWidget<Image>("Bg")!;
        labelEquip = this.FindWidget<Label>("Label_Equip");
    }

    public override void SetUI()
    {
        base.SetUI();
        dataItemPartUpgrade = itemData is EquipItemData part
            ? DataAssist.GetDataItemPartUpgradeByEquipItemData(part)
            : null;
    }

    public override void Click() => commander.strengthenPage.Strengthen_SetToMake(this);
}
