/*
 * Follows each monster through the tables that it links to: its AI group gives phases, a phase
 * gives skills, a skill gives volleys, and these give patterns that may summon more monsters. The
 * static lookups each take a step of that path, and the Check methods judge what they yield. Check
 * tests each monster by itself first, then each place on a floor where one spawns, together with
 * all that it can summon there. A lookup that finds no row gives null or an empty sequence, so a
 * broken link is reported only where a check asks for the result.
 */
namespace Vexlane.Tests;

/// <summary>Every enemy can be made, can attack, can be hurt, and pays when it dies.</summary>
public sealed class EnemyRules : ContentRule
{
    /// <summary>The least warning, in seconds, between the start of an attack clip and its first shot.</summary>
    const float ShortestWindUp = 0.5f;

    static readonly string[] routines =
    [
        nameof(EnemyCommander.Warper),
        nameof(EnemyCommander.BossWarper),
        nameof(EnemyCommander.SuicideWarper),
    ];

    protected override void Check()
    {
        // A group may have many rows, but no two of them may share an HP condition, or in the
        // reward table a level.
        RequireUnique<Data_Character_MONSTER_AiRow>(row => (row.m_Group, row.m_HPCondition));
        RequireUnique<Data_Character_MONSTER_RewardRow>(row => (row.m_MonsterGroup, row.m_MonsterLevel));
        foreach (var monster in Rows<Data_Character_MONSTERRow>())
        {
            CheckAI(monster);
            CheckFigure(monster);
        }

        // Each spawn starts with an empty set of visited monsters, since the same monster may
        // appear elsewhere at a level that needs another reward row.
        foreach (var row in Rows<Data_Floor_MonsterRow>())
            CheckSpawn(row, row.m_Link_Monster, row.m_MonsterLevel, []);
        foreach (var row in Rows<Data_Floor_BossRow>())
            CheckSpawn(row, row.m_Link_Monster, row.m_MonsterLevel, []);
    }

    /// <summary>
    /// A null key finds nothing, so lookups can be nested without a null test between them.
    /// </summary>
    static TRow? Find<TRow>(int? key)
        where TRow : TableRow => Rows<TRow>().FirstOrDefault(row => row.m_UniqueIndex == key);

    static Data_Character_FigureRow? FigureOf(int monster) =>
        Find<Data_Character_FigureRow>(Find<Data_CharacterRow>(monster)?.m_Link_Resource);

    static T? OnFigure<T>(int monster)
        where T : Component =>
        FigureOf(monster) is { } figure && Template.Load(figure.m_Resource) is { } model
            ? model.GetComponent<T>()
            : null;

    static Clip? ClipOf(int monster, string name) =>
        OnFigure<Animation>(monster) is { } clips ? clips.GetClip(name) : null;

    static IEnumerable<Data_Character_MONSTER_AiRow> PhasesOf(Data_Character_MONSTERRow monster) =>
        Rows<Data_Character_MONSTER_AiRow>().Where(row => row.m_Group == monster.m_Link_AI);

    /// <summary>
    /// Reads the attack columns in order and stops at the first skill of 0. Skills 5, 0, 7 yield
    /// only 5, so an attack behind a gap is not seen.
    /// </summary>
    static IEnumerable<(int Skill, float Term)> Round(Data_Character_MONSTER_AiRow phase) =>
        Enumerable.Range(1, AttackColumns.Count).Select(phase.Attack).TakeWhile(attack => attack.Skill != 0);

    /// <summary>
    /// An attack whose skill has no row is dropped here, so there can be fewer skills than attacks.
    /// </summary>
    static IEnumerable<Data_SkillRow> SkillsOf(Data_Character_MONSTER_AiRow phase) =>
        Round(phase).Select(attack => Find<Data_SkillRow>(attack.Skill)).OfType<Data_SkillRow>();

    static bool Has(Data_Character_MONSTER_AiRow phase, MoveKind kind) =>
        SkillsOf(phase).Any(skill => Find<Data_MovePatternRow>(skill.m_Link_MovePattern)?.m_PatternType == (int)kind);

    static List<Data_OneShotPatternRow> VolleysOf(Data_SkillRow skill) =>
        [.. Rows<Data_OneShotPatternRow>().Where(row => row.m_Group == skill.m_Link_OneShotPatterns)];

    static IEnumerable<int> Cells(Data_OneShotPatternRow volley, string columns) =>
        TableFile.Named("OneShotPattern").ColumnsLike(columns).Select(column => (int)column.Read(volley));

    /// <summary>The monsters that a pattern summons, also through what its bullets fire.</summary>
    static IEnumerable<int> Summons(int pattern, bool scripted, HashSet<int> seen)
    {
        // One set serves the whole walk, so patterns that fire each other in a ring end here.
        if (!seen.Add(pattern))
            return [];
        // The flag picks the pattern table for the whole chain and is passed on unchanged, because
        // a key means a different row in each table.
        if (!scripted)
            return Find<Data_BulletPatternRow>(pattern) is { } classic
                ? [classic.m_SummonEnemyId, .. Summons(classic.m_ExtraBulletPattern, scripted, seen)]
                : [];

        var row = Find<Data_Bullet_PatternRow>(pattern);
        // The summon of a scripted pattern counts only if its bullet row is not found. With a
        // bullet, the walk goes on through the bullet's shoot commands and its extra pattern.
        if (Find<Data_BulletRow>(row?.m_Link_Bullet) is not { } bullet)
            return row == null ? [] : [row.m_SummonEnemyId];

        return Rows<Data_Bullet_BehaviorRow>()
            .Where(line => line.m_Group == bullet.m_Link_Bullet_Behavior && line.m_Command == "shoot")
            .Select(line => (int)line.m_Number1)
            .Append(bullet.m_ExtraBulletPattern)
            .SelectMany(next => Summons(next, scripted, seen));
    }

