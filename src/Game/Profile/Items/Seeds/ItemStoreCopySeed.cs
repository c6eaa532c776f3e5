namespace Vexlane.Game.Profile;

/// <summary>The saved form of an item store. The field names and their order are the file format.</summary>
public sealed class ItemStoreCopySeed
{
    public List<ItemDataCopySeed>? itemDataForSaveList;
    public int maxCount;
}
