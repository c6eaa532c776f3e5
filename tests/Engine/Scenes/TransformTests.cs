/*
 * Tests the poses of transforms: how world values follow from the parents, how Euler angles are
 * written and read back, and where smooth objects are drawn between fixed steps. The pose tests
 * compare two ways to the same result, such as a property against a transformed point or a figure
 * against a freshly built reference. The smoothing tests move a Probe from within its hooks, pass
 * frames of chosen length to GameLoop.Frame and compare DrawPosition with a blend worked out by
 * hand.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using CsCheck;

namespace Vexlane.Tests;

public class TransformTests
{
    /// <summary>
    /// Allows a small distance, since poses that went through sines and matrices are not exact;
    /// tests that demand identical values use Assert.Equal instead.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 2e-3f, $"Expected {expected}, got {actual}");

    [Fact]
    public void WorldPosesFollowEveryAncestor() =>
        World.Run(static _ =>
        {
            var (top, middle, leaf) = (
                new SceneObject().Transform,
                new SceneObject("m").Transform,
                new SceneObject("l").Transform
            );
            middle.SetParent(top);
            leaf.SetParent(middle);
            leaf.LocalPosition = Vector3.UnitZ;
            AssertNear(Vector3.UnitZ, leaf.Position);

            top.LocalEulerAngles = new Vector3(0, 90, 0);
            top.LocalScale = new Vector3(2);
            top.Position = new Vector3(0, 5, 0);
            // The quarter turn about Y takes Z to X, the scale doubles it and the top's position
            // lifts it, which gives (2, 5, 0).
            AssertNear(new Vector3(2, 5, 0), leaf.Position);
            middle.SceneObject.SetActive(false);
            Assert.Same(leaf, top.Find("m/l"));

            // Leaving the parent keeps the world pose, so the former world values are now the
            // local ones.
            leaf.SetParent(null);
            AssertNear(new Vector3(2, 5, 0), leaf.LocalPosition);
            AssertNear(Vector3.UnitX, leaf.Forward);
            AssertNear(new Vector3(2), leaf.LocalScale);

            leaf.EulerAngles = new Vector3(90, 0, 30);
            // At a pitch of 90 the turns about Y and Z share one axis and cannot be told apart
            // from the rotation alone, so the angles must read back as they were written.
            leaf.EulerAngles = leaf.EulerAngles with { Y = 200 };
            Assert.Equal(new Vector3(90, 200, 30), leaf.LocalEulerAngles);
        });

    [Fact]
    public void APositionIsTheWorldPoseOfTheOriginThroughEveryKindOfChange() =>
        World.Run(static _ =>
        {
            var all = Enumerable.Range(0, 8).Select(_ => new SceneObject().Transform).ToArray();
            // Counts the rounds in which the probe lies at its parent's origin with a grandparent
            // above, so that the last assertion fails if the random changes stop producing that
            // case.
            var atOrigins = 0;
            for (var round = 0; round < 3000; round++)
            {
                var (one, other) = (all[Rng.Range(0, all.Length)], all[Rng.Range(0, all.Length)]);
                var point = new Vector3(Rng.Range(-50f, 50f), Rng.Range(-50f, 50f), Rng.Range(-50f, 50f));
                Action[] changes =
                [
                    () => one.LocalPosition = Rng.Value < 0.6f ? Vector3.Zero : point,
                    () => one.Position = point,
                    () => one.LocalScale = new Vector3(Rng.Range(0.5f, 3f), 1, Rng.Range(0.5f, 3f)),
                    () => one.LocalEulerAngles = point,
                    () => one.SetParent(other.IsChildOf(one) ? null : other, keepWorldPose: Rng.Value < 0.5f),
                ];
                // One change runs per round. The IsChildOf test passed to SetParent keeps an
                // object from going under its own descendant, which would close a loop.
                changes[Rng.Range(0, changes.Length)]();

                var probe = all[Rng.Range(0, all.Length)];
                atOrigins += probe.Parent?.Parent is not null && probe.LocalPosition == Vector3.Zero ? 1 : 0;
                // The equality is exact: both ways to the world position must give the same
                // numbers, whichever ancestor changed last.
                Assert.Equal(probe.TransformPoint(Vector3.Zero), probe.Position);
            }
            Assert.True(atOrigins > 100);
        });

    [Fact]
    public void EulerAnglesReadBackAsTheSameTurn() =>
        Gen.Int[-24, 24]
            .Array[3]
            .Sample(steps =>
            {
                // Multiples of 15 from -360 to 360 degrees include the poles at a pitch of 90.
                // Turned points are compared, since different angles can describe one turn.
                var turn = Rotations.Euler(steps[0] * 15, steps[1] * 15, steps[2] * 15);
                var probe = new Vector3(1, 2, 3);
                AssertNear(Vector3.Transform(probe, turn), Vector3.Transform(probe, Rotations.Euler(turn.ToEuler())));
            });

    [Fact]
    public void ATurnAboutYAloneHasTheBitsOfTheGeneralForm() =>
        Gen.Float.Sample(degrees =>
        {
            var general = Quaternion.CreateFromYawPitchRoll(degrees * Numbers.DegToRad, 0, 0);
            var turn = Rotations.Euler(0, degrees, 0);
            // Compared as raw bits, because float equality would let -0 pass for 0.
            Assert.Equal(
                Unsafe.As<Quaternion, Vector128<uint>>(ref general),
                Unsafe.As<Quaternion, Vector128<uint>>(ref turn)
            );
        });

    [Fact]
    public void AnglesWrittenOneAfterAnotherTurnTheObjectByTheLastOfThem() =>
        World.Run(static _ =>
        {
            var holder = new SceneObject().Transform;
            var figure = new SceneObject().Transform;
            figure.SetParent(holder);
            holder.LocalScale = new Vector3(1, 1, 2);
            Func<Transform, object>[] reads =
            [
                one => one.LocalRotation,
                one => one.Rotation,
                one => one.Forward,
                one => one.TransformPoint(Vector3.One),
                one => one.InverseTransformPoint(Vector3.One),
                one => one.LocalToWorld,
                one => one.DrawMatrix,
                one => one.SceneObject.Clone().Transform.LocalRotation,
            ];
            foreach (var read in reads)
            {
                // Each reader is the first to ask after three fresh writes, so one that used an
                // older pose, or added the turns up, would differ from the reference.
                foreach (var degrees in (float[])[10, 370, 33.3f])
                    figure.LocalEulerAngles = new Vector3(90, degrees, 0);

                var answer = read(figure);
                var reference = new SceneObject().Transform;
                reference.SetParent(holder, keepWorldPose: false);
                reference.LocalRotation = Rotations.Euler(90, 33.3f, 0);
                Assert.Equal(read(reference), answer);
                Assert.Equal(new Vector3(90, 33.3f, 0), figure.LocalEulerAngles);
            }
        });

    // What a smooth object at x = 0 does in a frame of so many seconds, after a frame of one step, and where it and a
    // child one unit ahead of it are drawn. In the acts, "1" and "2" are the frame's steps, and "f" its frame hook.
    public static TheoryData<string, double, float, float> SmoothCases =>
        new()
        {
            { "1+10", 0.025, 2.5f, 2.5f },
            { "1+10 f+1", 0.025, 11, 11 },
            { "f+1", 0.025, 1, 1 },
            { "1+10 1-10", 0.025, 0, 0 },
            { "1+10 1snap", 0.025, 10, 10 },
            { "1+10", 0.045, 10, 10 },
            { "2+10", 0.045, 2.5f, 2.5f },
            { "1+10 2+10", 0.045, 12.5f, 12.5f },
            { "1turn", 0.025, 0, MathF.Sin(22.5f * Numbers.DegToRad) },
            { "1turn f+1", 0.025, 1, 1 + MathF.Sin(22.5f * Numbers.DegToRad) },
        };

    /// <summary>
    /// A position written in the frame hook is drawn as it stands, but position and turn are
    /// treated apart: in the last case the position is already at 1 while the turn is still a
    /// quarter of its way, 22.5 of 90 degrees.
    /// </summary>
    [Theory]
    [MemberData(nameof(SmoothCases))]
    public void ASmoothObjectIsDrawnBetweenThePosesAroundTheLatestStep(
        string acts,
        double seconds,
        float x,
        float childX
    ) =>
        World.Run(
            (acts, seconds, x, childX),
            static (_, test) =>
            {
                var mover = Probe.Make("a");
                var child = new SceneObject().Transform;
                child.SetParent(mover.Transform);
                child.LocalPosition = Vector3.UnitZ;
                mover.SceneObject.Smooth = true;
                // This step passes before Inside is set, so the acts count from the next frame.
                // There, 0.025 seconds hold one step and a quarter of another, so +10 is drawn at
                // 2.5; 0.045 seconds hold two steps and a quarter.
                GameLoop.Frame(0.02);

                var steps = 0;
                mover.Inside = hook =>
                {
                    steps += hook == "step" ? 1 : 0;
                    var when =
                        hook == "step" ? $"{steps}"
                        : hook == "frame" ? "f"
                        : "-";
                    foreach (var act in test.acts.Split(' ').Where(act => act.StartsWith(when)))
                    {
                        var what = act[when.Length..];
                        if (what == "snap")
                            mover.Transform.Snap();
                        else if (what == "turn")
                            mover.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
                        else
                            mover.Transform.Position += new Vector3(float.Parse(what), 0, 0);
                    }
                };
                GameLoop.Frame(test.seconds);
                Assert.Equal(test.x, mover.Transform.DrawPosition.X, 3e-3f);
                Assert.Equal(test.childX, child.DrawPosition.X, 3e-3f);
            }
        );

    [Fact]
    public void ASmoothObjectIsDrawnBetweenStepsUnlessItSnaps() =>
        World.Run(static _ =>
        {
            var mover = Probe.Make("a");
            var rider = new SceneObject().Transform;
            rider.SetParent(mover.Transform);
            rider.LocalPosition = Vector3.UnitZ;
            (mover.Transform.LocalScale, mover.Transform.LocalEulerAngles) = (new Vector3(2), new Vector3(0, 90, 0));
            mover.SceneObject.Smooth = true;
            // Other hooks write the same position back, and the blend goes on in spite of it.
            mover.Inside = hook => mover.Transform.Position += hook == "step" ? new Vector3(10, 0, 0) : default;

            // The rider is carried two units along the mover's turned and scaled forward.
            GameLoop.Frame(0.025);
            AssertNear(new Vector3(4.5f, 0, 0), rider.DrawPosition);

            mover.Transform.Snap();
            // No step runs here: 0.005 left over and 0.005 new make half a step. A blend would put
            // the rider at 5 + 2 = 7, but after the snap the mover is drawn at 10.
            GameLoop.Frame(0.005);
            AssertNear(new Vector3(12, 0, 0), rider.DrawPosition);
        });
}
