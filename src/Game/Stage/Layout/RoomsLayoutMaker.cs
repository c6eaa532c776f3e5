/*
 * Plans a floor as a chain of rooms, from the start room at the origin to an end room. Plan orders
 * the rows, and MakeChain places them one by one through MakeRoomLayout, which tries random free
 * places beside the previous room and links the two. A room without a place fails the whole chain,
 * and Plan then starts over from the start room. MakeBranchLayout is a separate step that needs a
 * finished chain, as it hangs further chains on its middle rooms. Rooms are tied together by
 * DoorData in both directions, so a dropped chain must also be unlinked from its root.
 */
namespace Vexlane.Game.Stage;

/// <summary>Plans a floor: which rooms it has, in what order, and where they and their doors lie.</summary>
public static partial class RoomsLayoutMaker
{
    const int MaxChainTries = 100;
    const int AisleUnits = 2;

    public static readonly DoorDirection[] fourDirections =
    [
        DoorDirection.Up,
        DoorDirection.Down,
        DoorDirection.Left,
        DoorDirection.Right,
    ];

    /// <summary>A floor that cannot be planned is logged, and has no rooms.</summary>
    public static List<RoomSetEntireData> MakeRoomsLayout(int floor) =>
        PlanOrReport(floor, [.. TableManager._DATA_FLOOR_ROOM.m_Data.Values.Where(row => row.m_Floor == floor)]);

    /// <inheritdoc cref="MakeRoomsLayout(int)"/>
    public static List<RoomSetEntireData> MakeRoomsLayout(List<Data_Floor_RoomRow> dataFloorRoomList) =>
        PlanOrReport(dataFloorRoomList.FirstOrDefault()?.m_Floor ?? 0, dataFloorRoomList);

    /// <summary>The rooms after the start room, or null when one of them finds no place.</summary>
    public static List<RoomSetEntireData>? MakeStartToEndLayout(
        RoomSetEntireData startEntire,
        Data_Floor_RoomRow endJSON,
        List<Data_Floor_RoomRow> normalJSONList
    )
    {
        Log.Trace($"normalJSONList.Count : {normalJSONList.Count}");
        return MakeChain([startEntire], startEntire, [.. normalJSONList, endJSON]);
    }

    /// <summary>Hangs each list of rows on a random middle room, and returns the rooms that it added.</summary>
    public static List<RoomSetEntireData> MakeBranchLayout(
        List<RoomSetEntireData> makedEntireList,
        List<Data_Floor_RoomRow>[] branchDFRListArray
    )
    {
        List<RoomSetEntireData> result = [];
        // An entrance rules out the start room and an exit rules out the end room. The list is
        // taken before any branch is added, so branches do not grow from one another.
        var roots = makedEntireList.FindAll(room =>
            room.roomSetExtraData is { entrance: not null, exitList.Count: > 0 }
        );
        foreach (var (number, rows) in branchDFRListArray.Index())
        {
            // Each branch starts again with all the roots, so one root may carry several branches.
            // A branch that fits on none is left out without an error.
            List<RoomSetEntireData> untried = [.. roots];
            while (untried.PopRandom() is { } root)
            {
                Log.Trace($"branch1 : {number} {root.roomSetExtraData.exitList.Count}");
                // Earlier branches count as placed too, or a new one could overlap them.
                if (MakeChain([.. makedEntireList, .. result], root, rows) is not { } branch)
                    continue;

                result.AddRange(branch);
                break;
            }
        }
        return result;
    }

    /// <summary>Places one room beside another and links the two; null when it finds no place.</summary>
    public static RoomSetEntireData? MakeRoomLayout(
        List<RoomSetEntireData> makedEntireList,
        RoomSetEntireData prevEntire,
        Data_Floor_RoomRow toSetDFR
    )
    {
        if (findFirst(toSetDFR))
            Log.Trace("!!!!!");

        // Read once and shared by the search and the new room, since each DFRToJSON call reads the
        // layout again.
        var layout = DFRToJSON(toSetDFR);
        var candidates = Candidates(prevEntire, toSetDFR, layout);
        // PopByDirFairRandom takes the first pair of its direction, so this shuffle is what makes
        // the door slots random.
        candidates.Shuffle();
        while (PopByDirFairRandom(candidates) is { } pair)
        {
            if (IsCrowded(pair.pos, layout.GroundSize(), makedEntireList))
                continue;

            var room = new RoomSetEntireData(layout, new(toSetDFR.m_UniqueIndex, pair.pos, null, [], AisleUnits));
            // Both doors are measured from the same aisle, each against its own room's centre:
            // with centres at x = 0 and 80 and the aisle at 80, the exit lies at 80 and the
            // entrance at 0.
            Link(prevEntire, pair.dir, room, DoorPlaceIn(prevEntire), DoorPlaceIn(room));
            return room;

            float DoorPlaceIn(RoomSetEntireData owner) =>
                GetDoorDataPosValue(
                    pair.dir,
                    pair.aisleRect,
                    owner.roomSetExtraData.position,
                    owner.Size.X,
                    owner.Size.Y
                );
        }
        return null;
    }

