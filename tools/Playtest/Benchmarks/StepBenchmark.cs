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
    const int ProcessorSamples = 3000;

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
        var (few, many, bare) = (medians[0], medians[1], medians[2]);
        Timing.Note("Step at few bullets", few);
        Timing.Note("Bare step", bare);

        // Unlike the clock's, these hardly change while other programs load the machine.
        var manyProcessor = Timing.MeanProcessorMs(ManySteps, ProcessorSamples);
        var bareProcessor = Timing.MeanProcessorMs(bareLoop.Step, ProcessorSamples);
        Timing.Note("Processor time of a step", manyProcessor);
        Timing.Note("Processor time of a bare step", bareProcessor);
        Console.Error.WriteLine($"Ratio of processor times: {manyProcessor / bareProcessor:0.###}");

        battle.CeaseFire(StagedBattle.ManyBullets);
        var bytes = Timing.MeanBytes(Step);
        if (BulletManager.bullets.Count != StagedBattle.ManyBullets)
            throw new InvalidOperationException("Bullets broke while they should only have flown.");
        return [("stepMs", many), ("stepRatio", many / bare), ("stepGrowth", many / few), ("stepBytes", bytes)];

        void ManySteps()
        {
            battle.Restore(StagedBattle.ManyBullets);
            Step();
        }
    }

    static void Step() => GameLoop.Frame(Time.FixedStep);
}
