namespace Vexlane.Engine;

/// <summary>The live objects: loads them from a scene file, finds them and destroys them.</summary>
public static class Scene
{
    static readonly LinkedList<SceneObject> roots = [];
    static readonly Queue<EngineObject> doomed = new();
    static (string Name, Task<(SceneObject Holder, Vector2? Screen)> Building)? ahead;

    /// <summary>Replaces the scene, but for the roots kept across scenes, by content/scenes/NAME.yaml.</summary>
    public static void Load(string name)
    {
        var (holder, screen) = TakeBuiltAhead(name) ?? Build(name);

        foreach (var root in roots.Where(root => !root.KeptAcrossScenes).ToArray())
            root.DestroyNow();
        if (screen is { } size)
            Screen.Size = size;

        var activated = new List<SceneObject>();
        foreach (var root in holder.Transform.Children.ToArray())
        {
            root.Unlink();
            root.Link(null);
            if (root.SceneObject.ActiveSelf)
                root.SceneObject.MarkActive(true, activated);
        }
        SceneObject.RunActiveHooks(activated);

        // The files that the scene's build parsed, a first scene's most of all, are garbage before the collector has
        // kept them long; a template used again is parsed again.
        DataNode.ForgetReadFiles();
    }

    /// <summary>Throws for a fault in the scene's file, without running or changing anything.</summary>
    public static void Verify(string name) => Build(name);

    /// <summary>
    /// Builds the scene on a thread of its own, for the next <see cref="Load"/>, which then only waits for the rest of
    /// it: a host opens its window meanwhile. Building runs no hook, but its caches of content are not shared safely, so
    /// until that load the caller may read no content and make no objects.
    /// </summary>
    public static void BuildAhead(string name)
    {
        TakeBuiltAhead(name);
        ahead = (name, Task.Factory.StartNew(() => Build(name), TaskCreationOptions.LongRunning));
    }

    /// <summary>Every object, active or not, depth first.</summary>
    public static List<SceneObject> AllObjects()
    {
        var all = new List<SceneObject>();
        foreach (var root in roots)
            root.CollectTree(all);
        return all;
    }

    /// <summary>The first active object of that name, at any depth, or at that "a/b" path. It walks the scene.</summary>
    public static SceneObject? Find(string path)
    {
        var steps = path.TrimStart('/').Split('/', 2);
        return roots
            .Concat(AllObjects())
            .Where(candidate => candidate.Name == steps[0])
            .Select(top => steps.Length == 1 ? top : top.Transform.Find(steps[1])?.SceneObject)
            .FirstOrDefault(found => found is { ActiveInHierarchy: true });
    }

    public static T? FindComponent<T>(bool includeInactive = false)
        where T : class => FindComponents<T>(includeInactive).FirstOrDefault();

    public static List<T> FindComponents<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in roots.Where(root => includeInactive || root.ActiveSelf))
            root.GetComponentsInChildren(found, includeInactive);
        return found;
    }

    internal static void AddRoot(SceneObject root) => roots.AddLast(root.RootNode ??= new(root));

    internal static void RemoveRoot(SceneObject root)
    {
        if (root.RootNode?.List != null)
            roots.Remove(root.RootNode);
    }

    internal static void DestroyLater(EngineObject target) => doomed.Enqueue(target);

    internal static void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var target))
            target.DestroyNow();
    }

    /// <summary>
    /// Waits for a scene built ahead, and throws its fault. One built for another name is dropped, fault and all, and
    /// gives null.
    /// </summary>
    static (SceneObject Holder, Vector2? Screen)? TakeBuiltAhead(string name)
    {
        if (ahead is not var (builtName, building))
            return null;

        ahead = null;
        if (builtName == name)
            return building.GetAwaiter().GetResult();

        ((Task)building).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        return null;
    }

    static (SceneObject Holder, Vector2? Screen) Build(string name)
    {
        var file = Resources.Find("scenes", name, ".yaml") ?? throw new ContentException($"There is no scene {name}.");
        return TemplateBuilder.BuildScene(DataNode.Read(file));
    }
}
