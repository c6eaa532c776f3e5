namespace Vexlane.Playtest;

/// <summary>Times whole frames of the <see cref="StagedBattle"/> in a window.</summary>
sealed class FrameBenchmark : IBenchmark
{
    const int ProcessorSamples = 500;

    public (string, double)[] Measure()
    {
        using var studio = new Studio(smoothEdges: null);
        var battle = new StagedBattle(studio);
        studio.Window.Show(1);

        // First, because the game's painter does not put the window library's settings back, and from its first frame
        // on may paint on a thread of its own.
        var bareLoop = new BareWindowLoop(StagedBattle.Enemies, StagedBattle.ManyBullets);
        var bare = Timing.MedianMs(bareLoop.Frame);
        var bareThreads = ThreadTimes.Now();
        var bareProcessor = Timing.MeanProcessorMs(bareLoop.Frame, ProcessorSamples);
        ThreadTimes.Note("Processor time of a bare frame by thread", bareThreads, ProcessorSamples);
        studio.Host.Draw = studio.Window.Paint;

        // The restoring is timed too, since in software a frame is still being painted while the next one is made.
        var frame = Timing.MedianMs(Frame);
        var frameThreads = ThreadTimes.Now();
        var frameProcessor = Timing.MeanProcessorMs(Frame, ProcessorSamples);
        ThreadTimes.Note("Processor time of a frame by thread", frameThreads, ProcessorSamples);
        Timing.Note("Bare frame", bare);
        Timing.Note("Frame", frame);
        Timing.Note("Processor time of a bare frame", bareProcessor);
        Timing.Note("Processor time of a frame", frameProcessor);
        Console.Error.WriteLine($"Last frame: {new FrameWork(studio.Window).OfLastFrame()}");
        return [("frameRatio", frame / bare)];

        void Frame()
        {
            battle.Restore(StagedBattle.ManyBullets);
            studio.Host.Frames();
        }
    }
}
