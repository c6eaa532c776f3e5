namespace Vexlane.Playtest;

/// <summary>The bot's only way into the game: the keyboard and the pointer.</summary>
public sealed class Hands(HeadlessHost host)
{
    const double ReachSeconds = 3;

    readonly List<Key> tapped = [];

    /// <summary>Holds the movement keys for the signs of the direction.</summary>
    public void Steer(Vector2 direction)
    {
        Keyboard.Report(Key.W, direction.Y > 0);
        Keyboard.Report(Key.A, direction.X < 0);
        Keyboard.Report(Key.S, direction.Y < 0);
        Keyboard.Report(Key.D, direction.X > 0);
    }

    public void LetGo() => Steer(Vector2.Zero);

    /// <summary>Waits a moment for the widget to come within reach, and throws if it stays hidden or covered.</summary>
    public void Click(Component target) => host.Until(() => TryClick(target), ReachSeconds, $"a click on {target}");

    /// <summary>False, with no time passed, if the widget is hidden or covered.</summary>
    public bool TryClick(Component target)
    {
        if (!CanReach(target))
            return false;

        host.Click(PointOn(target));
        return true;
    }

    internal static bool CanReach(Component target) =>
        target.SceneObject.ActiveInHierarchy
        && PointerRouter.HitTest(PointOn(target)) is { } hit
        && hit.Transform.IsChildOf(target.Transform);

    /// <summary>Turns the wheel, from the top of the list down, until the entry exists and can be clicked.</summary>
    public void ClickInList(ScrollView list, Func<Component?> findEntry)
    {
        const int MostNotches = 300;
        const double RollSeconds = 0.3;
        for (var notch = 0; notch < MostNotches; notch++)
        {
            if (findEntry() is { } entry && TryClick(entry))
                return;

            var middle = list.Transform.TransformPoint(new(list.Panel.Window.Center, 0));
            Pointer.ReportPosition(list.GetComponentInParent<WidgetRoot>()!.WorldToScreen(middle));
            Pointer.ReportWheel(-1);
            host.Seconds(RollSeconds);
        }
        throw new TimeoutException($"The entry is nowhere in {list}.");
    }

    internal void ClickAnywhere() => host.Click(Screen.Size / 2);

    /// <summary>Presses the key without waiting; <see cref="EndTaps"/> releases it.</summary>
    internal void Tap(Key key)
    {
        Keyboard.Report(key, true);
        tapped.Add(key);
    }

    internal void EndTaps()
    {
        foreach (var key in tapped)
            Keyboard.Report(key, false);
        tapped.Clear();
    }

    internal static Vector2 PointOn(Component target)
    {
        var centre = target.GetComponent<BoxCollider>() is { } area ? area.center : default;
        return target.GetComponentInParent<WidgetRoot>()!.WorldToScreen(target.Transform.TransformPoint(centre));
    }
}
