/*
 * Checks room layouts in two passes. The first builds a layout from each room row, keeps it by
 * key, and tests its art and its ground; a ContentException is reported against that row. The
 * second goes through the floor rows that use a built layout and tests what depends on the use:
 * the width against the floor's other rooms, and free ground for the hero, the shop and the boss.
 * IsClear underlies the ground checks, with positions measured from the room's centre.
 */
namespace Vexlane.Tests;

/// <summary>Every layout is fully drawn and can be walked, and suits the floor rows that use it.</summary>
public sealed class RoomLayoutRules : ContentRule
{
    const int WidestRoom = 8;
    const float ShopFromTop = 200;

    static readonly Vector2 heroStart = new(0, -100);
    static readonly Vector2 tile = new(RoomJSONData.uWidth, RoomJSONData.uHeight);

    /// <summary>The ground that someone standing at a point needs.</summary>
    static readonly Vector2 standingRoom = new(70, 70);
    static readonly Vector2 bossRoom = new(200, 200);

    protected override void Check()
    {
        new SceneObject().AddComponent<MainThreadChecker>();
        var layouts = new Dictionary<int, RoomJSONData>();
        foreach (var row in Rows<Data_RoomRow>())
        {
            try
            {
                var layout = layouts[row.m_UniqueIndex] = RoomJSONData.FromRow(row);
                CheckArt(row, layout);
                CheckGround(row, layout);
            }
            catch (ContentException fault)
            {
                Require(false, row, fault.Message);
            }
        }

        // Rows whose layout could not be built are dropped, or the lookups by m_RoomValue below
        // would throw.
        var uses = Rows<Data_Floor_RoomRow>().Where(row => layouts.ContainsKey(row.m_RoomValue)).ToArray();
        foreach (var row in uses)
        {
            var layout = layouts[row.m_RoomValue];
            var first = layouts[uses.First(other => other.m_Floor == row.m_Floor).m_RoomValue];
            // Measured from the centre, the middle columns of an odd and an even width lie half a
            // tile apart: column 3 is at 0 in a room 7 wide and at 0.5 in one 6 wide.
            Require(
                layout.GetRoomX() % 2 == first.GetRoomX() % 2,
                row,
                "A floor's rooms are all odd or all even in width."
            );
            CheckUse(row, layout);
        }
    }

    /// <summary>
    /// A prop whose area option is None blocks nothing.
    /// </summary>
    static bool IsClear(RoomJSONData layout, Vector2 center, Vector2 size) =>
        !layout
            .etcObjectDataArray.GetList()
            .Where(prop => prop.GetAreaOption() != EtcObjectData.AreaOption.None)
            .Any(prop => prop.GetObstacleRectRoomCenterOrigin().Overlaps(Rect.FromCenter(center, size)));

    /// <summary>
    /// Turns a tile's indexes into its centre, measured from the middle of the grid: column 0 of 6
    /// is at 0.5 - 3 = -2.5 tile widths.
    /// </summary>
    static bool IsTileClear(RoomJSONData layout, int column, int row) =>
        IsClear(
            layout,
            (new Vector2(column + 0.5f, row + 0.5f) - layout.floorTileGrid.GetUnitXY() / 2) * tile,
            standingRoom
        );

    /// <summary>
    /// Spread takes away each clear tile it can reach from one of them, sideways or up and down but
    /// not diagonally, and any left over are cut off. With no clear tile at all the result is true,
    /// and CheckGround's doorway check fails instead.
    /// </summary>
    static bool IsInOnePiece(RoomJSONData layout)
    {
        var unreached = (
            from column in Enumerable.Range(0, layout.GetRoomX())
            from row in Enumerable.Range(0, layout.GetRoomY())
            where IsTileClear(layout, column, row)
            select (column, row)
        ).ToHashSet();
        Spread(unreached.FirstOrDefault());
        return unreached.Count == 0;

        void Spread((int X, int Y) at)
        {
            // Removing the tile before going on is what ends the recursion; tiles that are
            // blocked, visited or off the grid are not in the set.
            if (!unreached.Remove(at))
                return;
            Spread((at.X - 1, at.Y));
            Spread((at.X + 1, at.Y));
            Spread((at.X, at.Y - 1));
            Spread((at.X, at.Y + 1));
        }
    }

