namespace Vexlane.Game.Tables;

/// <summary>One kind of room on a floor.</summary>
public sealed class Data_Floor_RoomRow : TableRow
{
    public int m_Floor;

    // 1 battle, 2 boss, 3 without monsters, 4 start. Only 1 and 2 count as stages.
    public int m_RoomKind;

    // The Data_Room layout.
    public int m_RoomValue;
    public int m_RoomCount;

    // Monsters that each wave draws before the rest of the floor's pool is spread at random.
    public int m_SetMinMon;
    public int m_Link_Boss;
    public int m_Link_NPC;

    // Unset: the floor's music.
    public string m_BGMName = "";

    // The sides that never get a door, of the letters u, l, r and d.
    public string m_NoWallDirections = "";

    // Place in the chain from the start room to the end room, smallest first.
    public int m_NormalRoomPriority;
}

public sealed class Data_Floor_RoomList : TableList<Data_Floor_RoomRow>;
