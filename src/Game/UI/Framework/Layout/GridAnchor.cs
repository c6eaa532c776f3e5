/*
 * Computes a local position from the clip region of the panel on the parent and the cell size that
 * a subclass supplies. It runs once at creation, so call UpdatePosition again after changing the
 * anchor, the clip or the cell. Without a parent, panel or grid, the position stays as it was.
 */
namespace Vexlane.Game.UI.Framework;

/// <summary>Places the grid on its object at one of nine points of its parent's clip region.</summary>
public abstract class GridAnchor : Component
{
    public enum eANCHOR
    {
        TOP_LEFT,
        TOP_CENTER,
        TOP_RIGHT,
        MIDDLE_LEFT,
        MIDDLE_CENTER,
        MIDDLE_RIGHT,
        BOTTOM_LEFT,
        BOTTOM_CENTER,
        BOTTOM_RIGHT,
    }

    const float TopMargin = 5;

    public eANCHOR anchor;

    /// <summary>Null without a grid.</summary>
    protected abstract Vector2? CellSize { get; }

    public void UpdatePosition()
    {
        if (
            Transform.Parent == null
            || Transform.Parent.GetComponent<Panel>() is not { } panel
            || CellSize is not { } cell
        )
            return;

        var clip = panel.ClipRegion;
        // Keeps half a cell inside the edge: a clip 400 wide with cells of 100 gives 150, so a
        // cell centred there ends at 200.
        var side = (clip.Width - cell.X) / 2;
        var top = clip.YMax - cell.Y / 2 - TopMargin;
        var bottom = cell.Y - clip.Height / 2;
        // MIDDLE_CENTER takes the default arm, the parent's origin.
        Transform.LocalPosition = anchor switch
        {
            eANCHOR.TOP_LEFT => new(-side, top, 0),
            eANCHOR.TOP_CENTER => new(0, top, 0),
            eANCHOR.TOP_RIGHT => new(side, top, 0),
            eANCHOR.MIDDLE_LEFT => new(-side, 0, 0),
            eANCHOR.MIDDLE_RIGHT => new(side, 0, 0),
            eANCHOR.BOTTOM_LEFT => new(-side, bottom, 0),
            eANCHOR.BOTTOM_CENTER => new(0, bottom, 0),
            eANCHOR.BOTTOM_RIGHT => new(side, bottom, 0),
            _ => Vector3.Zero,
        };
    }

    protected override void OnCreate() => UpdatePosition();
}
