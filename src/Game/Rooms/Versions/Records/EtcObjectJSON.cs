namespace Vexlane.Game.Rooms;

/// <summary>A prop of version 3, named without its folder.</summary>
public sealed class EtcObjectJSON
{
    public string name = "";
    public EtcObjectData.AreaOption areaOption;
    public Vector3 pos;
    public Vector3 realRot;
    public Vector3 realScale;
    public Vector2 areaPos;
    public Vector2 areaSize;

    public Rect GetObstacleRectAnchorOrigin() => ToCurrent().GetObstacleRectAnchorOrigin();

    public Rect GetObstacleRectRoomCenterOrigin() => ToCurrent().GetObstacleRectRoomCenterOrigin();

    /// <summary>The scale is not carried over, and an unknown area option blocks.</summary>
    internal EtcObjectData ToCurrent()
    {
        var prop = new EtcObjectData();
        if (Enum.IsDefined(areaOption))
            prop.SetAreaOption(areaOption);
        prop.SetAreaPos(areaPos);
        prop.SetAreaSize(areaSize);
        prop.SetName(EtcObject.TemplateFolder + name);
        prop.SetPos(pos);
        prop.SetRealRot(realRot);
        return prop;
    }
}
