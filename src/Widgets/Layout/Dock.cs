namespace Vexlane.Widgets;

/// <summary>Holds its object at a side of its parent's widget or clip region, so that a style works at any size.</summary>
public sealed class Dock : Component
{
    public Pivot side = Pivot.Center;
    public Vector2 offset;

    /// <summary>If set, this object's widget is as wide as the parent less this much.</summary>
    public float? widthLess;

    /// <summary>If set, this object's widget is as high as the parent less this much.</summary>
    public float? heightLess;

    public void Apply()
    {
        if (ParentArea() is not { } area)
            return;

        var place = area.Min + area.Size * side.Fraction() + offset;

        // A grid's position is the middle of a cell.
        if (GetComponent<Grid>() is { } grid)
            place += new Vector2(grid.cellWidth, grid.cellHeight) * (new Vector2(0.5f) - side.Fraction());
        Transform.LocalPosition = new Vector3(place, Transform.LocalPosition.Z);
        if ((widthLess != null || heightLess != null) && GetComponent<Widget>() is { } widget)
            widget.Size = new(area.Width - widthLess ?? widget.Size.X, area.Height - heightLess ?? widget.Size.Y);
    }

    protected override void OnCreate() => Apply();

    Rect? ParentArea() =>
        Transform.Parent == null ? null
        : Transform.Parent.GetComponent<Widget>() is { } widget ? widget.LocalRect
        : Transform.Parent.GetComponent<Panel>() is { } panel ? panel.ClipRegion
        : null;
}
