namespace Vexlane.Game.UI.Console;

/// <summary>
/// The console's item menu: the consumables the hero holds, its materials, and the three quick consumable slots of
/// the HUD. The shoulder buttons switch the lists; confirm on a consumable, then on a slot, puts it there.
/// </summary>
public sealed partial class Item : ActivableMenu
{
    const string InfoName = "02 SelectRobotInfo/Label_Name";
    const string InfoText = "02 SelectRobotInfo/Label_Con";
    const string ConfirmHint = "02 SelectRobotInfo/Btn_A";
    const string ConsumablesTab = "Frame/Btn_01";
    const string MaterialsTab = "Frame/Btn_02";

    public enum BoardState
    {
        ConsumeItemID,
        MaterialItemData,
        ItemSlot,
    }

    /// <summary>The board that the next opening shows.</summary>
    public BoardState beforeCloseState;

    BoardState _boardState;

    public ScrollableGridListByOneDataForConsoleWrapper_ConsumeItemID? consumeItemIDWrapper =>
        childItemList is [ScrollableGridListByOneDataForConsoleWrapper_ConsumeItemID wrapper, ..] ? wrapper : null;

    public ScrollableGridListByOneDataForConsoleWrapper_MaterialItemData? materialItemDataWrapper =>
        childItemList is [_, ScrollableGridListByOneDataForConsoleWrapper_MaterialItemData wrapper, ..]
            ? wrapper
            : null;

    public CheckerboardSelectableMenuItemHolder_ItemSlot? itemSlotHolder =>
        childItemList is [_, _, CheckerboardSelectableMenuItemHolder_ItemSlot holder, ..] ? holder : null;

    /// <summary>Writing it moves the focus to that board and shows its list.</summary>
    public BoardState boardState
    {
        get => _boardState;
        set
        {
            _boardState = value;
            switch (value)
            {
                case BoardState.ItemSlot:
                    if (itemSlotHolder is { } slots)
                        this.Select(slots);
                    break;
                case BoardState.MaterialItemData:
                    ShowBoard(materialItemDataWrapper, consumeItemIDWrapper, MaterialsTab, hintShown: false);
                    break;
                case BoardState.ConsumeItemID:
                    ShowBoard(consumeItemIDWrapper, materialItemDataWrapper, ConsumablesTab, hintShown: true);
                    break;
            }
        }
    }

    /// <summary>Writes the name and description of the highlighted entry.</summary>
    public void SetInfo(string name, string text)
    {
        Transform.FindDeepChild(InfoName)!.GetComponent<Label>()!.Text = name;
        Transform.FindDeepChild(InfoText)!.GetComponent<Label>()!.Text = text;
    }

    protected override void OnCreateMenu()
    {
        new ScrollableGridListByOneDataForConsoleWrapper_ConsumeItemID().AddTo(this);
        new ScrollableGridListByOneDataForConsoleWrapper_MaterialItemData().AddTo(this);
        new CheckerboardSelectableMenuItemHolder_ItemSlot().AddTo(this);
        beforeCloseState = BoardState.ConsumeItemID;
    }

    // The hero's stores change between openings, and there is no hero when the scene loads. Both pages show while
    // their rows are made, since a row of a hidden page would be created only once it is seen. Each list keeps its
    // highlight from the last opening.
    protected override void Close_To_OpenAndActiveStart()
    {
        base.Close_To_OpenAndActiveStart();
        PageOf(consumeItemIDWrapper)?.SetActive(true);
        PageOf(materialItemDataWrapper)?.SetActive(true);
        consumeItemIDWrapper?.InitIfParentNotNullKeepingSelectPosition();
        materialItemDataWrapper?.InitIfParentNotNullKeepingSelectPosition();
        boardState = beforeCloseState;
    }

    protected override void Open_To_CloseStart()
    {
        base.Open_To_CloseStart();
        beforeCloseState = boardState;
        this.UnselectSelected();
    }

    protected override void OnFrame()
    {
        if (state != (int)State.OpenAndActive)
            return;

        if (boardState == BoardState.ConsumeItemID && VInput.GetButtonPressed(VirtualButtonTag.ConsoleR))
            boardState = BoardState.MaterialItemData;
        else if (boardState == BoardState.MaterialItemData && VInput.GetButtonPressed(VirtualButtonTag.ConsoleL))
            boardState = BoardState.ConsumeItemID;
    }

    void ShowBoard(
        CheckerboardSelectableMenuItemHolder? shown,
        CheckerboardSelectableMenuItemHolder? hidden,
        string tab,
        bool hintShown
    )
    {
        PageOf(hidden)?.SetActive(false);
        PageOf(shown)?.SetActive(true);
        if (shown != null)
        {
            this.Select(shown);
            shown.ReselectSelectedChiIdIfExist();
        }
        if (Transform.FindDeepChild(tab) is { } toggle && toggle.GetComponent<Toggle>() is { } on)
            on.Set(true);
        Transform.FindDeepChild(ConfirmHint)!.SetActive(hintShown);
    }

    // A list's page is the parent of its grid.
    static SceneObject? PageOf(CheckerboardSelectableMenuItemHolder? holder) =>
        holder switch
        {
            ScrollableGridListByOneDataForConsoleWrapper<int> { scrollableGridListByOneDataForConsole: { } grid } =>
                grid.Transform.Parent?.SceneObject,
            ScrollableGridListByOneDataForConsoleWrapper<MaterialItemData>
            {
                scrollableGridListByOneDataForConsole: { } grid
            } => grid.Transform.Parent?.SceneObject,
            _ => null,
        };
}
