/*
 * Boots a seeded studio into the lobby and lets a Soak play for the given game time under a
 * FrameWatchdog. A finding is described on the error stream and, if asked for, photographed; the
 * report goes to standard output as JSON. The exit code is 0 only when nothing was found and
 * nothing threw.
 */
namespace Vexlane.Playtest;

/// <summary>Runs a <see cref="Soak"/> on a profile that the seed makes up, and ends with its report as JSON.</summary>
sealed class SoakCommand : Command
{
    static readonly TimeSpan longestFrame = TimeSpan.FromSeconds(60);

    readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    readonly Option<double> minutes = new("--minutes") { Description = "Of game time", DefaultValueFactory = _ => 10 };
    readonly Option<string> shot = new("--shot") { Description = "A file for a picture of the finding" };
    readonly Option<bool> console = new("--console") { Description = "Soaks the console build, by the pad" };

    public SoakCommand()
        : base("soak", "Mixes the bot's play with random input, and fails at the first sign of a fault")
    {
        Add(seed);
        Add(minutes);
        Add(shot);
        Add(console);
        SetAction(line =>
        {
            var isClean = false;
            return Launcher.ReportingFaults(() => isClean = Play(line)) == 0 && isClean ? 0 : 1;
        });
    }

    bool Play(ParseResult line)
    {
        var picture = line.GetValue(shot);
        using var studio = new Studio(line.GetValue(seed), windowed: picture != null);
        if (line.GetValue(console))
            GameSetup.StartConsoleBuild();
        studio.BootToLobby();
        var soak = new Soak(studio.Host, line.GetValue(seed), line.GetValue(console), studio.Services.Games);
        // A hung frame would never return control to Play, so the callback ends the process
        // itself, with code 1 and without a JSON report. Declared after the studio, the watchdog
        // is disposed before it.
        using var watchdog = new FrameWatchdog(
            soak,
            longestFrame,
            hung =>
            {
                Console.Error.WriteLine(hung);
                Environment.Exit(1);
            }
        );

        var report = soak.Play(TimeSpan.FromMinutes(line.GetValue(minutes)));
        if (report.Finding is { } finding)
        {
            Console.Error.WriteLine($"{soak.Trail}\n{finding.Kind}: {finding.Detail}");
            if (picture != null)
            {
                // The window is shown only now, as the soak itself needs no picture.
                studio.Window.Show(1);
                studio.Window.SaveScreenshot(picture);
            }
        }
        Console.WriteLine(report.ToJson());
        return report.Finding == null;
    }
}
