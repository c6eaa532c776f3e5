/*
 * Paints a room plan into the layout data of a room. Paint sets the size first, since walls and
 * floor fill grids by cell, then lays walls, floor, marked objects and monster waves in turn.
 * Positions go through ToGround, which moves the origin from the plan's corner to the room's
 * centre. Sprites come from the theme's pack, and random choices from a stream seeded by the
 * plan's number, so the same plan gives the same room.
 */
using SpriteGrid = Vexlane.Game.Rooms.ObservablePaletteAndGridTileData<Vexlane.Game.Rooms.ObservableSpritePackAndNameData>;

namespace Vexlane.ContentBuild;

/// <summary>Turns a plan into a layout with a theme's sprites and props.</summary>
sealed class RoomPainter(RoomPlan plan, string theme)
{
    const float WallShadowDepth = 28;

    /// <summary>The share of floor tiles that have a detail.</summary>
    const float DetailChance = 0.24f;

    static readonly Vector2 tile = new(RoomJSONData.uWidth, RoomJSONData.uHeight);

    /// <summary>Taken off a summon area's tiles, so that a monster at its edge does not stand in a wall or a prop.</summary>
    static readonly Vector2 summonMargins = new(70, 80);
    /// <summary>
    /// The repeated name is a weight: rivets make up half of the details.
    /// </summary>
    static readonly string[] floorDetails = ["floor_rivets", "floor_rivets", "floor_vent", "floor_worn"];

    readonly string pack = SpriteAssist.PackFolder + theme;
    readonly RoomJSONData room = new();

    // Seeded by the plan, so that the table only changes when its sources do.
    readonly RandomStream random = new(plan.Number);

    public RoomJSONData Paint()
    {
        room.SetRoomXY(plan.Columns, plan.Rows);
        foreach (var slot in Enum.GetValues<RoomSprite>())
            room.roomSprites.SetAt((int)slot, new(pack, slot.ToString()));
        PaintWalls();
        Fill(room.floorTileGrid, plan.Cells.Select(cell => FloorTile(cell.Column, cell.Row)));
        foreach (var (column, row, mark) in plan.Cells)
            Place(mark, ToGround(new Vector2(column, row) + new Vector2(0.5f)));
        foreach (var wave in plan.waves)
            AddWave(wave);
        return room;
    }

    /// <summary>
    /// Keeps two decimals, which drops floating-point noise from the stored numbers.
    /// </summary>
    static Vector2 Tidy(Vector2 value) => Vector2.Round(value * 100) / 100;

    /// <summary>
    /// In a plan 10 columns wide, column 0 begins 5 tiles left of the centre.
    /// </summary>
    Vector2 ToGround(Vector2 tiles) => Tidy((tiles - new Vector2(plan.Columns, plan.Rows) / 2) * tile);

    /// <summary>
    /// Draws once per tile and a second time only for a detail, so an added draw or another cell
    /// order changes the tiles after it. Plain tiles alternate like a chessboard.
    /// </summary>
    string FloorTile(int column, int row) =>
        random.Value < DetailChance ? floorDetails[random.Range(0, floorDetails.Length)]
        : (column + row) % 2 == 0 ? "floor_plain"
        : "floor_alt";

    void PaintWalls()
    {
        // With 11 columns the slot is 4 and the door column 5, the exact middle; with 12 it is
        // column 6, right of the middle.
        var doorSlot = (plan.Columns - 2) / 2;
        var doorColumn = doorSlot + 1;
        room.wallTileDoorGrid.SetDoorRightPos(doorSlot);
        FillWall(room.wallTileGrid, Bay);
        FillWall(
            room.wallTileDoorGrid,
            column =>
                column == doorColumn - 1 ? "wall_before_door"
                : column == doorColumn + 1 ? "wall_after_door"
                : Bay(column)
        );

        var shadowZ = (room.Height() - WallShadowDepth) / 2;
        // Two shadows, so that the door column between them stays clear. With 11 columns they
        // cover columns 0 to 4 and 6 to 10, and the first is centred 3 tiles left of the middle.
        foreach (var (from, to) in (ReadOnlySpan<(int, int)>)[(0, doorColumn), (doorColumn + 1, plan.Columns)])
        {
            var x = (from + to - plan.Columns) * tile.X / 2;
            AddOverlay("wall_shadow", new(x, shadowZ), new((to - from) * tile.X, WallShadowDepth));
        }

        string Bay(int column) => column == 1 || column == plan.Columns - 2 ? "wall_feature" : "wall_panel";
    }

    /// <summary>
    /// A wall has two cells per column: cells 4 and 5 are the left and right halves of column 2.
    /// </summary>
    void FillWall(SpriteGrid grid, Func<int, string> bayAt) =>
        Fill(
            grid,
            Enumerable.Range(0, grid.unitX).Select(cell => bayAt(cell / 2) + (cell % 2 == 0 ? "_left" : "_right"))
        );

    void Fill(SpriteGrid grid, IEnumerable<string> sprites)
    {
        var palette = grid.GetPalette();
        foreach (var (cell, name) in sprites.Index())
        {
            // Cells store an index into the palette, so a name must be there before it is looked
            // up, and only once.
            if (!palette.GetList().Exists(entry => entry.GetName() == name))
                palette.Add(new(pack, name));
            grid.SetTileItemID(cell, palette.GetList().FindIndex(entry => entry.GetName() == name));
        }
    }

    void Place(char mark, Vector2 at)
    {
        // Mark '1' fills place 0. The first matching branch wins, and a mark that none knows adds
        // nothing.
        if (RoomPlan.IsNpcPlace(mark))
            room.npcPosArray.SetAt(mark - '1', at);
        else if (RoomPlan.Overlays.TryGetValue(mark, out var overlay))
            AddOverlay(overlay.Name, at, tile * overlay.Tiles);
        else if (RoomPlan.Props.TryGetValue(mark, out var kind))
        {
            var prop = room.etcObjectDataArray.MakeAndAddNewObject();
            prop.SetName($"{EtcObject.TemplateFolder}{theme}/{kind.Name}");
            prop.SetAreaOption(kind.Blocking);
            prop.SetPos(at.ToCarpetPosV3());
        }
    }

    void AddOverlay(string sprite, Vector2 at, Vector2 size)
    {
        var overlay = room.overlayTileDataArray.MakeAndAddNewObject();
        overlay.SetPos(Tidy(at));
        overlay.SetSize(Tidy(size));
        overlay.sprPackAndName.SetPackAndName(pack, sprite);
    }

    void AddWave(RoomPlan.Wave planned)
    {
        var wave = room.waveSetDataArray.MakeAndAddNewObject();
        // The new wave is already in the list, so numbers start at 0 and follow the plan's order.
        wave.SetWaveNumber(room.waveSetDataArray.GetList().Count - 1);
        wave.SetNextKillRate(planned.next);
        foreach (var extent in planned.areas.Select(plan.Extent))
        {
            var area = wave.MakeAndAddNewObject();
            area.SetPos(ToGround(extent.Center));
            // The margins come off the whole size, so each side gives up 35 across and 40 in depth
            // while the centre stays put.
            area.SetSize(Tidy(extent.Size * tile - summonMargins));
        }
    }
}
