using System.CommandLine;

namespace Vexlane.Desktop;

/// <summary>Reads the command line and plays a scene until the player quits.</summary>
public static class Launcher
{
    /// <summary>Returns the process's exit code.</summary>
    public static int Run(string[] args, string scene, Func<EngineSetup, EngineSetup>? adjust = null)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for saves and the log",
            DefaultValueFactory = _ => GameSetup.DefaultDataFolder,
        };
        var seed = new Option<long?>("--seed") { Description = "Fixes the random numbers" };
        var console = new Option<bool>("--console") { Description = "Starts the console build, which a pad plays" };
        var command = new RootCommand($"{GameSetup.Title}, a top-down shooting roguelike")
        {
            dataFolder,
            seed,
            console,
        };
        command.SetAction(line =>
            ReportingFaults(() =>
            {
                var setup = GameSetup.Create(
                    line.GetRequiredValue(dataFolder),
                    line.GetValue(seed) ?? Random.Shared.NextInt64()
                );
                using var host = new DesktopHost(adjust?.Invoke(setup) ?? setup);
                if (line.GetValue(console))
                    GameSetup.StartConsoleBuild();
                host.Load(scene);
                host.Run();
            })
        );
        return command.Parse(args).Invoke();
    }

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
