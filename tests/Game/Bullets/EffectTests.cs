/*
 * Checks the life of pooled battle effects: how they start, how long they last and when they go
 * back to their pools. The tests make effects through EffectManager, or rent damage numbers and
 * stage them, then let the world run and look at the pool queues, the active flags or the labels
 * on the stage. Durations are measured in play time, which stops while Time.Scale is 0.
 */
namespace Vexlane.Tests;

public sealed class EffectTests
{
    const string Explosion = "Prefab/effect/explosion";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APooledEffectStartsFromItsOwnScaleAtEveryUse(bool standsUp) =>
        World.Run(
            standsUp,
            static (world, standsUp) =>
            {
                Func<string, Vector3, Vector3, SceneObject> make = standsUp
                    ? EffectManager.MakeYExpandDispoableEffect
                    : EffectManager.MakeDisposableParticleEffect;
                var first = make(Explosion, default, new Vector3(2));
                var (doubled, size) = (first.Transform.LocalScale, first.GetAllChildren(true).Length);
                world.Host.Seconds(1);
                Assert.False(first.ActiveSelf);

                // The same object must come back, or the scale check below would say nothing about
                // reuse. A zero scale here means the effect's own size.
                Assert.Same(first, make(Explosion, default, Vector3.Zero));
                // The first use was doubled, so half of it is the effect's own scale. A scale
                // applied on top of the last use would grow with each one. The child count shows
                // that reuse adds no objects.
                Assert.Equal((doubled / 2, size), (first.Transform.LocalScale, first.GetAllChildren(true).Length));
                world.Host.Seconds(1);
                Assert.False(first.ActiveSelf);
            }
        );

    [Theory]
    [InlineData(0.8f, 41, 44)]
    [InlineData(0, 1, 3)]
    public void ASpawnWarningShrinksOverItsTime(float seconds, int least, int most) =>
        World.Run(
            (seconds, least, most),
            static (world, given) =>
            {
                Scene.Load("battle");
                EffectManager.MakeZombieAlert(new Vector2(10, 20), given.seconds);
                var warning = (ZombieAlertCommander)StageObjectsManager.poolMBQueueToClear.Single();
                Assert.Equal(250, warning.alertCircle.LocalScale.X);
                world.Host.Until(() => warning.isInQueue);
                // At 0.02 seconds a step, 0.8 seconds are 40 steps, and the range leaves a few for
                // starting and returning. A time of zero must still end, within three steps.
                Assert.InRange(Time.StepCount, given.least, given.most);
                Assert.Equal(50, warning.alertCircle.LocalScale.X);
            }
        );

    [Fact]
    public void MarksAndDropsReturnToTheirPoolsByThemselves() =>
        World.Run(static world =>
        {
            Scene.Load("battle");
            EffectManager.MakeHitEffect(default, Quaternion.Identity, Color.White, 2);
            EffectManager.MakeHitEffect2(default);
            EffectManager.MakeBloodEffect(default, 10, 5, 0, 1);
            // A template that has no queue yet counts as 0.
            int[] Returned() =>
                [.. EffectManager.singleton.effectTemplate.Select(kind => Pool.GetQueue(kind)?.Count ?? 0)];

            world.Host.Seconds(8);
            // The copy of the last template is still out after 8 seconds and is back by 9.1.
            Assert.Equal([1, 0, 1, 0], Returned());
            world.Host.Seconds(1.1);
            Assert.Equal([1, 0, 1, 1], Returned());
        });

    [Fact]
    public void ADamageNumberStaysWhereTheHitWasForTwoSecondsOfPlayOrUntilTheStageIsCleared() =>
        World.Run(static world =>
        {
            Scene.Load("battle");
            var stage = RootUI.singleton.DamageNumberStage;
            var target = Fighter.Make(position: new Vector3(100, 0, 0));
            void Show(int damage, bool isCritical) =>
                DamageNumberItem
                    .Rent()
                    .Stage(
                        stage,
                        new()
                        {
                            battleCharData = target.Data,
                            damage = damage,
                            isCritical = isCritical,
                        }
                    );
            string[] Shown() =>
                [.. stage.GetComponentsInChildren<Label>().Select(label => $"{label.Name} {label.Text}")];

            Show(486, isCritical: true);
            // The target leaves after the hit, so a number that followed it would fail the
            // position check below.
            target.Transform.Position = default;
            world.Host.Seconds(1);
            Assert.Equal(420, stage.Transform.GetChild(0).SceneObject.ScreenPoint().X, 0.5);

            Show(162, isCritical: false);
            // Three seconds pass with play stopped, and neither number may age.
            Time.Scale = 0;
            world.Host.Seconds(3);
            Assert.Equal(["Label_Critical 486", "Label 162"], Shown());

            Time.Scale = 1;
            // The first number has now had 2.1 seconds of play and is gone, while the second has
            // had 1.1 and stays.
            world.Host.Seconds(1.1);
            Show(7, isCritical: false);
            world.Host.Frames(2);
            Assert.Equal(["Label 162", "Label 7"], Shown());
            // A newly rented number must start opaque, whatever an earlier use left on it.
            Assert.Equal(1, stage.GetComponentsInChildren<Label>()[1].Alpha);

            stage.Clear();
            Assert.Empty(Shown());
        });
}
