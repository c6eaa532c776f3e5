namespace Vexlane.Tests;

public class StagingTests
{
    [Fact]
    public void AnAutomaticStageShowsOnePooledCardForEachDatum() =>
        World.Run(static world =>
        {
            var holder = new SceneObject().Transform;
            var stage = new AutoStageDelegate<Card, int>(holder, Card.Cards.Rent);
            stage.SetStagingDatas([1, 2, 3]);
            stage.SetStagingDatas([5, 4]);
            stage.GetStagedItems()[0].Stage(new ListedStageWithTransplantedTransform<Card, int>(holder), 9);

            Assert.Equal(["5", "4"], stage.GetStagedItems().Select(card => card.Name));
            Assert.Equal((3, 2), (holder.ChildCount, holder.GetComponentsInChildren<Card>().Length));
        });

    [Fact]
    public void ThePoolHandsOutAReturnedCopyOnceAndSkipsADestroyedOne() =>
        World.Run(static world =>
        {
            const string Path = "UI/Icons/ItemIcon";
            var (pool, parent) = (UIPool.Instance, new SceneObject());
            var first = pool.GetUIObject(Path, parent);
            pool.Return(Path, first);
            pool.Return(Path, first);
            Assert.Same(first, pool.GetUIObject(Path, parent));
            Assert.NotSame(first, pool.GetUIObject(Path, parent));

            pool.Return(Path, first);
            first.DestroyNow();
            Assert.True(pool.GetUIObject(Path, parent).ActiveInHierarchy);
        });

    public sealed class Card
        : Component,
            IStageItem<int>,
            IUnstageable,
            IPoolItem,
            StageItemDelegate<IStage<int>, int>.IDelegator
    {
        public static readonly Pool<Card> Cards = new(() => new SceneObject().AddComponent<Card>());

        StageItemDelegate<IStage<int>, int> Staging => field ??= new(this);

        public int GetStagingData() => Staging.GetStagingData();

        public void Stage(IStage<int> stage, int stagingData) => Staging.Stage(stage, stagingData);

        public void Unstage() => Staging.Unstage();

        public void GiveBack() => new PoolItemDelegate<Card>(Cards, this).GiveBack();

        public void UpdateAfterStage() => Name = $"{GetStagingData()}";

        public void UpdateBeforeUnstage() => Name = "";
    }
}
