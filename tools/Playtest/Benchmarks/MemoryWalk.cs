namespace Vexlane.Playtest;

/// <summary>
/// Follows a chain of scattered cache lines through a block far larger than the caches, as a step follows its bullets'
/// objects, with none of the game's work: what slows it slows the machine's memory, not the game.
/// </summary>
sealed class MemoryWalk
{
    const int LineLongs = 64 / sizeof(long);

    // Some lines for each bullet, about as many as a step reads of each; more than a core's own cache holds.
    const int LinesEach = 8;
    const int BlockBytes = 64 << 20;

    readonly long[] block = new long[BlockBytes / sizeof(long)];
    readonly int hops;
    long at;

    public MemoryWalk(int bullets)
    {
        hops = bullets * LinesEach;

        // Distinct lines in a random order, each holding the place of the next, round to the first.
        var random = new RandomStream(1);
        var lines = new HashSet<int>();
        while (lines.Count < hops)
            lines.Add(random.Range(0, block.Length / LineLongs));
        var order = lines.ToArray();
        for (var i = 0; i < order.Length; i++)
            block[order[i] * LineLongs] = order[(i + 1) % order.Length] * LineLongs;
        at = order[0] * LineLongs;
    }

    public void Step()
    {
        // Each read waits for the last, as a step waits for an object before it can read what that refers to.
        var place = at;
        for (var i = 0; i < hops; i++)
            place = block[place];
        at = place;
    }
}
