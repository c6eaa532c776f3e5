using System.Collections.Concurrent;
using Raylib_cs;

namespace Vexlane.Desktop;

/// <summary>Paints meshes in three tones, lit from above, with an ink outline.</summary>
sealed class MeshPainter
{
    const int CullFront = 0;
    const int CullBack = 1;

    /// <summary>Settings that all the placings of one draw share: the flash and coverage, the projection, the ink.</summary>
    const int Shared = 4;

    /// <summary>A placing's settings: 0-2 to the screen, 3-5 normals to the view (the w of 3 its outline's width), 6 tint.</summary>
    const int PerPlacing = 7;

    /// <summary>Placings of one mesh painted in one draw, at most.</summary>
    const int MostPlacings = 32;

    const int Settings = Shared + PerPlacing * MostPlacings;

    static readonly string vertexShader = $$"""
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 glowAndSwell;
        layout(location = 3) in vec4 color;
        uniform vec4 u[{{Settings}}];
        noperspective out vec4 paint;
        noperspective out vec2 lightAndGlow;
        const vec3 toLight = vec3(-0.30, 0.72, -0.62);
        // Past any glow, which is at most 1: the fragment shader tells the outline by it.
        const float Outline = 2.0;
        void main() {
            int at = {{Shared}} + gl_InstanceID * {{PerPlacing}};
            vec4 p = vec4(position, 1.0);
            vec3 screen = vec3(dot(u[at], p), dot(u[at + 1], p), dot(u[at + 2], p));
            vec3 facing = vec3(dot(u[at + 3].xyz, normal), dot(u[at + 4].xyz, normal), dot(u[at + 5].xyz, normal));
            facing /= max(length(facing), 1e-12);
            paint = color * u[at + 6];
            lightAndGlow = vec2(dot(facing, toLight), glowAndSwell.x);
            if (glowAndSwell.y >= 0.0) {
                screen.xy += facing.xy / max(length(facing.xy), 0.5) * glowAndSwell.y * u[at + 3].w;
                paint.rgb = u[3].rgb;
                lightAndGlow.y = Outline;
            }
            gl_Position = vec4(screen * u[1].xyz + u[2].xyz, 1.0);
        }
        """;

    static readonly string fragmentShader = $$"""
        uniform vec4 u[{{Settings}}];
        noperspective in vec4 paint;
        noperspective in vec2 lightAndGlow;
        out vec4 pixel;
        void main() {
            float lit = clamp((lightAndGlow.x - 0.06) * 16.0, 0.0, 1.0);
            float shine = clamp((lightAndGlow.x - 0.82) * 24.0, 0.0, 1.0);
            vec3 tone = paint.rgb * mix(vec3(0.62, 0.64, 0.78), vec3(0.95), lit);
            tone = mix(tone, paint.rgb * 0.8 + 0.24, shine);
            // The outline shows its ink as it is, and no flash.
            bool outline = lightAndGlow.y > 1.5;
            vec3 flash = outline ? vec3(0.0) : u[0].rgb;
            tone = min(mix(tone, paint.rgb, min(lightAndGlow.y, 1.0)) + flash, 1.0);
            pixel = vec4(tone, u[0].a) * paint.a;
        }
        """;

    /// <summary>
    /// Window pixels to a unit of a mesh, at most, where its simpler form is painted: there its chords stray from the
    /// curve by about a pixel, which the eye cannot tell, and its triangles are still larger than a pixel or so.
    /// </summary>
    const float MostPixelsForSimpler = 1.5f;

    static readonly Vector3 ink = new Vector3(0x10, 0x14, 0x2a) / 255;

    readonly ShaderProgram program = new(vertexShader, fragmentShader);
    readonly Dictionary<Engine.Mesh, InkedMesh> loaded = [];

    /// <summary>Shapes being worked out for the painter's thread, which takes each out as it first paints it.</summary>
    readonly ConcurrentDictionary<Engine.Mesh, Task<InkedMesh.Shape>> preparing = new();

    /// <summary>Meshes whose shapes were sent to be worked out, or painted; only the listing thread keeps it.</summary>
    readonly HashSet<Engine.Mesh> foreseen = [];

    /// <summary>
    /// Works out, on other threads, the shapes of meshes that a frame just listed shows for the first time, so that
    /// the painter's thread only copies them to the graphics card: a wave of new enemies brings many at once.
    /// </summary>
    /// <param name="pixelsPerLogical">Window pixels to a logical pixel.</param>
    public void Foresee(ReadOnlySpan<MeshInstance> instances, float pixelsPerLogical)
    {
        foreach (ref readonly var instance in instances)
        {
            var shape = Chosen(instance, pixelsPerLogical);
            if (foreseen.Add(shape))
                preparing[shape] = Task.Run(() => InkedMesh.Prepare(shape));
        }
    }

