namespace Vexlane.Playtest;

/// <summary>
/// How long the process's threads ran and how long they stood ready without a processor, by part, frame by frame, and
/// how busy the machine's processors were meanwhile, to tell a frame that waited for its rasteriser from one that
/// waited for the machine. Empty where the system does not tell.
/// </summary>
sealed class ThreadWaits
{
    const string Tasks = "/proc/self/task";
    readonly Dictionary<string, (string Part, long Run, long Wait)> last = [];
    long lastBusy;
    long lastAll;

    /// <summary>What changed since the last call.</summary>
    public string Note()
    {
        var parts = new SortedDictionary<string, (double Run, double Wait, double MostWait)>();
        if (!Directory.Exists(Tasks))
            return "";

        foreach (var task in Directory.EnumerateDirectories(Tasks))
        {
            var id = Path.GetFileName(task);
            try
            {
                var figures = File.ReadAllText(Path.Combine(task, "schedstat")).Split(' ');
                var (run, wait) = (long.Parse(figures[0]), long.Parse(figures[1]));
                if (!last.TryGetValue(id, out var was))
                {
                    var name = File.ReadAllText(Path.Combine(task, "comm")).Trim();
                    var part =
                        id == $"{Environment.ProcessId}" ? "main"
                        : name == "Paint" ? "paint"
                        : name.StartsWith("llvmpipe", StringComparison.Ordinal) ? "rasteriser"
                        : "other";
                    was = (part, run, wait);
                }
                last[id] = (was.Part, run, wait);
                var (sumRun, sumWait, most) = parts.GetValueOrDefault(was.Part);
                var waited = (wait - was.Wait) / 1e6;
                parts[was.Part] = (sumRun + (run - was.Run) / 1e6, sumWait + waited, Math.Max(most, waited));
            }
            catch (IOException)
            {
                // The thread ended meanwhile.
            }
        }

        var (busy, all) = MachineTicks();
        var cores = all > lastAll ? (double)(busy - lastBusy) / (all - lastAll) * Environment.ProcessorCount : 0;
        (lastBusy, lastAll) = (busy, all);
        return string.Join(
                ", ",
                parts.Select(part =>
                    $"{part.Key} ran {part.Value.Run:0.#} ms, stood ready {part.Value.Wait:0.#} ms "
                    + $"(one thread {part.Value.MostWait:0.#} ms)"
                )
            ) + $"; the machine's processors {cores:0.#} busy";
    }

    static (long Busy, long All) MachineTicks()
    {
        var line = File.ReadLines("/proc/stat").First().Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var ticks = line.Skip(1).Select(long.Parse).ToArray();
        var idle = ticks[3] + ticks[4];
        return (ticks.Sum() - idle, ticks.Sum());
    }
}
