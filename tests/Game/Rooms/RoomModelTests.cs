/*
 * Tests the data model behind a room: grids that resize, cells that point into a palette,
 * containers that report their changes, and clones that share nothing with their source. Each test
 * works on model objects directly, without reading a layout. Watcher stands in as the observer and
 * copies what it is told.
 */
namespace Vexlane.Tests;

public class RoomModelTests
{
    /// <summary>
    /// Cells are a flat list, row by row. Widening "abcdef" from 3 to 4 columns pads each row,
    /// giving "abc." and "def."; narrowing to 2 columns and 3 rows cuts c and f and adds an empty
    /// row. A width of 0 gives an empty list.
    /// </summary>
    [Theory]
    [InlineData("abcdef", 3, 4, 2, "abc.def.")]
    [InlineData("abcdef", 3, 2, 3, "abde..")]
    [InlineData("abcdefg", 3, 3, 1, "abc")]
    [InlineData("", 8, 3, 2, "......")]
    [InlineData("abcdef", 3, 0, 5, "")]
    public void Resizing_keeps_each_cell_at_its_column_and_row(
        string cells,
        int width,
        int x,
        int y,
        string expected
    ) => Assert.Equal(expected, string.Concat(Grid2DList<char>.ChangeListBySetXY([.. cells], width, x, y, '.')));

    [Fact]
    public void Cells_follow_their_palette_entry_when_an_earlier_one_is_removed() =>
        World.Run(static _ =>
        {
            var grid = new ForJSON.ObservableSpritePackAndNamePaletteAndGridTileData();
            grid.SetUnitXY(4, 1);
            grid.GetPalette().AddRange([new("p", "A"), new("p", "B"), new("p", "C")]);
            // The fourth cell is left unset, to show that an empty cell reads as an item with an
            // empty name.
            for (var cell = 0; cell < 3; cell++)
                grid.SetTileItemID(cell, cell);

            // Cell 1 loses its entry and becomes empty. Cell 2 pointed at index 2 and must now
            // point at 1 to go on showing C.
            grid.GetPalette().RemoveAt(1);

            Assert.Equal(
                ["A", "", "C", ""],
                Enumerable.Range(0, 4).Select(i => grid.GetPaletteItemOfTile(i).GetName())
            );
        });

    [Fact]
    public void Observers_see_each_change_while_the_log_holds_it() =>
        World.Run(static _ =>
        {
            var wave = new ObserverbleWaveData();
            var watcher = new Watcher();
            watcher.InitAsObserver(wave);

            var first = wave.MakeAndAddNewObject();
            var second = wave.MakeAndAddNewObject();
            var replacement = new AreaData();
            wave.SetAt(0, replacement);
            wave.SetNextKillRate(0.5f);

            // The first pair comes from attaching the observer, then one for each of the two
            // additions, one for the replacement at index 0, and one for the kill rate.
            Assert.Equal([(-1, -1), (0, -1), (0, -1), (1, 0), (102, -1)], watcher.Seen);
            // The log is back at -1 once the observers have run, so they have to read it during
            // the call.
            Assert.Equal(-1, wave.changeLog.type);
            Assert.Equal([replacement, second], wave.GetList());
            Assert.Null(first.parentContainer);
        });

    [Fact]
    public void A_cloned_overlay_keeps_its_sprite_in_a_reference_of_its_own() =>
        World.Run(static _ =>
        {
            var overlays = new ForJSON.ObserverbleList__overlayTileData();
            var original = overlays.MakeAndAddNewObject().sprPackAndName;
            original.SetPackAndName("pack", "name");

            overlays.CloneAt(0);
            // Changed after cloning: if both overlays shared one reference, the copy would now
            // read "other" too.
            original.SetPackAndName("other", "other");

            var copy = overlays.GetList()[1].sprPackAndName;
            Assert.Equal(("pack", "name"), (copy.GetPack(), copy.GetName()));
        });

    sealed class Watcher : IObserver
    {
        public List<(int Kind, int Value)> Seen { get; } = [];

        public List<IContainer> containerList { get; set; } = null!;

        /// <summary>
        /// Stores the two values and not the observable, whose log is reset after the call.
        /// </summary>
        public void ApplyObservableChange(IObservable toApply) =>
            Seen.Add((toApply.changeLog.type, toApply.changeLog.value));

        public bool CanContainAsContainerItem(IContainer container) => true;

        public bool CanTakeOutAsContainerItem(IContainer container) => true;

        public void OnItemAdded(IContainer container) { }

        public void OnItemRemoved(IContainer container) { }
    }
}
