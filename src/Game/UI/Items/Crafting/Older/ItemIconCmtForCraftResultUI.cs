namespace Vexlane.Game.UI.Items;

/// <summary>The made material's name and how many were made, under its icon in the older result popup.</summary>
public sealed class ItemIconCmtForCraftResultUI : ItemIconCommentBlockForUI
{
    const string MadeSuffix = "개 제작";

    public Label labelItemName = null!;

    /// <summary>Left blank: the result names only the material and its count.</summary>
    public Label? labelRare;
    public Label? labelKind;
    public Label labelCount = null!;

    public override void Init()
    {
        var item = itemIcon.itemData;
        labelItemName.Text = item != null ? item.GetName() : "";
        labelCount.Text = item is StackableItemData stack ? $"{stack.stackCount}{MadeSuffix}" : "";
    }
}
