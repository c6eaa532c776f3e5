/*
 * Tests the script language by running short scripts on a ScriptActor and comparing what they
 * "say". Run does the usual work: it splits the text into groups at the bars, plays group 1 for
 * half a second and joins the recorded numbers into a string. Other tests build the actor
 * themselves to control row keys, sub-targets or single advances of a run.
 */
namespace Vexlane.Tests;

public class ScriptTests
{
    [Fact]
    public void RowsRunInKeyOrder() =>
        World.Run(static _ =>
        {
            var actor = ScriptActor.With();
            // Rows are added out of order, so the flow has to sort by key. No frame runs in this
            // test: Play itself carries out all rows that do not wait.
            foreach (var key in new[] { 30, 10, 20 })
                actor.AddRow(key, 5, $"say {key}");
            actor.Flow.Play(5);
            Assert.Equal([10, 20, 30], actor.Said);
        });

    // Groups are separated by bars.
    [Theory]
    [InlineData(
        "say 1; say 2; start 2; say 4; gotoIf 1 7; say 9; label 7; say 5 | goto 7; label 7; say 3",
        "1 2 3 4 5"
    )]
    [InlineData("set 0 n; label 3; add n 1 n; say n; ifLeftSmall n 3 more; gotoIf more 3.9", "1 2 3")]
    [InlineData("gotoIfElse -1 1 2; label 1; say 1; label 2; say 2", "2")]
    [InlineData(
        "minus 5 2 x; mult x 4 x; div x 8 x; say x; ifLeftLargeEqual x 1.5 voice; ifLeftLarge x 1.5 voice",
        "1.5 1 0"
    )]
    [InlineData("atan 1 0 voice; sin 90 voice; cos 180 voice; // note; say isSwitch", "90 1 -1 0")]
    [InlineData("play 2; say 2 | wait 0.1; say 1", "1 2")]
    [InlineData("start 2; start 2; start 3; waitOneFrame; stop 2; stop 9 | wait 0.1; say 2 | wait 0.1; say 3", "3")]
    [InlineData("start 2; say 1; end; say 9 | waitOneFrame; say 9", "1")]
    [InlineData("start 2; say 2 | say 1; stop 2; say 9", "1 2")]
    [InlineData("effect spark", "-1")]
    public void ScriptSays(string script, string expected) =>
        Assert.Equal(expected, World.Get(script, static (world, script) => Run(world, script)));

    /// <summary>
    /// An unknown command or label ends the run it stands in, so 9 is never said, while the caller
    /// or the parallel run goes on. A bad variable costs less: an unreadable one counts as 0, a
    /// failed write is skipped, and the same run continues, as "say hp; say 1" gives "0 1".
    /// </summary>
    [Theory]
    [InlineData("start 2; say 2 | say 1; dance; say 9", "dance", "1 2")]
    [InlineData("play 2; say 2 | say 1; goto 4; say 9", "[Error]라벨 4이 없습니다", "1 2")]
    [InlineData("say hp; say 1", "[Error]hp에 숫자값이 저장되어 있지 않습니다", "0 1")]
    [InlineData("say voice", "[Error]voice은 쓰기 전용입니다", "0")]
    [InlineData("set 1 isSwitch; say isSwitch", "[Error] isSwitch은 읽기 전용입니다", "0")]
    [InlineData("set 1 arm.x; say 1", "[Error] arm을 찾을 수 없습니다", "1")]
    public void AnErrorIsLoggedAndEndsAtMostItsOwnRun(string script, string error, string expected) =>
        World.Run(
            (script, error, expected),
            static (world, given) =>
            {
                Assert.Equal(given.expected, Run(world, given.script));
                world.ExpectError(given.error);
            }
        );

    [Fact]
    public void PlayReplacesTheMainRunAndTheParallelOnes() =>
        World.Run(static world =>
        {
            var actor = ScriptActor.With("start 2; wait 0.1; say 1", "wait 0.1; say 2", "set 0.5 t; wait t; say 3");
            actor.Flow.Play(1);
            // Replaces group 1 and the group 2 that it started, before either has waited out its
            // 0.1 seconds.
            actor.Flow.Play(3);
            world.Host.Seconds(0.45);
            // At 0.45 seconds both replaced groups would have spoken; group 3 waits until 0.5.
            Assert.Empty(actor.Said);
            world.Host.Seconds(0.1);
            Assert.Equal([3], actor.Said);
        });

    [Fact]
    public void ADottedCommandReadsOnTheRunnerAndWritesToItsOwner() =>
        World.Run(static world =>
        {
            var viewer = new EventStateViewer();
            // "door.set x y" reads x from the actor, which runs the script, and stores y on the
            // door, so "door.y" gives 7.
            var actor = ScriptActor.With(
                "set 7 x; door.set x y; say door.y; door.waitForEnd; say door.recentEndResult"
            );
            actor.SubTargets["door"] = viewer;
            viewer.ReportStart();
            actor.Flow.Play(1);
            // Five frames pass without an end being reported, so the script must still stand at
            // waitForEnd and say nothing more.
            world.Host.Frames(5);
            Assert.Equal([7], actor.Said);
            Assert.Null(viewer.GetMethod("goto"));

            // The reported result, 1, is what recentEndResult returns once the wait is over.
            viewer.ReportEnd(1);
            world.Host.Frames();
            Assert.Equal([7, 1], actor.Said);
        });

    [Fact]
    public void ARepeatedOwnCommandIsRefused() =>
        World.Run(static _ => Assert.Throws<ArgumentException>(() => ScriptActor.With().AddMethod(new("effect"))));

    [Fact]
    public void ALoopingScriptAllocatesNothing() =>
        World.Run(static _ =>
        {
            var actor = ScriptActor.With("set 0 arm.n; label 1; add arm.n 1 arm.n; waitOneFrame; wait 0.1; goto 1");
            actor.SubTargets["arm"] = new EventStateViewer();
            // The run is advanced by hand, so no host work falls between the two memory readings.
            var run = actor.Flow.MakeIEnumerator(1);
            // Lets one-time allocations happen before measuring begins.
            Advance(run, 10);
            var before = GC.GetAllocatedBytesForCurrentThread();
            Advance(run, 90);
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
            // Each round of the loop stops twice, at waitOneFrame and at wait, so 10 + 90 advances
            // make 50 rounds.
            Assert.Equal(50, actor.GetScriptNumber("arm.n"));
        });

    static void Advance(IEnumerator run, int waits)
    {
        for (var i = 0; i < waits; i++)
            run.MoveNext();
    }

    static string Run(World world, string script)
    {
        var actor = ScriptActor.With(script.Split('|'));
        actor.Flow.Play(1);
        // Long enough for the waits of 0.1 seconds in the scripts, including those of parallel
        // groups.
        world.Host.Seconds(0.5);
        return string.Join(' ', actor.Said.Select(value => MathF.Round(value, 3)));
    }
}
