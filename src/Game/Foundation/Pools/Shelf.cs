namespace Vexlane.Game.Foundation;

/// <summary>
/// A pool's queue of waiting copies that remembers the fewest it held since it was last trimmed, so that copies which
/// a whole run left waiting can be let go instead of being kept for ever at the busiest run's count.
/// </summary>
public sealed class Shelf<T> : Queue<T>
{
    // Copies made ahead of need are kept whatever a run used, and so is one of each kind, whose first copy costs most.
    int reserved;
    int fewest;

    /// <summary>Called after a copy has been taken off the shelf.</summary>
    internal void Took() => fewest = Math.Min(fewest, Count);

    /// <summary>Called after copies have been made ahead of need.</summary>
    internal void Reserved() => reserved = Math.Max(reserved, Count);

    /// <summary>Lets go the copies that waited all along since the last trim, but for those reserved.</summary>
    internal void LetSparesGo(Action<T> release)
    {
        for (var spares = Math.Min(fewest, Count - Math.Max(reserved, 1)); spares > 0; spares--)
            release(Dequeue());
        fewest = Count;
    }
}
