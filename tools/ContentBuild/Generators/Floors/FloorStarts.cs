namespace Vexlane.ContentBuild;

/// <summary>What arriving on each floor earns.</summary>
public sealed class FloorStarts : TableGenerator<Data_Floor_StartInfoRow>
{
    protected override IEnumerable<Data_Floor_StartInfoRow> Rows() =>
        (
            from floor in ChapterPlan.AllFloors()
            select new Data_Floor_StartInfoRow
            {
                m_UniqueIndex = floor.Number,
                m_Level = floor.MonsterLevel,
                m_Floor_Exp = floor.AccountExp,
            }
        ).Concat(
            // An imagine battle earns nothing on arrival, and shows its boss's picture under the boss's name: its floor
            // number only keeps it apart from the story's floors, and means nothing to a player.
            from floor in ImagineFloor.All()
            select new Data_Floor_StartInfoRow
            {
                m_UniqueIndex = floor.Number,
                m_Level = floor.BossFloor.MonsterLevel,
                m_BossImg = floor.Boss.icon,
                m_FloorName = $"bossname{floor.Group:D2}",
            }
        );
}
