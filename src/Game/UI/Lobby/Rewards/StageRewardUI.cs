/*
 * Presents one chapter reward milestone, with its text, its gifts and its place on the strip of
 * all milestones, and grants it on request. SetIndex chooses the milestone and redraws everything;
 * EventReceive draws the items, checks for room, grants and saves them, then closes the popup and
 * refreshes the other screens. The nested StageList stages one card per milestone, acts as the
 * owner of the emphasizer grid, and slides itself so that the chosen card is centred.
 */
namespace Vexlane;

/// <summary>Shows the next milestone of the chapter rewards, and grants it once its stage is reached.</summary>
public sealed class StageRewardUI : BackClosedScreen
{
    const float IconScale = 0.8f;
    const float IconSpacing = 300;
    const float IconRowY = -515;

    readonly List<SpriteAndCountIconUI> spriteAndCountIconUIs = [];
    Label labelTitle = null!;
    Label labelStageInfo = null!;
    StageList stageList = null!;
    Button btnReceive = null!;
    Button btnBack = null!;
    int index;

    /// <summary>
    /// Looked up anew from index on each use, so index must belong to an existing reward.
    /// </summary>
    ChapterRewardInfo Reward => ChapterRewardInfo.Get(index)!;

    public void SetIndex(int index)
    {
        // Stored first, because Reward below depends on it.
        this.index = index;
        labelTitle.Text = "UI_Stage_Reward".AsKey();
        labelStageInfo.Text = "UI_Stage_Reward_Info"
            .AsKey()
            .Replace("#1", SB.Str(Reward.GetStage()))
            .Replace("#2", SB.Str(Reward.GetChapter()));
        stageList.SetByDataChapterRewardIndex(index);
        ShowGifts(Reward.GetRewardItemDatas());
        // Offered only when the stage has been reached and the reward is still unclaimed.
        btnReceive.SetActive(Reward.IsLogicallyReceivable() && !Reward.IsReceived());
    }

    public void EventReceive(SceneObject _go)
    {
        var root = RootUI.singleton;
        // Each gift names a reward group, and one item is drawn from it here, so the check and the
        // grant below work on the same items.
        var items = Reward.GetRewardItemDatas().ConvertAll(gift => Draw(gift.dataRewardGroupIndex));
        // Nothing has been granted or recorded yet, so without room the milestone stays open.
        if (!items.CanApplyItems())
        {
            // Runs on root, so the message does not depend on this popup staying active.
            root.StartRoutine(root.MessageUI.CoOpenWithClose("UI_Storage_Full".AsKey()));
            return;
        }

        items.ApplyItems();
        // Recorded after the items are applied and before the save, so one save holds both the
        // items and the claim.
        SaveManager.singleton.ReceivedRewards.Add(index);
        SaveManager.singleton.Save();
        root.ShopBuyCompleteUI.SetActive(true);
        root.ShopBuyCompleteUI.SetItemDatas(null, items, null);
        SceneObject.SetActive(false);
        root.WorldUI.UpdateProperChaperReward();
        root.EquipmentUI.SetItemList();
    }

    public void EventBack(SceneObject _go) => SceneObject.SetActive(false);

    protected override void OnCreate()
    {
        this.FindIfEmpty(ref labelTitle, "Label_Title");
        this.FindIfEmpty(ref labelStageInfo, "Label_StageInfo");
        stageList = Transform.FindDeepChild("StageList")!.SceneObject.AddComponent<StageList>();
        this.FindIfEmpty(ref btnReceive, "Btn_Receive");
        this.FindIfEmpty(ref btnBack, "Btn_Back");
        btnReceive.AddEventOnClick(EventReceive);
        btnBack.AddEventOnClick(EventBack);
    }

    static IItemDataForUI Draw(int group)
    {
        // Rows of the group compete by m_Rewardprob, which is passed as their weight.
        var candidates = TableManager._DATA_REWARD.m_Data.Values.Where(row => row.m_RewardGroup == group).ToList();
        var drawn = RandomPicker.GetRandomItemWithWeight(candidates, row => row.m_Rewardprob);
        return (IItemDataForUI)ItemDataManager.Make(drawn.m_Link_RewardIndex, drawn.m_RewardCount)!;
    }

