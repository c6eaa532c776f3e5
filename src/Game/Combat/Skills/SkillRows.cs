namespace Vexlane.Game.Combat;

/// <summary>Reads the rows of the skill tables at a skill level.</summary>
public static class SkillRows
{
    /// <summary>Values of a function row's <c>m_FunctionKind</c>.</summary>
    public const int DamageUp = 1,
        RestoreHp = 2,
        RestoreMp = 3,
        Cleanse = 98;

    /// <summary>The values of a function row's <c>m_FunctionValueType</c>.</summary>
    public const int Flat = 1,
        Percent = 2;

    /// <summary>A passive's trigger: health percent, seconds or distance.</summary>
    public static float NumberA(this Data_SkillRow row, int level) => row.m_ValueA + row.m_LvValueA * level;

    /// <summary>The chance: from 0 to 1 for an active skill, in percent for a passive.</summary>
    public static float NumberB(this Data_SkillRow row, int level) => row.m_ValueB + row.m_LvValueB * level;

    /// <summary>Seconds that its buff lasts.</summary>
    public static float NumberC(this Data_SkillRow row, int level) => row.m_ValueC + row.m_LvValueC * level;

    /// <summary>The slots of the row that are in use. Positions count from 1.</summary>
    public static IEnumerable<(int Link, int Position)> Shots(this Data_OneShotPatternRow row) =>
        row.Slots().Where(static slot => slot.Position != 0);

    public static (int Link, int Position)[] Slots(this Data_OneShotPatternRow row) =>
        [
            (row.m_Link_BulletPattern01, row.m_ShotPosIndex01),
            (row.m_Link_BulletPattern02, row.m_ShotPosIndex02),
            (row.m_Link_BulletPattern03, row.m_ShotPosIndex03),
            (row.m_Link_BulletPattern04, row.m_ShotPosIndex04),
            (row.m_Link_BulletPattern05, row.m_ShotPosIndex05),
        ];
}
