namespace Vexlane.Game.UI.Framework;

// The registry's contents: a field for each screen, which the scene fills, and the names that scripts know some by.
public sealed partial class UIObjectCommander
{
    public MakingPageForUI makingPage = null!;
    public StrengthenPageForUI strengthenPage = null!;

    /// <summary>The in-run item page, whose bar uses the quick items; none until the scene has one.</summary>
    public PageForUI? itemPage;
    public CommonMsgPopUpForUI commonMsgPopUpBox = null!;
    public RetryPopUpForUI retryPopUp = null!;
    public PausePageForUI pausePage = null!;
    public FlashForUI flash = null!;
    public TopPageForUI topPage = null!;
    public PortalPopUpForUI portalPopUp = null!;
    public ImagineBattleResultPopUpForUI imagineBattleResultPopUp = null!;
    public DirectionIndicatorForUI directionIndicator = null!;
    public PopUp_Clear popup_clear = null!;
    public PopUp_LevelUp popUp_LevelUp = null!;
    public FloorInfoForUI floorInfoPage = null!;
    public FloorReplaceCompletePageForUI floorReplaceCompletePage = null!;
    public Popup_ArcadeModeResult arcadeModeResult = null!;
    public Popup_ArcadeModeStageSelect arcadeModeStageSelect = null!;
    public EventAni eventAni = null!;
    public EventReplayPopUpForUI eventReplayPopUpForUI = null!;
    public SettingPopUpForUI settingPopUp = null!;
    public LanguageListPopUpForUI languageListPopUp = null!;
    public PopUpForUI? cabinet;
    public PopUpForUI? shop;
    public FeverForUI fever = null!;
    public SceneObject uiLvUpEffect = null!;
    public SceneObject uiRecoverEffect = null!;
    public GetItemBoardForUI getItemBoard = null!;
    public QuickItemDroneListPopup quickItemDroneListPopUp = null!;
    public QuickItemDroneUsePopup quickItemDroneUsePopUp = null!;
    public QuickItemPortalListPopUpForUI quickItemPortalListPopUp = null!;
    public QuickItemPortalMovePopup quickItemPortalMovePopUp = null!;
    public SceneObject loading = null!;
    public ConnectFailPopUpForUI connectFailPopUp = null!;
    public ConnectAccountPopUpForUI connectAccountPopUp = null!;
    public ChangeAccountPopUpForUI changeAccountPopUp = null!;
    public CurrentAccountPopUpForUI currentAccountPopUp = null!;

    /// <summary>In the order in which "closeAll" closes them.</summary>
    (string Name, IStandardScriptableTarget? Target)[] ScriptTargets =>
        [
            ("top", topPage),
            ("movePortalItem", portalPopUp),
            ("pauseMenu", pausePage),
            ("portalEventViewer", portalEventViewer),
            ("arcadeModeStageSelect", arcadeModeStageSelect),
        ];
}
