/*
 * Tests how real time becomes fixed steps, how reported input reaches frames and steps, and how
 * seeded randomness repeats. Real time is scaled by Time.Scale before it is divided into steps of
 * 0.02 seconds. A Probe's Inside reads or changes the state from within a hook, while the test
 * drives the loop through the world's host or, where the length of one frame matters, through
 * GameLoop.Frame.
 */
namespace Vexlane.Tests;

public class TimeAndInputTests
{
    [Theory]
    [InlineData(1f, 100)]
    [InlineData(0.25f, 25)]
    [InlineData(3f, 300)]
    [InlineData(0f, 0)]
    public void TheScaleChangesHowManyStepsRun(float scale, long steps) =>
        Assert.Equal(
            steps,
            World.Get(
                scale,
                static (world, scale) =>
                {
                    // At scale 0.25, 2 seconds give 0.5 seconds of game time, or 25 steps of 0.02;
                    // the length of a step stays the same.
                    Time.Scale = scale;
                    Probe.Make("a").Inside = hook => Assert.True(hook != "step" || Time.Delta == 0.02f);
                    world.Host.Seconds(2);
                    return Time.StepCount;
                }
            )
        );

    [Fact]
    public void AStallIsNotCaughtUpAndAPauseStopsTheFramesOtherSteps() =>
        World.Run(static _ =>
        {
            GameLoop.Frame(30);
            Assert.Equal(5, Time.StepCount);

            Probe.Make("a").Inside = hook => Time.Scale = hook == "step" ? 0 : Time.Scale;
            // These 0.1 seconds would hold 5 steps, but the first sets the scale to zero, so the
            // count goes from 5 to 6.
            GameLoop.Frame(0.1);
            Assert.Equal(6, Time.StepCount);
        });

    [Fact]
    public void AShortPressLastsUntilAFrameAndAStepHaveSeenIt() =>
        World.Run(static world =>
        {
            // At scale 0.1 a step takes 0.2 real seconds, so frames pass between steps and both
            // must see the press. Its position, 7, is held with it, and 9 shows once it is over.
            Time.Scale = 0.1f;
            var seen = new HashSet<string>();
            Probe.Make("a").Inside = hook =>
                seen.Add($"{hook} {Keyboard.IsDown(Key.G)} {Pointer.IsDown} {Pointer.Position.X}");
            Keyboard.Report(Key.G, true);
            Keyboard.Report(Key.G, false);
            Pointer.ReportPosition(new Vector2(7));
            Pointer.ReportButton(true);
            Pointer.ReportButton(false);
            Pointer.ReportPosition(new Vector2(9));

            world.Host.Steps(2);

            Assert.Superset(
                new HashSet<string> { "frame True True 7", "step True True 7", "step False False 9" },
                seen
            );
        });

    [Fact]
    public void OneSeedAndOneInputGiveOneRun()
    {
        static string Play(long seed) =>
            World.Get(
                static world =>
                {
                    var walker = Probe.Make("a");
                    walker.Inside = _ =>
                        walker.Transform.Position += Vector3.One * Rng.Range(0f, Keyboard.IsDown(Key.D) ? 9 : 1);
                    world.Host.Frames(7);
                    world.Host.Tap(Key.D);
                    world.Host.Seconds(1);
                    return $"{walker.Transform.Position} {Clock.UtcNow:O}";
                },
                new WorldOptions(Seed: seed)
            );

        Assert.Equal(Play(5), Play(5));
        Assert.NotEqual(Play(5), Play(6));
    }

    [Theory]
    [InlineData(2, 5, new[] { 2, 3, 4 })]
    [InlineData(5, 2, new[] { 3, 4, 5 })]
    [InlineData(4, 4, new[] { 4 })]
    public void IntegerRangesLeaveOutTheirSecondBound(int from, int to, int[] expected)
    {
        var random = new RandomStream(1);
        // The first bound is included and the second left out in either direction: 5 to 2 gives 5,
        // 4 and 3. The fixed seed makes the 200 draws repeatable.
        Assert.Equal(expected, Enumerable.Range(0, 200).Select(_ => random.Range(from, to)).Distinct().Order());
    }
}
