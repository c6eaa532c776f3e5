/*
 * Runs the option tab: two sound switches, the language popup, and signing in, saving, loading and
 * signing out of the account. Setup redraws the whole tab from the stored flags and the sign-in
 * state, and runs again after a successful sign-in and after a sign-out. The account actions that
 * take time are coroutines that wait on SocialService and then report through the shared message
 * box. Saving and loading ask for a yes before they touch the cloud.
 */
namespace Vexlane;

/// <summary>The option tab: sound, language, and the account with its cloud save.</summary>
public sealed class OptionUI : Behaviour
{
    public Label m_labelTitle = null!;
    public Toggle m_toggleBgm = null!;
    public Toggle m_toggleSound = null!;
    public Button m_btnLanguage = null!;
    public Label m_labelLanguage = null!;
    public Button m_btnMail = null!;
    public Label m_labelMail = null!;

    /// <summary>Shown while signed out.</summary>
    public SceneObject m_signIn = null!;
    public Button m_btnLogIn = null!;
    public Label m_labelLogin = null!;
    public Label m_labelSocialLoginUserID = null!;

    /// <summary>Shown while signed in.</summary>
    public SceneObject m_signOut = null!;
    public Button m_btnSave = null!;
    public Label m_labelSave = null!;
    public Button m_btnLoad = null!;
    public Label m_labelLoad = null!;
    public Button m_btnSignOut = null!;
    public Label m_labelSignOut = null!;
    public Label m_labelNotice = null!;

    /// <summary>
    /// Looked up on each use, so the tab keeps no reference of its own to the box.
    /// </summary>
    static MessageUI Message => RootUI.singleton.MessageUI;

    public void Setup()
    {
        m_labelTitle.Text = "OPTION";
        m_labelLanguage.Text = "UI_Language".AsKey();
        m_labelMail.Text = "UI_Send".AsKey();
        m_labelLogin.Text = "UI_LinkAccount_Btn".AsKey();
        m_labelSave.Text = "UI_AccountSave".AsKey();
        m_labelLoad.Text = "UI_AccountLoad".AsKey();
        m_labelSignOut.Text = "UI_DisconnectAccount".AsKey();
        m_labelNotice.Text = "UI_Connet_Info".AsKey();
        // Writing the current value back brings the toggle in line with the flag. It also saves
        // the options, here and in the next line.
        SetBGM(GetBGM());
        SetSound(GetSound());

        var isSignedIn = SocialService.IsSignedIn;
        m_signIn.SetActive(!isSignedIn);
        m_signOut.SetActive(isSignedIn);
        // The address is read only while signed in; otherwise the label keeps its text inside the
        // hidden group.
        if (isSignedIn)
            m_labelSocialLoginUserID.Text = SocialService.singleton.GetUserEmail();
    }

    public bool GetBGM() => BGMPlayer.MODE_IsPlayable;

    public bool GetSound() => CommonAudioPlayer.MODE_IsPlayable;

    public void SetBGM(bool toSet)
    {
        BGMPlayer.MODE_IsPlayable = toSet;
        // The toggle is set from the stored flag, not from the argument, so it shows what the
        // player class really holds.
        m_toggleBgm.Value = GetBGM();
        OptionRecord.singleton.Save();
    }

    public void SetSound(bool toSet)
    {
        CommonAudioPlayer.MODE_IsPlayable = toSet;
        m_toggleSound.Value = GetSound();
        OptionRecord.singleton.Save();
    }

    public void OpenLanguageSelect() => RootUI.singleton.SetPopupOpen(PopupType.LanguageSelect, true);

    /// <summary>
    /// Flips the stored flag instead of reading the toggle, so the result does not depend on what
    /// the click did to the toggle's own state.
    /// </summary>
    public void EventBGM(SceneObject _go) => SetBGM(!GetBGM());

    public void EventSound(SceneObject _go) => SetSound(!GetSound());

    public void EventLanguage(SceneObject _go) => OpenLanguageSelect();

    /// <summary>There is no address to write to, so the template hides this button.</summary>
    public void EventMail(SceneObject _go) { }

    public void EventSignIn(SceneObject _go) => StartRoutine(CoSignIn());

    public void EventSave(SceneObject _go) => StartRoutine(CoSave());

    public void EventLoad(SceneObject _go) => StartRoutine(CoLoad());

    public void EventSignOut(SceneObject _go)
    {
        SocialService.singleton.SignOut();
        // Swaps the signed-in group for the signed-out one, going by the new state of
        // SocialService.
        Setup();
    }

    protected override void OnCreate()
    {
        m_toggleBgm.SetEventOnClick(EventBGM);
        m_toggleSound.SetEventOnClick(EventSound);
        m_btnLanguage.SetEventOnClick(EventLanguage);
        m_btnMail.SetEventOnClick(EventMail);
        m_btnLogIn.SetEventOnClick(EventSignIn);
        m_btnSave.SetEventOnClick(EventSave);
        m_btnLoad.SetEventOnClick(EventLoad);
        m_btnSignOut.SetEventOnClick(EventSignOut);
    }

    IEnumerator CoSignIn()
    {
        // The callback sets this while the nested routine runs. It starts as false, so a routine
        // that ends without reporting counts as a failure.
        var success = false;
        Log.Trace("OptionUI::CoSignIn1");
        yield return SocialService.singleton.CoSignIn(result => success = result);
        Log.Trace($"OptionUI::CoSignIn2 - success : {success}");
        Log.Trace(success ? "OptionUI::CoSignIn3" : "OptionUI::CoSignIn4");
        yield return Message.CoOpenWithClose(
            StringAssist.AsKey(success ? "UI_Popup_LinkAccount_Success" : "UI_Popup_LinkAccount_Fail")
        );
        // Waits until the message is closed. After a failure the tab already shows the right
        // group.
        if (success)
            Setup();
    }

    static IEnumerator CoSave()
    {
        var agreed = false;
        // The nested routine ends only after an answer, so agreed is final on the next line. Back
        // counts as a no.
        yield return Message.CoOpenWithYesOrNo("UI_WILL_YOU_SAVE_CHANGE".AsKey(), answer => agreed = answer);
        if (!agreed)
            yield break;

        var success = false;
        yield return SocialService.singleton.CoSaveToCloudCurrentData(result => success = result);
        yield return Message.CoOpenWithClose(
            StringAssist.AsKey(success ? "UI_Popup_SaveGame" : "UI_Popup_SaveGame_Fail")
        );
    }

    /// <summary>
    /// Follows the same steps as CoSave: ask, wait for the cloud, report. Only a success leads on
    /// to a change of game state.
    /// </summary>
    static IEnumerator CoLoad()
    {
        var agreed = false;
        yield return Message.CoOpenWithYesOrNo("UI_WILL_YOU_LOAD_CHANGE".AsKey(), answer => agreed = answer);
        if (!agreed)
            yield break;

        var success = false;
        yield return SocialService.singleton.CoLoadFromCloudAndApply(result => success = result);
        yield return Message.CoOpenWithClose(
            StringAssist.AsKey(success ? "UI_Popup_LoadGame" : "UI_Popup_LoadGame_Fail")
        );
        // Comes after the message, so the player has closed it before the game goes back through
        // loading and login with the loaded data.
        if (success)
            GameSceneManager.fsm.TransState((int)GameSceneManager.State.LoadingAndAutoLogin);
    }
}
