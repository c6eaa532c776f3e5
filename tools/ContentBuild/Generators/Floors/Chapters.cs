/*
 * Writes one row per chapter plan, linking its floors by number and copying its picture and texts.
 */
namespace Vexlane.ContentBuild;

/// <summary>The chapters and their floors.</summary>
public sealed class Chapters : TableGenerator<Data_ChapterRow>
{
    protected override IEnumerable<Data_ChapterRow> Rows() =>
        from chapter in ChapterPlan.ReadAll()
        select new Data_ChapterRow
        {
            // The fixed indexes need at least five floors in a chapter: fewer would throw, and a
            // sixth would get no link.
            m_UniqueIndex = chapter.Number,
            m_Floor0 = chapter.floors[0].Number,
            m_Floor1 = chapter.floors[1].Number,
            m_Floor2 = chapter.floors[2].Number,
            m_Floor3 = chapter.floors[3].Number,
            m_Floor4 = chapter.floors[4].Number,
            m_Icon = chapter.picture,
            m_Name = chapter.name,
            m_Info = chapter.info,
        };
}
