namespace Vexlane;

/// <summary>The root of the lobby's and the battle's screens, through which they are reached and switched.</summary>
public sealed partial class RootUI : MBSingleton<RootUI>
{
    /// <summary>The strip that carries the five tabs side by side.</summary>
    public Transform m_trnScreenRoot = null!;
    public SceneObject m_goCombine = null!;
    public SceneObject m_goMail = null!;

    /// <summary>In the order of <see cref="PopupType"/>.</summary>
    public SceneObject[] m_goPopup = [];

    PopupType m_eCurPopup = PopupType.None;

    public Transform ScreenRoot => m_trnScreenRoot;

    public LanguageType LanguageType { get; set; }

    /// <summary>Puts a widget over a point of the battle world, as that is drawn. The bias is in its parent's units.</summary>
    public static void SetPosToWorld(Transform tfTarget, Vector3 worldPos, Vector2 localBias)
    {
        var onScreen = Camera.Main!.WorldToDrawnScreenPoint(worldPos) with { Z = 0 };
        tfTarget.Position = singleton._camera.ScreenToWorldPoint(onScreen) with { Z = 0 };
        tfTarget.LocalPosition = new Vector3(tfTarget.LocalPosition.XY() + localBias, 0);
    }

    /// <summary>Shows and refreshes all five tabs and both bars, and slides to the given tab.</summary>
    public void ShowMainMenu(MenuType _eType)
    {
        var profile = SaveManager.singleton;
        shopUI.SetActive(true);
        shopUI.SetDatas(
            CashShopItemInfo.MakeFromDataCashShopPackage(),
            CashShopItemInfo.MakeFromDataCashShopBoxIndex(BoxType.Normal),
            CashShopItemInfo.MakeFromDataCashShopBoxIndex(BoxType.Special),
            CashShopItemInfo.MakeListFromDataCashShopGoodsType(GoodsType.Ruvi),
            CashShopItemInfo.MakeListFromDataCashShopGoodsType(GoodsType.Bolt)
        );
        equipmentUI.SetActive(true);
        equipmentUI.SetHeroData(profile);
        worldUI.SetActive(true);
        worldUI.SetChapterIndexToRecentPlayedChapterID();
        talentUI.SetActive(true);
        talentUI.SetDatas(profile, [.. TalentInfo.GetSortedIndexs().Select(index => TalentInfo.Get(index)!)]);
        optionUI.SetActive(true);
        optionUI.Setup();
        menuBarUI.SetActive(true);
        menuBarUI.SetMenu(_eType);
        goodsBarUI.SetActive(true);
        goodsBarUI.SetHeroData(profile);
    }

    public void HideMainMenu()
    {
        foreach (var screen in (Component[])[shopUI, equipmentUI, worldUI, talentUI, optionUI, menuBarUI, goodsBarUI])
            screen.SetActive(false);
    }

    public void SetPopupOpen(PopupType _eType, bool _bIsPrevDisable)
    {
        m_goPopup[(int)_eType].SetActive(true);
        if (_bIsPrevDisable && m_eCurPopup != PopupType.None && m_eCurPopup != _eType)
            SetPopupClose(m_eCurPopup);
        m_eCurPopup = _eType;
    }

    /// <summary>Afterwards no popup is current, whichever was.</summary>
    public void SetPopupClose(PopupType _eType)
    {
        m_goPopup[(int)_eType].SetActive(false);
        m_eCurPopup = PopupType.None;
    }

    public void SetCombineScreenOpen(bool _bIsOpen) => m_goCombine.SetActive(_bIsOpen);

    public void SetMailScreenOpen(bool _bIsOpen) => m_goMail.SetActive(_bIsOpen);

    public void ShowPauseAndSetData()
    {
        pauseUI.SetActive(true);
        var hero = HeroManager.GetFirstHero();
        pauseUI.SetAbilityIndexs(hero == null ? [] : [.. hero.heroData.acquiredAbilities]);
    }

    /// <summary>For a screen of a run that has closed. Two can open in one frame, and the other still needs time stopped.</summary>
    public static void ResumeTimeUnlessHeld()
    {
        var root = singleton;
        var isHeld =
            root != null
                && Array.Exists<Component>(
                    [
                        root.pauseUI,
                        root.levelUpAbilitySelectUI,
                        root.npcAbilitySelect,
                        root.npcShopUI,
                        root.resurrectionUI,
                        root.battleResultUI,
                    ],
                    screen => screen != null && screen.SceneObject.ActiveInHierarchy
                )
            || IsRunMenuOpen
            || IsMapOpen;
        if (!isHeld)
            Time.Scale = 1;
    }

    // The run's menu page holds time from its opening until it closes, also while one of its pages covers it.
    static bool IsRunMenuOpen =>
        UIObjectCommander.singleton is { } screens
        && screens.pausePage != null
        && screens.pausePage.state != PausePageForUI.State.Close;

    static bool IsMapOpen =>
        UIObjectCommander.singleton is { } screens
        && screens.minimapPage != null
        && screens.minimapPage.body.ActiveSelf;

    /// <summary>Opens the currency shop over a popup whose price the player cannot pay.</summary>
    public void ShowSimpleShop()
    {
        simpleShopUI.SetActive(true);
        simpleShopUI.SetDatas(
            CashShopItemInfo.MakeListFromDataCashShopGoodsType(GoodsType.Ruvi),
            CashShopItemInfo.MakeListFromDataCashShopGoodsType(GoodsType.Bolt)
        );
    }

    /// <summary>Ends the hero's run, and books it.</summary>
    public void ShowBattleResult(HeroData hero)
    {
        WorkshopPageForUI.CloseAllForRunEnd();
        battleResultUI.SetActive(true);
        battleResultUI.SetHeroData(hero, hero.loots, hero.storedLoots);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (singleton == this)
            FindScreens();
    }
}
