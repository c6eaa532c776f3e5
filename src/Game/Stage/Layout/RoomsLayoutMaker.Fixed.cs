/*
 * Builds a plan from a given list instead of a random search. MakeRoomsLayout walks the list once,
 * places the first item as the start room and passes each later one to Hang, which sets it beside
 * the room it names and links the two. CustomBuildData carries the instructions and is filled
 * through chained setters before the call. A ContentException from a missing row or layout goes to
 * the caller, unlike in the overloads that plan from table rows.
 */
namespace Vexlane.Game.Stage;

// Floors whose rooms are placed by hand.
public static partial class RoomsLayoutMaker
{
    /// <summary>The first item is the start room, and each other hangs on an earlier one. Nothing is tested.</summary>
    public static List<RoomSetEntireData> MakeRoomsLayout(List<CustomBuildData> customBuildDatas)
    {
        List<RoomSetEntireData> plan = [];
        Dictionary<int, RoomSetEntireData> placedById = [];
        foreach (var item in customBuildDatas)
        {
            var row =
                TableManager._DATA_FLOOR_ROOM.GetRow(item.DataFloorRoomIndex)
                ?? throw new ContentException($"DATA_FLOOR_ROOM has no row {item.DataFloorRoomIndex}.");
            // The first item's link settings are ignored. Each later one must name an item already
            // placed, or the dictionary lookup throws.
            var room = plan.Count == 0 ? StartRoom(row) : Hang(item, row, placedById[item.ToLinkDataIndex]);
            // A repeated DataIndex replaces the earlier room here, so later items hang on the
            // newer one, though both stay in the plan.
            placedById[item.DataIndex] = room;
            plan.Add(room);
        }
        return plan;
    }

    static RoomSetEntireData Hang(CustomBuildData item, Data_Floor_RoomRow row, RoomSetEntireData linker)
    {
        var layout = DFRToJSON(row);
        var side = item.ToLinkDirection;
        // Without a direction there is no wall to hang on, so the room goes to the origin, yet it
        // is still linked to its linker.
        var position =
            side == DoorDirection.None
                ? Vector2.Zero
                : Beside(linker, side, layout.GroundSize()) + side.Along() * WallUnit.Size * item.GetOffsetDifference();
        var room = new RoomSetEntireData(layout, new(row.m_UniqueIndex, position, null, [], AisleUnits));
        Link(linker, side, room, item.LinkerExitDoorOffset, item.MyEnterDoorOffset);
        return room;
    }

    /// <summary>One room of a fixed floor: its row, and the side of the room that it hangs on.</summary>
    public sealed class CustomBuildData(int dataindex)
    {
        public int DataIndex { get; } = dataindex;
        public int DataFloorRoomIndex { get; private set; }
        public int ToLinkDataIndex { get; private set; }
        /// <summary>
        /// Up is the enum's zero value, so an item whose direction is not set hangs above its
        /// linker.
        /// </summary>
        public DoorDirection ToLinkDirection { get; private set; }
        public int MyEnterDoorOffset { get; private set; }
        public int LinkerExitDoorOffset { get; private set; }

        public int GetOffsetDifference() => MyEnterDoorOffset - LinkerExitDoorOffset;

        public CustomBuildData SetToLinkDataAndDirectionIndex(int toLinkDataIndex, DoorDirection toLinkDirection) =>
            SetToLinkDataIndex(toLinkDataIndex).SetToLinkDirection(toLinkDirection);

        public CustomBuildData SetDataFloorRoomIndex(int value)
        {
            DataFloorRoomIndex = value;
            return this;
        }

        public CustomBuildData SetToLinkDataIndex(int value)
        {
            ToLinkDataIndex = value;
            return this;
        }

        public CustomBuildData SetMyEnterDoorOffset(int value)
        {
            MyEnterDoorOffset = value;
            return this;
        }

        public CustomBuildData SetLinkerExitDoorOffset(int value)
        {
            LinkerExitDoorOffset = value;
            return this;
        }

        public CustomBuildData SetToLinkDirection(DoorDirection value)
        {
            ToLinkDirection = value;
            return this;
        }
    }
}
