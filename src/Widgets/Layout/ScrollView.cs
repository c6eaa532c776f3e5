namespace Vexlane.Widgets;

/// <summary>
/// Scrolls the content of the clipping panel on its object, by moving the object and shifting the clip back. The
/// window as authored always counts as content, so a list that fits stays where it was put. It runs in real time.
/// </summary>
public class ScrollView : Behaviour
{
    public enum Movement
    {
        Horizontal,
        Vertical,
        Unrestricted,
        Custom,
    }

    // Rates of exponential decay, per second.
    const float Friction = 4;
    const float Settling = 16;
    const float OverdragResistance = 0.35f;
    const float WheelShareOfWindow = 0.25f;
    const float RestingDistance = 0.5f;

    public Movement movement = Movement.Vertical;
    public Vector2 customMovement = Vector2.UnitX;

    /// <summary>The room left beyond the content at the end of a scroll.</summary>
    public float padding = 8;
    public ScrollBar? horizontalScrollBar;
    public ScrollBar? verticalScrollBar;

    Rect? content;
    Vector2 velocity;
    Vector2 draggedThisFrame;
    Vector2 glideLeft;
    bool isHeld;
    bool isRestrictPending;

    public event Action? DragFinished;

    public Panel Panel => field ??= SceneObject.GetOrAddComponent<Panel>();

    public bool IsDragging { get; private set; }

    /// <summary>What can be scrolled into the window, in this object's space.</summary>
    public Rect Bounds => content ??= MeasureContent();

    /// <summary>1 for each axis that scrolls.</summary>
    public Vector2 Axes =>
        movement switch
        {
            Movement.Horizontal => Vector2.UnitX,
            Movement.Vertical => new Vector2(0, 1),
            Movement.Unrestricted => Vector2.One,
            _ => customMovement,
        };

    Vector2 Slack => (Bounds.Size - Panel.ClipRegion.Size) * Axes;

    public void InvalidateBounds()
    {
        content = null;

        // A view is switched off when its list has become short, and must not stay scrolled past that list.
        if (!enabled && !isRestrictPending && SceneObject.ActiveInHierarchy && Panel.clipOffset != default)
            StartRoutine(RestrictNextFrame());
    }

    /// <summary>Moves the content at once, but not past its ends.</summary>
    public void MoveRelative(Vector3 distance)
    {
        Stop();
        content = null;
        Shift(distance.XY());
        RestrictWithinBounds();
    }

    /// <summary>Moves the content smoothly, but not past its ends.</summary>
    public void Glide(Vector2 distance)
    {
        velocity = default;
        glideLeft = distance * Axes;
    }

    /// <summary>Jumps to the top left of the content.</summary>
    public void ResetPosition()
    {
        Stop();
        content = null;
        var window = Panel.Window;
        Shift(new Vector2(window.XMin - Bounds.XMin, window.YMax - Bounds.YMax) * Axes);
        UpdateScrollBars();
    }

    public void RestrictWithinBounds()
    {
        Shift(Overshoot());
        UpdateScrollBars();
    }

    /// <summary>Measures the content anew and keeps the window inside it.</summary>
    public void UpdatePosition()
    {
        content = null;
        RestrictWithinBounds();
    }

    public void Stop() => velocity = glideLeft = default;

    public void UpdateScrollBars()
    {
        var (window, bounds) = (Panel.Window, Bounds);
        if (horizontalScrollBar != null)
            horizontalScrollBar.Show(window.XMin - bounds.XMin, window.Width, bounds.Width);
        if (verticalScrollBar != null)
            verticalScrollBar.Show(bounds.YMax - window.YMax, window.Height, bounds.Height);
    }

    internal static void ContentChanged(Transform at)
    {
        if (at.GetComponentInParent<ScrollView>() is { } view)
            view.InvalidateBounds();
    }

    /// <summary>The view that a drag or the wheel on this hit area scrolls, if any.</summary>
    internal static ScrollView? Behind(SceneObject target)
    {
        var view = target.GetComponent<DragForwarder>() is { enabled: true } forwarder
            ? forwarder.View
            : target.GetComponentInParent<ScrollView>();
        return view != null && view.IsActiveAndEnabled ? view : null;
    }

    internal void Hold()
    {
        Stop();
        content = null;
        isHeld = true;
    }