    /// <summary>Reads the row's layout anew.</summary>
    /// <exception cref="ContentException">It is missing or malformed.</exception>
    public static RoomJSONData DFRToJSON(Data_Floor_RoomRow dfr)
    {
        var row =
            TableManager._DATA_ROOM.GetRow(dfr.m_RoomValue)
            ?? throw new ContentException($"DATA_ROOM has no row {dfr.m_RoomValue}.");
        return RoomJSONData.FromRow(row);
    }

    /// <summary>
    /// Relies on the enum's order, in which opposite walls add up to 3: Left (1) gives Right (2),
    /// and Up (0) gives Down (3). None lies outside that scheme and stays as it is.
    /// </summary>
    public static DoorDirection DirToReverse(DoorDirection dir) =>
        dir == DoorDirection.None ? dir : (DoorDirection)(DoorDirection.Down - dir);

    public static string DirToOneLengthString(DoorDirection dir) =>
        dir switch
        {
            DoorDirection.Up => "u",
            DoorDirection.Left => "l",
            DoorDirection.Right => "r",
            DoorDirection.Down => "d",
            _ => "n",
        };

    public static bool findFirst(Data_Floor_RoomRow row) => row.m_RoomKind == RoomKind.Start;

    static List<RoomSetEntireData> PlanOrReport(int floor, List<Data_Floor_RoomRow> rows)
    {
        // Only faults in the content become an empty plan; other exceptions pass through to the
        // caller.
        try
        {
            return Plan(rows);
        }
        catch (ContentException fault)
        {
            Log.Error($"[Error] Floor {floor} of DATA_FLOOR_ROOM cannot be laid out. {fault.Message}");
            return [];
        }
    }

    static List<RoomSetEntireData> Plan(List<Data_Floor_RoomRow> rows)
    {
        Log.Trace($"dataFloorRoomList.Count : {rows.Count}");
        var start = StartRoom(rows.Find(findFirst) ?? throw new ContentException("It has no start room."));

        // A row stands for m_RoomCount rooms, and a count of zero or less gives none. Start rows
        // beyond the first are dropped here as well.
        var shuffled = rows.Where(row => !findFirst(row))
            .SelectMany(row => Enumerable.Repeat(row, Math.Max(0, row.m_RoomCount)))
            .ToList();
        Log.Trace($"normalRoomSetDFRListTemp.Count : {shuffled.Count}");
        shuffled.Shuffle();
        // OrderBy is stable, so rows of equal priority keep their shuffled order. The last one,
        // with the highest priority value, becomes the end room: priorities 0, 0, 5 put the 5 at
        // the end and the other two in random order. With no rows left, the floor is the start
        // room alone.
        if (shuffled.OrderBy(row => row.m_NormalRoomPriority).ToList() is not [.. var middle, var end])
            return [start];

        Log.Trace($"normalRoomSetDFRList.Count : {middle.Count}, end row {end.m_UniqueIndex}");
        // The order of the rooms stays the same in every try; only their sides and door slots are
        // drawn again.
        for (var tries = 0; tries < MaxChainTries; tries++)
        {
            if (MakeStartToEndLayout(start, end, middle) is { } chain)
                return [start, .. chain];
        }
        throw new ContentException($"Its rooms could not be linked in {MaxChainTries} tries.");
    }

    static RoomSetEntireData StartRoom(Data_Floor_RoomRow row) =>
        new(DFRToJSON(row), new(row.m_UniqueIndex, Vector2.Zero, null, [], 0));

    /// <summary>A chain that fails leaves its root as it was.</summary>
    static List<RoomSetEntireData>? MakeChain(
        List<RoomSetEntireData> placed,
        RoomSetEntireData root,
        List<Data_Floor_RoomRow> rows
    )
    {
        List<RoomSetEntireData> chain = [];
        foreach (var row in rows)
        {
            // The first row hangs on the root and each later one on the room before it, while all
            // rooms so far count as obstacles.
            if (MakeRoomLayout([.. placed, .. chain], chain.LastOrDefault(root), row) is not { } room)
            {
                // Only the first room of the chain is linked to the root; the other links join
                // dropped rooms to each other. Without this, the next try would find a stale exit
                // on the root.
                root.roomSetExtraData.exitList.RemoveAll(exit => chain.Contains(exit.roomNextTo));
                return null;
            }
            chain.Add(room);
        }
        return chain;
    }

    static void Link(
        RoomSetEntireData from,
        DoorDirection side,
        RoomSetEntireData to,
        float exitPlace,
        float entrancePlace
    )
    {
        // Each door names its owner first and the neighbour second, so the two rooms swap places
        // between these lines, and the entrance faces the opposite way.
        from.roomSetExtraData.exitList.Add(new(side, exitPlace, from, to));
        to.roomSetExtraData.entrance = new(DirToReverse(side), entrancePlace, to, from);
    }

    /// <summary>The centre of a room that lies an aisle away from another, in line with it.</summary>
    static Vector2 Beside(RoomSetEntireData room, DoorDirection side, Vector2 size) =>
        room.roomSetExtraData.position + side.Outward() * (room.Size / 2 + WallUnit.Size * AisleUnits + size / 2);
}
