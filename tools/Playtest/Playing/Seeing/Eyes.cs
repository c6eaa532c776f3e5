namespace Vexlane.Playtest;

/// <summary>Watches the battle, and hands on what it saw a reaction time ago. It learns speeds only by watching.</summary>
/// <param name="foresight">The share of the reaction time by which what it saw is led.</param>
sealed class Eyes(float foresight)
{
    public const float ReactionSeconds = 0.25f;

    const int FramesPerLook = 3;
    const int LooksBehind = (int)(ReactionSeconds * GameLoop.FramesPerSecond) / FramesPerLook;

    /// <summary>Anything faster has warped, or has come back from its pool.</summary>
    const float FastestSpeed = 1500;

    readonly Queue<Sight> memory = [];

    Dictionary<Area, Vector2> before = [];
    Dictionary<Area, Vector2> latest = [];
    long lastStep;
    int frames;

    public Sight? Seen => memory.Count > LooksBehind ? memory.Peek() : null;

    /// <summary>To be called on every frame.</summary>
    public void Look()
    {
        if (++frames % FramesPerLook != 0 || Time.StepCount == lastStep)
            return;

        var elapsed = (Time.StepCount - lastStep) * Time.FixedStep;
        lastStep = Time.StepCount;
        (before, latest) = (latest, before);
        latest.Clear();

        var sight = Seen != null ? memory.Dequeue() : new Sight();
        sight.Moment = Time.Now;
        sight.Foresight = foresight;
        SeeBullets(sight, elapsed);
        SeeTargets(sight, elapsed);
        memory.Enqueue(sight);
    }

    void SeeBullets(Sight sight, float elapsed)
    {
        sight.Bullets.Clear();
        var areas = AreaManager.FindListByAreaType(AreaType.Bullet);
        for (var i = 0; i < areas.Count; i++)
        {
            if (areas[i].GetComponentInParent<IBullet>()?.GetBulletExtraData()?.targetAreaType == AreaType.Hero)
                sight.Bullets.Add(Track(areas[i], elapsed));
        }
    }

    void SeeTargets(Sight sight, float elapsed)
    {
        sight.Targets.Clear();
        sight.Foes.Clear();
        sight.FoeHealth = 0;
        var areas = AreaManager.FindListByAreaType(AreaType.Enemy);
        for (var i = 0; i < areas.Count; i++)
        {
            var target = Track(areas[i], elapsed);
            sight.Targets.Add(target);
            if (areas[i].messageReceiver is not EnemyCommander { enemyData: var enemy })
                continue;

            sight.Foes.Add(target);
            sight.FoeHealth += enemy.hp;
        }
    }

    Mover Track(Area area, float elapsed)
    {
        var position = latest[area] = area.Center;
        var velocity = (position - before.GetValueOrDefault(area, position)) / elapsed;
        return new(
            position,
            velocity.Length() > FastestSpeed ? default : velocity,
            new(area.halfWidth, area.halfHeight)
        );
    }
}
