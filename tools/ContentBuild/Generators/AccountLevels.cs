namespace Vexlane.ContentBuild;

/// <summary>The experience that each account level takes, and the talent upgrades that it allows.</summary>
public sealed class AccountLevels : TableGenerator<Data_Account_LevelRow>
{
    public const int TopLevel = 50;

    /// <summary>The top level allows every talent's every level.</summary>
    public static int TalentLimit(int level) => 1 + (int)Math.Ceiling(2.5 * level);

    protected override IEnumerable<Data_Account_LevelRow> Rows() =>
        from level in Enumerable.Range(1, TopLevel)
        select new Data_Account_LevelRow
        {
            m_UniqueIndex = level,
            m_Level = level,
            m_NeedEXP = level == 1 ? 0 : Experience(levelUpsBefore: level - 2),
            m_MaxTalent = TalentLimit(level),
        };

    static int Experience(int levelUpsBefore) =>
        RoundTo(10, 100 + 50 * levelUpsBefore + 2 * Math.Pow(levelUpsBefore, 2));
}
