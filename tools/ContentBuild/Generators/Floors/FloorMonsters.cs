namespace Vexlane.ContentBuild;

/// <summary>Every floor's pool of monsters. A row's key is its floor x 100 + its place.</summary>
public sealed class FloorMonsters : TableGenerator<Data_Floor_MonsterRow>
{
    protected override IEnumerable<Data_Floor_MonsterRow> Rows() =>
        from floor in ChapterPlan.AllFloors()
        from share in floor.MonsterCounts().Index()
        select new Data_Floor_MonsterRow
        {
            m_UniqueIndex = floor.Number * 100 + share.Index,
            m_Floor = floor.Number,
            m_Link_Monster = share.Item.Monster,
            m_MonsterLevel = floor.MonsterLevel,
            m_MonsterCount = share.Item.Count,
        };
}
