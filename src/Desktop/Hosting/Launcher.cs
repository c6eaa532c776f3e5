using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Vexlane.Game.DevTools;

namespace Vexlane.Desktop;

/// <summary>Reads the command line and plays a scene until the player quits.</summary>
public static class Launcher
{
    /// <summary>Returns the process's exit code.</summary>
    /// <param name="pad">In place of the first pad that the window library finds.</param>
    public static int Run(
        string[] args,
        string scene,
        Func<EngineSetup, EngineSetup>? adjust = null,
        IPadSource? pad = null
    )
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for saves and the log",
            DefaultValueFactory = _ => GameSetup.DefaultDataFolder,
        };
        var seed = new Option<long?>("--seed") { Description = "Fixes the random numbers", CustomParser = ParseSeed };
        var console = new Option<bool>("--console") { Description = "Starts the console build, which a pad plays" };
        var roomEditor = RoomEditorOption();
        var cheats = new Option<bool>("--cheats")
        {
            Description = "For developers: lays the cheat panel over the game",
        };
        var command = new RootCommand($"{GameSetup.Title}, a top-down shooting roguelike")
        {
            dataFolder,
            seed,
            console,
            roomEditor,
            cheats,
        };
        command.SetAction(line =>
            ReportingFaults(() =>
            {
                var setup = GameSetup.Create(
                    line.GetRequiredValue(dataFolder),
                    line.GetValue(seed) ?? Random.Shared.NextInt64()
                );
                if (line.GetValue(console))
                    GameSetup.StartConsoleBuild();
                var isEditing = line.GetResult(roomEditor) != null;
                var first = isEditing ? DeveloperTools.RoomEditorSceneName : scene;
                using var host = new DesktopHost(adjust?.Invoke(setup) ?? setup, first);
                if (pad != null)
                    host.PadSource = pad;
                host.Load(first);
                if (isEditing)
                    DeveloperTools.ShowRoom(line.GetValue(roomEditor) ?? 0);
                if (line.GetValue(cheats))
                    DeveloperTools.AddCheatPanel();
                host.Run();
            })
        );
        return command.Parse(args).Invoke();
    }

    // The parser's own message names a .NET type.
    static long? ParseSeed(ArgumentResult result)
    {
        var text = result.Tokens.Count > 0 ? result.Tokens[^1].Value : "";
        if (long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
            return seed;

        result.AddError($"--seed takes a whole number, not '{text}'.");
        return null;
    }

    /// <summary>For developers: the room editor, on the room of a floor-room row, or on an empty room without one.</summary>
    public static Option<int?> RoomEditorOption() =>
        new("--room-editor")
        {
            Description = "For developers: edits the room of a floor-room row, or an empty room",
            Arity = ArgumentArity.ZeroOrOne,
            HelpName = "ROOM",
        };

    /// <summary>Turns a fault of the machine or the content into one line and a failing exit code.</summary>
    public static int ReportingFaults(Action action)
    {
        try
        {
            action();
            return 0;
        }
        catch (Exception error) when (error is StartException or ContentException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
