/*
 * Opens a popup with the text of a given row. The row is stored before opening, because Init reads
 * it to fill the label in the current language; with a null row the label keeps its text.
 */
namespace Vexlane.Game.UI.Framework;

/// <summary>A question whose text is a system string.</summary>
public class YesNoPopUpForUI : PopUpForUI
{
    public Label labelMain = null!;

    public Data_SystemStringRow? dataSystemString { get; private set; }

    public virtual void Open(Data_SystemStringRow? row)
    {
        dataSystemString = row;
        Open();
    }

    public override void Init()
    {
        if (dataSystemString != null)
            labelMain.Text = dataSystemString.GetStringByCurrentLanguage();
    }
}
