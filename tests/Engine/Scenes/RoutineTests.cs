/*
 * Tests routines, the enumerator bodies that a behaviour starts and the engine resumes on frames,
 * fixed steps or timers. StartRoutine runs a body at once up to its first wait, so the first
 * entries exist before any step. Scripts built by Do write to the shared Probe diary, which a test
 * compares after advancing the world through its host. Runner.Tick instead counts its own
 * resumptions.
 */
namespace Vexlane.Tests;

public class RoutineTests
{
    sealed class Runner : Behaviour
    {
        public int ticks;

        IEnumerator Tick()
        {
            while (true)
            {
                ticks++;
                yield return Wait.FixedStep;
            }
        }
    }

    static Runner NewRunner() => new SceneObject().AddComponent<Runner>();

    /// <summary>
    /// Strings are noted and actions run without suspending; anything else, null included, is
    /// yielded to the scheduler. A script needs more than a lone null, which C# would pass as the
    /// params array itself.
    /// </summary>
    static IEnumerator Do(params object?[] script)
    {
        foreach (var line in script)
        {
            if (line is string entry)
                Probe.Diary.Add(entry);
            else if (line is Action action)
                action();
            else
                yield return line;
        }
    }

    [Fact]
    public void RoutinesResumeInTheOrderInWhichTheySuspended() =>
        World.Run(static world =>
        {
            var runner = NewRunner();
            runner.StartRoutine(Do("a0", null, null, "a2"));
            // On the first frame a suspends again, now behind b, which has waited since the start.
            // On the second both are due, so b2 comes before a2.
            runner.StartRoutine(Do("b0", Wait.Seconds(2 / 60f), "b2"));
            Assert.Equal("a0 b0", Probe.Take());

            world.Host.Frames(2);
            Assert.Equal("b2 a2", Probe.Take());
        });

    [Fact]
    public void NestingAndWaitingForAHandleCostNoStep() =>
        World.Run(static world =>
        {
            var runner = NewRunner();
            var other = NewRunner().StartRoutine(Do(Wait.FixedStep, "other"));
            // The first step ends other and lets this body pass both waits for it, since a
            // finished handle costs nothing; the nested wait then takes the second step.
            runner.StartRoutine(Do(Do(Do("inner")), "outer", other, "after", other, Do(Wait.FixedStep), "last"));
            Assert.Equal("inner outer", Probe.Take());

            world.Host.Steps();
            Assert.Equal("other after", Probe.Take());
            world.Host.Steps();
            Assert.Equal("last", Probe.Take());
        });

    [Fact]
    public void RoutinesDieWithTheirObjectButOutliveADisabledComponent() =>
        World.Run(static world =>
        {
            var (pooled, disabled) = (NewRunner(), NewRunner());
            // The body switches its own object off while it runs. It still gets to its next yield,
            // so "on" is noted, but it is not resumed although the object is active again, and the
            // routine waiting for its handle is released.
            var dying = pooled.StartRoutine(
                Do(
                    null,
                    () => pooled.SceneObject.SetActive(false),
                    () => pooled.SceneObject.SetActive(true),
                    "on",
                    null,
                    "dead"
                )
            );
            disabled.StartRoutine(Do(dying, "released"));
            disabled.enabled = false;

            world.Host.Frames(4);
            Assert.Equal("on released", Probe.Take());
        });

    [Fact]
    public void AStepGoesOnPastRoutinesWhoseObjectsEarlierOnesDestroyed() =>
        World.Run(static world =>
        {
            // The queue looks some routines ahead of the one it resumes, at their bodies and objects.
            var runners = Enumerable.Range(0, 12).Select(_ => NewRunner()).ToArray();
            runners[0]
                .StartRoutine(
                    Do(
                        Wait.FixedStep,
                        "first",
                        () => runners[1].SceneObject.DestroyNow(),
                        () => runners[2].DestroyNow()
                    )
                );
            foreach (var runner in runners[1..])
                runner.StartRoutine("Tick");

            world.Host.Steps(2);
            Assert.Equal("first", Probe.Take());
            // One tick at the start and one in each of 2 steps make 3. Runners 1 and 2 are
            // destroyed in the first step before their turn and stay at 1.
            int[] ticks = [1, 1, .. Enumerable.Repeat(3, 9)];
            Assert.Equal(ticks, runners[1..].Select(runner => runner.ticks));
        });

    [Fact]
    public void RoutinesStopByBodyByNameAndOnAnError() =>
        World.Run(static world =>
        {
            var runner = NewRunner();
            var body = Do(Do(null, "nested"), "outer");
            runner.StartRoutine(body);
            runner.StopRoutine(body);
            runner.StartRoutine(Do(null, new Action(() => throw new InvalidOperationException("boom")), "never"));
            runner.StartRoutine("Tick");
            world.Host.Steps(3);
            runner.StopRoutine("Tick");
            world.Host.Steps(3);

            // One tick at the start and 3 steps make 4; the steps after the stop add none, and the
            // error ended its own routine but not this one.
            Assert.Equal(4, runner.ticks);
            Assert.Equal("", Probe.Take());
            world.ExpectError("boom");
        });

    [Fact]
    public void AtScaleZeroOnlyFramesAndRealTimeGoOn() =>
        World.Run(static world =>
        {
            var runner = NewRunner();
            Time.Scale = 0;
            runner.StartRoutine(Do(Wait.FixedStep, "step"));
            runner.StartRoutine(Do(Wait.Seconds(0.1f), "scaled"));
            runner.StartRoutine(Do(null, "frame", Wait.RealSeconds(0.5f), "real"));

            world.Host.Seconds(1);
            Assert.Equal("frame real", Probe.Take());
        });

    [Fact]
    public void SteppingAmongIdleObjectsAllocatesNothing() =>
        World.Run(static world =>
        {
            for (var i = 0; i < 10_000; i++)
                NewRunner();
            var runner = NewRunner();
            runner.StartRoutine("Tick");
            // These steps come before the measurement so that one-time allocations are not
            // counted; 1 + 5 + 100 gives the 106 ticks below.
            world.Host.Steps(5);

            var before = GC.GetAllocatedBytesForCurrentThread();
            world.Host.Steps(100);

            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
            Assert.Equal(106, runner.ticks);
        });
}
