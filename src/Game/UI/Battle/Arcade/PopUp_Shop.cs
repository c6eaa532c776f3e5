namespace Vexlane.Game.UI.Battle;

/// <summary>The arcade shop's parts. Its buy buttons show the part again; they sell nothing.</summary>
public sealed class PopUp_Shop : AbstactPopUp_CabinetAndShop
{
    public override bool CanActiveButton() => true;

    public override List<EquipItemData> GetWeaponItems() => ArcadeEquipItemData.StoreableWeaponItemDatas;

    public override List<EquipItemData> GetPartsItems() => ArcadeEquipItemData.StoreablePartItemDatas;

    public override Button GetWeaponWorkUIButton() => Find($"{WeaponPanel}/Btn_Buy")!.GetComponent<Button>()!;

    public override Button GetPartWorkUIButton() => Find($"{PartsPanel}/Btn_Buy")!.GetComponent<Button>()!;

    public override void DoWhenWeaponButtonClicked()
    {
        UpdateByTag();
        UpdateBySelectedWeaponItem();
    }

    public override void DoWhenPartButtonClicked() => Purchase();

    /// <summary>Buys nothing: refreshes the list and the parts panel.</summary>
    public void Purchase()
    {
        UpdateByTag();
        UpdateBySelectedPartItem();
    }

    public override void InitItemIconAfterAttachItemiconComponent(ItemIcon icon, EquipItemData? item)
    {
        icon.Init(item, null);
        icon.FindWidget<Label>("Label_SoldOut").SetActive(false);
        icon.FindWidget<Label>("Label_Equip").SetActive(false);
    }

    public override string GetSelectMarkPath() => "BtnList/Btn_Select";
}
