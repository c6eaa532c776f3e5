namespace Vexlane.Game.Rooms;

/// <summary>The live room of the older stage builder. Some records still name the type, but nothing makes one.</summary>
public sealed class RoomBehaviorData : PoolMB
{
    public int roomNumber;
    public WallData[] doorWallArray = [];
    public EtcObject[] etcObjectArray = [];
    public bool nextWave;
    public bool wasHeroHere;
    public bool wasBossSummoned;

    [NonSerialized]
    public Data_Floor_BossRow? dataFloorBoss;

    public Transform tf => Transform;

    public Rect[] GetObstacleRectArray() =>
        [
            .. from prop in etcObjectArray
            where prop.areaWall != null && prop.areaWall.enabled
            select prop.areaWall!.GetNonRotateRect(),
        ];
}
