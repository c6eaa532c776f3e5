namespace Vexlane.Game.Foundation;

/// <summary>Finds the parts of screens and characters by name.</summary>
public static class TransformDeepChildExtension
{
    /// <summary>By name or "a/b" path, active or not: among the children first, then through each child's subtree.</summary>
    public static Transform? FindDeepChild(this Transform parent, string name)
    {
        var found = parent.Find(name);
        for (var i = 0; found == null && i < parent.ChildCount; i++)
            found = parent.GetChild(i).FindDeepChild(name);
        return found;
    }
}
