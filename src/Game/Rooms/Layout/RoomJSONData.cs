using System.Text.Json;

namespace Vexlane.Game.Rooms;

/// <summary>A room layout: tiles, walls, waves, NPC places and props, placed from the room's centre.</summary>
public sealed class RoomJSONData : Observable, ISerializationCallbacks
{
    public const float uWidth = 80;

    /// <summary>A tile's depth. The floor planner and the wall sprites each have their own, slightly larger.</summary>
    public const float uHeight = 113.12f;

    public int v = 4;
    public ForJSON.ObservableSpritePackAndNamePaletteAndGridTileData floorTileGrid = new();

    /// <summary>The upper wall of a room without an upper door: one row of half-width cells.</summary>
    public ForJSON.ObservableSpritePackAndNamePaletteAndGridTileData wallTileGrid = new();
    public ForJSON.ObservableSpritePackAndNamePaletteAndGridTileWithDoorData wallTileDoorGrid = new();

    /// <summary>Only the editor reads it.</summary>
    public ObservableEtcObjectPaletteAndGridTile etcObjectDataGrid = new();
    public ObservableRoomSpriteData roomSprites = new();
    public ForJSON.ObserverbleList__ObserverbleWaveData waveSetDataArray = new();
    public ForJSON.ObserverbleList__AreaData chestAreaSetDataArray = new();
    public ForJSON.ObserverbleArray__Vector2 npcPosArray = new();
    public ForJSON.ObserverbleList__EtcObjectData etcObjectDataArray = new();
    public ForJSON.ObserverbleList__overlayTileData overlayTileDataArray = new();

    int roomX;
    int roomY;

    public RoomJSONData() => SetRoomXY(8, 8);

    public enum ChangeType
    {
        SetRoomXY,
    }

    /// <summary>A new layout from a row of any version. Broken text is a <see cref="ContentException"/> naming the row.</summary>
    public static RoomJSONData FromRow(Data_RoomRow row)
    {
        try
        {
            var layout = Json.Read<RoomJSONData>(RoomCodeChange.Change(row.m_Json));
            layout.Validate();
            layout.LoadArt();
            return layout;
        }
        catch (JsonException fault)
        {
            throw new ContentException($"Data_Room row {row.m_UniqueIndex} is no room layout: {fault.Message}", fault);
        }
        catch (ContentException fault)
        {
            throw new ContentException(
                $"Data_Room row {row.m_UniqueIndex} names art that cannot be loaded: {fault.Message}",
                fault
            );
        }
    }

    public int GetRoomX() => roomX;

    public int GetRoomY() => roomY;

    public float Width() => floorTileGrid.unitX * uWidth;

    public float Height() => floorTileGrid.unitY * uHeight;

    public void SetRoomXY(int rx, int ry)
    {
        (roomX, roomY) = (rx, ry);
        floorTileGrid.SetUnitXY(rx, ry);
        etcObjectDataGrid.SetUnitXY(rx, ry);
        wallTileGrid.SetUnitXY(2 * rx, 1);
        wallTileDoorGrid.SetUnitXY(2 * rx, 1);
        Report((int)ChangeType.SetRoomXY);
    }

    public void OnBeforeSerialize() { }

    public void OnAfterDeserialize()
    {
        if (MainThreadChecker.IsMainThread())
            (roomX, roomY) = (floorTileGrid.unitX, floorTileGrid.unitY);
    }

    static void Validate(ObservablePaletteAndGridTileData<ObservableSpritePackAndNameData> grid, string name)
    {
        var cells = grid.GetPaletteIDsOfTiles();
        if (grid.unitX < 1 || grid.unitY < 1 || cells.Count != (long)grid.unitX * grid.unitY)
            throw new JsonException($"{name} has {cells.Count} cells for a size of {grid.unitX} x {grid.unitY}.");
        if (cells.Max() >= grid.GetPalette().GetList().Count)
            throw new JsonException($"{name} has a cell beyond its palette.");
    }

    // Broken art refuses the layout while the floor is planned, rather than stopping a room half built. A sprite that
    // does not exist is no fault: its place stays empty.
    void LoadArt()
    {
        IEnumerable<ObservableSpritePackAndNameData?> named =
        [
            .. floorTileGrid.GetPalette().GetList(),
            .. wallTileGrid.GetPalette().GetList(),
            .. wallTileDoorGrid.GetPalette().GetList(),
            .. roomSprites.GetArray(),
            .. overlayTileDataArray.GetList().Select(overlay => overlay?.sprPackAndName),
        ];
        foreach (var sprite in named)
            sprite?.GetSprite();
    }

    void Validate()
    {
        Validate(floorTileGrid, nameof(floorTileGrid));
        Validate(wallTileGrid, nameof(wallTileGrid));
        Validate(wallTileDoorGrid, nameof(wallTileDoorGrid));
        if (roomSprites.GetArray().Length < RoomSpriteSlots.Count)
            throw new JsonException($"{nameof(roomSprites)} has fewer than {RoomSpriteSlots.Count} slots.");
    }
}
