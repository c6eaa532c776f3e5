/*
 * Asks before breaking the chosen parts, then decomposes them on confirm and merges their yields
 * into one list; the box takes that list, hides this panel and shows the result panel instead.
 */
namespace Vexlane.Game.UI.Console;

/// <summary>Asks whether to break the ticked parts; confirm breaks each and shows the materials gained.</summary>
public sealed class Confirm_decompositionConfirm : ConfirmPanel
{
    public List<EquipItemData>? toDecomposeList;

    public void Init(List<EquipItemData> parts)
    {
        toDecomposeList = parts;
        SceneObject.SetActive(true);
        Transform.Find("Label")!.GetComponent<Label>()!.Text = "WILL_BREAKUP_ITEM".AsKey();
    }

    protected override void OnFrameWhileTakingInput()
    {
        if (toDecomposeList is not { } parts)
            return;
        if (!VInput.GetButtonPressedAndSyncIfTrue(VirtualButtonTag.Next))
            return;

        // A new list for each confirm, so gains from an earlier round are not shown again.
        List<ItemIDAndCount> gained = [];
        foreach (var part in parts)
            gained.MergeItemData(part.Decompose());
        confirm.InitToUseThisAsResultConfirm(gained);
    }
}
