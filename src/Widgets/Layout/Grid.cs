namespace Vexlane.Widgets;

/// <summary>Places its active children in cells, rightward and downward.</summary>
public class Grid : Behaviour
{
    public enum Arrangement
    {
        /// <summary>Fills a row, then starts the next.</summary>
        Horizontal,

        /// <summary>Fills a column, then starts the next.</summary>
        Vertical,
    }

    public Arrangement arrangement;

    /// <summary>0 puts all children on one line.</summary>
    public int maxPerLine;
    public float cellWidth = 100;
    public float cellHeight = 100;

    /// <summary>Which of the cells' centres lies on the grid's position: by default the first.</summary>
    public Pivot pivot = Pivot.TopLeft;

    readonly List<Transform> cells = [];
    bool stale = true;

    public static int CompareNames(Transform a, Transform b) => string.CompareOrdinal(a.Name, b.Name);

    public void RepositionLater() => stale = true;

    public void Reposition()
    {
        stale = false;
        foreach (var child in Transform.Children)
        {
            if (child.SceneObject.ActiveSelf)
                cells.Add(child);
        }

        var perLine = maxPerLine > 0 ? Math.Min(maxPerLine, cells.Count) : cells.Count;
        if (perLine > 0)
        {
            var span = Offset(perLine - 1, (cells.Count - 1) / perLine);
            var shift = span * new Vector2(pivot.Fraction().X, 1 - pivot.Fraction().Y);
            for (var i = 0; i < cells.Count; i++)
                cells[i].LocalPosition = new Vector3(
                    Offset(i % perLine, i / perLine) - shift,
                    cells[i].LocalPosition.Z
                );
        }
        cells.Clear();
        ScrollView.ContentChanged(Transform);
    }

    protected override void OnLateFrame()
    {
        if (stale)
            Reposition();
    }

    Vector2 Offset(int place, int line) =>
        arrangement == Arrangement.Horizontal
            ? new(place * cellWidth, -line * cellHeight)
            : new(line * cellWidth, -place * cellHeight);
}
