/*
 * Checks that fog is clear around a revealer's current place and closes again behind it. The test
 * moves one revealer over a fog plane and, after two frames at each place, reads the alpha of
 * single pixels.
 */
namespace Vexlane.Tests;

public sealed class FogTests
{
    [Fact]
    public void TheClearDiscFollowsItsRevealer() =>
        World.Run(static world =>
        {
            TestFloor.Describe();
            var plane = new SceneObject();
            plane.Transform.LocalScale = new(256, 256, 1);
            plane.Transform.Rotation = Rotations.Euler(90, 0, 0);
            plane.AddComponent<SpriteRenderer>();
            plane.AddComponent<BoxCollider>().size = new(1, 1, 0.01f);
            var fog = plane.AddComponent<FogOfWarManager>();
            var revealer = new SceneObject().AddComponent<Revealer>();
            revealer.radius = 10;

            foreach (var x in (int[])[-50, 125])
            {
                revealer.Transform.Position = new(x, 0, 30);
                world.Host.Frames(2);
                Assert.Equal((0, 0, 1), (AlphaAt(x, 30), AlphaAt(x, 40), AlphaAt(x, 41)));
            }
            // The disc has moved on to x = 125, so its first place must be covered again.
            Assert.Equal(1, AlphaAt(-50, 30));

            // The plane spans 256 units about the origin, one pixel to a unit: x = -50, z = 30 is
            // column 78 of row 158.
            float AlphaAt(int x, int z) => fog.Pixels[128 + x + (128 + z) * 256].A;
        });
}