    void CheckArt(Data_RoomRow row, RoomJSONData layout)
    {
        ObservablePaletteAndGridTileData<ObservableSpritePackAndNameData>[] grids =
        [
            layout.floorTileGrid,
            layout.wallTileGrid,
            layout.wallTileDoorGrid,
        ];
        Require(grids.All(grid => grid.GetPaletteIDsOfTiles().Min() >= 0), row, "A floor or wall tile is unpainted.");
        // Walls count two tiles to each tile of floor, and the slice leaves out the floor grid.
        Require(grids[1..].All(wall => wall.unitX == 2 * layout.GetRoomX()), row, "A wall is not as wide as the room.");

        var sprites = grids
            .SelectMany(grid => grid.GetPalette().GetList())
            .Concat(layout.roomSprites.GetArray())
            .Concat(layout.overlayTileDataArray.GetList().Select(overlay => overlay.sprPackAndName));
        foreach (var sprite in sprites)
            Require(sprite.GetSprite() != null, row, $"There is no sprite {sprite.GetPack()}/{sprite.GetName()}.");
        foreach (var prop in layout.etcObjectDataArray.GetList())
            Require(Template.Load(prop.GetName()) != null, row, $"There is no template {prop.GetName()}.");
    }

    void CheckGround(Data_RoomRow row, RoomJSONData layout)
    {
        // Integer division: widths 6 and 7 both give slot 2, and so column 3 for the doorway tiles
        // checked below.
        var doorSlot = (layout.GetRoomX() - 2) / 2;
        Require(layout.GetRoomX() <= WidestRoom, row, "The room is wider than the camera's view.");
        Require(layout.wallTileDoorGrid.GetDoorRightPos() == doorSlot, row, "The upper door is not above the lower.");
        Require(
            IsTileClear(layout, doorSlot + 1, 0) && IsTileClear(layout, doorSlot + 1, layout.GetRoomY() - 1),
            row,
            "A prop stands in a doorway."
        );
        Require(IsInOnePiece(layout), row, "Props cut off a part of the room.");

        foreach (var wave in layout.waveSetDataArray.GetList())
        {
            // All passes on an empty list, so a wave without areas needs this check of its own.
            Require(wave.GetList().Count > 0, row, "A wave has no summon area.");
            Require(wave.GetNextKillRate() is > 0 and <= 1, row, "A kill rate must be above 0 and at most 1.");
            Require(
                wave.GetList().All(area => IsClear(layout, area.GetPos(), area.GetSize())),
                row,
                "A prop stands in a summon area."
            );
        }
    }

    void CheckUse(Data_Floor_RoomRow row, RoomJSONData layout)
    {
        if (row.m_RoomKind == RoomKind.Start)
            Require(IsClear(layout, heroStart, standingRoom), row, "A prop stands where the hero starts.");
        if (row.m_RoomKind == RoomKind.Battle)
            Require(layout.waveSetDataArray.GetList().Count > 0, row, "A battle room needs a layout with waves.");
        if (row.m_RoomKind == RoomKind.Battle || row.m_Link_Boss != 0)
        {
            // With y 0 at the centre, a layout 1000 high puts the shop at 500 - 200 = 300.
            var shop = new Vector2(0, layout.Height() / 2 - ShopFromTop);
            Require(IsClear(layout, shop, standingRoom), row, "A prop stands where the shop appears.");
        }
        if (Rows<Data_Floor_BossRow>().FirstOrDefault(boss => boss.m_UniqueIndex == row.m_Link_Boss) is { } boss)
            Require(
                IsClear(layout, new(boss.m_BossRoomX, boss.m_BossRoomY), bossRoom),
                row,
                "A prop is in the boss's way."
            );
    }
}
