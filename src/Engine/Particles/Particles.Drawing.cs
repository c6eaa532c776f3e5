/*
 * Draws every living particle as one quad, working out its place, size, angle and colour from its
 * birth record and the emitter's clock. Drawing writes nothing back to the particles, so it can be
 * skipped for any number of frames without changing them. The emitting half of the class fills the
 * queue and moves the clock, and this half only reads them.
 */
namespace Vexlane.Engine;

public sealed partial class Particles : ITinted
{
    /// <summary>Without one, particles are plain squares.</summary>
    public Sprite? sprite;

    /// <summary>These three run over a particle's life.</summary>
    public Gradient color = Gradient.White;
    public Curve alpha = Curve.One;
    public Curve grow = Curve.One;

    /// <summary>Units a second squared, slowing a second, and seconds of flight drawn as a streak.</summary>
    public float gravity;
    public float drag;
    public float stretch;

    /// <summary>Lies on the ground.</summary>
    public bool flat;

    [Authored]
    public Color Tint { get; set; } = Color.White;

    /// <summary>As far as a particle can get.</summary>
    public override Bounds LocalBounds
    {
        get
        {
            var fastest = Math.Max(speed.Max, -speed.Min);
            // A negative speed flies backwards, so its size counts too. With speed up to 100,
            // gravity 50, life 2, size 10 and no radius, the reach is 10 + (100 + 50) * 2 = 310,
            // added on both sides of the box.
            var reach = radius.Max + size.Max + (fastest + Math.Abs(gravity) * life.Max / 2) * life.Max;
            return new Bounds(default, box + new Vector3(2 * reach));
        }
    }

    /// <summary>Particles in world space stay behind when their emitter leaves the screen.</summary>
    protected override bool IsCulledByBounds => false;

    protected override void OnDraw(DrawList list)
    {
        if (particles.Count == 0)
            return;

        // World-space particles were already transformed when they spawned, so a second transform
        // would displace them.
        var toWorld = worldSpace ? Matrix4x4.Identity : Transform.DrawMatrix;
        var scale = Math.Abs(Transform.WorldScale.X);
        var camera = list.Camera.Transform;
        var (right, up) = flat ? (Vector3.UnitX, Vector3.UnitZ) : (camera.Right, camera.Up);
        var fall = -new Vector3(0, 1, 0) * gravity * scale;
        list.Matrix = Matrix4x4.Identity;
        var brush = list.Brush(sprite ?? Sprite.White, new Vector2(size.Max * scale));

        foreach (var particle in particles)
        {
            var age = clock - particle.Born;
            // The queue only drops its oldest entry, so a short-lived particle can be dead behind
            // a longer-lived one.
            if (age >= particle.Life)
                continue;

            var slowed = MathF.Exp(-drag * age);
            var launch = Vector3.TransformNormal(particle.Velocity, toWorld);
            // The launch speed decays exponentially and this is its integral. With drag 2 at age 1
            // it gives (1 - 0.135) / 2 = 0.43 seconds' worth of launch. Zero drag would divide
            // zero by zero, hence its own case. Drag does not slow the fall.
            var travelled = launch * (drag == 0 ? age : (1 - slowed) / drag) + fall * (age * age / 2);
            var center = Vector3.Transform(particle.Start, toWorld) + travelled;

            var spent = age / particle.Life;
            var half = particle.Size * grow.Evaluate(spent) * scale / 2;
            var (sin, cos) = MathF.SinCos((particle.Angle + particle.Spin * age) * Numbers.DegToRad);
            var velocity = launch * slowed + fall * age;
            var streak = new Vector2(Vector3.Dot(velocity, right), Vector3.Dot(velocity, up)) * stretch;
            // A streak points along its flight on the screen plane. Without one, angle and spin
            // decide the direction.
            var pointing = streak.Normalized() is var heading && heading != default ? heading : new Vector2(cos, sin);
            // Size 10 with a streak of 30 gives 5 + 15 each way, so a quad 40 long and 10 wide.
            var along = (right * pointing.X + up * pointing.Y) * (half + streak.Length() / 2);
            var across = (up * pointing.X - right * pointing.Y) * half;

            var shade = color.Evaluate(spent) * Tint;
            shade.A *= alpha.Evaluate(spent);
            list.Quad(
                brush,
                new Vertex(center - along - across, new(0, 0), shade),
                new Vertex(center + along - across, new(1, 0), shade),
                new Vertex(center + along + across, new(1, 1), shade),
                new Vertex(center - along + across, new(0, 1), shade)
            );
        }
    }
}
