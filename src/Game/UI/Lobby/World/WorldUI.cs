/*
 * Shows the chapter held in chapterIndex and leads from it to a run, the mail, the chapter
 * selection or the rewards. SetChapterIndex is the way to change the chapter: it keeps the index
 * valid, then calls ApplyData to redraw. Both play buttons go through StartRun, which either
 * spends energy and changes scene or opens the energy popup. Mail and chapter selection replace
 * the tab through CoGiveWayTo, which brings it back once they close.
 */
namespace Vexlane;

/// <summary>The world tab, which shows one chapter and starts a run of it.</summary>
public sealed class WorldUI : Behaviour
{
    const int EnergyPerRun = 1;

    public Button m_btnMail = null!;
    public Label m_labelName = null!;
    public Label m_labelMaxStageText = null!;
    public Label m_labelStage = null!;
    public Button m_btnSelectChaper = null!;
    public Picture m_texChapterImg = null!;
    public Button m_btnPlay = null!;
    public Button m_btnArcade = null!;
    public Label m_labelPlay = null!;
    public SceneObject m_goNewChpater = null!;
    public Button m_btnStageReward = null!;
    public Label m_LabelStageReward = null!;
    public SceneObject m_IcoNewStageReward = null!;
    public Label chapterNumber = null!;
    public ProgressBar progress = null!;

    int chapterIndex;

    static RootUI Root => RootUI.singleton;

    public void SetChapterIndexToRecentPlayedChapterID() => SetChapterIndex(ChapterInformer.GetRecentPlayedChapterID());

    /// <summary>A chapter that the tables lack, as a save may name, gives way to the first.</summary>
    public void SetChapterIndex(int chapterIndex)
    {
        this.chapterIndex =
            ChapterInformer.Get(chapterIndex) != null ? chapterIndex : ChapterInformer.sortedChapters[0];
        ApplyData();
    }

    /// <summary>
    /// Needs SetChapterIndex to have run once, since it takes the chapter to exist.
    /// </summary>
    public void ApplyData()
    {
        var chapter = ChapterInformer.Get(chapterIndex)!;
        m_labelMaxStageText.Text = "UI_MaxStage".AsKey();
        m_labelPlay.Text = "game_start".AsKey();
        chapterNumber.Text = SB.Str("UI_Stage_Chapter".AsKey(), " ", chapterIndex);
        m_labelName.Text = chapter.GetName().AsKey();
        m_labelStage.Text = SB.FormatStr("{0} / {1}", chapter.GetStageRecord(), chapter.GetTotalStageCount());
        // The cast keeps the fraction: 5 of 20 stages gives 0.25, where whole-number division
        // would give 0.
        progress.Value = (float)chapter.GetStageRecord() / chapter.GetTotalStageCount();
        m_texChapterImg.Texture = chapter.GetChapterConceptImgTexture();
        m_btnPlay.SetActive(chapter.IsUnlockable());
        m_goNewChpater.SetActive(!SaveManager.singleton.EnteredChapters.Contains(chapterIndex));
        UpdateProperChaperReward();
    }

    public void UpdateProperChaperReward()
    {
        var reward = ChapterRewardInfo.Get(SaveManager.singleton.GetProperChapterRewardIndex())!;
        m_IcoNewStageReward.SetActive(reward.IsLogicallyReceivable() && !reward.IsReceived());
        m_LabelStageReward.Text = SB.Str(reward.GetChapter(), " - ", reward.GetStage());
    }

    public void EventPlay(SceneObject _go) => StartRun(GameStageManager.GameMode.Story, chapterIndex);

    /// <summary>An arcade run climbs the floors from the first chapter's, with parts of its own.</summary>
    public void EventArcade(SceneObject _go) =>
        StartRun(GameStageManager.GameMode.Arcade, ChapterInformer.sortedChapters[0]);

    void StartRun(GameStageManager.GameMode mode, int chapter)
    {
        var profile = SaveManager.singleton;
        // Short of energy, nothing is spent and the scene stays; the player gets the energy popup
        // instead.
        if (profile.GetCurrentEnergy() < EnergyPerRun)
        {
            Root.SetPopupOpen(PopupType.PotalBuy, true);
            Root.BuyPotalUI.SetItemData();
            return;
        }

        // Spent and saved before the scene changes, so quitting while it loads does not give the
        // energy back.
        profile.RemoveEnergy(EnergyPerRun);
        profile.Save();
        // Mode and chapter are static and set before the scene change, so they do not depend on
        // this tab living on.
        GameStageManager.gameMode = mode;
        GameStageManager.ChapterIndex = chapter;
        GameSceneManager.WaitAndGoToGameScene();
    }

    // These two run on the root, because they hide this tab.
    public void EventMail(SceneObject _go) => Root.StartRoutine(CoOpenMail());

    public void EventSelectChapter(SceneObject _go) => Root.StartRoutine(CoOpenSelectChapter());

    /// <summary>
    /// The tab stays active under the rewards, so no routine has to wait for them to close.
    /// </summary>
    public void EventStageReward(SceneObject _go)
    {
        Root.StageRewardUI.SetActive(true);
        Root.StageRewardUI.SetIndex(SaveManager.singleton.GetProperChapterRewardIndex());
    }

    public IEnumerator CoOpenMail() => CoGiveWayTo(Root.MailUI.SceneObject);

    public IEnumerator CoOpenSelectChapter() => CoGiveWayTo(Root.SelectChapterUI.SceneObject);

    protected override void OnCreate()
    {
        m_btnMail.SetEventOnClick(EventMail);
        m_btnPlay.SetEventOnClick(EventPlay);
        m_btnArcade.SetEventOnClick(EventArcade);
        m_btnSelectChaper.SetEventOnClick(EventSelectChapter);
        m_btnStageReward.SetEventOnClick(EventStageReward);
    }

    /// <summary>
    /// Must run on an object that stays active, because its first step switches this one off. It
    /// checks each frame until the other screen is off, then reloads the recently played chapter,
    /// so a change made to it meanwhile shows here.
    /// </summary>
    IEnumerator CoGiveWayTo(SceneObject screen)
    {
        SceneObject.SetActive(false);
        screen.SetActive(true);
        while (screen.ActiveSelf)
            yield return null;
        SceneObject.SetActive(true);
        SetChapterIndexToRecentPlayedChapterID();
    }
}
