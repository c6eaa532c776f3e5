/*
 * Draws the gallery with and without an image whose SVG is malformed, and checks that the rest is
 * still drawn and the error logged once.
 */
namespace Vexlane.Tests;

public class WidgetDrawingTests
{
    [Fact]
    public void ABrokenPictureIsReportedOnceAndLeavesTheRestOfTheScreen() =>
        World.Run(static world =>
        {
            var gallery = Gallery.Load(world);
            var list = new DrawList();
            list.Build(1);
            var whole = list.Vertices.Length;

            world.AddContent("art/Test/Torn.svg", "<svg>\n<rect></svg>");
            var image = new SceneObject().AddComponent<Image>();
            image.Transform.SetParent(gallery.Transform, keepWorldPose: false);
            (image.SpriteName, image.Depth) = ("Test/Torn", -1);
            // Reporting at each build would leave three lines and fail Assert.Single.
            for (var frame = 0; frame < 3; frame++)
            {
                list.Build(1);
                Assert.Equal(whole, list.Vertices.Length);
            }

            Assert.Single(world.Lines, line => line.Contains("art/Test/Torn.svg:2:"));
            world.ExpectError("art/Test/Torn.svg:2:");
        });
}
