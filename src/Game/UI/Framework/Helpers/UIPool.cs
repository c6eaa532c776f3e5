namespace Vexlane.Game.UI.Framework;

/// <summary>Keeps copies of small screen templates for reuse, in a queue for each resource path.</summary>
public sealed class UIPool : SingletonDontDestroyed<UIPool>
{
    static readonly Vector3 ParkingPlace = new(1500, 0, 0);

    readonly Dictionary<string, Shelf<SceneObject>> m_pool = [];

    /// <summary>The copies that wait for use.</summary>
    public IEnumerable<SceneObject> Parked => m_pool.Values.SelectMany(queue => queue).Where(copy => copy != null);

    public SceneObject GetUIObject(string path, SceneObject parent) => GetUIObject(path, parent.Transform);

    public SceneObject GetUIObject(string path, Transform parent)
    {
        var queue = QueueOf(path);
        var isTaken = queue.TryDequeue(out var copy);
        queue.Took();
        if (!isTaken || copy == null)
        {
            copy = (Template.Load(path) is { } template ? template : throw Missing(path)).Clone(parent);
            copy.KeptAcrossScenes = true;
        }

        Place(copy, parent);
        copy.SetActive(true);
        foreach (var dock in copy.GetComponentsInChildren<Dock>())
            dock.Apply();
        return copy;
    }

    public void Return(string path, SceneObject? copy, bool destroy = false)
    {
        if (copy == null)
            return;

        if (destroy)
        {
            copy.Destroy();
            return;
        }

        copy.SetActive(false);
        Place(copy, Transform);
        var queue = QueueOf(path);
        if (!queue.Contains(copy))
            queue.Enqueue(copy);
    }

    /// <summary>
    /// Lets go the parked copies of each path that no screen took since the last call, but for one, so that the pool
    /// holds what the screens shown since then needed at once, not what the busiest of them ever needed. A screen that
    /// asks for more afterwards gets new copies.
    /// </summary>
    public void UnloadUnused()
    {
        foreach (var queue in m_pool.Values)
            queue.LetSparesGo(static copy =>
            {
                if (copy != null)
                    copy.Destroy();
            });
    }

    protected override void OnStart() => Transform.LocalPosition = ParkingPlace;

    static ContentException Missing(string path) => new($"There is no template {path}.");

    static void Place(SceneObject copy, Transform parent)
    {
        copy.Transform.SetParent(parent, keepWorldPose: false);
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalEulerAngles = Vector3.Zero;
        copy.Transform.LocalScale = Vector3.One;
    }

    Shelf<SceneObject> QueueOf(string path)
    {
        if (!m_pool.TryGetValue(path, out var queue))
            m_pool[path] = queue = new();
        return queue;
    }
}
