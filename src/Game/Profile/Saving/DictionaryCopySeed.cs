/*
 * Holds a dictionary as two lists in which a key and its value share a position, and converts
 * between the two forms.
 */
namespace Vexlane.Game.Profile;

/// <summary>The saved form of a dictionary.</summary>
[Serializable]
public sealed class DictionaryCopySeed<TKey, TValue>(List<TKey> keyList, List<TValue> valueList)
    : ISerializationCallbacks
    where TKey : notnull
{
    public List<TKey> keyList = keyList;
    public List<TValue> valueList = valueList;

    public DictionaryCopySeed()
        : this([], []) { }

    public DictionaryCopySeed(IDictionary<TKey, TValue> dictionary)
        : this([.. dictionary.Keys], [.. dictionary.Values]) { }

    /// <summary>
    /// A repeated key throws, and so does a key without a value at its position; surplus values are
    /// ignored.
    /// </summary>
    public Dictionary<TKey, TValue> MakeDictionary() =>
        keyList.Index().ToDictionary(key => key.Item, key => valueList[key.Index]);

    /// <summary>
    /// The lists are new, but elements of reference types are shared with the source.
    /// </summary>
    public DictionaryCopySeed<TKey, TValue> Clone() => new([.. keyList], [.. valueList]);

    /// <summary>
    /// Cast only unboxes or converts references, so turning int into long throws an
    /// InvalidCastException.
    /// </summary>
    public DictionaryCopySeed<TKey2, TValue2> MakeCasted<TKey2, TValue2>()
        where TKey2 : notnull
    {
        Log.Info($"TKey : {typeof(TKey).Name}");
        Log.Info($"TValue : {typeof(TValue).Name}");
        Log.Info($"TKey2 : {typeof(TKey2).Name}");
        Log.Info($"TValue2 : {typeof(TValue2).Name}");
        return new([.. keyList.Cast<TKey2>()], [.. valueList.Cast<TValue2>()]);
    }

    public void OnBeforeSerialize() { }

    /// <summary>
    /// Lists that are null after reading become empty, on the main thread only.
    /// </summary>
    public void OnAfterDeserialize()
    {
        if (!MainThreadChecker.IsMainThread())
            return;

        keyList ??= [];
        valueList ??= [];
    }
}
