namespace Vexlane.Game.UI.Items;

/// <summary>An item's name, and its rarity and kind, beside its icon in the older crafting page's bar view.</summary>
public sealed class ItemIconCmtBlockForCraftUI : ItemIconCommentBlockForUI
{
    public Label labelName = null!;
    public Label labelInfo = null!;

    /// <summary>Kept from the part lists' blocks; the crafting page never shows it.</summary>
    public SceneObject goStatUp = null!;

    public override void Init()
    {
        var item = itemIcon.itemData;
        labelName.enabled = labelInfo.enabled = item != null;
        goStatUp.SetActiveIfAny(false);
        if (item == null)
            return;

        labelName.Text = item.UI_GetNameByCurrentLanguage();
        SetLabelInfoText(item);
    }

    public void SetLabelInfoText(ItemData item) =>
        labelInfo.Text =
            item.dataItem.m_ItemKind != ItemKind.Equipment || item is not EquipItemData { dataItemPart: var row }
                ? "material".AsKey()
                : $"{EquipItemData.RareToString(row.m_Rare)} / {EquipItemData.PartKindToString(row.m_PartKind)}";
}
