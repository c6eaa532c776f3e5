namespace Vexlane.Game.UI.Console;

/// <summary>A consumable of the console's item menu; confirm takes the focus to the quick slots.</summary>
public sealed class ScrollableGridListByOneDataForConsoleItem_ConsumeItemID
    : ScrollableGridListByOneDataForConsoleItem<int>
{
    public int consumeItemID { get; private set; }

    public Data_Item_StuffRow? consumeItem => TableManager._DATA_ITEM_STUFF.GetRow(consumeItemID);

    public override void Init(int id)
    {
        consumeItemID = id;
        Transform.Find("Label")!.GetComponent<Label>()!.Text = consumeItem is { } row ? row.m_NameKey.AsKey() : "";
    }

    public override void OnAButtonPressedWhenOpenAndActiveAndSelected()
    {
        if (UIRootSwitch.item is { } menu)
            menu.boardState = Item.BoardState.ItemSlot;
    }

    // The toggle shows only while this row's list has the focus.
    protected override void SelectStart()
    {
        ScrollIntoView();
        if (UIRootSwitch.item is not { } menu || menu.selectedChildItem != parentContainer)
            return;

        SetToggle(true);
        if (consumeItem is { } row)
            menu.SetInfo(row.m_NameKey.AsKey(), row.m_DiscriptionKey.AsKey());
    }
}
