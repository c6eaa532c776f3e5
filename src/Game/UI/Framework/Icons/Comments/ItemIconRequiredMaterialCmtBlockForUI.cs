/*
 * Writes its labels when ItemIcon.SetUI calls Init, so the held count is only as fresh as that
 * call. The item comes from itemIcon and the held count from the hero's material store.
 */
namespace Vexlane.Game.UI.Framework;

/// <summary>The name of a material, and how many the hero has of how many are needed.</summary>
public sealed class ItemIconRequiredMaterialCmtBlockForUI : ItemIconCommentBlockForUI
{
    public Label labelName = null!;
    public Label labelCount = null!;

    public int havingCount => hero!.heroData.materialItemStoreData.GetCountById(itemIcon.itemData!.itemIndex);

    /// <summary>
    /// The icon must be an ItemIconRequiredMaterial. Its setter stores requiredItem before it sets
    /// itemData, so Init already sees the new count.
    /// </summary>
    ItemIDAndCount Required => ((ItemIconRequiredMaterial)itemIcon).requiredItem;

    public override void Init() =>
        (labelName.Text, labelCount.Text) = itemIcon.itemData is { } item
            ? (item.UI_GetNameByCurrentLanguage(), GetLabelCountText())
            : ("", "");

    public string GetLeft() => $"{havingCount}";

    public string GetRight() => $"{Required.count}";

    public string GetWhiteLabelCountText() => $"{GetLeft()}/{GetRight()}";

    public string GetLabelCountText() =>
        hero!.CheckCanPay(Required) ? GetWhiteLabelCountText().ColorBlue() : GetWhiteLabelCountText().ColorRed();
}
