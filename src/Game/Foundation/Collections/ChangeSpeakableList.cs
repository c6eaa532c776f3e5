/*
 * Wraps a List<T> and routes adding, inserting, removing and clearing through Announce, which
 * raises BeforeChanged, makes the change, then raises OnChanged. Listeners run synchronously
 * inside the call, so the first event sees the old contents and the second the new. Reads and
 * writes by index go straight to the inner list.
 */
namespace Vexlane.Game.Foundation;

/// <summary>A list that tells listeners before and after each change, except a write by index.</summary>
public class ChangeSpeakableList<T> : IList<T>, IReadOnlyList<T>
{
    readonly List<T> list = [];

    public event Action? BeforeChanged;

    public event Action? OnChanged;

    public int Count => list.Count;

    public bool IsReadOnly => false;

    public T this[int index]
    {
        get => list[index];
        set => list[index] = value;
    }

    public void Add(T item) => Announce(() => list.Add(item));

    public void Insert(int index, T item) => Announce(() => list.Insert(index, item));

    public void RemoveAt(int index) => Announce(() => list.RemoveAt(index));

    public void Clear() => Announce(list.Clear);

    /// <summary>The listeners hear of it even when the item is absent.</summary>
    public bool Remove(T item)
    {
        var removed = false;
        // The lambda carries the result out through a captured local, because Announce takes an
        // Action, which returns nothing.
        Announce(() => removed = list.Remove(item));
        return removed;
    }

    public bool Contains(T item) => list.Contains(item);

    public int IndexOf(T item) => list.IndexOf(item);

    public void CopyTo(T[] array, int arrayIndex) => list.CopyTo(array, arrayIndex);

    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void Announce(Action change)
    {
        BeforeChanged?.Invoke();
        // If the change throws, as RemoveAt does for a bad index, OnChanged is not raised although
        // BeforeChanged was.
        change();
        OnChanged?.Invoke();
    }
}
