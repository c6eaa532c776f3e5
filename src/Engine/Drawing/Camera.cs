namespace Vexlane.Engine;

/// <summary>An orthographic view along its object's z axis. The object's scale does not affect it.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    static readonly List<Camera> live = [];

    /// <summary>Half the height of the view, in world units.</summary>
    public float size = 568;

    public float near = -2000;
    public float far = 4000;
    public LayerMask layers = LayerMask.All;

    /// <summary>Cameras draw from the lowest order to the highest.</summary>
    public int order;

    public CameraClear clear;
    public Color background = Color.Black;

    /// <summary>The part of the screen that it fills, from 0 to 1.</summary>
    public Rect viewport = new(0, 0, 1, 1);

    /// <summary>The enabled camera tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => live.Find(static camera => camera.SceneObject.Tag == MainTag);

    /// <summary>The enabled cameras, in the order in which they draw.</summary>
    public static IReadOnlyList<Camera> All
    {
        get
        {
            live.Sort(static (a, b) => (a.order, a.Id).CompareTo((b.order, b.Id)));
            return live;
        }
    }

    public Rect PixelRect => new(viewport.Min * Screen.Size, viewport.Size * Screen.Size);

    /// <summary>Logical screen pixels to a world unit.</summary>
    public float PixelsPerUnit => PixelRect.Height / (2 * size);

    /// <summary>From the world to screen pixels and distance, for the pose in which the camera is drawn.</summary>
    internal Matrix4x4 DrawView =>
        Matrix4x4.CreateTranslation(-Transform.DrawPosition)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation))
        * Matrix4x4.CreateScale(PixelsPerUnit, PixelsPerUnit, 1)
        * Matrix4x4.CreateTranslation(new Vector3(PixelRect.Center, 0));

    /// <summary>The last camera to draw that layer.</summary>
    public static Camera? ForLayer(int layer)
    {
        var cameras = All;
        for (var i = cameras.Count - 1; i >= 0; i--)
        {
            if (cameras[i].layers.Contains(layer))
                return cameras[i];
        }
        return null;
    }

    /// <summary>Logical pixels from the bottom left; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var seen = Transform.InverseTransformDirection(world - Transform.Position);
        return new Vector3(PixelRect.Center + seen.XY() * PixelsPerUnit, seen.Z);
    }

    /// <summary>Where a point, such as a smooth object's draw position, is drawn in this frame.</summary>
    public Vector3 WorldToDrawnScreenPoint(Vector3 world) => Vector3.Transform(world, DrawView);

    public Vector3 ScreenToWorldPoint(Vector3 screen) =>
        Transform.Position
        + Transform.TransformDirection(new Vector3((screen.XY() - PixelRect.Center) / PixelsPerUnit, screen.Z));

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var screen = WorldToScreenPoint(world);
        return new Vector3((screen.XY() - PixelRect.Min) / PixelRect.Size, screen.Z);
    }

    /// <summary>Starts on the near plane.</summary>
    public Ray ScreenPointToRay(Vector2 screen) =>
        new(ScreenToWorldPoint(new Vector3(screen, near)), Transform.Forward);

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable() => live.Remove(this);
}
