/*
 * Runs whenever ItemIconWithButton.Init hands over an item, and rewrites its labels each time, so
 * a reused block keeps no words from its last item. A null item blanks them.
 */
namespace Vexlane.Game.UI.Framework;

/// <summary>Adds a material's name, count and category to an icon button.</summary>
public sealed class ItemIconWithButtonEx_MaterialBar : ItemIconWithButtonExtend
{
    public Label labelName = null!;
    public Label labelNum = null!;
    public Label? labelCategoryCon;

    public override void Init(ItemData? itemData)
    {
        base.Init(itemData);
        this.FindIfEmpty(ref labelName, "Label_Name");
        this.FindIfEmpty(ref labelNum, "Label_Num");
        this.FindIfEmpty(ref labelCategoryCon, "Label_CategoryCon");

        labelName.Text = itemData?.GetName() ?? "";
        // Only a stack has a count, so an equipment part leaves this empty.
        labelNum.Text = itemData is StackableItemData stack ? stack.stackCount + "gae".AsKey() : "";
        if (labelCategoryCon != null)
            labelCategoryCon.Text = itemData != null ? "[00baff]" + "material".AsKey() + "[-]" : "";
    }
}
