namespace Vexlane.Playtest;

/// <summary>Times a frame of one fixed step, without drawing, in the <see cref="StagedBattle"/>.</summary>
sealed class StepBenchmark : IBenchmark
{
    const int FewBullets = 500;
    const int BareBoxes = 70;
    const int ProcessorSamples = 3000;

    public (string, double)[] Measure()
    {
        using var studio = new Studio(windowed: false);
        var battle = new StagedBattle(studio);
        var few = Timing.MedianMs(Step, () => battle.Restore(FewBullets));
        var many = Timing.MedianMs(Step, () => battle.Restore(StagedBattle.ManyBullets));
        var bareLoop = new BareLoop(StagedBattle.ManyBullets, BareBoxes);
        var bare = Timing.MedianMs(bareLoop.Step);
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
