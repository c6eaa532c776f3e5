/*
 * Holds the state of one room of the older stage builder, and works out from it where the room,
 * its blocking props and its enemies lie. Nothing is cached: each call reads the current arrays,
 * transform and areas.
 */
namespace Vexlane.Game.Rooms;

/// <summary>The live room of the older stage builder. Some records still name the type, but nothing makes one.</summary>
public sealed class RoomBehaviorData : PoolMB
{
    public int roomNumber;
    public WaveData[] waveDataArray = [];
    public ChestAreaData[] chestAreaDataArray = [];
    public NPCData[] npcDataArray = [];
    public List<EnemyData> enemyDataList = [];
    public DoorCommander[] doorCommanderArray = [];
    public RoomStageEffect? roomStageEffect;
    public WallData[] doorWallArray = [];
    public EtcObject[] etcObjectArray = [];
    public bool nextWave;
    public bool wasHeroHere;
    public bool wasBossSummoned;

    [NonSerialized]
    public Data_Floor_BossRow? dataFloorBoss;

    public RoomSetEntireData setData { get; set; } = null!;

    public Transform tf => Transform;

    /// <summary>
    /// Only props whose wall area exists and is enabled count, so a prop with its area switched off
    /// adds no rectangle.
    /// </summary>
    public Rect[] GetObstacleRectArray() =>
        [
            .. from prop in etcObjectArray
            where prop.areaWall != null && prop.areaWall.enabled
            select prop.areaWall!.GetNonRotateRect(),
        ];

    public static int GetTotalWaveCount(RoomBehaviorData[] rooms) => rooms.Sum(room => room.waveDataArray.Length);

    /// <summary>
    /// Needs setData, which is null until it is assigned.
    /// </summary>
    public Rect GetRoomRect() => Rect.FromCenter(tf.Position.XZ(), setData.Size);

    public List<Rect> GetEnemyRectList() => enemyDataList.ConvertAll(enemy => enemy.enemyArea.GetNonRotateRect());
}
