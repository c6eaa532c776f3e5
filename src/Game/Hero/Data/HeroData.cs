/*
 * Holds what a run changes about the hero, such as level, HP, MP, money, loot and the current
 * target, and connects the parts of the class. The constructor gives each stat layer its formula
 * and subscribes to ability changes and to the support-robot slot. Plain setters such as level and
 * hpBias do not recompute anything, so call ResetMaxHPMP after a change that affects the limits.
 * The other parts read commander and abnormal from here.
 */
namespace Vexlane.Game.Hero;

/// <summary>The hero's state during a run, and the formulas of its stats.</summary>
public sealed partial class HeroData : BattleCharData
{
    public const int QuickWeaponSlots = 3;

    /// <summary>
    /// Negative means not read yet. Static, so all heroes share the one table scan in GetMaxLevel.
    /// </summary>
    static int maxLevel = -1;

    Area? m_AreaAttackTarget;

    public HeroData()
    {
        // The layers build on each other through these formulas: natural reads innovation, and
        // total reads natural and equip.
        calAbilityInnovation = new(InnovationFomular);
        calAbilityNatural = new(NaturalHeroAbilityFomular);
        calAbilityEquip = new(EquipHeroAbilityFomular);
        calAbilityTotal = new(TotalFomular);
        acquiredAbilities.BeforeChanged += BeforeAcquiredAbilitiesChangedListener;
        acquiredAbilities.OnChanged += OnAcquiredAbilitiesChangedListener;
        // The inventory belongs to this hero and its property has no setter, so the subscriptions
        // hold for the hero's whole life.
        supportRobotEquipInventory.OnContainItemEvent += OnContainItemListener;
        supportRobotEquipInventory.OnTakeOutItemEvent += OnTakeOutItemListener;
    }

    public Data_CharacterRow dataCharacter { get; private set; } = null!;
    public HeroAction heroAction { get; set; } = null!;
    public HeroMeshChanger meshChanger { get; set; } = null!;
    public Animation m_Anim { get; set; } = null!;
    public ShadowCommander shadow { get; set; } = null!;
    public Area heroArea { get; set; } = null!;
    public Area solidArea { get; set; } = null!;
    public RoomBehaviorData? roomBehaviorData { get; set; }

    public int level { get; set; } = 1;
    public int exp { get; set; }
    public int maxHp { get; set; }
    public int maxMp { get; set; }
    public int mp { get; set; }
    /// <summary>
    /// A flat amount that GetFinalMaxHealth adds to the maximum HP; it may be negative.
    /// </summary>
    public int hpBias { get; set; }
    public ComboValue comboValue { get; } = new();

    /// <summary>The bolts held in this run.</summary>
    public int money;

    /// <summary>The Ruvi held in this run.</summary>
    public int cash { get; set; }
    public int accountExp { get; set; }
    public int resurrectionCount { get; set; }
    public List<IItemDataForUI> loots { get; set; } = [];
    public List<IItemDataForUI> storedLoots { get; set; } = [];

    /// <summary>In Story mode this store and the material store are the profile's own.</summary>
    public ItemStoreData<EquipItemData> equipItemStoreData { get; set; } = null!;
    public ItemStoreData<MaterialItemData> materialItemStoreData { get; set; } = null!;
    public ItemStoreData<ConsumeItemData>? consumeItemStoreData { get; set; }

    public Dictionary<int, int> idLvDicPassive { get; } = [];
    public List<int> iListNewOrUpdatePassive { get; } = [];

    public NPCData? npcDataCollide { get; set; }
    public NPCData? prevNpcDataCollide { get; set; }

    /// <summary>Holds the hero still: no input, movement, shots or cool-down.</summary>
    public bool waitForStageEffect { get; set; }
    public bool waitForStageEffectButPlayAnim { get; set; }

    /// <summary>How far the hero looks for a target.</summary>
    public float attackDistance { get; set; }

