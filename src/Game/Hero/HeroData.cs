/*
 * Holds what belongs to one hero during a run: level, money, equipped parts, spare weapons, item
 * stores and loot, on top of the state of its battle character base. The component comes with the
 * hero prefab, and HeroManager fills it step by step while the hero is still being made. Several
 * fields declared non-null are therefore null until their step has run, and the order of those
 * steps matters.
 */
namespace Vexlane.Game.Hero;

/// <summary>The hero's state and stat formulas.</summary>
public sealed partial class HeroData : BattleCharData
{
    /// <summary>
    /// None is the zero value, so an unset field of this type reads as None. The numbers follow the
    /// order of the names, so a name put in the middle shifts those after it.
    /// </summary>
    public enum FeverKindOfEquipWeapon
    {
        None,
        Distort,
        Rage,
        Barrier,
        Recovery,
    }

    /// <summary>
    /// Weapons by slot, 0 to 2, with null for an empty slot. EquipWeapon takes the slot number, so
    /// a weapon has to be put in here before it can be equipped that way.
    /// </summary>
    public EquipItemData?[] itemAry_weapon_BackUp = new EquipItemData?[3];
    public int level = 1;
    /// <summary>
    /// A stored result of GetFinalMaxHealth, taken when the hero is made. It does not follow later
    /// changes by itself and has to be assigned again.
    /// </summary>
    public int maxHp;
    public int accountExp;
    public int money;
    public ComboValue comboValue = null!;
    public ChangeSpeakableList<int> acquiredAbilities = null!;
    /// <summary>
    /// Both stores are assigned when the run starts: a story run takes them from the saved profile,
    /// and an arcade run gets new ones.
    /// </summary>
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

    /// <summary>
    /// Null means either that the slot is empty or that the id is no known part kind, so a caller
    /// cannot tell the two apart.
    /// </summary>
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

    public override RoomBehaviorData? roomDataIn { get; set; }

    public override int charLevel => throw new NotImplementedException();

    public override int targetAreaID => throw new NotImplementedException();

    public override Animation? anim => throw new NotImplementedException();

    public override IBattleCharAction? battleCharAction => throw new NotImplementedException();

    public override IAbilityData<float>? GetTotalAbility() => throw new NotImplementedException();

    public override int GetFinalMaxHealth() => throw new NotImplementedException();

    public override int GetFinalMaxMental() => throw new NotImplementedException();

    public override float GetFinalMoveSpeed() => throw new NotImplementedException();

    public override float GetFinalSight() => throw new NotImplementedException();

    public override float GetFinalCritChance() => throw new NotImplementedException();

    public override float GetFinalCritMultiple() => throw new NotImplementedException();

    public override float GetFinalNoCritAtkPower(float skillDmgUp, float skillDmgUpPercent) =>
        throw new NotImplementedException();

    public override int GetFinalDamage(float attackerPower, float attackerCritMultiple, bool isCritAttack) =>
        throw new NotImplementedException();

    public override float GetFinalShotSpeed() => throw new NotImplementedException();

    public override float GetFinalExpMultiple(int exp) => throw new NotImplementedException();

    public override float GetFinalCoinMultiple(int coin) => throw new NotImplementedException();

    public override float GetHpRate() => throw new NotImplementedException();

    public override Dictionary<int, int>? GetIdLvDicPassive() => throw new NotImplementedException();

    public override List<int>? GetNewOrUpdatePassiveList() => throw new NotImplementedException();

    public override AbnormalityData? GetAbnormalityData() => throw new NotImplementedException();

    public bool waitForStageEffect;

    public bool waitForStageEffectButPlayAnim;

    /// <summary>
    /// Must be set before a gun's muzzle is chosen, since the mesh changer writes the shooter into
    /// it.
    /// </summary>
    public HeroAction heroAction { get; set; } = null!;

    /// <summary>
    /// There is no setter, so the list object stays the same for the hero's whole life and is
    /// changed in place.
    /// </summary>
    public List<IHaveItemIndexAndStackCountView> loots { get; } = [];

    public List<IHaveItemIndexAndStackCountView> storedLoots { get; } = [];

    public void AddAbilitiesToLogDictionary(IDictionary<string, object> logDic) => throw new NotImplementedException();

    /// <summary>
    /// The figure's area of type Hero, known once the figure is made. The mark at the hero's feet
    /// watches whether it is enabled.
    /// </summary>
    public Area heroArea { get; set; } = null!;

    public int cash { get; set; }
}
