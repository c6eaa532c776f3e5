namespace Vexlane.Playtest;

/// <summary>Chooses where to stand in a battle: in range, with a clear line to the nearest target, and out of reach.</summary>
sealed class Marksman(Terrain terrain, Route route)
{
    const float TooClose = 150;
    const float Comfortable = 290;
    const float LeastRange = 130;
    const float LineMargin = 14;
    const float NoShotCost = 3000;
    const float RethinkSeconds = 0.7f;

    /// <summary>After so long without hurting anything, it tries another place, nearer by <see cref="ClosingIn"/>.</summary>
    const float PatienceSeconds = 3;
    const float ClosingIn = 0.75f;
    const float TriedRadius = 70;

    /// <summary>Of the foes' health, what must fall within the patience for the shots to count as landing.</summary>
    const float ProgressShare = 0.01f;

    /// <summary>The hero aims this far below the middle of a target.</summary>
    static readonly Vector2 AimOffset = new(0, -30);

    readonly List<Vector2> tried = [];

    Rect spot;
    float chosenAt = float.NegativeInfinity;
    float hurtAt;
    int lowestFoeHealth;
    int foeCount;
    int healthWhenHurt;

    /// <returns>Null when the hero stands well.</returns>
    public Rect? ChooseSpot(HeroData hero, Sight sight)
    {
        var here = hero.tf.Position.XZ();
        WatchDamage(here, sight);
        if (sight.Foes.Count == 0)
            return null;

        var range = MathF.Max(LeastRange, 0.85f * hero.attackDistance * MathF.Pow(ClosingIn, tried.Count));
        if (Cost(here, sight, range, MathF.Min(TooClose, range / 2)) == 0)
        {
            chosenAt = float.NegativeInfinity;
            return null;
        }
        if (Time.Now - chosenAt < RethinkSeconds)
            return spot;

        route.LeadTo(Rect.FromCenter(here, new(Route.Cell * 3)));
        var keepAway = MathF.Min(Comfortable, 0.75f * range);
        var best = route
            .Samples()
            .DefaultIfEmpty((Point: here, Distance: 0))
            .MinBy(sample => sample.Distance + Cost(sample.Point, sight, range, keepAway));
        (spot, chosenAt) = (Rect.FromCenter(best.Point, new(Route.Cell)), Time.Now);
        return spot;
    }

    void WatchDamage(Vector2 here, Sight sight)
    {
        const int MostTries = 8;

        // A foe that is summoned raises the health watched, and one that heals raises it too: only a fall below the
        // lowest since the foes last changed shows that the shots land, or a foe that heals as fast would hold it here.
        // Within a while of patience the fall must come to a share of their health, since a burn or a robot's shots
        // alone would hold it, where its own shots strike a wall.
        var fell = sight.FoeHealth < lowestFoeHealth;
        var foesChanged = sight.Foes.Count != foeCount;
        lowestFoeHealth = foesChanged ? sight.FoeHealth : Math.Min(lowestFoeHealth, sight.FoeHealth);
        foeCount = sight.Foes.Count;
        if (foesChanged && !fell)
            healthWhenHurt = sight.FoeHealth;
        var isHurting = fell && (foesChanged || lowestFoeHealth <= (1 - ProgressShare) * healthWhenHurt);
        if (isHurting || sight.Foes.Count == 0 || tried.Count > MostTries)
        {
            (hurtAt, healthWhenHurt) = (Time.Now, lowestFoeHealth);
            tried.Clear();
        }
        else if (Time.Now - hurtAt > PatienceSeconds)
        {
            (hurtAt, healthWhenHurt) = (Time.Now, lowestFoeHealth);
            tried.Add(here);
        }
    }

    float Cost(Vector2 point, Sight sight, float range, float keepAway)
    {
        var cost = 0f;
        foreach (var foe in sight.Foes)
            cost += 4 * MathF.Max(0, keepAway - Vector2.Distance(point, foe.After(sight.Lead)));
        foreach (var place in tried)
            cost += Vector2.Distance(point, place) < TriedRadius ? NoShotCost / 2 : 0;

        var (target, distance) = (Vector2.Zero, float.MaxValue);
        foreach (var each in sight.Targets)
        {
            if (Vector2.Distance(point, each.Position) is var away && away < distance)
                (target, distance) = (each.Position, away);
        }
        var hasShot = distance <= range && terrain.FreeShare(point, target + AimOffset / 2 - point, LineMargin) >= 1;
        return cost + (hasShot ? 0 : NoShotCost + distance);
    }
}
