namespace Vexlane.Game.Foundation;

/// <summary>Hands out prepared shares of items, one for each room in turn.</summary>
public class Distributor<T>
    where T : notnull
{
    protected Dictionary<T, int>[] distributedValueArray = [];
    protected int distributeIndex;

    /// <summary>Where a subclass prepares the shares; the base prepares none.</summary>
    public virtual void Init<TRoom>(Dictionary<T, int> totalCounts, TRoom[] rooms) { }

    /// <summary>Null once all have been given.</summary>
    public Dictionary<T, int>? Distribute() =>
        distributeIndex < distributedValueArray.Length ? distributedValueArray[distributeIndex++] : null;
}
