/*
 * Builds a floor's rooms by walking from the start room through each room's exits. For every room
 * the short MakeRoom lays the floor, aisle, doors, walls, props and overlays, gathers the wave,
 * chest and NPC data, and passes what the room must know to the long MakeRoom, which takes a
 * pooled Room and initialises it. Pooled copies taken here are queued in StageObjectsManager as
 * they are made, so that cleaning the floor can return them.
 */
namespace Vexlane.Game.Stage;

// Turns planned rooms into scene objects.
public sealed partial class RoomBehaviorManager
{
    /// <summary>Seen from the camera, a step up and as far back leaves an overlay where it was.</summary>
    const float OverlayLift = 0.1f;
    const float OverlaySink = 10;

    static SceneObject? _emptyGameobject;

    /// <summary>Stands in for a prop whose template is missing.</summary>
    public static SceneObject emptyGameobject =>
        _emptyGameobject != null ? _emptyGameobject : _emptyGameobject = new SceneObject("for_etc_object");

    /// <summary>Builds every room that can be reached from the start room, depth first.</summary>
    public static List<Room>? MakeRoomsByStartRoom(RoomSetEntireData startRoom)
    {
        // The start room is recognised by having no entrance. Any other room gives null, which
        // makes the caller give up on the floor before anything is built.
        if (startRoom.roomSetExtraData.entrance != null)
        {
            Log.Error("[MakeRoomsByStartRoom Error] 매개변수가 시작 방이 아닙니다!");
            return null;
        }

        List<Room> rooms = [];
        MakeRoomByExitChain(MakeRoom(null, startRoom), rooms);
        return rooms;
    }

    public static Room MakeRoom(Room? prev, RoomSetEntireData cur)
    {
        var (layout, place) = (cur.roomSetJSONData, cur.roomSetExtraData);
        // Without an entrance this is the room's own exitList, not a copy, so it must not be
        // changed here. The lookup below gives an empty sequence for a side without doors.
        List<DoorData> doors = place.entrance is { } entrance ? [entrance, .. place.exitList] : place.exitList;
        var doorsBySide = doors.ToLookup(door => door.doorDirection);

        FloorManager.MakeFloor(CenterOf(cur), layout);
        var aisleWalls = MakeEntranceAisle(cur);
        var doorCommanders = RoomsLayoutMaker
            .fourDirections.SelectMany(side => doorsBySide[side])
            .Select(MakeDoor)
            .ToArray();
        var (edgeWalls, doorWalls) = MakeEdgeWalls(cur, doorsBySide);
        MakeWallSprites(cur, doorsBySide);

        // Waves and areas are components and need an object to sit on before the room exists,
        // because Room.Init already takes them.
        var holder = new SceneObject("data holder");
        WaveData[] waves =
            cur.dataFloorRoomRow.m_RoomKind == RoomKind.Start
                ? []
                : [.. layout.waveSetDataArray.GetList().Select(wave => AddWave(holder, wave))];
        var chests = layout.chestAreaSetDataArray.GetList().Select(area => AddChestArea(holder, area)).ToArray();
        var npcs = MakeNPCs(cur);
        var props = RoomSetEntireDataToGameRoom_EtcObject(cur);
        MakeOverlays(cur);

        var room = MakeRoom(
            prev,
            cur,
            waves,
            chests,
            npcs,
            doorWalls,
            doorCommanders,
            [.. props],
            edgeWalls,
            aisleWalls
        );
        // A pooled room can still carry the holder of its last use. Clear the children before
        // attaching the new holder, or that one would be destroyed with them.
        room.SceneObject.DestroyImmAllChild();
        holder.Transform.SetParent(room.Transform);
        return room;
    }

    public static Room MakeRoom(
        Room? prevRoom,
        RoomSetEntireData roomSetEntireData,
        WaveData[] waveDataArray,
        ChestAreaData[] chestAreaDataArray,
        List<NPCData> npcDataArray,
        WallData[] doorWallArray,
        DoorCommander[] doorCommanderArray,
        EtcObject[] etcObjectAry,
        WallData[] roomWallAry,
        WallData[] aisleWallAry
    )
    {
        var template = ResourceCache.sceneObject.Load("Prefab/room")!.GetComponent<Room>()!;
        var room = Pool.GetPooledInstance(template, CenterOf(roomSetEntireData));
        room.Init(
            prevRoom,
            roomSetEntireData,
            waveDataArray,
            chestAreaDataArray,
            npcDataArray,
            doorWallArray,
            doorCommanderArray,
            etcObjectAry,
            roomWallAry,
            aisleWallAry
        );
        StageObjectsManager.poolMBQueueToClear.Enqueue(room);
        return room;
    }

