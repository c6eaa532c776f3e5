/*
 * Tests the two kinds of pool: the static Pool, which keeps a queue of copies per template and
 * tag, and Pool<T>, which rents out widgets made by a factory. The tests take copies, give them
 * back, sometimes twice, destroy some while they wait, and check which one is handed out next. The
 * last test runs several rounds of use and checks how many spares survive LetSparesGo.
 */
namespace Vexlane.Tests;

public class PoolTests
{
    [Fact]
    public void TemplatesWhoseIdAndTagReadAlikeKeepTheirOwnQueues() =>
        World.Run(static _ =>
        {
            var first = new SceneObject().AddComponent<PoolMB>();
            var second = first;
            // Adds components until the second id, written out, begins with the first, as 12 and
            // 123 do.
            while (second == first || !$"{second.Id}".StartsWith($"{first.Id}"))
                second = first.SceneObject.AddComponent<PoolMB>();

            // With ids 12 and 123 the tag is "3x", so id and tag joined read "123x" for both
            // templates. A queue key built by joining them would mix the two up.
            var copy = Pool.GetPooledInstance(first, $"{second.Id}x"[$"{first.Id}".Length..], Vector3.Zero);
            Pool.DisposePooledInstance(copy);
            Assert.NotSame(copy, Pool.GetPooledInstance(second, "x", Vector3.Zero));
        });

    [Fact]
    public void CopyIsQueuedOnceAndOnlyLiveQueuedCopiesAreHandedOut() =>
        World.Run(static _ =>
        {
            var template = new SceneObject().AddComponent<PoolMB>();
            var copies = Enumerable.Range(0, 3).Select(_ => Pool.GetPooledInstance(template, Vector3.Zero)).ToList();
            // Gives each copy back twice; the queue must still hold it once, in the order of
            // return.
            copies.Concat(copies).ApplyEach(Pool.DisposePooledInstance);
            Assert.Equal(copies, Pool.GetQueue(template));

            copies[0].SceneObject.DestroyNow();
            // Takes this copy out of the queue again, so it counts as in use and may not be handed
            // out.
            Pool.GetBackDisposedInstance(copies[1]);
            Assert.Same(copies[2], Pool.GetPooledInstance(template, Vector3.One));
            Assert.Equal((Vector3.One, true), (copies[2].Transform.Position, copies[2].IsActiveAndEnabled));
            // The queue has no usable copy left by now, so a new one has to be made.
            Assert.DoesNotContain(Pool.GetPooledInstance(template, Vector3.Zero), copies);
        });

    [Fact]
    public void TaggedPlainCopyIsModifiedOnlyWhenNew() =>
        World.Run(static _ =>
        {
            var (template, wrapped) = (new SceneObject(), 0);
            var copy = Get();
            Pool.DisposePooledInstance(copy);
            Pool.DisposePooledInstance(copy);
            Assert.Same(copy, Get());
            Assert.Equal(1, wrapped);

            Pool.DisposePooledInstance(copy);
            // Destroyed while it waits in the queue: the next request must skip it and return a
            // live object.
            copy.DestroyNow();
            Assert.True(Get().ActiveInHierarchy);

            SceneObject Get() =>
                Pool.GetPooledInstance(
                    template,
                    Vector3.Zero,
                    "spark",
                    inner =>
                    {
                        // Runs for a new copy and not for a reused one, which is why the count is
                        // still 1 after the second Get. The modifier returns a new parent placed
                        // round the copy.
                        wrapped++;
                        inner.Transform.Parent = new SceneObject().Transform;
                        return inner.Transform.Parent.SceneObject;
                    }
                );
        });

    [Fact]
    public void WidgetPoolRentsTheLastLiveItem() =>
        World.Run(static _ =>
        {
            var pool = new Pool<RoutineHost>(RoutineHost.Make);
            var (kept, lost) = (pool.Rent(), pool.Rent());
            // Gives kept back twice and lost last, so that lost is the first candidate for the
            // next rent.
            foreach (var item in new[] { kept, kept, lost })
                new PoolItemDelegate<RoutineHost>(pool, item).GiveBack();
            lost.SceneObject.DestroyNow();

            Assert.Same(kept, pool.Rent());
            Assert.True(kept.IsActiveAndEnabled);
            // Empty means that kept was stored once despite two returns, and that the destroyed
            // item was dropped on the way to it.
            Assert.Empty(pool.items);
        });

    [Fact]
    public void LettingSparesGoKeepsWhatTheLastRunNeededAtOnce() =>
        World.Run(static world =>
        {
            var template = new SceneObject().AddComponent<PoolMB>();
            var plain = new SceneObject();
            var widgets = new Pool<RoutineHost>(RoutineHost.Make);
            Pool.InitQueue(template, 2);
            List<Component> made = [];

            // Copies in use at once in each run, and those that wait after it: never fewer than the two made ahead
            // of need, nor than one plain copy or widget.
            (int InUse, int Kept, int PlainKept)[] runs = [(5, 5, 5), (3, 3, 3), (1, 2, 1), (0, 2, 1), (4, 4, 4)];
            foreach (var (inUse, kept, plainKept) in runs)
            {
                var copies = Take(inUse, () => Pool.GetPooledInstance(template, Vector3.Zero));
                var plains = Take(inUse, () => Pool.GetPooledInstance(plain, Vector3.Zero));
                var rented = Take(inUse, widgets.Rent);
                // Plain copies are scene objects, not components, so their transforms stand for
                // them in the list.
                made.AddRange([.. copies, .. plains.Select(copy => copy.Transform), .. rented]);
                copies.ForEach(Pool.DisposePooledInstance);
                plains.ForEach(Pool.DisposePooledInstance);
                rented.ForEach(item => new PoolItemDelegate<RoutineHost>(widgets, item).GiveBack());

                // Example: the second run uses 3 of the 5 that wait, so 2 are let go. The fourth
                // uses none, yet the floor of 2 template copies, 1 plain copy and 1 widget stays.
                Pool.LetSparesGo();
                world.Host.Frames();
                Assert.Equal(
                    (kept, plainKept, plainKept),
                    (Pool.GetQueue(template)!.Count, Pool.GetQueue(plain)!.Count, widgets.items.Count)
                );
                Assert.All(Pool.GetQueue(template)!, copy => Assert.False(copy.IsDestroyed));
            }
            // Reused copies were added once per run, hence Distinct. What lives after the last run
            // is its 4 of each kind; a higher count would be spares that left their pool without
            // being destroyed.
            Assert.Equal(4 + 4 + 4, made.Distinct().Count(copy => !copy.IsDestroyed));

            // Builds the whole list before returning, so all copies are out at the same time
            // before the first goes back.
            static List<T> Take<T>(int count, Func<T> take) => [.. Enumerable.Range(0, count).Select(_ => take())];
        });
}
