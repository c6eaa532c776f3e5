namespace Vexlane.Game.Stage;

/// <summary>Builds a floor, and gives everything that was made for it back to its pool.</summary>
public sealed partial class StageObjectsManager : MBSingletonFSMPlayer<StageObjectsManager>
{
    const float DebrisWallGap = 80;
    const int LobbyToNormalPortal = 500101;
    const int LobbySecondPortal = 500201;
    const int LobbyAdNPC = 500300;

    /// <summary>Whoever takes a plain object from the pool for this floor adds it here.</summary>
    public static readonly Queue<SceneObject> goQueueToClear = [];

    /// <summary>Whoever takes a pooled component for this floor adds it here.</summary>
    public static readonly Queue<PoolMB> poolMBQueueToClear = [];

    public enum State
    {
        Cleaned,
        Maked,
    }

    /// <summary>Null until the first floor is made.</summary>
    public static StageObjectsMakeData stageObjectsMakeDataCache { get; private set; } = null!;

    public static void Clean() => fsm.ChangeState((int)State.Cleaned);

    public static void MakeMap(int floor, List<DebrisDataCopySeed>? debrisCopySeedList) =>
        MakeMap(new StageObjectsMakeData(floor, debrisCopySeedList));

    /// <summary>
    /// Builds the table's first floor and gives it back at once, while the lobby shows, so that a player's first
    /// floor finds its code compiled and its pieces in their pools. Draw its random numbers aside.
    /// </summary>
    public static void Rehearse() => Rehearse(whileMade: null);

    /// <param name="whileMade">
    /// Runs while the floor stands, with the camera where a floor's first frame has it: a window lists what it sees
    /// there, so that the floor's art is rasterised before the frame that first shows it.
    /// </param>
    public static void Rehearse(Action? whileMade)
    {
        if (GameSceneManager.curState != (int)GameSceneManager.State.Title || RoomBehaviorManager.roomList.Count > 0)
            return;

        MakeMap(TableManager._DATA_FLOOR_ROOM.m_Data.Values.First().m_Floor, null);
        if (whileMade != null)
            CameraCommander.Main.LookingAt(GameStageManager.HeroStartOnField, whileMade);
        Clean();
    }

    /// <summary>Call <see cref="Clean"/> first, or the new floor stands on top of the old one.</summary>
    public static void MakeMap(StageObjectsMakeData stageObjectsMakeData)
    {
        stageObjectsMakeDataCache = stageObjectsMakeData;
        fsm.TransState((int)State.Maked);
    }

    public static void CleanStageObjects()
    {
        while (goQueueToClear.TryDequeue(out var made))
        {
            if (made != null)
                Pool.DisposePooledInstance(made);
        }
        while (poolMBQueueToClear.TryDequeue(out var made))
        {
            if (made != null)
                Pool.DisposePooledInstance(made);
        }
        BulletManager.RemoveAllBullets();
    }

    public static Room.PutNPCsInRandomPosExtraData GetPutNPCsInRandomPosExtraDataForDebrise() =>
        new Room.PutNPCsInRandomPosExtraData().SetLeftRightGap(DebrisWallGap).SetUpDownGap(DebrisWallGap);

    public static void GetChestAreaList(List<Room> rooms, out List<ChestAreaAndRoomData> chestAreaList) =>
        chestAreaList = [
            .. from room in rooms
            from area in room.setData.roomSetJSONData.chestAreaSetDataArray.GetList()
            select new ChestAreaAndRoomData(room, area),
        ];

    /// <summary>Floors have no chests.</summary>
    public static void DistributeChests(List<ChestAreaAndRoomData> chestAreaList, Data_Floor_BoxRow? dfb) { }

    public static List<WallData> MakeWallFromRectAndDoorDataList(
        Rect rect,
        bool cutX,
        List<DoorData> doorDataList,
        float doorLength
    ) => RoomBehaviorManager.MakeWallFromRectAndDoorDataList(rect, cutX, doorDataList, doorLength, null);

    public static int Comparison(DoorData a, DoorData b) => RoomBehaviorManager.Comparison(a, b);

    public static void MakeMoveList(
        RoomSetEntireData rsed,
        DoorData start,
        DoorData next,
        out Vector2 startPos,
        out List<Vector3> moveList
    ) => RoomBehaviorManager.MakeMoveList(rsed, start, next, out startPos, out moveList);

    protected override FSMState[] MakeFSMArray() => [new(Start: CleanStageObjects), new(Start: MakeStageObjects)];

    static void MakeStageObjects()
    {
        var data = stageObjectsMakeDataCache;
        if (
            data.roomSetEntireDataList is not [var start, ..]
            || RoomBehaviorManager.MakeRoomsByStartRoom(start) is not { } rooms
        )
            return;

        if (data.dataFloorMonsterList is { } monsters)
            DistributeEnemys(monsters.ToDictionary(row => row, row => row.m_MonsterCount), rooms);
        if (data.dataFloorBox != null)
            rooms.ForEach(room => room.ShowAllNPC());
        PlaceDebrises();
        PlaceAdAtPortalRooms();
        rooms.ForEach(room => room.HideAllNPCIfBossRoom());
    }

    static void PlaceDebrises()
    {
        if (stageObjectsMakeDataCache.debrisCopySeedList is not { } seeds)
            return;

        Log.Trace($"stageObjectsMakeDataCache.debrisList.Count : {seeds.Count}");
        RoomBehaviorManager.PutNPCsInRandomPos([.. seeds.ToDebrisesList()], GetPutNPCsInRandomPosExtraDataForDebrise());
    }

    static void PlaceAdAtPortalRooms()
    {
        var rooms = RoomBehaviorManager.roomList;
        if (GameStageManager.gameMode == GameStageManager.GameMode.Story)
        {
            foreach (
                var room in rooms.Where(room => room.dataFloorRoom.m_RoomKind != RoomKind.Start && room.IsPortalRoom())
            )
                room.MakeAndAddAdObject();
        }
        else if (
            GameStageManager.gameMode == GameStageManager.GameMode.Arcade
            && GameStageManager.floor == GameStageManager.ARCADE_LOBBY_FLOOR_INDEX
        )
        {
            Log.Trace($"ArcadeNPCData.LOBBY_TO_NORMAL_PORTAL_ID : {LobbyToNormalPortal}");
            PlaceAdBeside(LobbyToNormalPortal);
            PlaceAdBeside(LobbySecondPortal);
        }

        void PlaceAdBeside(int npcIndex)
        {
            var room = rooms.Find(room =>
                room.npcDataList.Exists(npc => npc.dataCharacterNPC?.m_UniqueIndex == npcIndex)
            );
            if (room != null)
                room.MakeAndAddNPCObject(LobbyAdNPC);
        }
    }

    /// <summary>A chest area and the room that it lies in.</summary>
    public readonly record struct ChestAreaAndRoomData(Room room, AreaData chestAreaSetData);
}
