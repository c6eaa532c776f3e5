/*
 * Plays a chapter repeatedly with a bot that is kept alive, and takes a measure after each run
 * once the game is back in its menu. The save file is put back and loaded again each time, so that
 * progress does not pass for growth. The measure after the baseline run is then compared with the
 * later ones by LeakCheck, whose verdict decides whether the command fails. Objects waiting in
 * pools are counted apart from live ones, by the name of the copy.
 */
using System.Text.Json;

namespace Vexlane.Playtest;

/// <summary>Plays one chapter over and over from the same save, and fails if memory or the scene keeps growing.</summary>
/// <remarks>What it counts as growth is told by <see cref="LeakCheck"/>.</remarks>
sealed class LeaksCommand : Command
{
    readonly Option<int> chapter = new("--chapter") { DefaultValueFactory = _ => 1 };
    readonly Option<long> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    readonly Option<int> runs = new("--runs") { DefaultValueFactory = _ => 50 };

    public LeaksCommand()
        : base(
            "leaks",
            $"Compares managed memory and scene objects after many runs with those after {LeakCheck.BaselineRun}"
        )
    {
        Add(chapter);
        Add(seed);
        Add(runs);
        SetAction(line => Launcher.ReportingFaults(() => Play(line)));
    }

    void Play(ParseResult line)
    {
        // The comparison needs at least one run after the baseline, and the baseline is read by
        // index further down.
        if (line.GetValue(runs) <= LeakCheck.BaselineRun)
            throw new StartException($"It takes more than {LeakCheck.BaselineRun} runs.");

        using var studio = new Studio(line.GetValue(seed), windowed: false);
        studio.BootToLobby();
        // Without frames in between, so that the runs are those of a game whose lobby shows no longer.
        var preloader = GameSetup.CreatePreloader();
        while (!preloader.IsDone)
            preloader.LoadNext();
        Saves.OpenChapter(line.GetValue(chapter));
        var profile = SaveManager.singleton;
        // Taken after the chapter was opened, so each restored save has it open.
        var save = File.ReadAllBytes(profile.GetFilePath());
        var bot = new Bot(studio.Host, line.GetValue(seed));

        List<Holding> sizes = [];
        while (sizes.Count < line.GetValue(runs))
        {
            SureRun.Play(bot);
            // The file must be written before Load, which replaces the run's progress with what
            // the file holds.
            File.WriteAllBytes(profile.GetFilePath(), save);
            profile.Load();
            // The menu is shown and given a second before measuring, so that every measure is
            // taken in the same place and not in the midst of a change of screen.
            RootUI.singleton.ShowMainMenu(MenuType.World);
            studio.Host.Seconds(1);
            sizes.Add(Measure());
            var size = sizes[^1];
            Console.Error.WriteLine(
                $"Run {sizes.Count}: {size.Bytes >> 10} KB, {size.Objects} objects, {size.Pooled} waiting in {size.PoolKinds} kinds of pooled copy"
            );
        }

        // The list counts from 0, so the measure after run n is at n - 1.
        var (baseline, last) = (sizes[LeakCheck.BaselineRun - 1], sizes[^1]);
        // A kind that the baseline lacks counts as 0 there, so kinds that first appeared later are
        // listed too. This only explains the result; the verdict comes from the growths.
        foreach (
            var (kind, objects) in last.ByKind.Where(kind => kind.Value > baseline.ByKind.GetValueOrDefault(kind.Key))
        )
            Console.Error.WriteLine(
                $"Waiting {kind}: {baseline.ByKind.GetValueOrDefault(kind)} objects after run {LeakCheck.BaselineRun}, {objects} after run {sizes.Count}"
            );
        var growths = LeakCheck.Growths(sizes);
        var report = new Dictionary<string, object> { ["runs"] = sizes.Count };
        foreach (var (name, growth) in growths)
            report[name] = growth;
        (report["objects"], report["pooled"]) = (last.Objects, last.Pooled);
        // Printed before the check, so that the figures are there even when the command fails.
        Console.WriteLine(JsonSerializer.Serialize(report));
        if (LeakCheck.Leaks(growths).Any())
            throw new StartException(
                $"The game has grown by more than {Math.Round((LeakCheck.LargestGrowth - 1) * 100)}%."
            );
    }

    static Holding Measure()
    {
        // A full collection comes first, so that garbage not yet collected does not count as
        // growth.
        var bytes = GC.GetTotalMemory(forceFullCollection: true);
        var waiting = Pool.Idle().Concat(UIPool.Instance.Parked).ToList();
        HashSet<SceneObject> pooled = [];
        Dictionary<string, int> byKind = [];
        foreach (var copy in waiting)
        {
            // The set takes each object once, so a kind is credited only with what its copy adds.
            // If the set grows from 40 to 45, the copy's kind gains 5, and an object already
            // reached through another copy adds nothing.
            var before = pooled.Count;
            AddTree(copy);
            byKind[copy.Name] = byKind.GetValueOrDefault(copy.Name) + pooled.Count - before;
        }
        // Pooled objects are left out of the scene's count, so that a fuller pool does not show up
        // as more live objects.
        return new(bytes, Scene.AllObjects().Count(live => !pooled.Contains(live)), pooled.Count, byKind);

        void AddTree(SceneObject at)
        {
            pooled.Add(at);
            foreach (var child in at.Transform.Children)
                AddTree(child.SceneObject);
        }
    }
}
