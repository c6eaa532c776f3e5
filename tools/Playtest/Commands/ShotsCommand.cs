/*
 * Takes the pictures of one set of screens in this process, or of all sets in a process each.
 * Without --only, RunEachApart starts this program again for every set and names that set with
 * --only, which sends the child into RunHere.
 */
using System.Diagnostics;

namespace Vexlane.Playtest;

/// <summary>Writes a picture of every screen, by running each <see cref="ShotSet"/>.</summary>
sealed class ShotsCommand : Command
{
    readonly Argument<string> folder = new("dir") { Description = "Where the pictures go" };
    readonly Option<GameLanguage> language = new("--language")
    {
        Description = "By name, or by its number from 1 to 6",
        DefaultValueFactory = _ => GameLanguage.English,
    };
    readonly Option<string> only = new("--only") { Description = "One set of screens" };

    public ShotsCommand()
        : base("shots", "Writes a picture of every screen")
    {
        Add(folder);
        Add(language);
        Add(only.AcceptOnlyFromAmong([.. ShotSet.All.Keys]));
        // TryParse accepts any number, even one that no language has, so IsDefined must confirm
        // it: "99" parses but is refused. Without a token the default applies and nothing is
        // checked.
        language.Validators.Add(result =>
        {
            if (
                result.Tokens is [var token]
                && !(Enum.TryParse(token.Value, true, out GameLanguage named) && Enum.IsDefined(named))
            )
                result.AddError($"There is no language {token.Value}.");
        });
        SetAction(line => line.GetValue(only) is { } name ? RunHere(name, line) : RunEachApart(line));
    }

    int RunHere(string name, ParseResult line) =>
        Launcher.ReportingFaults(() =>
        {
            // The lookup cannot miss, since the option accepts only keys of All. A set needs a
            // constructor without parameters.
            var set = (ShotSet)Activator.CreateInstance(ShotSet.All[name])!;
            set.Run(Directory.CreateDirectory(line.GetRequiredValue(folder)).FullName, line.GetValue(language));
        });

    // Much of the game's state is static, so only a new process is a new start.
    int RunEachApart(ParseResult line)
    {
        var failed = false;
        foreach (var name in ShotSet.All.Keys)
        {
            // Passing --only is what ends the recursion: without it each child would start
            // children of its own.
            string[] arguments =
            [
                Name,
                line.GetRequiredValue(folder),
                language.Name,
                $"{line.GetValue(language)}",
                only.Name,
                name,
            ];
            using var process = Process.Start("dotnet", [typeof(ShotsCommand).Assembly.Location, .. arguments]);
            process.WaitForExit();
            // A failure is remembered but does not stop the sets that follow.
            failed |= process.ExitCode != 0;
        }
        return failed ? 1 : 0;
    }
}
