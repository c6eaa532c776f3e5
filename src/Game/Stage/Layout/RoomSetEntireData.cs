/*
 * Pairs a layout, which gives the room its size, with the extra data that gives it a position, and
 * derives rectangles and wave totals from the two.
 */
namespace Vexlane.Game.Stage;

/// <summary>One planned room: a layout and its place on the floor.</summary>
public sealed class RoomSetEntireData(RoomJSONData roomSetJSONData, RoomSetExtraData roomSetExtraData)
{
    public RoomJSONData roomSetJSONData = roomSetJSONData;
    public RoomSetExtraData roomSetExtraData = roomSetExtraData;

    /// <summary>
    /// Looked up by index on each read; the index must name an existing row, as callers use the
    /// result without a null check.
    /// </summary>
    public Data_Floor_RoomRow dataFloorRoomRow =>
        TableManager._DATA_FLOOR_ROOM.GetRow(roomSetExtraData.dataFloorRoomIndex)!;

    public Vector2 Size => roomSetJSONData.GroundSize();

    public static Rect GetRoomRect(RoomSetEntireData rsed) =>
        Rect.FromCenter(rsed.roomSetExtraData.position, rsed.Size);

    public static Rect GetRoomRect(RoomSetJSONData_v3 rsj, Vector2 position) =>
        Rect.FromCenter(position, new(rsj.Width(), rsj.Height()));

    public static int GetTotalWaveCount(IEnumerable<RoomSetEntireData> rooms) =>
        rooms.Sum(room => room.roomSetJSONData.waveSetDataArray.GetList().Count);
}
