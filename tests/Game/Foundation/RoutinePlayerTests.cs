/*
 * Tests the helpers that run timed routines: ExclusiveCoroutinePlayer, Flow, one-time callbacks,
 * the AnimPattern curves, LcTimer and clip playback. Most run on a RoutineHost inside a world, and
 * time moves only when the test advances the host; the curve test steps its routine by hand
 * instead. The tests record callbacks in counters, lists or strings, so they check both what ran
 * and how often. One fixed step is 0.02 seconds, which the short durations are built on.
 */
namespace Vexlane.Tests;

public class RoutinePlayerTests
{
    [Fact]
    public void RoutineThatPlaysItsSuccessorLeavesItStoppable() =>
        World.Run(static world =>
        {
            var player = new ExclusiveCoroutinePlayer(RoutineHost.Make());
            var steps = 0;
            // The second Play is called from inside the ending of the first routine. The player
            // must keep the successor as its current routine and not clear it when the first one
            // finishes.
            player.Play(AnimPattern.None(0.02f, End: () => player.Play(AnimPattern.None(9, () => steps++))));
            world.Host.Steps(2);
            Assert.True(player.isPlaying);

            player.Stop();
            world.Host.Steps(5);
            // Both counts date from before the stop; a higher number would mean that the successor
            // ran on out of reach.
            Assert.Equal(2, steps);
        });

    [Fact]
    public void PlayEndsParallelRoutinesAndDisablingEndsAll() =>
        World.Run(static world =>
        {
            var host = RoutineHost.Make();
            var player = new ExclusiveCoroutinePlayer(host);
            // Two routines share the key "a", so the player has to keep and end several per key.
            Routine[] parallel =
            [
                .. new[] { "a", "a", "b" }.Select(key => player.multiPlayer.AddPlay(key, AnimPattern.None(9))),
            ];
            // A new main routine ends the parallel ones at once, before any step runs.
            player.Play(AnimPattern.None(0.02f));
            Assert.All(parallel, routine => Assert.True(routine.IsDone));
            Assert.Empty(player.multiPlayer.playDic);

            world.Host.Steps();
            Assert.False(player.isPlaying);
            player.Play(AnimPattern.None(9));
            // Disabling the host runs its onDisableCallback, through which the player ends what it
            // plays.
            host.enabled = false;
            Assert.False(player.isPlaying);
        });

    [Fact]
    public void StoppedFlowLetsItsStepFinishAndStartsNoOther() =>
        World.Run(static world =>
        {
            var calls = "";
            var flow = new Flow(RoutineHost.Make());
            flow.SetAll(
                () => calls += "<",
                "123".Select(step => AnimPattern.None(0.04f, End: () => calls += step)),
                () => calls += ">"
            );
            flow.Play();
            // A second Play during a run must not start over: the log holds a single "<".
            flow.Play();
            // Each part lasts two steps, so after three the first is done and the second is
            // halfway.
            world.Host.Steps(3);
            flow.Stop();
            world.Host.Steps(9);
            // Stop writes ">" straight away, the second part still finishes and adds its "2", and
            // the third never begins.
            Assert.Equal("<1>2", calls);
        });

    [Fact]
    public void OneTimeCallbackRunsOnce()
    {
        var runs = 0;
        CustomAction? list = null;
        CustomAction_Ex.AddOnlyOneTimeCallBack(() => list, changed => list = changed, _ => runs++);
        list!();
        // The callback takes itself out of the list, and as it was the sole entry the list is null
        // again.
        Assert.Equal((1, null), (runs, list));
    }

    [Theory]
    [InlineData("liner", new[] { 3f, 6, 9, 12, 12 })]
    [InlineData("slowToZero", new[] { 4.8f, 8.4f, 10.8f, 12, 12 })]
    [InlineData("fromZero", new[] { 1.2f, 3.6f, 7.2f, 12, 12 })]
    [InlineData("smooth", new[] { 3f, 7.5f, 9.75f, 10.875f, 12 })]
    [InlineData("linerAndSlow", new[] { 4f, 8, 10.667f, 12, 12 })]
    public void CurvesHandOutTheirValues(string curve, float[] expected)
    {
        var (values, ends) = (new List<float>(), 0);
        // Rounding to three decimals lets thirds such as 10.6667 match the expected 10.667.
        Action<float, float> note = (value, _) => values.Add(MathF.Round(value, 3));
        Action end = () => ends++;
        var routine = curve switch
        {
            "liner" => AnimPattern.Liner(0, 12, 0.08f, note, end),
            "slowToZero" => AnimPattern.SlowToZero(0, 12, 0.08f, note, end),
            "fromZero" => AnimPattern.FromZero(0, 12, 0.08f, note, end),
            "smooth" => AnimPattern.SmoothLiner(0, 12, 0.5f, 0.04f, 0.08f, note, end),
            _ => AnimPattern.LinerAndSlow(0, 12, 200, 0.5f, note, end),
        };
        // Each MoveNext stands for 0.02 seconds, so 0.08 seconds take four. The linear curve rises
        // by 12 / 4 = 3; slowToZero rises by 4.8, 3.6, 2.4 and 1.2, and fromZero by the same in
        // reverse. These curves hand out the final 12 once more as they end. The smooth one halves
        // what is left from 3 on: 7.5, 9.75, 10.875, and then closes at 12.
        while (routine.MoveNext()) { }

        Assert.Equal(expected, values);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void TimerCountsRealTimeAndFinishesOnce() =>
        World.Run(static world =>
        {
            Time.Scale = 0;
            var (timer, finished) = (new LcTimer(0.51f, true), new List<int>());
            timer._EventFinish += () => finished.Add(Time.FrameCount);
            world.Host.Draw = timer.Update;
            world.Host.Seconds(2);
            // At 60 frames a second 0.51 seconds are 30.6 frames, so the timer ends in frame 31
            // although the game's time stands still. The rest of the two seconds shows that it
            // does not finish again.
            Assert.Equal([31], finished);
            Assert.Equal((false, 0), (timer.IsPlaying, timer.remain));
        });

    [Theory]
    [InlineData("once", 1)]
    [InlineData("loop", 0)]
    public void ClipPlaysInRealTimeWhileTheGameIsPaused(string wrap, int completions) =>
        Assert.Equal(
            completions,
            World.Get(
                wrap,
                static (world, wrap) =>
                {
                    var figure = Template
                        .Parse(
                            "Figure",
                            $$"""
                            Animation: { clips: { rise: { length: 1, wrap: {{wrap}}, Body.position.y: [0, 10] } } }
                            children: { Body: {} }
                            """
                        )
                        .Clone();
                    var completions = 0;
                    Time.Scale = 0;
                    RoutineHost
                        .Make()
                        .StartRoutine(
                            AnimAssist.Play(figure.GetComponent<Animation>()!, "rise", false, () => completions++)
                        );
                    world.Host.Seconds(0.5);
                    // Halfway through the one-second clip Body is halfway from 0 to 10, give or
                    // take a frame.
                    Assert.Equal(5, figure.Transform.Find("Body")!.LocalPosition.Y, 0.1);
                    // 2.5 seconds in all are well past the clip's end, so "once" has completed one
                    // time, while "loop" goes round and never completes.
                    world.Host.Seconds(2);
                    return completions;
                }
            )
        );
}
