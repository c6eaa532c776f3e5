namespace Vexlane.Game.Rooms;

/// <summary>An array of fixed length that reports its changes. One read from text keeps the length it had there.</summary>
public class ObserverbleArray<T> : Observable
{
    [Authored]
    T[] array;

    public ObserverbleArray(int count, Func<T> MakeNewDefaultTFunc) =>
        array = [.. Enumerable.Range(0, count).Select(_ => MakeNewDefaultTFunc())];

    public ObserverbleArray(int count, T defaultT)
        : this(count, () => defaultT) { }

    public enum ChangeType
    {
        SetAt,
    }

    public T[] GetArray() => array;

    public void SetAt(int id, T value)
    {
        array[id] = value;
        Report((int)ChangeType.SetAt, id);
    }
}
