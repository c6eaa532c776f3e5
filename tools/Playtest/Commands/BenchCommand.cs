using System.Diagnostics;
using System.Text.Json;

namespace Vexlane.Playtest;

/// <summary>Runs the benchmarks on the real game code, and ends with their figures as one line of JSON.</summary>
sealed class BenchCommand : Command
{
    static readonly Dictionary<string, Func<int, IBenchmark>> benchmarks = new()
    {
        ["step"] = _ => new StepBenchmark(),
        ["frame"] = _ => new FrameBenchmark(),
        ["start"] = _ => new StartBenchmark(),
        ["chapter"] = number => new ChapterBenchmark(number),
        ["page"] = _ => new PageBenchmark(),
        ["console-menu"] = _ => new ConsoleMenuBenchmark(),
    };

    readonly Option<int> chapter = new("--chapter") { Description = "The one to play", DefaultValueFactory = _ => 1 };
    readonly Option<string> only = new("--only") { Description = "Runs one benchmark, on the present display" };
    readonly Option<bool> console = new("--console") { Description = "Measures the console build, played by the pad" };

    public BenchCommand()
        : base("bench", "Measures the game's speed; build it with -c Release")
    {
        Add(chapter);
        Add(only.AcceptOnlyFromAmong([.. benchmarks.Keys]));
        Add(console);
        SetAction(line =>
            Launcher.ReportingFaults(() =>
            {
                var number = line.GetValue(chapter);
                if (line.GetValue(console))
                    GameSetup.StartConsoleBuild();
                var figures = line.GetValue(only) is { } name
                    ? MeasureHere(name, number)
                    : MeasureEachApart(number, line.GetValue(console));
                Console.WriteLine(JsonSerializer.Serialize(figures));
            })
        );
    }

    static Dictionary<string, double> MeasureHere(string name, int number) =>
        benchmarks[name](number).Measure().ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 3));

    // Only a new process has cold code, empty caches and a peak memory of its own.
    Dictionary<string, double> MeasureEachApart(int number, bool isConsole)
    {
        using var display = VirtualDisplay.StartIfThereIsNone();

        // The console build opens its own menus in place of the run's pages, which it never shows.
        var figures = benchmarks
            .Keys.Where(name => !isConsole || name != "page")
            .SelectMany(name => MeasureApart(name, number, isConsole))
            .ToDictionary();

        // A page's figure is the longest of any screen that a run opens, the console's menus among them.
        if (isConsole)
            figures[PageBenchmark.Key] = figures[ConsoleMenuBenchmark.Key];
        else
        {
            figures["runPageMs"] = figures[PageBenchmark.Key];
            figures[PageBenchmark.Key] = Math.Max(figures[PageBenchmark.Key], figures[ConsoleMenuBenchmark.Key]);
        }
        return figures;
    }

    Dictionary<string, double> MeasureApart(string name, int number, bool isConsole)
    {
        string[] arguments =
        [
            typeof(BenchCommand).Assembly.Location,
            Name,
            only.Name,
            name,
            chapter.Name,
            $"{number}",
            .. isConsole ? [console.Name] : Array.Empty<string>(),
        ];
        // As the game's launcher starts it.
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        start.Environment[NativeHeap.ArenaSetting.Name] = NativeHeap.ArenaSetting.Value;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? JsonSerializer.Deserialize<Dictionary<string, double>>(output.TrimEnd().Split('\n')[^1])!
            : throw new StartException($"The {name} benchmark failed.");
    }
}
