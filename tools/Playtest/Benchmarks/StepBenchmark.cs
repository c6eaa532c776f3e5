using System.Diagnostics;

namespace Vexlane.Playtest;

/// <summary>Times a frame of one fixed step, without drawing, in the <see cref="StagedBattle"/>.</summary>
/// <remarks>
/// The step at few and at many bullets and the bare loop are sampled in turns, so that what others run on the machine
/// meanwhile weighs on each of the three alike, and so do the compiler's and the collector's threads; the whole measure
/// is taken in rounds a while apart, so that a spell of slow memory that lasts through a few rounds does not make the
/// figure. A walk through memory, which does none of the game's work, is sampled in the same turns: it slows through
/// such a spell too, and with the bare loop, which slows while another program shares the core, tells which rounds
/// count.
/// </remarks>
sealed class StepBenchmark : IBenchmark
{
    const int FewBullets = 500;
    const int BareBoxes = 70;

    /// <summary>Rounds of the whole measure, apart in time, that are always taken.</summary>
    /// <remarks>
    /// A spell of slow memory on a loaded machine lasts from half a second to several seconds, and has covered three
    /// rounds of five a second apart; nine, two seconds apart, spread the measure over some half a minute.
    /// </remarks>
    const int LeastRounds = 9;

    /// <summary>
    /// The rounds that make the figures, each the median of theirs: those in which the walk and the bare loop were
    /// nearest their quickest.
    /// </summary>
    const int CountedRounds = 5;

    /// <summary>
    /// How much slower than the quickest seen a round's walk and its bare loop may each be for the round to be a quick
    /// one.
    /// </summary>
    const double NearQuickest = 0.25;

    static readonly TimeSpan Gap = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Until when more rounds are taken while too few were quick: a spell has lasted through most of the first nine,
    /// some twenty seconds, but the machine's memory is not slow for minutes on end.
    /// </summary>
    static readonly TimeSpan LongestMeasure = TimeSpan.FromMinutes(2);

    public (string, double)[] Measure()
    {
        using var studio = new Studio(windowed: false);
        var battle = new StagedBattle(studio);
        var bareLoop = new BareLoop(StagedBattle.ManyBullets, BareBoxes);
        var walk = new MemoryWalk(StagedBattle.ManyBullets);
        var rounds = new List<Round>();
        var began = Stopwatch.GetTimestamp();
        for (
            var round = 0;
            round < LeastRounds
                || (
                    !HasQuickRounds([.. rounds.Select(r => r.Reference)], CountedRounds, NearQuickest)
                    && Stopwatch.GetElapsedTime(began) < LongestMeasure
                );
            round++
        )
        {
            if (round > 0)
                Thread.Sleep(Gap);
            var medians = Timing.MediansInTurn(
                [
                    new(Step, () => battle.Restore(FewBullets), () => battle.Trim(FewBullets)),
                    new(Step, () => battle.Restore(StagedBattle.ManyBullets)),
                    new(bareLoop.Step),
                    new(walk.Step),
                ],
                warmUp: round == 0 ? null : TimeSpan.Zero
            );
            rounds.Add(
                new(
                    round + 1,
                    medians[0].Ms,
                    medians[1].Ms,
                    medians[2].Ms,
                    new(medians[3].ThreadMs, medians[2].ThreadMs)
                )
            );
            Timing.Note($"Round {round + 1}: step at few bullets", medians[0].Ms, medians[0].ThreadMs);
            Timing.Note($"Round {round + 1}: step at many bullets", medians[1].Ms, medians[1].ThreadMs);
            Timing.Note($"Round {round + 1}: bare step", medians[2].Ms, medians[2].ThreadMs);
            Timing.Note($"Round {round + 1}: walk through memory", medians[3].Ms, medians[3].ThreadMs);

            // Memory-bound work slows for spells on a loaded machine while work within the caches does not, so that
            // turns do not even such a spell out; the quarters tell one from a step that is slow throughout.
            Console.Error.WriteLine(
                $"Round {round + 1}: main thread's processor time by quarters of the measure, at many bullets: {Join(medians[1].ThreadQuarters)} ms; "
                    + $"walking through memory: {Join(medians[3].ThreadQuarters)} ms"
            );

            // Unlike the clock's, the thread's processor time hardly grows while other programs take turns on its core.
            Console.Error.WriteLine(
                $"Round {round + 1}: ratios of the main thread's processor times: {medians[1].ThreadMs / medians[2].ThreadMs:0.###} to the bare step, "
                    + $"{medians[1].ThreadMs / medians[0].ThreadMs:0.###} at many bullets to few"
            );
        }

        // Such a spell can last seconds and cover whole rounds, even most of the first nine, but not every round of
        // a longer while, whereas a step that costs more costs it in every round. The walk, which does none of the
        // game's work, slows through the same spells, so the rounds in which it was quickest are those in which the
        // machine's memory was; a program that shares the main thread's core slows work within the caches more than
        // the walk, and the bare loop, which does none of the game's work either, shows it. Which rounds count, and
        // whether more are taken, is chosen by these two alone, never by the step's own times. The ratios are each
        // round's, whose turns share its load.
        var references = rounds.Select(r => r.Reference).ToList();
        var quickest = Quickest(references);
        Console.Error.WriteLine(
            $"{rounds.Count} rounds in {Stopwatch.GetElapsedTime(began).TotalSeconds:0} s; "
                + $"quickest walk {quickest.WalkThreadMs:0.###} ms, quickest bare step {quickest.BareThreadMs:0.###} ms, "
                + $"{references.Count(r => Slowness(r, quickest) <= 1 + NearQuickest)} rounds within {NearQuickest:P0} of both"
        );
        Note("all rounds", rounds);
        var counted = QuickestRounds(references, CountedRounds).Select(index => rounds[index]).ToList();
        var (many, ratio, growth) = Note(
            $"rounds {string.Join(", ", counted.Select(round => round.Number).Order())}",
            counted
        );

        battle.CeaseFire(StagedBattle.ManyBullets);
        var bytes = Timing.MeanBytes(Step);
        if (BulletManager.bullets.Count != StagedBattle.ManyBullets)
            throw new InvalidOperationException("Bullets broke while they should only have flown.");
        return [("stepMs", many), ("stepRatio", ratio), ("stepGrowth", growth), ("stepBytes", bytes)];
    }

