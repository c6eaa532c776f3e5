/*
 * Setup and the five click handlers all lead to SetMenu, which replaces the running slide,
 * refreshes the locks and badges and switches the tab buttons' tweeners. The slide is a routine
 * that moves the highlight and the strip of screens side by side until both have arrived. OnCreate
 * builds the holders that SetMenu updates, so it has to run first.
 */
namespace Vexlane;

/// <summary>The tab bar, which slides the strip of the five tabs and locks three of them for a new player.</summary>
public sealed class MenuBarUI : Behaviour
{
    const string LockName = "Ico_Lock";
    /// <summary>
    /// Compared with GameResultShowCount: at 0 all three tabs are locked, at 1 the ability tab
    /// opens, at 2 the shop and equipment tabs open too.
    /// </summary>
    const int ResultsToOpenTalents = 1;
    const int ResultsToOpenShopAndEquipment = 2;

    const float TabSpacing = 1500;
    const float SlideRate = 10;
    /// <summary>
    /// Each step covers a fraction of the remaining way and would only creep towards the end, so
    /// closer than this the target is set outright.
    /// </summary>
    const float SnapDistance = 10;

    public Button m_btnShop = null!;
    public Button m_btnEquip = null!;
    public Button m_btnWorld = null!;
    public Button m_btnAbility = null!;
    public Button m_btnOption = null!;
    public SceneObject m_goSelectImg = null!;

    Routine? m_coMoveSelect;
    ButtonAndEtcHolder shopButtonAndEtcHolder = null!;
    ButtonAndEtcHolder equipButtonAndEtcHolder = null!;
    ButtonAndEtcHolder talentButtonAndEtcHolder = null!;

    /// <summary>In the order of <see cref="MenuType"/>.</summary>
    Button[] Buttons => [m_btnShop, m_btnEquip, m_btnWorld, m_btnAbility, m_btnOption];

    public void Setup(MenuType _eType) => SetMenu(_eType);

    public void SetMenu(MenuType _eType)
    {
        // The old slide has to stop, or two routines would pull the strip towards different
        // targets.
        StopRoutine(m_coMoveSelect);
        m_coMoveSelect = StartRoutine(coProcessFollowMenu(_eType));
        UpdateButtonAndEtcHolder();
        foreach (var button in Buttons)
            button.GetComponent<OnOffTweener>()!.TweenToOff();
        // This follows the loop that turns every button off, so the chosen one ends up on.
        Buttons[(int)_eType].GetComponent<OnOffTweener>()!.TweenToOn();
    }

    public void UpdateButtonAndEtcHolder()
    {
        shopButtonAndEtcHolder.Update();
        equipButtonAndEtcHolder.Update();
        talentButtonAndEtcHolder.Update();
    }

    /// <summary>
    /// Lock and button are opposites: exactly one of them is active after the call.
    /// </summary>
    public void ApplyUnlock(SceneObject go, bool toSet)
    {
        go.Transform.Find(LockName).SetActive(!toSet);
        go.GetComponentInChildren<Button>(includeInactive: true).SetActive(toSet);
    }

    public void EventShop(SceneObject _go) => SetMenu(MenuType.Shop);

    public void EventEquip(SceneObject _go) => SetMenu(MenuType.Equipment);

    public void EventWorld(SceneObject _go) => SetMenu(MenuType.World);

    public void EventAbility(SceneObject _go) => SetMenu(MenuType.Ability);

    public void EventOption(SceneObject _go) => SetMenu(MenuType.Option);

