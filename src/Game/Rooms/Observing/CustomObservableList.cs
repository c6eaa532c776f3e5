namespace Vexlane.Game.Rooms;

/// <summary>An observable list that also calls its owner back, in the game as well as in the editor.</summary>
public sealed class CustomObservableList<T> : ObservableList<T>
    where T : class, ObservableList<T>.IContainerItem, new()
{
    [NonSerialized]
    public Action<T> OnAddEnd = _ => { };

    [NonSerialized]
    public Action<int> OnRemoveEnd = _ => { };

    public override void Add(T item)
    {
        base.Add(item);
        OnAddEnd(item);
    }

    public override void RemoveAt(int id)
    {
        base.RemoveAt(id);
        OnRemoveEnd(id);
    }
}
