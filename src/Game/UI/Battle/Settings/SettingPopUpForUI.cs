namespace Vexlane.Game.UI.Battle;

/// <summary>The run's settings: music and sound, the language, and a menu of the games service that folds out.</summary>
public sealed class SettingPopUpForUI : PopUpForUI
{
    const int Folded = 0;
    const int Unfolded = 1;

    /// <summary>What the games-service button says: the name of the service, which is the same in every language.</summary>
    const string GamesServiceName = "Games";

    static readonly Vector3 SignOutButtonPlace = new(-55.6f, -150.5f, 0);

    /// <summary>The state of every mover of the games-service menu: 0 folded, 1 unfolded.</summary>
    public int menuButtonsState;

    /// <summary>Null until the first open.</summary>
    public List<PositionMover>? moverList;

    Transform MenuList => Transform.FindDeepChild("MenuList02")!;

    Transform AccountInfo => Transform.FindDeepChild("AccountInfo")!;

    Toggle MusicToggle => MenuList.Find("Btn_01")!.GetComponent<Toggle>()!;

    Toggle SoundToggle => MenuList.Find("Btn_02")!.GetComponent<Toggle>()!;

    /// <summary>Whether the account panel shows a signed-in player.</summary>
    public bool isLogInState => AccountInfo.Find("On")!.SceneObject.ActiveSelf;

    static bool IsSignedIn => SocialService.IsSignedIn;

    public override void Init()
    {
        MusicToggle.Set(BGMPlayer.MODE_IsPlayable, notify: false);
        SoundToggle.Set(CommonAudioPlayer.MODE_IsPlayable, notify: false);

        var language = TableManager._DATA_LANGUAGE_METADATA.GetRow(CountrySetting.languageCode);
        Transform.FindDeepChild("Language")!.Find("Label02")!.GetComponent<Label>()!.Text =
            language != null ? language.GetNameAndAbbreviation() : "";

        var serviceButton = MenuList.Find("Btn_03")!;
        serviceButton.Find("Img")!.GetComponent<Image>()!.SpriteName = "star";
        MenuList.Find("Btn_04/Img")!.GetComponent<Image>()!.SpriteName = "ico_set01_01";
        MenuList.Find("Btn_05/Img")!.GetComponent<Image>()!.SpriteName = "ico_set01_02";
        serviceButton.Find("Label")!.GetComponent<Label>()!.Text = GamesServiceName;
        AccountInfo.Find("Off/Btn_01/Ico")!.GetComponent<Image>()!.SpriteName = "cloud";
        AccountInfo.Find("Off/Btn_01/Label")!.GetComponent<Label>()!.Text = "UI_LinkAccount_Btn".AsKey();

        AccountInfo.GetComponent<LoginButtonsForUI>()!.Init();
        var signedIn = AccountInfo.Find("On")!;
        signedIn.Find("Btn_01")!.SetActive(true);
        signedIn.Find("Btn_02")!.LocalPosition = SignOutButtonPlace;
        var account = signedIn.GetComponent<LogInStateForUI>()!;
        account.Init();
        account.labelAccount.Text = SocialService.singleton.GetUserEmail();

        if (moverList == null)
        {
            moverList = [.. GetComponentsInChildren<PositionMover>(includeInactive: true)];
            SetMenuButtonsState(Folded);
            moverList.ForEach(mover => mover.ImmApply());
        }
        InitBtnP2();
    }

    public void SetMenuButtonsState(int state)
    {
        menuButtonsState = state;
        foreach (var mover in moverList ?? [])
            mover.state = state;
    }

    public void OnGamesServiceButtonClick() => SetMenuButtonsState(menuButtonsState == Folded ? Unfolded : Folded);

    public void OnAchievementsButton()
    {
        if (menuButtonsState == Folded)
            return;

        if (IsSignedIn)
            SocialService.singleton.ShowAchievementsScreen();
        else
            StartRoutine(CoSignInButton());
    }

    public void OnLeaderboardButton()
    {
        if (menuButtonsState == Folded)
            return;

        StartRoutine(IsSignedIn ? CoLeaderboardButton() : CoSignInButton());
    }

    public void OnSignInButton() => StartRoutine(CoSignInButton());

    public void DoSignIn() => StartRoutine(CoSignInButton());

    /// <summary>Shows the signed-in account, from which the player may go on to change it.</summary>
    public void OnCurrentAccountButton() => commander.currentAccountPopUp.Open(null, OnChangeAccountButton);

    /// <summary>Asks first; a change of account begins by signing out.</summary>
    public void OnChangeAccountButton() => commander.changeAccountPopUp.Open(SignOut, null);

    void SignOut()
    {
        SocialService.singleton.SignOut();
        commander.changeAccountPopUp.SceneObject.Transform.Parent.SetActive(false);
        Init();
    }

    public void OnChangeLanguageButton() => commander.languageListPopUp.Open();

    /// <summary>Music and sound play as the switches say, and the choice is kept for the next start.</summary>
    public void OnMusicSwitch()
    {
        BGMPlayer.MODE_IsPlayable = MusicToggle.Value;
        OptionRecord.singleton.Save();
    }

    public void OnSoundSwitch()
    {
        CommonAudioPlayer.MODE_IsPlayable = SoundToggle.Value;
        OptionRecord.singleton.Save();
    }

    public void OnBtnP2Click()
    {
        Player2Setting.usePlayer2 = !Player2Setting.usePlayer2;
        Transform.Find("Btn_P2")!.GetComponentInChildren<Label>(includeInactive: true)!.Text = Player2Setting.usePlayer2
            ? "P2 ON"
            : "P2 OFF";
    }

    public void InitBtnP2() => Transform.Find("Btn_P2")!.SetActive(false);

    /// <summary>Signs in through the games service, and stays open to show the outcome.</summary>
    public IEnumerator CoSignInButton()
    {
        yield return CoSignInProcess(ShowSignInOutcome);
        Init();
    }

    void ShowSignInOutcome(bool isSucces)
    {
        if (isSucces)
            commander.connectAccountPopUp.Open(false, null);
        else
            commander.connectFailPopUp.Open("retry", DoSignIn, null);
    }

    public static IEnumerator CoSignInProcess(Action<bool> ConnectEndCallBack)
    {
        yield return Wait.Frame;
        yield return SocialService.singleton.CoSignIn(ConnectEndCallBack);
    }

    public IEnumerator CoLeaderboardButton()
    {
        yield return Wait.Frame;
        SocialService.singleton.ShowBoardsScreen();
    }

    // The older layout's buttons, which answer nothing here: the switches above and the language list do their work.
    public void ShowOnOrOff() { }

    public void OnBGMButton() { }

    public void OnSoundButton() { }

    public void OnGameSaveButton() { }

    public void OnSignOutButton() { }

    public void OnKorButton() { }

    public void OnEngButton() { }

    public void OnChineseButton() { }

    public void OnJPNButton() { }

    public void OnSpainButton() { }

    public void OpenLanguageChangePopUp(int languageCode) { }

    // A sign-out elsewhere shows here at once.
    protected override void OnFrame()
    {
        if (isLogInState && !IsSignedIn)
            Init();
    }
}
