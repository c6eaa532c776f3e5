namespace Vexlane.Tests;

/// <summary>Works widgets as a player does: through the mouse, at the place where they are on screen.</summary>
public static class PointerActions
{
    /// <summary>The middle of the object's hit area, in screen pixels.</summary>
    public static Vector2 ScreenPoint(this SceneObject target)
    {
        var root =
            target.GetComponentInParent<WidgetRoot>() ?? throw new ArgumentException($"{target} is on no screen.");
        return root.WorldToScreen(
            target.Transform.TransformPoint(target.GetComponent<BoxCollider>()?.center ?? default)
        );
    }

    /// <summary>The widget's rectangle, in screen pixels.</summary>
    public static Rect ScreenRect(this Widget widget)
    {
        var root = widget.GetComponentInParent<WidgetRoot>()!;
        var local = widget.LocalRect;
        var (a, b) = (
            root.WorldToScreen(widget.Transform.TransformPoint(new Vector3(local.Min, 0))),
            root.WorldToScreen(widget.Transform.TransformPoint(new Vector3(local.Max, 0)))
        );
        return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>Waits a moment for it to come within reach, and fails if it stays hidden, covered or disabled.</summary>
    public static void Click(this World world, SceneObject target)
    {
        bool InReach() =>
            PointerRouter.HitTest(target.ScreenPoint()) is { } hit && hit.Transform.IsChildOf(target.Transform);
        for (var frame = 0; frame < GameLoop.FramesPerSecond && !InReach(); frame++)
            world.Host.Frames();
        Assert.True(
            InReach(),
            $"A click on {target} would go to {PointerRouter.HitTest(target.ScreenPoint())?.Path ?? "nothing"}."
        );
        world.Host.Click(target.ScreenPoint());
    }

    public static void Click(this World world, Component target) => world.Click(target.SceneObject);

    /// <summary>Clicks the active object of that name or "a/b" path.</summary>
    public static void Click(this World world, string path) =>
        world.Click(Scene.Find(path) ?? throw new ArgumentException($"No {path} is shown."));

    /// <summary>Drags from the object by screen pixels, and rests before letting go unless it flings.</summary>
    public static void Drag(this World world, SceneObject from, Vector2 distance, bool fling = false)
    {
        const int Moves = 10;
        var start = from.ScreenPoint();
        Pointer.ReportPosition(start);
        Pointer.ReportButton(true);
        world.Host.Until(() => Pointer.IsDown);
        for (var i = 1; i <= Moves; i++)
        {
            Pointer.ReportPosition(start + distance * i / Moves);
            world.Host.Frames();
        }
        world.Host.Frames(fling ? 0 : 15);
        Pointer.ReportButton(false);
        world.Host.Until(() => !Pointer.IsDown);
    }

    /// <summary>Turns the wheel over the object, down for negative notches, and lets the view come to rest.</summary>
    public static void Wheel(this World world, SceneObject over, float notches)
    {
        Pointer.ReportPosition(over.ScreenPoint());
        Pointer.ReportWheel(notches);
        world.Host.Seconds(1);
    }
}
