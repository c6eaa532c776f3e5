namespace Vexlane.Game.Rooms;

/// <summary>A room layout of version 0: a floor without walls of its own.</summary>
public sealed class V0_RSJ
{
    public int unitX;
    public int unitY;
    public string[] sprPacks = [];
    public string[] sprNames = [];
    public int[] tileSpriteIDs = [];
    public int roomTypeIndex;
    public WaveSetData[] waveSetDataArray = [];
    public ChestAreaSetData[] chestAreaSetDataArray = [];
    public Vector2[] npcPosArray = [];
    public EtcObjectSetData[] etcObjectSetDataArray = [];
}
