/*
 * Tests the order in which components are created, enabled, started, run and destroyed, within a
 * frame and across scene loads. Probe notes each of its hooks in a shared diary as name and hook,
 * and Take returns the notes since the last call and empties it. A probe's Inside runs within its
 * hooks, which lets a test change the scene or throw at a chosen moment.
 */
namespace Vexlane.Tests;

public class LifeCycleTests
{
    [RunsEarly]
    sealed class EarlyProbe : Probe;

    [Fact]
    public void AFrameRunsItsPhasesInOrder() =>
        World.Run(static _ =>
        {
            var probe = Probe.Make("a");
            Assert.Equal("a.create a.enable", Probe.Take());
            // The routines are started in another order than they resume in, so the diary shows
            // the phase of each wait and not the order of starting.
            probe.StartRoutine(Note(Wait.EndOfFrame, "end"));
            probe.StartRoutine(Note(Wait.Frame, "routine"));
            probe.StartRoutine(Note(Wait.FixedStep, "stepRoutine"));
            // Destroyed before the frame, the probe still goes through all its phases; disable and
            // destroy come only at the end.
            probe.SceneObject.Destroy();

            // A frame of 0.04 seconds holds two fixed steps, and the step routine resumes between
            // them.
            GameLoop.Frame(0.04, () => Probe.Diary.Add("draw"));

            Assert.Equal(
                "a.start a.step stepRoutine a.step a.frame routine a.animate a.late draw end a.disable a.destroy",
                Probe.Take()
            );

            static IEnumerator Note(Wait wait, string entry)
            {
                yield return wait;
                Probe.Diary.Add(entry);
            }
        });

    [Fact]
    public void HooksFollowTheThreeFlagsAndOnlyOnAChange() =>
        World.Run(static _ =>
        {
            var parent = new SceneObject("parent");
            parent.SetActive(false);
            var probe = Probe.Make("a", parent.Transform);
            probe.enabled = false;
            Assert.True(probe.SceneObject is { ActiveSelf: true, ActiveInHierarchy: false });
            Assert.Equal("", Probe.Take());

            // Waking the parent creates the probe although it is disabled; the enable hook waits
            // for the flag.
            parent.SetActive(true);
            Assert.Equal("a.create", Probe.Take());
            probe.enabled = true;
            probe.enabled = true;
            parent.SetActive(false);
            // Leaving the inactive parent makes the probe active again, which accounts for the
            // second enable.
            probe.Transform.SetParent(null);
            GameLoop.Quit();
            Assert.Equal("a.enable a.disable a.enable a.quit", Probe.Take());
        });

    [Fact]
    public void AComponentEnabledDuringAFrameGetsItsFirstFrameInTheNext() =>
        World.Run(static _ =>
        {
            var sleeper = Probe.Make("b");
            sleeper.enabled = false;
            // The or keeps a sleeper that is already enabled as it is, since this runs at the
            // other hooks too.
            Probe.Make("a").Inside = hook => sleeper.enabled |= hook == "step";

            GameLoop.Frame(0.02);
            Assert.DoesNotContain("b.frame", Probe.Take());
            GameLoop.Frame(0.02);
            // The sleeper was made first but enabled last, so it now runs after a.
            Assert.Contains("a.frame b.frame", Probe.Take());
        });

    [Fact]
    public void EarlyBehavioursRunFirstAndAThrowingHookStopsNoOther() =>
        World.Run(static world =>
        {
            Probe.Make("a").Inside = hook => _ = hook == "frame" ? throw new InvalidOperationException("boom") : 0;
            Probe.Make("b");
            new SceneObject("hub").AddComponent<EarlyProbe>();

            GameLoop.Frame(0.02);
            GameLoop.Resume();

            Assert.Contains("hub.step a.step b.step hub.frame a.frame b.frame", Probe.Take());
            world.ExpectError("boom");
        });

    [Fact]
    public void ADestroyedTreeEqualsNullFromTheEndOfTheFrame() =>
        World.Run(static world =>
        {
            var parent = Probe.Make("a");
            var child = Probe.Make("b", parent.Transform);
            // The child asks for its parent's destruction again from inside its own hooks, even
            // while being destroyed; the single b.destroy below shows that this repeats nothing.
            child.Inside = _ => parent.SceneObject.Destroy();
            var bystander = Probe.Make("c");

            parent.SceneObject.Destroy();
            // Only the component is destroyed here, so the object named c is still in the scene at
            // the end.
            bystander.Destroy();
            Assert.False(child == null);
            world.Host.Frames();

            Assert.True(parent == null && child! == null && child!.Transform == null && bystander == null);
            Assert.Single(Probe.Diary, "b.destroy");
            Assert.Equal(["c"], Scene.AllObjects().Select(left => left.Name));
        });

    [Fact]
    public void AnObjectThatDeactivatesItselfWhileWakingLeavesTheRestAsleep() =>
        World.Run(static world =>
        {
            var root = new SceneObject("root");
            root.SetActive(false);
            // The create hook sets the root active, which it already is; the enable hook switches
            // it off before b has had its turn, so b never wakes.
            Probe.Make("a", root.Transform).Inside = hook => root.SetActive(hook == "create");
            Probe.Make("b", root.Transform);

            root.SetActive(true);
            world.Host.Frames(3);

            Assert.Equal("a.create a.enable a.disable", Probe.Take());
        });

    [Fact]
    public void ASceneIsCreatedWholeBeforeAnythingStarts() =>
        World.Run(static world =>
        {
            world.AddContent("scenes/two.yaml", "screen: [30, 20]\nobjects: { a: { Probe: }, b: { Probe: } }");
            Probe.Make("old");
            Probe.Make("kept").SceneObject.KeptAcrossScenes = true;
            // Empties the diary of the creation notes. No frame has run yet, so kept has still to
            // start, and does so ahead of the new scene's objects.
            Probe.Take();

            Scene.Load("two");
            Assert.Equal("old.disable old.destroy a.create a.enable b.create b.enable", Probe.Take());
            world.Host.Frames();
            Assert.StartsWith("kept.start a.start b.start", Probe.Take());
            Assert.Equal(new Vector2(30, 20), Screen.Size);
        });

    [Fact]
    public void ASceneBuiltAheadLoadsAsOneBuiltOnTheSpot() =>
        World.Run(static world =>
        {
            world.AddContent("scenes/two.yaml", "screen: [30, 20]\nobjects: { a: { Probe: }, b: { Probe: } }");
            world.AddContent("scenes/broken.yaml", "objects: { a: { Gizmo: } }");
            Probe.Make("old");
            Probe.Take();

            Scene.BuildAhead("two");
            Scene.Load("two");
            Assert.Equal("old.disable old.destroy a.create a.enable b.create b.enable", Probe.Take());
            Assert.Equal(new Vector2(30, 20), Screen.Size);

            // Built for another scene, it is dropped with its fault.
            Scene.BuildAhead("broken");
            Scene.Load("two");
            Assert.Equal("a.disable a.destroy b.disable b.destroy a.create a.enable b.create b.enable", Probe.Take());

            // Building ahead does not throw; the fault is held back until the broken scene itself
            // is loaded.
            Scene.BuildAhead("broken");
            Assert.Contains("no component Gizmo", Assert.Throws<ContentException>(() => Scene.Load("broken")).Message);
        });
}
