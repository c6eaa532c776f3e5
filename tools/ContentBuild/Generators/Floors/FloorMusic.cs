namespace Vexlane.ContentBuild;

/// <summary>Every floor plays its chapter's music, an imagine battle that of its boss's chapter.</summary>
public sealed class FloorMusic : TableGenerator<Data_Floor_BGMRow>
{
    protected override IEnumerable<Data_Floor_BGMRow> Rows() =>
        (
            from floor in ChapterPlan.AllFloors()
            select new Data_Floor_BGMRow { m_UniqueIndex = floor.Number, m_BGMName = floor.Chapter.music }
        ).Concat(
            from floor in ImagineFloor.All()
            select new Data_Floor_BGMRow { m_UniqueIndex = floor.Number, m_BGMName = floor.BossFloor.Chapter.music }
        );
}
