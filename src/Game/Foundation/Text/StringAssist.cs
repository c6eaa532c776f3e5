/*
 * Turns row ids, text keys and small numbers into strings for display. Both AsKey overloads find a
 * row of the system string table, by unique key or by row id, and pass it to
 * GetStringByCurrentLanguage, where Choose picks the column for the language set at that moment. A
 * missing row gives a fixed marker instead of null. The other helpers only format their arguments;
 * the one shared field is the key index, which fills on first use.
 */
namespace Vexlane.Game.Foundation;

/// <summary>Looks up texts in the current language, and builds those that many screens share.</summary>
public static class StringAssist
{
    const string Undefined = "undefined";
    const string NoLanguage = "???";

    static Dictionary<string, Data_SystemStringRow>? rowsByKey;

    public static string GetStringByCurrentLanguage(this Data_SystemStringRow row) =>
        Choose(row.m_String_KOR, row.m_String_ENG, row.m_String_JP, row.m_String_CN, row.m_String_TW, row.m_String_SPA);

    public static string GetStringByCurrentLanguage(this Data_Item_StringRow row) =>
        Choose(row.m_String_KOR, row.m_String_ENG, row.m_String_JP, row.m_String_CN, row.m_String_TW, row.m_String_SPA);

    /// <summary>The system text with this key. Of rows that share a key, the first counts.</summary>
    public static string AsKey(this string key)
    {
        // Built on the first lookup and kept, so rows added to the table later are not found by
        // key. ToDictionary throws on a repeated key, which is why DistinctBy runs first.
        rowsByKey ??= TableManager
            ._DATA_SYSTEMSTRING.m_Data.Values.DistinctBy(row => row.m_UniqueKey)
            .ToDictionary(row => row.m_UniqueKey);
        // A dictionary lookup throws on a null key, so null is searched as an empty one.
        return rowsByKey.GetValueOrDefault(key ?? "")?.GetStringByCurrentLanguage() ?? Undefined;
    }

    public static string AsKey(this int id) =>
        TableManager._DATA_SYSTEMSTRING.GetRow(id)?.GetStringByCurrentLanguage() ?? Undefined;

    public static string ColorRed(this string text) => $"[ff6600]{text}[-]";

    public static string ColorBlue(this string text) => $"[00ffff]{text}[-]";

    public static string? AsRarityStringAllUpper(this int rarity) =>
        rarity switch
        {
            1 => "COMMON",
            2 => "UNCOMMON",
            3 => "UNIQUE",
            4 => "EPIC",
            _ => null,
        };

    public static string? AsRarityString(this int rarity) =>
        rarity switch
        {
            1 => "Common",
            2 => "Uncommon",
            3 => "Unique",
            4 => "Epic",
            _ => null,
        };

    /// <summary>
    /// Minutes do not roll over into hours: 125 gives 02:05 and 3725 gives 62:05.
    /// </summary>
    public static string ToTime(this int seconds) => $"{seconds / 60:D2}:{seconds % 60:D2}";

    /// <summary>Adds a line; an empty one is skipped.</summary>
    public static string MergeWithNewLine(this string? text, string? line) =>
        string.IsNullOrEmpty(text) || string.IsNullOrEmpty(line) ? text + line : $"{text}\n{line}";

    static string Choose(
        string korean,
        string english,
        string japanese,
        string simplified,
        string traditional,
        string spanish
    ) =>
        (GameLanguage)CountrySetting.languageCode switch
        {
            GameLanguage.Korean => korean,
            GameLanguage.English => english,
            GameLanguage.Japanese => japanese,
            GameLanguage.SimplifiedChinese => simplified,
            GameLanguage.TraditionalChinese => traditional,
            GameLanguage.Spanish => spanish,
            _ => NoLanguage,
        };
}
