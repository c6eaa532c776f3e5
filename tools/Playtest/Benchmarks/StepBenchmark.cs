namespace Vexlane.Playtest;

/// <summary>Times a frame of one fixed step, without drawing, in the <see cref="StagedBattle"/>.</summary>
/// <remarks>
/// The step at few and at many bullets and the bare loop are sampled in turns, so that what others run on the machine
/// meanwhile weighs on each of the three alike, and so do the compiler's and the collector's threads; the whole measure
/// is taken in rounds a while apart, so that a spell of slow memory that lasts through one round does not make the
/// figure.
/// </remarks>
sealed class StepBenchmark : IBenchmark
{
    const int FewBullets = 500;
    const int BareBoxes = 70;

    /// <summary>Rounds of the whole measure, apart in time; each figure is the median of its rounds.</summary>
    const int Rounds = 5;

    static readonly TimeSpan Gap = TimeSpan.FromSeconds(1);

    public (string, double)[] Measure()
    {
        using var studio = new Studio(windowed: false);
        var battle = new StagedBattle(studio);
        var bareLoop = new BareLoop(StagedBattle.ManyBullets, BareBoxes);
        var rounds = new List<(double Few, double Many, double Bare)>();
        for (var round = 0; round < Rounds; round++)
        {
            if (round > 0)
                Thread.Sleep(Gap);
            var medians = Timing.MediansInTurn(
                [
                    new(Step, () => battle.Restore(FewBullets), () => battle.Trim(FewBullets)),
                    new(Step, () => battle.Restore(StagedBattle.ManyBullets)),
                    new(bareLoop.Step),
                ],
                warmUp: round == 0 ? null : TimeSpan.Zero
            );
            rounds.Add((medians[0].Ms, medians[1].Ms, medians[2].Ms));
            Timing.Note($"Round {round + 1}: step at few bullets", medians[0].Ms, medians[0].ThreadMs);
            Timing.Note($"Round {round + 1}: step at many bullets", medians[1].Ms, medians[1].ThreadMs);
            Timing.Note($"Round {round + 1}: bare step", medians[2].Ms, medians[2].ThreadMs);

            // Memory-bound work slows for spells on a loaded machine while work within the caches does not, so that
            // turns do not even such a spell out; the quarters tell one from a step that is slow throughout.
            Console.Error.WriteLine(
                $"Round {round + 1}: main thread's processor time at many bullets, by quarters of the measure: {string.Join(", ", medians[1].ThreadQuarters.Select(ms => $"{ms:0.###}"))} ms"
            );

            // Unlike the clock's, the thread's processor time hardly grows while other programs take turns on its core.
            Console.Error.WriteLine(
                $"Round {round + 1}: ratios of the main thread's processor times: {medians[1].ThreadMs / medians[2].ThreadMs:0.###} to the bare step, "
                    + $"{medians[1].ThreadMs / medians[0].ThreadMs:0.###} at many bullets to few"
            );
        }

        // Such a spell can last seconds and cover a whole round, but not most of the rounds spread over a longer
        // while, whereas a step that costs more costs it in every round. The ratios are each round's, whose turns
        // share its load.
        var many = Median(rounds.Select(r => r.Many));
        var ratio = Median(rounds.Select(r => r.Many / r.Bare));
        var growth = Median(rounds.Select(r => r.Many / r.Few));
        Timing.Note("Step at many bullets, the median of the rounds", many);
        Console.Error.WriteLine(
            $"Medians of the rounds' ratios: {ratio:0.###} to the bare step, {growth:0.###} at many bullets to few"
        );

        battle.CeaseFire(StagedBattle.ManyBullets);
        var bytes = Timing.MeanBytes(Step);
        if (BulletManager.bullets.Count != StagedBattle.ManyBullets)
            throw new InvalidOperationException("Bullets broke while they should only have flown.");
        return [("stepMs", many), ("stepRatio", ratio), ("stepGrowth", growth), ("stepBytes", bytes)];
    }

    static double Median(IEnumerable<double> values) => Timing.Percentile([.. values], 50);

    static void Step() => GameLoop.Frame(Time.FixedStep);
}
