/*
 * Keeps what the hero wears, the parts and materials in store, and the paying and combining that
 * draw on them. The equip type methods map a number to one of six slot properties. Setting a slot
 * does not touch the stores, so whoever moves a part must also take it out of one place and put it
 * in the other, as HeroDataForUIHelper does. Prices are met from the material store and the bolts.
 * The caller saves.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vexlane.Game.Profile;

public sealed partial class SaveManager
{
    /// <summary>
    /// Also the capacity given at load to a store whose file names none.
    /// </summary>
    const int StoreCapacity = 999;
    const int PartsPerCombine = 3;

    /// <summary>Never empty: taking the weapon off puts the basic weapon back.</summary>
    [AllowNull]
    public EquipItemData EquipItemWeapon
    {
        get;
        // The initial null does not pass through this setter, so the basic weapon comes in only
        // with an assignment, and has to exist by then.
        set => field = value ?? BasicWeaponItemData.basicWeaponItemData!;
    } = null!;

    public EquipItemData? EquipItemHead { get; set; }

    public EquipItemData? EquipItemBody { get; set; }

    public EquipItemData? EquipItemEngine { get; set; }

    public EquipItemData? EquipItemModule { get; set; }

    /// <summary>Becomes the hero's support robot, and adds nothing to the hero's stats.</summary>
    public EquipItemData? EquipItemSupport { get; set; }

    /// <summary>The parts not worn. A story run's hero uses this very store, and the material store too.</summary>
    public ItemStoreData<EquipItemData> EquipItemStoreData { get; } = new(StoreCapacity);

    public ItemStoreData<MaterialItemData> MaterialItemStoreData { get; } = new(StoreCapacity);

    public IItemDataForUI? GetEquipedItemByEquipType(int equipType) =>
        equipType switch
        {
            EquipType.Weapon => EquipItemWeapon,
            EquipType.Head => EquipItemHead,
            EquipType.Body => EquipItemBody,
            EquipType.Engine => EquipItemEngine,
            EquipType.Module => EquipItemModule,
            EquipType.Support => EquipItemSupport,
            _ => null,
        };

    /// <summary>
    /// Overwrites the slot without returning the old part to the store. The part's own type is not
    /// compared with the slot, and a type without a slot changes nothing.
    /// </summary>
    public void SetEquipedItemByEquipType(int equipType, IItemDataForUI? itemDataForUI)
    {
        // Anything but an equipment part becomes null and empties the slot, or brings back the
        // basic weapon.
        var part = itemDataForUI as EquipItemData;
        switch (equipType)
        {
            case EquipType.Weapon:
                EquipItemWeapon = part;
                break;
            case EquipType.Head:
                EquipItemHead = part;
                break;
            case EquipType.Body:
                EquipItemBody = part;
                break;
            case EquipType.Engine:
                EquipItemEngine = part;
                break;
            case EquipType.Module:
                EquipItemModule = part;
                break;
            case EquipType.Support:
                EquipItemSupport = part;
                break;
        }
    }

    /// <summary>
    /// A new list, so adding to it or sorting it leaves the store alone, but the parts in it are
    /// the store's own.
    /// </summary>
    public List<IItemDataForUI> GetEquipItemsInStorage() => [.. EquipItemStoreData.itemDataList];

    public List<IItemDataForUI> GetMaterialItemsInStorage() => [.. MaterialItemStoreData.itemDataList];

    /// <summary>
    /// Basic parts are refused, which is why Unequip does not ask the store about them.
    /// </summary>
    public bool AddItemInStorage(IItemDataForUI itemDataForUI) =>
        itemDataForUI switch
        {
            EquipItemData part and not BasicPartItemData => EquipItemStoreData.AddItem(part),
            MaterialItemData material => MaterialItemStoreData.AddItem(material),
            _ => false,
        };

    public void RemoveItemInStorage(IItemDataForUI itemDataForUI)
    {
        if (itemDataForUI is EquipItemData part)
            EquipItemStoreData.RemoveItem(part);
        else if (itemDataForUI is MaterialItemData material)
            MaterialItemStoreData.RemoveItem(material);
    }

    public bool CheckCanPay(ItemIDAndCount requiredItem) => MaterialItemStoreData.Holds(requiredItem);

    /// <summary>
    /// Without a bundle the answer is the opposite of falseIfNull: false by default, true if the
    /// caller passes false. Pay refuses a null bundle in either case.
    /// </summary>
    public bool CheckCanPay(RequiredItemBundle? requiredItemBundle, bool falseIfNull = true) =>
        requiredItemBundle?.IsCoveredBy(MaterialItemStoreData, Bolt) ?? !falseIfNull;

    public bool CheckCanPayForUpgrade(EquipItemData equipItemData) =>
        CheckCanPay(equipItemData.GetRequiredItemBundleForUpgrade());

    /// <summary>False, with nothing taken, when the store holds too few.</summary>
    public bool Pay(ItemIDAndCount requiredItem) => MaterialItemStoreData.Take(requiredItem);

    /// <summary>False, with nothing taken, when the price cannot be paid.</summary>
    public bool Pay(RequiredItemBundle? requiredItemBundle) =>
        requiredItemBundle != null && requiredItemBundle.TakeFrom(MaterialItemStoreData, ref bolt);

    /// <summary>
    /// Only parts in the store count, the item itself among them if it is there. A worn part
    /// therefore needs three others of its family in store.
    /// </summary>
    public bool CheckCanCombine(IItemDataForUI item)
    {
        var family = CombineFamilyOf(item);
        return EquipItemStoreData.itemDataList.Count(part => CombineFamilyOf(part) == family) >= PartsPerCombine;
    }

    /// <summary>
    /// Counts all families in one pass: counts of 2, 2 and 3 give true, while 2, 2 and 2 give
    /// false.
    /// </summary>
    public bool IsContainsCombinableItem() =>
        EquipItemStoreData.itemDataList.CountBy(CombineFamilyOf).Any(family => family.Value >= PartsPerCombine);

    public void AddEquipItemsToLogDictionary(IDictionary<string, object> logDic)
    {
        Add("weapon", EquipItemWeapon);
        Add("head", EquipItemHead);
        Add("body", EquipItemBody);
        Add("engine", EquipItemEngine);
        Add("module", EquipItemModule);
        Add("support", EquipItemSupport);

        void Add(string slot, EquipItemData? part)
        {
            // An empty slot leaves both of its keys out of the log.
            if (part == null)
                return;

            logDic.Add($"equip_item_{slot}_id", part.GetItemIndex());
            logDic.Add($"equip_item_{slot}_upgrade", part.upgradeLevel);
        }
    }

    /// <summary>
    /// Tuples compare by value, so parts of equal rarity and species fall into one family.
    /// </summary>
    static (int Rarity, int Species) CombineFamilyOf(IItemDataForUI item) =>
        (item.GetRarity(), item.GetCombineSpecies());
}
