/*
 * Keeps the hero's equipped parts in one array, which the named item properties reach through
 * GetEquipItemByID and SetEquipItemByID. Every write through them also recomputes the HP and MP
 * limits, so changing the array directly would leave those stale.
 */
namespace Vexlane.Game.Hero;

public sealed partial class HeroData
{
    /// <summary>
    /// A part kind is stored at index kind - 1, so ControlModule, the highest, takes the last
    /// element.
    /// </summary>
    readonly EquipItemData?[] equipped = new EquipItemData?[PartKind.ControlModule];

    /// <summary>The quick weapon slots.</summary>
    public EquipItemData?[] itemAry_weapon_BackUp { get; set; } = new EquipItemData?[QuickWeaponSlots];

    /// <summary>The quick slot whose weapon was equipped last.</summary>
    public int backUpWeaponId { get; set; }

    public EquipItemData? item_weapon
    {
        get => GetEquipItemByID(PartKind.Weapon);
        set => SetEquipItemByID(PartKind.Weapon, value);
    }

    public EquipItemData? item_head
    {
        get => GetEquipItemByID(PartKind.Head);
        set => SetEquipItemByID(PartKind.Head, value);
    }

    public EquipItemData? item_body
    {
        get => GetEquipItemByID(PartKind.Body);
        set => SetEquipItemByID(PartKind.Body, value);
    }

    public EquipItemData? item_engine
    {
        get => GetEquipItemByID(PartKind.Engine);
        set => SetEquipItemByID(PartKind.Engine, value);
    }

    public EquipItemData? item_armor
    {
        get => GetEquipItemByID(PartKind.ArmourModule);
        set => SetEquipItemByID(PartKind.ArmourModule, value);
    }

    public EquipItemData? item_mobile
    {
        get => GetEquipItemByID(PartKind.MobileModule);
        set => SetEquipItemByID(PartKind.MobileModule, value);
    }

    public EquipItemData? item_shield
    {
        get => GetEquipItemByID(PartKind.ShieldModule);
        set => SetEquipItemByID(PartKind.ShieldModule, value);
    }

    public EquipItemData? item_control
    {
        get => GetEquipItemByID(PartKind.ControlModule);
        set => SetEquipItemByID(PartKind.ControlModule, value);
    }

    public static bool HasSlot(int partID) => partID is >= PartKind.Weapon and <= PartKind.ControlModule;

    /// <summary>
    /// An unknown part kind reads as an empty slot instead of throwing.
    /// </summary>
    public EquipItemData? GetEquipItemByID(int partID) => HasSlot(partID) ? equipped[partID - 1] : null;

    /// <summary>
    /// Unlike the getter this has no range test, so partID must satisfy HasSlot; 0 would index -1
    /// and throw. A null item empties the slot.
    /// </summary>
    public void SetEquipItemByID(int partID, EquipItemData? item)
    {
        equipped[partID - 1] = item;
        // Taking a part off can cut current HP or MP to the lower limit, and putting it back does
        // not return them.
        ResetMaxHPMP();
    }
}
