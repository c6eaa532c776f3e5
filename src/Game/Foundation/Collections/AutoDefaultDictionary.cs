using System.Diagnostics.CodeAnalysis;

namespace Vexlane.Game.Foundation;

/// <summary>A dictionary in which an absent key reads as the default value, and adding a key again overwrites.</summary>
public class AutoDefaultDictionary<TKey, TValue> : IDictionary<TKey, TValue>
    where TKey : notnull
{
    readonly Dictionary<TKey, TValue> dic = [];

    public ICollection<TKey> Keys => dic.Keys;

    public ICollection<TValue> Values => dic.Values;

    public int Count => dic.Count;

    public bool IsReadOnly => false;

    ICollection<KeyValuePair<TKey, TValue>> Pairs => dic;

    public TValue this[TKey key]
    {
        get => dic.GetValueOrDefault(key)!;
        set => dic[key] = value;
    }

    public void Add(TKey key, TValue value) => dic[key] = value;

    /// <summary>Unlike the other form, it throws for a key that is present.</summary>
    public void Add(KeyValuePair<TKey, TValue> item) => Pairs.Add(item);

    public bool Remove(TKey key) => dic.Remove(key);

    public bool Remove(KeyValuePair<TKey, TValue> item) => Pairs.Remove(item);

    public void Clear() => dic.Clear();

    public bool ContainsKey(TKey key) => dic.ContainsKey(key);

    public bool Contains(KeyValuePair<TKey, TValue> item) => Pairs.Contains(item);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => dic.TryGetValue(key, out value);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => Pairs.CopyTo(array, arrayIndex);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => dic.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
