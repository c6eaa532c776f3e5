namespace Vexlane.Playtest;

/// <summary>
/// The processor time of the process's threads in milliseconds, by thread, each named by the part of the frame that it
/// does: the main thread, the paint thread, the rasteriser's threads and the rest. Empty where the system does not tell.
/// </summary>
static class ThreadTimes
{
    const string Tasks = "/proc/self/task";

    public static Dictionary<string, (string Part, double Ms)> Now()
    {
        var times = new Dictionary<string, (string, double)>();
        if (!Directory.Exists(Tasks))
            return times;

        foreach (var task in Directory.EnumerateDirectories(Tasks))
        {
            try
            {
                // The first figure is the nanoseconds that the thread has run.
                var ns = long.Parse(File.ReadAllText(Path.Combine(task, "schedstat")).Split(' ')[0]);
                var name = File.ReadAllText(Path.Combine(task, "comm")).Trim();
                var part =
                    Path.GetFileName(task) == $"{Environment.ProcessId}" ? "main"
                    : name == "Paint" ? "paint"
                    : name.StartsWith("llvmpipe", StringComparison.Ordinal) ? "rasteriser"
                    : "other";
                times[Path.GetFileName(task)] = (part, ns / 1e6);
            }
            catch (IOException)
            {
                // The thread ended meanwhile.
            }
        }
        return times;
    }

    /// <summary>
    /// Prints what each part spent on each of a number of pieces of work since <paramref name="before"/>, counting the
    /// threads that ran all along, since one that ended has taken its time with it.
    /// </summary>
    public static void Note(string what, Dictionary<string, (string Part, double Ms)> before, int pieces)
    {
        var parts = Now()
            .Where(thread => before.ContainsKey(thread.Key))
            .GroupBy(thread => thread.Value.Part, thread => thread.Value.Ms - before[thread.Key].Ms)
            .Select(part => $"{part.Key} {part.Sum() / pieces:0.##}");
        Console.Error.WriteLine($"{what}: {string.Join(", ", parts)} ms");
    }
}
