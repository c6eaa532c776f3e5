namespace Vexlane.Game.UI.Items;

/// <summary>The run's crafting page: the recipes of one category under four tabs, beside the paper doll.</summary>
public sealed class CraftPageForUI : PageForUIWithPauseMenu
{
    /// <summary>The tab shown; each lists the recipes of the category one above its value.</summary>
    public enum FilterState
    {
        Weapon,
        Parts,
        Module,
        Material,
    }

    public FilterState _prevFilterState;
    public FilterState _filterState = FilterState.Weapon;
    public CharGUIInfoForUI? charGUIInfo;
    public ScrollableGridListByDataItemCraft? scrollableGridList;

    /// <summary>Writing it keeps the value it replaces in <see cref="_prevFilterState"/>.</summary>
    public FilterState filterState
    {
        get => _filterState;
        set => (_prevFilterState, _filterState) = (_filterState, value);
    }

    public override void AddIStandardScriptableTargetWhenInit(Dictionary<string, IStandardScriptableTarget> toAdd)
    {
        base.AddIStandardScriptableTargetWhenInit(toAdd);
        FindParts();
        toAdd.Add("list", scrollableGridList!);
    }

    public override void Init()
    {
        if (Tutorial.MODE_Tutorial)
            filterState = FilterState.Weapon;
        FindParts();
        ItemSelectForUI.SetCaches(this, false);
        if (charGUIInfo != null)
            charGUIInfo.Init();
        if (scrollableGridList != null)
            scrollableGridList.Init(GetList, null, 0);
        ScrollGridToTopIfNeeded();
    }

    /// <summary>The recipes of the shown tab in their list order; none for a tab that has no category.</summary>
    public List<Data_Item_CraftRow> GetList() =>
        _filterState is >= FilterState.Weapon and <= FilterState.Material
            ? TableManager._DATA_ITEM_CRAFT.GetSortedListByCategoryID((int)_filterState + 1)
            : [];

    public void WeaponButton() => ShowTab(FilterState.Weapon);

    public void PartsButton() => ShowTab(FilterState.Parts);

    public void ModuleButton() => ShowTab(FilterState.Module);

    public void MaterialButton() => ShowTab(FilterState.Material);

    /// <summary>The material list is short, so a list left from it starts again at its top.</summary>
    public void ScrollGridToTopIfNeeded()
    {
        if (
            scrollableGridList != null
            && _prevFilterState == FilterState.Material
            && _filterState != FilterState.Material
        )
            scrollableGridList.ScrollToStart();
    }

    /// <summary>Closes the item popup first, which fills this page once more.</summary>
    public override void Close()
    {
        commander.itemSelectPopUp.Close();
        base.Close();
    }

    void ShowTab(FilterState tab)
    {
        filterState = tab;
        Init();
    }

    void FindParts()
    {
        if (charGUIInfo == null)
            charGUIInfo = GetComponentInChildren<CharGUIInfoForUI>(includeInactive: true);
        if (scrollableGridList == null)
            scrollableGridList = GetComponentInChildren<ScrollableGridListByDataItemCraft>(includeInactive: true);
    }
}
