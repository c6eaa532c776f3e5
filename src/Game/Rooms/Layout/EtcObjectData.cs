/*
 * Holds the authored values of one prop in a room layout. Each setter hands its field, the new
 * value and a ChangeType number to the inherited Change. The blocking box is not stored but
 * computed from areaOption, areaPos, areaSize and pos; rotation and scale play no part in it.
 */
namespace Vexlane.Game.Rooms;

/// <summary>A prop: its template's path, its pose and the box in which it blocks.</summary>
public sealed class EtcObjectData : ObservableList<EtcObjectData>.Item, ICloneable
{
    [Authored]
    string name = "";

    [Authored]
    AreaOption areaOption = AreaOption.Block;

    [Authored]
    Vector3 pos;

    [Authored]
    Vector3 realRot;

    [Authored]
    Vector3 realScale = Vector3.One;

    [Authored]
    Vector2 areaPos;

    [Authored]
    Vector2 areaSize = new(RoomJSONData.uWidth, RoomJSONData.uHeight);

    public enum AreaOption
    {
        None,
        BulletCanPass,
        Block,
    }

    /// <summary>
    /// EtcObjectData_Tile reports its changes with these numbers too, so a change here affects both
    /// classes.
    /// </summary>
    public enum ChangeType
    {
        SetName,
        SetAreaOption,
        SetPos,
        SetRealRot,
        SetRealScale,
        SetAreaPos,
        SetAreaSize,
    }

    public string GetName() => name;

    public AreaOption GetAreaOption() => areaOption;

    public Vector3 GetPos() => pos;

    public Vector3 GetRealRot() => realRot;

    public Vector3 GetRealScale() => realScale;

    public Vector2 GetAreaPos() => areaPos;

    public Vector2 GetAreaSize() => areaSize;

    public void SetName(string value) => Change(ref name, value, (int)ChangeType.SetName);

    public void SetAreaOption(AreaOption value) => Change(ref areaOption, value, (int)ChangeType.SetAreaOption);

    public void SetPos(Vector3 value) => Change(ref pos, value, (int)ChangeType.SetPos);

    public void SetRealRot(Vector3 value) => Change(ref realRot, value, (int)ChangeType.SetRealRot);

    public void SetRealScale(Vector3 value) => Change(ref realScale, value, (int)ChangeType.SetRealScale);

    public void SetAreaPos(Vector2 value) => Change(ref areaPos, value, (int)ChangeType.SetAreaPos);

    public void SetAreaSize(Vector2 value) => Change(ref areaSize, value, (int)ChangeType.SetAreaSize);

    /// <summary>
    /// The box lies around areaPos, relative to the prop itself. None gives an empty box, while
    /// BulletCanPass and Block give the same one, so callers must check the option to tell them
    /// apart.
    /// </summary>
    public Rect GetObstacleRectAnchorOrigin() =>
        areaOption == AreaOption.None ? default : Rect.FromCenter(areaPos, areaSize);

    /// <summary>
    /// Shifts the box by the prop's ground position: areaPos (10, 0) with pos (200, 5, 300) puts
    /// its centre at (210, 300).
    /// </summary>
    public Rect GetObstacleRectRoomCenterOrigin() => GetObstacleRectAnchorOrigin().newMoveRect(pos.XZ());

    /// <summary>
    /// Fields are copied directly, without Change. A new field must be added here or clones lose
    /// it.
    /// </summary>
    public object Clone() =>
        new EtcObjectData
        {
            name = name,
            areaOption = areaOption,
            pos = pos,
            realRot = realRot,
            realScale = realScale,
            areaPos = areaPos,
            areaSize = areaSize,
        };
}
