using System.Text.Json;

namespace Vexlane.Playtest;

/// <summary>Runs the benchmarks on the real game code, and ends with their figures as one line of JSON.</summary>
sealed class BenchCommand : Command
{
    public BenchCommand()
        : base("bench", "Measures the game's speed; build it with -c Release") =>
        SetAction(_ => Launcher.ReportingFaults(Measure));

    static void Measure()
    {
        IBenchmark[] benchmarks = [new StepBenchmark()];
        var figures = benchmarks.SelectMany(benchmark => benchmark.Measure());
        Console.WriteLine(
            JsonSerializer.Serialize(figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 3)))
        );
    }
}
