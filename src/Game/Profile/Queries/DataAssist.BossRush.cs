/*
 * Answers what the boss rush screens ask of a table row: its name, level, difficulty and reward
 * icons. A row is one boss, its m_GroupIndex, at one difficulty, its m_Level, and
 * GetRowByGidAndLevel finds a row by that pair with a scan of the table.
 */
namespace Vexlane.Game.Profile;

public static partial class DataAssist
{
    const int BossRushDifficulties = 3;

    /// <summary>
    /// Made by the first NULLInstance call and then shared by its callers, so a change to it would
    /// show wherever it is used.
    /// </summary>
    static Data_ImagineBattleRow? _NULLInstance;

    /// <summary>
    /// Never below 1, however low the table's level is.
    /// </summary>
    public static int GetMonsterLevel(this Data_ImagineBattleRow target) =>
        Math.Max(1, target.m_MonsterLevel + FirstHeroLevel);

    public static Data_ImagineBattleRow? GetRowByGidAndLevel(this Data_ImagineBattleList target, int gid, int level) =>
        target.m_Data.Values.FirstOrDefault(row => row.m_Level == level && row.m_GroupIndex == gid);

    public static string UI_GetIndexName(this Data_ImagineBattleRow target) => $"BOSS {target.m_GroupIndex:D2}";

    public static string UI_GetName(this Data_ImagineBattleRow target) =>
        StringAssist.AsKey($"bossname{target.m_GroupIndex:D2}");

    public static string UI_GetLevel(this Data_ImagineBattleRow target) => $"{target.GetMonsterLevel()}";

    /// <summary>
    /// One icon for each difficulty from 1 to 3, in that order, whichever of the boss's rows is
    /// given. A missing row or a null icon throws.
    /// </summary>
    public static List<string> UI_RewardIconList(this Data_ImagineBattleRow target) =>
        [
            .. Enumerable
                .Range(1, BossRushDifficulties)
                .Select(level =>
                    TableManager._DATA_IMAGINEBATTLE.GetRowByGidAndLevel(target.m_GroupIndex, level)?.m_GroupIcon
                    ?? throw new KeyNotFoundException($"Boss {target.m_GroupIndex} has no difficulty {level}.")
                ),
        ];

    /// <summary>Always zero: clear times are not recorded.</summary>
    public static string UI_ClearTime(this Data_ImagineBattleRow target) => 0f.ToSimpleMinSecond(" ");

    public static string UI_Difficulty(this Data_ImagineBattleRow target) =>
        target.m_Level switch
        {
            1 => "Easy",
            2 => "Normal",
            3 => "Hard",
            _ => "",
        };

    public static bool CanFight(this Data_ImagineBattleRow target) => true;

    /// <summary>The row that stands for an empty place in a list.</summary>
    public static Data_ImagineBattleRow NULLInstance(this Data_ImagineBattleList target) =>
        _NULLInstance ??= new Data_ImagineBattleRow { m_UniqueIndex = -1, m_GroupIndex = -1 };
}
