/*
 * Follows one enemy attack from the shot to the hit and checks what the player is shown at each
 * stage. The waits must stay in this order, since each check looks at the scene as the wait before
 * it left it.
 */
namespace Vexlane.Tests;

public sealed class ShotFeedbackTests
{
    [Fact]
    public void AnEnemysAttackClipEndsInAHitThatIsSeenAndFelt() =>
        World.Run(static world =>
        {
            var skirmish = new Skirmish(world, "ai: Fix; speed: 0");
            var camera = CameraCommander.Main;
            camera.Init(skirmish.Hero.tf);
            skirmish.Spawn(z: 0);

            world.Host.Until(() => BulletManager.bullets.Count > 0);
            Assert.Single(Scene.FindComponents<ShotEffect>());
            Assert.Empty(Scene.FindComponents<DamageNumberItem>());

            world.Host.Until(() => BulletManager.bullets.Count == 0);
            Assert.Single(Scene.FindComponents<HitMarkCommander>());
            var number = Assert.Single(Scene.FindComponents<DamageNumberItem>());
            Assert.Same(skirmish.Hero, number.GetStagingData().battleCharData);

            // The camera must swing at least 10 along z from its resting place, then settle back
            // to it.
            world.Host.Until(() => MathF.Abs(Sway()) >= 10, seconds: 0.1);
            world.Host.Until(() => MathF.Abs(Sway()) < 0.01f, seconds: 0.2);

            float Sway() => camera.GetCurrentFieldPos().Z - camera.cameraCenterFieldPosFinal.Z;
        });
}
