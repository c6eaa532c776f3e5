/*
 * Lets the player pick a language from a row of toggles and applies it on the tap. A tap reads the
 * code from the toggle's name, and SetLanguage stores it, refreshes the popup and RootUI, and
 * saves the options. Opening the popup runs the same refresh without saving, so the toggle shown
 * matches the stored code.
 */
namespace Vexlane;

/// <summary>The language popup, whose choice applies at once.</summary>
public sealed class LanguageSelectUI : BackClosedScreen
{
    public Label m_labelTitle = null!;
    public Button m_btnClose = null!;

    /// <summary>In the order of the language codes, each of which follows the first "_" of its toggle's name.</summary>
    public Toggle[] m_toggleLanguage = [];

    public void SetLanguage(int toSet)
    {
        CountrySetting.languageCode = toSet;
        ApplyCurrentLanguage();
        OptionRecord.singleton.Save();
    }

    public void ApplyCurrentLanguage()
    {
        var code = CountrySetting.languageCode;
        // Codes start at 1 and the array at 0, so code 2 picks element 1. A code outside the
        // array, such as 0, gives null and leaves the toggles alone.
        var toggle = m_toggleLanguage.ElementAtOrDefault(code - 1);
        if (toggle != null)
            toggle.Value = true;
        m_labelTitle.Text = "language_setting".AsKey();
        RootUI.singleton.LanguageType = (LanguageType)code;
    }

    public void EventToggleLanguage(SceneObject _go)
    {
        // A name ending in "_3" gives code 3. Without an underscore the second piece is null,
        // which fails to parse and is logged.
        if (int.TryParse(_go.Name.Split('_').ElementAtOrDefault(1), out var code))
            SetLanguage(code);
        else
            Log.Info(
                $"<color=red>LanguageSelectUI. EventToggleLanguage. ERROR : {_go.Name}\nThe name holds no language code.</color>"
            );
    }

    public void EventClose(SceneObject _go) => setClosePopup();

    protected override void OnCreate()
    {
        m_btnClose.SetEventOnClick(EventClose);
        foreach (var toggle in m_toggleLanguage)
            toggle.SetEventOnClick(EventToggleLanguage);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ApplyCurrentLanguage();
    }

    static void setClosePopup()
    {
        RootUI.singleton.SetPopupClose(PopupType.LanguageSelect);
        RootUI.singleton.ShowMainMenu(MenuType.Option);
    }
}
