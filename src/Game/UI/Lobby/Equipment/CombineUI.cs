/*
 * Runs a picker with one main slot and two material slots, filled by tapping a list of stored and
 * worn parts. SetDatas has to come first, as it supplies the hero data that the list is read from.
 * A slot keeps no part of its own: it holds a rented icon, and PartIn reads the part from that
 * icon. Each tap that changes a slot ends in ShowEquipItem, which rebuilds the list and decides
 * anew whether the combine button is enabled.
 */
using System.Globalization;
using static Vexlane.Icon_Equipment;

namespace Vexlane;

/// <summary>The screen that combines three parts into a rarer one.</summary>
public sealed partial class CombineUI : BackClosedScreen
{
    const int MaterialSlots = 2;

    /// <summary>The number in the name of the first material slot's widget.</summary>
    const int FirstSlotNumber = 2;

    public Button m_btnCombine = null!;
    public Label m_labelCombine = null!;
    public Button m_btnBack = null!;
    public Widget m_widgetMainItemRoot = null!;
    public SceneObject m_goMainItemEmpty = null!;
    /// <summary>
    /// Shares its index with m_goResItemEmpty and m_scrResItem, so both arrays need MaterialSlots
    /// entries in the same order.
    /// </summary>
    public Widget[] m_widgetResItemRoot = [];
    public SceneObject[] m_goResItemEmpty = [];
    public UIRecycleScrollView m_scrollViewItem = null!;

    readonly Icon_Equipment?[] m_scrResItem = new Icon_Equipment?[MaterialSlots];
    Icon_Equipment? m_scrMainItem;
    List<IItemDataForUI> m_listItem = [];
    IHeroDataForUI heroData = null!;

    IItemDataForUI? MainPart => PartIn(m_scrMainItem);

    public void SetDatas(IHeroDataForUI? heroData)
    {
        if (heroData == null)
            return;

        this.heroData = heroData;
        // Icons left in the slots may show parts that Combine has just used up.
        EmptySlots();
        m_labelCombine.Text = "UI_Compose".AsKey();
        ShowEquipItem();
    }

    public void ShowEquipItem()
    {
        // The list is rebuilt whole, because a single pick can change which rows are dimmed and
        // which are marked.
        m_scrollViewItem.Destory();
        // The second argument is a count, not an end. The range stops at Support only because the
        // types start at 1. Types with nothing worn give null, which OfType drops.
        var worn = Enumerable.Range(EquipType.Weapon, EquipType.Support).Select(heroData.GetEquipedItemByEquipType);
        m_listItem = [.. heroData.GetEquipItemsInStorage(), .. worn.OfType<IItemDataForUI>()];
        RootUI.GetItemSort(ItemSortType.Type, ref m_listItem);
        m_scrollViewItem.Initialize(Template.Load(TemplatePath)!, m_listItem.Count, cbItemUpdate);
        // Empty slots come through as null, which keeps the button disabled until all three are
        // filled.
        m_btnCombine.IsEnabled = CanCombineLogically(MainPart, PartIn(m_scrResItem[0]), PartIn(m_scrResItem[1]));
    }

    public void cbItemUpdate(SceneObject row, int index)
    {
        var icon = row.GetComponent<Icon_Equipment>();
        if (index >= m_listItem.Count || icon == null)
            return;

        var part = m_listItem[index];
        icon.SetAvailableDecoTypes(
            AvailableDecoType.New,
            AvailableDecoType.Enchant,
            AvailableDecoType.EquipBar,
            AvailableDecoType.ExclamationMark
        );
        icon.Setup(part);
        icon.SetDragScrollView(m_scrollViewItem);
        // Once a main part is chosen, unlike parts are dimmed and return before the select
        // callback is set. The main part is like itself, so it stays selectable and can be
        // released from the list.
        if (MainPart is { } main && !AreAlike(main, part))
        {
            icon.SetBlindEnable(true);
            return;
        }

        icon.SetSelect(Holds(m_scrMainItem, part) || SlotOf(part) >= 0);
        icon.SetSelectCallback(cbEquipItemSelect);
    }