    void ShowGifts(List<ChapterRewardInfo.RewardItemData> gifts)
    {
        // Old icons go back before new ones are rented, so the pool can hand the same ones out
        // again.
        spriteAndCountIconUIs.ForEach(icon => icon.GiveBack());
        spriteAndCountIconUIs.Clear();
        foreach (var (position, gift) in gifts.Index())
        {
            var icon = SpriteAndCountIconUI.Rent();
            icon.Transform.SetParent(Transform, keepWorldPose: false);
            icon.Transform.LocalScale = new(IconScale, IconScale, 1);
            // Centres the row on X 0: two gifts sit at -150 and 150, three at -300, 0 and 300.
            icon.Transform.LocalPosition = new((position - (gifts.Count - 1) / 2f) * IconSpacing, IconRowY, 0);
            icon.SetDatas(gift.iconPath, gift.value);
            spriteAndCountIconUIs.Add(icon);
        }
    }

    /// <summary>The strip of all milestones, with one of them centred and enlarged.</summary>
    public sealed class StageList : Behaviour, IAutoStage<int>, AnimatableContinuousEmphasizerWithHorizontalGrid.IUser
    {
        const float PlainScale = 0.75f;
        const float EmphasisScale = 1.2f;
        const float EmphasisRise = 78;
        const float Gap = 37;
        static readonly Vector3 CardSize = new(550, 500, 1);

        AutoStageDelegate<StageRewardChapterAndStageUI, int> autoStageDelegate = null!;
        AnimatableContinuousEmphasizerWithHorizontalGrid grid = null!;
        List<SceneObject> gameObjects = [];

        public void SetByDataChapterRewardIndex(int index)
        {
            // Turns the reward index into a position on the strip: 20 among 10, 20, 30 gives 1. An
            // index not on the strip gives -1, which the grid clamps to the first card.
            grid.SetEmphasizeIndex(GetStagingDatas().IndexOf(index));
            // Moves the strip the opposite way by the card's X, so a card at 587 puts the strip at
            // -587.
            Transform.LocalPosition = Transform.LocalPosition with { X = -grid.GetCenterLocalPosition().X };
        }

        public void SetStagingDatas(List<int> stagingDatas)
        {
            autoStageDelegate.SetStagingDatas(stagingDatas);
            // Must keep the order of the staging data, since a position found there is used as an
            // index into this list.
            gameObjects = autoStageDelegate.GetStagedItems().ConvertAll(card => card.SceneObject);
        }

        public List<int> GetStagingDatas() => autoStageDelegate.GetStagingDatas();

        public List<SceneObject> GetSceneObjects() => gameObjects;

        public void ApplyEmphasize(SceneObject sceneObject, float zeroToOne)
        {
            var card = sceneObject.Transform;
            // A share of 0.5 gives a scale of 0.975 and a rise of 39.
            var scale = Numbers.Lerp(PlainScale, EmphasisScale, zeroToOne);
            card.LocalScale = new(scale, scale, 1);
            card.LocalPosition = card.LocalPosition with { Y = Numbers.Lerp(0, EmphasisRise, zeroToOne) };
        }

        /// <summary>
        /// Counts the strip's scale but not the card's own, so the centres stay evenly spaced
        /// whichever card is enlarged.
        /// </summary>
        public Vector3 GetSceneObjectSize(SceneObject sceneObject) => CardSize * Transform.LocalScale with { Z = 1 };

        public float GetGap() => Gap;

        public IEnumerator CoMove(Action<float> GetMovingValueAsZeroToOne)
        {
            // Reports the end at once, so the strip jumps to its target instead of gliding.
            GetMovingValueAsZeroToOne(1);
            yield return null;
        }

        protected override void OnCreate()
        {
            // The delegate has to exist before SetStagingDatas uses it, and the cards have to be
            // staged before the grid can lay them out.
            autoStageDelegate = new(Transform, StageRewardChapterAndStageUI.Rent);
            grid = new(this, this);
            SetStagingDatas(ChapterRewardInfo.GetSortedIndexs());
        }
    }
}
