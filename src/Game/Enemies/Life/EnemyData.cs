namespace Vexlane.Game.Enemies;

/// <summary>One enemy's rows, areas and state. It is pooled, and serves many lives.</summary>
public partial class EnemyData : BattleCharData
{
    public EnemySetData setData = null!;
    public Data_CharacterRow dataCharacter = null!;
    public Data_Character_MONSTERRow dataCharacterMonster = null!;
    public Data_Floor_BossRow? dataFloorBoss;
    public List<Data_RewardRow>? dataRewardListBoss;
    public string? startAnimName;
    public string? endAnimName;

    /// <summary>What bullets hit.</summary>
    public Area enemyArea = null!;

    /// <summary>What blocks movement.</summary>
    public Area rigidArea = null!;

    public bool isDeath;
    public EnemyAction action = null!;
    public AbilityData abilityData = null!;
    public int maxHp;
    public int level;
    public SceneObject shadow = null!;
    public RoomBehaviorData? roomBehaviorData;
    public Aimpoint aimpoint = null!;
    public Animation m_Anim = null!;
    public Dictionary<int, int> idLvDicPassive = null!;
    public List<int> iListNewOrUpdatePassive = null!;
    public bool isSummonedFromSkill;
    public bool isSummonedFromTutorial;

    HeroData? m_HeroData;

    // What stops bullets, overlapped before and after a move.
    static readonly List<Area> coversBefore = [];
    static readonly List<Area> coversAfter = [];

    /// <summary>The first hero, looked for again once it has been destroyed.</summary>
    public HeroData? heroData
    {
        get
        {
            if (m_HeroData == null)
                m_HeroData = HeroManager.GetFirstHero() is { } hero ? hero.heroData : null;
            return m_HeroData;
        }
    }

    /// <summary>Hits are ignored while this is set.</summary>
    public bool Armored { get; set; }

    public bool isBoss => dataFloorBoss != null;

    public bool isMadeBySpecial => isSummonedFromSkill || isSummonedFromTutorial;

    public bool canPlayStartAnim => !TableText.IsUnset(startAnimName);

    public bool canPlayEndAnim => !TableText.IsUnset(endAnimName);

    public bool canBeKilled => setData.summonTiming == EnemySetData.SummonTiming.WaveStart;

    public bool canCountAsKill => canBeKilled;

    public bool isIncludedInMinSummonCount => canBeKilled;

    public bool CanSummonEnemiesAfterDeath => EnemyIndexToSummonAfterDeath > 0;

    public int EnemyIndexToSummonAfterDeath => dataCharacterMonster.m_Link_DeathSummonMonster;

    public int EnemyCountToSummonAfterDeath => dataCharacterMonster.m_DeathSummonMonsterCount;

    public Vector2 GroundPosition => tf.Position.XZ();

    public override int targetAreaID => AreaType.Hero;

    public override int charLevel => level;

    public override Animation anim => m_Anim;

    public override IBattleCharAction battleCharAction => action;

    public override RoomBehaviorData? roomDataIn
    {
        get => roomBehaviorData;
        set => roomBehaviorData = value;
    }

    public override float GetHpRate() => maxHp > 0 ? (float)hp / maxHp : 0;

    public override Dictionary<int, int> GetIdLvDicPassive() => idLvDicPassive;

    public override List<int> GetNewOrUpdatePassiveList() => iListNewOrUpdatePassive;

    public override AbnormalityData? GetAbnormalityData() => null;

    public Renderer[] GetCharRenderers() => charFigure.figureBodyGO.GetCharRenderers();

    /// <summary>
    /// Moves on the ground, and tells whether something solid was in the way. Every move of an enemy's own comes here:
    /// one that starts within its room ends there, as squeezed between a prop and a wall an enemy would otherwise be
    /// pushed out through the wall, where it could never be reached.
    /// </summary>
    /// <remarks>
    /// The push-out answers only the first solid that it finds, so a mover touching two at once can be put into the
    /// other: out of a neighbour into a wall, or along a wall that it already overlaps into a crate in the corner,
    /// whose cover stops every shot. A move that would end in a wall or a prop that stops bullets, which the enemy was
    /// clear of, is taken back whole and counts as blocked.
    /// </remarks>
    public bool MoveBy(Vector2 step)
    {
        var from = tf.Position;
        var isBlocked =
            room != null && room.roomRect.IsDotInAndOnRect(GroundPosition)
                ? CharacterMover.MoveWithCheckSolidWithin(tf, step, rigidArea, room.roomRect)
                : CharacterMover.MoveWithCheckSolid(tf, step, rigidArea);
        AreaManager.GetAllOverlapList(rigidArea, AreaType.Wall, coversAfter);
        if (coversAfter.Count == 0)
            return isBlocked;

        // Most moves end clear of every cover, so what it stood in is looked up only when one does not.
        var to = tf.Position;
        tf.Position = from;
        AreaManager.GetAllOverlapList(rigidArea, AreaType.Wall, coversBefore);
        if (!coversAfter.TrueForAll(coversBefore.Contains))
            return true;

        tf.Position = to;
        return isBlocked;
    }

    internal void StartLife(int level)
    {
        this.level = level;
        isDeath = false;
        Armored = false;
        abilityData = new AbilityData();
        idLvDicPassive = [];
        iListNewOrUpdatePassive = [];
        dataRewardListBoss = null;
        dataFloorBoss = null;
        startAnimName = endAnimName = null;
        isSummonedFromSkill = isSummonedFromTutorial = false;
    }
}
