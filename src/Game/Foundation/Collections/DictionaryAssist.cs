/*
 * Provides independent dictionary extensions that share no state; those that copy or merge build a
 * new dictionary and leave their sources unchanged.
 */
using System.Globalization;

namespace Vexlane.Game.Foundation;

/// <summary>Sums, copies and merges dictionaries.</summary>
public static class DictionaryAssist
{
    /// <summary>
    /// Sum adds with overflow checking: a total beyond the range of int throws OverflowException,
    /// and an empty dictionary gives 0.
    /// </summary>
    public static int TotalIntCount<TKey>(this IDictionary<TKey, int> dictionary) => dictionary.Values.Sum();

    /// <summary>
    /// A null value becomes "", and the invariant culture writes 1.5 as "1.5" whatever the
    /// machine's regional settings.
    /// </summary>
    public static Dictionary<string, string> MakeStringValueDictionary<TValue>(
        this IDictionary<string, TValue> dictionary
    ) =>
        dictionary.ToDictionary(
            pair => pair.Key,
            pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? ""
        );

    /// <summary>The values themselves are shared.</summary>
    public static Dictionary<TKey, TValue> Clone<TKey, TValue>(this IDictionary<TKey, TValue> dictionary)
        where TKey : notnull => new(dictionary);

    /// <summary>A new dictionary with all pairs; of a repeated key, the last value counts.</summary>
    public static TDictionary MergeLeft<TDictionary, TKey, TValue>(
        this TDictionary first,
        params IDictionary<TKey, TValue>[] others
    )
        where TDictionary : IDictionary<TKey, TValue>, new()
    {
        var merged = new TDictionary();
        // The pairs of first come before those of others, and the indexer overwrites: {a:1, b:2}
        // merged with {b:3} gives {a:1, b:3}.
        foreach (var (key, value) in first.Concat(others.SelectMany(other => other)))
            merged[key] = value;
        return merged;
    }

    public static void Log<TKey, TValue>(this IDictionary<TKey, TValue> dictionary) =>
        Engine.Log.Info(string.Concat(dictionary.Select(pair => $"{pair.Key}\t{pair.Value}\n")));
}
