/*
 * Checks the pieces a room is built from: wall tops and faces, floor tiles, invisible walls, props
 * and sprite themes. The tests compare positions and areas in the plane of x and z, mostly with
 * numbers that can be worked out by hand. Floors and walls need their managers in the scene first,
 * which AddManagers provides; BuildWalls calls it itself and then builds the walls of one real
 * layout. Two tests use an object a second time to show that nothing of its first use remains.
 */
namespace Vexlane.Tests;

public class RoomPiecesTests
{
    const int StartLayout = 1001;

    /// <summary>
    /// One door, two doors and four doors split the wall into different lines, and the check runs
    /// along each line separately.
    /// </summary>
    [Theory]
    [InlineData("Up")]
    [InlineData("Down Up")]
    [InlineData("Down Right Up Left")]
    public void Wall_tops_join_from_door_to_door_without_gap_or_overlap(string sides) =>
        World.Run(
            sides,
            static (_, sides) =>
            {
                foreach (var line in BuildWalls(sides).linkedLineList)
                {
                    Rect[] tops =
                    [
                        .. from run in line.straightLineList
                        from block in run.blockList
                        let bounds = block.top.spriteRenderer!.Bounds
                        select Rect.FromCenter(bounds.Center.XZ(), bounds.Size.XZ()),
                    ];
                    // Each block is paired with the next one along the line. Grown by 0.2 it must
                    // touch its neighbour, and shrunk by 0.2 it must not, so the joint may be off
                    // by a small rounding error either way.
                    Assert.All(
                        tops.Zip(tops.Skip(1)),
                        pair =>
                        {
                            Assert.True(pair.First.expand4Way(0.2f).Overlaps(pair.Second), $"A gap at {pair}");
                            Assert.False(pair.First.expand4Way(-0.2f).Overlaps(pair.Second), $"An overlap at {pair}");
                        }
                    );
                }
            }
        );

    [Fact]
    public void The_upper_wall_shows_the_faces_of_its_grid_on_both_sides_of_the_door() =>
        World.Run(static _ =>
        {
            var walls = BuildWalls("Up");

            // Upper wall faces are picked out by their sprite height of 70 and sorted by x, so
            // that they line up with the grid's cells from left to right.
            var faces =
                from run in walls.linkedLineList[0].straightLineList
                from block in run.blockList
                where block.side.sprite?.Rect.Height == 70
                orderby block.side.spriteRenderer!.Transform.Position.X
                select block.side.sprite!.Name;
            // The door takes the place of cells 6 and 7, which leaves twelve of the fourteen to
            // compare.
            var cells = Enumerable.Range(0, 14).Where(cell => cell is not (6 or 7));
            Assert.Equal(cells.Select(cell => walls.tileGridJSONData.GetPaletteItemOfTile(cell).GetName()), faces);
        });

    [Fact]
    public void The_older_placer_takes_the_upper_wall_from_its_grid() =>
        World.Run(static _ =>
        {
            var grid = new TileGridJSONData
            {
                unitX = 2,
                sprPacks = ["SpritePack/ScrapDocks"],
                sprNames = ["wall_panel_left"],
                tileSpriteIDs = [0, -1],
            };

            WallManager.PutWallSprites(grid, new RoomSpriteData(), 0, new(80, 200), [new(-1, 0, 1)]);

            // The placer's pieces are read from the queue of objects to clear. The two expected
            // here share x and z and differ only in height: one at wallHeight, one on the floor.
            Assert.Equal(
                [new(0, WallSpritesInOneRoom.wallHeight, 200), new Vector3(0, 0, 200)],
                StageObjectsManager.goQueueToClear.Select(piece => piece.Transform.Position)
            );
        });

    [Fact]
    public void Floor_tiles_sit_at_their_cells_corners_and_skip_gaps() =>
        World.Run(static _ =>
        {
            AddManagers();

            var tiles = FloorManager.MakeFloor(Vector3.Zero, 2, 2, [Sprite.White], [0, -1, 0, 0]);

            // Cells are 80 wide and 113.12 deep, and the 2 by 2 floor is centred on zero, so cell
            // 0 starts at (-80, -113.12). Cell 1 holds -1 and gets no tile; cells 2 and 3 form the
            // next row at z 0.
            Assert.Equal(
                [new(-80, -113.12f), new(-80, 0), new Vector2(0, 0)],
                tiles.Select(tile => tile.Transform.Position.XZ())
            );
        });

