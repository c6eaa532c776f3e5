/*
 * Shows the materials gained from decomposed parts as a scrolling list.
 * Confirm_decompositionConfirm passes the merged gains to the box, which hides the other panels
 * and calls Init here; Init shows the panel and has the grid fill its blocks through FillBlock.
 * While the box takes input, each frame reads the scroll directions and the confirm.
 */
using System.Globalization;

namespace Vexlane.Game.UI.Console;

/// <summary>The materials that a decomposition gave, one row each; up and down scroll them, confirm goes back.</summary>
public sealed class Confirm_ResultConfirm : ConfirmPanel
{
    /// <summary>How far a held direction scrolls the list in a frame.</summary>
    const float ScrollStep = 5;

    public List<ItemIDAndCount>? resultList;

    ScrollableGridListByOneData_ItemIDAndCount? _grid;

    /// <summary>
    /// Looked up at the first use and kept; the search includes inactive children, so a hidden grid
    /// is found too.
    /// </summary>
    public ScrollableGridListByOneData_ItemIDAndCount grid
    {
        get
        {
            if (_grid == null)
                _grid = GetComponentInChildren<ScrollableGridListByOneData_ItemIDAndCount>(includeInactive: true)!;
            return _grid;
        }
    }

    public void Init(List<ItemIDAndCount> results)
    {
        resultList = results;
        SceneObject.SetActive(true);
        grid.Init(() => [.. results], FillBlock, 0);
    }

    /// <summary>
    /// An item without a table row gets an empty sprite name instead of failing.
    /// </summary>
    static void FillBlock(SceneObject block, ItemIDAndCount pair)
    {
        block.Transform.FindDeepChild("Img_Item")!.GetComponent<Image>()!.SpriteName =
            TableManager._DATA_ITEM.GetRow(pair.itemIndex)?.m_IconName ?? "";
        block.Transform.FindDeepChild("Label01")!.GetComponent<Label>()!.Text =
            DataAssist.GetNameByItemIndex(pair.itemIndex) ?? "";
        block.Transform.FindDeepChild("Label02")!.GetComponent<Label>()!.Text = pair.count.ToString(
            CultureInfo.InvariantCulture
        );
    }

    protected override void OnFrameWhileTakingInput()
    {
        if (resultList == null)
            return;
        // Up and Down are tested separately, so holding both moves the grid by 5 - 5 = 0.
        if (VInput.GetButton(VirtualButtonTag.Up))
            grid.MoveRelative(0, ScrollStep);
        if (VInput.GetButton(VirtualButtonTag.Down))
            grid.MoveRelative(0, -ScrollStep);
        if (VInput.GetButtonPressedAndSyncIfTrue(VirtualButtonTag.Next))
            confirm.BackToPrev();
    }
}
