namespace Vexlane.Playtest;

/// <summary>What the game holds after a run, once it is back in the lobby.</summary>
/// <param name="Bytes">Managed memory after a full collection.</param>
/// <param name="Objects">In the scene, but for the pooled copies that wait for use.</param>
/// <param name="Pooled">The waiting pooled copies, their children included.</param>
/// <param name="ByKind">The waiting objects under each name of a pooled copy.</param>
public readonly record struct Holding(long Bytes, int Objects, int Pooled, IReadOnlyDictionary<string, int> ByKind)
{
    public int PoolKinds => ByKind.Count;
}
