/*
 * Shows the chosen stored part and waits for confirm or back. Init takes the part from the menu's
 * pressed stored row and registers the panel for the back button. OnFrame equips it in the pressed
 * slot on Next and returns to the slots; both ways out unregister the panel.
 */
using System.Globalization;

namespace Vexlane.Game.UI.Console;

/// <summary>The candidate's panel in the console's equipment menu: confirm equips it, back returns to the stored list.</summary>
public sealed class EquipmentItemDiscription_Down : EquipmentItemDiscription, IBackButtonEventWaiter
{
    /// <summary>The stored part that confirm puts on.</summary>
    public EquipItemData? toEquip;

    public override void Init()
    {
        base.Init();
        var menu = UIRootSwitch.equipment;
        var row = menu == null ? null : menu.FindPressedStoredRow();
        toEquip = row == null ? null : row.equipItemData;
        Deep("Label_Title").GetComponent<Label>()!.Text = toEquip == null ? "" : toEquip.GetName();
        var hero = HeroManager.GetFirstHero();
        // Counts stored weapons whatever the candidate's kind; without a hero the label reads 0.
        var weapons =
            hero == null
                ? 0
                : hero.heroData.equipItemStoreData.itemDataList.Count(part =>
                    part.dataItemPart.m_PartKind == PartKind.Weapon
                );
        Deep("Label_Num").GetComponent<Label>()!.Text = weapons.ToString(CultureInfo.InvariantCulture);
        this.Regist();
    }

    public void OnCalledAsBackButtonEventTarget()
    {
        if (UIRootSwitch.equipment is { } menu)
            menu.GoToViewStoreState();
        this.Unregist();
    }

    protected override void OnFrame()
    {
        Scroll();
        if (!VInput.GetButtonPressedAndSyncIfTrue(VirtualButtonTag.Next))
            return;

        var menu = UIRootSwitch.equipment;
        if (menu == null)
            return;

        // Equips before BackToEquipState, which sets up the slot list again. Without a part or a
        // pressed slot nothing is equipped, but the menu still returns to the slots.
        if (toEquip != null && menu.FindPressedSlotRow() is { } slot)
            EquipMent_TagEx.Equip(slot.tagData, toEquip);
        menu.BackToEquipState();
        this.Unregist();
    }
}
