using System.Text.Json;

namespace Vexlane.Playtest;

/// <summary>Plays one chapter over and over from the same save, and fails if memory or the scene keeps growing.</summary>
/// <remarks>
/// A pool makes a copy only when all of its copies are in use, so the copies that wait in it after a run are the most
/// that were ever in use at once. That high-water mark is set by the content, but it creeps up whenever one run is busier
/// than all before it, so the waiting copies are counted apart from the scene. A pool of a new kind after each run would
/// be a leak of its own, so the kinds must not grow either.
/// </remarks>
sealed class LeaksCommand : Command
{
    /// <summary>By then the pools and caches should have filled.</summary>
    const int BaselineRun = 5;
    const double LargestGrowth = 1.1;

    readonly Option<int> chapter = new("--chapter") { DefaultValueFactory = _ => 1 };
    readonly Option<long> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    readonly Option<int> runs = new("--runs") { DefaultValueFactory = _ => 50 };

    public LeaksCommand()
        : base("leaks", $"Compares managed memory and scene objects after many runs with those after {BaselineRun}")
    {
        Add(chapter);
        Add(seed);
        Add(runs);
        SetAction(line => Launcher.ReportingFaults(() => Play(line)));
    }

    void Play(ParseResult line)
    {
        if (line.GetValue(runs) <= BaselineRun)
            throw new StartException($"It takes more than {BaselineRun} runs.");

        using var studio = new Studio(line.GetValue(seed), windowed: false);
        studio.BootToLobby();
        Saves.OpenChapter(line.GetValue(chapter));
        var profile = SaveManager.singleton;
        var save = File.ReadAllBytes(profile.GetFilePath());
        var bot = new Bot(studio.Host, line.GetValue(seed));

        List<Size> sizes = [];
        while (sizes.Count < line.GetValue(runs))
        {
            SureRun.Play(bot);
            File.WriteAllBytes(profile.GetFilePath(), save);
            profile.Load();
            RootUI.singleton.ShowMainMenu(MenuType.World);
            studio.Host.Seconds(1);
            sizes.Add(Measure());
            var size = sizes[^1];
            Console.Error.WriteLine(
                $"Run {sizes.Count}: {size.Bytes >> 10} KB, {size.Objects} objects, {size.Pooled} waiting in {size.PoolKinds} kinds of pooled copy"
            );
        }

        var (baseline, last) = (sizes[BaselineRun - 1], sizes[^1]);
        var memoryGrowth = Growth(baseline.Bytes, last.Bytes);
        var objectGrowth = Growth(baseline.Objects, last.Objects);
        var poolKindGrowth = Growth(baseline.PoolKinds, last.PoolKinds);
        Console.WriteLine(
            JsonSerializer.Serialize(
                new
                {
                    runs = sizes.Count,
                    memoryGrowth,
                    objectGrowth,
                    poolKindGrowth,
                    pooledGrowth = Growth(baseline.Pooled, last.Pooled),
                    allObjectsGrowth = Growth(baseline.Objects + baseline.Pooled, last.Objects + last.Pooled),
                    objects = last.Objects,
                    pooled = last.Pooled,
                }
            )
        );
        if (new[] { memoryGrowth, objectGrowth, poolKindGrowth }.Max() > LargestGrowth)
            throw new StartException("The game has grown by more than a tenth.");
    }

    static double Growth(long baseline, long last) => Math.Round((double)last / baseline, 3);

    static Size Measure()
    {
        var bytes = GC.GetTotalMemory(forceFullCollection: true);
        var waiting = Pool.Idle().Concat(UIPool.Instance.Parked).ToList();
        HashSet<SceneObject> pooled = [];
        foreach (var copy in waiting)
            AddTree(copy);
        return new(
            bytes,
            Scene.AllObjects().Count(live => !pooled.Contains(live)),
            pooled.Count,
            waiting.DistinctBy(copy => copy.Name).Count()
        );

        void AddTree(SceneObject at)
        {
            pooled.Add(at);
            foreach (var child in at.Transform.Children)
                AddTree(child.SceneObject);
        }
    }

    /// <param name="Objects">In the scene, but for the pooled copies that wait for use.</param>
    readonly record struct Size(long Bytes, int Objects, int Pooled, int PoolKinds);
}
