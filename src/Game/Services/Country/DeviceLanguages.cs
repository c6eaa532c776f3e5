/*
 * Maps a .NET culture name to a DeviceLanguage by its first tag, so regions do not matter, except
 * for Chinese, where ChineseOf reads the second tag to tell the scripts apart. CountrySetting.Init
 * casts the result to a number and looks it up as m_LanguageCode, so the enum's numbers must agree
 * with that table. Languages without a case become Unknown, whose number goes through the same
 * lookup.
 */
using System.Globalization;

namespace Vexlane.Game.Services;

/// <summary>Tells a desktop locale's language.</summary>
public static class DeviceLanguages
{
    public static DeviceLanguage Of(CultureInfo locale)
    {
        // The name pt-BR gives pt and BR. zh-TW is traditional by its region, while zh-Hans-HK has
        // Hans in second place and is simplified, although zh-HK would be traditional.
        var tags = locale.Name.Split('-', '_');
        // Several codes may share one value: no, nb and nn are all Norwegian. The match is
        // case-sensitive, so a new case must be in lower case, as the language part of culture
        // names is.
        return tags[0] switch
        {
            "af" => DeviceLanguage.Afrikaans,
            "ar" => DeviceLanguage.Arabic,
            "eu" => DeviceLanguage.Basque,
            "be" => DeviceLanguage.Belarusian,
            "bg" => DeviceLanguage.Bulgarian,
            "ca" => DeviceLanguage.Catalan,
            "cs" => DeviceLanguage.Czech,
            "da" => DeviceLanguage.Danish,
            "nl" => DeviceLanguage.Dutch,
            "en" => DeviceLanguage.English,
            "et" => DeviceLanguage.Estonian,
            "fo" => DeviceLanguage.Faroese,
            "fi" => DeviceLanguage.Finnish,
            "fr" => DeviceLanguage.French,
            "de" => DeviceLanguage.German,
            "el" => DeviceLanguage.Greek,
            "he" => DeviceLanguage.Hebrew,
            "hu" => DeviceLanguage.Hungarian,
            "is" => DeviceLanguage.Icelandic,
            "id" => DeviceLanguage.Indonesian,
            "it" => DeviceLanguage.Italian,
            "ja" => DeviceLanguage.Japanese,
            "ko" => DeviceLanguage.Korean,
            "lv" => DeviceLanguage.Latvian,
            "lt" => DeviceLanguage.Lithuanian,
            "no" or "nb" or "nn" => DeviceLanguage.Norwegian,
            "pl" => DeviceLanguage.Polish,
            "pt" => DeviceLanguage.Portuguese,
            "ro" => DeviceLanguage.Romanian,
            "ru" => DeviceLanguage.Russian,
            "sr" or "hr" or "bs" => DeviceLanguage.SerboCroatian,
            "sk" => DeviceLanguage.Slovak,
            "sl" => DeviceLanguage.Slovenian,
            "es" => DeviceLanguage.Spanish,
            "sv" => DeviceLanguage.Swedish,
            "th" => DeviceLanguage.Thai,
            "tr" => DeviceLanguage.Turkish,
            "uk" => DeviceLanguage.Ukrainian,
            "vi" => DeviceLanguage.Vietnamese,
            "zh" => ChineseOf(tags),
            _ => DeviceLanguage.Unknown,
        };
    }

    // A script comes before the region, and overrules it.
    static DeviceLanguage ChineseOf(string[] tags) =>
        tags switch
        {
            [_] => DeviceLanguage.Chinese,
            [_, "Hant" or "TW" or "HK" or "MO", ..] => DeviceLanguage.ChineseTraditional,
            _ => DeviceLanguage.ChineseSimplified,
        };
}
