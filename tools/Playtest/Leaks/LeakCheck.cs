namespace Vexlane.Playtest;

/// <summary>Tells a game that leaks from one that has settled, by what it held after each of many runs.</summary>
/// <remarks>
/// A pool makes a copy only when all of its copies are in use, so the copies that wait in it after a run are the most
/// that were ever in use at once. That high-water mark is set by the content, and it creeps up whenever one run is
/// busier than all before it, unless the lobby has filled the pool ahead of need. So the whole scene, waiting copies
/// included, must stay steady too, and so must the waiting copies and their kinds.
/// <para>
/// A pool keeps one copy of each kind that it ever made, and the content has a fixed number of kinds, some of which
/// only a rare room or a rare roll brings out. So a kind first met late is the content, while a leak brings one kind
/// after another: the kinds after the last run are held against those after half the runs, by which the content's
/// rare kinds have shown, and a leak has gone on for as many runs again.
/// </para>
/// </remarks>
public static class LeakCheck
{
    /// <summary>By then the pools and caches should have filled.</summary>
    public const int BaselineRun = 5;
    public const double LargestGrowth = 1.05;

    /// <summary>Each figure: what the last run held over what the baseline run held.</summary>
    public static IReadOnlyList<(string Name, double Growth)> Growths(IReadOnlyList<Holding> runs)
    {
        if (runs.Count <= BaselineRun)
            throw new ArgumentException($"It takes more than {BaselineRun} runs.", nameof(runs));

        var (baseline, last) = (runs[BaselineRun - 1], runs[^1]);
        var kindsBaseline = runs[Math.Max(BaselineRun, runs.Count / 2) - 1];
        return
        [
            ("memoryGrowth", Growth(baseline.Bytes, last.Bytes)),
            ("objectGrowth", Growth(baseline.Objects, last.Objects)),
            ("poolKindGrowth", Growth(kindsBaseline.PoolKinds, last.PoolKinds)),
            ("pooledGrowth", Growth(baseline.Pooled, last.Pooled)),
            ("allObjectsGrowth", Growth(baseline.Objects + baseline.Pooled, last.Objects + last.Pooled)),
        ];
    }

    /// <summary>The figures that are over the limit.</summary>
    public static IEnumerable<string> Leaks(IReadOnlyList<(string Name, double Growth)> growths) =>
        growths.Where(figure => figure.Growth > LargestGrowth).Select(figure => figure.Name);

    static double Growth(long baseline, long last) => Math.Round((double)last / Math.Max(baseline, 1), 3);
}
