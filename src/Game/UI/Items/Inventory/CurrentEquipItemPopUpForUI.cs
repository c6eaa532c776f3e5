namespace Vexlane.Game.UI.Items;

/// <summary>A part that the hero wears, with a button to take it off.</summary>
public sealed class CurrentEquipItemPopUpForUI : PopUpForUI
{
    public EquipItemInfoForUI equipItemInfo = null!;
    public EquipItemData? m_EquipItemData;

    public void Open(EquipItemData part)
    {
        m_EquipItemData = part;
        Open();
    }

    public override void Init() => equipItemInfo.SetEquipItemDataAndInit(m_EquipItemData);

    /// <summary>A worn basic part stays; a refused unequip, as with a full store, changes nothing.</summary>
    public void EquipItemInfo_Unequip()
    {
        if (m_EquipItemData == null || hero == null)
            return;

        var kind = m_EquipItemData.dataItemPart.m_PartKind;
        if (hero.heroData.GetEquipItemByID(kind) is BasicPartItemData)
            return;

        hero.UnequipItem(kind);
        Close();
        commander.inventoryPage.Inventory_EquipmentButton();
    }
}
