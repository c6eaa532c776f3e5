namespace Vexlane.Game.UI.Console;

/// <summary>The menu or box that a printer panel belongs to, looked up once and kept.</summary>
static class ParentLookup
{
    /// <summary>The nearest <typeparamref name="T"/> at or above the component, looked up while the cache is empty.</summary>
    public static T Parent<T>(this Component component, ref T? cache)
        where T : Component
    {
        if (cache == null)
            cache = component.GetComponentInParent<T>()!;
        return cache;
    }
}
