namespace Vexlane.Game.UI.Console;

/// <summary>
/// The console's equipment menu: the hero's ten slots on the left; a chosen slot's part beside the stored parts that
/// fit it; and a chosen stored part beside the worn one, which the next confirm equips. The hero's own operations
/// change the equipment; this menu only chooses.
/// </summary>
public sealed partial class EquipMent : ActivableMenu
{
    const string MountingList = "01 MountingList";
    const string MountingInfo = "03 MountingInfo";
    const string EquipMentList = "02 EquipMentList";
    const string SelectInfo = "04 SelectInfo";

    /// <summary>Rows of the stored list copied in each frame while the slots show: well under a millisecond.</summary>
    const int StoredRowsPerFrame = 32;

    /// <summary>The slots, by the numbers that the hero's operations take.</summary>
    public enum Tag
    {
        WeaponSlot0 = -1,
        WeaponSlot1 = 0,
        WeaponSlot2 = 1,
        Head = 2,
        Body = 3,
        Engine = 4,
        Armor = 5,
        Mobile = 6,
        Shield = 7,
        Control = 8,
    }

    /// <summary>The slot list and the panel of the worn part.</summary>
    public PairBlock<Tag> equippingBlock = null!;

    /// <summary>The stored parts that fit the chosen slot, and the panel of the candidate.</summary>
    public PairBlock<EquipItemData> storedEquipItemBlock = null!;

    CustomBackButtonEventWaiter? _viewStoreBackEventWaiter;
    Routine? preparingStoredRows;

    /// <summary>Back, while the stored list shows: to the slot list.</summary>
    public CustomBackButtonEventWaiter viewStoreBackEventWaiter =>
        _viewStoreBackEventWaiter ??= new CustomBackButtonEventWaiter
        {
            OnCalledAsBackButtonEventTargetEvent = () =>
            {
                BackToEquipState();
                _viewStoreBackEventWaiter!.Unregist();
            },
        };

    ScrollableGridListByOneDataForConsoleWrapper_Tag slotWrapper =>
        (ScrollableGridListByOneDataForConsoleWrapper_Tag)equippingBlock.scrollableGridListByOneDataForConsoleWrapper;

    ScrollableGridListByOneDataForConsoleWrapper_EquipItemData storedWrapper =>
        (ScrollableGridListByOneDataForConsoleWrapper_EquipItemData)
            storedEquipItemBlock.scrollableGridListByOneDataForConsoleWrapper;

    public void BackToEquipState()
    {
        equippingBlock.state = PairBlock<Tag>.State.List;
        storedEquipItemBlock.state = PairBlock<EquipItemData>.State.Close;
        this.Select(slotWrapper);
        viewStoreBackEventWaiter.Unregist();
    }

    public void GoToViewStoreState()
    {
        equippingBlock.TransToDiscriptionGOState(EquipMent_TagEx.GetEquipItemDataByTag(SelectedSlotTag()));
        storedEquipItemBlock.state = PairBlock<EquipItemData>.State.List;
        this.Select(storedWrapper);
        viewStoreBackEventWaiter.Regist();
    }

    public void DoubleViewState()
    {
        equippingBlock.TransToDiscriptionGOState(EquipMent_TagEx.GetEquipItemDataByTag(SelectedSlotTag()));
        var candidate =
            storedWrapper.FindItemBySelectPostion() as ScrollableGridListByOneDataForConsoleItem_StoredEquipItem;
        storedEquipItemBlock.TransToDiscriptionGOState(candidate == null ? null : candidate.equipItemData);
        this.UnselectSelected();
    }

    /// <summary>The slot under the slot list's highlight.</summary>
    public Tag SelectedSlotTag() =>
        slotWrapper.FindItemBySelectPostion() is ScrollableGridListByOneDataForConsoleItem_Equiping row
            ? row.tagData
            : Tag.WeaponSlot0;

    /// <summary>The slot row that was confirmed, or null.</summary>
    public ScrollableGridListByOneDataForConsoleItem_Equiping? FindPressedSlotRow() =>
        slotWrapper.FindPressedItem() as ScrollableGridListByOneDataForConsoleItem_Equiping;

    /// <summary>The stored row that was confirmed, or null.</summary>
    public ScrollableGridListByOneDataForConsoleItem_StoredEquipItem? FindPressedStoredRow() =>
        storedWrapper.FindPressedItem() as ScrollableGridListByOneDataForConsoleItem_StoredEquipItem;

    protected override void OnCreateMenu()
    {
        var slots = new ScrollableGridListByOneDataForConsoleWrapper_Tag();
        equippingBlock = new PairBlock<Tag>(Find(MountingList), Panel(MountingInfo), slots);
        var stored = new ScrollableGridListByOneDataForConsoleWrapper_EquipItemData();
        storedEquipItemBlock = new PairBlock<EquipItemData>(Find(EquipMentList), Panel(SelectInfo), stored);
        slots.asItemOfMenu.AddTo(this);
        stored.asItemOfMenu.AddTo(this);
    }

    protected override void Close_To_OpenAndActiveStart()
    {
        base.Close_To_OpenAndActiveStart();
        BackToEquipState();
        if (preparingStoredRows != null)
            StopRoutine(preparingStoredRows);
        preparingStoredRows = StartRoutine(CoPrepareStoredRows());
    }

    protected override void Open_To_CloseStart()
    {
        base.Open_To_CloseStart();
        viewStoreBackEventWaiter.Unregist();
    }

    // A store of hundreds of parts of one kind would otherwise be copied row by row in the frame that confirms its
    // slot. The rows are copied beforehand, a few in each frame from the one after the opening, while the slots show.
    IEnumerator CoPrepareStoredRows()
    {
        yield return Wait.Frame;
        var grid = storedWrapper.scrollableGridListByOneDataForConsole;

        // The entry that takes the worn part off comes first.
        var longest = 1 + LongestStoredListOfOneKind();
        while (grid != null && !grid.PrepareBlocks(longest, StoredRowsPerFrame))
            yield return Wait.Frame;
        preparingStoredRows = null;
    }

    static int LongestStoredListOfOneKind()
    {
        var hero = HeroManager.GetFirstHero();
        if (hero == null)
            return 0;

        Dictionary<int, int> counts = [];
        var longest = 0;
        foreach (var part in hero.heroData.equipItemStoreData.itemDataList)
        {
            var kind = part.dataItemPart.m_PartKind;
            counts[kind] = counts.GetValueOrDefault(kind) + 1;
            longest = Math.Max(longest, counts[kind]);
        }
        return longest;
    }

    SceneObject Find(string name) => Transform.FindDeepChild(name)!.SceneObject;

    EquipmentItemDiscription Panel(string name) => Find(name).GetComponent<EquipmentItemDiscription>()!;
}
