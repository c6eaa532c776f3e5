namespace Vexlane.Game.Hero;

/// <summary>The hero's state and stat formulas.</summary>
public sealed partial class HeroData : Behaviour
{
    public enum FeverKindOfEquipWeapon
    {
        None,
        Distort,
        Rage,
        Barrier,
        Recovery,
    }

    public EquipItemData?[] itemAry_weapon_BackUp = new EquipItemData?[3];
    public BattleCharAbnormal battleCharAbnormal = null!;
    public BattleCharPassive battleCharPassive = null!;
    public int level = 1;
    public int money;
    public ChangeSpeakableList<int> acquiredAbilities = null!;
    public ItemStoreData<EquipItemData> equipItemStoreData = null!;
    public ItemStoreData<MaterialItemData> materialItemStoreData = null!;
    public EquipInventory supportRobotEquipInventory = null!;

    public EquipItemData? item_weapon { get; set; }
    public EquipItemData? item_head { get; set; }
    public EquipItemData? item_body { get; set; }
    public EquipItemData? item_engine { get; set; }
    public EquipItemData? item_armor { get; set; }
    public EquipItemData? item_mobile { get; set; }
    public EquipItemData? item_shield { get; set; }
    public EquipItemData? item_control { get; set; }

    public EquipItemData? GetEquipItemByID(int partID) =>
        partID switch
        {
            PartKind.Weapon => item_weapon,
            PartKind.Head => item_head,
            PartKind.Body => item_body,
            PartKind.Engine => item_engine,
            PartKind.ArmourModule => item_armor,
            PartKind.MobileModule => item_mobile,
            PartKind.ShieldModule => item_shield,
            PartKind.ControlModule => item_control,
            _ => null,
        };
}
