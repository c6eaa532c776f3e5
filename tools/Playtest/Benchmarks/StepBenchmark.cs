namespace Vexlane.Playtest;

/// <summary>Times a frame of one fixed step, without drawing, in the <see cref="StagedBattle"/>.</summary>
/// <remarks>
/// The step at few and at many bullets and the bare loop are sampled in turns, so that what others run on the machine
/// meanwhile weighs on each of the three alike, and so do the compiler's and the collector's threads.
/// </remarks>
sealed class StepBenchmark : IBenchmark
{
    const int FewBullets = 500;
    const int BareBoxes = 70;

    public (string, double)[] Measure()
    {
        using var studio = new Studio(windowed: false);
        var battle = new StagedBattle(studio);
        var bareLoop = new BareLoop(StagedBattle.ManyBullets, BareBoxes);
        var medians = Timing.MediansInTurn([
            new(Step, () => battle.Restore(FewBullets), () => battle.Trim(FewBullets)),
            new(Step, () => battle.Restore(StagedBattle.ManyBullets)),
            new(bareLoop.Step),
        ]);
        var (few, many, bare) = (medians[0].Ms, medians[1].Ms, medians[2].Ms);
        Timing.Note("Step at few bullets", few, medians[0].ThreadMs);
        Timing.Note("Step at many bullets", many, medians[1].ThreadMs);
        Timing.Note("Bare step", bare, medians[2].ThreadMs);

        // Memory-bound work slows for spells on a loaded machine while work within the caches does not, so that turns
        // do not even such a spell out; the quarters tell one from a step that is slow throughout.
        Console.Error.WriteLine(
            $"Main thread's processor time at many bullets, by quarters of the measure: {string.Join(", ", medians[1].ThreadQuarters.Select(ms => $"{ms:0.###}"))} ms"
        );

        // Unlike the clock's, the thread's processor time hardly grows while other programs take turns on its core.
        Console.Error.WriteLine(
            $"Ratios of the main thread's processor times: {medians[1].ThreadMs / medians[2].ThreadMs:0.###} to the bare step, "
                + $"{medians[1].ThreadMs / medians[0].ThreadMs:0.###} at many bullets to few"
        );

        battle.CeaseFire(StagedBattle.ManyBullets);
        var bytes = Timing.MeanBytes(Step);
        if (BulletManager.bullets.Count != StagedBattle.ManyBullets)
            throw new InvalidOperationException("Bullets broke while they should only have flown.");
        return [("stepMs", many), ("stepRatio", many / bare), ("stepGrowth", many / few), ("stepBytes", bytes)];
    }

    static void Step() => GameLoop.Frame(Time.FixedStep);
}
