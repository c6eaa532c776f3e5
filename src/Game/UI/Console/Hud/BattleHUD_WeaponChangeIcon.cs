namespace Vexlane.Game.UI.Console;

/// <summary>One weapon quick slot of the console HUD, counted from the slot of the weapon in hand.</summary>
public sealed class BattleHUD_WeaponChangeIcon : IItem_Selectable<BattleHUD, BattleHUD_WeaponChangeIcon>
{
    const int QuickSlots = 3;

    public BattleHUD? parentContainer { get; set; }

    /// <summary>How many slots on from the active one.</summary>
    public int weaponRelativeID { get; private set; }

    public Transform icoTransform { get; private set; } = null!;

    public Transform emptyTransfrom { get; private set; } = null!;

    public ExclusiveCoroutinePlayer? coPlayer { get; private set; }

    /// <summary>The weapon in the quick slot shown, or null when that slot is empty.</summary>
    public EquipItemData? equipItemData =>
        HeroManager.GetFirstHero() is { } first
            ? first.heroData.itemAry_weapon_BackUp[
                ((first.heroData.backUpWeaponId + weaponRelativeID) % QuickSlots + QuickSlots) % QuickSlots
            ]
            : null;

    public void Init(int weaponRelativeID, Transform icoTransform, Transform emptyTransfrom)
    {
        (this.weaponRelativeID, this.icoTransform, this.emptyTransfrom) = (
            weaponRelativeID,
            icoTransform,
            emptyTransfrom
        );
        coPlayer ??= new ExclusiveCoroutinePlayer(parentContainer!);
        UpdateByInitFields();
    }

    public void UpdateByInitFields() => coPlayer?.Play(CoRefresh());

    // The weapon buttons change weapons; a slot of its own never equips.
    public void EquipWeaponInThisSlot() { }

    public bool CanAddToThisContainer_Custom(BattleHUD container) => true;

    public bool CanRemoveFromParentContainer_Custom() => true;

    public void OnAddTo() { }

    public void OnRemoveFrom() { }

    public void OnSelected() { }

    public void OnUnselected() { }

    IEnumerator CoRefresh()
    {
        yield return Wait.FixedStep;
        var icon = icoTransform.GetComponent<Image>()!;
        while (true)
        {
            if (HeroManager.GetFirstHero() != null)
            {
                var weapon = equipItemData;
                emptyTransfrom.SetActive(weapon == null);
                icoTransform.SetActive(weapon != null);
                if (weapon != null)
                    icon.SpriteName = weapon.dataItem.m_IconName;
            }
            yield return Wait.FixedStep;
        }
    }
}
