/*
 * Checks which text language CountrySetting.Init settles on, first from the device's locale and
 * then from a language number passed in by the caller.
 */
namespace Vexlane.Tests;

public class CountrySettingTests
{
    [Theory]
    [InlineData("ko-KR", "ko")]
    [InlineData("de-DE", "en")]
    [InlineData("ja-JP", "ja")]
    [InlineData("zh-CN", "cn")]
    [InlineData("zh-TW", "tw")]
    [InlineData("zh-Hans-HK", "cn")]
    [InlineData("es-MX", "es")]
    [InlineData("", "en")]
    public void FirstLaunchShowsTextsInTheDevicesLanguage(string locale, string expected) =>
        Assert.Equal(
            expected,
            World.Get(
                static _ =>
                {
                    // The one row holds a different word in each language column, so the text that
                    // comes back tells which column was read. Of the Chinese locales, zh-Hans-HK
                    // must give "cn": its script decides, not its region.
                    TableManager._DATA_SYSTEMSTRING.Only(
                        new Data_SystemStringRow
                        {
                            m_UniqueKey = "word",
                            m_String_KOR = "ko",
                            m_String_ENG = "en",
                            m_String_JP = "ja",
                            m_String_CN = "cn",
                            m_String_TW = "tw",
                            m_String_SPA = "es",
                        }
                    );
                    // Before Init a known key gives "???" and an unknown one "undefined". "Word"
                    // counts as unknown, so keys are case-sensitive.
                    Assert.Equal(("???", "undefined"), ("word".AsKey(), "Word".AsKey()));
                    CountrySetting.Init();
                    return "word".AsKey();
                },
                new WorldOptions(Locale: locale)
            )
        );

    [Fact]
    public void LanguageWithoutARowIsReportedAndFallsBack() =>
        World.Run(static world =>
        {
            // No language has the number 99, so Init reports it and leaves languageCode on
            // English.
            CountrySetting.Init(99);
            world.ExpectError("국가코드 99");
            Assert.Equal((int)GameLanguage.English, CountrySetting.languageCode);
        });
}