    /// <summary>
    /// Paints the placings in one draw for each mesh, outline, facing and flash that they share, since a draw costs a
    /// software renderer far more than a placing within it. The figures test and write depth, so the draws of opaque
    /// placings may come in any order; one that shows what lies behind it is painted where it was listed, after all
    /// listed before it.
    /// </summary>
    /// <param name="pixelsPerLogical">Window pixels to a logical pixel.</param>
    public void Paint(ReadOnlySpan<MeshInstance> instances, Projection projection, float pixelsPerLogical)
    {
        Rlgl.EnableBackfaceCulling();
        foreach (ref readonly var instance in instances)
        {
            var mesh = Loaded(Chosen(instance, pixelsPerLogical));
            var place = Matrix4x4.Transpose(instance.ToScreen);
            var flash = instance.Flash;
            var look = new Look(
                mesh,
                instance.Outline > 0,
                place.GetDeterminant() < 0,
                new(flash.R, flash.G, flash.B, instance.Blend == Blend.Alpha ? 1 : 0)
            );
            var opaque = mesh.Opaque && instance.Blend == Blend.Alpha && instance.Tint.A >= 1;
            if (!opaque)
                PaintWaiting(projection);

            var batch = Waiting(look);
            batch.Add(place, Matrix4x4.Transpose(instance.NormalsToView), instance.Tint, instance.Outline);
            if (!opaque || batch.Count == MostPlacings)
                Paint(batch, projection);
        }
        PaintWaiting(projection);
    }

    /// <summary>What the placings of one draw share.</summary>
    readonly record struct Look(InkedMesh Mesh, bool Outlined, bool Mirrored, Vector4 Flash);

    /// <summary>The settings of placings that share a look, waiting to be painted.</summary>
    sealed class Batch
    {
        public readonly Vector4[] Settings = new Vector4[MeshPainter.Settings];

        public Look Look { get; set; }

        public int Count { get; set; }

        public void Add(in Matrix4x4 place, in Matrix4x4 turn, Engine.Color tint, float outline)
        {
            var at = Shared + PerPlacing * Count++;
            Settings[at] = place.X;
            Settings[at + 1] = place.Y;
            Settings[at + 2] = place.Z;
            Settings[at + 3] = turn.X with { W = outline };
            Settings[at + 4] = turn.Y;
            Settings[at + 5] = turn.Z;
            Settings[at + 6] = new(tint.R, tint.G, tint.B, tint.A);
        }
    }

    /// <summary>The batches with placings still to paint, in the order their first placing was listed.</summary>
    readonly List<Batch> waiting = [];

    /// <summary>Batches painted, kept for the next.</summary>
    readonly Stack<Batch> spare = [];

    Batch Waiting(Look look)
    {
        foreach (var batch in waiting)
        {
            if (batch.Look == look)
                return batch;
        }

        var added = spare.TryPop(out var kept) ? kept : new Batch();
        added.Look = look;
        waiting.Add(added);
        return added;
    }

    void PaintWaiting(Projection projection)
    {
        foreach (var batch in waiting)
        {
            if (batch.Count > 0)
                Paint(batch, projection);
        }
        foreach (var batch in waiting)
            spare.Push(batch);
        waiting.Clear();
    }

    /// <summary>Paints the batch's placings, after which it takes more of its look.</summary>
    void Paint(Batch batch, Projection projection)
    {
        var settings = batch.Settings;
        settings[0] = batch.Look.Flash;
        settings[1] = projection.Scale;
        settings[2] = projection.Offset;
        settings[3] = new(ink, 0);
        program.Use(settings.AsSpan(0, Shared + PerPlacing * batch.Count));
        Rlgl.SetCullFace(batch.Look.Mirrored ? CullFront : CullBack);
        batch.Look.Mesh.Draw(batch.Look.Outlined, batch.Count);
        batch.Count = 0;
    }

    InkedMesh Loaded(Engine.Mesh shape)
    {
        if (loaded.TryGetValue(shape, out var mesh))
            return mesh;

        var prepared = preparing.TryRemove(shape, out var task)
            ? task.GetAwaiter().GetResult()
            : InkedMesh.Prepare(shape);
        loaded[shape] = mesh = new InkedMesh(prepared);
        PaintClock.LoadedMesh();
        return mesh;
    }

    /// <summary>The simpler form of the mesh where no axis of it is drawn larger than allows it.</summary>
    static Engine.Mesh Chosen(in MeshInstance instance, float pixelsPerLogical)
    {
        if (instance.Mesh.Simpler is not { } simpler)
            return instance.Mesh;

        var m = instance.ToScreen;
        var most = MathF.Max(
            new Vector2(m.M11, m.M12).LengthSquared(),
            MathF.Max(new Vector2(m.M21, m.M22).LengthSquared(), new Vector2(m.M31, m.M32).LengthSquared())
        );
        var limit = MostPixelsForSimpler / pixelsPerLogical;
        return most <= limit * limit ? simpler : instance.Mesh;
    }
}
