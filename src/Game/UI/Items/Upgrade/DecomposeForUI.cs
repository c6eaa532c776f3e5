namespace Vexlane.Game.UI.Items;

/// <summary>Asks whether to break a part into materials, and says how many to expect.</summary>
public sealed class DecomposeForUI : PopUpForUI
{
    public BlockStyleEquipItemInfoForUI equipItemInfo = null!;
    public Label labelCount = null!;

    /// <summary>Rolled at opening; the decompose rolls anew, so what it gives may differ.</summary>
    public List<ItemIDAndCount> fakeDecomposeResultList = [];

    public void Open(EquipItemData part)
    {
        equipItemInfo.SetEquipItemDataOnly(part);
        fakeDecomposeResultList = part.GetDecomposeResultList();
        Open();
    }

    public override void Init()
    {
        equipItemInfo.Init(false);
        labelCount.Text = $"{ItemIDAndCountStatic.GetTotalCount(fakeDecomposeResultList)}{"gae".AsKey()}";
    }

    public void DecomposeButton() =>
        commander.commonMsgPopUpBox.Open_YesNo(
            GetBoxMsgString(),
            CommonMsgBoxYes,
            null,
            "yes",
            "no",
            CommonMsgPopUpForUI.UsualDepth
        );

    public string GetBoxMsgString() => "WILL_BREAKUP_ITEM".AsKey();

    public void CommonMsgBoxYes()
    {
        var received = equipItemInfo.equipItemData!.Decompose();
        Close();
        commander.decomposeResultPopUp.Open(received);
    }
}