    [Fact]
    public void A_reused_wall_starts_afresh() =>
        World.Run(static _ =>
        {
            AddManagers();
            var used = WallManager.MakeInvisibleWall(Vector3.Zero, Vector3.One);
            used.tag = "down";
            // Hidden twice, so that reuse has to clear the hiding completely and not just undo one
            // call.
            used.HideAreas();
            used.HideAreas();
            Pool.DisposePooledInstance(used);

            var wall = WallManager.MakeInvisibleWall(new(100, 0, 0), new(160, 30, 80));

            // Proves that the pool handed back the same object; without this the checks below
            // could pass on a new wall.
            Assert.Same(used, wall);
            Assert.Null(wall.tag);
            Assert.All([wall.rigidArea, wall.wallArea], area => Assert.True(area.IsActiveAndEnabled));
            // The wall is centred on x 100 and z 0 with a size of 160 by 80, so its corner is (100
            // - 80, 0 - 40). The height of 30 plays no part.
            Assert.Equal(new Rect(20, -40, 160, 80), wall.wallArea.GetNonRotateRect());
        });

    [Fact]
    public void A_reused_prop_takes_its_new_blocking_and_does_not_grow() =>
        World.Run(static _ =>
        {
            var prop = new SceneObject().AddComponent<EtcObject>();
            var record = new EtcObjectData();
            record.SetRealScale(new Vector3(2));
            prop.Init(record);
            record.SetAreaOption(EtcObjectData.AreaOption.BulletCanPass);

            prop.Init(record);
            // Hiding and showing again must not bring back the area that the new option has
            // switched off.
            prop.HideAreas();
            prop.ShowAreas();

            // The second Init sets the scale instead of multiplying it, which would give 4.
            Assert.Equal(new Vector3(2), prop.Transform.LocalScale);
            Assert.Equal((true, false), (prop.areaRigid!.enabled, prop.areaWall!.enabled));
        });

    [Fact]
    public void A_theme_inherits_every_sprite_that_it_does_not_draw_itself() =>
        World.Run(static world =>
        {
            // The variant draws only a crate of its own, 7 by 7, and names the theme that it
            // extends for the rest.
            world.AddContent(
                "art/SpritePack/Variant.svg",
                """<svg data-extends="SpritePack/ScrapDocks"><symbol id="crate" viewBox="0 0 7 7"/></svg>"""
            );

            var variant = Resources.Load<Atlas>("SpritePack/Variant")!;

            // The counts agree because the new crate takes the place of the inherited one instead
            // of joining it.
            Assert.Equal(Resources.Load<Atlas>("SpritePack/ScrapDocks")!.Sprites.Count, variant.Sprites.Count);
            Assert.Equal(7, variant.Find("crate")!.Rect.Width);
            Assert.Equal(new Rect(0, 0, 80, 80), variant.Find("floor_plain")!.Area);
        });

    static void AddManagers()
    {
        var managers = new SceneObject();
        managers.AddComponent<MainThreadChecker>();
        managers.AddComponent<FloorManager>();
        managers.AddComponent<WallManager>().wallPrefab = Resources.Load<WallData>("Prefab/invisible_wall")!;
    }

    /// <summary>
    /// Turns a list such as "Down Up" into doors, in that order, and sets the room's centre at z
    /// 500. A side that is not the name of a DoorDirection makes Enum.Parse throw.
    /// </summary>
    static WallSpritesInOneRoom BuildWalls(string sides)
    {
        AddManagers();
        var layout = RoomJSONData.FromRow(TableManager._DATA_ROOM.GetRow(StartLayout)!);
        return new WallSpritesInOneRoom(
            Rect.FromCenter(new(0, 500), new(layout.Width(), layout.Height())),
            [.. sides.Split(' ').Select(side => new DoorData(Enum.Parse<DoorDirection>(side), 0, null!, null!))],
            layout.roomSprites,
            layout.wallTileDoorGrid
        );
    }
}
