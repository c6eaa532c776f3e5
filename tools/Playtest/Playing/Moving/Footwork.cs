namespace Vexlane.Playtest;

/// <summary>Imagines the next moments of each way to walk or jump, and picks the one that is hit least and gains most.</summary>
sealed class Footwork(Terrain terrain, Random random, Skill skill)
{
    const float Tick = 0.05f;
    const int Ticks = 15;
    const float Horizon = Tick * Ticks;
    const int AirTicks = 5;
    const int JumpTicks = 9;
    const float JumpSpeedFactor = 2;

    // Costs are in units of distance to the goal.
    const float HitCost = 1500;
    const float GrazeCost = 12;
    const float JumpCost = 450;
    const float CrowdingCost = 0.15f;
    const float FidgetCost = 4;

    /// <summary>The game stops a hero that is exactly flush with a corner.</summary>
    const float TouchMargin = 0.1f;

    const float GrazeMargin = 14;
    const float CrowdingRadius = 130;

    /// <summary>After so many decisions without moving it has caught on a corner, and tries any other way.</summary>
    const int Patience = 4;

    /// <summary>Pushing for so many decisions without getting further than <see cref="HemmedInRadius"/>, it is hemmed in.</summary>
    const int HemmedIn = 20;
    const float HemmedInRadius = 10;

    /// <summary>For so many decisions, it stands to shoot its way out.</summary>
    const int StandingDecisions = 5;

    /// <summary>Dodging about among foes for so long without once standing, it stands, or it would never shoot.</summary>
    const float RestlessSeconds = 5;

    static readonly int[] walkTicks = [2, 5, 10];
    static readonly Vector2[] directions =
    [
        .. from x in new[] { 0, -1, 1 }
        from y in new[] { 1, 0, -1 }
        where x != 0 || y != 0
        select Vector2.Normalize(new(x, y)),
    ];

    readonly List<(Mover Bullet, float Life)> threats = [];
    readonly List<Mover> foes = [];
    readonly List<Rect> obstacles = [];

    Vector2 start;
    Vector2 pressed;
    int heldUpDecisions;
    int standingDecisions;
    Vector2 pushedFrom;
    int pushingDecisions;
    int holdingDecisions;
    float stoppedAt;
    float stoodAt;
    float speed;

    public int ThreatCount => threats.Count;

    /// <param name="route">Null to stay about here.</param>
    public (Vector2 Direction, bool Jumps) Choose(HeroData hero, Sight sight, Route? route, bool mayJump)
    {
        var isHeldUp = pressed != Vector2.Zero && hero.tf.Position.XZ() == start;
        heldUpDecisions = isHeldUp ? heldUpDecisions + 1 : 0;
        (start, speed) = (hero.tf.Position.XZ(), hero.GetFinalMoveSpeed());
        Gather(hero, sight);

        // The hero shoots only while it stands, so pushing on for good would never free it.
        if (pressed == Vector2.Zero || Vector2.Distance(start, pushedFrom) > HemmedInRadius)
            (pushedFrom, pushingDecisions) = (start, 0);
        if (++pushingDecisions > HemmedIn || foes.Count > 0 && Time.Now - stoodAt > RestlessSeconds)
            standingDecisions = StandingDecisions;
        var choice =
            standingDecisions > 0 || IsSettled(route) ? (Vector2.Zero, false)
            : heldUpDecisions >= Patience ? (directions[random.Next(directions.Length)], false)
            : holdingDecisions > 0 ? (pressed, false)
            : Slipped(Weigh(route, mayJump));
        standingDecisions = Math.Max(0, standingDecisions - 1);
        holdingDecisions = choice.Item1 != pressed ? skill.HoldDecisions - 1 : Math.Max(0, holdingDecisions - 1);
        if (pressed != Vector2.Zero && choice.Item1 == Vector2.Zero)
            stoppedAt = Time.Now;
        if (choice.Item1 == Vector2.Zero)
            stoodAt = Time.Now;
        pressed = choice.Item1;
        return choice;
    }

    /// <summary>Standing where it has a shot, it stays a while, and only a bullet about to hit moves it.</summary>
    bool IsSettled(Route? route)
    {
        if (pressed != Vector2.Zero || route != null || Time.Now - stoppedAt >= skill.SettleSeconds)
            return false;

        var hits = 0;
        for (var tick = 1; tick <= Ticks; tick++)
            Danger(start, tick * Tick, ref hits);
        return hits == 0;
    }

    (Vector2 Direction, bool Jumps) Slipped((Vector2 Direction, bool Jumps) choice)
    {
        if (choice.Direction == Vector2.Zero || skill.Slip == 0 || random.NextSingle() >= skill.Slip)
            return choice;

        var turn = Matrix3x2.CreateRotation(random.Next(2) == 0 ? MathF.PI / 4 : -MathF.PI / 4);
        var slipped = Vector2.Transform(choice.Direction, turn);
        return (directions.MinBy(direction => Vector2.Distance(direction, slipped)), choice.Jumps);
    }

