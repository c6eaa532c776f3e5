namespace Vexlane.Widgets;

/// <summary>Turns the mouse into events for the top hit area under it, once a frame.</summary>
public static class PointerRouter
{
    /// <summary>In screen pixels: a hand that shakes less than this still clicks a button in a list.</summary>
    const float DragThreshold = 8;

    static readonly Touch touch = new();
    static int routedFrame = -1;
    static Vector2 pressedAt;
    static bool isDown;
    static bool isDragging;
    static ScrollView? heldView;

    /// <summary>The pointer's state. The object stays the same, so it can be kept and followed.</summary>
    public static Touch CurrentTouch => touch;

    public static SceneObject? Hovered { get; private set; }

    public static SceneObject? Selected { get; private set; }

    /// <summary>The object that a press at this screen position would go to.</summary>
    public static SceneObject? HitTest(Vector2 screenPosition)
    {
        if (!new Rect(default, Screen.Size).Contains(screenPosition) || PlainControl.AnyAt(screenPosition))
            return null;

        var roots = WidgetRoot.BackToFront;
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            if (
                roots[i].IsShown && HitSearch.Top(roots[i].Transform, roots[i].ScreenToWorld(screenPosition)) is { } hit
            )
                return hit;
        }
        return null;
    }

    public static void Select(SceneObject? target)
    {
        var previous = Selected;
        if (previous == target)
            return;

        Selected = target;
        Send(previous, static handler => handler.OnSelect(false));
        Send(target, static handler => handler.OnSelect(true));
    }

    internal static void Route()
    {
        if (routedFrame == Time.FrameCount)
            return;

        routedFrame = Time.FrameCount;
        var (previous, wasOver) = (touch.Position, touch.Over);
        touch.Position = Pointer.Position;
        touch.Over = IsStillOnSqueezedButton() ? touch.Pressed : HitTest(touch.Position);
        if (isDown)
            Drag(touch.Position - previous, wasOver);
        else
            Hover(touch.Over);

        if (Pointer.WentDown && !isDown)
            Press();
        else if (!Pointer.IsDown && isDown)
            Release();

        if (Pointer.Wheel != 0 && touch.Over != null && ScrollView.Behind(touch.Over) is { } view)
            view.Wheel(Pointer.Wheel);
    }

    // A button that shrinks when pressed must not slip from under a pointer at its edge; but a screen that has opened
    // over it since the press takes the release.
    static bool IsStillOnSqueezedButton() =>
        touch.Pressed != null
        && touch.Pressed.ActiveInHierarchy
        && touch.Pressed.GetComponent<ButtonScale>() != null
        && Vector2.Distance(touch.Position, pressedAt) < 1
        && IsOnTopAtItsMiddle(touch.Pressed);

    static bool IsOnTopAtItsMiddle(SceneObject button)
    {
        var root = button.GetComponentInParent<WidgetRoot>();
        if (root == null)
            return true;

        var area = button.GetComponent<BoxCollider>();
        var middle = button.Transform.TransformPoint(area == null ? default : area.center);
        return HitTest(root.WorldToScreen(middle)) is { } hit && hit.Transform.IsChildOf(button.Transform);
    }

    static void Hover(SceneObject? target)
    {
        var previous = Hovered;
        if (previous == target)
            return;

        Hovered = target;
        Send(previous, static handler => handler.OnHover(false));
        Send(target, static handler => handler.OnHover(true));
    }

    static void Press()
    {
        var target = touch.Over;
        (isDown, isDragging, pressedAt) = (true, false, touch.Position);
        (touch.Pressed, touch.TotalDelta, touch.CanClick) = (target, default, true);
        heldView = target != null && target.GetComponent<Slider>() == null ? ScrollView.Behind(target) : null;
        if (heldView != null)
            heldView.Hold();
        Select(target);
        Send(target, static handler => handler.OnPress(true));
    }

    static void Drag(Vector2 delta, SceneObject? wasOver)
    {
        touch.TotalDelta += delta;
        if (wasOver != touch.Over)
        {
            Send(wasOver, static handler => handler.OnDragOut());
            Send(touch.Over, static handler => handler.OnDragOver());
        }
        if (delta == default)
            return;

        Send(touch.Pressed, delta, static (handler, by) => handler.OnDrag(by));
        if (!isDragging && touch.TotalDelta.Length() >= DragThreshold)
            (isDragging, delta) = (true, touch.TotalDelta);
        if (isDragging && heldView != null && heldView.GetComponentInParent<WidgetRoot>() is { } root)
            touch.CanClick &= !heldView.Drag(root.ScreenToWorld(delta) - root.ScreenToWorld(default));
    }

    static void Release()
    {
        var target = touch.Pressed;
        isDown = false;
        if (heldView != null)
            heldView.Release();
        Send(target, static handler => handler.OnPress(false));
        if (touch.CanClick && target == touch.Over)
            Send(target, static handler => handler.OnClick());
        (touch.Pressed, heldView) = (null, null);
    }

    /// <summary>Clicks the object as the pointer would, for a key that stands in for it.</summary>
    public static void Click(SceneObject target) => Send(target, static handler => handler.OnClick());

    static void Send(SceneObject? target, Action<IPointerHandler> message) =>
        Send(target, message, static (handler, send) => send(handler));

    static void Send<T>(SceneObject? target, T argument, Action<IPointerHandler, T> message)
    {
        if (target == null || !target.ActiveInHierarchy)
            return;

        // A handler that closes the screen does not keep the event from the object's other handlers.
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is not (IPointerHandler handler and Component { enabled: true }))
                continue;

            try
            {
                message(handler, argument);
            }
            catch (Exception exception)
            {
                Log.Error($"A pointer event of {handler}", exception);
            }
        }
    }
}
