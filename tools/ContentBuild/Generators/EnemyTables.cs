/*
 * Splits the mixed rows that EnemyRows.All produces into one generator per table. Each nested
 * class only names a row type, and the shared base picks the rows of that type, so a new kind of
 * enemy row needs a class here to be written by this group.
 */
namespace Vexlane.ContentBuild;

/// <summary>The tables that hold rows of the enemies in content/enemies.</summary>
public static class EnemyTables
{
    /// <summary>
    /// Every table gets the same key range, reckoned from EnemyDesign, which leaves room for other
    /// generators' rows, such as the chapter rewards in Data_RewardRow.
    /// </summary>
    abstract class Of<TRow>()
        : SharedTableGenerator<TRow>(EnemyDesign.FirstKey, EnemyDesign.GroupLimit * EnemyDesign.KeysPerGroup)
        where TRow : TableRow
    {
        protected override IEnumerable<TRow> Rows() => EnemyRows.All().OfType<TRow>();
    }

    sealed class Characters : Of<Data_CharacterRow>;

    sealed class Stats : Of<Data_Character_StatRow>;

    sealed class Figures : Of<Data_Character_FigureRow>;

    sealed class Monsters : Of<Data_Character_MONSTERRow>;

    sealed class Growth : Of<Data_Character_MONSTER_CorrectRow>;

    sealed class Rewards : Of<Data_Character_MONSTER_RewardRow>;

    sealed class Drops : Of<Data_RewardRow>;

    sealed class Phases : Of<Data_Character_MONSTER_AiRow>;

    sealed class Skills : Of<Data_SkillRow>;

    sealed class Moves : Of<Data_MovePatternRow>;

    sealed class Volleys : Of<Data_OneShotPatternRow>;

    sealed class ClassicPatterns : Of<Data_BulletPatternRow>;

    sealed class ScriptedPatterns : Of<Data_Bullet_PatternRow>;

    sealed class Bullets : Of<Data_BulletRow>;

    sealed class Scripts : Of<Data_Bullet_BehaviorRow>;

    sealed class Sounds : Of<Data_SoundRow>;
}
