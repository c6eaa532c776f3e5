/*
 * Runs a set of screenshots in a headless game and gives its subclasses the means to drive it. Run
 * loads the scene, lets Prepare fill the profile, shows the lobby and hands over to Take, which
 * the subclass writes with Click, Press and Shoot. Errors logged on the way don't stop the walk;
 * they are counted and make Run throw at the end, when the pictures are already written. The
 * studio lives only inside Run, so Host and Window can be used from Prepare and Take but not from
 * a constructor.
 */
namespace Vexlane.Playtest;

/// <summary>A walk through some screens, which starts in the lobby of a player whose tabs are unlocked.</summary>
abstract class ShotSet
{
    const float LeastTextPixels = 18;
    const double SettleSeconds = 0.8;

    Studio studio = null!;
    string folder = "";

    /// <summary>Every set, by its class's name without "Shots".</summary>
    public static SortedDictionary<string, Type> All { get; } =
        new(
            typeof(ShotSet)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(ShotSet)) && !type.IsAbstract)
                .ToDictionary(type => type.Name.Replace("Shots", ""))
        );

    protected static RootUI Root => RootUI.singleton;

    protected HeadlessHost Host => studio.Host;

    protected GameWindow Window => studio.Window;

    public void Run(string folder, GameLanguage language)
    {
        var errors = 0;
        Log.Written += (level, _) => errors += level == LogLevel.Error ? 1 : 0;
        this.folder = folder;
        using (studio = new Studio())
        {
            // The console build has to be chosen before the scene loads.
            if (IsConsole)
                GameSetup.StartConsoleBuild();
            Scene.Load("main");
            studio.Window.Show(1);
            Host.Frames();
            CountrySetting.languageCode = (int)language;
            // Comes after the scene has loaded and before the menu is shown, so that the lobby is
            // drawn from the filled profile.
            Prepare(SaveManager.singleton);
            Host.Seconds(1);
            // A console set isn't taken to the lobby; its Take starts from what the scene itself
            // shows.
            if (!IsConsole)
                Root.ShowMainMenu(MenuType.World);
            Take();
        }
        foreach (var sprite in Image.MissingSprites)
            Console.Error.WriteLine($"There is no sprite {sprite}.");
        // A single logged error or missing sprite is enough to fail the set.
        if (errors + Image.MissingSprites.Count > 0)
            throw new StartException($"{GetType().Name} met errors.");
    }

    /// <summary>Fills the profile before the lobby first shows it.</summary>
    protected virtual void Prepare(SaveManager profile)
    {
        profile.GameResultShowCount = 2;
        profile.PlayerLevel = 7;
        // Fills two fifths of the bar: a maximum of 500 gives 200.
        profile.PlayerExp = profile.PlayerMaxExp * 2 / 5;
        profile.Bolt = 12_480;
        profile.Ruvi = 350;
        profile.RemoveEnergy(1);
        profile.EnteredChapters.Add(profile.RecentChapter);
        profile.ChapterProgress[profile.RecentChapter] = 7;
        // At 1 a run opens with an ability choice. Sets that wait straight for play override this
        // with 0.
        profile.TalentLevel[TalentIndex.StartingAbility] = 1;
        profile.TalentLevel[TalentIndex.Armour] = 3;
        profile.TalentLevel[TalentIndex.Power] = 2;
    }

    /// <summary>Whether the set photographs the console build.</summary>
    protected virtual bool IsConsole => false;

    protected abstract void Take();

    /// <summary>Writes NAME.png once things have come to rest, or after the given seconds.</summary>
    protected void Shoot(string name, double after = SettleSeconds)
    {
        // Moves the pointer away from the last click, so that no button is shot in its hovered
        // state.
        Pointer.ReportPosition(Vector2.Zero);
        Host.Seconds(after);
        var path = Path.Combine(folder, $"{name}.png");
        studio.Window.SaveScreenshot(path);
        Console.WriteLine(path);
        WarnOfSmallText(name);
    }

    /// <summary>Clicks the shown object of that name or "a/b" path.</summary>
    protected void Click(string path) =>
        Click((Scene.Find(path) ?? throw new StartException($"No {path} is shown.")).Transform);

    /// <summary>
    /// Waits for moving screens to settle, then aims at the centre of the target's BoxCollider, or
    /// at its origin if it has none. The click is sent only if the topmost hit at that point is the
    /// target or a child of it. A covered or hidden button thus ends the set with an exception
    /// instead of passing the click to something else.
    /// </summary>
    protected void Click(Component target)
    {
        Host.Seconds(SettleSeconds);
        var centre = target.GetComponent<BoxCollider>() is { } area ? area.center : default;
        var point = target.GetComponentInParent<WidgetRoot>()!.WorldToScreen(target.Transform.TransformPoint(centre));
        if (PointerRouter.HitTest(point) is not { } hit || !hit.Transform.IsChildOf(target.Transform))
            throw new StartException($"{target.SceneObject} cannot be clicked.");
        Host.Click(point);
        Host.Frames(2);
    }

    protected void Press(Key key)
    {
        Host.Tap(key);
        Host.Frames(2);
    }

    /// <summary>
    /// Measures text as it appears on screen, not by its font size: the label's origin and a point
    /// one PrintedFontSize above it are both projected, and the distance is rounded. A size of 20
    /// drawn at a scale of 0.8 gives 16 pixels, below the limit of 18, and is reported. The warning
    /// goes to the error stream but doesn't count as an error in Run.
    /// </summary>
    static void WarnOfSmallText(string shot)
    {
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        foreach (var shown in Scene.AllObjects().Where(candidate => candidate.ActiveInHierarchy))
        {
            // Empty labels have nothing to read, and without a WidgetRoot there is no way to
            // project the label.
            if (
                shown.GetComponent<Label>() is not { Text: not "" } label
                || shown.GetComponentInParent<WidgetRoot>() is not { } root
            )
                continue;

            var foot = root.WorldToScreen(shown.Transform.Position);
            var top = root.WorldToScreen(shown.Transform.TransformPoint(new(0, label.PrintedFontSize, 0)));
            var pixels = MathF.Round(Vector2.Distance(foot, top));
            // Labels whose origin lies off the screen are passed over, as they aren't in the
            // picture.
            if (pixels < LeastTextPixels && screen.Contains(foot))
                Console.Error.WriteLine($"{shot}: \"{label.Text}\" of {shown} is only {pixels} pixels high.");
        }
    }
}
