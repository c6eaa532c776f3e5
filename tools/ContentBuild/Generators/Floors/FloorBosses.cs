namespace Vexlane.ContentBuild;

/// <summary>The bosses, each under the number of its floor.</summary>
public sealed class FloorBosses : TableGenerator<Data_Floor_BossRow>
{
    protected override IEnumerable<Data_Floor_BossRow> Rows() =>
        from floor in ChapterPlan.AllFloors()
        let boss = floor.boss
        where boss != null
        select new Data_Floor_BossRow
        {
            m_UniqueIndex = floor.Number,
            m_Link_StartCut = boss.entrance,
            m_Link_EndCut = boss.defeat,
            m_Link_Start_EventAni_Behavior = boss.entranceScene,
            m_Link_End_EventAni_Behavior = boss.defeatScene,
            m_Link_Monster = boss.monster,
            m_MonsterLevel = floor.MonsterLevel,
            m_BossRoomX = boss.point.X,
            m_BossRoomY = boss.point.Y,
            m_IconImg = boss.icon,
        };
}
