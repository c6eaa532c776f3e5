namespace Vexlane.Playtest;

/// <summary>Presses keys, clicks, drags and leaves the window at random, faster than the game expects.</summary>
sealed class Monkey(HeadlessHost host, Random random, Action<string> note)
{
    const double ShunnedShare = 0.08;

    static readonly Key[] gameKeys = [Key.W, Key.A, Key.S, Key.D, Key.F, Key.G, Key.R, Key.Space, Key.Enter];
    static readonly Key[] allKeys = Enum.GetValues<Key>()[1..];

    // A console menu goes a row down and in by these; a press in so many is one of them, so that nested menus open
    // too. Back is left to chance, or the menus would close sooner than before.
    static readonly PadButton[] menuButtons =
    [
        PadButton.Up,
        PadButton.Down,
        PadButton.Left,
        PadButton.Right,
        PadButton.South,
    ];
    const int PressesPerMenuButton = 2;
    static readonly int[] framesBetweenInputs = [1, 1, 1, 2, 3, 6, 12, 20, 40];

    readonly List<Key> held = [];
    SceneObject[] outOfSight = [];
    string? lastKind;

    /// <summary>Mashes the pad's buttons and sticks as well as the keys and the pointer.</summary>
    public bool UsesPad { get; init; }

    public int Inputs { get; private set; }

    public SortedSet<string> Clicked { get; } = [];

    /// <summary>Makes one input and waits a little. Keys and the button may stay down until <see cref="LetGo"/>.</summary>
    /// <param name="shunned">Buttons that are clicked less often than chance would have it, because they end the visit.</param>
    public void Act(params Button[] shunned)
    {
        outOfSight = random.NextDouble() < ShunnedShare ? [] : [.. shunned.Select(button => button.SceneObject)];
        MakeInput();
        Inputs++;

        // Now and then two inputs fall into one frame.
        if (random.Next(8) > 0)
            host.Frames(Any(framesBetweenInputs));
    }

    public void LetGo()
    {
        Pointer.ReportButton(false);
        Pad.ReportSticks(default, default);
        foreach (var key in held)
            Keyboard.Report(key, false);
        held.Clear();
        host.Frames(2);
    }

    public void ClickSomething() => Click(PickTarget());

    public void Escape() => Tap(Key.Escape);

    static IEnumerable<Transform> Lineage(Transform? at) => at == null ? [] : Lineage(at.Parent).Append(at);

    static IEnumerable<(Vector2 Point, SceneObject Area)> Reachable() =>
        from root in Scene.FindComponents<WidgetRoot>()
        from area in root.GetComponentsInChildren<BoxCollider>()
        let point = root.WorldToScreen(area.Transform.TransformPoint(area.center))
        where PointerRouter.HitTest(point) == area.SceneObject
        select (point, area.SceneObject);

    void MakeInput()
    {
        if (UsesPad && random.Next(2) == 0)
        {
            MashPad();
            return;
        }

        switch (random.Next(100))
        {
            case < 52:
                ClickSomething();
                break;
            case < 58:
                var twice = PickTarget();
                Click(twice);
                Click(twice);
                break;
            case < 63:
                Click(AnyPoint());
                break;
            case < 66:
                note("press");
                Pointer.ReportPosition(PickTarget());
                Pointer.ReportButton(true);
                break;
            case < 69:
                note("drag");
                host.Drag(PickTarget(), AnyPoint(), random.Next(1, 20));
                break;
            case < 73:
                note("wheel");
                Pointer.ReportPosition(AnyPoint());
                Pointer.ReportWheel(random.Next(-9, 10));
                break;
            case < 82:
                Escape();
                break;
            case < 88:
                Tap(Any(gameKeys));
                break;
            case < 91:
                Tap(Any(allKeys));
                break;
            case < 94:
                held.Add(Any(gameKeys));
                note($"hold {held[^1]}");
                Keyboard.Report(held[^1], true);
                break;
            case < 96:
                LetGo();
                break;
            default:
                ChangeFocus();
                break;
        }
    }

    void MashPad()
    {
        if (random.Next(5) == 0)
        {
            var lean = new Vector2(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1);
            note($"lean {lean:0.0}");
            Pad.ReportSticks(random.Next(2) == 0 ? lean : default, random.Next(3) == 0 ? lean : default);
            return;
        }

        var button = random.Next(PressesPerMenuButton) == 0 ? Any(menuButtons) : Any(Enum.GetValues<PadButton>());
        note($"press {button}");
        Pad.Report(button, true);
        host.Frames(Any(framesBetweenInputs));
        Pad.Report(button, false);
    }

    void Tap(Key key)
    {
        note($"tap {key}");
        Keyboard.Report(key, true);
        Keyboard.Report(key, false);
    }

    void Click(Vector2 point)
    {
        var lineage = Lineage(PointerRouter.HitTest(point)?.Transform).ToList();
        var path = lineage.Select(at => at.SceneObject.Name).ToList();
        note($"click {string.Join('/', path.Skip(1))}");
        // The run's older screens lie together, and some inside the menu page: each is named for itself.
        if (lineage.LastOrDefault(IsOlderScreen) is { } older)
            Clicked.Add(older.SceneObject.Name);
        else if (
            path.Skip(1).FirstOrDefault(name => name != RootUI.singleton.ScreenRoot.SceneObject.Name) is { } screen
        )
            Clicked.Add(screen);

        Pointer.ReportButton(false);
        Pointer.ReportPosition(point);
        Pointer.ReportButton(true);
        Pointer.ReportButton(false);

        // The pointer's changes wait in line, one to a frame, and the next target is picked from what then shows.
        host.Frames();
    }

    static bool IsOlderScreen(Transform at) =>
        at.GetComponent<OpenCloseableUI>() is { } screen && screen is not TopPageForUI;

    void ChangeFocus()
    {
        note("lose focus");
        GameLoop.LoseFocus();
        LetGo();
        host.Frames(Any(framesBetweenInputs));
        note("get focus");
        GameLoop.Resume();
    }

    // By name first, so that a list of fifty icons gets no more clicks than the button beside it.
    Vector2 PickTarget()
    {
        var kinds = Reachable()
            .Where(target => !outOfSight.Contains(target.Area))
            .GroupBy(target => target.Area.Name)
            .ToArray();
        if (kinds.Length == 0)
            return AnyPoint();

        // Combining takes three icons in a row.
        var again = Array.Find(kinds, kind => kind.Key == lastKind && kind.Count() > 1);
        var picked = again != null && random.Next(4) > 0 ? again : Any(kinds);
        lastKind = picked.Key;
        return Any(picked.ToArray()).Point;
    }

    Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    T Any<T>(T[] choices) => choices[random.Next(choices.Length)];
}
