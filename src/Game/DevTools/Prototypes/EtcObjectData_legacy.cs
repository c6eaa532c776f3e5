namespace Vexlane.Game.DevTools;

/// <summary>A pooled prop of the older format, with the record it was made from.</summary>
public sealed class EtcObjectData_legacy : PoolMB
{
    public EtcObjectSetData? setData;
    public Transform? tf;

    /// <summary>The blocking box of a record: zero when it does not block.</summary>
    public static Rect GetObstacleRect(EtcObjectSetData record) =>
        record.isObstacle ? new Rect(record.obstaclePosition - record.obstacleSize / 2, record.obstacleSize) : default;

    public static Rect GetObstacleRect(EtcObjectSetData record, Vector2 bias) =>
        record.isObstacle
            ? new Rect(record.obstaclePosition - record.obstacleSize / 2 + bias, record.obstacleSize)
            : default;
}
