namespace Vexlane.Game.UI.Console;

/// <summary>A slot of the console's equipment menu: the part in it, faded for none, and the slot's caption.</summary>
public sealed class ScrollableGridListByOneDataForConsoleItem_Equiping
    : ScrollableGridListByOneDataForConsoleItem<EquipMent.Tag>
{
    /// <summary>Shown, as it stands in every language, for an empty slot.</summary>
    public const string NoneCaption = "(없음)";

    const float EmptyAlpha = 0.5f;

    public EquipMent.Tag tagData;

    public override void Init(EquipMent.Tag tag)
    {
        tagData = tag;
        var part = EquipMent_TagEx.GetEquipItemDataByTag(tag);
        var label = Transform.Find("Label")!.GetComponent<Label>()!;
        label.Text = part == null ? NoneCaption : part.GetName();
        label.Alpha = part == null ? EmptyAlpha : 1;
        Transform.Find("Category/Label01")!.GetComponent<Label>()!.Text =
            EquipMent_TagEx.GetCategoryNameByTag(tag) ?? "";
    }

    public override void OnAButtonPressedWhenOpenAndActiveAndSelected()
    {
        if (menu is EquipMent equipment)
            equipment.GoToViewStoreState();
    }

    protected override void SelectUpdateWhenOpenAndActiveAndSelected()
    {
        SetToggle(true);
        base.SelectUpdateWhenOpenAndActiveAndSelected();
    }
}
