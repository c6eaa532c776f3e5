/*
 * Turns stat values into display text, using a meta row for the name, the unit and whether a
 * smaller value is better. Most calls narrow down to GetAbilityString, which adds the sign and the
 * colour to what Format and GetUnit give. The "with cache" methods take their subject from the
 * static properties, which keep their values until they are set again, so a screen must set them
 * before each new subject.
 */
using System.Globalization;

namespace Vexlane.Game.Combat;

public static partial class AbilityMetaData
{
    /// <summary>Which of the cached subjects a stat text speaks of.</summary>
    public enum ShowAbilityByCachedType
    {
        EquipCompare,
        UpgradeableAbility,
    }

    /// <summary>A screen sets these before it asks for a text "with cache".</summary>
    public static EquipItemData? compareBaseCache { get; set; }
    public static EquipItemData? toCompareCache { get; set; }
    public static IAbilityData<float>? upgradeableAbilityDataCache { get; set; }

    public static string GetName(this Data_Ability_MetaRow row) => StringAssist.AsKey(row.m_Name);

    /// <summary>
    /// An empty link and "0" both mean that the stat has no unit, and neither is looked up as a
    /// text key.
    /// </summary>
    public static string GetUnit(this Data_Ability_MetaRow row) =>
        row.m_Link_Unit is "" or "0" ? "" : StringAssist.AsKey(row.m_Link_Unit);

    public static string GetString(this Data_Ability_MetaRow row, float value) => Format(value) + row.GetUnit();

    /// <summary>
    /// A range whose ends are equal is shown as one value: 5 and 5 give "5", while 5 and 8 give
    /// "5~8", each with its unit.
    /// </summary>
    public static string GetString(this Data_Ability_MetaRow row, float value1, float value2) =>
        value1 == value2 ? row.GetString(value1) : $"{row.GetString(value1)}~{row.GetString(value2)}";

    /// <summary>A change of the stat with its sign; empty for no change.</summary>
    public static string GetAbilityString(this Data_Ability_MetaRow row, float value, bool isColored)
    {
        if (value == 0)
            return "";

        // Only the plus is added by hand, since Format already writes the minus of a negative
        // value.
        string text = (value > 0 ? "+" : "") + row.GetString(value);
        return isColored ? SetCompareColor(text, row.m_IsSmallerBetter == 1, value) : text;
    }

    /// <summary>
    /// Blue marks a change for the better and red the rest. For a shot delay, where smaller is
    /// better, -0.2 is blue. A value of 0 would turn red, but GetAbilityString returns before it
    /// gets here.
    /// </summary>
    public static string SetCompareColor(string text, bool isSmallerBetter, float value) =>
        (isSmallerBetter ? value < 0 : value > 0) ? StringAssist.ColorBlue(text) : StringAssist.ColorRed(text);

    /// <summary>
    /// The change is counted from the base: 10 against 12.5 gives "+2.5", and the other way round
    /// "-2.5".
    /// </summary>
    public static string GetCompareString(
        this Data_Ability_MetaRow row,
        float baseValue,
        float toCompare,
        bool isColored
    ) => row.GetAbilityString(toCompare - baseValue, isColored);

    /// <summary>
    /// The row's m_Name serves as the stat key here, and as the text key in GetName.
    /// </summary>
    public static string GetCompareString(
        this Data_Ability_MetaRow row,
        EquipItemData baseItem,
        EquipItemData toCompare,
        bool isColored
    ) => row.GetCompareString(baseItem[row.m_Name], toCompare[row.m_Name], isColored);

    /// <summary>
    /// Both items are needed for a comparison, so the text is empty while either is missing.
    /// </summary>
    public static string GetCompareStringWithCache(this Data_Ability_MetaRow row, bool isColored) =>
        compareBaseCache == null || toCompareCache == null
            ? ""
            : row.GetCompareString(compareBaseCache, toCompareCache, isColored);

    /// <summary>
    /// Asks Contains first because reading a key that an AbilityData does not hold throws. A
    /// missing set or stat gives an empty text, the same as no change.
    /// </summary>
    public static string GetUpgradeableAbilityString(
        this Data_Ability_MetaRow row,
        IAbilityData<float>? set,
        bool isColored
    ) => set != null && set.Contains(row.m_Name) ? row.GetAbilityString(set[row.m_Name], isColored) : "";

    public static string GetUpgradeableAbilityStringWithCache(this Data_Ability_MetaRow row, bool isColored) =>
        row.GetUpgradeableAbilityString(upgradeableAbilityDataCache, isColored);

    /// <summary>
    /// Anything other than EquipCompare takes the upgrade path, so a new member of the enum would
    /// need its own branch here.
    /// </summary>
    public static string GetAbilityStringWithCache(
        this Data_Ability_MetaRow row,
        ShowAbilityByCachedType type,
        bool isColored
    ) =>
        type == ShowAbilityByCachedType.EquipCompare
            ? row.GetCompareStringWithCache(isColored)
            : row.GetUpgradeableAbilityStringWithCache(isColored);

    /// <summary>A stat value with at most two decimals.</summary>
    public static string Format(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
