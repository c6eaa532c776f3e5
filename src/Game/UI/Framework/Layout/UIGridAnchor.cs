/*
 * Supplies GridAnchor with the cell size of the Grid beside it.
 */
namespace Vexlane.Game.UI.Framework;

/// <summary>Anchors a plain grid.</summary>
public sealed class UIGridAnchor : GridAnchor
{
    protected override Vector2? CellSize =>
        GetComponent<Grid>() is { } grid ? new(grid.cellWidth, grid.cellHeight) : null;
}
