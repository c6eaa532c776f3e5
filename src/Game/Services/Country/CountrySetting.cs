/*
 * Settles which language and country the game works with and looks up the table rows that go with
 * them. Init takes the device language's number, which selects a Data_Country_LanguageRow; that
 * row's m_SetLanguage becomes languageCode unless a valid one is already set. Setting languageCode
 * also switches the font. The ISO code is separate: Init does not set it, and a price lookup needs
 * it in place to match a country.
 */
namespace Vexlane.Game.Services;

/// <summary>The device's language and country, and the language of the game's texts.</summary>
public sealed class CountrySetting : MBSingleton<CountrySetting>
{
    /// <summary>
    /// A row key for GetRow, not a language code to be matched against m_LanguageCode.
    /// </summary>
    const int FallbackRow = 43;

    static int _currentCountryLanguageCode = -1;
    static string _currentCountryISOCode = "";
    static Data_Country_LanguageRow? _dataCountryLanguage;

    public int languageCodeForEditor;

    /// <summary>The number of the device's <see cref="DeviceLanguage"/>; -1 before start-up.</summary>
    public static int currentCountryLanguageCode
    {
        get => _currentCountryLanguageCode;
        set
        {
            if (value == _currentCountryLanguageCode)
                return;

            // Stored first, because ChooseCountryLanguage reads the code back through the
            // property.
            _currentCountryLanguageCode = value;
            _dataCountryLanguage = ChooseCountryLanguage();
        }
    }

    /// <summary>Picks the rows of the price list.</summary>
    public static string currentCountryISOCode
    {
        get => _currentCountryISOCode;
        set
        {
            _currentCountryISOCode = value;
            Log.Info("currentCountryISOCode : " + value);
            dataCountry = TableManager._DATA_COUNTRY.m_Data.Values.FirstOrDefault(row => row.m_CountryCode == value);
        }
    }

    /// <summary>The number of the texts' <see cref="GameLanguage"/>; -1 before start-up.</summary>
    public static int languageCode
    {
        get;
        set
        {
            // The -1 initializer writes the backing field directly, so the font is not touched
            // until the first assignment. A number without a case below is still kept, with the
            // font at en.
            field = value;
            Font.Language = (GameLanguage)value switch
            {
                GameLanguage.Korean => "ko",
                GameLanguage.Japanese => "ja",
                GameLanguage.SimplifiedChinese => "zh-Hans",
                GameLanguage.TraditionalChinese => "zh-Hant",
                GameLanguage.Spanish => "es",
                _ => "en",
            };
        }
    } = -1;

    /// <summary>
    /// Fills the cache on first use; a null result is not kept, so the next read searches again.
    /// </summary>
    public static Data_Country_LanguageRow? dataCountryLanguage => _dataCountryLanguage ??= ChooseCountryLanguage();

    public static Data_CountryRow? dataCountry { get; private set; }

    public static void Init() => Init((int)DeviceLanguages.Of(Platform.Locale));

    /// <summary>Takes the device's language unless the option file has supplied a usable one.</summary>
    public static void Init(int countryLanguageCode)
    {
        // Comes before dataCountryLanguage is read below, so that the row belongs to this code.
        currentCountryLanguageCode = countryLanguageCode;
        var isChosen = Enum.IsDefined((GameLanguage)languageCode);
        if (!isChosen && dataCountryLanguage is { } row)
            languageCode = row.m_SetLanguage;
    }

    /// <summary>
    /// Takes no account of the fallback row, unlike dataCountryLanguage.
    /// </summary>
    public static bool IsAvailableCountryCode(int countryLanguageCode) =>
        FindCountryLanguage(countryLanguageCode) != null;

    public static Data_Country_CashPriceRow? GetDataCountryCashPriceByGoodsChargeID(int goodsChargeID)
    {
        var price = TableManager._DATA_COUNTRY_CASHPRICE.m_Data.Values.FirstOrDefault(row =>
            row.m_CountryCode == currentCountryISOCode && row.m_RuviGoodsIndex == goodsChargeID
        );
        if (price == null)
            Log.Error(
                $"[Error] 국가코드가 {currentCountryLanguageCode}이고 RuviGoodsIndex가 {goodsChargeID}인 정보가 Data_Country_CashPrice에 없습니다!"
            );
        return price;
    }

    /// <summary>
    /// An unknown code is logged and gets the fallback row; the result is null when that row is
    /// missing too.
    /// </summary>
    static Data_Country_LanguageRow? ChooseCountryLanguage()
    {
        if (FindCountryLanguage(currentCountryLanguageCode) is { } row)
            return row;

        Log.Error($"[Error] 국가코드 {currentCountryLanguageCode}의 데이터가 Data_CountryLanguage에 없습니다!");
        return TableManager._DATA_COUNTRY_LANGUAGE.GetRow(FallbackRow);
    }

    static Data_Country_LanguageRow? FindCountryLanguage(int code) =>
        TableManager._DATA_COUNTRY_LANGUAGE.m_Data.Values.FirstOrDefault(row => row.m_LanguageCode == code);
}
