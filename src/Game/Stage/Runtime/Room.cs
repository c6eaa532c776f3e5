/*
 * Holds what a built room consists of, from walls, doors and waves to its neighbours, and readies
 * the object for use and reuse. Init takes the parts, links the room to its predecessor, clears
 * the marks of the last use, prepares the state machine and enters the room in
 * RoomBehaviorManager.roomList; Play may follow only after that. OnDisable takes the room off the
 * list and halts the machine. The state functions work on the doors, flags and boss row that are
 * kept here.
 */
namespace Vexlane.Game.Stage;

/// <summary>One room of the floor: it notices the hero, locks its doors, fights its waves and opens again.</summary>
public sealed partial class Room : PoolMB
{
    /// <summary>Marks the door and the battle wall at the bottom, through which there is no way back.</summary>
    public const string DownTag = "down";

    /// <summary>
    /// Filled on demand by heroData, which looks the hero up again once this equals null; read the
    /// property, not this field.
    /// </summary>
    HeroData? cachedHeroData;

    /// <summary>
    /// Starts as an empty action because State5Start calls it without a null check, so it must not
    /// be set to null. It fires on every entry, including a return to a cleared room.
    /// </summary>
    public static Action OnHeroEnterRoomEvent { get; set; } = () => { };

    /// <summary>Called with true when a battle starts, and with false when it ends.</summary>
    public static Action<bool> OnBattleModeChange { get; set; } = _ => { };

    public static bool wasBossEventAni10InOnlyOnceEventDataWhenBossEventStart { get; set; }

    public RoomSetEntireData setData { get; private set; } = null!;
    public Data_Floor_RoomRow dataFloorRoom { get; private set; } = null!;
    public WaveData[] waveDataArray { get; private set; } = [];
    public ChestAreaData[] chestAreaDataArray { get; private set; } = [];
    public List<NPCData> npcDataList { get; private set; } = [];

    /// <summary>The enemies that are about to appear, alive, or dead but not yet counted.</summary>
    public List<EnemyData> enemyDataList { get; private set; } = [];

    public WallData[] doorWallArray { get; private set; } = [];
    public DoorCommander[] doorCommanderArray { get; private set; } = [];
    public EtcObject[] etcObjectArray { get; private set; } = [];
    public WallData[] roomEdgeWallArray { get; private set; } = [];
    public List<WallData> roomWallForBattleArray { get; private set; } = [];
    public WallData[] aisleWallArray { get; private set; } = [];
    public List<BoxData> boxDataList { get; private set; } = [];
    public bool wasHeroHere { get; private set; }
    public bool wasBossSummoned { get; private set; }
    public bool isThisRoomCleared { get; set; }
    public Data_Floor_BossRow? dataFloorBoss { get; private set; }
    public RoomStageEffect roomStageEffect { get; private set; } = null!;
    public Room? prevRoom { get; private set; }
    public List<Room> nextRoomList { get; private set; } = [];

    /// <summary>A pooled room outlives a run, after which the hero that it knew equals null.</summary>
    public HeroData? heroData
    {
        get
        {
            if (cachedHeroData == null)
            {
                var hero = HeroManager.GetFirstHero();
                cachedHeroData = hero == null ? null : hero.heroData;
            }
            return cachedHeroData;
        }
    }