    /// <summary>Setting it moves the aim mark from one enemy to the other.</summary>
    public Area? areaAttackTarget
    {
        get => m_AreaAttackTarget;
        set
        {
            // Setting the same target again must not restart its aim mark.
            if (value == m_AreaAttackTarget)
                return;

            // Before the field is overwritten, as it is the only link here to the old target's
            // mark.
            if (AimpointOf(m_AreaAttackTarget) is var previous && previous != null)
                previous.Hide();
            m_AreaAttackTarget = value;
            if (AimpointOf(value) is var next && next != null)
                next.Play();
        }
    }

    /// <summary>
    /// The row of the next level holds the cost: level 3 reads row 4. At the top level it stays on
    /// the last row, since there is no next one.
    /// </summary>
    public int expToLvUp =>
        TableManager._DATA_CHARACTER_PLAYER_LEVEL.GetRow(Math.Min(level + 1, GetMaxLevel()))!.m_NeedEXP;

    public override RoomBehaviorData? roomDataIn
    {
        get => roomBehaviorData;
        set => roomBehaviorData = value;
    }

    public override int charLevel => level;

    public override int targetAreaID => AreaType.Enemy;

    public override Animation anim => m_Anim;

    public override IBattleCharAction battleCharAction => heroAction;

    /// <summary>
    /// Fetched at first use and then kept. The null test goes through the != operator, which ??=
    /// would bypass.
    /// </summary>
    HeroCommander commander => field != null ? field : field = GetComponent<HeroCommander>()!;

    IAbnormalData abnormal => battleCharAbnormal.data;

    public static int GetMaxLevel()
    {
        if (maxLevel < 0)
            maxLevel = TableManager._DATA_CHARACTER_PLAYER_LEVEL.m_Data.Values.Max(row => row.m_Level);
        return maxLevel;
    }

    /// <summary>
    /// The cast avoids integer division, so 30 of 120 gives 0.25. A maximum of 0, as before the
    /// first ResetMaxHPMP, gives 0 instead of dividing by zero.
    /// </summary>
    public override float GetHpRate() => maxHp == 0 ? 0 : (float)hp / maxHp;

    public float GetMpRate() => maxMp == 0 ? 0 : (float)mp / maxMp;

    /// <summary>
    /// Stores the value as given, without holding it to maxHp.
    /// </summary>
    public void SetHpWithoutSave(int value) => hp = value;

    public void SetMpWithoutSave(int value) => mp = value;

    /// <summary>Never raises HP or MP.</summary>
    public void ResetMaxHPMP()
    {
        // Each maximum is renewed before the current value is cut to it. With 80 HP, a new maximum
        // of 60 leaves 60, and a later return to 100 still leaves 60.
        maxHp = GetFinalMaxHealth();
        hp = Math.Min(hp, maxHp);
        maxMp = GetFinalMaxMental();
        mp = Math.Min(mp, maxMp);
    }

    /// <summary>
    /// A missing or disabled hero area counts as invincible too, not only fever and distort.
    /// </summary>
    public bool IsInvincible() => heroArea == null || !heroArea.enabled || abnormal.fever || abnormal.distort;

    public bool IsHeroInBattle() => room != null && room.isBattleInThisRoom;

    /// <summary>
    /// Needs a current room and throws without one, whereas IsHeroInBattle just answers false.
    /// </summary>
    public int GetCurrentStageNumber() => room!.GetStageNumber();

    public override Dictionary<int, int> GetIdLvDicPassive() => idLvDicPassive;

    public override List<int> GetNewOrUpdatePassiveList() => iListNewOrUpdatePassive;

    public override AbnormalityData? GetAbnormalityData() => null;

    /// <summary>
    /// Null for no target, for an area that is not an enemy's, and for a receiver other than an
    /// EnemyCommander. Such targets can be set, but show no mark.
    /// </summary>
    static Aimpoint? AimpointOf(Area? area) =>
        area != null && area.areaType == AreaType.Enemy && area.messageReceiver is EnemyCommander enemy
            ? enemy.enemyData.aimpoint
            : null;
}
