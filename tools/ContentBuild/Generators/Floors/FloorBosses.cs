/*
 * Joins the bosses of the story floors with those of the imagine battles in one table, both built
 * by Row. FloorRooms links a boss room to its row here by the same floor number, so the two must
 * keep using the same key.
 */
namespace Vexlane.ContentBuild;

/// <summary>The bosses, each under the number of its floor.</summary>
public sealed class FloorBosses : TableGenerator<Data_Floor_BossRow>
{
    protected override IEnumerable<Data_Floor_BossRow> Rows() =>
        (
            from floor in ChapterPlan.AllFloors()
            let boss = floor.boss
            where boss != null
            select Row(floor.Number, boss, floor.MonsterLevel, withScenes: true)
        ).Concat(
            // An imagine battle's boss comes without its story cutscenes.
            from floor in ImagineFloor.All()
            select Row(floor.Number, floor.Boss, floor.BossFloor.MonsterLevel, withScenes: false)
        );

    /// <summary>
    /// Only the event scenes depend on withScenes; the entrance and defeat cuts are written either
    /// way. Imagine battles pass the level of the boss's story floor here.
    /// </summary>
    static Data_Floor_BossRow Row(int number, BossPlan boss, int level, bool withScenes) =>
        new()
        {
            m_UniqueIndex = number,
            m_Link_StartCut = boss.entrance,
            m_Link_EndCut = boss.defeat,
            m_Link_Start_EventAni_Behavior = withScenes ? boss.entranceScene : 0,
            m_Link_End_EventAni_Behavior = withScenes ? boss.defeatScene : 0,
            m_Link_Monster = boss.monster,
            m_MonsterLevel = level,
            m_BossRoomX = boss.point.X,
            m_BossRoomY = boss.point.Y,
            m_IconImg = boss.icon,
        };
}
