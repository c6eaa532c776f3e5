namespace Vexlane.Game.Bullets;

/// <summary>Applies and combines lists of modifiers.</summary>
public static class ModifierHelper
{
    public static void Modify<T>(List<IModifier<T>> modifiers, T target)
    {
        foreach (var modifier in modifiers)
            modifier.Modify(target);
    }

    /// <summary>New lists, each of which starts with the common modifiers.</summary>
    public static List<List<IModifier<T>>> Merge<T>(List<IModifier<T>> common, List<List<IModifier<T>>> lists) =>
        lists.ConvertAll<List<IModifier<T>>>(list => [.. common, .. list]);
}
