namespace Vexlane.Playtest;

/// <summary>The bot's only way into the game: the keyboard and the pointer, or else a pad alone.</summary>
public sealed class Hands(HeadlessHost host)
{
    internal const double ReachSeconds = 3;

    /// <summary>The pad's buttons for the keys that the bot taps.</summary>
    static readonly Dictionary<Key, PadButton> padKeys = new()
    {
        [Key.G] = PadButton.West,
        [Key.R] = PadButton.LeftTrigger,
        [Key.F] = PadButton.South,
        [Key.Escape] = PadButton.East,
    };

    readonly List<Key> tapped = [];
    readonly List<PadButton> tappedButtons = [];

    /// <summary>Works the game by the pad's buttons and stick only: screens by their highlight, no pointer.</summary>
    public bool UsesPad { get; init; }

    /// <summary>Holds the movement keys for the signs of the direction.</summary>
    public void Steer(Vector2 direction)
    {
        if (UsesPad)
        {
            var signs = new Vector2(Math.Sign(direction.X), Math.Sign(direction.Y));
            Pad.ReportSticks(signs == Vector2.Zero ? default : Vector2.Normalize(signs), default);
            return;
        }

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
        if (UsesPad)
            return TryPress(target);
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
    public void ClickInList(ScrollView list, Func<Component?> findEntry, int mostNotches = 300)
    {
        const double RollSeconds = 0.3;
        for (var notch = 0; notch < mostNotches; notch++)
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

    internal void ClickAnywhere()
    {
        if (UsesPad)
            Press(PadButton.South);
        else
            host.Click(Screen.Size / 2);
    }

    /// <summary>Presses the key, or the pad's button for it, without waiting; <see cref="EndTaps"/> releases it.</summary>
    internal void Tap(Key key)
    {
        if (UsesPad && padKeys.TryGetValue(key, out var button))
        {
            Press(button);
            return;
        }
        Keyboard.Report(key, true);
        tapped.Add(key);
    }

    /// <summary>Presses the pad's button without waiting; <see cref="EndTaps"/> releases it.</summary>
    internal void Press(PadButton button)
    {
        Pad.Report(button, true);
        tappedButtons.Add(button);
    }

    internal void EndTaps()
    {
        foreach (var key in tapped)
            Keyboard.Report(key, false);
        foreach (var button in tappedButtons)
            Pad.Report(button, false);
        tapped.Clear();
        tappedButtons.Clear();
    }

    /// <summary>One step of the highlight towards the target's button, or its press once it is there.</summary>
    bool TryPress(Component target)
    {
        var button = target.GetComponent<Button>();
        if (button == null)
            button = target.GetComponentInChildren<Button>();
        var focus = KeyFocus.Answering;
        if (button == null || focus == null || !focus.Controls.Contains(button))
            return false;

        var focused = focus.Focused;
        if (focused == null || focused == button)
        {
            Press(PadButton.South);
            return true;
        }

        var way = button.Transform.Position.XY() - focused.Transform.Position.XY();
        Press(
            Math.Abs(way.X) > Math.Abs(way.Y)
                ? way.X > 0
                    ? PadButton.Right
                    : PadButton.Left
                : way.Y > 0
                    ? PadButton.Up
                    : PadButton.Down
        );
        return true;
    }

    internal static Vector2 PointOn(Component target)
    {
        var centre = target.GetComponent<BoxCollider>() is { } area ? area.center : default;
        return target.GetComponentInParent<WidgetRoot>()!.WorldToScreen(target.Transform.TransformPoint(centre));
    }
}
