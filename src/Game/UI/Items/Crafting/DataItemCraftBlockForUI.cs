namespace Vexlane.Game.UI.Items;

/// <summary>One recipe of a list, with a notice when the hero can pay for it.</summary>
public sealed class DataItemCraftBlockForUI : ObjectForUI
{
    public Label labelName = null!;
    public Image img = null!;
    public SceneObject notice = null!;

    /// <summary>Null shows an empty slot.</summary>
    public void Init(Data_Item_CraftRow? row)
    {
        labelName.Text = row?.m_StringName.AsKey() ?? "";
        img.SpriteName = row?.m_SetIcon ?? "";
        notice.SetActive(row != null && DataAssist.CanFirstHeroPay(new RequiredItemBundle(row)));
    }
}
