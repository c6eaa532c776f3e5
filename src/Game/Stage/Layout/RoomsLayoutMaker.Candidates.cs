/*
 * Lists the positions in which a new room's entrance would face an exit of the previous room, and
 * tests whether such a position is free. Candidates pairs each usable exit slot with each usable
 * entrance slot, and Candidate turns a pair of slots into a room centre and an aisle.
 * MakeRoomLayout then draws from that list with PopByDirFairRandom and drops what IsCrowded
 * refuses. Slots count from the low end of a wall and leave out its corner units.
 */
namespace Vexlane.Game.Stage;

// The places that a room could take beside another, and which of them are free.
public static partial class RoomsLayoutMaker
{
    const float GapAlongX = 75.42454f;
    const float GapAlongZ = 53.333336f;
    const float ProbeLength = 10000;
    const float DoorEntryDepth = 40;

    public static List<DirPosPair> GetAvailableDirPosList(RoomSetEntireData prevEntire, Data_Floor_RoomRow toSetDFR) =>
        Candidates(prevEntire, toSetDFR, DFRToJSON(toSetDFR));

    /// <summary>Every direction that has a candidate is equally likely, however many it has.</summary>
    public static DirPosPair? PopByDirFairRandom(List<DirPosPair> dppList)
    {
        // The direction is drawn first and its first pair in the list is taken, so the caller must
        // shuffle the list to vary the slots.
        List<DoorDirection> directions = [.. fourDirections];
        while (directions.Count > 0)
        {
            var direction = directions.PopRandom();
            if (dppList.Find(pair => pair.dir == direction) is not { } found)
                continue;

            dppList.Remove(found);
            return found;
        }
        return null;
    }

    /// <summary>A crowded candidate is refused and never moved, so the displacement is always -1.</summary>
    public static bool CheckPairProblem(
        DirPosPair pair,
        Data_Floor_RoomRow toSetDFR,
        List<RoomSetEntireData> makedEntireList,
        out float displacement
    )
    {
        displacement = -1;
        return IsCrowded(pair.pos, DFRToJSON(toSetDFR).GroundSize(), makedEntireList);
    }

    /// <summary>
    /// The aisle is centred on the door, so its offset from the room's centre, taken along the
    /// wall, is the door's place in that wall.
    /// </summary>
    public static float GetDoorDataPosValue(
        DoorDirection dir,
        Rect aisleRect,
        Vector2 roomCenter,
        float roomWidth,
        float roomHeight
    ) => Vector2.Dot(aisleRect.Center - roomCenter, dir.Along());

    /// <summary>The number of door slots of a wall: its units without the two at its corners.</summary>
    public static int GetMaxWallGridIndex(float sideLength, float unit) =>
        (int)MathF.Round((sideLength - 2 * unit) / unit);

    public static List<int> FindAndPutAvailIndexs(
        DoorDirection doorDir,
        int maxIndex,
        RoomJSONData roomJSON,
        float unitWallLength
    )
    {
        // Down and Up have one fixed slot each and skip the obstacle test; with 3 slots, Down
        // takes slot 1, the middle one.
        if (doorDir == DoorDirection.Down)
            return [maxIndex / 2];
        if (doorDir == DoorDirection.Up)
            return [roomJSON.wallTileDoorGrid.GetDoorRightPos()];

        var half = roomJSON.GroundSize() / 2;
        // The strip tested lies just inside the wall. With a depth of 4 units, slot 0 runs from
        // -113.1368 to 0 along Z, as slot + 1 steps over the corner.
        var x = doorDir == DoorDirection.Left ? -half.X : half.X - DoorEntryDepth;
        return
        [
            .. from slot in Enumerable.Range(0, Math.Max(0, maxIndex))
            let entry = new Rect(x, (slot + 1) * unitWallLength - half.Y, DoorEntryDepth, unitWallLength)
            where !IsDoorEnterRectOverlapWithObstacle(roomJSON, entry)
            select slot,
        ];
    }

    public static bool IsDoorEnterRectOverlapWithObstacle(RoomJSONData roomJSON, Rect doorEnterRect) =>
        roomJSON
            .etcObjectDataArray.GetList()
            .Any(prop =>
                prop.GetAreaOption() != EtcObjectData.AreaOption.None
                && prop.GetObstacleRectRoomCenterOrigin().Overlaps(doorEnterRect)
            );

    static List<DirPosPair> Candidates(RoomSetEntireData prev, Data_Floor_RoomRow row, RoomJSONData layout) =>
        [
            .. from side in fourDirections
            where MayHaveDoor(prev.dataFloorRoomRow, side) && MayHaveDoor(row, DirToReverse(side))
            from exitSlot in FreeSlots(prev.roomSetJSONData, side)
            from entranceSlot in FreeSlots(layout, DirToReverse(side))
            select Candidate(prev, side, exitSlot, layout.GroundSize(), entranceSlot),
        ];

    /// <summary>
    /// The column holds the letters of the barred sides, so "ud" allows doors to the left and right
    /// only.
    /// </summary>
    static bool MayHaveDoor(Data_Floor_RoomRow row, DoorDirection side) =>
        !row.m_NoWallDirections.Contains(DirToOneLengthString(side), StringComparison.Ordinal);

    static List<int> FreeSlots(RoomJSONData layout, DoorDirection side)
    {
        var wallLength = Vector2.Dot(layout.GroundSize(), side.Along());
        return FindAndPutAvailIndexs(
            side,
            GetMaxWallGridIndex(wallLength, side.DoorLength()),
            layout,
            side.DoorLength()
        );
    }

    static DirPosPair Candidate(
        RoomSetEntireData prev,
        DoorDirection side,
        int exitSlot,
        Vector2 size,
        int entranceSlot
    )
    {
        // Slot s has its middle (s + 1.5) units from the wall's low end. Going Up from a room 400
        // wide to one 560 wide, with slot 2 on both sides, the shift is 160 / 2 + 0 = 80, which
        // puts both doors at x = 80 from the previous centre.
        var position =
            Beside(prev, side, size)
            + side.Along() * ((size - prev.Size) / 2 + (exitSlot - entranceSlot) * WallUnit.Size);
        var aisle = side.AisleSize(AisleUnits);
        var toDoor = side.Along() * ((entranceSlot + 1.5f) * WallUnit.Size - size / 2);
        return new(side, position, Rect.FromCenter(position + toDoor - side.Outward() * (size + aisle) / 2, aisle));
    }

    /// <summary>Too near a placed room, or with one in every direction, which would leave the chain no way on.</summary>
    static bool IsCrowded(Vector2 center, Vector2 size, List<RoomSetEntireData> placed)
    {
        // The gaps are smaller than an aisle of 2 units (160 along X, 226.2736 along Z), so the
        // room that the candidate hangs on does not itself refuse it.
        var taken = placed.ConvertAll(room => RoomSetEntireData.GetRoomRect(room).expand4Way(GapAlongZ, GapAlongX));
        return taken.Exists(Rect.FromCenter(center, size).Overlaps)
            || fourDirections.All(side => taken.Exists(Probe(side).Overlaps));

        Rect Probe(DoorDirection side) =>
            Rect.FromCenter(
                center + side.Outward() * ProbeLength / 2,
                side.Along() * WallUnit.Size * 2 + Vector2.Abs(side.Outward()) * ProbeLength
            );
    }
}
