using Vexlane.Game.UI.Console;

namespace Vexlane.Game.UI.Battle;

/// <summary>
/// The action buttons, the MP gauge and the small displays of a run. It lies inside the HUD and stays shown there:
/// never open it, because an open page hides the HUD.
/// </summary>
public sealed partial class TopPageForUI : PageForUI
{
    /// <summary>The key that works the menu button while no screen holds the game.</summary>
    public const Key MenuKey = Key.M;

    /// <summary>The key, and the pad's select button, that work the map button while no screen holds the game.</summary>
    public const Key MapKey = Key.N;

    public UIJoystick joystickLeft = null!;
    public SceneObject[] btnAryWeapon = [];
    public UIFeverButton btnFever = null!;
    public UIButtonWrapper btnJump = null!;
    public UIButtonWrapper btnMenu = null!;
    public UIButtonWrapper btnAttack = null!;
    public UIButtonWrapper btnPortal = null!;
    public UIButtonWrapper btnShop = null!;
    public Button btnMap = null!;
    public GuideListForUI guideList = null!;
    public BossHpForUI bossHp = null!;
    public RebootTimerForUI rebootTimer = null!;
    public ConsumeItemIconListForUI? consumeItemIconList;
    public SceneObject controllerMove = null!;
    public ComboForUI combo = null!;
    public StageGuildForUI stageGuildForUI = null!;
    public ImagineBaltteTimerForUI imagineBattleTimer = null!;

    public enum ControllerState
    {
        Hide,
        Show,
    }

    public ControllerState controllerState { get; set; }

    string? TouchedNpcBehavior => hero!.heroData.npcDataCollide?.dataCharacterNPC?.m_InteractionBehavior;

    public override void Init() => SetButtonMenuSprite();

    /// <summary>Fills the page for a floor. The hero must already stand in its first room.</summary>
    public void SetUpForFloor()
    {
        Init();
        SetTop01ByGameMode();
        SetTop02ByGameMode();
        Top_ShowController();
        SetItemDataOfItemIconGuns();
        combo.Init();
        stageGuildForUI.Init();
    }

    public void SetButtonMenuSprite()
    {
        var (normal, pressed) =
            GameStageManager.currentDataImagineBattle != null
                ? ("btn_pause_01", "btn_pause_02")
                : ("btn_menu_01", "btn_menu_02");
        btnMenu.GetComponent<Image>()!.SpriteName = normal;
        btnMenu.GetComponent<Button>()!.pressedSprite = pressed;
    }

    public void SetJoystickZero() => joystickLeft.position = default;

    public void Top_ShowController()
    {
        SetControllerState(ControllerState.Show);
        SetJoystickZero();
    }

    public void Top_HideController() => SetControllerState(ControllerState.Hide);

    public bool CanShowPortalButtonWhenNpcDataCollide() => TouchedNpcBehavior is "2" or "6";

    public bool CanShowShopButtonWhenNpcDataCollide() => TouchedNpcBehavior is "3" or "4" or "8";

    public bool CanTouchMenuBtn() => btnMenu.GetComponent<Button>()!.IsActiveAndEnabled;

    /// <summary>The run's menu; in the console build the console's main menu, which takes its place there.</summary>
    public void MenuButton()
    {
        // While the floor is left, the back key is banned and time runs the warp: a menu opened then would stop the
        // warp with no key to close it.
        if (GameStageManager.curState == (int)GameStageManager.State.TransportEvent)
            return;
        if (!GameSceneManager.isSwitch)
            commander.pausePage.Open();
        else if (
            UIRootSwitch.mainMenu is { state: (int)ActivableMenu.State.Close } menu
            && UIRootSwitch.CanOpenMainMenu()
        )
            menu.TransToOpenAndActive();
    }

    public void MapButton() => commander.minimapPage.Open();

    public void EtcButton() { }

    public void RecordButton() { }

    public void SetItemDataOfItemIconGuns()
    {
        if (hero == null || hero.heroData.itemAry_weapon_BackUp is not { } weapons)
            return;

        // A lone weapon already shows on the attack button.
        var hasChoice = weapons.Count(weapon => weapon != null) > 1;
        foreach (var slot in btnAryWeapon)
        {
            var icon = slot.GetComponent<ItemIconGunForTopUI>()!;
            icon.itemData = weapons.ElementAtOrDefault(icon.slotId);
            slot.SetActive(hasChoice);
        }
        btnAttack.GetComponent<ItemIconGunForTopUI>()!.itemData = hero.heroData.GetEquipItemByID(PartKind.Weapon);
    }

    // A script's "closeAll" must not take the controls away.
    protected override void Close_After()
    {
        base.Close_After();
        body.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (!body.ActiveSelf || hero == null)
            return;

        RefreshBars(hero.heroData);
        if (Keyboard.WentDown(MenuKey) && Time.Scale > 0 && CanTouchMenuBtn())
            MenuButton();
        else if (
            (Keyboard.WentDown(MapKey) || Pad.WentDown(PadButton.Select))
            && Time.Scale > 0
            && btnMap.IsActiveAndEnabled
        )
            MapButton();
        btnPortal.SetActive(CanShowPortalButtonWhenNpcDataCollide());
        btnShop.SetActive(CanShowShopButtonWhenNpcDataCollide());
    }

    void SetControllerState(ControllerState state)
    {
        controllerState = state;
        controllerMove.SetActive(state == ControllerState.Show);
        joystickLeft.Transform.Parent.SetActive(state == ControllerState.Show);
    }
}
