/*
 * Takes its weapon from the hero's backup array, not from itemData, so it shows a change only when
 * refreshed, as on each enable. Without a hero it looks like an empty slot.
 */
namespace Vexlane.Game.UI.Framework;

/// <summary>Shows one of the hero's quick weapon slots.</summary>
public sealed class ItemIconGunForEquipmentUI : ItemIcon
{
    public int backUpGunId;
    public SceneObject goOn = null!;
    public SceneObject goOff = null!;
    public SceneObject? goCheck;

    public override void SetUI()
    {
        var weapon = hero != null ? hero.heroData.itemAry_weapon_BackUp[backUpGunId] : null;
        goOn.SetActive(weapon != null);
        goOff.SetActive(weapon == null);
        if (weapon != null)
            ShowIconOf(weapon);
    }

    protected override void OnEnable() => Refresh();
}
