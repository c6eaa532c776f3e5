/*
 * Draws the icon through the base, then picks a label by the item's type: labelEquip for a part,
 * labelNum for a stack. Subclasses decide how a count reads in SetUIStackCount, which runs only
 * for a stack and with labelNum present, so they may use StackCount freely.
 */
namespace Vexlane.Game.UI.Framework;

/// <summary>An item icon that shows the size of a stack, or whether a part is being worn.</summary>
public abstract class ItemIconCount : ItemIcon
{
    const string Worn = "장착중";

    public Label? labelEquip;
    public Label? labelNum;

    protected int StackCount => ((StackableItemData)itemData!).stackCount;

    public override void Init()
    {
        base.Init();
        if (Transform.Find("LabelList") is not { } labels)
            return;

        foreach (var label in labels.Children)
            label.SetActive(true);
        labels.FindIfEmpty(ref labelEquip, "Label_Equip");
        labels.FindIfEmpty(ref labelNum, "Label_Num");
    }

    public override void SetUI()
    {
        base.SetUI();
        // Null goes on, so that both labels are disabled for an empty slot.
        if (itemData is not (null or EquipItemData or StackableItemData))
            return;

        if (labelEquip != null)
        {
            labelEquip.enabled = itemData is EquipItemData;
            // A part's kind is also its slot number: kind 3 is compared with what slot 3 holds.
            if (itemData is EquipItemData part)
                labelEquip.Text = EquippedIn(part.dataItemPart.m_PartKind) == part ? Worn : "";
        }

        if (labelNum != null)
        {
            labelNum.enabled = itemData is StackableItemData;
            if (labelNum.enabled)
                SetUIStackCount();
        }
    }

    public abstract void SetUIStackCount();
}
