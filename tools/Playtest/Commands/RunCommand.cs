/*
 * Boots the game into the lobby on a seeded studio, prepares the profile for the chosen chapter,
 * and has a Bot play a story run, an imagine battle or an arcade run. Play does this in a fixed
 * order: error counting, studio, console build, boot, loadout and chapter, then bot. Photograph
 * listens to the bot's notices to take pictures on the way. The report is printed as JSON, and
 * errors or a stuck run make the exit code 1.
 */
namespace Vexlane.Playtest;

/// <summary>Lets the <see cref="Bot"/> play one chapter on a new profile, and ends with its report as JSON.</summary>
sealed class RunCommand : Command
{
    /// <summary>A battle is photographed once it has got going.</summary>
    const int DecisionsBeforeBattleShot = 20;

    readonly Option<int> chapter = new("--chapter") { DefaultValueFactory = _ => 1 };
    readonly Option<long> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    readonly Option<LoadoutKind> loadout = new("--loadout") { DefaultValueFactory = _ => LoadoutKind.Fresh };
    readonly Option<bool> window = new("--window") { Description = "Shows the run, at a player's speed" };
    readonly Option<string> shots = new("--shots") { Description = "A folder for a picture of each battle and popup" };
    readonly Option<float> scale = new("--scale")
    {
        Description = "Window pixels to a logical one, for the pictures",
        DefaultValueFactory = _ => 1,
    };
    readonly Option<bool> still = new("--still") { Description = "Never moves during a battle" };
    readonly Option<int?> imagine = new("--imagine")
    {
        Description = "Fights this imagine battle group's boss from the first floor",
    };
    readonly Option<bool> arcade = new("--arcade") { Description = "Plays an arcade run from its lobby" };
    readonly Option<bool> console = new("--console")
    {
        Description = "Plays the console build by the pad's buttons alone",
    };
    readonly Option<bool> novice = new("--novice") { Description = "Plays as a newcomer would" };

    public RunCommand()
        : base("run", "Plays a chapter, an imagine battle or an arcade run from the lobby, by keys and pointer")
    {
        Add(chapter);
        Add(seed);
        Add(loadout);
        Add(window);
        Add(shots);
        Add(scale);
        Add(still);
        Add(imagine);
        Add(arcade);
        Add(console);
        Add(novice);
        // Success takes both a run without a reported fault and a true result from Play. If Play
        // throws, the assignment is never reached and isSound stays false.
        SetAction(line =>
        {
            var isSound = false;
            return Launcher.ReportingFaults(() => isSound = Play(line)) == 0 && isSound ? 0 : 1;
        });
    }

    static void Photograph(Bot bot, Studio studio, string folder)
    {
        Dictionary<string, int> counts = [];
        bot.Noticed += what =>
        {
            // The bot notices a battle on every decision but a popup before its answer, so a
            // battle is taken at its 20th notice and anything else at its first. Comparing for
            // equality gives one picture to a name.
            var count = counts[what] = counts.GetValueOrDefault(what) + 1;
            // Holds for names of exactly two parts such as "battle-03" or "boss-10", and not for
            // "imagine-page".
            var isBattle = what.Split('-') is ["battle" or "boss", _];
            if (count == (isBattle ? DecisionsBeforeBattleShot : 1))
                studio.Window.SaveScreenshot(Path.Combine(folder, $"{what}.png"));
        };
    }

    bool Play(ParseResult line)
    {
        var errors = 0;
        // Subscribed before the studio is made, so errors logged while the game starts count too.
        Log.Written += (level, _) => errors += level == LogLevel.Error ? 1 : 0;
        var isWatched = line.GetValue(window);
        var folder = line.GetValue(shots) is { } path ? Directory.CreateDirectory(path).FullName : null;
        // Edges as the game draws them on this machine.
        using var studio = new Studio(
            line.GetValue(seed),
            smoothEdges: null,
            windowed: isWatched || folder != null,
            paced: isWatched
        );
        var isConsole = line.GetValue(console);
        // Has to come before the boot, so that the lobby comes up as the console build's.
        if (isConsole)
            GameSetup.StartConsoleBuild();
        studio.BootToLobby();
        // An unknown chapter stops here, before the profile is given a loadout or an opened
        // chapter.
        if (ChapterInformer.Get(line.GetValue(chapter)) == null)
            throw new StartException($"There is no chapter {line.GetValue(chapter)}.");
        if (line.GetValue(loadout) == LoadoutKind.Par)
            Loadout.Par(line.GetValue(chapter), line.GetValue(seed)).Grant();
        Saves.OpenChapter(line.GetValue(chapter));
        if (isConsole)
            RootUI.singleton.HideMainMenu();

        // The bot shares the seed of the studio and of the par loadout, so one number sets all
        // three.
        var bot = new Bot(
            studio.Host,
            line.GetValue(seed),
            line.GetValue(novice) ? Skill.Novice : Skill.Par,
            usesPad: isConsole
        )
        {
            StandsStill = line.GetValue(still),
        };
        // Watching takes precedence, so --scale has an effect only with --shots and without
        // --window.
        if (isWatched)
            studio.Watch();
        else if (folder != null)
            studio.Window.Show(line.GetValue(scale));
        if (folder != null)
            Photograph(bot, studio, folder);

        // An imagine group wins over --arcade, and a story run is what remains.
        var run =
            line.GetValue(imagine) is { } group ? bot.PlayImagineBattle(group)
            : line.GetValue(arcade) ? bot.PlayArcadeRun()
            : bot.PlayRun();
        var report = run with { Errors = errors, Menus = isConsole ? bot.MenusSeen : null };
        // The bot leaves a stuck run as it stands, so the picture still shows where it stuck.
        if (report.Outcome == RunOutcome.Stuck && folder != null)
            studio.Window.SaveScreenshot(Path.Combine(folder, "stuck.png"));
        Console.WriteLine(report.ToJson());
        // Dying is a valid outcome and does not fail the command.
        return errors == 0 && report.Outcome != RunOutcome.Stuck;
    }
}
