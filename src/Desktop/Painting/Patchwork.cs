namespace Vexlane.Desktop;

/// <summary>
/// Cuts an area into pieces that each lie wholly inside the union of some patches or wholly outside it, with no two
/// pieces overlapping, so that a pass over the area can treat the two kinds apart and paint each pixel once.
/// </summary>
public sealed class Patchwork
{
    readonly List<float> edges = [];
    readonly List<(float Min, float Max)> spans = [];

    /// <summary>The pieces inside the patches, as of the last <see cref="Cut"/>.</summary>
    public List<Rect> Inside { get; } = [];

    /// <summary>The pieces of the area outside every patch.</summary>
    public List<Rect> Outside { get; } = [];

    /// <summary>Cuts the area along the rows that the patches' tops and bottoms bound; a patch may stray past it.</summary>
    public void Cut(Rect area, IReadOnlyList<Rect> patches)
    {
        Inside.Clear();
        Outside.Clear();
        edges.Clear();
        edges.Add(area.YMin);
        edges.Add(area.YMax);
        // By index: a foreach over the interface would box its enumerator, many times in each frame.
        for (var i = 0; i < patches.Count; i++)
        {
            var patch = patches[i];
            edges.Add(Math.Clamp(patch.YMin, area.YMin, area.YMax));
            edges.Add(Math.Clamp(patch.YMax, area.YMin, area.YMax));
        }
        edges.Sort();

        for (var i = 1; i < edges.Count; i++)
        {
            var (bottom, top) = (edges[i - 1], edges[i]);
            if (top > bottom)
                CutRow(area, patches, bottom, top);
        }
    }

    void CutRow(Rect area, IReadOnlyList<Rect> patches, float bottom, float top)
    {
        spans.Clear();
        for (var i = 0; i < patches.Count; i++)
        {
            var patch = patches[i];
            var (left, right) = (Math.Max(patch.XMin, area.XMin), Math.Min(patch.XMax, area.XMax));
            if (patch.YMin <= bottom && patch.YMax >= top && right > left)
                spans.Add((left, right));
        }
        spans.Sort();

        var x = area.XMin;
        for (var i = 0; i < spans.Count; )
        {
            var (left, right) = spans[i++];
            while (i < spans.Count && spans[i].Min <= right)
                right = Math.Max(right, spans[i++].Max);

            if (left > x)
                Outside.Add(Rect.FromMinMax(new(x, bottom), new(left, top)));
            Inside.Add(Rect.FromMinMax(new(left, bottom), new(right, top)));
            x = right;
        }
        if (area.XMax > x)
            Outside.Add(Rect.FromMinMax(new(x, bottom), new(area.XMax, top)));
    }
}
