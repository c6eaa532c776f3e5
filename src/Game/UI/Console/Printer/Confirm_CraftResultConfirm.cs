/*
 * Shows the name of a crafted item: Confirm hides the other panels and calls Init, after which a
 * press of Next sends the box back.
 */
namespace Vexlane.Game.UI.Console;

/// <summary>The item that a craft made; confirm goes back.</summary>
public sealed class Confirm_CraftResultConfirm : ConfirmPanel
{
    public ItemData? itemData;

    public void Init(ItemData item)
    {
        itemData = item;
        SceneObject.SetActive(true);
        Transform.FindDeepChild("01/Label01")!.GetComponent<Label>()!.Text = item.GetName();
        // Emptied so that no earlier text stands beside the name.
        Transform.FindDeepChild("01/Label02")!.GetComponent<Label>()!.Text = "";
    }

    protected override void OnFrameWhileTakingInput()
    {
        if (itemData == null)
            return;
        if (VInput.GetButtonPressedAndSyncIfTrue(VirtualButtonTag.Next))
            confirm.BackToPrev();
    }
}