    /// <summary>
    /// A tap on a part already held releases it; otherwise the part goes to the main slot first,
    /// then to the first free material slot. With A as main and B and C as materials, tapping B
    /// frees slot 0, and the next pick lands there while C stays in slot 1. With all slots taken, a
    /// tap on another part does nothing.
    /// </summary>
    public void cbEquipItemSelect(IconMgr icon)
    {
        var part = icon.getData!;
        if (Holds(m_scrMainItem, part))
            setMainItemRelease();
        else if (SlotOf(part) is >= 0 and var taken)
            setResItemRelease(taken);
        else if (m_scrMainItem == null)
            m_scrMainItem = Put(part, m_widgetMainItemRoot, m_goMainItemEmpty);
        else if (Array.FindIndex(m_scrResItem, slot => slot == null) is >= 0 and var free)
            m_scrResItem[free] = Put(part, m_widgetResItemRoot[free], m_goResItemEmpty[free]);
        else
            return;
        ShowEquipItem();
    }

    public void EventMainItem(SceneObject _go)
    {
        if (m_scrMainItem == null)
            return;

        // The materials stay where they are, so the next main part may not match them. The check
        // behind the combine button covers that case.
        setMainItemRelease();
        ShowEquipItem();
    }

    public void EventResItem(SceneObject _go)
    {
        // The slot comes from the widget's name, which needs a number after its first underscore:
        // a 3 there gives 3 - 2 = 1, the second slot. A name without one throws.
        var slot = int.Parse(_go.Name.Split('_')[1], CultureInfo.InvariantCulture) - FirstSlotNumber;
        if (m_scrResItem[slot] == null)
            return;

        setResItemRelease(slot);
        ShowEquipItem();
    }

    public void EventCombine(SceneObject _go)
    {
        // Matches only when all three parts are present; Combine itself tests whether they go
        // together.
        if ((MainPart, PartIn(m_scrResItem[0]), PartIn(m_scrResItem[1])) is ({ } main, { } first, { } second))
            Combine(main, first, second);
    }

    public void EventBack(SceneObject _go) => RootUI.singleton.SetCombineScreenOpen(false);

    public void setMainItemRelease() => Empty(ref m_scrMainItem, m_goMainItemEmpty);

    /// <summary>A number beyond the last slot empties them all.</summary>
    public void setResItemRelease(int nFlag)
    {
        for (var slot = 0; slot < MaterialSlots; slot++)
            if (slot == nFlag || nFlag >= MaterialSlots)
                Empty(ref m_scrResItem[slot], m_goResItemEmpty[slot]);
    }

    protected override void OnCreate()
    {
        m_widgetMainItemRoot.SetEventOnClick(EventMainItem);
        foreach (var slot in m_widgetResItemRoot)
            slot.SetEventOnClick(EventResItem);
        m_btnCombine.SetEventOnClick(EventCombine);
        m_btnBack.SetEventOnClick(EventBack);
    }

    protected override void OnDisable()
    {
        m_scrollViewItem.Destory();
        EmptySlots();
        // The tab is already hidden when the whole lobby goes.
        var root = RootUI.singleton;
        // Combining may have changed both the store and the worn parts, so the tab is redrawn.
        if (root != null && root.EquipmentUI.IsActiveAndEnabled)
            root.EquipmentUI.SetItemList();
        base.OnDisable();
    }

    static IItemDataForUI? PartIn(Icon_Equipment? slot) => slot == null ? null : slot.getData;

    /// <summary>
    /// Parts are matched by make order, which therefore has to differ between parts of the same
    /// kind. An empty slot gives null, which equals no part's order.
    /// </summary>
    static bool Holds(Icon_Equipment? slot, IItemDataForUI part) => PartIn(slot)?.GetMakeOrder() == part.GetMakeOrder();

    static Icon_Equipment Put(IItemDataForUI part, Widget slot, SceneObject emptyPicture)
    {
        emptyPicture.SetActive(false);
        return PartDisplay.RentIcon(part, slot.SceneObject);
    }

    /// <summary>
    /// Undoes Put. Clearing the field through ref keeps the same icon from being returned twice,
    /// and calling this on an empty slot merely shows the empty picture.
    /// </summary>
    static void Empty(ref Icon_Equipment? slot, SceneObject emptyPicture)
    {
        if (slot != null)
            UIPool.Instance.Return(TemplatePath, slot.SceneObject);
        slot = null;
        emptyPicture.SetActive(true);
    }

    int SlotOf(IItemDataForUI part) => Array.FindIndex(m_scrResItem, slot => Holds(slot, part));

    void EmptySlots()
    {
        setMainItemRelease();
        setResItemRelease(MaterialSlots);
    }
}
