namespace Vexlane.Game.Foundation;

/// <summary>Converts between flat room coordinates and the ground ("carpet"): positions use x and z, sizes x and y.</summary>
public static class VtAssist
{
    public static Vector2 CarpetSizeV3ToV2(this Vector3 size) => size.XY();

    public static Vector3 ToCarpetSizeV3(this Vector2 p) => new(p, 1);

    public static Vector2 CarpetPosV3ToV2(this Vector3 pos) => pos.XZ();

    public static Vector3 ToCarpetPosV3(this Vector2 p) => new(p.X, 0, p.Y);

    /// <summary>Folds the height onto the depth, which gives the ground point that the camera shows behind it.</summary>
    public static Vector3 ToCarpetPosV3(this Vector3 v) => new(v.X, 0, v.Y + v.Z);

    public static Vector3 GetXChanged(this Vector3 v, float value) => v with { X = value };

    public static Vector3 GetYChanged(this Vector3 v, float value) => v with { Y = value };

    public static Vector3 GetZChanged(this Vector3 v, float value) => v with { Z = value };
}