    /// <summary>Says whether there was anything to scroll.</summary>
    internal bool Drag(Vector3 worldDistance)
    {
        if (!isHeld || Slack.Length() < RestingDistance)
            return false;

        IsDragging = true;
        var distance = Transform.InverseTransformPoint(Transform.Position + worldDistance).XY() * Axes;
        if (Vector2.Dot(Overshoot(), distance) < 0)
            distance *= OverdragResistance;
        draggedThisFrame += distance;
        Shift(distance);
        return true;
    }

    internal void Release()
    {
        var dragged = IsDragging;
        isHeld = IsDragging = false;
        if (dragged)
            DragFinished?.Invoke();
    }

    internal void Wheel(float notches)
    {
        content = null;
        var forward = Axes.Y != 0 ? new Vector2(0, -Panel.ClipRegion.Height) : new Vector2(Panel.ClipRegion.Width, 0);
        Glide(glideLeft + forward * notches * WheelShareOfWindow);
    }

    protected override void OnCreate()
    {
        if (horizontalScrollBar != null)
            horizontalScrollBar.Dragged += at => JumpBy(new(Panel.Window.XMin - Bounds.XMin - at * Slack.X, 0));
        if (verticalScrollBar != null)
            verticalScrollBar.Dragged += at => JumpBy(new(0, Panel.Window.YMax - Bounds.YMax + at * Slack.Y));
    }

    protected override void OnEnable() => (content, isRestrictPending) = (null, false);

    protected override void OnDisable()
    {
        Stop();
        isHeld = IsDragging = isRestrictPending = false;
        InvalidateBounds();
    }

    protected override void OnLateFrame()
    {
        var seconds = Time.RealDelta;
        if (!isHeld)
            Coast(seconds);
        else if (seconds > 0)
            velocity = Vector2.Lerp(velocity, draggedThisFrame / seconds, 0.5f);
        draggedThisFrame = default;
        UpdateScrollBars();
    }

    void Coast(float seconds)
    {
        var share = 1 - MathF.Exp(-Settling * seconds);
        if (glideLeft != default)
        {
            var step = glideLeft.Length() < RestingDistance ? glideLeft : glideLeft * share;
            glideLeft -= step;
            Shift(step);
            if (Overshoot() is var past && Vector2.Dot(past, step) < 0)
            {
                Shift(past);
                glideLeft = default;
            }
            return;
        }

        Shift(velocity * seconds);
        var overshoot = Overshoot();
        velocity *= MathF.Exp(-(overshoot == default ? Friction : 2 * Settling) * seconds);
        if (velocity.Length() * seconds < RestingDistance / 4)
            velocity = default;
        Shift(overshoot.Length() < RestingDistance ? overshoot : overshoot * share);
    }

    void JumpBy(Vector2 distance)
    {
        if (IsActiveAndEnabled)
            MoveRelative(new Vector3(distance, 0));
    }

    void Shift(Vector2 distance)
    {
        Transform.LocalPosition += new Vector3(distance, 0) * Transform.LocalScale;
        Panel.clipOffset -= distance;
    }

    /// <summary>The move of the content that brings the window back inside it.</summary>
    Vector2 Overshoot()
    {
        var (window, bounds) = (Panel.Window, Bounds);
        var past = Vector2.Min(window.Min - bounds.Min, default) + Vector2.Max(window.Max - bounds.Max, default);
        return past.LengthSquared() < 1e-4f ? default : past * Axes;
    }

    Rect MeasureContent()
    {
        var home = Panel.ClipRegion;
        if (WidgetGeometry.BoundsOf(Transform) is not { } widgets)
            return home;

        // The outermost children must be able to reach the middle.
        if (GetComponentInChildren<CenterOnChild>() != null)
            return home.Union(Rect.FromCenter(widgets.Center, widgets.Size + home.Size));

        var all = home.Union(widgets);
        return Rect.FromMinMax(all.Min - Margin(home.Min - all.Min), all.Max + Margin(all.Max - home.Max));
    }

    Vector2 Margin(Vector2 excess) =>
        new(excess.X > RestingDistance ? padding : 0, excess.Y > RestingDistance ? padding : 0);

    IEnumerator RestrictNextFrame()
    {
        isRestrictPending = true;
        yield return null;
        yield return null;
        isRestrictPending = false;
        UpdatePosition();
    }
}
