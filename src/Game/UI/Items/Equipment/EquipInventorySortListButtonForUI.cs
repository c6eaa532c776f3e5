namespace Vexlane.Game.UI.Items;

/// <summary>The sort menu of the equipment page. Its choice lasts as long as the page.</summary>
public sealed class EquipInventorySortListButtonForUI : ObjectForUI
{
    public const string GetOrderRank = "getOrderRank";
    public const string RarityHighRank = "rarityHighRank";
    public const string UpgradeHighRank = "upgradeHighRank";
    public const string RarityLowRank = "rarityLowRank";
    public const string UpgradeLowRank = "upgradeLowRank";
    public const string GetReverseOrderRank = "getReverseOrderRank";

    public Dictionary<string, EquipInventorySortInfo>? m_TagAndSortInfoDic;
    public Label label = null!;
    public SceneObject goTypeButtonListContainer = null!;
    public List<EquipmentSortTypeButtonForUI> typeButtonList = [];
    public string? m_SelectedTag;

    /// <summary>The store's own list, whose order the comparisons fall back on.</summary>
    public List<EquipItemData> heroStoredEquipItemList = [];

    public Dictionary<string, EquipInventorySortInfo> tagAndSortInfoDic =>
        m_TagAndSortInfoDic ??= new()
        {
            [GetOrderRank] = new(GetOrderRank, null),
            [RarityHighRank] = new(RarityHighRank, Comparision_rarityHighRank),
            [UpgradeHighRank] = new(UpgradeHighRank, Comparision_upgradeHighRank),
            [RarityLowRank] = new(RarityLowRank, Comparision_rarityLowRank),
            [UpgradeLowRank] = new(UpgradeLowRank, Comparision_upgradeLowRank),
            [GetReverseOrderRank] = new(GetReverseOrderRank, Comparision_reverseOrderRank),
        };

    public string? selectedTag
    {
        get => m_SelectedTag;
        set
        {
            m_SelectedTag = value;
            label.Text = (Tutorial.MODE_Tutorial ? GetOrderRank : value ?? GetOrderRank).AsKey();
            foreach (var button in typeButtonList)
                button.ColorLabelTextIfSameTag();
        }
    }

    public void Init()
    {
        foreach (var button in typeButtonList)
            button.parent = this;
        // Set again when a key is kept, so that its caption follows a change of language.
        selectedTag = string.IsNullOrEmpty(m_SelectedTag) ? GetOrderRank : m_SelectedTag;
        goTypeButtonListContainer.SetActive(false);
        heroStoredEquipItemList = hero!.heroData.equipItemStoreData.itemDataList;
        IndexPlaces();
    }

    /// <summary>Null for the store's own order.</summary>
    public EquipInventorySortInfo? GetSelectedSortInfo()
    {
        var key = Tutorial.MODE_Tutorial ? GetReverseOrderRank : m_SelectedTag ?? GetOrderRank;
        if (tagAndSortInfoDic.GetValueOrDefault(key) is not { SortComparison: not null } info)
            return null;

        // The store may have changed since the menu's Init, as a part comes or goes under the open page.
        IndexPlaces();
        return info;
    }

    public void Click() => goTypeButtonListContainer.SetActive(!goTypeButtonListContainer.ActiveSelf);

    public int Comparision_rarityHighRank(EquipItemData a, EquipItemData b) =>
        ReturnAsOriginalOrder(a, b, b.dataItemPart.m_Rare - a.dataItemPart.m_Rare);

    public int Comparision_upgradeHighRank(EquipItemData a, EquipItemData b) =>
        ReturnAsOriginalOrder(a, b, b.upgradeLevel - a.upgradeLevel);

    public int Comparision_rarityLowRank(EquipItemData a, EquipItemData b) =>
        ReturnAsOriginalOrder(a, b, a.dataItemPart.m_Rare - b.dataItemPart.m_Rare);

    public int Comparision_upgradeLowRank(EquipItemData a, EquipItemData b) =>
        ReturnAsOriginalOrder(a, b, a.upgradeLevel - b.upgradeLevel);

    /// <summary>The part stored last comes first.</summary>
    public int Comparision_reverseOrderRank(EquipItemData a, EquipItemData b) => -PlaceOf(a).CompareTo(PlaceOf(b));

    /// <summary>Ties go by the place of the first stored piece of each item.</summary>
    public int ReturnAsOriginalOrder(EquipItemData a, EquipItemData b, int toReturn)
    {
        if (toReturn != 0)
            return toReturn;

        return FirstPlaceOf(a).CompareTo(FirstPlaceOf(b));
    }

    /// <summary>-1 for a part that is not in the store.</summary>
    public int FindIndex(EquipItemData item) => heroStoredEquipItemList.FindIndex(part => ReferenceEquals(part, item));

    // Looked up once before each sort, so that a full store sorts in a frame. The parts' own places are indexed only
    // when an order asks for them: the first hashing of a full store's parts takes milliseconds of the page's opening.
    readonly Dictionary<EquipItemData, int> places = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<int, int> firstPlaces = [];
    bool arePlacesIndexed;

    void IndexPlaces()
    {
        places.Clear();
        arePlacesIndexed = false;
        firstPlaces.Clear();
        for (var i = 0; i < heroStoredEquipItemList.Count; i++)
            firstPlaces.TryAdd(heroStoredEquipItemList[i].dataItem.m_UniqueIndex, i);
    }

    int PlaceOf(EquipItemData part)
    {
        if (!arePlacesIndexed)
        {
            for (var i = 0; i < heroStoredEquipItemList.Count; i++)
                places[heroStoredEquipItemList[i]] = i;
            arePlacesIndexed = true;
        }
        return places.GetValueOrDefault(part, -1);
    }

    int FirstPlaceOf(EquipItemData part) => firstPlaces.GetValueOrDefault(part.dataItem.m_UniqueIndex, -1);
}
