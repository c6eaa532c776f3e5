/*
 * Tests the meshes made from short descriptions of a limb, and the figures put together from such
 * limbs. The shape tests parse a line of content into a LimbShape and examine its Mesh, along with
 * the coarser Simpler mesh where there is one. The last test clones a whole robot and reads the
 * meshes that a DrawList gathers for it.
 */
namespace Vexlane.Tests;

public class FigureTests
{
    /// <summary>
    /// The corners follow from the description. A box of 10, 20, 30 at 1, 2, 3 reaches half its
    /// size each way, so x runs from 1 - 5 = -4 to 1 + 5 = 6. The mirrored box has a copy at x -5,
    /// and a ring of 4 at z 9 reaches 9 + 1 = 10 on both ground axes.
    /// </summary>
    [Theory]
    [InlineData("box: [10, 20, 30], at: [1, 2, 3]", "[-4, -8, -12]", "[6, 12, 18]")]
    [InlineData("sphere: [40, 20], sides: 40", "[-20, -10, -20]", "[20, 10, 20]")]
    [InlineData("capsule: 4, to: [10, 0, 0]", "[-2, -2, -2]", "[12, 2, 2]")]
    [InlineData("box: 2, at: [5, 0, 0], mirror: true", "[-6, -1, -1]", "[6, 1, 1]")]
    [InlineData("box: 2, at: [0, 0, 9], ring: 4", "[-10, -1, -10]", "[10, 1, 10]")]
    [InlineData("cone: [10, 20], round: 0", "[-5, -10, -5]", "[5, 10, 5]")]
    [InlineData("wedge: 10", "-5", "5")]
    [InlineData("torus: [20, 4], turn: [90, 0, 0]", "[-10, -10, -2]", "[10, 10, 2]")]
    public void APartFillsItsSizeWithAClosedSkinThatFacesOutward(string part, string min, string max) =>
        World.Run(
            (part, min, max),
            static (_, given) =>
            {
                var full = DataNode.Parse("limb", $"{{ {given.part} }}").As<LimbShape>().Mesh;

                // The simpler form, drawn where a unit is about a pixel, may stray a little further.
                foreach (var (mesh, stray) in (ReadOnlySpan<(Mesh?, float)>)[(full, 0.6f), (full.Simpler, 0.8f)])
                {
                    if (mesh == null)
                        continue;

                    var (min, max) = (
                        DataNode.Parse("", given.min).As<Vector3>(),
                        DataNode.Parse("", given.max).As<Vector3>()
                    );
                    Assert.InRange(Vector3.Distance(min, mesh.Bounds.Min), 0, stray);
                    Assert.InRange(Vector3.Distance(max, mesh.Bounds.Max), 0, stray);

                    // Over a closed skin the outward areas cancel, and enclose a positive volume.
                    var (areas, volume) = (Vector3.Zero, 0f);
                    foreach (var corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
                    {
                        var (a, b, c) = (corners[0], corners[1], corners[2]);
                        var area = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
                        // The cross product is turned to the side of the corner normals, so the
                        // sums test the normals and not the winding. A triangle without area has
                        // sign 0 and adds nothing.
                        area *= Math.Sign(Vector3.Dot(area, a.Normal + b.Normal + c.Normal));
                        (areas, volume) = (areas + area, volume + Vector3.Dot(area, a.Position));
                    }
                    Assert.InRange(areas.Length(), 0, 0.01f);
                    // The sum is six times the enclosed volume, and would be negative if the
                    // normals pointed inward.
                    Assert.True(volume > 0);
                }
            }
        );

    [Theory]
    [InlineData("sphere: 40", true)]
    [InlineData("capsule: [20, 40]", true)]
    [InlineData("cylinder: [40, 20], sides: 6, round: 5", false)]
    [InlineData("torus: [40, 8], sides: 8", false)]
    public void ARoundPartHasASimplerFormWhileAPrismWithWideRoundedEdgesKeepsItsOwn(string part, bool simpler) =>
        World.Run(
            (part, simpler),
            static (_, given) =>
            {
                var mesh = DataNode.Parse("limb", $"{{ {given.part} }}").As<LimbShape>().Mesh;
                Assert.Equal(given.simpler, mesh.Simpler != null);
                if (mesh.Simpler is { } coarse)
                    Assert.True(coarse.Indices.Count < mesh.Indices.Count * 3 / 4);
            }
        );

    [Fact]
    public void AFigureFlashesHidesAndMeasuresAllItsLimbs() =>
        World.Run(static _ =>
        {
            Screen.Size = new Vector2(640, 1136);
            new SceneObject().AddComponent<Camera>();
            var figure = (Figure)Template.Load("Test/Robot")!.Clone().GetComponentInChildren<Renderer>()!;
            var list = new DrawList();
            figure.flash = Color.White;
            list.Build(1);
            // The robot has six limbs, and each must carry the figure's flash.
            Assert.Equal(Enumerable.Repeat(Color.White, 6), list.Meshes.ToArray().Select(mesh => mesh.Flash));

            figure.enabled = false;
            list.Build(1);
            Assert.Equal(0, list.Meshes.Length);
            // Bounds must still cover the whole figure, about 67 high, while it is disabled and
            // lists no mesh.
            Assert.Equal(67, figure.Bounds.Size.Y, 2f);
        });
}
