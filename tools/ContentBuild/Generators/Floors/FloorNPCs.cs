namespace Vexlane.ContentBuild;

/// <summary>The NPCs of each landing, under the number of its floor, and those of the arcade lobby.</summary>
public sealed class FloorNPCs : TableGenerator<Data_Floor_NPCRow>
{
    protected override IEnumerable<Data_Floor_NPCRow> Rows() =>
        (
            from floor in ChapterPlan.AllFloors()
            let npcs = floor.LandingNPCs
            where npcs.Length > 0
            select new Data_Floor_NPCRow
            {
                m_UniqueIndex = floor.Number,
                m_Link_NPC01 = npcs[0],
                m_Link_NPC02 = npcs.ElementAtOrDefault(1),
                m_Link_NPC03 = npcs.ElementAtOrDefault(2),
                m_Link_NPC04 = npcs.ElementAtOrDefault(3),
                m_Link_NPC05 = npcs.ElementAtOrDefault(4),
            }
        ).Concat(
            // The arcade lobby's rooms, under their own row numbers.
            from room in ArcadeLobby.Rooms
            where room.Npc != 0
            select new Data_Floor_NPCRow { m_UniqueIndex = room.Row, m_Link_NPC01 = room.Npc }
        );
}
