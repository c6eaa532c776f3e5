/*
 * Finds support robot rows by group and grade, and their damage by group and the first hero's
 * level. Robot crafting uses the next grade and its recipe to decide on upgrades and their price.
 */
namespace Vexlane.Game.Profile;

public static partial class DataAssist
{
    /// <summary>Outside a run, the level at which one starts.</summary>
    internal static int FirstHeroLevel
    {
        get
        {
            var hero = HeroManager.GetFirstHero();
            return hero == null ? 1 : hero.heroData.level;
        }
    }

    public static Data_Support_RobotRow? GetByIDAndGrade(this Data_Support_RobotList target, int gid, int grade) =>
        target.m_Data.Values.FirstOrDefault(row => row.m_GroupIndex == gid && row.m_GradeNum == grade);

    /// <summary>
    /// Null at the highest grade, which is how CanUpgrade recognises it.
    /// </summary>
    public static Data_Support_RobotRow? GetNextGrade(this Data_Support_RobotRow target) =>
        TableManager._DATA_SUPPORT_ROBOT.GetByIDAndGrade(target.m_GroupIndex, target.m_GradeNum + 1);

    public static Data_Support_Robot_DamageRow? GetByGroupIDAndHeroLevel(
        this Data_Support_Robot_DamageList target,
        int gid
    )
    {
        // Read once before the walk, so that the hero is not looked up for each row. The level
        // must match exactly.
        int level = FirstHeroLevel;
        return target.m_Data.Values.FirstOrDefault(row => row.m_GroupIndex == gid && row.m_Level == level);
    }

    /// <summary>Null for a grade that names no recipe.</summary>
    public static RequiredItemBundle? GetRequiredItemBundleToMakeOrUpgrade(this Data_Support_RobotRow target) =>
        TableManager._DATA_ITEM_CRAFT.GetRow(target.m_CraftIndex)?.MakeRequiredItemBundle();
}
