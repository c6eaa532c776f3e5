using System.Runtime.InteropServices;

namespace Vexlane.Engine;

public sealed partial class DrawList
{
    /// <summary>Pixels around the view in which nothing is culled, since outlines reach beyond bounds.</summary>
    const float CullMargin = 8;

    // World units of depth that settle ties between solid sprites in one plane.
    const float DoorDepthBias = 0.5f;
    const float DepthBiasPerOrder = -0.02f;

    readonly List<CameraView> views = [];
    readonly List<Visible> visible = [];
    readonly List<SortKey> sortKeys = [];
    readonly List<Rect> doorMasks = [];
    Matrix4x4 view;
    Matrix4x4 viewRotation;
    float pixelScale;
    float depthBias;
    int firstCall;

    public ReadOnlySpan<CameraView> Views => CollectionsMarshal.AsSpan(views);

    /// <summary>The camera whose picture is being listed.</summary>
    public Camera Camera { get; private set; } = null!;

    /// <summary>Lists what the cameras see now, for a window with so many pixels to a logical one.</summary>
    public void Build(float windowPixelScale)
    {
        pixelScale = windowPixelScale;
        Rasters.BeginFrame();
        vertices.Clear();
        meshes.Clear();
        calls.Clear();
        views.Clear();

        var cameras = Camera.All;
        for (var i = 0; i < cameras.Count; i++)
            AddView(cameras[i]);
    }

    /// <summary>Draws a renderer at this place in the order, within the current clip.</summary>
    public void Draw(Renderer renderer)
    {
        var before = (matrix, toScreen, Blend, Clip);
        Matrix = renderer.Transform.DrawMatrix;
        Emit(renderer);
        (matrix, toScreen, Blend, Clip) = before;
    }

    /// <summary>Draws a renderer that was culled with these matrices, which serve again while its pose stands.</summary>
    void Draw(in Visible seen)
    {
        var before = (matrix, toScreen, Blend, Clip);
        ref readonly var now = ref seen.Renderer.Transform.DrawMatrix;
        if (IsSame(now, seen.DrawMatrix))
            (matrix, toScreen) = (seen.DrawMatrix, seen.ToScreen);
        else
            Matrix = now;
        Emit(seen.Renderer);
        (matrix, toScreen, Blend, Clip) = before;
    }

    void Emit(Renderer renderer)
    {
        Blend = renderer.blend;
        try
        {
            renderer.Emit(this);
        }
        catch (Exception exception)
        {
            Log.Error($"OnDraw of {renderer}", exception);
        }
    }

    void AddView(Camera camera)
    {
        Camera = camera;
        view = camera.DrawView;
        viewRotation = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Transform.Rotation));
        firstCall = calls.Count;
        CollectVisible();

        var screen = camera.PixelRect;
        foreach (var key in CollectionsMarshal.AsSpan(sortKeys))
        {
            ref readonly var seen = ref CollectionsMarshal.AsSpan(visible)[key.Index];
            (depth, depthBias) = key.Pass switch
            {
                DrawPass.Door => (DepthMode.CutOut, DoorDepthBias),
                DrawPass.Solid => (DepthMode.CutOut, Math.Clamp(key.Order, -10, 10) * DepthBiasPerOrder),
                DrawPass.Transparent => (DepthMode.Test, 0f),
                _ => (DepthMode.Ignore, 0f),
            };
            Clip = screen;
            if (key.Pass == DrawPass.Door)
                DrawUnmasked(seen.Renderer, screen.Intersection(OnScreen(Seen(seen.Renderer))), 0);
            else
                Draw(seen);
        }
        views.Add(new CameraView(camera, firstCall, calls.Count - firstCall));
    }

    void CollectVisible()
    {
        visible.Clear();
        sortKeys.Clear();
        doorMasks.Clear();
        var reach = Rect.FromCenter(Camera.PixelRect.Center, Camera.PixelRect.Size + new Vector2(2 * CullMargin));
        var layers = Camera.layers;
        foreach (var renderer in Renderer.Live)
        {
            if (!layers.Contains(renderer.SceneObject.Layer) || renderer.IsDrawnByOwner)
                continue;

            ref readonly var drawMatrix = ref renderer.Transform.DrawMatrix;
            var culled = renderer.CanBeCulled;
            var toView = drawMatrix * view;
            var box = culled
                ? renderer.LocalBounds.Transformed(toView)
                : new Bounds(Vector3.Transform(drawMatrix.Translation, view), Vector3.Zero);
            if (culled && !reach.Overlaps(OnScreen(box)))
                continue;

            if (renderer.pass == DrawPass.DoorMask)
            {
                doorMasks.Add(OnScreen(box));
                continue;
            }

            // Solids need no order by distance. Their sprites go before their meshes, to share a call.
            var distance = renderer.pass switch
            {
                DrawPass.Transparent or DrawPass.Overlay => box.Center.Z,
                DrawPass.Solid when renderer is SpriteRenderer => 1,
                _ => 0,
            };
            sortKeys.Add(new SortKey(renderer.pass, renderer.sortingOrder, distance, renderer.Id, visible.Count));
            visible.Add(new Visible(renderer, drawMatrix, toView));
        }
        sortKeys.Sort();
    }

    static bool IsSame(in Matrix4x4 a, in Matrix4x4 b) =>
        MemoryMarshal
            .AsBytes(new ReadOnlySpan<Matrix4x4>(in a))
            .SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<Matrix4x4>(in b)));

    Bounds Seen(Renderer renderer) => renderer.LocalBounds.Transformed(renderer.Transform.DrawMatrix * view);

    /// <summary>Draws a door in the pieces of an area that the masks from this one on leave free.</summary>
    void DrawUnmasked(Renderer door, Rect area, int mask)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;

        while (mask < doorMasks.Count && !doorMasks[mask].Overlaps(area))
            mask++;
        if (mask == doorMasks.Count)
        {
            Clip = area;
            Draw(door);
            return;
        }

        var hole = area.Intersection(doorMasks[mask]);
        DrawUnmasked(door, Rect.FromMinMax(area.Min, new(hole.XMin, area.YMax)), mask + 1);
        DrawUnmasked(door, Rect.FromMinMax(new(hole.XMax, area.YMin), area.Max), mask + 1);
        DrawUnmasked(door, Rect.FromMinMax(new(hole.XMin, area.YMin), new(hole.XMax, hole.YMin)), mask + 1);
        DrawUnmasked(door, Rect.FromMinMax(new(hole.XMin, hole.YMax), new(hole.XMax, area.YMax)), mask + 1);
    }

    /// <summary>A renderer that passed culling, with the matrices that it was culled with.</summary>
    readonly record struct Visible(Renderer Renderer, Matrix4x4 DrawMatrix, Matrix4x4 ToScreen);

    readonly record struct SortKey(DrawPass Pass, int Order, float Distance, int Id, int Index) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            Pass != other.Pass ? Pass - other.Pass
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Distance != other.Distance ? other.Distance.CompareTo(Distance)
            : Id - other.Id;
    }
}
