/*
 * Crosses each imagine battle floor with its levels. The levels of a group share one floor, so
 * what sets them apart is the core cost, which equals the level, and the monster level.
 */
namespace Vexlane.ContentBuild;

/// <summary>The three stages of every imagine battle group.</summary>
public sealed class ImagineBattles : TableGenerator<Data_ImagineBattleRow>
{
    /// <summary>The boss's own drops: bolts.</summary>
    const string RewardIcon = "coin_heap";

    protected override IEnumerable<Data_ImagineBattleRow> Rows() =>
        from floor in ImagineFloor.All()
        from level in Enumerable.Range(1, ImagineFloor.Levels)
        select new Data_ImagineBattleRow
        {
            // Group 3, level 2 gets key 32, which stays unique while levels are below 10.
            m_UniqueIndex = floor.Group * 10 + level,
            m_GroupIndex = floor.Group,
            m_Level = level,
            m_LinkFloor = floor.Number,
            m_RewardIcon = RewardIcon,
            m_UseCore = level,
            m_GroupIcon = floor.Boss.icon,
            m_MonsterLevel = floor.MonsterLevelOf(level),
        };
}
