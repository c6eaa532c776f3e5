/*
 * Checks clip playback, from events, poses, layers and masks to the animator, curves and faults in
 * clip data. Most playback tests clone the puppet described in YAML through MakePuppet, let the
 * world's host run frames, then read the transforms and what the Listener heard. The expected
 * numbers come from the puppet's resting pose combined with its clips, so a change to the YAML
 * changes them too.
 */
namespace Vexlane.Tests;

public class AnimationTests
{
    /// <summary>
    /// Event and key times are fractions of the clip's length, so 0.5 in wave is a quarter of a
    /// second. The resting values of Arm and Spark differ from the usual ones on purpose of the
    /// sums below: position 1, scale 2, alpha 0.5 and inactive.
    /// </summary>
    const string Puppet = """
        Animation:
          clips:
            wave:
              length: 0.5
              ease: linear
              events: { 0: Note(0), 0.5: [Note(1), Note(2)], 1: Note(3) }
              Arm.position.x: [0, 10]
              Arm.scale: [1, 3]
              Arm.alpha: [1, 0]
              Leg.position.x: 5
              Leg/Spark.active: { 0: false, 0.5: true }
            kick: { Arm+Leg.position.x: 100 }
            rest: { Leg.rotation.y: 30 }
            vanish: { length: 0.1, events: { 0: [Hide, Note(9)] } }
        children:
          Arm: { position: [1, 0, 0], scale: 2, SpriteRenderer: { color: ffffff/0.5 } }
          Leg: { children: { Spark: { active: false } } }
        """;

    [Theory]
    [InlineData(WrapMode.Once, 1, "0123")]
    [InlineData(WrapMode.Once, 100, "0123")]
    [InlineData(WrapMode.Loop, 1, "01230123012")]
    [InlineData(WrapMode.Loop, 0, "0")]
    public void EachEventIsSentOnceALap(WrapMode wrap, float speed, string heard) =>
        World.Run(
            ((int)wrap, speed, heard),
            static (world, given) =>
            {
                var (animation, listener) = MakePuppet();
                animation["wave"]!.Wrap = (WrapMode)given.Item1;
                animation["wave"]!.Speed = given.speed;
                animation.Play("wave");
                world.Host.Seconds(1.3);

                Assert.Equal(given.heard, listener.Heard);
                Assert.Equal((WrapMode)given.Item1 == WrapMode.Loop, animation.IsPlaying("wave"));
            }
        );

    [Fact]
    public void AClipMovesObjectsFromTheirRestAndHoldsItsEndUntilAnotherPlays() =>
        World.Run(static world =>
        {
            var (animation, listener) = MakePuppet();
            var (arm, spark) = (animation.Transform.Find("Arm")!, animation.Transform.Find("Leg/Spark")!.SceneObject);
            animation.Play("wave");
            // At 60 frames a second the clip's half second ends with the thirtieth frame, so it
            // still plays after 29.
            world.Host.Frames(29);
            Assert.True(animation.IsPlaying("wave"));

            world.Host.Frames();
            Assert.False(animation.IsPlaying("wave"));
            world.Host.Frames(5);
            // Position is added to the rest, 1 + 10, and scale multiplies it, 2 * 3. The pose
            // stays although the clip no longer plays.
            Assert.Equal((11, 6, true), (arm.LocalPosition.X, arm.LocalScale.Y, spark.ActiveSelf));

            animation.Play("rest");
            world.Host.Frames();
            // The rest clip does not touch Arm or Spark, so what wave did to them must be undone,
            // not left behind.
            Assert.Equal((1, 2, false), (arm.LocalPosition.X, arm.LocalScale.Y, spark.ActiveSelf));
            Assert.Equal(0.5f, arm.GetComponent<SpriteRenderer>()!.color.A);

            animation.Play("wave");
            world.Host.Frames();
            // The last 0 shows that the second playing began from its start.
            Assert.Equal("01230", listener.Heard);
        });

    [Fact]
    public void SamplingPosesWhileTimeStandsStillAndSendsNothing() =>
        World.Run(static world =>
        {
            var (animation, listener) = MakePuppet();
            Time.Scale = 0;
            animation.Play("wave");
            animation["wave"]!.NormalizedTime = 0.5f;
            animation.Sample();
            // Half of the way from 0 to 10, added to the rest of 1.
            Assert.Equal(6, animation.Transform.Find("Arm")!.LocalPosition.X);

            world.Host.Seconds(1);
            // Half of 0.5 seconds is 0.25. Not even the events at 0 and 0.5 are sent, since
            // setting the time and sampling only pose.
            Assert.Equal((0.25f, ""), (animation["wave"]!.Time, listener.Heard));
        });

