using System.Text.Json;

namespace Vexlane.Playtest;

/// <summary>Plays one chapter over and over from the same save, and fails if memory or the scene keeps growing.</summary>
/// <remarks>
/// A pool makes a copy only when all of its copies are in use, so the copies that wait in it after a run are the most
/// that were ever in use at once. That high-water mark is set by the content, and it creeps up whenever one run is
/// busier than all before it, unless the lobby has filled the pool ahead of need. So the whole scene, waiting copies
/// included, must stay steady too, and so must the waiting copies and their kinds: one more kind after each run would
/// be a leak. The kinds whose waiting copies grew are named, to tell a leak from a busy run.
/// </remarks>
sealed class LeaksCommand : Command
{
    /// <summary>By then the pools and caches should have filled.</summary>
    const int BaselineRun = 5;
    const double LargestGrowth = 1.05;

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
        // Without frames in between, so that the runs are those of a game whose lobby shows no longer.
        var preloader = GameSetup.CreatePreloader();
        while (!preloader.IsDone)
            preloader.LoadNext();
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
        var pooledGrowth = Growth(baseline.Pooled, last.Pooled);
        var allObjectsGrowth = Growth(baseline.Objects + baseline.Pooled, last.Objects + last.Pooled);
        foreach (
            var (kind, objects) in last.ByKind.Where(kind => kind.Value > baseline.ByKind.GetValueOrDefault(kind.Key))
        )
            Console.Error.WriteLine(
                $"Waiting {kind}: {baseline.ByKind.GetValueOrDefault(kind)} objects after run {BaselineRun}, {objects} after run {sizes.Count}"
            );
        Console.WriteLine(
            JsonSerializer.Serialize(
                new
                {
                    runs = sizes.Count,
                    memoryGrowth,
                    objectGrowth,
                    poolKindGrowth,
                    pooledGrowth,
                    allObjectsGrowth,
                    objects = last.Objects,
                    pooled = last.Pooled,
                }
            )
        );
        if (new[] { memoryGrowth, objectGrowth, poolKindGrowth, pooledGrowth, allObjectsGrowth }.Max() > LargestGrowth)
            throw new StartException($"The game has grown by more than {Math.Round((LargestGrowth - 1) * 100)}%.");
    }

    static double Growth(long baseline, long last) => Math.Round((double)last / baseline, 3);

    static Size Measure()
    {
        var bytes = GC.GetTotalMemory(forceFullCollection: true);
        var waiting = Pool.Idle().Concat(UIPool.Instance.Parked).ToList();
        HashSet<SceneObject> pooled = [];
        Dictionary<string, int> byKind = [];
        foreach (var copy in waiting)
        {
            var before = pooled.Count;
            AddTree(copy);
            byKind[copy.Name] = byKind.GetValueOrDefault(copy.Name) + pooled.Count - before;
        }
        return new(bytes, Scene.AllObjects().Count(live => !pooled.Contains(live)), pooled.Count, byKind);

        void AddTree(SceneObject at)
        {
            pooled.Add(at);
            foreach (var child in at.Transform.Children)
                AddTree(child.SceneObject);
        }
    }

    /// <param name="Objects">In the scene, but for the pooled copies that wait for use.</param>
    /// <param name="ByKind">The waiting objects under each name of a pooled copy.</param>
    readonly record struct Size(long Bytes, int Objects, int Pooled, Dictionary<string, int> ByKind)
    {
        public int PoolKinds => ByKind.Count;
    }
}
