namespace Vexlane.Playtest;

/// <summary>What stands still in part of a floor: where the hero cannot walk, and what stops bullets.</summary>
sealed class Terrain
{
    List<Rect> solids = [];
    List<Rect> surveyed = [];

    public Rect Bounds { get; private set; }

    /// <summary>Grown by the hero's body, so that the hero counts as a point.</summary>
    public List<Rect> Solids => solids;

    public List<Rect> Walls { get; } = [];

    public static Rect Grown(Rect rect, Vector2 margin) => Rect.FromMinMax(rect.Min - margin, rect.Max + margin);

    /// <returns>Whether the ways have changed.</returns>
    public bool Survey(HeroData hero, Rect bounds, Area? toAvoid)
    {
        surveyed.Clear();
        var areas = AreaManager.FindListByAreaType(AreaType.Solid);
        for (var i = 0; i < areas.Count; i++)
        {
            var rect = Footprint(areas[i], hero, hero.solidArea);
            if (rect.Overlaps(bounds) && !Walks(areas[i]))
                surveyed.Add(rect);
        }
        if (toAvoid != null)
            surveyed.Add(Grown(Footprint(toAvoid, hero, hero.heroArea), new(Route.Cell)));
        if (bounds == Bounds && surveyed.SequenceEqual(solids))
            return false;

        (solids, surveyed, Bounds) = (surveyed, solids, bounds);
        Walls.Clear();
        Walls.AddRange(
            AreaManager.FindListByAreaType(AreaType.Wall).Select(wall => wall.GetNonRotateRect()).Where(bounds.Overlaps)
        );
        return true;
    }

    /// <summary>The hero's positions at which that area of its own would touch the other.</summary>
    public static Rect Footprint(Area other, HeroData hero, Area own) =>
        Rect.FromCenter(
            other.Center - Vector2.Round(own.Center - hero.tf.Position.XZ()),
            new(other.width + own.width, other.height + own.height)
        );

    /// <summary>The share of the way after which a wall is met, or 1.</summary>
    public float FreeShare(Vector2 from, Vector2 way, float margin = 0)
    {
        var share = 1f;
        foreach (var wall in Walls)
        {
            var near = (wall.Min - new Vector2(margin) - from) / way;
            var far = (wall.Max + new Vector2(margin) - from) / way;
            var (enter, leave) = (Vector2.Min(near, far), Vector2.Max(near, far));
            var entry = MathF.Max(enter.X, enter.Y);
            if (entry >= 0 && entry <= MathF.Min(leave.X, leave.Y))
                share = MathF.Min(share, entry);
        }
        return share;
    }

    static bool Walks(Area area) => area.GetComponentInParent<BattleCharData>() is { } owner && owner is not BoxData;
}
