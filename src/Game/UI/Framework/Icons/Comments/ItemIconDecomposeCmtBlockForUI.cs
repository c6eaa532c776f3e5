namespace Vexlane.Game.UI.Framework;

/// <summary>The name and count of a material that breaking a part up gives.</summary>
public sealed class ItemIconDecomposeCmtBlockForUI : ItemIconCommentBlockForUI
{
    public Label labelName = null!;
    public Label labelCount = null!;

    public override void Init() =>
        (labelName.Text, labelCount.Text) = itemIcon is ItemIconRequiredMaterial { itemData: { } item } icon
            ? (item.UI_GetNameByCurrentLanguage(), icon.requiredItem.count + "gae".AsKey())
            : ("", "");
}
