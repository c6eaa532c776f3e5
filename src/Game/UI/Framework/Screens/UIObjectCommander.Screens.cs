/*
 * Holds a reference to each screen and effect that the rest of the program reaches through the
 * registry's singleton, and pairs some of them with script names in ScriptTargets. That property
 * builds a fresh array from the current field values at each read.
 * AddIStandardScriptableTargetWhenInit walks it and skips null entries, so a field filled after
 * that walk stays unknown to scripts. The targets registered there are also the ones that closeAll
 * closes and that SetScreensEnable switches, so a screen left out of the array is touched by
 * neither.
 */
namespace Vexlane.Game.UI.Framework;

// The registry's contents: a field for each screen, which the scene fills, and the names that scripts know some by.
public sealed partial class UIObjectCommander
{
    /// <summary>
    /// The null! only quiets the compiler: a field that the scene leaves empty is null at run time,
    /// and code that uses it directly fails there.
    /// </summary>
    public TitleForUI title = null!;
    public MakingPageForUI makingPage = null!;
    public StrengthenPageForUI strengthenPage = null!;
    /// <summary>
    /// Scripts know this popup as "strengthen" and its result popup as "strengthenResult". The
    /// strengthenPage field has no script name.
    /// </summary>
    public UpgradePopUpForUI upgradePopUp = null!;
    public UpgradeResultForUI upgradeResultPopUp = null!;
    public DecomposeForUI decomposePopUp = null!;
    public DecomposeResultForUI decomposeResultPopUp = null!;
    /// <summary>
    /// Not among the script targets, so closeAll leaves it open.
    /// </summary>
    public CharInfoPageForUI charInfoPage = null!;
    public InventoryPageForUI inventoryPage = null!;
    public ItemPageForUI itemPage = null!;
    public ItemSelectMaterialPopForUI itemSelectMaterialPopUp = null!;
    public SellItemCheckPopUpForUI sellItemCheckPopUp = null!;
    /// <summary>
    /// CharInfoPageForUI hides and shows the hero figure through this field, so it must be filled
    /// wherever that popup is used.
    /// </summary>
    public EquipmentPageForUI equipmentPage = null!;
    public ItemSelectForUI itemSelectPopUp = null!;
    public CommonMsgPopUpForUI commonMsgPopUpBox = null!;
    public RetryPopUpForUI retryPopUp = null!;
    /// <summary>
    /// Pages built on PageForUIWithPauseMenu set its state to Hide when they open and to Open when
    /// they close. For that reason closeAll passes over it in its loop and closes it last, wherever
    /// it stands in ScriptTargets.
    /// </summary>
    public PausePageForUI pausePage = null!;
    public CraftCheckPopUpForUI craftCheckPopUp = null!;
    public FlashForUI flash = null!;
    public TopPageForUI topPage = null!;
    public MiniMapPageForUI minimapPage = null!;
    /// <summary>
    /// Scripts reach it as "movePortalItem", so renaming the field does not affect them, but
    /// changing that string does.
    /// </summary>
    public PortalPopUpForUI portalPopUp = null!;
    public ImagineBattlePopUpForUI imagineBattlePage = null!;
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
    public RequestPopUp requestPopUp = null!;
    public SettingPopUpForUI settingPopUp = null!;
    public LanguageListPopUpForUI languageListPopUp = null!;
    public PopUp_Cabinet cabinet = null!;
    public PopUp_Shop shop = null!;
    public FeverForUI fever = null!;
    public SceneObject uiLvUpEffect = null!;
    public SceneObject uiRecoverEffect = null!;
    /// <summary>
    /// The pick-up announcements write to this board's label and switch only the label's object on
    /// and off, not the board itself.
    /// </summary>
    public GetItemBoardForUI getItemBoard = null!;
    public QuickItemDroneListPopup quickItemDroneListPopUp = null!;
    public QuickItemDroneUsePopup quickItemDroneUsePopUp = null!;
    public QuickItemPortalListPopUpForUI quickItemPortalListPopUp = null!;
    public QuickItemPortalMovePopup quickItemPortalMovePopUp = null!;
    public ShopChargeCheckPopup shopChargeCheckPopUp = null!;
    public ShopCoinListPopupForUI shopCoinListPopUp = null!;
    public ShopRuviListPopupForUI shopRuviListPopUp = null!;
    public CraftPageForUI craftPage = null!;
    public CraftEquipmentPopUpForUI craftEquipmentPopUp = null!;
    public CraftCompletePopUpForUI craftCompletePopUp = null!;
    public NoticePopUpForUI noticePopUpForUI = null!;
    public ShopItemListPopup shopItemListPopUp = null!;
    public SceneObject loading = null!;
    public ShowAdAndGetItemPopUp showAdAndGetItemPopUp = null!;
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
            ("craft", craftPage),
            ("craftEquipment", craftEquipmentPopUp),
            ("craftComplete", craftCompletePopUp),
            ("equipment", equipmentPage),
            ("itemSelect", itemSelectPopUp),
            ("strengthen", upgradePopUp),
            ("strengthenResult", upgradeResultPopUp),
            ("showAdAndGetItem", showAdAndGetItemPopUp),
            ("portalEventViewer", portalEventViewer),
            ("arcadeModeStageSelect", arcadeModeStageSelect),
        ];
}
