namespace Vexlane.Game.UI.Items;

/// <summary>Shows a material that the hero carries, with a button to sell it.</summary>
public sealed class ItemSelectMaterialPopForUI : PopUpForUI
{
    public ItemData? itemData;

    public void Open(ItemData item)
    {
        itemData = item;
        Open();
    }

    public override void Init()
    {
        if (GetComponentInChildren<ItemIconWithButton>(includeInactive: true) is { } icon)
            icon.Init(itemData, null);
    }

    public void SellButton() => commander.sellItemCheckPopUp.OpenSellMaterial(itemData!);
}
