/*
 * Lends out copies of templates and takes them back, so that they need not be cloned each time. A
 * get looks up the shelf by template id and tag, takes a waiting copy or clones one, then places
 * and activates it; disposal uses the id and tag stored on the copy to find the same shelf again.
 * The isInQueue flag tells a waiting copy from one in use. Shelves are static and record how low
 * they ran, which LetSparesGo uses to trim them along with the tracked widget pools.
 */
namespace Vexlane.Game.Foundation;

/// <summary>Keeps the finished copies of battle objects, inactive, in a queue for each template and tag.</summary>
public sealed partial class Pool : Behaviour
{
    static readonly Dictionary<int, Shelf<PoolMB>> MBPool = [];
    static readonly Dictionary<(int Template, string Tag), Shelf<PoolMB>> MBTagPool = [];
    /// <summary>
    /// Each widget pool has its own item type, so it is reached through two delegates that its
    /// constructor hands to Track.
    /// </summary>
    static readonly List<(Func<IEnumerable<Component>> Free, Action LetSparesGo)> widgetPools = [];
    static Pool? _singleton;

    /// <summary>
    /// Does not set the field itself: OnCreate of the new component does.
    /// </summary>
    public static Pool singleton =>
        _singleton != null ? _singleton : new SceneObject("#PoolingManager").AddComponent<Pool>();

    public static T GetPooledInstance<T>(T template, Vector3 position, bool isActive = true)
        where T : PoolMB => GetPooledInstance(template, null, position, isActive);

    public static T GetPooledInstance<T>(T template, Vector3 position, Quaternion rotation, bool isActive = true)
        where T : PoolMB => GetPooledInstance(template, null, position, rotation, isActive);

    public static T GetPooledInstance<T>(T template, string? poolTag, Vector3 position, bool isActive = true)
        where T : PoolMB => GetPooledInstance(template, poolTag, position, template.Transform.Rotation, isActive);

    public static T GetPooledInstance<T>(
        T template,
        string? poolTag,
        Vector3 position,
        Quaternion rotation,
        bool isActive = true
    )
        where T : PoolMB
    {
        var copy = TakeOrMake(template, poolTag);
        // Cleared before activation, so that a copy disposed of by code that activation runs is
        // queued again; with the flag still set, disposal would skip the queue and lose it.
        copy.isInQueue = false;
        copy.Transform.SetPositionAndRotation(position, rotation);
        copy.SceneObject.SetActive(isActive);
        return (T)copy;
    }

    public static void DisposePooledInstance(PoolMB copy)
    {
        // A second disposal must not queue the copy twice, or two later gets could receive the
        // same object.
        if (!copy.isInQueue)
        {
            QueueOf(copy.poolID, copy.poolTag).Enqueue(copy);
            copy.isInQueue = true;
        }
        copy.OnDisposedToPool();
        copy.SceneObject.SetActive(false);
    }

    /// <summary>Takes a queued copy back into use where it lies.</summary>
    public static void GetBackDisposedInstance(PoolMB copy)
    {
        if (!copy.isInQueue)
            return;

        var queue = QueueOf(copy.poolID, copy.poolTag);
        queue.Remove(copy);
        // Must follow the removal, since it records the count that is left; otherwise the trim
        // would take this copy for one that nobody needed.
        queue.Took();
        copy.isInQueue = false;
        copy.SceneObject.SetActive(true);
    }

    public static void InitQueue(PoolMB template, int count)
    {
        // Adds to what is already waiting: with 3 on the shelf and a count of 5, all 8 become
        // reserved against trimming.
        var queue = QueueOf(template.Id, null);
        for (var i = 0; i < count; i++)
            queue.Enqueue(MakeCopy(template, null));
        queue.Reserved();
    }

    public static Queue<PoolMB>? GetQueue(PoolMB template, string? poolTag = null) =>
        string.IsNullOrEmpty(poolTag)
            ? MBPool.GetValueOrDefault(template.Id)
            : MBTagPool.GetValueOrDefault((template.Id, poolTag));

    /// <summary>The copies that wait for use, here and in every <see cref="Pool{TItem}"/>, without their children.</summary>
    public static IEnumerable<SceneObject> Idle() =>
        MBPool
            .Values.Concat(MBTagPool.Values)
            .SelectMany(queue => queue)
            .Where(copy => copy != null && copy.isInQueue)
            .Select(copy => copy.SceneObject)
            .Concat(GOPool.Values.Concat(GOTagPool.Values).SelectMany(queue => queue))
            .Concat(widgetPools.SelectMany(pool => pool.Free()).Select(item => item.SceneObject))
            .Where(copy => !copy.IsDestroyed)
            .Distinct();

    /// <summary>
    /// Lets go the waiting copies that nothing took since the last call, but for those made ahead of need, so that the
    /// pools hold what the last run needed at its busiest instead of what the busiest run ever needed. Called as a run
    /// ends, when its copies are back.
    /// </summary>
    public static void LetSparesGo()
    {
        // With 6 waiting, never fewer than 4, and none reserved, 4 are let go and 2 stay. Entries
        // already destroyed or back in use just leave the shelf.
        foreach (var queue in MBPool.Values.Concat(MBTagPool.Values))
            queue.LetSparesGo(static copy =>
            {
                if (copy != null && copy.isInQueue)
                    copy.SceneObject.Destroy();
            });
        foreach (var queue in GOPool.Values.Concat(GOTagPool.Values))
            queue.LetSparesGo(static copy =>
            {
                // Plain objects have no queue flag, so an active one is taken to be in use and is
                // spared.
                if (!copy.IsDestroyed && !copy.ActiveSelf)
                    copy.Destroy();
            });
        foreach (var (_, letSparesGo) in widgetPools)
            letSparesGo();
    }

    // Widget pools are static and live as long as the process.
    internal static void Track(Func<IEnumerable<Component>> free, Action letSparesGo) =>
        widgetPools.Add((free, letSparesGo));

    protected override void OnCreate()
    {
        if (_singleton == null)
            _singleton = this;
        else
            DestroyNow();
    }

    static PoolMB TakeOrMake(PoolMB template, string? poolTag)
    {
        var queue = QueueOf(template.Id, poolTag);
        // Entries that were destroyed or put back into use while queued are dropped here until a
        // usable one turns up.
        while (queue.TryDequeue(out var copy))
        {
            if (copy != null && copy.isInQueue)
            {
                queue.Took();
                return copy;
            }
        }
        // The shelf is empty now, so its fewest falls to zero and the next trim lets nothing go
        // from it.
        queue.Took();
        return MakeCopy(template, poolTag);
    }

    static PoolMB MakeCopy(PoolMB template, string? poolTag)
    {
        var copy = template.Clone();
        copy.SceneObject.SetActive(false);
        // The template's id, not the copy's own, so that disposal returns it to the shelf that
        // gets for this template read.
        copy.poolID = template.Id;
        copy.poolTag = poolTag;
        copy.isInQueue = true;
        return copy;
    }

    static Shelf<PoolMB> QueueOf(int poolID, string? poolTag) =>
        string.IsNullOrEmpty(poolTag) ? QueueIn(MBPool, poolID) : QueueIn(MBTagPool, (poolID, poolTag));

    static Shelf<TCopy> QueueIn<TKey, TCopy>(Dictionary<TKey, Shelf<TCopy>> queues, TKey key)
        where TKey : notnull
    {
        if (!queues.TryGetValue(key, out var queue))
            queues[key] = queue = new();
        return queue;
    }
}
