namespace Vexlane.Playtest;

/// <summary>Times a frame of one fixed step, without drawing, in the <see cref="StagedBattle"/>.</summary>
sealed class StepBenchmark : IBenchmark
{
    const int FewBullets = 500;
    const int BareBoxes = 70;

    public (string, double)[] Measure()
    {
        using var studio = new Studio(windowed: false);
        var battle = new StagedBattle(studio);
        var few = Timing.MedianMs(Step, () => battle.Restore(FewBullets));
        var many = Timing.MedianMs(Step, () => battle.Restore(StagedBattle.ManyBullets));
        var bare = Timing.MedianMs(new BareLoop(StagedBattle.ManyBullets, BareBoxes).Step);
        Timing.Note("Bare step", bare);

        battle.CeaseFire(StagedBattle.ManyBullets);
        var bytes = Timing.MeanBytes(Step);
        if (BulletManager.bullets.Count != StagedBattle.ManyBullets)
            throw new InvalidOperationException("Bullets broke while they should only have flown.");
        return [("stepMs", many), ("stepRatio", many / bare), ("stepGrowth", many / few), ("stepBytes", bytes)];
    }

    static void Step() => GameLoop.Frame(Time.FixedStep);
}
