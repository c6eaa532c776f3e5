namespace Vexlane.Desktop;

/// <summary>Where the logical screen lies in a window: as large as fits, centred, on whole pixels.</summary>
public readonly record struct Letterbox(Vector2 Window, Vector2 Logical)
{
    /// <summary>Window pixels to a logical pixel.</summary>
    public float Scale => Math.Min(Window.X / Logical.X, Window.Y / Logical.Y);

    /// <summary>In window pixels from the bottom left.</summary>
    public Rect Area
    {
        get
        {
            var size = Vector2.Max(Vector2.One, Vector2.Round(Logical * Scale));
            return new Rect(Vector2.Round((Window - size) / 2), size);
        }
    }

    public Vector2 ToLogical(Vector2 fromTopLeft) =>
        (new Vector2(fromTopLeft.X, Window.Y - fromTopLeft.Y) - Area.Min) / Area.Size * Logical;

    public Rect ToWindow(Rect logical)
    {
        var area = Area;
        return Rect.FromMinMax(
            area.Min + Vector2.Round(logical.Min / Logical * area.Size),
            area.Min + Vector2.Round(logical.Max / Logical * area.Size)
        );
    }
}
