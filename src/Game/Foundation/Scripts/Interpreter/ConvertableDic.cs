/*
 * Wraps a dictionary so that callers can use it with raw or converted keys and values. The
 * converting operations translate their arguments through the two abstract methods and then end in
 * the plain ones.
 */
namespace Vexlane.Game.Foundation;

/// <summary>A dictionary that also takes keys and values in another form. A C in an operation's name marks a conversion.</summary>
public abstract class ConvertableDic<TKey, TValue, TKeyConvertable, TValueConvertable>
    where TKey : notnull
{
    readonly Dictionary<TKey, TValue> dic = [];

    public bool ContainsKey(TKey key) => dic.ContainsKey(key);

    public bool ContainsKeyConvertable(TKeyConvertable key) => ContainsKey(ConvertToKey(key));

    /// <summary>
    /// Throws if the key is already present, so test for it before adding.
    /// </summary>
    public void AddKV(TKey key, TValue value) => dic.Add(key, value);

    public void AddKCV(TKeyConvertable key, TValue value) => AddKV(ConvertToKey(key), value);

    public void AddKCVC(TKeyConvertable key, TValueConvertable value) => AddKCV(key, ConvertToValue(value));

    public void AddKVC(TKey key, TValueConvertable value) => AddKV(key, ConvertToValue(value));

    /// <summary>
    /// Throws on a missing key.
    /// </summary>
    public TValue Get(TKey key) => dic[key];

    public TValue GetByConvertKey(TKeyConvertable key) => Get(ConvertToKey(key));

    protected abstract TKey ConvertToKey(TKeyConvertable key);

    protected abstract TValue ConvertToValue(TValueConvertable value);
}
