namespace Vexlane.Game.UI.Battle;

/// <summary>One debris of the drone's list: where it lies and how much it holds.</summary>
public sealed class QuickItemDroneListBlockForUI : ObjectForUI
{
    public GuideForUI guideForUI = null!;
    public Label labelPartAmount = null!;
    public Label labelItemAmount = null!;

    /// <summary>Repeats the compass's caption where the block has one.</summary>
    public Label? labelOn;
    public Toggle? toggle;

    /// <summary>Null until the block is filled.</summary>
    public NPCData? npcData;

    public void Init(NPCData npcData)
    {
        this.npcData = npcData;
        this.FindIfEmpty(ref guideForUI, "Guide");
        this.FindIfEmpty(ref labelPartAmount, "Label_PartAmount");
        this.FindIfEmpty(ref labelItemAmount, "Label_ItemAmount");
        this.FindIfEmpty(ref labelOn, "Label_On");
        this.FindIfEmpty(ref toggle, "Toggle");

        guideForUI.Init(npcData);
        if (labelOn != null)
            labelOn.Text = guideForUI.labelInfo.Text;
        FillLabelAmountText();
        if (toggle != null && NPCManager.debrisList.FirstOrDefault() == npcData)
            Click();
    }

    public void FillLabelAmountText()
    {
        var (parts, items) = (npcData!.itemDataList ?? []).GetPartAndItemAmount();
        labelPartAmount.Text = $"{parts}";
        labelItemAmount.Text = $"{items}";
    }

    /// <summary>Picks the debris in the list that the block lies in; the confirmation's copy lies in none.</summary>
    public void Click()
    {
        toggle!.Set(true);
        if (GetComponentInParent<QuickItemDroneListPopup>() is { } list)
            list.seletedNPCData = npcData;
    }
}
