namespace Vexlane.Game.UI.Framework;

/// <summary>Finds by name the widgets that a screen's template has left unset.</summary>
public static class WidgetLookup
{
    /// <summary>The component on the child at that path, or else on the first descendant of that name.</summary>
    public static T? FindWidget<T>(this Component owner, string name)
        where T : Component?
    {
        var found = owner.Transform.Find(name);
        if (found == null)
            found = owner.Transform.FindDeepChild(name);
        return found != null ? found.SceneObject.Components.OfType<T>().FirstOrDefault() : null;
    }

    /// <summary>The field stays empty when nothing has that name.</summary>
    public static void FindIfEmpty<T>(this Component owner, ref T field, string name)
        where T : Component?
    {
        if (field == null)
            field = owner.FindWidget<T>(name)!;
    }
}
