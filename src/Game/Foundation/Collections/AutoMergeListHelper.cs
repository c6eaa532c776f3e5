namespace Vexlane.Game.Foundation;

/// <summary>Flattens lists of lists.</summary>
public static class AutoMergeListHelper
{
    /// <summary>The leaves in order, at any depth. A value that is not a list is its own leaf.</summary>
    public static List<object?> GetTotalList(object? value) =>
        value is IList list ? [.. list.Cast<object?>().SelectMany(GetTotalList)] : [value];
}
