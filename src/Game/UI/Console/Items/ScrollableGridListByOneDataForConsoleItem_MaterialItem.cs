namespace Vexlane.Game.UI.Console;

/// <summary>A material of the console's item menu, shown for its description; confirm does nothing.</summary>
public sealed class ScrollableGridListByOneDataForConsoleItem_MaterialItem
    : ScrollableGridListByOneDataForConsoleItem<MaterialItemData>
{
    public MaterialItemData? materialItemData { get; private set; }

    public override void Init(MaterialItemData item)
    {
        materialItemData = item;
        Transform.Find("Label")!.GetComponent<Label>()!.Text = item == null ? "" : item.GetName();
    }

    public override void OnAButtonPressedWhenOpenAndActiveAndSelected() { }

    // The toggle shows only while this row's list has the focus.
    protected override void SelectStart()
    {
        ScrollIntoView();
        if (UIRootSwitch.item is not { } menu || menu.selectedChildItem != parentContainer)
            return;

        SetToggle(true);
        if (materialItemData is { } item)
            menu.SetInfo(item.GetName(), item.GetDiscription());
    }
}
