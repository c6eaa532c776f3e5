/*
 * Splits the arcade shop's rows by their sorting value: BasicSorting marks the starting parts, and
 * the other rows are on sale. The IDs and part dictionaries are made on first use and then kept,
 * and the dictionary with basics is a copy of the one on sale with four entries added. The list
 * properties filter and sort those dictionaries again on each read.
 */
namespace Vexlane.Game.Profile;

/// <summary>The arcade mode's catalogue: its four starting parts and the parts that its shop sells.</summary>
public static class ArcadeEquipItemData
{
    const int BasicSorting = 0;

    /// <summary>
    /// The numbers are compared with the table's m_ItemType column, from Weapon as 0 to Engine as
    /// 3, so the order of the members must not change.
    /// </summary>
    enum ItemType
    {
        Weapon,
        Head,
        Body,
        Engine,
    }

    /// <summary>
    /// A stored 0 means not looked up yet. A missing basic part throws during the lookup, so no
    /// wrong ID is kept.
    /// </summary>
    public static int BASIC_WEAPON_ID => field != 0 ? field : field = GetBasicItemIDByItemTypeID((int)ItemType.Weapon);
    public static int BASIC_HEAD_ID => field != 0 ? field : field = GetBasicItemIDByItemTypeID((int)ItemType.Head);
    public static int BASIC_BODY_ID => field != 0 ? field : field = GetBasicItemIDByItemTypeID((int)ItemType.Body);
    public static int BASIC_ENGINE_ID => field != 0 ? field : field = GetBasicItemIDByItemTypeID((int)ItemType.Engine);

    public static List<int> StoreableArcadeEquipIndexs =>
        field ??= [.. Rows.Where(row => row.m_Sorting != BasicSorting).Select(row => row.m_ItemIndex)];

    /// <summary>One part for each index on sale, rolled once and handed to every screen.</summary>
    public static Dictionary<int, EquipItemData> StoreableItemDatas =>
        field ??= StoreableArcadeEquipIndexs
            .Select(index => ItemDataManager.Make(index))
            .OfType<EquipItemData>()
            .ToDictionary(part => part.itemIndex);

    /// <summary>With the arcade's own basic parts, which an arcade hero starts with.</summary>
    public static Dictionary<int, EquipItemData> ItemDatasWithBasic =>
        field ??= new(StoreableItemDatas)
        {
            [BASIC_WEAPON_ID] = Basic(PartKind.Weapon),
            [BASIC_HEAD_ID] = Basic(PartKind.Head),
            [BASIC_BODY_ID] = Basic(PartKind.Body),
            [BASIC_ENGINE_ID] = Basic(PartKind.Engine),
        };

    /// <summary>
    /// Each read gives a new list, which a caller may reorder freely, but its parts are the shared
    /// instances, so a change to one is seen by every holder.
    /// </summary>
    public static List<EquipItemData> StoreableWeaponItemDatas => InShopOrder(StoreableItemDatas, weapons: true);
    public static List<EquipItemData> WeaponItemDatasWithBasic => InShopOrder(ItemDatasWithBasic, weapons: true);
    public static List<EquipItemData> StoreablePartItemDatas => InShopOrder(StoreableItemDatas, weapons: false);
    public static List<EquipItemData> PartItemDatasWithBasic => InShopOrder(ItemDatasWithBasic, weapons: false);

    /// <summary>
    /// Takes a PartKind, not the ItemType used to find the IDs in the shop table.
    /// </summary>
    static EquipItemData Basic(int kind) => ItemDataManager.GetBasicEquipItem(GameStageManager.GameMode.Arcade, kind);

    static IEnumerable<Data_Arcade_ShopRow> Rows => TableManager._DATA_ARCADE_SHOP.m_Data.Values;

    /// <summary>
    /// If several rows match, the first in the table's order is taken.
    /// </summary>
    public static int GetBasicItemIDByItemTypeID(int itemTypeID) =>
        Rows.FirstOrDefault(row => row.m_ItemType == itemTypeID && row.m_Sorting == BasicSorting)?.m_ItemIndex
        ?? throw new KeyNotFoundException($"Data_Arcade_Shop has no basic part of type {itemTypeID}.");

    public static bool IsBasicEquipIndex(int arg) =>
        arg == BASIC_WEAPON_ID || arg == BASIC_HEAD_ID || arg == BASIC_BODY_ID || arg == BASIC_ENGINE_ID;

    /// <summary>
    /// Passing false keeps every part that isn't a weapon, so heads, bodies and engines come in one
    /// list. The order is that of the shop's own comparison, not of the plain index.
    /// </summary>
    static List<EquipItemData> InShopOrder(Dictionary<int, EquipItemData> parts, bool weapons) =>
        [
            .. parts
                .Values.Where(part => (part.GetEquipType() == PartKind.Weapon) == weapons)
                .OrderBy(part => part.itemIndex, Comparer<int>.Create(DataAssist.Data_Arcade_Shop_Compare)),
        ];
}
