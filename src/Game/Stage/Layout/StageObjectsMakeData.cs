/*
 * Gathers a floor's room plan and its monster, box and debris data for whoever builds the stage.
 * The constructors differ in their source: a floor number plans the rooms and reads the tables,
 * while a hand-made list gives rooms only.
 */
namespace Vexlane.Game.Stage;

/// <summary>Everything that one floor is built from.</summary>
public sealed class StageObjectsMakeData(
    List<RoomSetEntireData> roomEntireSetDataList,
    List<Data_Floor_MonsterRow>? dataFloorMonsterList,
    Data_Floor_BoxRow? dataFloorBox,
    List<DebrisDataCopySeed>? debrisCopySeedList
)
{
    /// <summary>The start room comes first. Empty for a floor that could not be planned.</summary>
    public List<RoomSetEntireData> roomSetEntireDataList = roomEntireSetDataList;

    public List<Data_Floor_MonsterRow>? dataFloorMonsterList = dataFloorMonsterList;
    public Data_Floor_BoxRow? dataFloorBox = dataFloorBox;
    public List<DebrisDataCopySeed>? debrisCopySeedList = debrisCopySeedList;

    /// <summary>
    /// Planning runs inside the constructor. Monsters are filtered by floor, whereas the box row is
    /// looked up with the floor number as its key.
    /// </summary>
    public StageObjectsMakeData(int floor, List<DebrisDataCopySeed>? debrisCopySeedList)
        : this(
            RoomsLayoutMaker.MakeRoomsLayout(floor),
            [.. TableManager._DATA_FLOOR_MONSTER.m_Data.Values.Where(row => row.m_Floor == floor)],
            TableManager._DATA_FLOOR_BOX.GetRow(floor),
            debrisCopySeedList
        ) { }

    public StageObjectsMakeData(List<RoomsLayoutMaker.CustomBuildData> customBuildDatas)
        : this(RoomsLayoutMaker.MakeRoomsLayout(customBuildDatas), null, null, null) { }
}
