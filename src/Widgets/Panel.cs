namespace Vexlane.Widgets;

/// <summary>Draws everything below it as one layer of its parent panel, faded and, if it has a region, clipped.</summary>
public class Panel : Component
{
    static int showings;

    /// <summary>Of panels at one depth, the one that was shown last is on top.</summary>
    public bool raiseOnShow;

    /// <summary>Moves the clip region; a scroll view keeps it opposite to its own move.</summary>
    public Vector2 clipOffset;

    [Authored]
    Vector2 clipSize;

    [Authored]
    Vector2 clipCenter;

    int showing;

    /// <summary>Its place among the widgets and panels of the panel above.</summary>
    [Authored]
    public int Depth { get; set; }

    [Authored]
    public float Alpha { get; set; } = 1;

    /// <summary>Before the offset. Without a size nothing is clipped.</summary>
    public Rect ClipRegion
    {
        get => Rect.FromCenter(clipCenter, clipSize);
        set => (clipCenter, clipSize) = (value.Center, value.Size);
    }

    public bool Clips => clipSize != default;

    /// <summary>What is in sight, in this object's space.</summary>
    public Rect Window => Rect.FromCenter(clipCenter + clipOffset, clipSize);

    internal Rect WorldWindow => Window.Transformed(Transform.LocalToWorld);

    internal (int Depth, int Showing) OrderUnder(int inheritedDepth) => (inheritedDepth + Depth, showing);

    /// <summary>Counts as shown just now, for <see cref="raiseOnShow"/>.</summary>
    public void Raise() => showing = raiseOnShow ? ++showings : 0;

    protected override void OnEnable() => Raise();
}
