namespace Vexlane.Desktop;

/// <summary>
/// Cuts the area of a picture laid on the window into pieces of four kinds, no two overlapping: those that patches
/// smooth, under an overlay or bare of it, those outside them that an overlay lies on, and bare ones. A bare piece need
/// not read the overlay at all; in a battle the swarm and the HUD leave most of the window bare.
/// </summary>
public sealed class LaidPieces
{
    readonly Patchwork patchwork = new();
    readonly List<Rect> overlaidCut = [];
    readonly List<Rect> bareCut = [];
    readonly List<Rect> near = [];

    /// <summary>Outside every patch and every overlaid area, as of the last <see cref="Cut"/>.</summary>
    public List<Rect> Bare { get; } = [];

    /// <summary>Outside every patch, inside an overlaid area.</summary>
    public List<Rect> Overlaid { get; } = [];

    /// <summary>Inside a patch and an overlaid area.</summary>
    public List<Rect> Smoothed { get; } = [];

    /// <summary>Inside a patch, outside every overlaid area.</summary>
    public List<Rect> SmoothedBare { get; } = [];

    public int Count => Bare.Count + Overlaid.Count + Smoothed.Count + SmoothedBare.Count;

    /// <summary>Cuts the area anew; false if that makes more than <paramref name="most"/> pieces.</summary>
    /// <param name="patches">They and the overlaid areas may stray past the area.</param>
    public bool Cut(Rect area, IReadOnlyList<Rect> patches, IReadOnlyList<Rect> overlaid, int most)
    {
        Bare.Clear();
        Overlaid.Clear();
        Smoothed.Clear();
        SmoothedBare.Clear();
        patchwork.Cut(area, overlaid);
        overlaidCut.Clear();
        overlaidCut.AddRange(patchwork.Inside);
        bareCut.Clear();
        bareCut.AddRange(patchwork.Outside);
        return CutAround(patches, bareCut, Bare, SmoothedBare, most)
            && CutAround(patches, overlaidCut, Overlaid, Smoothed, most);
    }

    /// <summary>Cuts each piece around the patches that reach into it, which are few for most pieces.</summary>
    bool CutAround(IReadOnlyList<Rect> patches, List<Rect> pieces, List<Rect> outside, List<Rect> inside, int most)
    {
        foreach (var piece in pieces)
        {
            near.Clear();
            // By index: a foreach over the interface would box its enumerator for every piece.
            for (var i = 0; i < patches.Count; i++)
                if (patches[i].Overlaps(piece))
                    near.Add(patches[i]);

            if (near.Count == 0)
                outside.Add(piece);
            else
            {
                patchwork.Cut(piece, near);
                outside.AddRange(patchwork.Outside);
                inside.AddRange(patchwork.Inside);
            }
            if (Count > most)
                return false;
        }
        return true;
    }
}
