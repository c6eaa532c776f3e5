/*
 * Each behaviour remembers the slot that Add returned and hands it back to RemoveAt. Removal
 * leaves a null gap, so other slots stay valid even in the middle of a run, and CloseGaps later
 * packs the list.
 */
namespace Vexlane.Engine;

/// <summary>The enabled behaviours that override one hook, in the order in which they were enabled.</summary>
sealed class HookList(Hook hook)
{
    readonly List<Behaviour?> members = [];
    int gaps;
    /// <summary>
    /// Keeps Add from closing gaps during a run, which would shift members under the loop.
    /// </summary>
    bool running;

    public int Add(Behaviour behaviour)
    {
        // Lists that seldom run would otherwise grow with every enabling.
        if (!running && gaps > members.Count / 2)
            CloseGaps();
        members.Add(behaviour);
        return members.Count - 1;
    }

    public void RemoveAt(int slot)
    {
        members[slot] = null;
        gaps++;
    }

    public void Run()
    {
        if (gaps > 0)
            CloseGaps();

        running = true;
        var tooNew = hook == Hook.Frame ? Time.FrameCount : -1;
        // The count is fixed here, so behaviours added during the run wait for the next.
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i] is { IsStarted: true } member && member.EnabledInFrame != tooNew)
                member.Run(hook);
        }
        running = false;
    }

    void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i] is not { } member)
                continue;

            if (kept != i)
            {
                members[kept] = member;
                // In [A, null, B], B moves to slot 1 and must learn it, or its removal would hit
                // the wrong entry.
                member.MoveSlot(this, kept);
            }
            kept++;
        }
        members.RemoveRange(kept, members.Count - kept);
        gaps = 0;
    }
}
