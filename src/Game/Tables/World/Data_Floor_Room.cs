namespace Vexlane.Game.Tables;

/// <summary>One kind of room on a floor.</summary>
public sealed class Data_Floor_RoomRow : TableRow
{
    public int m_Floor;

    /// <summary>1 battle, 2 boss, 3 without monsters, 4 start. Only 1 and 2 count as stages.</summary>
    public int m_RoomKind;

    /// <summary>The Data_Room layout.</summary>
    public int m_RoomValue;
    public int m_RoomCount;

    /// <summary>Monsters that each wave draws before the rest of the floor's pool is spread at random.</summary>
    public int m_SetMinMon;
    public int m_Link_Boss;
    public int m_Link_NPC;

    /// <summary>Unset: the floor's music.</summary>
    public string m_BGMName = "";

    /// <summary>The sides that never get a door, of the letters u, l, r and d.</summary>
    public string m_NoWallDirections = "";

    /// <summary>Place in the chain from the start room to the end room, smallest first.</summary>
    public int m_NormalRoomPriority;
}

public sealed class Data_Floor_RoomList : TableList<Data_Floor_RoomRow>;