    [Fact]
    public void AMaskedCopyOnAHigherLayerCoversOnlyItsBonesByItsWeight() =>
        World.Run(static world =>
        {
            var (animation, _) = MakePuppet();
            var (arm, leg) = (animation.Transform.Find("Arm")!, animation.Transform.Find("Leg")!);
            var low = animation.AddClip(animation.GetClip("kick")!, "kick_Low");
            low.Layer = 5;
            // The kick clip moves Arm and Leg alike; the mask leaves this copy only Leg, so Arm
            // keeps following wave.
            low.AddToMask(leg);
            animation.Play("wave");
            animation.Play("kick_Low");
            world.Host.Seconds(0.7);
            // By now wave has ended and holds Arm at 1 + 10. On the higher layer the copy's 100
            // covers wave's 5 for Leg.
            Assert.Equal((11, 100), (arm.LocalPosition.X, leg.LocalPosition.X));

            animation.Blend("kick_Low", 0.5f);
            world.Host.Frames();
            // Half of 100 and half of the 5 that wave gives below: 50 + 2.5.
            Assert.Equal(52.5f, leg.LocalPosition.X);
            Assert.Equal(["wave", "kick", "rest", "vanish", "kick_Low"], animation.States.Select(state => state.Name));

            var before = GC.GetAllocatedBytesForCurrentThread();
            animation.Sample();
            // Posing must not allocate on this thread.
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        });

    [Fact]
    public void AnEventThatPoolsItsObjectEndsTheClipWhichStartsAfreshWhenReused() =>
        World.Run(static world =>
        {
            var (animation, listener) = MakePuppet();
            animation.play = "vanish";
            for (var life = 0; life < 2; life++)
            {
                // Turning the object on starts the clip named by play. Its first event hides the
                // object again within one frame, well before the clip's 0.1 seconds are over, so
                // the second life works only if the clip starts again from 0.
                animation.SceneObject.SetActive(false);
                animation.SceneObject.SetActive(true);
                world.Host.Frames();
                Assert.False(animation.SceneObject.ActiveSelf);
            }
            // Note(9) follows Hide in the same event list, so hearing nothing shows that the rest
            // of the list was dropped.
            Assert.Equal("", listener.Heard);
        });

    [Fact]
    public void AnAnimatorStaysInItsStateAfterTheEnd() =>
        World.Run(static world =>
        {
            var yaml = "Animator: { play: shut, clips: { shut: { wrap: loop }, open: { length: 0.5 } } }";
            var animator = Template.Parse("Gate", yaml).Clone().GetComponent<Animator>()!;
            world.Host.Seconds(1.5);
            // No length is given for shut, and 1.5 after 1.5 seconds shows that it lasts one
            // second. For a looping state the value counts on over the laps instead of returning
            // to 0.
            Assert.Equal(1.5f, animator.NormalizedTime, 0.001f);

            animator.Play("open");
            world.Host.Seconds(1);
            Assert.Equal((true, false), (animator.IsInState("Base.open"), animator.IsInState("Base.shut")));
            // One second is twice the length of open, yet the value stops at 1.
            Assert.Equal(1, animator.NormalizedTime);
        });

    /// <summary>
    /// Listed keys are spread evenly over 0 to 1. The flat pair of tens must not bulge above 10,
    /// while the third curve passes 5 rather than the straight line's 4. Before its first key a
    /// curve holds that key's value. Easing out gives 8 * (1 - 0.5 * 0.5 * 0.5) = 7 halfway, and a
    /// step keeps the old value until the next key.
    /// </summary>
    [Theory]
    [InlineData("[0, 10, 0]", 0.25f, 5)]
    [InlineData("[0, 10, 10, 0]", 0.5f, 10)]
    [InlineData("[0, 8, 0, -8, 0]", 0.125f, 5)]
    [InlineData("{ 0.5: 2, 0.7: 4 }", 0.1f, 2)]
    [InlineData("{ 0: 0, 1: 8, ease: out }", 0.5f, 7)]
    [InlineData("{ 0: 0, 1: 8, ease: step }", 0.99f, 0)]
    public void CurvesPassTheirKeysWithoutOvershooting(string yaml, float at, float value) =>
        Assert.Equal(value, Curve.FromData(DataNode.Parse("curve", yaml)).Evaluate(at), 0.001f);

    [Theory]
    [InlineData("Tail.scale: 2", "no object Tail")]
    [InlineData("alpha: 0", "has no colour")]
    [InlineData("rotation: [10, 0, 0]", "Expected a list")]
    [InlineData("lenght: 2", "no setting")]
    [InlineData("scale: { 0.5: 1, 0.2: 2 }", "rising order")]
    [InlineData("events: { 1.5: Shoot }", "fraction")]
    [InlineData("like: Walker/fly", "no clip")]
    public void AFaultyClipNamesItsLine(string entry, string message) =>
        World.Run(
            (entry, message),
            static (_, given) =>
            {
                // The entry stands on the fourth line of the text, which is the 4 expected after
                // the template's name.
                var yaml = $"Animation:\n  clips:\n    idle:\n      {given.entry}";
                var fault = Assert.Throws<ContentException>(() => Template.Parse("Bad", yaml));
                Assert.Matches($"Bad:4: .*{given.message}", fault.Message);
            }
        );

    /// <summary>
    /// Parses and clones afresh for each caller. The Listener goes on the same object as the
    /// Animation, where the clips' events call Note and Hide by name.
    /// </summary>
    static (Animation, Listener) MakePuppet()
    {
        var puppet = Template.Parse("Puppet", Puppet).Clone();
        return (puppet.GetComponent<Animation>()!, puppet.AddComponent<Listener>());
    }

    sealed class Listener : Component
    {
        public string Heard { get; private set; } = "";

        public void Note(int mark) => Heard += mark;

        public void Hide() => SceneObject.SetActive(false);
    }
}
