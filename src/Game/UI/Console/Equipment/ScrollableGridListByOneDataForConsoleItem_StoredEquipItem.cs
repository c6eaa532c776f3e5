namespace Vexlane.Game.UI.Console;

/// <summary>A stored part in the console's equipment menu, or the entry that takes the worn part off.</summary>
public sealed class ScrollableGridListByOneDataForConsoleItem_StoredEquipItem
    : ScrollableGridListByOneDataForConsoleItem<EquipItemData>
{
    /// <summary>Shown, as it stands in every language, on the entry that takes the worn part off.</summary>
    public const string UnequipCaption = "(현재 장비 해제하기)";

    // Lighter than the dark grey of the phone's light rows, so that it reads on the console's dark ones.
    const string UnselectedColor = "A9B1D9FF";
    const float SelectedOutline = 2;

    /// <summary>Null for the entry that takes the worn part off.</summary>
    public EquipItemData? equipItemData { get; private set; }

    Label label => Transform.Find("Label")!.GetComponent<Label>()!;

    public override void Init(EquipItemData? item)
    {
        equipItemData = item;
        label.Text = item == null ? UnequipCaption : item.GetName();
    }

    public override void OnAButtonPressedWhenOpenAndActiveAndSelected()
    {
        if (menu is not EquipMent equipment)
            return;

        if (equipItemData != null)
        {
            equipment.DoubleViewState();
            return;
        }

        EquipMent_TagEx.Unequip(equipment.SelectedSlotTag());
        equipment.BackToEquipState();
    }

    protected override void SelectStart()
    {
        base.SelectStart();
        ShowSelected();
    }

    protected override void UnselectStart()
    {
        base.UnselectStart();
        label.outline = 0;
        label.Color = ColorAssist.HexToColor(UnselectedColor);
    }

    protected override void SelectUpdateWhenOpenAndActiveAndSelected()
    {
        ShowSelected();
        base.SelectUpdateWhenOpenAndActiveAndSelected();
    }

    void ShowSelected()
    {
        SetToggle(true);
        label.outline = SelectedOutline;
        label.Color = Color.White;
    }
}
