namespace Vexlane.Game.Enemies;

/// <summary>The copy record of one debris.</summary>
[Serializable]
public sealed class DebrisDataCopySeed
{
    public int charID;
    public List<ItemDataCopySeed>? itemDataList;
}