    void CheckSpawn(TableRow place, int key, int level, HashSet<int> seen)
    {
        // Marking the monster before going deeper ends a ring of monsters that summon each other.
        // A key without a monster row is passed over as well.
        if (!seen.Add(key) || Find<Data_Character_MONSTERRow>(key) is not { } monster)
            return;

        Require(
            monster.m_Link_Reward == 0
                || Rows<Data_Character_MONSTER_RewardRow>()
                    .Any(row => row.m_MonsterGroup == monster.m_Link_Reward && row.m_MonsterLevel == level),
            place,
            $"Monster {key} can appear here, but has no reward row for level {level}."
        );
        // Each pattern cell starts a fresh set of seen patterns. Volleys can differ in which
        // pattern table they use, and with a shared set a key found in one table would hide the
        // same key in the other.
        var summons =
            from volley in PhasesOf(monster).SelectMany(SkillsOf).Distinct().SelectMany(VolleysOf)
            from pattern in Cells(volley, "Link_BulletPattern#")
            from summon in Summons(pattern, volley.m_NewPattern == 1, [])
            select summon;
        // Summoned monsters get the level of the place, so they too need a reward row for that
        // level. The fault names the place, not the summoner.
        foreach (var summon in summons.Append(monster.m_Link_DeathSummonMonster))
            CheckSpawn(place, summon, level, seen);
    }

    void CheckAI(Data_Character_MONSTERRow monster)
    {
        Require(Enum.IsDefined(monster.GetAIType()), monster, "There is no such AI kind.");
        Require(
            TableText.IsUnset(monster.m_CustomAI) || routines.Contains(monster.m_CustomAI),
            monster,
            "There is no such custom AI routine."
        );

        var phases = PhasesOf(monster).ToList();
        Require(
            phases.Exists(phase => phase.m_HPCondition == 0),
            monster,
            "Its AI group has no row for HP condition 0."
        );
        // A burn can carry an armoured enemy into any phase.
        var isArmoured = phases.Exists(phase => Has(phase, MoveKind.ArmourOn));
        foreach (var phase in phases)
        {
            // If one phase puts armour on, each phase of the monster needs an attack that takes it
            // off, including the one that put it on.
            Require(
                !isArmoured || Has(phase, MoveKind.ArmourOff),
                phase,
                "No attack of this row takes the armour off."
            );
            Require(Round(phase).Any(), phase, "It has no attack.");
            Require(
                Round(phase).All(attack => attack.Term > 0),
                phase,
                "Without a rest, the next attack is cut short."
            );
            foreach (var skill in SkillsOf(phase))
                CheckAttack(monster.m_UniqueIndex, skill);
        }
    }

    void CheckAttack(int monster, Data_SkillRow skill)
    {
        // The checks below read the clip's events, so a missing clip ends the method after its
        // fault.
        if (ClipOf(monster, skill.m_SetAnimation) is not { } clip)
        {
            Require(false, skill, $"Monster {monster} has no clip {skill.m_SetAnimation}.");
            return;
        }

        var volleys = VolleysOf(skill);
        // Without a model or its AnimMethod the count is 0, and then a volley that uses position 1
        // is reported below.
        var muzzles = OnFigure<AnimMethod>(monster) is { } marks ? marks.shooterArray.Length : 0;
        Require(
            clip.Events.Count == volleys.Count && clip.Events.All(shot => shot.Method == nameof(AnimMethod.Shoot)),
            skill,
            $"Its clip must have {volleys.Count} Shoot events, and no others."
        );
        Require(clip.Wrap == WrapMode.Once, skill, "Its clip loops, so it would never stop firing.");
        // At is a share of the clip's length, so the product is in seconds: 0.25 of a clip of 2
        // seconds gives 0.5, which just passes.
        Require(clip.Events.All(shot => shot.At * clip.Length >= ShortestWindUp), skill, "It fires without warning.");
        // The highest position in the row is held against the number of muzzles: with 2 muzzles,
        // position 2 passes and 3 is reported.
        foreach (var volley in volleys)
            Require(Cells(volley, "ShotPosIndex#").Max() <= muzzles, volley, $"Monster {monster} has no such muzzle.");
    }

    void CheckFigure(Data_Character_MONSTERRow monster)
    {
        var key = monster.m_UniqueIndex;
        Require(
            FigureOf(key)
                is { m_CharAreaWidth: > 0, m_CharAreaHeight: > 0, m_SolidAreaWidth: > 0, m_SolidAreaHeight: > 0 },
            monster,
            "Its figure needs a hit area and a solid area."
        );

        // The list grows with what the monster does. The run clip is asked for only if the default
        // stats row is found and its m_Moblie is not 0.
        List<string> clips = [EnemyAction0.IdleClip];
        if (Find<Data_Character_StatRow>(Find<Data_CharacterRow>(key)?.m_StatDefault) is { m_Moblie: not 0 })
            clips.Add(EnemyAction0.RunClip);
        if (monster.GetAIType() == EnemySetData.AIType.Maiden)
            clips.Add(Maiden.OpenClip);
        foreach (var clip in clips)
            Require(ClipOf(key, clip) != null, monster, $"Its figure has no clip {clip}.");
    }
}
