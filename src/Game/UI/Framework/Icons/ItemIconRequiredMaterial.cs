namespace Vexlane.Game.UI.Framework;

/// <summary>The icon of one material of a price.</summary>
public sealed class ItemIconRequiredMaterial : ItemIcon
{
    /// <summary>Must name a stackable item.</summary>
    public ItemIDAndCount requiredItem
    {
        get;
        set
        {
            field = value;
            itemData = value.toItemData();
        }
    }
}
