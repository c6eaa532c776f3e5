/*
 * Holds a palette prop with the same values as EtcObjectData, except that its position is
 * relative. It borrows that class's AreaOption and ChangeType, and its setters likewise go through
 * the inherited Change. It computes no blocking box itself.
 */
namespace Vexlane.Game.Rooms;

/// <summary>A prop of the editor's palette, placed from its cell.</summary>
public sealed class EtcObjectData_Tile : ObservableList<EtcObjectData_Tile>.Item, ICloneable
{
    [Authored]
    string name = "";

    /// <summary>
    /// Without an initial value this starts as None, the enum's first member, whereas a new
    /// EtcObjectData starts as Block.
    /// </summary>
    [Authored]
    EtcObjectData.AreaOption areaOption;

    [Authored]
    Vector3 relativePos;

    [Authored]
    Vector3 realRot;

    [Authored]
    Vector3 realScale = Vector3.One;

    [Authored]
    Vector2 areaPos;

    [Authored]
    Vector2 areaSize = new(RoomJSONData.uWidth, RoomJSONData.uHeight);

    public string GetName() => name;

    public EtcObjectData.AreaOption GetAreaOption() => areaOption;

    public Vector3 GetRelativePos() => relativePos;

    public Vector3 GetRealRot() => realRot;

    public Vector3 GetRealScale() => realScale;

    public Vector2 GetAreaPos() => areaPos;

    public Vector2 GetAreaSize() => areaSize;

    public void SetName(string value) => Change(ref name, value, (int)EtcObjectData.ChangeType.SetName);

    public void SetAreaOption(EtcObjectData.AreaOption value) =>
        Change(ref areaOption, value, (int)EtcObjectData.ChangeType.SetAreaOption);

    /// <summary>
    /// Reported as SetPos, since the shared enum has no member of its own for a relative position.
    /// </summary>
    public void SetRelativePos(Vector3 value) => Change(ref relativePos, value, (int)EtcObjectData.ChangeType.SetPos);

    public void SetRealRot(Vector3 value) => Change(ref realRot, value, (int)EtcObjectData.ChangeType.SetRealRot);

    public void SetRealScale(Vector3 value) => Change(ref realScale, value, (int)EtcObjectData.ChangeType.SetRealScale);

    public void SetAreaPos(Vector2 value) => Change(ref areaPos, value, (int)EtcObjectData.ChangeType.SetAreaPos);

    public void SetAreaSize(Vector2 value) => Change(ref areaSize, value, (int)EtcObjectData.ChangeType.SetAreaSize);

    /// <summary>
    /// The copy is independent, because the fields are values or immutable strings. A field added
    /// to the class must be added here as well.
    /// </summary>
    public object Clone() =>
        new EtcObjectData_Tile
        {
            name = name,
            areaOption = areaOption,
            relativePos = relativePos,
            realRot = realRot,
            realScale = realScale,
            areaPos = areaPos,
            areaSize = areaSize,
        };
}
