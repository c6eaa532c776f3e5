/*
 * Extension methods and helpers that work on a scene object and what hangs below it. Renderer and
 * layer switches recurse through the direct children, while the collecting methods ask the engine
 * for components of the whole tree. Both ways of emptying an object share one detaching helper and
 * differ only in when the child is destroyed. Locking moves an object to a fixed layer when a
 * predicate accepts it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vexlane.Game.Foundation;

/// <summary>Collects, switches, measures and destroys trees of scene objects, inactive members included.</summary>
public static class GOAssist
{
    const int LockedLayer = 5;

    /// <summary>The first renderer of the object and of each descendant, depth first.</summary>
    public static Renderer[] GetCharRenderers(this SceneObject target) =>
        [.. target.GetAllChildren(true).Select(member => member.GetComponent<Renderer>()).OfType<Renderer>()];

    public static void OnOffRenderersRecursivly(this SceneObject target, bool on)
    {
        // Only the first renderer on each object is switched. An object without one is passed
        // over, but its children are still visited.
        var renderer = target.GetComponent<Renderer>();
        if (renderer != null)
            renderer.enabled = on;
        foreach (var child in target.Transform.Children)
            child.SceneObject.OnOffRenderersRecursivly(on);
    }

    /// <summary>
    /// The object's own transform comes first in the result, so skipping one element leaves just
    /// the descendants.
    /// </summary>
    public static SceneObject[] GetAllChildren(this SceneObject target, bool isContainSelf) =>
        [
            .. target
                .GetComponentsInChildren<Transform>(includeInactive: true)
                .Skip(isContainSelf ? 0 : 1)
                .Select(member => member.SceneObject),
        ];

    /// <summary>
    /// The copy lets a caller detach or destroy children while looping over the result.
    /// </summary>
    public static SceneObject[] GetAllDirectChildren(this SceneObject target) =>
        Array.ConvertAll(target.Transform.Children.ToArray(), child => child.SceneObject);

    public static void ChangeLayerRecursivly(this SceneObject target, int layer)
    {
        target.Layer = layer;
        foreach (var child in target.Transform.Children)
            child.SceneObject.ChangeLayerRecursivly(layer);
    }

    /// <summary>The children leave at once, and are destroyed at the end of the frame.</summary>
    public static void DestroyAllChild(this SceneObject target)
    {
        // Destruction waits for the end of the frame, so it is the detaching that lowers the
        // count; without it this loop would not end.
        while (target.Transform.ChildCount > 0)
            DetachLastChild(target).Destroy();
    }

    public static void DestroyImmAllChild(this SceneObject target)
    {
        while (target.Transform.ChildCount > 0)
            DetachLastChild(target).DestroyNow();
    }

    /// <summary>Finds active objects only.</summary>
    public static SceneObject[] FindsByNameContain(string text) =>
        [
            .. Scene
                .AllObjects()
                .Where(found => found.ActiveInHierarchy && found.Name.Contains(text, StringComparison.Ordinal)),
        ];

    /// <summary>The box around the renderers of the object and its active descendants.</summary>
    public static Bounds GetTotalBounds(this SceneObject target, float minimum) =>
        target
            .GetComponentsInChildren<Renderer>()
            .Select(renderer => renderer.Bounds)
            .DefaultIfEmpty(new Bounds(target.Transform.Position, Vector3.Zero))
            .Aggregate((total, next) => total.Including(next))
            .ExpandBoundSize(minimum);

    /// <summary>
    /// Raises each axis on its own: a size of (1, 4, 0) with a minimum of 2 becomes (2, 4, 2).
    /// </summary>
    public static Bounds ExpandBoundSize(this Bounds box, float minimum) =>
        box with
        {
            Size = Vector3.Max(box.Size, new Vector3(minimum)),
        };

    public static void Lock(SceneObject target, Predicate<SceneObject>? predicate)
    {
        // Comparing with true makes a null predicate lock nothing. An object that is refused keeps
        // its present layer.
        if (predicate?.Invoke(target) == true)
            target.Layer = LockedLayer;
    }

    public static void Lock(IEnumerable<SceneObject> targets, Predicate<SceneObject>? predicate)
    {
        foreach (var target in targets)
            Lock(target, predicate);
    }

    /// <summary>The null test for an engine object that is held through an interface.</summary>
    public static bool IsNullOrDestroyedComponentOrSceneObject([NotNullWhen(false)] this object? reference) =>
        reference is null or EngineObject { IsDestroyed: true };

    /// <summary>Skips inactive descendants.</summary>
    public static T? GetComponentFromThisOrChild<T>(this SceneObject target)
        where T : class => target.GetComponentInChildren<T>();

    static SceneObject DetachLastChild(SceneObject target)
    {
        // Needs at least one child, which both callers check first.
        var child = target.Transform.Children[^1];
        child.Parent = null;
        return child.SceneObject;
    }
}
