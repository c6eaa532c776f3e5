namespace Vexlane.Game.UI.Items;

/// <summary>A stored part beside the worn one of its kind, to equip it, or in drop mode to mark it.</summary>
public sealed class ChangeEquipItemPopUpForUI : PopUpForUI
{
    // Text keys of the action button's caption, which follows the game's language.
    const string EquipCaptionKey = "equip";
    const string ReleaseCaptionKey = "ui_inventory_drop_unmark";
    const string SelectCaptionKey = "UI_Select";

    public EquipItemInfoForUI equipItemInfoChosen = null!;
    public EquipItemInfoForUI equipItemInfoCurrent = null!;
    public ItemIconInven? m_ItemIconInven;
    public EquipItemData? m_EquipItemDataChosen;
    public EquipItemData? m_EquipItemDataCurrent;
    public Label? labelLeftBtn;
    public bool m_IsDropMode;

    public void Open(ItemIconInven icon, bool isDropMode)
    {
        m_ItemIconInven = icon;
        m_EquipItemDataChosen = icon.itemData as EquipItemData;
        m_EquipItemDataCurrent =
            m_EquipItemDataChosen != null
                ? hero!.heroData.GetEquipItemByID(m_EquipItemDataChosen.dataItemPart.m_PartKind)
                : null;
        m_IsDropMode = isDropMode;
        Open();
    }

    public override void Init()
    {
        equipItemInfoChosen.SetEquipItemDataAndInit(m_EquipItemDataChosen);
        equipItemInfoCurrent.SetEquipItemDataAndInit(m_EquipItemDataCurrent);
        if (labelLeftBtn != null)
            labelLeftBtn.Text = (
                !m_IsDropMode ? EquipCaptionKey
                : m_ItemIconInven != null && m_ItemIconInven.isDropChecked ? ReleaseCaptionKey
                : SelectCaptionKey
            ).AsKey();
    }

    public void ChangeItemInfo_Equip()
    {
        if (m_IsDropMode)
        {
            if (m_ItemIconInven != null)
            {
                m_ItemIconInven.SelectButton();
                commander.inventoryPage.NoteDropMark(m_ItemIconInven);
            }
            Close();
            return;
        }

        var chosen = m_EquipItemDataChosen;
        if (chosen == null || hero == null)
            return;

        // A weapon goes into the quick slot in use, where the next weapon change finds it.
        var equipped =
            chosen.dataItemPart.m_PartKind == PartKind.Weapon
                ? hero.RegisterBackupWeapon(hero.heroData.backUpWeaponId, chosen)
                : hero.EquipItem(chosen);
        if (!equipped)
        {
            commander.commonMsgPopUpBox.Open_OK("EQUIP_SLOT_FULL".AsKey(), null);
            return;
        }

        Close();
        commander.inventoryPage.Inventory_EquipmentButton();
    }
}
