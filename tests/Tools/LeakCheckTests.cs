/*
 * Feeds LeakCheck fifty made-up Holding records, one for each run, and compares the leaks it names
 * with those expected. Each theory row gives a function from the run's number to a Holding, which
 * Held builds from a fixed baseline plus whatever the row adds. The test keeps the records in run
 * order and passes them through Growths and then Leaks, so no game is run.
 */
using Vexlane.Playtest;

namespace Vexlane.Tests;

public sealed class LeakCheckTests
{
    const int Runs = 50;

    /// <summary>How each of 50 runs left the game, by the run's number from 1.</summary>
    public static TheoryData<string, Func<int, Holding>, string[]> Games =>
        new()
        {
            { "settled", run => Held(run), [] },
            { "two rare kinds first met in run 22", run => Held(run, rareKindsFrom: 22), [] },
            { "pools busier in some runs", run => Held(run, extraPooled: run % 7 == 0 ? 30 : 0), [] },
            { "a new kind in every run", run => Held(run, leakedKinds: run), ["poolKindGrowth", "pooledGrowth"] },
            { "a new kind every third run", run => Held(run, leakedKinds: run / 3), ["poolKindGrowth"] },
            { "50 KB more in every run", run => Held(run, extraBytes: run * 50_000), ["memoryGrowth"] },
            {
                "ten objects more in every run",
                run => Held(run, extraObjects: run * 10),
                ["objectGrowth", "allObjectsGrowth"]
            },
            { "a copy more waiting in every run", run => Held(run, extraPooled: run * 3), ["pooledGrowth"] },
        };

    [Theory]
    [MemberData(nameof(Games))]
    public void TellsALeakFromASettledGame(string game, Func<int, Holding> afterRun, string[] leaks)
    {
        var runs = Enumerable.Range(1, Runs).Select(afterRun).ToList();

        // The order of the names counts as well as the names. Rows with an empty array guard
        // against false alarms, since one reported leak fails them.
        Assert.True(
            leaks.SequenceEqual(LeakCheck.Leaks(LeakCheck.Growths(runs))),
            $"{game}: {string.Join(", ", LeakCheck.Growths(runs))}"
        );
    }

    static Holding Held(
        int run,
        int? rareKindsFrom = null,
        int leakedKinds = 0,
        long extraBytes = 0,
        int extraObjects = 0,
        int extraPooled = 0
    )
    {
        var kinds = Enumerable.Range(0, 38).ToDictionary(kind => $"{kind}", _ => 20);
        // While rareKindsFrom is null this comparison is false, so the rare kinds stay out. With
        // 22, runs 22 to 50 hold two more kinds and five more copies: a single step, not a growth.
        if (run >= rareKindsFrom)
            (kinds["rare effect"], kinds["rare bullet"]) = (3, 2);
        // With run / 3, runs 1 and 2 add nothing, runs 3 to 5 one kind and run 50 sixteen. Sixteen
        // copies on a baseline of 38 * 20 = 760 must not count as pooled growth.
        for (var kind = 0; kind < leakedKinds; kind++)
            kinds[$"made in run {kind}"] = 1;
        // Extra copies join a kind that exists, so the number of kinds stays put while the sum
        // taken below rises.
        kinds["0"] += extraPooled;
        return new(30_000_000 + extraBytes, 5_500 + extraObjects, kinds.Values.Sum(), kinds);
    }
}
