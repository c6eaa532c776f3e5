namespace Vexlane.Game.DevTools;

/// <summary>A planned floor of the older stage builder: its rooms and the monsters it draws from.</summary>
public sealed class StageSetData(
    int floor,
    RoomSetEntireData[] roomSetEntireDataArray,
    Data_Floor_MonsterRow[] dataFloorMonsterArray
)
{
    public int floor = floor;
    public RoomSetEntireData[] roomSetEntireDataArray = roomSetEntireDataArray;
    public Data_Floor_MonsterRow[] dataFloorMonsterArray = dataFloorMonsterArray;
}
