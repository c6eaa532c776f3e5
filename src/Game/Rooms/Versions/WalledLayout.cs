namespace Vexlane.Game.Rooms;

/// <summary>The keys with which the layouts of versions 1 to 3 begin.</summary>
public abstract class WalledLayout
{
    public int v;
    public TileGridJSONData floorTileGrid = new();
    public TileGridJSONData wallTileGrid = new();
    public WallTileDoorGridJSONData wallTileDoorGrid = new();
    public RoomSpritePathJSONData roomSprites = new();
    public WaveSetData[] waveSetDataArray = [];
    public ChestAreaSetData[] chestAreaSetDataArray = [];
    public Vector2[] npcPosArray = [];
}
