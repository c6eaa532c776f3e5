namespace Vexlane.Engine;

/// <summary>The routines that wait for one moment of the frame, in the order in which they suspended.</summary>
sealed class RoutineQueue(bool timed)
{
    public static readonly RoutineQueue FixedStep = new(timed: false);
    public static readonly RoutineQueue Frame = new(timed: true);
    public static readonly RoutineQueue EndOfFrame = new(timed: false);

    readonly List<Routine> waiting = [];

    public void Add(Routine routine) => waiting.Add(routine);

    public void Resume()
    {
        var count = waiting.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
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
