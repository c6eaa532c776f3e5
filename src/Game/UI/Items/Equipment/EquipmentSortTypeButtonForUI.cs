namespace Vexlane.Game.UI.Items;

/// <summary>A choice of the sort menu, captioned by its key.</summary>
public sealed class EquipmentSortTypeButtonForUI : ObjectForUI
{
    /// <summary>The menu that lists it, which tells it so.</summary>
    public EquipInventorySortListButtonForUI parent = null!;

    /// <summary>One of the sort menu's keys, which is also the caption's text key.</summary>
    public string stringTag = "";
    public Label label = null!;

    public void Click()
    {
        parent.selectedTag = stringTag;
        commander.equipmentPage.Init();
    }

    public void ColorLabelTextIfSameTag() =>
        label.Color = parent != null && parent.selectedTag == stringTag ? new Color(0, 1, 1, 1) : new Color(1, 1, 1, 1);

    protected override void OnEnable() => label.Text = stringTag.AsKey();
}
