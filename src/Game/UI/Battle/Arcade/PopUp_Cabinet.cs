namespace Vexlane.Game.UI.Battle;

/// <summary>The arcade cabinet: the weapons and parts the hero may equip, the basic ones too, marked when worn.</summary>
public sealed class PopUp_Cabinet : AbstactPopUp_CabinetAndShop
{
    const string EquippedMark = "E";

    /// <summary>The parts whose icons show them; the others show empty.</summary>
    public List<int> _equipItemIndexsWithBasic = [];

    public override bool CanActiveButton() => selectedChildItem is { } icon && !icon.IsHeroEquipThisItem();

    public override List<EquipItemData> GetWeaponItems() => ArcadeEquipItemData.WeaponItemDatasWithBasic;

    public override List<EquipItemData> GetPartsItems() => ArcadeEquipItemData.PartItemDatasWithBasic;

    public override Button GetWeaponWorkUIButton() => Find($"{WeaponPanel}/Btn_Equipment")!.GetComponent<Button>()!;

    public override Button GetPartWorkUIButton() => Find($"{PartsPanel}/Btn_Equipment")!.GetComponent<Button>()!;

    /// <summary>Empties quick weapon slots 1 and 2; it equips nothing.</summary>
    public override void DoWhenWeaponButtonClicked()
    {
        for (var slot = 1; slot <= 2; slot++)
        {
            if (Hero.heroData.itemAry_weapon_BackUp[slot] != null)
                Hero.UnregisterBackupWeaponAndAddToStore(slot);
        }
        UpdateByTag();
        UpdateBySelectedWeaponItem();
    }

    public override void DoWhenPartButtonClicked()
    {
        UpdateByTag();
        UpdateBySelectedPartItem();
    }

    public override void InitItemIconAfterAttachItemiconComponent(ItemIcon icon, EquipItemData? item)
    {
        var shown = item != null && _equipItemIndexsWithBasic.Contains(item.itemIndex) ? item : null;
        icon.Init(shown, null);
        var mark = icon.FindWidget<Label>("Label_Equip")!;
        var worn = shown != null && icon.IsHeroEquipThisItem();
        mark.SetActive(worn);
        if (worn)
            mark.Text = EquippedMark;
        icon.FindWidget<Label>("Label_SoldOut").SetActive(false);
    }

    public override string GetSelectMarkPath() => "Select";
}