    protected override void OnCreate()
    {
        m_btnShop.SetEventOnClick(EventShop);
        m_btnEquip.SetEventOnClick(EventEquip);
        m_btnWorld.SetEventOnClick(EventWorld);
        m_btnAbility.SetEventOnClick(EventAbility);
        m_btnOption.SetEventOnClick(EventOption);

        // The badge appears when at least one of the two boxes can be paid for in the alternative
        // money.
        shopButtonAndEtcHolder = HolderOf(
            m_btnShop,
            ResultsToOpenShopAndEquipment,
            () => IsBoxDue(BoxType.Normal) || IsBoxDue(BoxType.Special)
        );
        equipButtonAndEtcHolder = HolderOf(
            m_btnEquip,
            ResultsToOpenShopAndEquipment,
            () => SaveManager.singleton.EquipItemStoreData.itemDataList.Any(part => part.showNew)
        );
        talentButtonAndEtcHolder = HolderOf(
            m_btnAbility,
            ResultsToOpenTalents,
            () => RootUI.singleton.TalentUI.IsUpgradeable()
        );
    }

    /// <summary>
    /// The holder gets the button's parent, under which the lock and badge are found too. The
    /// conditions are passed as functions so that each Update evaluates them afresh instead of
    /// keeping the answer from creation.
    /// </summary>
    static ButtonAndEtcHolder HolderOf(Button button, int resultsToOpen, Func<bool> isNew) =>
        new(
            button.Transform.Parent!.SceneObject,
            () => SaveManager.singleton.GameResultShowCount >= resultsToOpen,
            isNew
        );

    static bool IsBoxDue(int box) => CashShopItemInfo.MakeFromDataCashShopBoxIndex(box).IsAlternativeMoneyPayable();

    IEnumerator coProcessFollowMenu(MenuType _eType)
    {
        // The World tab is the strip's zero. With the tabs in button order, Shop gives (2 - 0) *
        // 1500 = 3000 and Option gives -3000.
        var stripX = ((int)MenuType.World - (int)_eType) * TabSpacing;
        // The target is the X of the button's parent, so it and the highlight must share one
        // coordinate space.
        var highlightX = Buttons[(int)_eType].Transform.Parent!.LocalPosition.X;
        while (true)
        {
            // The result is kept in a variable so that both slides run on every pass; with both
            // calls joined by &&, the second would wait until the first had arrived.
            var highlightArrived = Slide(m_goSelectImg.Transform, highlightX);
            if (Slide(RootUI.singleton.ScreenRoot, stripX) && highlightArrived)
                break;
            yield return null;
        }
        m_coMoveSelect = null;
    }

    /// <summary>True once it is there.</summary>
    static bool Slide(Transform moved, float targetX)
    {
        // With a frame of 0.02 s the fraction is 0.2: from 0 towards 1500 the first step reaches
        // 300 and the next 540.
        var x = Numbers.Lerp(moved.LocalPosition.X, targetX, Time.Delta * SlideRate);
        var arrived = Math.Abs(x - targetX) < SnapDistance;
        moved.LocalPosition = moved.LocalPosition with { X = arrived ? targetX : x };
        return arrived;
    }

    /// <summary>The button, lock and badge of a tab that can be locked.</summary>
    sealed class ButtonAndEtcHolder(
        SceneObject holderSceneObject,
        Func<bool> IsUnlockableFunc,
        Func<bool> IsNewableFunc
    )
    {
        /// <summary>
        /// These children must exist under exactly these names, or creating the holder fails.
        /// </summary>
        readonly SceneObject icoNew = holderSceneObject.Transform.Find("Ico_New")!.SceneObject;
        readonly SceneObject icoLock = holderSceneObject.Transform.Find(LockName)!.SceneObject;
        /// <summary>
        /// Inactive objects are included because a locked tab's button is itself inactive.
        /// </summary>
        readonly Button button = holderSceneObject.GetComponentInChildren<Button>(includeInactive: true)!;

        public void Update()
        {
            var isOpen = IsUnlockableFunc();
            button.SetActive(isOpen);
            icoLock.SetActive(!isOpen);
            // A locked tab shows no badge, and its newness is not even asked.
            icoNew.SetActive(isOpen && IsNewableFunc());
        }
    }
}
