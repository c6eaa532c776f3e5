namespace Vexlane.Game.UI.Framework;

/// <summary>A question that shows a balance before and after paying.</summary>
public class CostPopUpForUI : YesNoPopUpForUI
{
    public Label labelBefore = null!;
    public Label labelAfter = null!;

    public virtual void Open(Data_SystemStringRow? row, int before, int after)
    {
        Open(row);
        labelBefore.Text = $"{before}";
        labelAfter.Text = $"{after}";
    }
}
