/*
 * Gives item tests a fixed set of materials, weapons and armour, so that expected stats and prices
 * can be worked out by hand. Fill builds the set through Item, Part and Stat, which put rows into
 * the game's static tables, and it should run before a test makes items with MakePart. Parts find
 * their stats and upgrade prices by group number, with negative numbers for the groups added here.
 * MakeHero adds a minimal hero for code that asks what the hero holds.
 */
namespace Vexlane.Tests;

/// <summary>A small set of items, added to the shipped tables of a test's world.</summary>
public static class ItemTables
{
    public const int Scrap = 7;
    public const int Wire = 8;
    public const int Potion = 9;
    public const int Token = 10;
    public const int Rifle = 11;
    public const int RareRifle = 12;
    public const int Plating = 13;

    public static void Fill()
    {
        // Item writes only the English string, so names are looked up in that language.
        CountrySetting.languageCode = (int)GameLanguage.English;
        Item(Scrap, ItemKind.Material);
        Item(Wire, ItemKind.Material);
        Item(Potion, ItemKind.Consumable);
        Item(Token, ItemKind.OtherUnstackable);

        // Stats of -10 link the default group -10, the option group -11 and the upgrade group -12.
        // Fill adds no rows for -11.
        Part(Rifle, PartKind.Weapon, rarity: 1, stats: -10);
        Part(RareRifle, PartKind.Weapon, rarity: 2, stats: -10).m_CoolTime = 0.5f;
        // Equal ends leave nothing to chance: the rifle averages (10 + 20) / 2 = 15 per 0.5 s
        // shot, or 30 per second.
        Stat(-10, StatKey.MinWeaponAtk, 10, 10);
        Stat(-10, StatKey.MaxWeaponAtk, 20, 20);
        Stat(-10, StatKey.WeaponSpeed, 0.5f, 0.5f);
        // A real range here lets tests tell whether an upgrade takes the low end, 2, or some other
        // value.
        Stat(-12, StatKey.MinWeaponAtk, 2, 9);
        Stat(-12, StatKey.DodgePercent, 5, 5);

        Part(Plating, PartKind.ArmourModule, rarity: 1, stats: -20);
        Stat(-20, StatKey.Armour, 100, 900);
        // The option has a chance of 50, so new plating can come with or without it.
        Stat(-21, StatKey.Armour, 10, 30, chance: 50);
        Stat(-22, StatKey.Armour, 7, 9);

        // Two grades in group -1, the one that Part links, so these parts stop at level 2. Both
        // cost 3 scrap and 100 coins.
        foreach (int grade in new[] { 1, 2 })
            TableManager._DATA_ITEM_PART_UPGRADE.Put(
                new Data_Item_Part_UpgradeRow
                {
                    m_UniqueIndex = -grade,
                    m_GroupIndex = -1,
                    m_SetGrade = grade,
                    m_NeedItem01Index = Scrap,
                    m_NeedItem01Count = 3,
                    m_NeedCoin = 100,
                }
            );
    }

    public static void Item(int index, int kind)
    {
        TableManager._DATA_ITEM.Put(
            new Data_ItemRow
            {
                m_UniqueIndex = index,
                m_ItemKind = kind,
                m_CombineSpecies = -1,
                m_IconName = $"icon{index}",
            }
        );
        // The string row has its own negative key and finds the item through m_link_ItemIndex.
        TableManager._DATA_ITEM_STRING.Put(
            new Data_Item_StringRow
            {
                m_UniqueIndex = -index,
                m_link_ItemIndex = index,
                m_StringKind = 1,
                m_String_ENG = $"Item {index}",
            }
        );
    }

    /// <summary>Its default, option and upgrade stats are the groups <paramref name="stats"/>, one less and two less.</summary>
    public static Data_Item_PartRow Part(int index, int kind, int rarity, int stats)
    {
        // A part needs both an item row and a part row under the same index.
        Item(index, ItemKind.Equipment);
        var row = new Data_Item_PartRow
        {
            m_UniqueIndex = index,
            m_PartKind = kind,
            m_Rare = rarity,
            m_Link_DefaultStatus = stats,
            m_Link_OptionStatus = stats - 1,
            m_Link_UpgradeStatus = stats - 2,
            m_Link_Upgrade = -1,
        };
        TableManager._DATA_ITEM_PART.Put(row);
        // Returned so that a caller can set further fields, as Fill does with the cooldown.
        return row;
    }

    public static void Stat(int group, string key, float min, float max, int chance = 100)
    {
        var table = TableManager._DATA_ITEM_PART_STATUS;
        table.Put(
            new Data_Item_Part_StatusRow
            {
                m_UniqueIndex = -1 - table.m_Data.Count,
                m_StatGroup = group,
                m_StatusKind = Array.IndexOf(AbilityData.GetStatNameArray(), key),
                m_StatusMin = min,
                m_StatusMax = max,
                m_OptionProb = chance,
            }
        );
    }

    /// <summary>
    /// An index that makes nothing gives null here, not an exception, because casting null
    /// succeeds.
    /// </summary>
    public static EquipItemData MakePart(int index) => (EquipItemData)ItemDataManager.Make(index)!;

    /// <summary>A hero with only what items ask of one.</summary>
    public static HeroData MakeHero()
    {
        // Keeps a SaveManager that a test has already set up.
        if (SaveManager.singleton == null)
            new SceneObject().AddComponent<SaveManager>();
        var hero = new SceneObject();
        var data = hero.AddComponent<HeroData>();
        data.materialItemStoreData = new(100);
        data.SetCharacter(TableManager._DATA_CHARACTER.GetRow(HeroManager.StoryCharacter)!);
        var commander = hero.AddComponent<HeroCommander>();
        // The data is linked to the commander before the extra state components are set up from
        // both.
        commander.heroData = data;
        BattleCharData.SetExtraStateComponentsIfNull(data, commander);
        // Puts the hero on the list that HeroManager keeps, so code that asks for the current hero
        // can find it.
        HeroManager.heroList.Add(hero);
        return data;
    }
}
