/*
 * Answers questions about items from the design tables: their texts in the current language, a
 * part's next upgrade row, its lowest and highest default stats, and the unit a stat is shown
 * with. Both text queries end in the same walk of the string table and differ only in the string
 * kind they ask for. The collection helpers beside them count, merge and split lists;
 * MergeItemData changes the list it is given and is also what gathers rolled rewards into stacks.
 */
namespace Vexlane.Game.Profile;

public static partial class DataAssist
{
    const int ItemNameStringKind = 1;
    const int ItemDiscriptionStringKind = 2;

    /// <summary>How many parts, and how many pieces of everything else, a list of items holds.</summary>
    public record struct PartAndItemAmount(int partCount, int itemCount);

    /// <summary>
    /// The property has no setter, but the list behind it is a single mutable one that all callers
    /// share, so a caller that wants to change it has to copy it first.
    /// </summary>
    public static List<string> stringListExtraAbility { get; } =
    [
        StatKey.AtkDmgUpPercent,
        StatKey.DefDmgDownPercent,
        StatKey.WeaponSpeedDownPercent,
        StatKey.MoveSpeedUpPercent,
        StatKey.CritAtkUpPercent,
        StatKey.WeaponSpeed,
        StatKey.MinWeaponAtk,
        StatKey.MaxWeaponAtk,
        StatKey.CritAtk,
    ];

    /// <summary>
    /// Null when the item has no name row, whereas AsString called on a missing row gives an empty
    /// string.
    /// </summary>
    public static string? GetNameByItemIndex(int id) => GetItemNameRow(id)?.AsString();

    public static string? GetDiscriptionByItemIndex(int id) => GetItemDiscriptionRow(id)?.AsString();

    public static string AsString(this Data_Item_StringRow? dataItemString) =>
        dataItemString == null ? "" : StringAssist.GetStringByCurrentLanguage(dataItemString);

    public static string GetCustomEventName(this Data_Item_StuffRow dis) =>
        dis.m_StuffKind switch
        {
            StuffKind.RefillHp => "ArmorHeal",
            StuffKind.RefillMp => "MentalHeal",
            StuffKind.Portal => "PoketPortal",
            StuffKind.Drone => "Dron",
            _ => "",
        };

    /// <summary>The row of the part's next grade; null when it has no further one.</summary>
    public static Data_Item_Part_UpgradeRow? GetDataItemPartUpgradeByEquipItemData(EquipItemData? equipItemData)
    {
        // A link of 0 means that the part has no upgrade group, so it ends here without the log
        // entry below.
        if (equipItemData == null || equipItemData.dataItemPart.m_Link_Upgrade == 0)
            return null;

        var part = equipItemData.dataItemPart;
        // The row sought is the one that leads to the next grade: a part at upgradeLevel 2 looks
        // for m_SetGrade 3.
        int grade = equipItemData.upgradeLevel + 1;
        var next = UpgradeSteps.Find(part.m_Link_Upgrade, grade);
        if (next == null)
        {
            // A part at its last grade also comes through here, because its group has no row for
            // the grade above; the caller gets null either way.
            Log.Info(
                $"[Error] m_GroupIndex가 {part.m_Link_Upgrade}이고 m_SetGrade가 {grade}인 데이터가 DATA_ITEM_PART_UPGRADE에 없습니다.\n"
                    + $"(인덱스가 {part.m_UniqueIndex}인 장비아이템으로부터)"
            );
        }
        return next;
    }

    public static AbilityData GetMinAbilityData(this Data_Item_PartRow dataItemPart) =>
        AbilityData.FromDataItemPartStatusTable(
            dataItemPart.m_Link_DefaultStatus,
            isOption: 0,
            AbilityData.DataItemPartStatusToAbilityDataType.Min
        );

    public static AbilityData GetMaxAbilityData(this Data_Item_PartRow dataItemPart) =>
        AbilityData.FromDataItemPartStatusTable(
            dataItemPart.m_Link_DefaultStatus,
            isOption: 0,
            AbilityData.DataItemPartStatusToAbilityDataType.Max
        );

    /// <summary>
    /// Weapon speed and cool time are shown in seconds, the percent stats with a percent sign, and
    /// any other stat, such as MinWeaponAtk, without a unit.
    /// </summary>
    public static string GetAbilityUnitString(string abilityName) =>
        abilityName switch
        {
            StatKey.AtkDmgUpPercent
            or StatKey.DefDmgDownPercent
            or StatKey.WeaponSpeedDownPercent
            or StatKey.MoveSpeedUpPercent
            or StatKey.CritAtkUpPercent => "%",
            StatKey.WeaponSpeed or StatKey.CoolTime => "초",
            _ => "",
        };

    /// <summary>
    /// A part counts as one and a stack by its stackCount: two parts and stacks of 5 and 7 give (2,
    /// 12). The sum throws on int overflow.
    /// </summary>
    public static PartAndItemAmount GetPartAndItemAmount(this IReadOnlyCollection<ItemData> target) =>
        new(
            target.Count(item => item is EquipItemData),
            target.OfType<StackableItemData>().Sum(stack => stack.stackCount)
        );

    /// <summary>Adds a stack to the listed stack of its index; appends anything else.</summary>
    public static void MergeItemData<T>(this List<T> itemDataList, T toAdd)
        where T : ItemData
    {
        // Only the first listed item with this index is looked at. On a merge the listed stack
        // grows and toAdd itself is not kept; otherwise the list holds the very object that was
        // passed in.
        if (
            toAdd is StackableItemData stack
            && itemDataList.Find(item => item.itemIndex == toAdd.itemIndex) is StackableItemData listed
        )
            listed.Add(stack.stackCount);
        else
            itemDataList.Add(toAdd);
    }

    public static void MakeKeyValueList<TKey, TValue>(
        this Dictionary<TKey, TValue> target,
        out List<TKey> keys,
        out List<TValue> values
    )
        where TKey : notnull => (keys, values) = ([.. target.Keys], [.. target.Values]);

    /// <summary>
    /// Pairs by position, so it undoes MakeKeyValueList. It throws when a key occurs twice or when
    /// values is shorter than keys; surplus values are ignored.
    /// </summary>
    public static Dictionary<TKey, TValue> MakeDictionaryByKeyValueList<TKey, TValue>(
        List<TKey> keys,
        List<TValue> values
    )
        where TKey : notnull => keys.Index().ToDictionary(key => key.Item, key => values[key.Index]);

    internal static Data_Item_StringRow? GetItemNameRow(int id) => GetItemStringRow(id, ItemNameStringKind);

    internal static Data_Item_StringRow? GetItemDiscriptionRow(int id) =>
        GetItemStringRow(id, ItemDiscriptionStringKind);

    /// <summary>
    /// Walks the table on each call and takes the first match, or null when there is none.
    /// </summary>
    static Data_Item_StringRow? GetItemStringRow(int id, int stringKind) =>
        TableManager._DATA_ITEM_STRING.m_Data.Values.FirstOrDefault(row =>
            row.m_link_ItemIndex == id && row.m_StringKind == stringKind
        );
}
