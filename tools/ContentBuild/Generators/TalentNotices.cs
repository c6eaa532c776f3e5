/*
 * Takes each limit from AccountLevels.TalentLimit, so the notices match the account table: level 1
 * names 4 upgrades, and level 50 names 126 with the closing message.
 */
namespace Vexlane.ContentBuild;

/// <summary>What the talent screen says at each account level's limit.</summary>
public sealed class TalentNotices : TableGenerator<Data_Talent_NoticeStringRow>
{
    protected override IEnumerable<Data_Talent_NoticeStringRow> Rows() =>
        from level in Enumerable.Range(1, AccountLevels.TopLevel)
        select new Data_Talent_NoticeStringRow
        {
            m_UniqueIndex = level,
            m_Level = level,
            m_TalentLv = AccountLevels.TalentLimit(level),
            m_LinkString = level < AccountLevels.TopLevel ? "Talent_Limit" : "Talent_Complete",
        };
}