    public void Init(
        Room? prevRoom,
        RoomSetEntireData setData,
        WaveData[] waveDataArray,
        ChestAreaData[] chestAreaDataArray,
        List<NPCData> npcDataList,
        WallData[] doorWallArray,
        DoorCommander[] doorCommanderArray,
        EtcObject[] etcObjectArray,
        WallData[] roomEdgeWallArray,
        WallData[] aisleWallArray
    )
    {
        this.prevRoom = prevRoom;
        // Rooms must be initialised front to back: each adds itself to its predecessor's list
        // here, and a predecessor initialised later would replace that list with an empty one.
        if (prevRoom != null && !prevRoom.nextRoomList.Contains(this))
            prevRoom.nextRoomList.Add(this);

        this.setData = setData;
        this.waveDataArray = waveDataArray;
        this.chestAreaDataArray = chestAreaDataArray;
        this.npcDataList = npcDataList;
        this.doorWallArray = doorWallArray;
        this.doorCommanderArray = doorCommanderArray;
        this.etcObjectArray = etcObjectArray;
        this.roomEdgeWallArray = roomEdgeWallArray;
        this.aisleWallArray = aisleWallArray;
        roomRect = Rect.FromCenter(Transform.Position.XZ(), setData.Size);
        roomWallForBattleArray = MakeRoomWallForBattleArray();
        areasEnableState = AreasEnableState.All;
        boxDataList = [];
        nextRoomList = [];
        enemyDataList = [];
        dataFloorRoom = setData.dataFloorRoomRow;
        wasHeroHere = wasBossSummoned = isThisRoomCleared = false;
        recentBossEnemy = null;
        summonings.Clear();

        MakeAndInitFSM();
        // Needs dataFloorRoom and waveDataArray to be set already, as it reads the one and may
        // replace the other.
        SetDataFloorBossFromDataFloorBoss();
        roomStageEffect = SceneObject.GetOrAddComponent<RoomStageEffect>();
        roomStageEffect.cameraCommander = MainCameraCommander();
        ResetCounts();
        OpenCloseDoors(true);

        // A room that is initialised again while still listed keeps its place and is not entered
        // twice, which would make every broadcast reach it twice.
        if (!RoomBehaviorManager.roomList.Contains(this))
        {
            Log.Trace("RoomBehaviorManager.roomList.Add(this);");
            RoomBehaviorManager.roomList.Add(this);
        }
    }

    /// <summary>
    /// When the room opens around the hero, the bottom door is left as it is, so a way back that
    /// was shut stays shut. Closing shuts every door.
    /// </summary>
    public void OpenCloseDoors(bool open)
    {
        foreach (var wall in doorWallArray)
            wall.SceneObject.SetActive(!open);
        foreach (var door in doorCommanderArray)
        {
            if (!open)
                door.Close();
            else if (door.tag != DownTag || !isHeroInThisRoom)
                door.Open();
        }
    }

    /// <summary>
    /// A room may be disabled before its first Init, hence the null checks on the machine.
    /// </summary>
    protected override void OnDisable()
    {
        RoomBehaviorManager.roomList.Remove(this);
        if (RoomBehaviorManager.battleRoom == this)
            RoomBehaviorManager.battleRoom = null;
        fsm?.Stop();
        fsm?.ForceTransState(FSMState.NULL);
    }

    /// <summary>
    /// Yields null when there is no main camera or it lacks the component, so the battle functions
    /// test the value before they restrict the camera.
    /// </summary>
    static CameraCommander MainCameraCommander() =>
        (Camera.Main == null ? null : Camera.Main.GetComponent<CameraCommander>())!;

    /// <summary>
    /// A link of 0 means no boss. A room of the boss kind loses its waves and needs a room count of
    /// 1: with a count of 2 it logs an error and its boss stays null. Other kinds may link a boss
    /// too, and keep their waves.
    /// </summary>
    void SetDataFloorBossFromDataFloorBoss()
    {
        dataFloorBoss = null;
        if (dataFloorRoom.m_Link_Boss == 0)
            return;

        if (dataFloorRoom.m_RoomKind == RoomKind.Boss)
        {
            waveDataArray = [];
            if (dataFloorRoom.m_RoomCount != 1)
            {
                Log.Error(
                    $"[Error] DATA_FLOOR_ROOM에서 인덱스 {dataFloorRoom.m_UniqueIndex}의 방이 보스 방인데 방의 개수가 1개가 아닙니다!"
                );
                return;
            }
        }
        dataFloorBoss = TableManager._DATA_FLOOR_BOSS.GetRow(dataFloorRoom.m_Link_Boss);
    }
}
