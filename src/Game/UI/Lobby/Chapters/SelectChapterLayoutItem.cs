/*
 * Shows one chapter's concept picture as a pooled card that a stage of integers can hold. Staging
 * and pooling are each left to a delegate built in OnCreate, and the public members pass calls on
 * to them. The pool is given Make, which clones the prefab.
 */
namespace Vexlane;

/// <summary>The card of one chapter in the carousel.</summary>
public sealed class SelectChapterLayoutItem
    : Component,
        IStageItem<int>,
        IUnstageable,
        IPoolItem,
        StageItemDelegate<IStage<int>, int>.IDelegator
{
    static readonly Pool<SelectChapterLayoutItem> pool = new(Make);

    public Picture chapterConceptImg = null!;
    public Picture bg = null!;

    StageItemDelegate<IStage<int>, int> stageItemDelegate = null!;
    PoolItemDelegate<SelectChapterLayoutItem> poolItemDelegate = null!;

    public static SelectChapterLayoutItem Rent() => pool.Rent();

    public void GiveBack() => poolItemDelegate.GiveBack();

    public int GetStagingData() => stageItemDelegate.GetStagingData();

    public void Unstage() => stageItemDelegate.Unstage();

    public void Stage(IStage<int> stage, int stagingData) => stageItemDelegate.Stage(stage, stagingData);

    /// <summary>
    /// The staged number is the chapter's key in ChapterInformer. It must name a known chapter,
    /// because a null result throws here.
    /// </summary>
    public void UpdateAfterStage() =>
        chapterConceptImg.Texture = ChapterInformer.Get(GetStagingData())!.GetChapterConceptImgTexture();

    public void UpdateBeforeUnstage() { }

    /// <summary>
    /// Follows the card's current scale: a background 400 wide at scale 0.5 reports 200.
    /// </summary>
    public Vector2 GetSize() => Transform.LocalScale.XY() * bg.Size;

    protected override void OnCreate()
    {
        stageItemDelegate = new(this);
        poolItemDelegate = new(pool, this);
    }

    static SelectChapterLayoutItem Make() =>
        ResourceCache
            .sceneObject.Load("Prefab/UI/SelectChapterLayoutItem")!
            .Clone()
            .GetComponent<SelectChapterLayoutItem>()!;
}
