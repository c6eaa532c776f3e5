namespace Vexlane.Engine;

/// <summary>Spare lists for walks whose hooks may start the same walk again.</summary>
static class Scratch<T>
{
    static readonly Stack<List<T>> spare = new();

    public static List<T> Rent() => spare.TryPop(out var list) ? list : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        spare.Push(list);
    }
}
