/*
 * Places child objects in a grid whose first line can be shifted, so a few rows can stand anywhere
 * in a long list. Reposition does the layout, either directly, through SetOffset when the line
 * changes, or in the next frame through repositionNow. The component stays disabled between such
 * requests and so costs nothing per frame.
 */
namespace Vexlane.Game.UI.Framework;

/// <summary>Lays its children out in cells, beginning at a given line.</summary>
public sealed class UIRecycleGrid : Behaviour
{
    const float SpringStrength = 15;

    public Grid.Arrangement arrangement;

    /// <summary>0 puts all children on one line.</summary>
    public int maxPerLine = 1;
    public float cellWidth = 200;
    public float cellHeight = 200;
    public bool animateSmoothly;
    public bool sorted = true;
    public bool hideInactive = true;

    readonly List<Transform> cells = [];
    bool mStarted;
    bool mReposition;

    /// <summary>The line of the first child. Setting it lays nothing out.</summary>
    public int positionOffset { get; set; }

    /// <summary>True asks for a layout in the next frame.</summary>
    public bool repositionNow
    {
        set
        {
            // Enabling is needed for OnFrame to run at all. Setting false does not withdraw a
            // request.
            if (value)
                mReposition = enabled = true;
        }
    }

    public void SetOffset(int value)
    {
        if (value == positionOffset)
            return;

        positionOffset = value;
        Reposition();
    }

    /// <summary>
    /// Lines run down when horizontal and to the right when vertical; Y is negated because columns
    /// and lines grow downwards.
    /// </summary>
    public Vector2 CellAt(int line, int column) =>
        arrangement == Grid.Arrangement.Horizontal
            ? new(cellWidth * column, -cellHeight * line)
            : new(cellWidth * line, -cellHeight * column);

    public void Reposition()
    {
        mReposition = false;
        cells.AddRange(Transform.Children);
        // Hidden children are dropped before counting, so they leave no gaps.
        if (hideInactive)
            cells.RemoveAll(static cell => !cell.SceneObject.ActiveSelf);
        if (sorted)
            cells.Sort(Grid.CompareNames);

        for (var i = 0; i < cells.Count; i++)
        {
            var (line, column) = maxPerLine > 0 ? Math.DivRem(i, maxPerLine) : (0, i);
            var place = new Vector3(CellAt(positionOffset + line, column), cells[i].LocalPosition.Z);
            // Until OnStart has made the first layout, children are placed at once instead of
            // springing in.
            if (animateSmoothly && mStarted)
                Spring.Begin(cells[i].SceneObject, place, SpringStrength);
            else
                cells[i].LocalPosition = place;
        }
        // The list is a reused buffer and must be empty for the next layout.
        cells.Clear();

        if (GetComponentInParent<ScrollView>() is not { } view)
            return;

        view.InvalidateBounds();
        view.UpdateScrollBars();
    }

    protected override void OnStart()
    {
        Reposition();
        (mStarted, enabled) = (true, false);
    }

    protected override void OnFrame()
    {
        if (mReposition)
            Reposition();
        enabled = false;
    }
}
