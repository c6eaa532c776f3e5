/*
 * Builds the run's level table from a quadratic curve; RobotDamage covers the same levels through
 * TopLevel.
 */
namespace Vexlane.ContentBuild;

/// <summary>The experience that each level of a run takes.</summary>
public sealed class HeroLevels : TableGenerator<Data_Character_Player_LevelRow>
{
    public const int TopLevel = 25;

    protected override IEnumerable<Data_Character_Player_LevelRow> Rows() =>
        from level in Enumerable.Range(1, TopLevel)
        select new Data_Character_Player_LevelRow
        {
            m_UniqueIndex = level,
            m_Level = level,
            m_NeedEXP = level == 1 ? 0 : Experience(levelUpsBefore: level - 2),
        };

    /// <summary>
    /// Level 2 has no level-ups before it and takes 40; level 3 has one, and its 74 is rounded to a
    /// multiple of 5.
    /// </summary>
    static int Experience(int levelUpsBefore) => RoundTo(5, 40 + 30 * levelUpsBefore + 4 * Math.Pow(levelUpsBefore, 2));
}
