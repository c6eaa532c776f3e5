namespace Vexlane.Game.UI.Battle;

/// <summary>The pause page's panel that marks the game's language. The settings popup is where it is changed.</summary>
public sealed class PausePageLanguageForUI : ObjectForUI
{
    /// <summary>The panel's buttons by language; the others have none.</summary>
    static readonly (GameLanguage Language, string Button)[] Buttons =
    [
        (GameLanguage.Korean, "Btn_01"),
        (GameLanguage.English, "Btn_02"),
        (GameLanguage.SimplifiedChinese, "Btn_04"),
        (GameLanguage.Spanish, "Btn_06"),
    ];

    public static void OnOffLabel(Transform button, bool isOn)
    {
        button.Find("Label_On")!.SetActive(isOn);
        button.Find("Label_Off")!.SetActive(!isOn);
        button.Find("Checkmark")!.SetActive(isOn);
    }

    protected override void OnEnable()
    {
        foreach (var (language, button) in Buttons)
            OnOffLabel(Transform.FindDeepChild(button)!, (int)language == CountrySetting.languageCode);
    }
}
