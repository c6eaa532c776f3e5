namespace Vexlane.Game.Rooms;

/// <summary>A prop of versions 0 to 2, which later versions drop.</summary>
public sealed class EtcObjectSetData
{
    public string resourcePath = "";
    public Vector3 position3D;
    public Vector3 rotDegEuler;
    public Vector3 scale;
    public bool isObstacle;
    public Vector2 obstaclePosition;
    public Vector2 obstacleSize;
    public bool door;
    public DoorDirection doorDirection;
    public int doorActionType;
}
