namespace Vexlane.Game.UI.Items;

/// <summary>A grid of the hero's stored parts, materials or consumables, a block for each place of the store.</summary>
public class EquipItemScrollGridForUI : ScrollableGridListForUI
{
    public const int AllParts = 0;
    public const int Materials = 1;
    public const int Consumables = 2;
    public const int Weapons = 3;
    public const int Gear = 4;
    public const int Modules = 5;
    const int OtherBlockCount = 100;

    /// <summary>What the grid lists: one of the constants above.</summary>
    public int type;
    public List<EquipItemData>? filteredEquipItemList;
    public EquipInventorySortInfo? equipSortInfo;

    /// <summary>A stored part's icon was touched; the flag says that it was by its info button.</summary>
    public event Action<ItemIconInven, bool>? PartClicked;

    /// <summary>A block has shown its item. A recycling grid fills a row again each time it comes into sight.</summary>
    public event Action<ItemIcon>? BlockFilled;

    /// <summary>Whether a stored part of this kind passes a filter of the equipment page.</summary>
    public static bool Passes(int filter, EquipItemData part) =>
        filter switch
        {
            AllParts => true,
            Weapons => part.dataItemPart.m_PartKind == PartKind.Weapon,
            Gear => part.dataItemPart.m_PartKind is >= PartKind.Head and <= PartKind.Engine,
            Modules => part.dataItemPart.m_PartKind is >= PartKind.ArmourModule and <= PartKind.ControlModule,
            _ => false,
        };

    public void SetInitValue(int type) => this.type = type;

    public void Init(EquipInventorySortInfo? sortInfo)
    {
        equipSortInfo = sortInfo;
        Init();
    }

    public override void Init()
    {
        var data = hero!.heroData;
        var parts = data.equipItemStoreData;
        if (type == AllParts)
            filteredEquipItemList = parts.itemDataList;
        else if (type is Weapons or Gear or Modules)
            filteredEquipItemList = [.. parts.itemDataList.Where(part => Passes(type, part))];
        SortFilteredEquipItemList();
        SetBlockCountAndFill(
            type switch
            {
                // A store may hold more than its capacity, as a run's end puts every worn part back: each shows.
                AllParts or Weapons or Gear or Modules => Math.Max(parts.maxCount, filteredEquipItemList!.Count),
                Materials => data.materialItemStoreData.maxCount,
                Consumables => data.consumeItemStoreData != null ? data.consumeItemStoreData.maxCount : 0,
                _ => OtherBlockCount,
            }
        );
    }

    public void SortFilteredEquipItemList()
    {
        if (filteredEquipItemList != null && equipSortInfo != null)
            filteredEquipItemList = equipSortInfo.GetSortedList(filteredEquipItemList);
    }

    public override void FillBlock(int id) => FillBlockOn(blockList[id], id);

    public override void FillBlockOn(SceneObject block, int id)
    {
        var icon = block.GetComponentInChildren<ItemIcon>(includeInactive: true)!;
        if (icon is ItemIconInven inven)
        {
            inven.PartClicked -= OnPartClicked;
            inven.PartClicked += OnPartClicked;
        }
        var data = hero!.heroData;
        icon.itemData = type switch
        {
            AllParts or Weapons or Gear or Modules => FromFilteredEquipItemList(id),
            Materials => data.materialItemStoreData.itemDataList.ElementAtOrDefault(id),
            // A story run keeps its consumables by count, in no store: the list is empty.
            Consumables => data.consumeItemStoreData != null
                ? data.consumeItemStoreData.itemDataList.ElementAtOrDefault(id)
                : null,
            _ => null,
        };
        BlockFilled?.Invoke(icon);
    }

    public EquipItemData? FromFilteredEquipItemList(int id) =>
        filteredEquipItemList != null ? filteredEquipItemList.ElementAtOrDefault(id) : null;

    void OnPartClicked(ItemIconInven icon, bool isDropMode) => PartClicked?.Invoke(icon, isDropMode);
}
