namespace Vexlane.ContentBuild;

/// <summary>Turns one enemy's design into its rows of every table.</summary>
public sealed partial class EnemyRows
{
    /// <summary>The one correction group, which holds the curves of the stats.</summary>
    const int GrowthGroup = EnemyDesign.FirstKey;

    public const int BoltItem = 4000001;
    const int DropSlots = 10;

    readonly List<TableRow> rows = [];
    readonly DataNode source;
    readonly EnemyDesign design;
    readonly int key;

    EnemyRows(DataNode source)
    {
        this.source = source;
        design = source.As<EnemyDesign>();
        Require(
            design.group is > 0 and < EnemyDesign.GroupLimit,
            $"The group lies between 0 and {EnemyDesign.GroupLimit}."
        );
        key = EnemyDesign.KeyOf(design.group);
        AddBody();
        AddRewards();
        AddAttacks();
    }

    static IEnumerable<int> Levels => Enumerable.Range(1, EnemyCurves.TopLevel);

    /// <summary>The rows of all enemies, in the order of their keys.</summary>
    public static IEnumerable<TableRow> All() =>
        Resources
            .List("enemies", "", ".yaml")
            .SelectMany(path => new EnemyRows(DataNode.Read(Resources.Find("enemies", path, ".yaml")!)).rows)
            .Concat(Levels.Select(Growth))
            .OrderBy(row => row.m_UniqueIndex);

    static TableRow Growth(int level) =>
        new Data_Character_MONSTER_CorrectRow
        {
            m_UniqueIndex = GrowthGroup + level,
            m_CorrectGroup = GrowthGroup,
            m_MonsterLevel = level,
            m_Armour = (float)Math.Round(EnemyCurves.Health(level), 2),
            m_Power = (float)Math.Round(EnemyCurves.Damage(level), 2),
            m_Shield = (float)Math.Round(EnemyCurves.Damage(level), 2),
            m_Mental = 1,
            m_Moblie = (float)EnemyCurves.Speed(level),
            m_Critical = 1,
            m_Sensor = 1,
        };

    /// <summary>Fills one of a run of numbered columns, whose name has a # for the number.</summary>
    static void Set(TableRow row, string columns, int number, object value) =>
        row.GetType().GetField(columns.Replace("#", $"{number:00}"))!.SetValue(row, value);

    int NextKey<TRow>() => key + rows.OfType<TRow>().Count();

    int Add<TRow>(TRow row)
        where TRow : TableRow
    {
        row.m_UniqueIndex = NextKey<TRow>();
        Require(row.m_UniqueIndex < key + EnemyDesign.KeysPerGroup, $"It needs too many rows of {typeof(TRow).Name}.");
        rows.Add(row);
        return row.m_UniqueIndex;
    }

    void Require(bool holds, string message)
    {
        if (!holds)
            throw source.Error(message);
    }

    void AddBody()
    {
        // With a power of 100, the attack roll is the damage.
        var stats = Add(
            new Data_Character_StatRow
            {
                m_Armour = design.health,
                m_Shield = design.shield,
                m_Power = 100,
                m_Moblie = design.speed,
            }
        );
        var figure = Add(
            new Data_Character_FigureRow
            {
                m_Resource = design.figure,
                m_Is3D = CharFigureManager.Model,
                // A bullet's height is folded into its depth, so the body is hit a little behind the feet.
                m_CharAreaY = design.hitArea.Y / 4,
                m_CharAreaWidth = design.hitArea.X,
                m_CharAreaHeight = design.hitArea.Y,
                m_SolidAreaWidth = design.solidArea.X,
                m_SolidAreaHeight = design.solidArea.Y,
                m_Size = design.scale,
                m_ExplosionResource = design.explosion,
                m_ExplosionSize = design.explosionSize,
                m_RotateType = design.fixedFacing ? 1 : 0,
                m_RotateTypeValue = design.fixedFacing ? -EnemyAction0.FacingCamera : 0,
            }
        );
        Add(new Data_CharacterRow { m_StatDefault = stats, m_Link_Resource = figure });
        Add(
            new Data_Character_MONSTERRow
            {
                m_Link_StatCorrect = GrowthGroup,
                m_Link_Reward = key,
                m_Link_AI = key,
                m_ChasingRange = design.chaseRange,
                m_AttackRange = design.attackRange,
                m_AttackMin = (int)design.damage.Min,
                m_AttackMax = (int)design.damage.Max + 1,
                m_Link_MoveAI = (int)design.ai,
                m_CustomAI = design.routine,
                m_Link_DeathSummonMonster = EnemyDesign.KeyOf(design.splitsInto),
                m_DeathSummonMonsterCount = design.splitCount,
                m_IsImmuneToKnockBack = design.heavy ? 1 : 0,
            }
        );
        foreach (var (occasion, sound) in new[] { ("_damage", design.hitSound), ("_die", design.deathSound) })
            Add(
                new Data_SoundRow
                {
                    m_CharacterTemplate = design.figure,
                    m_Animation = occasion,
                    m_SoundFile = sound,
                }
            );
    }

    void AddRewards()
    {
        foreach (var level in Levels)
        {
            var reward = new Data_Character_MONSTER_RewardRow
            {
                m_MonsterGroup = key,
                m_MonsterLevel = level,
                m_RewardEXP = (int)Math.Round(design.exp * EnemyCurves.Exp(level)),
                m_RewardAccountEXP = (int)Math.Round(design.accountExp * EnemyCurves.AccountExp(level)),
            };
            var bolts = (int)Math.Round(design.bolts * EnemyCurves.Bolts(level));
            var piles = bolts > 0 ? Enumerable.Repeat(PileOf(bolts), design.piles) : [];
            var gear = design.dropsGear ? PartRewards.DropsOf(level, design.group >= EnemyDesign.FirstBossGroup) : [];
            int[] drops = [.. piles, .. gear, .. design.drops];
            Require(drops.Length <= DropSlots, $"It can drop at most {DropSlots - gear.Length} piles and drops.");
            foreach (var (slot, drop) in drops.Index())
                Set(reward, "m_Link_RewardItem#", slot + 1, drop);
            Add(reward);
        }
    }

    int PileOf(int bolts) =>
        rows.OfType<Data_RewardRow>().FirstOrDefault(pile => pile.m_RewardCount == bolts)?.m_RewardGroup
        ?? Add(
            new Data_RewardRow
            {
                m_RewardGroup = NextKey<Data_RewardRow>(),
                m_Link_RewardIndex = BoltItem,
                m_RewardCount = bolts,
                m_Rewardprob = 1,
            }
        );
}
