namespace Vexlane;

/// <summary>
/// The offer to revive the hero for Ruvi. Declining it, or letting its countdown run out, ends the run, or in an
/// imagine battle only that battle.
/// </summary>
public sealed class ResurrectionUI : PayingPopup
{
    const float CountdownSeconds = 5;
    const int RuviIcon = 1;

    public Label m_labelTitle = null!;
    public Button m_btnClose = null!;
    public Label m_labelCountdown = null!;
    public Label m_labelPossibleCaption = null!;
    public Label m_labelPossibleCnt = null!;
    public Button m_btnRevive = null!;
    public Label m_labelReviveMoney = null!;
    public UIStateToggle m_toggleMoneyType = null!;

    IHeroDataForUI heroData = null!;
    LcTimer? m_cCountTimer;
    Latest<int> secondsLeft;
    FreshBackPress backPress;

    /// <summary>Whether a back press now is the player's answer, not one that began before the offer opened.</summary>
    public bool IsBackPressFresh => backPress.IsFresh;

    /// <param name="heroData">The dead hero's own <see cref="HeroData"/>.</param>
    public void SetHeroData(IHeroDataForUI heroData)
    {
        this.heroData = heroData;
        m_cCountTimer = new LcTimer(CountdownSeconds, bStartOn: true);
        m_cCountTimer._EventFinish += cbCountdownFinish;

        m_labelTitle.Text = "UI_Resurrection".AsKey();
        m_labelPossibleCaption.Text = "UI_ResurrectionCount".AsKey();
        m_labelPossibleCnt.Text = $"{heroData.GetResurrectionCount()}";
        m_labelReviveMoney.Text = SB.NumberStr(heroData.GetBoltForResurrection());
        m_toggleMoneyType.SetToggleState(RuviIcon);
    }

    public void EventClose() => EndStage();

    public void EventRevive()
    {
        var (profile, price) = (SaveManager.singleton, heroData.GetBoltForResurrection());
        if (profile.Ruvi < price)
        {
            RootUI.singleton.ShowSimpleShop();
            return;
        }

        profile.Ruvi -= price;
        profile.Save();

        var hero = (HeroData)heroData;
        hero.GetComponent<HeroCommander>()!.Revive();
        hero.resurrectionCount++;
        GameStageManager.playDiary.isResurrectedByRuvi = true;
        RootUI.singleton.SetPopupClose(PopupType.Rescurrection);
        GameStageManager.ResumePlayAfterRevive();
        CommonAudioPlayer.PlaySound("heal");
    }

    protected override void OnCreate()
    {
        m_btnClose.SetEventOnClick(_ => EventClose());
        m_btnRevive.SetEventOnClick(_ => EventRevive());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        backPress.Open();
    }

    protected override void OnDisable()
    {
        m_cCountTimer = null;
        base.OnDisable();
    }

    protected override void OnFrame()
    {
        backPress.Watch();
        if (RootUI.singleton.SimpleShopUI.SceneObject.ActiveSelf)
            return;

        // The last tick closes the offer, which drops the timer.
        m_cCountTimer?.Update();
        if (m_cCountTimer != null && secondsLeft.Update((int)m_cCountTimer.remain))
        {
            m_labelCountdown.Text = $"{secondsLeft.Value}";
            CommonAudioPlayer.PlaySound("ui_tick");
        }
    }

    /// <summary>A lost imagine battle ends only itself: the run goes on from the floor it was begun on.</summary>
    static void EndStage()
    {
        // The top-up shop that a revive short of Ruvi opened goes with the offer.
        RootUI.singleton.SimpleShopUI.SetActive(false);
        RootUI.singleton.SetPopupClose(PopupType.Rescurrection);
        if (GameStageManager.currentDataImagineBattle != null)
            GameStageManager.FailImagineBattle();
        else if (GameSceneManager.isSwitch)
            ConsoleBuild.ShowDestruction();
        else
            RootUI.singleton.ShowBattleResult(HeroManager.GetFirstHero()!.heroData);
    }

    void cbCountdownFinish() => EndStage();
}