    public static List<EtcObject> RoomSetEntireDataToGameRoom_EtcObject(RoomSetEntireData cur)
    {
        List<EtcObject> props = [];
        foreach (var data in cur.roomSetJSONData.etcObjectDataArray.GetList())
        {
            var copy = Pool.GetPooledInstance(PropTemplate(data.GetName()), Vector3.Zero);
            var prop = copy.GetComponentInChildren<EtcObject>();
            if (prop == null)
                prop = copy.AddComponent<EtcObject>();
            prop.Init(data);
            // Added after Init, so that the position Init leaves counts as an offset from the
            // room's centre.
            copy.Transform.Position += CenterOf(cur);
            props.Add(prop);
            StageObjectsManager.goQueueToClear.Enqueue(copy);
        }
        return props;
    }

    /// <summary>
    /// Adds a room before those behind its exits, so a room's predecessor stands earlier in the
    /// list. The recursion ends at rooms without exits, so the exits must never lead back to a room
    /// already visited.
    /// </summary>
    static void MakeRoomByExitChain(Room aRoom, List<Room> resultContainer)
    {
        resultContainer.Add(aRoom);
        foreach (var exit in aRoom.setData.roomSetExtraData.exitList)
            MakeRoomByExitChain(MakeRoom(aRoom, exit.roomNextTo), resultContainer);
    }

    static Vector3 CenterOf(RoomSetEntireData room) => room.roomSetExtraData.position.ToCarpetPosV3();

    static SceneObject PropTemplate(string name)
    {
        if (name == "")
            return emptyGameobject;

        var template = ResourceCache.sceneObject.Load(name);
        if (template != null)
            return template;

        Log.Warning($"해당 경로의 Etc Object가 존재하지 않습니다 : {name}");
        return emptyGameobject;
    }

    /// <summary>
    /// Sets only where the wave's monsters may appear. How many there are is filled in later by
    /// StageObjectsManager.DistributeEnemys, once all rooms exist.
    /// </summary>
    static WaveData AddWave(SceneObject holder, ObserverbleWaveData data)
    {
        var wave = holder.AddComponent<WaveData>();
        wave.setData = data;
        wave.enemySummonAreaDataArray = [.. data.GetList().Select(area => AddSummonArea(holder, area))];
        return wave;
    }

    static EnemySummonAreaData AddSummonArea(SceneObject holder, AreaData data)
    {
        var area = holder.AddComponent<EnemySummonAreaData>();
        area.setData = data;
        return area;
    }

    static ChestAreaData AddChestArea(SceneObject holder, AreaData data)
    {
        var area = holder.AddComponent<ChestAreaData>();
        area.setData = data;
        return area;
    }

    static List<NPCData> MakeNPCs(RoomSetEntireData cur)
    {
        List<NPCData> npcs = [];
        if (cur.dataFloorRoomRow.m_Link_NPC <= 0)
            return npcs;

        var row = TableManager._DATA_FLOOR_NPC.GetRow(cur.dataFloorRoomRow.m_Link_NPC)!;
        int[] slots = [row.m_Link_NPC01, row.m_Link_NPC02, row.m_Link_NPC03, row.m_Link_NPC04, row.m_Link_NPC05];
        var hasPrinter = false;
        // The slots are numbered before the empty ones are dropped, because the number also picks
        // the position: columns 7, 0, 9 use positions 0 and 2. The room's npcPosArray must
        // therefore reach as far as the last slot in use.
        foreach (var (slot, listed) in slots.Index().Where(slot => slot.Item != 0))
        {
            // A room whose list holds both NPCs that the printer stands in for gets one printer.
            var npcIndex = PrinterMachine.NpcAt(listed);
            if (npcIndex == PrinterMachine.NpcIndex && hasPrinter)
                continue;
            hasPrinter |= npcIndex == PrinterMachine.NpcIndex;
            var npc = NPCManager.Make(
                npcIndex,
                cur.roomSetJSONData.npcPosArray.GetArray()[slot].ToCarpetPosV3(),
                CenterOf(cur),
                true
            );
            if (npc != null)
                npcs.Add(npc);
        }
        return npcs;
    }

    static void MakeOverlays(RoomSetEntireData cur)
    {
        var template = Resources.Load<SceneObject>("Prefab/overlay_dummy")!;
        foreach (var (order, tile) in cur.roomSetJSONData.overlayTileDataArray.GetList().Index())
        {
            // Overlay 0 gets height -10 and z offset 10, overlay 3 gets -9.7 and 9.7. Later
            // overlays thus lie above earlier ones, in step with their sorting order, and stay
            // below height 0 up to order 99.
            var height = OverlayLift * order - OverlaySink;
            var position = CenterOf(cur) + tile.GetPos().ToCarpetPosV3() + new Vector3(0, height, -height);
            var copy = Pool.GetPooledInstance(template, position, Rotations.Euler(90, tile.GetYRot(), 0));
            copy.Transform.LocalScale = tile.GetSize().ToCarpetSizeV3();
            // A pooled copy keeps the sprite of its last use, so one without a sprite is cleared.
            var renderer = copy.GetComponent<SpriteRenderer>()!;
            renderer.sprite = tile.sprPackAndName.GetSprite();
            renderer.sortingOrder = order;
            StageObjectsManager.goQueueToClear.Enqueue(copy);
        }
    }
}