    /// <summary>Whether in so many of the rounds both the walk and the bare loop are within the tolerance of their quickest.</summary>
    public static bool HasQuickRounds(IReadOnlyList<Reference> rounds, int wanted, double tolerance)
    {
        if (rounds.Count == 0)
            return false;

        var quickest = Quickest(rounds);
        return rounds.Count(round => Slowness(round, quickest) <= 1 + tolerance) >= wanted;
    }

    /// <summary>The places, in order, of so many rounds in which the walk and the bare loop were nearest their quickest.</summary>
    public static int[] QuickestRounds(IReadOnlyList<Reference> rounds, int wanted)
    {
        var quickest = Quickest(rounds);
        return [.. Enumerable.Range(0, rounds.Count).OrderBy(i => Slowness(rounds[i], quickest)).Take(wanted).Order()];
    }

    static Reference Quickest(IReadOnlyList<Reference> rounds) =>
        new(rounds.Min(r => r.WalkThreadMs), rounds.Min(r => r.BareThreadMs));

    /// <summary>How many times its quickest the slower of the two was in this round.</summary>
    static double Slowness(Reference round, Reference quickest) =>
        Math.Max(round.WalkThreadMs / quickest.WalkThreadMs, round.BareThreadMs / quickest.BareThreadMs);

    static (double Many, double Ratio, double Growth) Note(string which, List<Round> rounds)
    {
        var many = Median(rounds.Select(r => r.Many));
        var ratio = Median(rounds.Select(r => r.Many / r.Bare));
        var growth = Median(rounds.Select(r => r.Many / r.Few));
        Console.Error.WriteLine(
            $"Medians of {which}: step at many bullets {many:0.###} ms; ratios {ratio:0.###} to the bare step, {growth:0.###} at many bullets to few"
        );
        return (many, ratio, growth);
    }

    static string Join(double[] values) => string.Join(", ", values.Select(ms => $"{ms:0.###}"));

    static double Median(IEnumerable<double> values) => Timing.Percentile([.. values], 50);

    static void Step() => GameLoop.Frame(Time.FixedStep);

    /// <summary>The main thread's processor times of a round's walk and bare loop, the medians of theirs.</summary>
    public readonly record struct Reference(double WalkThreadMs, double BareThreadMs);

    /// <summary>The medians of one round, on the clock, with those of the work that tells how quick the machine was.</summary>
    sealed record Round(int Number, double Few, double Many, double Bare, Reference Reference);
}
