/*
 * Tests particle effects that are written as content, cloned from a template and run by the host's
 * simulated frames. Make sets up the screen, the camera and the effect; the tests then let time
 * pass and read the counts, the playing state or the listed vertices.
 */
namespace Vexlane.Tests;

public class ParticleTests
{
    [Fact]
    public void ASystemPlaysUntilTheLongestLifeBelowItIsOverAndDrawsNoGameNumbers() =>
        World.Run(static world =>
        {
            var system = Make(
                """
                Particles: { burst: 20, life: [0.2, 0.3] }
                children: { Embers: { Particles: { rate: 10, duration: 0.45, delay: 0.1, life: [0.1, 0.5] } } }
                """
            );
            Rng.Seed(5);
            for (var life = 0; life < 2; life++)
            {
                world.Host.Frames();
                Assert.Equal(20, system.AliveCount);
                // The system's own particles are gone after 0.3 seconds at most, but Embers may
                // last until 0.1 delay + 0.45 duration + 0.5 life = 1.05. At 0.95 the system
                // therefore still plays with no particle of its own.
                world.Host.Seconds(0.95);
                Assert.Equal((0, true), (system.AliveCount, system.IsPlaying));
                world.Host.Seconds(0.1);
                Assert.False(system.IsPlaying);
                system.Play();
            }
            // The game's generator must still give the first number of seed 5, so the particles
            // drew none from it.
            Assert.Equal(new RandomStream(5).Value, Rng.Value);
        });

    [Theory]
    [InlineData(false, 420)]
    [InlineData(true, 320)]
    public void ParticlesFlyFallAndFollowTheirEmitterUnlessInWorldSpace(bool worldSpace, float x) =>
        World.Run(
            (worldSpace, x),
            static (world, given) =>
            {
                var system = Make(
                    $"Particles: {{ burst: 1, life: 2, shape: cone, spread: 0, speed: 100, gravity: 60, worldSpace: {given.worldSpace} }}"
                );
                world.Host.Seconds(1);
                system.Transform.Position = new Vector3(100, 0, 0);
                var list = new DrawList();
                list.Build(1);

                var center = (list.Vertices[0].Position + list.Vertices[2].Position) / 2;
                // The emitter moved 100 after the launch: a particle that follows it goes from 320
                // to 420, one in world space stays. In one second it climbs 100 and falls 60 / 2 =
                // 30, hence 70 above the middle.
                Assert.Equal(given.x, center.X, 0.1f);
                Assert.Equal(568 + 70, center.Y, 0.1f);
            }
        );

    [Fact]
    public void ALoopAllocatesNothingOnceItIsFullAndEndsAfterAStop() =>
        World.Run(static world =>
        {
            var system = Make("Particles: { loop: true, rate: 100, speed: 50, stretch: 0.1 }");
            var list = new DrawList();
            world.Host.Draw = () => list.Build(1);
            world.Host.Seconds(2);

            // Two seconds have filled the loop and grown the buffers. The host draws too, so
            // listing is measured along with the simulation.
            var before = GC.GetAllocatedBytesForCurrentThread();
            world.Host.Seconds(1);
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
            Assert.InRange(system.AliveCount, 49, 51);

            system.Stop();
            world.Host.Seconds(0.6);
            Assert.False(system.IsPlaying);
        });

    static Particles Make(string yaml)
    {
        Screen.Size = new Vector2(640, 1136);
        new SceneObject().AddComponent<Camera>();
        return Template.Parse("Effect", yaml).Clone().GetComponent<Particles>()!;
    }
}
