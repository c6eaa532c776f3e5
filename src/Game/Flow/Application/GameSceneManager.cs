namespace Vexlane.Game.Flow;

/// <summary>Carries the application from start-up to the lobby, and from there into a run and back.</summary>
public sealed partial class GameSceneManager : MBSingletonFSMPlayer<GameSceneManager>
{
    public enum State
    {
        Loading,
        CheckPermission,
        Opening,
        LoadingAndAutoLogin,
        Title,
        Game,
    }

    /// <summary>The setting that starts the console build, whose menus and HUD a pad works.</summary>
    public const string ConsoleSetting = "console";

    /// <summary>The value of <see cref="ConsoleSetting"/> that turns it on.</summary>
    public const string ConsoleOn = "on";

    static bool? _isSwitch;

    /// <summary>Marks a console build. The setting is read once, at the first question.</summary>
    public static bool isSwitch => _isSwitch ??= Settings.Get(ConsoleSetting) == ConsoleOn;

    /// <summary>Unless 0, every run starts on this floor.</summary>
    public static int editorCheatFloor;

    static Data_CheatRow? _dataCheat;
    static bool _isDataCheatSearched;

    public static bool isDeveloperEditorMode => singleton == null;

    /// <summary>The first enabled developer row, looked for once.</summary>
    public static Data_CheatRow? dataCheat
    {
        get
        {
            if (!_isDataCheatSearched)
                _dataCheat = TableManager._DATA_CHEAT.m_Data.Values.FirstOrDefault(row => row.m_Enable == 1);
            _isDataCheatSearched = true;
            return _dataCheat;
        }
    }

    public static void GoToGameScene() => fsm.TransState((int)State.Game);

    public static void GoToTitleScene() => fsm.TransState((int)State.Title);

    public static void GoToOpeningScene() => fsm.TransState((int)State.Opening);

    public static void LinkAccount() => GoToTitleScene();

    /// <summary>Starts a run of the mode and chapter that <see cref="GameStageManager"/> was given.</summary>
    public static void WaitAndGoToGameScene() => singleton.StartRoutine(CoWaitAndGoToGameScene());

    public static void GoToTitleAndComebackToGameScene() => singleton.StartRoutine(CoGoToTitleAndComeback());

    public static void ShowQuitApplicationPopUp() =>
        UIObjectCommander.singleton.commonMsgPopUpBox.Open_YesNo("WILL_YOU_QUIT_APP".AsKey(), Platform.Quit, null);

    public static void ShowGoToTitlePopUp()
    {
        Time.Scale = 0;
        UIObjectCommander.singleton.commonMsgPopUpBox.Open_YesNo("WILL_YOU_GO_TO_TITLE".AsKey(), Leave, Resume);

        static void Resume() => Time.Scale = 1;

        static void Leave()
        {
            Resume();
            UIObjectCommander.singleton.floorInfoPage.Close();
            GoToTitleScene();
        }
    }

    public static bool CanOpenPausePage() => false;

    /// <summary>The number after the first "-" of the operating system's description, or 0.</summary>
    public static int GetSDKLevel()
    {
        Log.Info(Platform.OperatingSystem);
        return
            Platform.OperatingSystem.Split('-', 2) is [_, var rest]
            && int.TryParse(rest.Trim().Split(' ')[0], out var level)
            ? level
            : 0;
    }

    public static void CloseTitle() => RootUI.singleton.HideMainMenu();

    public static void OpenTitle() => RootUI.singleton.ShowMainMenu(MenuType.World);

    public static void OpenTitleAsLoading() => OpenTitle();

    public static void ApplySavedBGMSoundSetting()
    {
        BGMPlayer.bgmMagnitude = 1;
        CommonAudioPlayer.soundMagnitude = 1;
    }

    public static void InitVirtualInput()
    {
        VirtualInputIniter.Mobile.Init();
        VirtualInputIniter.Computer.Init(jumpKeyCancels: false);
        VirtualInputIniter.Controller.Init();
    }

    public static int OpeningTrans() => FSMState.MAINTAIN;

    static IEnumerator CoWaitAndGoToGameScene()
    {
        CloseTitle();

        // The frame after builds the first floor, which allocates much of the young generation's budget.
        Collector.CollectYoungAhead();
        yield return null;
        var pausePage = UIObjectCommander.singleton.pausePage;
        if (pausePage != null)
            pausePage.preventClose = false;
        GoToGameScene();
    }

    static IEnumerator CoGoToTitleAndComeback()
    {
        var cover = UIObjectCommander.singleton.Transform.Find("Black");
        cover.SetActive(true);
        yield return null;
        GoToTitleScene();
        yield return null;
        cover.SetActive(false);
        GoToGameScene();
    }
}
