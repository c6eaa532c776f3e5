/*
 * Finds, filters and prices the crafting recipes, for parts, for materials and for the random
 * crafts of Data_Item_CraftRow. GetFiltered narrows a recipe list step by step, and its last step
 * asks CanHeroPay, which turns the recipe into a RequiredItemBundle and checks it against the
 * first hero. Whether a recipe is affordable thus depends on the run at the moment of the call.
 * The random crafts keep their materials in five numbered slots, which are read through
 * GetMaterialSlots.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vexlane.Game.Profile;

public static partial class DataAssist
{
    /// <summary>
    /// Indexed by rarity minus 1: rarity 1 is Common and 4 is Epic. GetRarityString relies on each
    /// m_Rare being from 1 to 4.
    /// </summary>
    static readonly string[] CraftRarityNames = ["Common", "Uncommon", "Rare", "Epic"];

    /// <summary>
    /// Null when no recipe makes the item; the first one found when several do.
    /// </summary>
    public static Data_Item_Part_MakeRow? GetDataItemPartMakeByItemIndex(int itemIndex) =>
        TableManager._DATA_ITEM_PART_MAKE.m_Data.Values.FirstOrDefault(row => row.m_Link_MakeItem == itemIndex);

    /// <summary>
    /// A new list, so the caller may sort or cut it without touching the table.
    /// </summary>
    public static List<Data_Item_Part_MakeRow> GetList(this Data_Item_Part_MakeList dipmList) =>
        [.. dipmList.m_Data.Values];

    public static List<Data_Item_MetrialMakeRow> GetList(this Data_Item_MetrialMakeList dipmList) =>
        [.. dipmList.m_Data.Values];

    public static List<Data_Item_Part_MakeRow> GetSortByIDList(this Data_Item_Part_MakeList dipmList) =>
        [.. dipmList.m_Data.Values.OrderBy(row => row.m_UniqueIndex)];

    public static List<Data_Item_MetrialMakeRow> GetSortByIDList(this Data_Item_MetrialMakeList dipmList) =>
        [.. dipmList.m_Data.Values.OrderBy(row => row.m_UniqueIndex)];

    /// <summary>The tag None and rarity 0 filter nothing. With no filter at all, the given list itself comes back.</summary>
    public static List<Data_Item_Part_MakeRow> GetFiltered(
        this List<Data_Item_Part_MakeRow> dipmList,
        Craft.KindTag craftKindTag,
        int rarity,
        bool isAvailableFiltered
    )
    {
        // The filters run one after another, so a row must pass each one that is set. Each makes a
        // new list and only the local parameter is replaced, so the caller's list keeps its rows.
        // The hero's means are checked only for rows that are left after tag and rarity.
        if (craftKindTag != Craft.KindTag.None)
            dipmList = dipmList.GetFilteredByCraftKindTag(craftKindTag);
        if (rarity != 0)
            dipmList = dipmList.GetFilteredByRarity(rarity);
        return isAvailableFiltered ? dipmList.GetFilteredByAvailable() : dipmList;
    }

    public static List<Data_Item_MetrialMakeRow> GetFiltered(
        this List<Data_Item_MetrialMakeRow> dipmList,
        bool isAvailableFiltered
    ) => isAvailableFiltered ? dipmList.GetFilteredByAvailable() : dipmList;

    public static List<Data_Item_Part_MakeRow> GetFilteredByCraftKindTag(
        this List<Data_Item_Part_MakeRow> dipmList,
        Craft.KindTag craftKindTag
    ) => dipmList.FindAll(row => PartMadeBy(row).IsCraftTagMatch(craftKindTag));

    public static List<Data_Item_Part_MakeRow> GetFilteredByRarity(
        this List<Data_Item_Part_MakeRow> dipmList,
        int rarity
    ) => dipmList.FindAll(row => PartMadeBy(row).m_Rare == rarity);

    /// <summary>
    /// Empty outside a run, because without a hero nothing can be paid.
    /// </summary>
    public static List<Data_Item_Part_MakeRow> GetFilteredByAvailable(this List<Data_Item_Part_MakeRow> dipmList) =>
        dipmList.FindAll(CanHeroPay);

    public static List<Data_Item_MetrialMakeRow> GetFilteredByAvailable(this List<Data_Item_MetrialMakeRow> dipmList) =>
        dipmList.FindAll(CanHeroPay);

    /// <summary>
    /// Weapons are told apart by cooldown: a weapon with m_CoolTime 0 matches BasicWeapon, and one
    /// with 5 matches SpecialWeapon. The tag StartingModule stands for the kind MobileModule. The
    /// tag None matches no part, which is why GetFiltered skips this test for it instead of passing
    /// it on.
    /// </summary>
    public static bool IsCraftTagMatch(this Data_Item_PartRow dataItemPart, Craft.KindTag tag) =>
        (tag, dataItemPart.m_PartKind) switch
        {
            (Craft.KindTag.BasicWeapon, PartKind.Weapon) => dataItemPart.m_CoolTime == 0,
            (Craft.KindTag.SpecialWeapon, PartKind.Weapon) => dataItemPart.m_CoolTime > 0,
            (Craft.KindTag.Head, PartKind.Head) => true,
            (Craft.KindTag.Body, PartKind.Body) => true,
            (Craft.KindTag.Engine, PartKind.Engine) => true,
            (Craft.KindTag.ArmourModule, PartKind.ArmourModule) => true,
            (Craft.KindTag.StartingModule, PartKind.MobileModule) => true,
            (Craft.KindTag.ShieldModule, PartKind.ShieldModule) => true,
            (Craft.KindTag.ControlModule, PartKind.ControlModule) => true,
            _ => false,
        };

    /// <summary>
    /// A null recipe gives a null bundle, which counts as not payable.
    /// </summary>
    public static bool CanHeroPay(this Data_Item_Part_MakeRow? dipm) => CanFirstHeroPay(dipm.GetRequiredItemBundle());

    public static bool CanHeroPay(this Data_Item_MetrialMakeRow? dipm) => CanFirstHeroPay(dipm.GetRequiredItemBundle());

    /// <summary>
    /// False for an empty list.
    /// </summary>
    public static bool IsHeroCanPayAtLeastOne(this List<RequiredItemBundle> bundleList) =>
        bundleList.Exists(CanFirstHeroPay);

    /// <summary>False without a price, and outside a run.</summary>
    public static bool CanFirstHeroPay(RequiredItemBundle? bundle)
    {
        var hero = HeroManager.GetFirstHero();
        // The flag makes a null bundle fail; a missing hero has already failed before the call.
        return hero != null && hero.CheckCanPay(bundle, falseIfNull: true);
    }

    /// <summary>
    /// The attribute tells the compiler that a recipe that is not null gives a bundle that is not
    /// null, so such callers need no check.
    /// </summary>
    [return: NotNullIfNotNull(nameof(dipm))]
    public static RequiredItemBundle? GetRequiredItemBundle(this Data_Item_Part_MakeRow? dipm) =>
        dipm == null ? null : new(dipm);

    [return: NotNullIfNotNull(nameof(dipm))]
    public static RequiredItemBundle? GetRequiredItemBundle(this Data_Item_MetrialMakeRow? dipm) =>
        dipm == null ? null : new(dipm);

    /// <summary>
    /// The lists run in parallel: idList[i] is the item that the recipe makes, not the recipe's own
    /// index, and bundleList[i] is its price. Reordering one without the other would break the
    /// pairing.
    /// </summary>
    public static void GetIDListAndBundleList(
        this List<Data_Item_Part_MakeRow> dipmList,
        out List<int> idList,
        out List<RequiredItemBundle> bundleList
    ) => (idList, bundleList) = (dipmList.GetIDList(), dipmList.GetBundleList());

    public static void GetIDListAndBundleList(
        this List<Data_Item_MetrialMakeRow> dipmList,
        out List<int> idList,
        out List<RequiredItemBundle> bundleList
    ) => (idList, bundleList) = (dipmList.GetIDList(), dipmList.GetBundleList());

    public static List<int> GetIDList(this List<Data_Item_Part_MakeRow> dipmList) =>
        dipmList.ConvertAll(row => row.m_Link_MakeItem);

    public static List<int> GetIDList(this List<Data_Item_MetrialMakeRow> dipmList) =>
        dipmList.ConvertAll(row => row.m_Link_ResultItem);

    public static List<RequiredItemBundle> GetBundleList(this List<Data_Item_Part_MakeRow> dipmList) =>
        dipmList.ConvertAll(row => new RequiredItemBundle(row));

    public static List<RequiredItemBundle> GetBundleList(this List<Data_Item_MetrialMakeRow> dipmList) =>
        dipmList.ConvertAll(row => new RequiredItemBundle(row));

    /// <summary>
    /// Rows with the same m_ListOrder keep their table order, since OrderBy is stable. A category
    /// without rows gives an empty list.
    /// </summary>
    public static List<Data_Item_CraftRow> GetSortedListByCategoryID(this Data_Item_CraftList dic, int categoryId) =>
        [.. dic.m_Data.Values.Where(row => row.m_Category == categoryId).OrderBy(row => row.m_ListOrder)];

    public static RequiredItemBundle MakeRequiredItemBundle(this Data_Item_CraftRow dic) => new(dic);

    /// <summary>The material in slot 1 to 5; -1 for any other slot.</summary>
    public static int GetLinkMetItemID(this Data_Item_CraftRow target, int index) =>
        GetMaterialSlot(target, index).itemIndex;

    public static int GetLinkMetItemCount(this Data_Item_CraftRow target, int index) =>
        GetMaterialSlot(target, index).count;

    /// <summary>
    /// What the hero holds, to be set against the need from GetLinkMetItemCount for the same slot.
    /// </summary>
    public static int GetMetHeroHaveCount(this Data_Item_CraftRow target, int index) =>
        GetHeroMaterialCount(target.GetLinkMetItemID(index));

    /// <summary>The rarities that the recipe can give, lowest first.</summary>
    public static string GetRarityString(this Data_Item_CraftRow dic)
    {
        // The set both sorts and drops repeats: results of rarity 3, 1 and 3 give "Common / Rare".
        var rarities = new SortedSet<int>();
        foreach (var result in GetDataItemCraftRewardRandomList(dic))
        {
            if (TableManager._DATA_ITEM_PART.GetRow(result.m_RewardItem) is { } part)
            {
                rarities.Add(part.m_Rare);
                continue;
            }
            // A reward without a part row is logged and left out, so the others are still shown.
            // If none has a row, the text is empty.
            Log.Error(
                $"[Error] DATA_ITEM_PART에 {result.m_RewardItem}에 해당하는 항목이 없습니다!\n"
                    + $"(Data_Item_Craft_RewardRandom 인덱스 {result.m_UniqueIndex}으로부터)"
            );
        }
        return string.Join(" / ", rarities.Select(rarity => CraftRarityNames[rarity - 1]));
    }

    /// <summary>
    /// Counts in the first hero's material store; 0 outside a run.
    /// </summary>
    internal static int GetHeroMaterialCount(int itemIndex)
    {
        var hero = HeroManager.GetFirstHero();
        return hero == null ? 0 : hero.heroData.materialItemStoreData.GetCountById(itemIndex);
    }

    /// <summary>
    /// Holds five entries whatever the recipe uses, with slot n at position n - 1.
    /// </summary>
    internal static ItemIDAndCount[] GetMaterialSlots(Data_Item_CraftRow row) =>
        [
            new(row.m_Link_MetItem01, row.m_MetItem01Count),
            new(row.m_Link_MetItem02, row.m_MetItem02Count),
            new(row.m_Link_MetItem03, row.m_MetItem03Count),
            new(row.m_Link_MetItem04, row.m_MetItem04Count),
            new(row.m_Link_MetItem05, row.m_MetItem05Count),
        ];

    static ItemIDAndCount GetMaterialSlot(Data_Item_CraftRow row, int slot)
    {
        var slots = GetMaterialSlots(row);
        // Slots count from 1 and the array from 0: slot 5 reads slots[4], while 0 and 6 give -1
        // for both item and count.
        return slot >= 1 && slot <= slots.Length ? slots[slot - 1] : new(-1, -1);
    }

    /// <summary>
    /// Reads the table without a null result to check, so each recipe passed in must link to an
    /// existing part row.
    /// </summary>
    static Data_Item_PartRow PartMadeBy(Data_Item_Part_MakeRow recipe) =>
        TableManager._DATA_ITEM_PART.m_Data[recipe.m_Link_MakeItem];
}
