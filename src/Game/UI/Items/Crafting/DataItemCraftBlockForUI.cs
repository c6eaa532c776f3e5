namespace Vexlane.Game.UI.Items;

/// <summary>One recipe of the crafting page: its name, the rarities it gives, its icon and a notice when the hero can pay for it.</summary>
public sealed class DataItemCraftBlockForUI : ObjectForUI
{
    public Data_Item_CraftRow? dataItemCraft;
    public SceneObject? notice;
    public Label? labelName;
    public Label? labelInfo;
    public Image? img;

    /// <summary>Null shows an empty slot.</summary>
    public void Init(Data_Item_CraftRow? row)
    {
        dataItemCraft = row;
        if (notice == null && Transform.FindDeepChild("Notice") is { } mark)
            notice = mark.SceneObject;
        this.FindIfEmpty(ref labelName, "Label_Name");
        this.FindIfEmpty(ref labelInfo, "Label_Info");
        this.FindIfEmpty(ref img, "Img");

        if (notice != null)
            notice.SetActive(row != null && DataAssist.CanFirstHeroPay(row.MakeRequiredItemBundle()));
        if (labelName != null)
            labelName.Text = row != null ? row.m_StringName.AsKey() : "";
        if (labelInfo != null)
            labelInfo.Text = row == null || row.IsMaterialRecipe ? "" : row.GetRarityString();
        if (img != null)
            img.SpriteName = row != null ? row.m_SetIcon : "";
    }

    /// <summary>Opens the recipe's popup over the page, with the page's figure hidden until the popup closes.</summary>
    public void Click()
    {
        if (dataItemCraft == null)
            return;

        var figure = commander.craftPage.charGUIInfo;
        var popup = commander.craftEquipmentPopUp;
        if (figure != null)
        {
            figure.HideHeroFigure();
            popup.DisposableCloseAction = figure.ShowHeroFigure;
        }
        else
            popup.DisposableCloseAction = null;
        popup.Open(dataItemCraft);
    }
}
