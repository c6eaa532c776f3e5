using System.Runtime.Intrinsics;

namespace Vexlane.Game.Combat;

/// <summary>The enabled areas of one type, in the order of their enabling.</summary>
/// <remarks>
/// Every bullet searches these lists on every step, so their rectangles are also kept packed four to a block, and
/// packed again only after an area has changed: only the areas that moved, unless the list itself has changed. A
/// removal leaves a hole, which the next reader closes.
/// </remarks>
public sealed class AreaList : IReadOnlyList<Area>
{
    const int Lanes = 4;

    /// <summary>Keeps rounding in the packed test from hiding an area that the exact test would accept.</summary>
    const float Slack = 0.5f;

    readonly List<Area?> slots = [];

    // Those whose rectangles changed since they were packed, while the list's order did not.
    readonly List<Area> moved = [];
    Block[] blocks = [];
    int holes;
    bool isStale;

    // What the packed rectangles cover together, so that an asker far from all of them is sent away at once, as most
    // bullets are from every target. It has some slack of its own, for rounding.
    Vector2 coveredMin;
    Vector2 coveredMax;

    public int Count => slots.Count - holes;

    public Area this[int index]
    {
        get
        {
            CloseHoles();
            return slots[index]!;
        }
    }

    /// <summary>Walks a copy, so the loop may enable and disable areas.</summary>
    public IEnumerator<Area> GetEnumerator() => slots.OfType<Area>().ToList().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Packs this area's rectangle again before the next search, and leaves the others. A walking character searches
    /// the list that holds its own area after each of its moves, so a crowd would pack the whole list again and again.
    /// </summary>
    internal void MarkMoved(Area area)
    {
        if (isStale)
            return;

        // A list that nobody searches for a while is packed whole when it is next searched.
        if (moved.Count >= slots.Count / 2)
            isStale = true;
        else
            moved.Add(area);
    }

    internal void Add(Area area)
    {
        if (area.List == this)
            return;

        area.List?.Remove(area);

        // Some lists are never read.
        if (holes > slots.Count / 2)
            CloseHoles();
        (area.List, area.Slot) = (this, slots.Count);
        slots.Add(area);
        isStale = true;
    }

    internal void Remove(Area area)
    {
        if (area.List != this)
            return;

        slots[area.Slot] = null;
        area.List = null;
        holes++;
    }

    /// <summary>The first area that overlaps the asker; given a list, it gathers them all there instead.</summary>
    internal Area? Search(Area asker, Predicate<Area>? filter, List<Area>? all = null)
    {
        if (isStale)
            Pack();
        else if (moved.Count > 0)
            PackMoved();

        var center = asker.Center;
        var reach = new Vector2(MathF.Abs(asker.halfWidth) + Slack, MathF.Abs(asker.halfHeight) + Slack);
        var (low, high) = (center - reach, center + reach);
        if (high.X < coveredMin.X || high.Y < coveredMin.Y || low.X > coveredMax.X || low.Y > coveredMax.Y)
            return null;

        var (x, z) = (Vector128.Create(center.X), Vector128.Create(center.Y));
        var (reachX, reachZ) = (Vector128.Create(reach.X), Vector128.Create(reach.Y));
        for (var first = 0; first < slots.Count; first += Lanes)
        {
            ref var block = ref blocks[first / Lanes];
            var near =
                Vector128.LessThanOrEqual(Vector128.Abs(block.X - x), block.HalfWidth + reachX)
                & Vector128.LessThanOrEqual(Vector128.Abs(block.Z - z), block.HalfHeight + reachZ);
            for (var bits = near.ExtractMostSignificantBits(); bits != 0; bits &= bits - 1)
            {
                var slot = first + BitOperations.TrailingZeroCount(bits);
                var area = slot < slots.Count ? slots[slot] : null;
                if (area == null || !AreaManager.Hits(asker, area, filter))
                    continue;
                if (all == null)
                    return area;
                all.Add(area);
            }
        }
        return null;
    }

    void CloseHoles()
    {
        if (holes == 0)
            return;

        slots.RemoveAll(static area => ReferenceEquals(area, null));
        for (var i = 0; i < slots.Count; i++)
            slots[i]!.Slot = i;
        holes = 0;
        isStale = true;
    }

    void Pack()
    {
        CloseHoles();
        if (blocks.Length * Lanes < slots.Count)
            blocks = new Block[slots.Count / Lanes * 2 + 1];

        for (var i = 0; i < slots.Count; i++)
        {
            var area = slots[i]!;
            blocks[i / Lanes].Set(i % Lanes, area);
            area.WatchNextMove();
        }
        moved.Clear();
        isStale = false;
        CoverAll();
    }

    void PackMoved()
    {
        foreach (var area in moved)
        {
            // One that has left the list since is a hole now, and one that came back made the list stale.
            if (area.List != this)
                continue;

            blocks[area.Slot / Lanes].Set(area.Slot % Lanes, area);
            area.WatchNextMove();

            // The cover only grows between packings of the whole list, which is no harm: it only spares searches.
            Cover(area.Slot);
        }
        moved.Clear();
    }

    void CoverAll()
    {
        (coveredMin, coveredMax) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        for (var i = 0; i < slots.Count; i++)
            Cover(i);
    }

    /// <remarks>A rectangle that is not at a finite place covers everything, so that its list is searched as usual.</remarks>
    void Cover(int slot)
    {
        ref var block = ref blocks[slot / Lanes];
        var lane = slot % Lanes;
        var center = new Vector2(block.X[lane], block.Z[lane]);
        var half = new Vector2(block.HalfWidth[lane], block.HalfHeight[lane]) + new Vector2(Slack);
        if (!float.IsFinite(center.X + center.Y + half.X + half.Y))
            (center, half) = (Vector2.Zero, new Vector2(float.PositiveInfinity));
        (coveredMin, coveredMax) = (Vector2.Min(coveredMin, center - half), Vector2.Max(coveredMax, center + half));
    }

    struct Block
    {
        public Vector128<float> X;
        public Vector128<float> Z;
        public Vector128<float> HalfWidth;
        public Vector128<float> HalfHeight;

        public void Set(int lane, Area area)
        {
            var center = area.Center;
            X = X.WithElement(lane, center.X);
            Z = Z.WithElement(lane, center.Y);
            HalfWidth = HalfWidth.WithElement(lane, MathF.Abs(area.halfWidth));
            HalfHeight = HalfHeight.WithElement(lane, MathF.Abs(area.halfHeight));
        }
    }
}