    (Vector2 Direction, bool Jumps) Weigh(Route? route, bool mayJump)
    {
        var best = (Direction: Vector2.Zero, Jumps: false);
        var least = Cost(Vector2.Zero, 0, false, route);
        if (least == 0)
            return best;

        foreach (var direction in directions)
        {
            foreach (var ticks in walkTicks)
                Consider(direction, ticks, false);
            if (mayJump && threats.Count > 0)
                Consider(direction, JumpTicks, true);
        }
        return best;

        void Consider(Vector2 direction, int ticks, bool jumps)
        {
            var cost = Cost(direction, ticks, jumps, route) + (jumps ? JumpCost : FidgetCost);
            if (cost < least)
                (best, least) = ((direction, jumps), cost);
        }
    }

    void Gather(HeroData hero, Sight sight)
    {
        var reach = speed * Horizon * 1.3f;
        var surroundings = Rect.FromCenter(start, new(2 * reach));
        obstacles.Clear();
        obstacles.AddRange(
            terrain
                .Solids.Select(solid => Terrain.Grown(solid, new(TouchMargin)))
                .Where(solid => solid.Overlaps(surroundings) && !solid.Contains(start))
        );
        foes.Clear();
        foes.AddRange(sight.Foes.Select(foe => foe with { Position = foe.After(sight.Lead) }));
        obstacles.AddRange(
            foes.Select(foe => Rect.FromCenter(foe.Position, 2 * foe.HalfSize)).Where(body => !body.Contains(start))
        );

        threats.Clear();
        if (hero.battleCharAbnormal.data is { distort: true } or { fever: true })
            return;

        var body = hero.heroArea;
        var (offset, halfSize) = (body.Center - start, new Vector2(body.halfWidth, body.halfHeight));
        var nearest = sight
            .Bullets.Where(bullet => Approach(bullet, sight.Lead) < reach)
            .OrderBy(bullet => Approach(bullet, sight.Lead));
        foreach (var bullet in nearest.Take(skill.Attention))
        {
            var velocity = bullet.Velocity + Error() * skill.Misjudgement * bullet.Velocity.Length();
            var position = skill.Misplacement > 0 ? bullet.Position + Error() * skill.Misplacement : bullet.Position;
            var span = sight.Lead + Horizon;
            var life = terrain.FreeShare(position, velocity * span) * span - sight.Lead;
            threats.Add(
                (new(position + velocity * sight.Lead - offset, velocity, bullet.HalfSize + halfSize), life + Tick)
            );
        }
    }

    Vector2 Error() => new Vector2(random.NextSingle(), random.NextSingle()) * 2 - Vector2.One;

    /// <summary>How near the bullet is going to come to where the hero stands.</summary>
    float Approach(Mover bullet, float age)
    {
        var away = bullet.After(age) - start;
        var soonest = -Vector2.Dot(away, bullet.Velocity) / MathF.Max(bullet.Velocity.LengthSquared(), 1);
        return (away + bullet.Velocity * Math.Clamp(soonest, 0, Horizon)).Length();
    }

    float Cost(Vector2 direction, int movingTicks, bool jumps, Route? route)
    {
        var stride = direction * speed * Tick * (jumps ? JumpSpeedFactor : 1);
        var (at, cost, hits) = (start, 0f, 0);
        for (var tick = 1; tick <= Ticks; tick++)
        {
            if (tick <= movingTicks)
                at = Slide(Slide(at, stride with { Y = 0 }), stride with { X = 0 });
            if (!jumps || tick > AirTicks)
                cost += Danger(at, tick * Tick, ref hits);
        }
        foreach (var foe in foes)
            cost += CrowdingCost * MathF.Max(0, CrowdingRadius - Vector2.Distance(at, foe.Position));
        return cost + (route?.DistanceFrom(at) ?? Vector2.Distance(at, start) / 10);
    }

    /// <param name="hits">A bit for each threat that has hit already.</param>
    float Danger(Vector2 at, float seconds, ref int hits)
    {
        var cost = 0f;
        for (var i = 0; i < threats.Count; i++)
        {
            var (bullet, life) = threats[i];
            var gaps = Vector2.Abs(bullet.After(seconds) - at) - bullet.HalfSize;
            var gap = MathF.Max(gaps.X, gaps.Y);
            if (gap > GrazeMargin || seconds > life || (hits & 1 << i) != 0)
                continue;

            hits |= gap <= 0 ? 1 << i : 0;
            cost += gap <= 0 ? HitCost * (1.1f - seconds / Horizon) : GrazeCost;
        }
        return cost;
    }

    /// <summary>The step is along one axis, and ends at the edge of whatever it runs into.</summary>
    Vector2 Slide(Vector2 origin, Vector2 step)
    {
        var to = origin + step;
        foreach (var obstacle in obstacles)
        {
            if (!obstacle.Contains(to))
                continue;

            var stop = Vector2.Clamp(origin, obstacle.Min - Vector2.One, obstacle.Max + Vector2.One);
            return step.X != 0 ? origin with { X = stop.X } : origin with { Y = stop.Y };
        }
        return to;
    }
}
