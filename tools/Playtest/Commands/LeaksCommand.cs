using System.Text.Json;

namespace Vexlane.Playtest;

/// <summary>Plays one chapter over and over from the same save, and fails if memory or the scene keeps growing.</summary>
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

        List<(long Bytes, int Objects)> sizes = [];
        while (sizes.Count < line.GetValue(runs))
        {
            SureRun.Play(bot);
            File.WriteAllBytes(profile.GetFilePath(), save);
            profile.Load();
            RootUI.singleton.ShowMainMenu(MenuType.World);
            studio.Host.Seconds(1);
            sizes.Add((GC.GetTotalMemory(forceFullCollection: true), Scene.AllObjects().Count));
            Console.Error.WriteLine($"Run {sizes.Count}: {sizes[^1].Bytes >> 10} KB, {sizes[^1].Objects} objects");
        }

        var (baseline, last) = (sizes[BaselineRun - 1], sizes[^1]);
        var memoryGrowth = Math.Round((double)last.Bytes / baseline.Bytes, 3);
        var objectGrowth = Math.Round((double)last.Objects / baseline.Objects, 3);
        Console.WriteLine(
            JsonSerializer.Serialize(
                new
                {
                    runs = sizes.Count,
                    memoryGrowth,
                    objectGrowth,
                }
            )
        );
        if (Math.Max(memoryGrowth, objectGrowth) > LargestGrowth)
            throw new StartException("The game has grown by more than a tenth.");
    }
}
