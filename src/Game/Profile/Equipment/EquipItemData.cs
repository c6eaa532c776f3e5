/*
 * Holds the state of one part and answers the screens' questions about it. The constructor rolls
 * the default and optional abilities from the part's table row and starts the upgrades empty. Stat
 * reads go through calAbilityTotal, which is given totalFomula as its formula, so the three
 * ability sets stay separate for saving and upgrading. The item row, texts and make order are
 * filled in afterwards by ItemDataManager.
 */
using System.Globalization;
using static Vexlane.Game.Combat.AbilityData;

namespace Vexlane.Game.Profile;

/// <summary>A part that the hero wears. Its stats are the sum of a default roll, an optional roll and its upgrades.</summary>
public partial class EquipItemData : UnstackableItemData, IItemDataForUI, IAbilityData<float>
{
    static readonly string[] RarityKeys = ["common", "uncommon", "unique", "epic"];
    /// <summary>
    /// The order must follow the PartKind numbers, since a kind is looked up at its value minus
    /// one: Engine, 4, finds the fourth key.
    /// </summary>
    static readonly string[] PartKindKeys =
    [
        "weapon",
        "head",
        "body",
        "engine",
        "armourModule",
        "mobileModule",
        "shieldModule",
        "controlModule",
    ];

    /// <summary>
    /// The row of the part table, found by the same index as dataItem has in the item table.
    /// </summary>
    public Data_Item_PartRow dataItemPart = null!;
    public AbilityData abilityDefault = null!;
    public AbilityData abilityOption = null!;
    public AbilityData abilityUpgraded = null!;
    public CalAbilityData calAbilityTotal = null!;

    /// <summary>Seconds until the weapon may fire again.</summary>
    public float remainCoolTime;

    /// <summary>Whether this is a weapon that is lost when the run ends.</summary>
    public bool isInstant;
    public int upgradeLevel;

    internal EquipItemData(Data_Item_PartRow row)
    {
        dataItemPart = row;
        abilityDefault = FromDataItemPartStatusTable(
            row.m_Link_DefaultStatus,
            isOption: 0,
            DataItemPartStatusToAbilityDataType.Random
        );
        abilityOption = FromDataItemPartStatusTable(
            row.m_Link_OptionStatus,
            isOption: 1,
            DataItemPartStatusToAbilityDataType.Random
        );
        abilityUpgraded = new AbilityData();
        calAbilityTotal = new CalAbilityData(totalFomula);
        showNew = true;
    }

    /// <summary>
    /// Leaves the row and the ability sets null, so a derived type has to fill them before a stat
    /// is read.
    /// </summary>
    private protected EquipItemData() { }

    /// <summary>
    /// A write reaches only the total, while the save seed is filled from the three ability sets.
    /// </summary>
    public float this[string key]
    {
        get => calAbilityTotal[key];
        set => calAbilityTotal[key] = value;
    }

    public bool Contains(string key) => calAbilityTotal.Contains(key);

    /// <summary>
    /// Most stats are plain sums: 10 by default, 3 from the option and 2 from upgrades give 15. The
    /// average DPS is computed instead, and the cool time comes straight from the row, so rolls and
    /// upgrades do not change it.
    /// </summary>
    public float totalFomula(string key) =>
        key switch
        {
            StatKey.AverageDPS => GetAverageDPS(),
            StatKey.CoolTime => dataItemPart.m_CoolTime,
            _ => abilityDefault[key] + abilityOption[key] + abilityUpgraded[key],
        };

    public float GetAverageDPS() => AverageDpsOf(this);

    public void SetAsInstantWhenConstruct() => isInstant = true;

    public static void UnequipPassive(EquipItemData equipItem, BattleCharPassive battleCharPassive)
    {
        var row = equipItem.dataItemPart;
        Log.Trace($"equipItem.dataItemPart.m_Link_PassiveSkill : {row.m_Link_PassiveSkill}");
        // A link of 0 means that the part has no passive skill to take off.
        if (row.m_Link_PassiveSkill != 0)
            battleCharPassive.RemoveFromList(row.m_Link_PassiveSkill, row.m_PassiveSkillLv);
    }

    /// <summary>
    /// Rarity counts from 1: 1 gives the text of "common", while 0 or 5 falls outside the keys and
    /// gives null.
    /// </summary>
    public static string? RareToString(int rarity) => TextOf(RarityKeys.ElementAtOrDefault(rarity - 1));

    public static string? PartKindToString(int partKind) => TextOf(PartKindKeys.ElementAtOrDefault(partKind - 1));

    public string? GetRarityStringKey() => RarityKeys.ElementAtOrDefault(dataItemPart.m_Rare - 1);

    public string? GetPartStringKey() => PartKindKeys.ElementAtOrDefault(dataItemPart.m_PartKind - 1);

    public string? GetConsoleAbilityString() => calAbilityTotal.GetConsoleAbilityString(dataItemPart.m_PartKind);

    public string? GetConsoleDiscriptionString() =>
        StringAssist.MergeWithNewLine(
            calAbilityTotal.GetConsoleDiscriptionString(dataItemPart.m_PartKind),
            GetDiscription()
        );

    public string GetAverageDPSString() => GetAverageDPS().ToString(CultureInfo.InvariantCulture);

    public string GetGradeString() => $"Grade{upgradeLevel}";

    public bool IsEquipItem() => true;

    public bool IsMaterialItem() => false;

    public bool IsBolt() => false;

    public bool IsRuvi() => false;

    public int GetEquipType() => dataItemPart.m_PartKind;

    public int GetStackCount() => 1;

    void IItemDataForUI.SetAddStackCount(int count) { }

    public int GetRarity() => dataItemPart.m_Rare;

    public int GetCombineSpecies() => dataItem.m_CombineSpecies;

    /// <summary>
    /// Compares objects, not indexes, so a second part of the same kind or an upgrade preview does
    /// not count as worn.
    /// </summary>
    public bool IsHeroEquipThis() =>
        ReferenceEquals(this, SaveManager.singleton.GetEquipedItemByEquipType(GetEquipType()));

    static string? TextOf(string? key) => key == null ? null : StringAssist.AsKey(key);
}
