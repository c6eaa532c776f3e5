namespace Vexlane.Game.UI.Battle;

// What the page's buttons do. The older layout's switches and language buttons answer nothing: the settings popup
// holds them now, and the empty handlers stay for the templates that name them.
public sealed partial class PausePageForUI
{
    /// <summary>The setting that holds the address of the players' community.</summary>
    public const string CommunityAddressSetting = "communityAddress";

    /// <summary>Not bound: the floor would be booked to the chapter that the run began in.</summary>
    public void GoTo1Floor()
    {
        Close();
        GameStageManager.TransportToNormalFloor(1);
    }

    public void OnSettingButton() => commander.settingPopUp.Open();

    public void OnLanguageButton() => SetContentsState(ContentsState.Language);

    public void ViewSceneButton() => commander.eventReplayPopUpForUI.Open();

    public void OnAchievementsButton() => SocialService.singleton.ShowAchievementsScreen();

    public void OnCommunityButton() => Platform.OpenUrl(Settings.Get(CommunityAddressSetting));

    public void OnAccountLinkingFail_GameSave() =>
        commander.connectFailPopUp.Open("go_back", OnGameSaveButton, OnGameStart: null);

    public void CloudSave() { }

    public void CloudReset() { }

    public void ReportAchievementButton() { }

    public void ResetAchievement() { }

    public void OnRecordButton() { }

    public void OnBGMButton() { }

    public void OnSoundButton() { }

    public void OnAccountButton() { }

    public void OnGameSaveButton() { }

    public void OnKorButton() { }

    public void OnEngButton() { }

    public void OnChineseButton() { }

    public void OnJPNButton() { }

    public void OnSpainButton() { }

    public void OpenLanguageChangePopUp(int languageCode) { }
}
