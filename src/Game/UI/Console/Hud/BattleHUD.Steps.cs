/*
 * Copies the floor and the first hero's level, money and bar ratios into the HUD at each fixed
 * step, then turns button presses into slot changes. OnFixedStep does nothing until there is a
 * hero, and hands that same hero through ReadButtons to ChangeWeapon. The chosen consumable is
 * state of the HUD's icon container, while the weapon in hand is state of the hero.
 */
namespace Vexlane.Game.UI.Console;

// What the HUD shows and does at every step.
public sealed partial class BattleHUD
{
    protected override void OnFixedStep()
    {
        var first = HeroManager.GetFirstHero();
        if (first == null)
            return;

        var data = first.heroData;
        if (shownLevel.Update(data.level))
            labelLV.Text = data.level.ToString();
        if (shownFloor.Update(GameStageManager.floor))
            labelFloor.Text = GameStageManager.floor.ToString();
        if (shownCoins.Update(data.money))
            labelCoinNum.Text = data.money.ToString();
        // The cast keeps the fraction, so 30 of 120 gives 0.25; a maximum of 0 gives an empty bar
        // instead of a division by zero.
        armorProgressBar.Value = data.maxHp == 0 ? 0 : (float)data.hp / data.maxHp;
        mentalProgressBar.Value = data.maxMp == 0 ? 0 : (float)data.mp / data.maxMp;
        levelProgressBar.Value = (float)data.exp / data.expToLvUp;
        ReadButtons(first);
    }

    void ReadButtons(HeroCommander first)
    {
        if (VInput.GetButtonFixedPressed(VirtualButtonTag.ChangeItemSlotLeft))
            AsComsumeItemIconContainer.SelectLeftAllowRound();
        if (VInput.GetButtonFixedPressed(VirtualButtonTag.ChangeItemSlotRight))
            AsComsumeItemIconContainer.SelectRightAllowRound();
        if (VInput.GetButtonFixedPressed(VirtualButtonTag.SelectItemSlot) && selectedComsumeItemIcon != null)
            selectedComsumeItemIcon.ActiveIfCan();

        var left = VInput.GetButtonFixedPressed(VirtualButtonTag.ChangeWeaponLeft);
        var right = VInput.GetButtonFixedPressed(VirtualButtonTag.ChangeWeaponRight);
        if (!left && !right)
            return;

        var worn = first.heroData.GetEquipItemByID(PartKind.Weapon);
        // With no weapon worn the slot is -1: left reaches -2 and wraps to 2, right reaches 0.
        // Both buttons count from this one reading, even when pressed in the same step.
        var slot = worn == null ? -1 : first.GetQuickSlotID(worn);
        if (left)
            ChangeWeapon(first, slot - 1 < 0 ? QuickSlots - 1 : slot - 1);
        if (right)
            ChangeWeapon(first, slot + 1 >= QuickSlots ? 0 : slot + 1);
    }

    // An empty slot changes nothing: the button does not look further for a filled one.
    static void ChangeWeapon(HeroCommander first, int slot)
    {
        if (first.heroData.itemAry_weapon_BackUp[slot] != null)
            first.EquipWeapon(slot);
    }
}
