namespace Vexlane.Engine;

/// <summary>
/// Emits and shows small sprites. Only a particle's birth is kept, and the rest
/// follows from its age when it is drawn, so that particles cost next to nothing without a window.
/// </summary>
public sealed partial class Particles : Renderer, IChecked
{
    const int MostAlive = 1024;

    /// <summary>Not the game's stream: how an effect looks must never change what happens.</summary>
    static readonly RandomStream random = new(seed: 1);

    public bool playOnEnable = true;
    public bool loop;
    public bool realTime;
    public float delay;
    public float duration = 1;

    /// <summary>So many at once, and so many a second for the duration, which a loop repeats.</summary>
    public int burst;
    public float rate;
    public EmitterShape shape;
    public Interval radius;

    /// <summary>Scatters the start.</summary>
    public Vector3 box;
    public float spread = 25;

    /// <summary>In data an interval is a number or [least, most].</summary>
    public Interval life = new(0.5f, 0.5f);
    public Interval speed;
    public Interval size = new(10, 10);
    public Interval angle;
    public Interval spin;

    /// <summary>A moving emitter leaves its particles behind.</summary>
    public bool worldSpace;

    readonly Queue<Particle> particles = [];
    bool isEmitting;
    float clock;
    float nextBurst;
    float nextDrip;

    /// <summary>By the longest life, not the drawn ones, because the game waits for it.</summary>
    float lastDeath;

    /// <summary>While this, or a system below it, emits or may have particles alive.</summary>
    public bool IsPlaying => Any(Transform, static system => system.isEmitting || system.clock < system.lastDeath);

    public int AliveCount => particles.Count(particle => clock < particle.Born + particle.Life);

    /// <summary>Starts this and the systems below it afresh.</summary>
    public void Play() => ForEach(static system => system.Restart());

    /// <summary>This and the systems below it emit no more; their particles live on.</summary>
    public void Stop() => ForEach(static system => system.isEmitting = false);

    string? IChecked.FindProblem() =>
        duration <= 0 || life.Min <= 0 ? "The duration and the life must be above 0."
        : burst <= 0 && rate <= 0 ? "Particles need a burst or a rate."
        : burst + rate * life.Max > MostAlive ? $"At most {MostAlive} particles can be alive."
        : null;

    protected override void OnEnable()
    {
        if (playOnEnable)
            Restart();
    }

    protected override void OnDisable()
    {
        particles.Clear();
        (isEmitting, lastDeath) = (false, 0);
    }

    protected override void OnAnimate()
    {
        if (!isEmitting && clock >= lastDeath)
            return;

        clock += realTime ? Time.RealDelta : Time.Delta;
        while (particles.TryPeek(out var oldest) && clock >= oldest.Born + oldest.Life)
            particles.Dequeue();
        if (isEmitting)
            EmitUpToNow();
    }

    static bool Any(Transform top, Predicate<Particles> test)
    {
        var components = top.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Particles { IsActiveAndEnabled: true } system && test(system))
                return true;
        }

        foreach (var child in top.Children)
        {
            if (Any(child, test))
                return true;
        }
        return false;
    }

    void ForEach(Action<Particles> change) => Array.ForEach(GetComponentsInChildren<Particles>(), change);

    void Restart()
    {
        particles.Clear();
        (isEmitting, clock, lastDeath, nextBurst, nextDrip) = (true, 0, 0, delay, delay);
    }

    void EmitUpToNow()
    {
        var end = loop ? float.PositiveInfinity : delay + duration;
        for (; burst > 0 && nextBurst <= clock && nextBurst < end; nextBurst += duration)
        {
            for (var i = 0; i < burst; i++)
                Spawn(nextBurst);
        }

        for (; rate > 0 && nextDrip <= clock && nextDrip < end; nextDrip += 1 / rate)
            Spawn(nextDrip);
        isEmitting = (burst > 0 && nextBurst < end) || (rate > 0 && nextDrip < end);
    }

    void Spawn(float born)
    {
        lastDeath = Math.Max(lastDeath, born + life.Max);
        if (particles.Count == MostAlive)
            return;

        var (sin, cos) = MathF.SinCos(random.Value * MathF.Tau);
        var level = new Vector3(cos, 0, sin);
        var rise = shape switch
        {
            EmitterShape.Sphere => random.Range(-1f, 1),
            EmitterShape.Dome => random.Value,
            EmitterShape.Cone => random.Range(MathF.Cos(spread * Numbers.DegToRad), 1),
            _ => 0,
        };
        var heading = level * MathF.Sqrt(1 - rise * rise) + new Vector3(0, 1, 0) * rise;
        var inBox = box * (new Vector3(random.Value, random.Value, random.Value) - new Vector3(0.5f));
        var start = inBox + (shape == EmitterShape.Cone ? level : heading) * radius.Draw(random);
        var velocity = heading * speed.Draw(random);
        particles.Enqueue(
            new Particle(
                born,
                life.Draw(random),
                worldSpace ? Transform.TransformPoint(start) : start,
                worldSpace ? Vector3.TransformNormal(velocity, Transform.LocalToWorld) : velocity,
                size.Draw(random),
                angle.Draw(random),
                spin.Draw(random)
            )
        );
    }

    readonly record struct Particle(
        float Born,
        float Life,
        Vector3 Start,
        Vector3 Velocity,
        float Size,
        float Angle,
        float Spin
    );
}
