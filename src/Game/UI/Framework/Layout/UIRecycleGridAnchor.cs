namespace Vexlane.Game.UI.Framework;

/// <summary>Anchors the grid of a recycled list.</summary>
public sealed class UIRecycleGridAnchor : GridAnchor
{
    protected override Vector2? CellSize =>
        GetComponent<UIRecycleGrid>() is { } grid ? new(grid.cellWidth, grid.cellHeight) : null;
}
