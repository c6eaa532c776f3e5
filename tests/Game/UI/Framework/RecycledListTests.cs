/*
 * Checks a scrolling list that shows many rows with a few recycled objects. Show builds the list,
 * Fill gives it a row count and writes each row's index as its text, Scroll moves it, and InSight
 * reads back the indices whose rows lie inside the window. A test compares those numbers with what
 * the window size and cell size allow. For example, a window 500 high with cells of 100 shows five
 * rows.
 */
namespace Vexlane.Tests;

public class RecycledListTests
{
    [Fact]
    public void TenObjectsShowAHundredRowsFromEndToEnd() =>
        World.Run(static world =>
        {
            var list = Show("{ size: [520, 500], cellHeight: 100 }");
            Fill(list, 100);
            world.Host.Frames();
            Assert.Equal([0, 1, 2, 3, 4], InSight(list));

            // A hundred notches are meant to run well into the end of the list, so the last five
            // rows must stay in the window and nothing may show beyond row 99.
            for (var notch = 0; notch < 100; notch++)
                world.Wheel(list.Transform.Parent!.SceneObject, -1);
            world.Host.Seconds(1);
            Assert.Equal([95, 96, 97, 98, 99], InSight(list));
            // The object count is still ten at the far end: rows are reused on the way and not
            // added.
            Assert.Equal((10, 91), (GridOf(list).Transform.ChildCount, GridOf(list).positionOffset));

            // The content is 100 rows of 100, so 10,000 long. A move of 20,000 overshoots the
            // start, and the list must come to rest at row 0.
            Scroll(world, list, 0, -20_000);
            Assert.Equal([0, 1, 2, 3, 4], InSight(list));
            Assert.Equal(10, GridOf(list).Transform.ChildCount);
        });

    [Fact]
    public void AListThatShrinksWhileScrolledShowsOnlyWhatIsLeft() =>
        World.Run(static world =>
        {
            var list = Show("{ size: [520, 500], cellWidth: 170, cellHeight: 100, columns: 3 }");
            Fill(list, 200);
            Scroll(world, list, 0, 20_000);
            Assert.Equal(Enumerable.Range(186, 14), InSight(list));

            // Without a reset the list is still scrolled far past its new end of two lines, and
            // the two seconds give it time to come back to them.
            Fill(list, 4, reset: false);
            world.Host.Seconds(2);
            Assert.Equal([0, 1, 2, 3], InSight(list));

            Fill(list, 200);
            Scroll(world, list, 0, 1000);
            // Scrolling between Destory and the next Fill must do no harm, and the new rows must
            // start from the top: five lines of three, 0 to 14.
            list.Destory();
            Scroll(world, list, 0, -300);
            Fill(list, 20);
            world.Host.Frames();
            Assert.Equal(Enumerable.Range(0, 15), InSight(list));
        });

    [Fact]
    public void ASidewaysListGoesForwardAsItsContentMovesLeft() =>
        World.Run(static world =>
        {
            var list = Show("{ size: [500, 120], cellWidth: 100, cellHeight: 100 }");
            // Direction and arrangement are set before Fill, so that the rows are laid out
            // sideways from the start.
            list.GetComponent<ScrollView>()!.movement = ScrollView.Movement.Horizontal;
            GridOf(list).arrangement = Grid.Arrangement.Vertical;
            Fill(list, 50);
            // A move of 2000 to the left passes 2000 / 100 = 20 cells, so cell 20 is the first in
            // view.
            Scroll(world, list, -2000, 0);
            Assert.Equal([20, 21, 22, 23, 24], InSight(list));
        });

    [Fact]
    public void AScrolledListSentBackToItsStartShowsItsFirstRows() =>
        World.Run(static world =>
        {
            var list = Show("{ size: [520, 500], cellHeight: 100 }");
            Fill(list, 100);
            Scroll(world, list, 0, 3000);
            list.ScrollToStart();
            world.Host.Frames(2);
            Assert.Equal([0, 1, 2, 3, 4], InSight(list));
            // Scrolling on by three cells shows that the list really restarted at 0 and kept no
            // remnant of the earlier 3000.
            Scroll(world, list, 0, 300);
            Assert.Equal([3, 4, 5, 6, 7], InSight(list));
        });

    [Fact]
    public void RowsMadeAheadWhileHiddenAreTheOnesThatALongListShows() =>
        World.Run(static world =>
        {
            var list = Show("{ size: [520, 500], cellHeight: 100 }");
            var screen = list.Transform.Parent!.SceneObject;
            // Rows are made ahead only while the list is hidden; the last step of this test shows
            // that a visible list is left alone.
            screen.SetActive(false);
            list.MakeRowsAhead(Row);
            var rows = RowsOf(list);
            Assert.Equal(10, rows.Count);
            Assert.All(rows, row => Assert.False(row.ActiveSelf));

            screen.SetActive(true);
            Fill(list, 3);
            world.Host.Frames();
            // Only three of the ten prepared rows have data, so the others must stay out of sight.
            Assert.Equal([0, 1, 2], InSight(list));
            Fill(list, 100);
            Scroll(world, list, 0, 20_000);
            Assert.Equal([95, 96, 97, 98, 99], InSight(list));
            // The same ten objects serve the long list. They are compared as sets because
            // recycling may change their order.
            Assert.Equal(rows.ToHashSet(), RowsOf(list).ToHashSet());

            // A shown list keeps its rows as they are.
            list.MakeRowsAhead(Row);
            Assert.Equal([95, 96, 97, 98, 99], InSight(list));
        });

    /// <summary>
    /// Goes through the children directly, so inactive rows are included, unlike in InSight.
    /// </summary>
    static List<SceneObject> RowsOf(UIRecycleScrollView list) =>
        [.. GridOf(list).Transform.Children.ToArray().Select(row => row.SceneObject)];

    /// <summary>
    /// Parses a new template on each read, so two calls of Fill do not share one.
    /// </summary>
    static SceneObject Row => Template.Parse("Row", "Label: { size: 90 }");

    static UIRecycleScrollView Show(string parameters) =>
        BareScreen
            .Show($"{{ use: UI/Lists/RecycledList, with: {parameters} }}")
            .GetComponentInChildren<UIRecycleScrollView>()!;

    static UIRecycleGrid GridOf(UIRecycleScrollView list) => list.GetComponentInChildren<UIRecycleGrid>()!;

    /// <summary>
    /// The index written here is what InSight parses back, so a row's text has to remain a plain
    /// number. With reset false the list keeps its scroll position.
    /// </summary>
    static void Fill(UIRecycleScrollView list, int count, bool reset = true) =>
        list.Initialize(Row, count, (row, index) => row.GetComponent<Label>()!.Text = $"{index}", reset);

    /// <summary>
    /// A positive y goes forward in a vertical list, a negative x in a sideways one. The two frames
    /// let the list recycle its rows before they are read.
    /// </summary>
    static void Scroll(World world, UIRecycleScrollView list, float x, float y)
    {
        list.GetComponent<ScrollView>()!.MoveRelative(new(x, y, 0));
        world.Host.Frames(2);
    }

    /// <summary>What the rows in the window say, in reading order.</summary>
    static IEnumerable<int> InSight(UIRecycleScrollView list) =>
        list.GetComponentsInChildren<Label>()
            .Where(row =>
                list.panel!.Window.Contains(list.Transform.InverseTransformPoint(row.Transform.Position).XY())
            )
            .OrderBy(row => (-row.Transform.Position.Y, row.Transform.Position.X))
            .Select(row => int.Parse(row.Text));
}
