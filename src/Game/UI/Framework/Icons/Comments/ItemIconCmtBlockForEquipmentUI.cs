/*
 * Runs from ItemIcon.SetUI through the icon's commentBlock, and reads the item back from itemIcon,
 * which must therefore be set first.
 */
namespace Vexlane.Game.UI.Framework;

/// <summary>A part's name, level, rarity and kind.</summary>
public sealed class ItemIconCmtBlockForEquipmentUI : ItemIconCommentBlockForUI
{
    public Label labelName = null!;
    public Label labelInfo = null!;
    public SceneObject goStatUp = null!;

    public override void Init()
    {
        labelName.enabled = labelInfo.enabled = itemIcon.itemData != null;
        goStatUp.SetActive(false);
        // An empty slot needs no text, since both labels were disabled just above.
        if (itemIcon.itemData is not EquipItemData { dataItemPart: var row } part)
            return;

        labelName.Text = $"{part.UI_GetNameByCurrentLanguage()} +{part.upgradeLevel}";
        labelInfo.Text = $"{EquipItemData.RareToString(row.m_Rare)} / {EquipItemData.PartKindToString(row.m_PartKind)}";
    }
}
