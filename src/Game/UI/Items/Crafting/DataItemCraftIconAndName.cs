/*
 * Finds its widgets by name on first use and fills them from a recipe row, passing over a widget
 * that is missing.
 */
namespace Vexlane.Game.UI.Items;

/// <summary>A recipe's icon, name and text at the head of its popup.</summary>
public sealed class DataItemCraftIconAndName : ObjectForUI
{
    const string Undefined = "undefined";

    public Image? img;
    public Label? labelName;
    public Label? labelInfo;

    public void Init(Data_Item_CraftRow row)
    {
        this.FindIfEmpty(ref img, "Img");
        this.FindIfEmpty(ref labelName, "Label_Name");
        this.FindIfEmpty(ref labelInfo, "Label_Info");
        if (img != null)
            img.SpriteName = row.m_SetIcon;
        if (labelName != null)
            labelName.Text = row.m_StringName.AsKey();
        // A key whose text comes out as exactly "undefined" leaves the label blank and does not
        // show that word.
        if (labelInfo != null)
            labelInfo.Text = row.m_StringText.AsKey() is var text && text != Undefined ? text : "";
    }
}
