using System.Numerics;
using System.Runtime.InteropServices;

namespace Vexlane.Desktop;

/// <summary>
/// The areas of the texture pages whose pixels are all solid, learnt as art is copied to them, so that a quad showing
/// only such pixels is known to hide what lies under it.
/// </summary>
public sealed class OpaqueAreas
{
    readonly Dictionary<TexturePage, List<Area>> areas = [];

    /// <summary>The last few answers, since a swarm's quads show the same few pictures over and over.</summary>
    readonly Answer[] recent = new Answer[4];
    int nextRecent;

    /// <summary>Notes the pixels, row by row, that are copied to a page with their top left corner at x and y.</summary>
    public void Note(TexturePage page, int x, int y, int width, int height, ReadOnlySpan<PackedColor> pixels)
    {
        Array.Clear(recent);
        var copied = new Area(x, y, x + width, y + height);
        if (areas.TryGetValue(page, out var known))
            known.RemoveAll(area => area.Overlaps(copied));
        if (!IsSolid(pixels))
            return;

        if (known == null)
            areas[page] = known = [];
        known.Add(copied);
    }

    public void Drop(TexturePage page)
    {
        Array.Clear(recent);
        areas.Remove(page);
    }

    /// <summary>
    /// Whether a quad whose corners read the page between these points, from 0 to 1 across it, shows only solid
    /// pixels, the filter's reach of half a pixel past them included.
    /// </summary>
    public bool IsSolid(TexturePage page, Vector2 uvMin, Vector2 uvMax)
    {
        foreach (ref readonly var answer in recent.AsSpan())
            if (answer.Page == page && answer.UvMin == uvMin && answer.UvMax == uvMax)
                return answer.IsSolid;

        var isSolid = Find(page, uvMin, uvMax);
        recent[nextRecent] = new Answer(page, uvMin, uvMax, isSolid);
        nextRecent = (nextRecent + 1) % recent.Length;
        return isSolid;
    }

    bool Find(TexturePage page, Vector2 uvMin, Vector2 uvMax)
    {
        if (!areas.TryGetValue(page, out var known))
            return false;

        var size = new Vector2(page.Width, page.Height);
        var (min, max) = (uvMin * size - new Vector2(0.5f), uvMax * size + new Vector2(0.5f));
        foreach (ref readonly var area in CollectionsMarshal.AsSpan(known))
            if (min.X >= area.Left && min.Y >= area.Top && max.X <= area.Right && max.Y <= area.Bottom)
                return true;
        return false;
    }

    readonly record struct Answer(TexturePage? Page, Vector2 UvMin, Vector2 UvMax, bool IsSolid);

    static bool IsSolid(ReadOnlySpan<PackedColor> pixels)
    {
        if (!BitConverter.IsLittleEndian)
            return false;

        // The alpha is the highest byte of each pixel's word.
        const uint Alpha = 0xFF000000;
        var words = MemoryMarshal.Cast<PackedColor, uint>(pixels);
        var alpha = new Vector<uint>(Alpha);
        var i = 0;
        for (; i <= words.Length - Vector<uint>.Count; i += Vector<uint>.Count)
            if ((new Vector<uint>(words[i..]) & alpha) != alpha)
                return false;
        for (; i < words.Length; i++)
            if ((words[i] & Alpha) != Alpha)
                return false;
        return words.Length > 0;
    }

    /// <summary>In the page's pixels, from its top left corner, the right and bottom edges excluded.</summary>
    readonly record struct Area(int Left, int Top, int Right, int Bottom)
    {
        public bool Overlaps(Area other) =>
            Left < other.Right && other.Left < Right && Top < other.Bottom && other.Top < Bottom;
    }
}
