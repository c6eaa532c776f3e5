namespace Vexlane;

/// <summary>The HUD of a run: level, bolts, floor, health bars and the stick. It also routes Escape among the popups.</summary>
public sealed class BattleHUDUI : Behaviour
{
    static readonly Vector2 hpBarBias = new(0, 150);

    public UIJoystick joystickLeft = null!;
    public Label labelLv = null!;
    public Label labelCoin = null!;
    public ProgressBar sliderExp = null!;
    public Label labelFloor = null!;
    public Button pauseButton = null!;
    public HeroData? heroData;
    public BattleCharHpSlider battleCharHpSlider = null!;
    public BossHpForUI bossHpForUI = null!;

    Latest<int> level;
    Latest<int> bolts;
    Latest<int> stage;

    public void SetHero(HeroData heroData)
    {
        this.heroData = heroData;
        battleCharHpSlider.SetBattleCharData(heroData, hpBarBias);
    }

    public void SetBossBattleActive(bool active) => bossHpForUI.SetActive(active);

    public bool GetBossBattleActive() => bossHpForUI.SceneObject.ActiveSelf;

    public BossHpForUI GetBossHp() => bossHpForUI;

    public void SetControllerActive(bool active) => joystickLeft.Transform.Parent.SetActive(active);

    /// <summary>The stick's own flag, which <see cref="SetControllerActive"/> leaves alone.</summary>
    public bool GetControllerActive() => joystickLeft.SceneObject.ActiveSelf;

    public void SetJoystickZero() => joystickLeft.position = default;

    public void SetButtonEnable(bool isEnable) => ObjectForUI.SetControlsEnable(this, isEnable);

    public void OnPauseButtonClicked() => RootUI.singleton.ShowPauseAndSetData();

    protected override void OnCreate() => pauseButton.onClick.Set(OnPauseButtonClicked);

    protected override void OnFrame()
    {
        if (heroData == null)
            return;

        Refresh(heroData);
        // In the console build the pad's back does what Escape does, unless a console menu takes it.
        var isBack = Keyboard.WentDown(Key.Escape) || GameSceneManager.isSwitch && BackButtonEvent.WasCancelPressed;
        if (isBack && !ActivableMenu.IsTakingBack && BackButtonEvent.TakePressForRouter())
            RouteEscape(RootUI.singleton);
    }

    static void RouteEscape(RootUI root)
    {
        // Closing a shop now would end the routine that takes the overlay down again.
        if (root.Loading.ActiveSelf)
            return;

        // A run that is booked cannot be paused, since resuming would start its time again.
        if (root.BattleResultUI.SceneObject.ActiveSelf)
            return;

        if (root.ShopBuyCompleteUI.IsPlay)
            root.SetPopupClose(PopupType.ShopBuyComplete);
        else if (root.SimpleShopUI.IsPlay)
            root.SimpleShopUI.OnCloseButtonClicked();
        else if (root.ResurrectionUI.IsPlay)
        {
            if (root.ResurrectionUI.IsBackPressFresh)
                root.ResurrectionUI.EventClose();
        }
        else if (root.NPCShopUI.IsPlay)
            root.NPCShopUI.OnCloseButtonClicked();
        else if (root.NpcAbilitySelect.IsPlay || root.LevelUpAbilitySelectUI.IsPlay)
            return;
        else if (root.PauseUI.IsPlay)
            root.SetPopupClose(PopupType.BattlePause);
        else
            root.ShowPauseAndSetData();
    }

    void Refresh(HeroData data)
    {
        if (level.Update(data.level))
            labelLv.Text = $"[ffda49]Lv.[-] {data.level}";
        if (bolts.Update(data.money))
            labelCoin.Text = $"{data.money}";
        sliderExp.Value = (float)data.exp / data.expToLvUp;

        var hero = HeroManager.GetFirstHero();
        if (hero != null && hero.heroData.room != null && stage.Update(ShownStageNumber(hero.heroData)))
            labelFloor.Text = $"{stage.Value} F";
    }

    // A floor's start room is no stage, so its count is the stage before the floor, 0 on a chapter's first floor;
    // the label shows the stage ahead instead.
    static int ShownStageNumber(HeroData data) =>
        Math.Max(data.GetCurrentStageNumber(), FloorInformer.dic[GameStageManager.floor].GetStartRoomStageNumber() + 1);
}
