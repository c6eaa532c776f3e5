namespace Vexlane.Game.UI.Framework;

/// <summary>Follows what the hero wears in one slot.</summary>
public sealed class ItemIconEquip : ItemIcon
{
    /// <summary>The slot, from 1 to 8.</summary>
    public int partID;

    public event Action<EquipItemData>? PartClicked;

    public override void Click()
    {
        if (itemData is EquipItemData part)
            PartClicked?.Invoke(part);
    }

    protected override void OnFrame()
    {
        if (hero != null)
            itemData = EquippedIn(partID);
    }
}
