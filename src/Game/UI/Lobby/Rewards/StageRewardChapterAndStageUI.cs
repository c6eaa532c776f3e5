/*
 * Shows the chapter and stage of one reward milestone on a card that is both pooled and staged.
 * The staging data is the milestone's index in ChapterRewardInfo, and the card's texts are looked
 * up from it. Pooling and staging are each left to a delegate made in OnCreate.
 */
namespace Vexlane;

/// <summary>The card of one milestone on the strip of chapter rewards.</summary>
public sealed class StageRewardChapterAndStageUI
    : Behaviour,
        IStageItem<int>,
        IUnstageable,
        IPoolItem,
        StageItemDelegate<IStage<int>, int>.IDelegator
{
    static readonly Pool<StageRewardChapterAndStageUI> pool = new(Make);

    public Label labelStage = null!;
    public Label labelChapter = null!;

    StageItemDelegate<IStage<int>, int> stageItemDelegate = null!;
    PoolItemDelegate<StageRewardChapterAndStageUI> poolItemDelegate = null!;

    public static StageRewardChapterAndStageUI Rent() => pool.Rent();

    public void GiveBack() => poolItemDelegate.GiveBack();

    public int GetStagingData() => stageItemDelegate.GetStagingData();

    public void Unstage() => stageItemDelegate.Unstage();

    public void Stage(IStage<int> stage, int stagingData)
    {
        // Must come before ShowTexts, which reads the index back from the delegate.
        stageItemDelegate.Stage(stage, stagingData);
        ShowTexts();
    }

    /// <summary>
    /// Nothing is left to do here, since Stage has already written the texts.
    /// </summary>
    public void UpdateAfterStage() { }

    public void UpdateBeforeUnstage() { }

    protected override void OnCreate()
    {
        stageItemDelegate = new(this);
        poolItemDelegate = new(pool, this);
    }

    /// <summary>
    /// Writes the texts again on each activation, so they follow a change of language.
    /// </summary>
    protected override void OnEnable() => ShowTexts();

    static StageRewardChapterAndStageUI Make() =>
        ResourceCache
            .sceneObject.Load("Prefab/UI/Stage_Reward_Chapter_And_Stage_UI")!
            .Clone()
            .GetComponent<StageRewardChapterAndStageUI>()!;

    void ShowTexts()
    {
        // An index without a reward leaves the labels as they are.
        if (ChapterRewardInfo.Get(GetStagingData()) is not { } reward)
            return;

        labelChapter.Text = SB.Str("UI_Stage_Chapter".AsKey(), " ", reward.GetChapter());
        labelStage.Text = SB.Str(reward.GetStage());
    }
}
