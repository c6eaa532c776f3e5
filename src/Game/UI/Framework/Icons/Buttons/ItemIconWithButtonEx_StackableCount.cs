namespace Vexlane.Game.UI.Framework;

/// <summary>Adds a count from two upward to an icon button.</summary>
public sealed class ItemIconWithButtonEx_StackableCount : ItemIconWithButtonExtend
{
    public Label labelNum = null!;

    public override void Init(ItemData? itemData)
    {
        this.FindIfEmpty(ref labelNum, "Label_Num");
        labelNum.Text = itemData is StackableItemData stack ? ItemIconCountOmit.CountText(stack.stackCount) : "";
    }
}
