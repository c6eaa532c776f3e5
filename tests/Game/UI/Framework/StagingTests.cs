/*
 * Tests how display objects are lent out and taken back: stages that keep one card for each datum,
 * and the UIPool that parks copies under their path. Card is a pooled test item that hands its
 * staging to a delegate and takes its datum as its name, which makes the stage's content readable.
 * The pool tests compare object identity, to tell a reused copy from a new one.
 */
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
            // The shorter list reuses cards: three were made for the first list, and two are
            // enough now.
            stage.SetStagingDatas([5, 4]);
            // Another stage asks for a card that this one still shows. The automatic stage must
            // nevertheless go on showing 5 and 4.
            stage.GetStagedItems()[0].Stage(new ListedStageWithTransplantedTransform<Card, int>(holder), 9);

            Assert.Equal(["5", "4"], stage.GetStagedItems().Select(card => card.Name));
            // Three cards remain under the holder, but only two are found active, so no fourth was
            // made.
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
            // Returning the same copy twice must not park it twice, or two askers would share one
            // object. The second request below therefore gets another copy.
            pool.Return(Path, first);
            Assert.Same(first, pool.GetUIObject(Path, parent));
            Assert.NotSame(first, pool.GetUIObject(Path, parent));

            pool.Return(Path, first);
            // The parked copy is destroyed behind the pool's back, and the next request must pass
            // over it.
            first.DestroyNow();
            Assert.True(pool.GetUIObject(Path, parent).ActiveInHierarchy);
        });

    [Fact]
    public void UnloadingLetsGoTheCopiesThatWaitedAllAlongAndAnAskerStillGetsOne() =>
        World.Run(static world =>
        {
            const string Path = "UI/Icons/ItemIcon";
            var (pool, parent) = (UIPool.Instance, new SceneObject());

            // Three are shown at once, and all go back; then only one at a time is asked for.
            var copies = Enumerable.Range(0, 3).Select(_ => pool.GetUIObject(Path, parent)).ToList();
            copies.ForEach(copy => pool.Return(Path, copy));
            pool.UnloadUnused();
            // All three were in use together since the start, so this first unloading keeps them.
            Assert.Equal(3, pool.Parked.Count());

            pool.Return(Path, pool.GetUIObject(Path, parent));
            // Since the last unloading only one copy was needed at a time. The other two waited
            // throughout and are let go.
            pool.UnloadUnused();
            world.Host.Frames();
            var kept = Assert.Single(pool.Parked);
            Assert.Equal(2, copies.Count(copy => copy.IsDestroyed));

            // The one kept comes back first, then new copies, each active under its asker.
            var asked = Enumerable.Range(0, 3).Select(_ => pool.GetUIObject(Path, parent)).ToList();
            Assert.Same(kept, asked[0]);
            Assert.Equal(3, asked.Distinct().Count());
            Assert.All(asked, copy => Assert.True(copy.ActiveInHierarchy && copy.Transform.Parent == parent.Transform));
        });

    public sealed class Card
        : Component,
            IStageItem<int>,
            IUnstageable,
            IPoolItem,
            StageItemDelegate<IStage<int>, int>.IDelegator
    {
        /// <summary>
        /// Shared by all cards; the stage rents from it, and GiveBack returns to it.
        /// </summary>
        public static readonly Pool<Card> Cards = new(() => new SceneObject().AddComponent<Card>());

        /// <summary>
        /// Created on first use, because an initializer could not pass this. One delegate is kept
        /// for each card, as it answers later for the datum it was given.
        /// </summary>
        StageItemDelegate<IStage<int>, int> Staging => field ??= new(this);

        public int GetStagingData() => Staging.GetStagingData();

        public void Stage(IStage<int> stage, int stagingData) => Staging.Stage(stage, stagingData);

        public void Unstage() => Staging.Unstage();

        public void GiveBack() => new PoolItemDelegate<Card>(Cards, this).GiveBack();

        /// <summary>
        /// The name follows the datum once the card is staged and is cleared before it leaves, so a
        /// name left over from earlier use would show up in the test.
        /// </summary>
        public void UpdateAfterStage() => Name = $"{GetStagingData()}";

        public void UpdateBeforeUnstage() => Name = "";
    }
}
