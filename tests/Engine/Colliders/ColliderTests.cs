/*
 * Casts rays from the origin along z at boxes described in YAML, and checks which box is hit and
 * how far away. Several boxes lie nearer than the right one and must be passed over, so a wrong
 * hit shows in the name.
 */
namespace Vexlane.Tests;

public class ColliderTests
{
    [Fact]
    public void RaysHitActiveBoxesInTheirOwnSpaceNearestFirst() =>
        World.Run(static _ =>
        {
            // Turned is 20 long and scaled by 2, and its quarter turn lays those 40 along the ray,
            // from z 30 to 70. Off, Beside and Behind would come first if disabling, the centre's
            // offset or the ray's direction were ignored.
            Template
                .Parse(
                    "Range",
                    """
                    children:
                      Flat: { position: [0, 0, 90], layer: UI, BoxCollider: { size: [10, 10, 0] } }
                      Turned: { position: [0, 0, 50], rotation: [0, 90, 0], scale: 2, BoxCollider: { size: [20, 4, 4] } }
                      Off: { position: [0, 0, 10], BoxCollider: { enabled: false } }
                      Beside: { position: [0, 0, 10], BoxCollider: { center: [3, 0, 0] } }
                      Behind: { position: [0, 0, -10], BoxCollider: }
                    """
                )
                .Clone();
            // The direction is not of length 1, so a distance of 30 shows that it is measured in
            // world units, not in multiples of the direction.
            var ray = new Ray(default, new Vector3(0, 0, 7));

            Assert.True(Rays.Cast(ray, out var hit));
            Assert.Equal(("Turned", 30), (hit.Collider.Name, MathF.Round(hit.Distance)));
            // The layer mask leaves out Turned, and the ray reaches Flat, which has no depth.
            Assert.True(Rays.Cast(ray, out hit, layers: LayerMask.Of(Layers.Named("UI"))));
            Assert.Equal(("Flat", 90), (hit.Collider.Name, MathF.Round(hit.Distance)));
            // One short of the nearest face at 30.
            Assert.False(Rays.Cast(ray, out hit, maxDistance: 29));
        });
}
