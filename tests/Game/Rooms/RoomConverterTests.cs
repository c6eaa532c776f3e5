/*
 * Feeds room layouts written as JSON to RoomJSONData.FromRow and checks the version 4 room that
 * comes out. Layouts of older versions must all convert to the same room, apart from the door
 * slot, while malformed text and broken art must end in a ContentException that names the row. The
 * JSON is pieced together from shared constants, and every case goes through Read, which gives the
 * row the index 77 that the error checks look for.
 */
namespace Vexlane.Tests;

public class RoomConverterTests
{
    /// <summary>
    /// The tail shared by all the older layouts. Its wave numbers 7 and 3, its rates in percent and
    /// its single NPC position are deliberately not in the form that version 4 uses.
    /// </summary>
    const string Contents = """
        "waveSetDataArray":[
          {"waveNumber":7,"nextKillRate":50,"enemySummonAreaSetDataArray":[{"size":{"x":30,"y":40},"position":{"x":1,"y":2}}]},
          {"waveNumber":3,"nextKillRate":100}],
        "npcPosArray":[{"x":5,"y":6}],
        "etcObjectSetDataArray":[{"resourcePath":"dropped"}]
        """;
    /// <summary>
    /// Ends in a comma because Contents or another property follows it directly.
    /// </summary>
    const string Grids = """
        "floorTileGrid":{"unitX":5,"unitY":4,"sprPacks":["SpritePack/X"],"sprNames":["tile"],"tileSpriteIDs":[-1,0]},
        "wallTileGrid":{"unitX":10,"unitY":1},
        "wallTileDoorGrid":{"unitX":10,"unitY":1,"doorRightPos":9},
        """;

    /// <summary>
    /// The first case has no version: the floor's fields lie at the root, the pack lacks its
    /// folder, and there are no wall grids, so the door slot is 0. In the other three a
    /// doorRightPos of 9 must read as 2.
    /// </summary>
    [Theory]
    [InlineData("""{"unitX":5,"unitY":4,"sprPacks":["X"],"sprNames":["tile"],"tileSpriteIDs":[-1,0],""", 0)]
    [InlineData("""{"v":1,""" + Grids, 2)]
    [InlineData("""{"v":2,""" + Grids, 2)]
    [InlineData("""{"v":3,""" + Grids, 2)]
    public void Every_older_version_reads_as_the_same_room(string opening, int doorSlot) =>
        World.Run(
            (text: opening + Contents + "}", doorSlot),
            static (_, given) =>
            {
                var room = Read(given.text);

                Assert.Equal((4, 5, 4), (room.v, room.GetRoomX(), room.GetRoomY()));
                // The tile list is [-1,0], so cell 0 is empty and cell 1 shows palette entry 0.
                var tile = room.floorTileGrid.GetPaletteItemOfTile(1);
                Assert.Equal(("SpritePack/X", "tile"), (tile.GetPack(), tile.GetName()));
                // No wall tiles are listed in any version, so the 10 by 1 wall is filled with -1,
                // the mark of an empty cell.
                Assert.Equal(Enumerable.Repeat(-1, 10), room.wallTileGrid.GetPaletteIDsOfTiles());
                Assert.Equal(given.doorSlot, room.wallTileDoorGrid.GetDoorRightPos());
                var waves = room.waveSetDataArray.GetList();
                // Waves are numbered anew by position, not sorted: 7 becomes 0 and 3 becomes 1.
                // Rates turn from percent into fractions, 50 into 0.5.
                Assert.Equal(
                    [(0, 0.5f), (1, 1f)],
                    waves.Select(wave => (wave.GetWaveNumber(), wave.GetNextKillRate()))
                );
                var area = Assert.Single(waves[0].GetList());
                Assert.Equal((new Vector2(1, 2), new Vector2(30, 40)), (area.GetPos(), area.GetSize()));
                Assert.Same(waves[0], area.parentContainer);
                // One position was given; the array is filled up to five slots with zero vectors.
                Assert.Equal([new(5, 6), default, default, default, default], room.npcPosArray.GetArray());
                Assert.Empty(room.etcObjectDataArray.GetList());
            }
        );

    [Fact]
    public void Props_of_version_3_gain_their_folder_and_lose_their_scale() =>
        World.Run(static _ =>
        {
            // The space between the last two braces of the prop is needed: in a raw string with
            // two dollar signs, a pair of closing braces would count as the end of an
            // interpolation.
            var room = Read(
                $$"""
                {"v":3,{{Grids}}
                "etcObjectJSONArray":[{"name":"N","areaOption":5,"pos":{"x":10,"z":20},"realScale":{"x":2,"y":2,"z":2},"areaSize":{"x":4,"y":6} }],
                "overlayTileDataArray":[{"yRot":90,"sprPack":"p","sprName":"n"}]}
                """
            );

            var prop = Assert.Single(room.etcObjectDataArray.GetList());
            // The area of 4 by 6 is centred on (10, 20), so its corner is (10 - 2, 20 - 3) = (8,
            // 17). The written scale of 2 affects neither the area nor the result.
            Assert.Equal(
                ("Prefab/EtcObject/N", EtcObjectData.AreaOption.Block, Vector3.One, new Rect(8, 17, 4, 6)),
                (prop.GetName(), prop.GetAreaOption(), prop.GetRealScale(), prop.GetObstacleRectRoomCenterOrigin())
            );
            var overlay = Assert.Single(room.overlayTileDataArray.GetList());
            Assert.Equal((90, "n"), (overlay.GetYRot(), overlay.sprPackAndName.GetName()));
        });

    /// <summary>
    /// Besides broken JSON, these cover a palette ID without a palette, two tiles in a grid of one
    /// cell, and a width of two billion cells.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("""{"v": 4}""")]
    [InlineData("""{"v":4,"floorTileGrid":""")]
    [InlineData("""{"v":4,"floorTileGrid":{"unitX":1,"unitY":1,"paletteIDs":[3]}}""")]
    [InlineData("""{"v":4,"roomSprites":{"array":[]}}""")]
    [InlineData("""{"v":3,"floorTileGrid":{"unitX":1,"unitY":1,"tileSpriteIDs":[0,0]}}""")]
    [InlineData("""{"unitX":2000000000,"unitY":1}""")]
    public void Malformed_text_is_an_error_that_names_its_row(string text) =>
        World.Run(
            text,
            static (_, text) => Assert.Contains("row 77 ", Assert.Throws<ContentException>(() => Read(text)).Message)
        );

    [Fact]
    public void A_layout_that_names_broken_art_is_refused_when_it_is_read() =>
        World.Run(static world =>
        {
            world.AddContent("art/SpritePack/Broken.svg", "<svg><symbol");
            var shipped = TableManager._DATA_ROOM.m_Data.Values.First().m_Json;
            // Makes sure that the replacement below has something to replace; otherwise an intact
            // layout would be read.
            Assert.Contains("\"SpritePack/ScrapDocks\"", shipped);

            var refusal = Assert.Throws<ContentException>(() => Read(shipped.Replace("/ScrapDocks\"", "/Broken\"")));

            Assert.Contains("row 77 names art", refusal.Message);
        });

    static RoomJSONData Read(string text)
    {
        new SceneObject().AddComponent<MainThreadChecker>();
        return RoomJSONData.FromRow(new Data_RoomRow { m_UniqueIndex = 77, m_Json = text });
    }
}
