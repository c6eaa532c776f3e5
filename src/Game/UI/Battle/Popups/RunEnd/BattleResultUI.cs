/*
 * Settles a finished run on screen and in the profile. SetHeroData sends the analytics, lists the
 * gains, adds them to the profile and saves, all in one call. The game's time stands still while
 * the screen is enabled. After a second OnFrame lets a press call Leave, which hides the screen
 * and goes to the title scene. The icons of the list are borrowed from UIPool and tracked in a
 * field until setReleaseItem returns them.
 */
namespace Vexlane;

/// <summary>The end of a run: it books the gains into the profile, lists them, and leads back to the lobby.</summary>
public sealed partial class BattleResultUI : Behaviour, IBackButtonEventWaiter
{
    const float SecondsBeforeExit = 1;
    const float IconScale = 0.6f;

    public Label chapterLabel = null!;
    public Label stageNumberLabel = null!;
    public Label levelLabel = null!;
    public ProgressBar expBar = null!;
    public Label subTitleLabel = null!;
    public Label exitLabel = null!;
    public ScrollView scrollView = null!;
    public SceneObject m_goListRoot = null!;

    /// <summary>
    /// Each icon is kept with the path it was taken by, because the pool asks for that path on
    /// return.
    /// </summary>
    readonly List<(string Path, IconMgr Icon)> icons = [];
    HeroData heroData = null!;
    int reachedStage;
    float initTime;
    FreshBackPress backPress;

    /// <summary>Books the run and saves, so it is called once for each run.</summary>
    /// <param name="storedItemData">Items that the profile holds already, and that are only listed.</param>
    public void SetHeroData(
        HeroData heroData,
        List<IItemDataForUI> unstoredItemData,
        List<IItemDataForUI> storedItemData
    )
    {
        var profile = SaveManager.singleton;
        this.heroData = heroData;
        // The floor the hero died on does not count: death on floor 12 gives 11, while ending
        // there alive gives 12. Max stops the result from falling below 0.
        reachedStage = Math.Max(heroData.GetCurrentStageNumber() - (heroData.hp <= 0 ? 1 : 0), 0);
        // Sent before the experience is added, so the events carry the profile as it stood before
        // the booking.
        SendAnalytics(profile);

        profile.PlayerExp += heroData.accountExp;
        chapterLabel.Text = $"CHAPTER {GameStageManager.ChapterIndex}";
        stageNumberLabel.Text = $"{reachedStage}";
        levelLabel.Text = $"[47cdd0]Lv[-] {profile.PlayerLevel}";
        // The cast keeps the fraction: 30 of 120 fills the bar to 0.25.
        expBar.Value = (float)profile.PlayerExp / profile.PlayerMaxExp;
        subTitleLabel.Text = "UI_GetItem".AsKey();
        exitLabel.Text = "UI_TabClose".AsKey();

        // Listed first, because a booked stack may become the store's own and grow.
        setItemList([.. unstoredItemData, .. storedItemData]);
        AddItemsToAccount(profile, unstoredItemData);
        if (
            GameStageManager.gameMode == GameStageManager.GameMode.Story
            && GameStageManager.currentDataImagineBattle == null
        )
            UpdateChapterProgressAndRecentChapter(profile);
        profile.GameResultShowCount++;
        // Comes after the last change to the profile, so that one save holds the whole booking.
        profile.Save();

        exitLabel.SetActive(false);
        initTime = Time.RealNow;
        CommonAudioPlayer.PlaySound("ui_reward");
    }

    // A back press that began before the screen opened was meant for what showed then.
    public void OnCalledAsBackButtonEventTarget()
    {
        if (backPress.IsFresh)
            Leave();
    }

    protected override void OnEnable()
    {
        backPress.Open();
        this.Regist();
        Time.Scale = 0;
    }

    protected override void OnDisable()
    {
        Time.Scale = 1;
        setReleaseItem();
        this.Unregist();
    }

    protected override void OnFrame()
    {
        backPress.Watch();
        // Measured in real time, because OnEnable has set Time.Scale to 0.
        if (Time.RealNow - initTime < SecondsBeforeExit)
            return;

        exitLabel.SetActive(true);
        if (Pointer.WentDown || VInput.GetButtonPressedAndSyncIfTrue(VirtualButtonTag.Next))
            Leave();
    }

    void Leave()
    {
        // Hiding comes first, so that OnDisable restores the time scale and returns the icons
        // before the scene changes.
        SceneObject.SetActive(false);
        GameSceneManager.GoToTitleScene();
    }

    void setItemList(List<IItemDataForUI> totalItemData)
    {
        setReleaseItem();
        foreach (var part in totalItemData.Where(item => item.IsEquipItem()))
            AddIcon(Icon_Equipment.TemplatePath, part);
        // Stacks with the same index share one icon: 3 and 5 show as 8. The sum is set after
        // Setup, which only knows the first stack.
        foreach (var pieces in totalItemData.Where(item => item.IsMaterialItem()).GroupBy(item => item.GetItemIndex()))
            AddIcon(Icon_Item.TemplatePath, pieces.First()).SetCount(pieces.Sum(piece => piece.GetStackCount()));
        AddMoneyIcon("ico_mat_coin", heroData.money);
        AddMoneyIcon("ico_goods_ruvi", heroData.cash);

        // Runs once the last icon is in, since the grid can only place what it already holds.
        m_goListRoot.GetComponent<Grid>()!.Reposition();
        scrollView.ResetPosition();
    }

    void AddMoneyIcon(string sprite, int amount)
    {
        // A run that earned none of this money gets no icon for it.
        if (amount <= 0)
            return;

        var icon = AddIcon(Icon_Money.TemplatePath, null);
        icon.SetIcon(sprite);
        icon.SetCount(amount);
    }

    IconMgr AddIcon(string path, IItemDataForUI? item)
    {
        var icon = UIPool.Instance.GetUIObject(path, m_goListRoot).GetComponent<IconMgr>()!;
        if (item != null)
            icon.Setup(item);
        icon.setSize(IconScale);
        icon.SetDragScrollView(scrollView);
        icons.Add((path, icon));
        return icon;
    }

    void setReleaseItem()
    {
        foreach (var (path, icon) in icons)
            UIPool.Instance.Return(path, icon.SceneObject);
        icons.Clear();
    }
}
