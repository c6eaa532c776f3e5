namespace Vexlane.Game.Foundation;

/// <summary>Picks the rows of a pool that fit a key.</summary>
public sealed class Searcher<TData, TS1>(IEnumerable<TData> toSearchPool, Func<TData, TS1, bool> CheckFunc)
{
    public List<TData> Search(TS1 key) => [.. toSearchPool.Where(data => CheckFunc(data, key))];
}
