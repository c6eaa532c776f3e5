/*
 * Brings a saved room of an older version to the current form by running it through each step in
 * between. Change finds the version, and each turn of its loop reads the text as one version's
 * records, converts them and writes them back as text for the next turn. Steps 1 and 2 only reread
 * the text under the next type, while ToVersion1 and ToVersion4 rebuild the layout by hand.
 * Require turns sizes and counts that do not fit into a JsonException before they are used.
 */
using System.Text.Json;

namespace Vexlane.Game.Rooms;

/// <summary>Upgrades the text of a room layout to version 4, one version at a time.</summary>
public static class RoomCodeChange
{
    const int CurrentVersion = 4;

    /// <summary>Keeps a corrupt size from filling the memory with cells.</summary>
    const int LongestSide = 1000;

    /// <summary>A text that cannot be upgraded is a <see cref="JsonException"/>.</summary>
    public static string Change(string code)
    {
        // A version 2 text takes two turns, 2 and 3; a version 4 text takes none and comes back as
        // it was.
        for (var version = VersionOf(code); version < CurrentVersion; version++)
        {
            code = Json.Write(
                version switch
                {
                    0 => ToVersion1(Json.Read<V0_RSJ>(code)),
                    1 => Reread<V2_RSJ>(code, 2),
                    2 => Reread<RoomSetJSONData_v3>(code, 3),
                    _ => (object)ToVersion4(Json.Read<RoomSetJSONData_v3>(code)),
                }
            );
        }
        return code;
    }

    // The mark is a literal, so a text with a space after the colon counts as version 0.
    static int VersionOf(string code)
    {
        // Tries the highest mark first and stops at 0, which also stands for a text with no mark
        // at all.
        var version = CurrentVersion;
        while (version > 0 && !code.Contains($"\"v\":{version}", StringComparison.Ordinal))
            version--;
        return version;
    }

    /// <summary>For a version that only adds and drops keys.</summary>
    static T Reread<T>(string code, int version)
        where T : WalledLayout
    {
        var layout = Json.Read<T>(code);
        // Reading has put the old number into v, even over the 3 that the version 3 constructor
        // sets.
        layout.v = version;
        return layout;
    }

    static V1_RSJ ToVersion1(V0_RSJ old)
    {
        // Comes before the walls are built, since Repeat would throw a different exception on a
        // negative width.
        RequireSize(old.unitX, old.unitY);
        // Two wall cells stand over each floor tile, and -1 leaves a cell bare: a floor 5 wide
        // gets 10 cells of -1.
        List<int> bareWall = [.. Enumerable.Repeat(-1, 2 * old.unitX)];
        var noSprites = new string[RoomSpriteSlots.Count];
        return new V1_RSJ
        {
            v = 1,
            floorTileGrid = new()
            {
                unitX = old.unitX,
                unitY = old.unitY,
                sprPacks = [.. old.sprPacks.Select(pack => SpriteAssist.PackFolder + pack)],
                sprNames = [.. old.sprNames],
                tileSpriteIDs = [.. old.tileSpriteIDs],
            },
            wallTileGrid = new()
            {
                unitX = bareWall.Count,
                unitY = 1,
                tileSpriteIDs = bareWall,
            },
            wallTileDoorGrid = new()
            {
                unitX = bareWall.Count,
                unitY = 1,
                tileSpriteIDs = bareWall,
            },
            roomSprites = new() { sprPacks = noSprites, sprNames = noSprites },
            waveSetDataArray = old.waveSetDataArray,
            chestAreaSetDataArray = old.chestAreaSetDataArray,
            npcPosArray = old.npcPosArray,
            etcObjectSetDataArray = old.etcObjectSetDataArray,
        };
    }

    static RoomJSONData ToVersion4(RoomSetJSONData_v3 old)
    {
        var room = new RoomJSONData();
        Copy(old.floorTileGrid, room.floorTileGrid);
        Copy(old.wallTileGrid, room.wallTileGrid);
        Copy(old.wallTileDoorGrid, room.wallTileDoorGrid);
        room.wallTileDoorGrid.SetDoorRightPos(old.wallTileDoorGrid.doorRightPos);

        var (packs, names) = (old.roomSprites.sprPacks, old.roomSprites.sprNames);
        // The names decide how many slots are filled, so each needs a pack and a slot; packs left
        // over are ignored.
        Require(names.Length <= Math.Min(packs.Length, RoomSpriteSlots.Count), "There are too many room sprite names.");
        for (var i = 0; i < names.Length; i++)
            room.roomSprites.SetAt(i, new(packs[i], names[i]));

        foreach (var (number, oldWave) in old.waveSetDataArray.Index())
        {
            var wave = room.waveSetDataArray.MakeAndAddNewObject();
            // A wave is numbered by its place in the array, not by the stored waveNumber. A kill
            // rate of 75 becomes 0.75.
            wave.SetWaveNumber(number);
            wave.SetNextKillRate(oldWave.nextKillRate / 100);
            Copy(oldWave.enemySummonAreaSetDataArray, wave);
        }
        Copy(old.chestAreaSetDataArray, room.chestAreaSetDataArray);

        Require(old.npcPosArray.Length <= ForJSON.ObserverbleArray__Vector2.Slots, "There are too many NPC places.");
        foreach (var (slot, place) in old.npcPosArray.Index())
            room.npcPosArray.SetAt(slot, place);

        room.etcObjectDataArray.AddRange(old.etcObjectJSONArray.Select(prop => prop.ToCurrent()));
        foreach (var oldOverlay in old.overlayTileDataArray)
        {
            var overlay = room.overlayTileDataArray.MakeAndAddNewObject();
            overlay.SetPos(oldOverlay.pos);
            overlay.SetSize(oldOverlay.size);
            overlay.SetYRot(oldOverlay.yRot);
            overlay.sprPackAndName.SetPackAndName(oldOverlay.sprPack, oldOverlay.sprName);
        }
        return room;
    }

    static void Copy(TileGridJSONData old, ObservablePaletteAndGridTileData<ObservableSpritePackAndNameData> grid)
    {
        RequireSize(old.unitX, old.unitY);
        // Both sides are at most 1000 by now, so the product cannot overflow. Fewer ids than cells
        // are accepted.
        Require(old.tileSpriteIDs.Count <= old.unitX * old.unitY, "A grid has more tiles than cells.");
        // Zip stops at the shorter list, so a missing name would silently drop a pack and leave
        // the ids that point to it without an entry.
        Require(old.sprNames.Count >= old.sprPacks.Count, "A palette has a pack without a name.");

        grid.SetUnitXY(old.unitX, old.unitY);
        foreach (var (pack, name) in old.sprPacks.Zip(old.sprNames))
            grid.GetPalette().Add(new(pack, name));
        foreach (var (cell, id) in old.tileSpriteIDs.Index())
            grid.SetTileItemID(cell, id);
    }

    static void Copy(IEnumerable<AreaSetData> oldAreas, ObservableList<AreaData> areas)
    {
        foreach (var old in oldAreas)
        {
            var area = areas.MakeAndAddNewObject();
            area.SetSize(old.size);
            area.SetPos(old.position);
        }
    }

    static void RequireSize(int x, int y) =>
        Require(x is >= 0 and <= LongestSide && y is >= 0 and <= LongestSide, $"No grid is {x} x {y}.");

    static void Require(bool holds, string fault)
    {
        if (!holds)
            throw new JsonException(fault);
    }
}
