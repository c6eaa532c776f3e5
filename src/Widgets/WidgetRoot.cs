namespace Vexlane.Widgets;

/// <summary>The top of a tree of widgets: fits it to its camera by height, draws it and feeds it the pointer.</summary>
[RunsEarly]
public sealed class WidgetRoot : Renderer
{
    static readonly List<WidgetRoot> live = [];

    /// <summary>The height of the screen in this tree's units.</summary>
    public int manualHeight = 1136;

    /// <summary>When empty, the first camera below this object.</summary>
    public Camera camera = null!;

    readonly WidgetPainter painter = new();

    public WidgetRoot() => pass = DrawPass.Overlay;

    public override Bounds LocalBounds => new(default, new Vector3(Screen.Size * manualHeight / Screen.Height, 0));

    /// <summary>How many widgets the last picture held.</summary>
    public int DrawnWidgets => painter.DrawnWidgets;

    protected override bool IsCulledByBounds => false;

    internal static List<WidgetRoot> BackToFront
    {
        get
        {
            live.Sort(static (a, b) => (a.camera.order, a.Id).CompareTo((b.camera.order, b.Id)));
            return live;
        }
    }

    internal bool IsShown => camera.IsActiveAndEnabled;

    public Vector3 ScreenToWorld(Vector2 screen) => camera.ScreenToWorldPoint(new Vector3(screen, 0));

    public Vector2 WorldToScreen(Vector3 world) => camera.WorldToScreenPoint(world).XY();

    protected override void OnCreate()
    {
        if (camera == null)
            camera = GetComponentInChildren<Camera>(includeInactive: true) ?? throw new ContentException("No camera.");
        camera.size = manualHeight / 2f * Transform.WorldScale.Y;
    }

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable() => live.Remove(this);

    protected override void OnFrame() => PointerRouter.Route();

    protected override void OnDraw(DrawList list)
    {
        if (list.Camera == camera)
            painter.Paint(
                list,
                Transform,
                Rect.FromMinMax(ScreenToWorld(default).XY(), ScreenToWorld(Screen.Size).XY())
            );
    }
}
