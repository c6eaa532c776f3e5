namespace Vexlane.Engine;

/// <summary>The listeners of a plain control, called in the order in which they were added.</summary>
public sealed class ClickEvent
{
    readonly List<Action> listeners = [];

    public int Count => listeners.Count;

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>A listener that throws is logged, and the others still run.</summary>
    public void Invoke()
    {
        foreach (var listener in listeners.ToArray())
        {
            try
            {
                listener();
            }
            catch (Exception error)
            {
                Log.Error("A click listener failed", error);
            }
        }
    }
}
