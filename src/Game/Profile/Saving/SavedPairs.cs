namespace Vexlane.Game.Profile;

/// <summary>A dictionary as save records hold it: a list of keys, and a list of values at the same positions.</summary>
public static class SavedPairs
{
    /// <exception cref="FormatException">A key has no value.</exception>
    public static void Check<TKey, TValue>(List<TKey> keys, List<TValue> values, string name)
    {
        if (values.Count < keys.Count)
            throw new FormatException($"{name} has {keys.Count} keys but {values.Count} values.");
    }

    /// <summary>Replaces the dictionary's entries. Of a repeated key the last value counts.</summary>
    public static void Restore<TKey, TValue>(
        IDictionary<TKey, TValue> target,
        List<TKey> keys,
        IEnumerable<TValue> values
    )
    {
        target.Clear();
        foreach (var (key, value) in keys.Zip(values))
            target[key] = value;
    }
}
