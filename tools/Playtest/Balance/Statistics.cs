namespace Vexlane.Playtest;

/// <summary>Summaries of measurements.</summary>
static class Statistics
{
    /// <summary>The lower of two middles, and the default if there are no values.</summary>
    public static T? Median<T>(this IEnumerable<T> values)
    {
        var sorted = values.Order().ToList();
        return sorted.ElementAtOrDefault((sorted.Count - 1) / 2);
    }
}
