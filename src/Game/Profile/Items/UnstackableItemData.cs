namespace Vexlane.Game.Profile;

/// <summary>An item that takes a store entry for each piece.</summary>
public class UnstackableItemData : ItemData
{
    /// <summary>Whether the item's icon carries the "new" mark.</summary>
    public bool showNew;
}
