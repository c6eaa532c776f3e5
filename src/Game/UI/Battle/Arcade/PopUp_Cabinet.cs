namespace Vexlane.Game.UI.Battle;

/// <summary>
/// The arcade cabinet: the weapons and parts of the arcade, of which those the hero owns show and can be worn; the
/// worn ones are marked.
/// </summary>
public sealed class PopUp_Cabinet : AbstactPopUp_CabinetAndShop
{
    const string EquippedMark = "E";

    /// <summary>The parts whose icons show them, the basic ones and those bought; the others show empty.</summary>
    public List<int> _equipItemIndexsWithBasic = [];

    /// <summary>The weapon that the cabinet puts in the hand.</summary>
    const int HandSlot = 0;

    public override bool CanActiveButton() => selectedChildItem is { } icon && !icon.IsHeroEquipThisItem();

    public override List<EquipItemData> GetWeaponItems() => ArcadeEquipItemData.WeaponItemDatasWithBasic;

    public override List<EquipItemData> GetPartsItems() => ArcadeEquipItemData.PartItemDatasWithBasic;

    public override Button GetWeaponWorkUIButton() => Find($"{WeaponPanel}/Btn_Equipment")!.GetComponent<Button>()!;

    public override Button GetPartWorkUIButton() => Find($"{PartsPanel}/Btn_Equipment")!.GetComponent<Button>()!;

    /// <summary>Empties quick weapon slots 1 and 2, and puts the chosen weapon in the hand.</summary>
    public override void DoWhenWeaponButtonClicked()
    {
        var weapons = Hero.heroData.itemAry_weapon_BackUp;
        for (var slot = 1; slot <= 2; slot++)
        {
            if (weapons[slot] != null)
                Hero.UnregisterBackupWeaponAndAddToStore(slot);
        }
        if (selectedChildItem?.equipItemData is { } weapon)
        {
            weapons[HandSlot] = weapon;
            Hero.EquipWeapon(HandSlot);
        }
        UpdateByTag();
        UpdateBySelectedWeaponItem();
    }

    /// <summary>Wears the chosen part in its slot; the arcade's parts are never taken from a store.</summary>
    public override void DoWhenPartButtonClicked()
    {
        if (selectedChildItem?.equipItemData is { } part)
            Hero.EquipItemReal(part, removeFromStorage: false);
        UpdateByTag();
        UpdateBySelectedPartItem();
    }

    /// <summary>A new arcade run owns only the basic parts again.</summary>
    public void ForgetBought() =>
        _equipItemIndexsWithBasic = [
            ArcadeEquipItemData.BASIC_WEAPON_ID,
            ArcadeEquipItemData.BASIC_HEAD_ID,
            ArcadeEquipItemData.BASIC_BODY_ID,
            ArcadeEquipItemData.BASIC_ENGINE_ID,
        ];

    public bool Owns(EquipItemData part) => _equipItemIndexsWithBasic.Contains(part.itemIndex);

    public void AddOwned(EquipItemData part)
    {
        if (!Owns(part))
            _equipItemIndexsWithBasic.Add(part.itemIndex);
    }

    public override void InitItemIconAfterAttachItemiconComponent(ItemIcon icon, EquipItemData? item)
    {
        var shown = item != null && Owns(item) ? item : null;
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
