using System.Collections.Concurrent;
using Raylib_cs;

namespace Vexlane.Desktop;

/// <summary>Paints meshes in three tones, lit from above, with an ink outline.</summary>
sealed class MeshPainter
{
    const int CullFront = 0;
    const int CullBack = 1;

    // u: 0-2 to the screen, 3-5 normals to the view, 6-7 the projection, 8 tint, 9 flash and coverage, 10 ink and width.
    const string VertexShader = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 glowAndSwell;
        layout(location = 3) in vec4 color;
        uniform vec4 u[11];
        noperspective out vec4 paint;
        noperspective out vec2 lightAndGlow;
        const vec3 toLight = vec3(-0.30, 0.72, -0.62);
        // Past any glow, which is at most 1: the fragment shader tells the outline by it.
        const float Outline = 2.0;
        void main() {
            vec4 p = vec4(position, 1.0);
            vec3 screen = vec3(dot(u[0], p), dot(u[1], p), dot(u[2], p));
            vec3 facing = vec3(dot(u[3].xyz, normal), dot(u[4].xyz, normal), dot(u[5].xyz, normal));
            facing /= max(length(facing), 1e-12);
            paint = color * u[8];
            lightAndGlow = vec2(dot(facing, toLight), glowAndSwell.x);
            if (glowAndSwell.y >= 0.0) {
                screen.xy += facing.xy / max(length(facing.xy), 0.5) * glowAndSwell.y * u[10].w;
                paint.rgb = u[10].rgb;
                lightAndGlow.y = Outline;
            }
            gl_Position = vec4(screen * u[6].xyz + u[7].xyz, 1.0);
        }
        """;

    const string FragmentShader = """
        uniform vec4 u[11];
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
            vec3 flash = outline ? vec3(0.0) : u[9].rgb;
            tone = min(mix(tone, paint.rgb, min(lightAndGlow.y, 1.0)) + flash, 1.0);
            pixel = vec4(tone, u[9].a) * paint.a;
        }
        """;

    /// <summary>
    /// Window pixels to a unit of a mesh, at most, where its simpler form is painted: there its chords stray from the
    /// curve by about a pixel, which the eye cannot tell, and its triangles are still larger than a pixel or so.
    /// </summary>
    const float MostPixelsForSimpler = 1.5f;

    static readonly Vector3 ink = new Vector3(0x10, 0x14, 0x2a) / 255;

    readonly ShaderProgram program = new(VertexShader, FragmentShader);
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

    /// <param name="pixelsPerLogical">Window pixels to a logical pixel.</param>
    public void Paint(ReadOnlySpan<MeshInstance> instances, Projection projection, float pixelsPerLogical)
    {
        Rlgl.EnableBackfaceCulling();
        foreach (ref readonly var instance in instances)
        {
            var shape = Chosen(instance, pixelsPerLogical);
            if (!loaded.TryGetValue(shape, out var mesh))
            {
                var prepared = preparing.TryRemove(shape, out var task)
                    ? task.GetAwaiter().GetResult()
                    : InkedMesh.Prepare(shape);
                loaded[shape] = mesh = new InkedMesh(prepared);
                PaintClock.LoadedMesh();
            }

            var (place, turn) = (Matrix4x4.Transpose(instance.ToScreen), Matrix4x4.Transpose(instance.NormalsToView));
            var (tint, flash) = (instance.Tint, instance.Flash);
            program.Use([
                place.X,
                place.Y,
                place.Z,
                turn.X,
                turn.Y,
                turn.Z,
                projection.Scale,
                projection.Offset,
                new(tint.R, tint.G, tint.B, tint.A),
                new(flash.R, flash.G, flash.B, instance.Blend == Blend.Alpha ? 1 : 0),
                new(ink, instance.Outline),
            ]);
            Rlgl.SetCullFace(place.GetDeterminant() < 0 ? CullFront : CullBack);
            mesh.Draw(instance.Outline > 0);
        }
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
