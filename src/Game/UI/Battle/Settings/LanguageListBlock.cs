namespace Vexlane.Game.UI.Battle;

/// <summary>One language of the run's language list, which asks before it changes the language.</summary>
public sealed class LanguageListBlock : ObjectForUI
{
    /// <summary>The language shown; null until the block is filled.</summary>
    public Data_Language_MetaDataRow? dataLanguageMetadata;

    public void Init(Data_Language_MetaDataRow row)
    {
        dataLanguageMetadata = row;
        foreach (var name in (string[])["Label_On", "Label_Off"])
            Transform.FindDeepChild(name)!.GetComponent<Label>()!.Text = row.m_Name;
        // The chosen look repeats the flag over the plain one.
        foreach (var flag in GetComponentsInChildren<Image>(includeInactive: true).Where(image => image.Name == "Img"))
            flag.SpriteName = row.m_Flag;

        var toggle = GetComponentInChildren<Toggle>(includeInactive: true)!;
        if (row.m_UniqueIndex == CountrySetting.languageCode)
            toggle.Set(true);
        else
            toggle.Set(false, notify: false);
        GetComponentInChildren<Button>(includeInactive: true)!.onClick.Set(OnClickButton);
    }

    public void OnClickButton() => OpenLanguageChangePopUp(dataLanguageMetadata!.m_UniqueIndex);

    public void OpenLanguageChangePopUp(int languageCode) =>
        commander.commonMsgPopUpBox.Open_YesNo(
            "WILL_YOU_CHANGE_LANGUAGE".AsKey(),
            () => ChangeLanguage(languageCode),
            null,
            "yes",
            "no",
            CommonMsgPopUpForUI.UsualDepth
        );

    /// <summary>
    /// Leaves the run for the title, where every screen is filled anew in the language. The run ends as going home
    /// ends it, saved, so that what its pages changed outlasts a quit.
    /// </summary>
    static void ChangeLanguage(int languageCode)
    {
        var screens = UIObjectCommander.singleton;
        CountrySetting.languageCode = languageCode;
        screens.languageListPopUp.Close();
        screens.settingPopUp.Close();
        // Closed first, or the lobby would come up under a page that holds time at 0.
        screens.pausePage.preventClose = false;
        screens.pausePage.Close();
        RootUI.singleton.PauseUI.GotoMainPage();
    }
}
