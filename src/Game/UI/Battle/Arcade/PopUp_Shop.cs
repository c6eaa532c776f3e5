/*
 * Sells arcade parts: the panel's button leads to Purchase, which takes the price from the hero's
 * money and records the part as owned in the cabinet, without equipping it. Ownership is kept in
 * the cabinet alone, so both popups agree on it. The list and panel are redrawn after the click,
 * which turns the price into the owned caption and disables the button.
 */
namespace Vexlane.Game.UI.Battle;

/// <summary>The arcade shop's parts, bought with the run's gold for the cabinet to put on.</summary>
public sealed class PopUp_Shop : AbstactPopUp_CabinetAndShop
{
    static PopUp_Cabinet Cabinet => UIObjectCommander.singleton.cabinet;

    /// <summary>A part not yet owned, and gold enough for it.</summary>
    public override bool CanActiveButton() =>
        selectedChildItem?.equipItemData is { } part && !Cabinet.Owns(part) && Hero.heroData.money >= PriceOf(part);

    public override List<EquipItemData> GetWeaponItems() => ArcadeEquipItemData.StoreableWeaponItemDatas;

    public override List<EquipItemData> GetPartsItems() => ArcadeEquipItemData.StoreablePartItemDatas;

    public override Button GetWeaponWorkUIButton() => Find($"{WeaponPanel}/Btn_Buy")!.GetComponent<Button>()!;

    public override Button GetPartWorkUIButton() => Find($"{PartsPanel}/Btn_Buy")!.GetComponent<Button>()!;

    public override void DoWhenWeaponButtonClicked()
    {
        Purchase();
        UpdateByTag();
        UpdateBySelectedWeaponItem();
    }

    public override void DoWhenPartButtonClicked()
    {
        Purchase();
        UpdateByTag();
        UpdateBySelectedPartItem();
    }

    /// <summary>Pays for the chosen part from the run's gold, and gives it to the cabinet.</summary>
    public void Purchase()
    {
        // Checked again at the moment of payment, so that an owned part is not paid for twice and
        // the price never exceeds the gold held. With 500 gold, a part at 500 is sold and leaves
        // 0.
        if (!CanActiveButton() || selectedChildItem?.equipItemData is not { } part)
            return;

        Hero.heroData.money -= PriceOf(part);
        Cabinet.AddOwned(part);
        CommonAudioPlayer.PlaySound("ui_reward");
    }

    public override void UpdateBySelectedWeaponItem()
    {
        base.UpdateBySelectedWeaponItem();
        ShowPrice(GetWeaponWorkUIButton());
    }

    public override void UpdateBySelectedPartItem()
    {
        base.UpdateBySelectedPartItem();
        ShowPrice(GetPartWorkUIButton());
    }

    /// <summary>
    /// First throws when no row has the part's index, so every part offered for sale needs a row in
    /// the arcade shop table.
    /// </summary>
    static int PriceOf(EquipItemData part) =>
        TableManager._DATA_ARCADE_SHOP.m_Data.Values.First(row => row.m_ItemIndex == part.itemIndex).m_BuyPrice;

    void ShowPrice(Button buy)
    {
        // With nothing selected the caption stays as it was, since the base update has already
        // hidden the button.
        if (selectedChildItem?.equipItemData is { } part)
            buy.GetComponentInChildren<Label>()!.Text = Cabinet.Owns(part)
                ? "arcade_owned".AsKey()
                : SB.Str("arcade_buy".AsKey(), " ", SB.NumberStr(PriceOf(part)));
    }

    public override void InitItemIconAfterAttachItemiconComponent(ItemIcon icon, EquipItemData? item)
    {
        icon.Init(item, null);
        icon.FindWidget<Label>("Label_SoldOut").SetActive(false);
        icon.FindWidget<Label>("Label_Equip").SetActive(false);
    }

    public override string GetSelectMarkPath() => "BtnList/Btn_Select";
}
