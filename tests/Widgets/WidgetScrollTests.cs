/*
 * Scrolls the gallery's list by every input it takes and checks where it comes to rest. The list's
 * local Y is the distance scrolled: 0 at the start and End, which works out at 665, at the last
 * row. Since drags and flings settle over time, the tests run the host for a while before they
 * read a resting position.
 */
namespace Vexlane.Tests;

public class WidgetScrollTests
{
    // 12 rows of 88, less the gap under the last, with the margins, in a window of 400.
    const float End = 4 + 12 * 88 - 3 + 8 - 400;

    [Fact]
    public void AListScrollsByDragWheelAndBarAndStopsAtItsEnds() =>
        World.Run(static world =>
        {
            var gallery = Gallery.Load(world);
            var view = gallery.Part<ScrollView>("List/View");
            float Scrolled() => view.Transform.LocalPosition.Y;
            Time.Scale = 0;

            world.Drag(Scene.Find("Row2")!, new Vector2(0, 100));
            world.Host.Seconds(1);
            Assert.Equal(100, Scrolled(), 1f);
            // The clip moves against the list, so the window stays where it is on the screen.
            Assert.Equal(-Scrolled(), view.Panel.clipOffset.Y, 0.01f);
            Assert.Equal(0, gallery.Clicks);
            // Rows are 88 apart, so after 100 Row0 is out of the window and must not be hit there.
            Assert.NotEqual(Scene.Find("Row0"), PointerRouter.HitTest(Scene.Find("Row0")!.ScreenPoint()));

            world.Drag(Scene.Find("Row3")!, new Vector2(0, 100), fling: true);
            world.Host.Seconds(2);
            // The drag alone would reach about 200; anything beyond 250 comes from the fling.
            Assert.InRange(Scrolled(), 250, End);

            world.Wheel(Scene.Find("Controls/List")!, -30);
            Assert.Equal(End, Scrolled(), 1f);
            world.Click("Row11");
            Assert.Equal(1, gallery.Clicks);

            world.Drag(Scene.Find("Row11")!, new Vector2(0, 200));
            // Past the end the list gives way by only part of the 200 dragged, and then springs
            // back.
            Assert.InRange(Scrolled(), End + 10, End + 150);
            world.Host.Seconds(1);
            Assert.Equal(End, Scrolled(), 1f);

            world.Drag(Scene.Find("ScrollBar")!, new Vector2(0, 300));
            Assert.Equal(0, Scrolled(), 1f);
        });

    [Fact]
    public void AListThatBecomesShortReturnsToItsStartThoughSwitchedOff() =>
        World.Run(static world =>
        {
            var view = Gallery.Load(world).Part<ScrollView>("List/View");
            // The move of 5000 is cut to End at once, with no frame run in between.
            view.MoveRelative(new Vector3(0, 5000, 0));
            Assert.Equal(End, view.Transform.LocalPosition.Y, 1f);

            // Two rows of 88 remain and fit in the window of 400, so the only valid position is 0.
            foreach (var row in view.Transform.Find("Grid")!.Children[2..])
                row.SceneObject.Destroy();
            // Disabled before the next frame, so the return must not depend on the view being
            // enabled.
            view.enabled = false;
            world.Host.Frames(3);
            Assert.Equal(0, view.Transform.LocalPosition.Y, 0.01f);
        });

    [Fact]
    public void AnyChildCanBeCentred() =>
        World.Run(static world =>
        {
            Gallery.Load(world);
            var centerer = Scene.Find("View/Grid")!.AddComponent<CenterOnChild>();
            world.Drag(Scene.Find("Row2")!, new Vector2(0, 70));
            Assert.Equal("Row3", centerer.CenteredObject!.Name);

            centerer.CenterOn(Scene.Find("Row0")!.Transform);
            world.Host.Seconds(1);
            // Row0 lies at the top of the list and the window's middle is 200 down, so centring it
            // takes the list before its start, where it must stay.
            Assert.Equal(Scene.Find("Controls/List")!.ScreenPoint().Y, Scene.Find("Row0")!.ScreenPoint().Y, 0.5f);
        });

    [Fact]
    public void ClippedRowsAreNeitherDrawnNorLaidOut() =>
        World.Run(static world =>
        {
            var grid = Gallery.Load(world).Part<Grid>("List/View/Grid");
            var (root, list) = (grid.GetComponentInParent<WidgetRoot>()!, new DrawList());
            list.Build(1);
            var before = (root.DrawnWidgets, list.Vertices.Length);

            var first = Scene.Find("Row0")!;
            var rows = Enumerable.Range(0, 999).Select(_ => first.Clone(grid.Transform)).ToList();
            // The clones need their places before the frame runs, because lying outside the window
            // is what spares them drawing and layout.
            grid.Reposition();
            world.Host.Frames();
            list.Build(1);
            Assert.Equal(before, (root.DrawnWidgets, list.Vertices.Length));
            // The frame and the build must not lay out even one clone's label.
            Assert.All(rows, row => Assert.Equal(0, row.GetComponentInChildren<Label>()!.LayoutCount));
        });
}
