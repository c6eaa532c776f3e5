namespace Vexlane.Engine;

/// <summary>The routines that wait for one moment of the frame, in the order in which they suspended.</summary>
sealed class RoutineQueue(bool timed)
{
    public static readonly RoutineQueue FixedStep = new(timed: false);
    public static readonly RoutineQueue Frame = new(timed: true);
    public static readonly RoutineQueue EndOfFrame = new(timed: false);

    // A fixed step resumes a routine for every bullet, each in objects of its own that are seldom in the caches: the
    // routine so far ahead of the one that runs is asked for, then its body at half the distance, and the owner's
    // transform of the next one, so that their loads overlap.
    const int Ahead = 3;
    const int ObjectLines = 4;

    readonly List<Routine> waiting = [];

    public void Add(Routine routine) => waiting.Add(routine);

    public void Resume()
    {
        var count = waiting.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            if (i + Ahead * 2 < count)
                Prefetch.Object(waiting[i + Ahead * 2]);
            if (i + Ahead < count)
                Prefetch.Object(waiting[i + Ahead].Body, ObjectLines);
            if (i + 1 < count)
                Prefetch.Object(waiting[i + 1].Owner.Transform, ObjectLines);
            var routine = waiting[i];
            if (routine.IsDone)
                continue;

            if (timed && !routine.IsDue)
                waiting[kept++] = routine;
            else
                routine.Resume();
        }
        waiting.RemoveRange(kept, count - kept);
    }
}
