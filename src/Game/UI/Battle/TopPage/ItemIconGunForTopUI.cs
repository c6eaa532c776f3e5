/*
 * Shows a weapon's cool time on its icon. SetUI switches the parts that depend on whether the slot
 * holds an item, then calls SetTimeRemaining, which OnFixedStep repeats so that tint, bar and
 * number follow the cool time.
 */
namespace Vexlane.Game.UI.Battle;

/// <summary>A weapon's icon that shows its cool time, and takes its quick slot's weapon in hand when clicked.</summary>
public sealed class ItemIconGunForTopUI : ItemIcon
{
    static readonly Color cooling = Color.FromBytes(255, 255, 255, 80);

    public SceneObject? goEquip;
    public SceneObject? goEmptyLabel;
    public Label? labelTimeRemaining;
    public ProgressBar sliderTimeRemaining = null!;
    public int slotId;

    Latest<int> secondsLeft;

    public override void SetUI()
    {
        base.SetUI();
        if (goEquip != null)
            goEquip.SetActive(itemData != null);
        if (goEmptyLabel != null)
            goEmptyLabel.SetActive(itemData == null);
        SetTimeRemaining();
    }

    public void SetTimeRemaining()
    {
        labelTimeRemaining.SetActive(itemData is EquipItemData { remainCoolTime: > 0 });
        if (itemData is not EquipItemData weapon)
            return;

        var left = weapon.remainCoolTime;
        img.Color = left > 0 ? cooling : Color.White;
        // The bar fills as the weapon recovers: with 3 left of a cool time of 12 it stands at 1 -
        // 3 / 12 = 0.75. With nothing left it is simply full, without a division.
        sliderTimeRemaining.Value = left > 0 ? 1 - left / weapon.dataItemPart.m_CoolTime : 1;
        // The cast drops the fraction, so 2.9 reads 2 and anything below 1 reads 0.
        if (left > 0 && labelTimeRemaining != null && secondsLeft.Update((int)left))
            labelTimeRemaining.Text = $"{secondsLeft.Value}";
    }

    public override void Click()
    {
        if (itemData != null && hero != null)
            hero.EquipWeapon(slotId);
    }

    protected override void OnFixedStep() => SetTimeRemaining();
}
