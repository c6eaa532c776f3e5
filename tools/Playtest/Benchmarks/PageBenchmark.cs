using System.Diagnostics;
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Vexlane.Playtest;

/// <summary>
/// Times, in a window, the frames that open the run's menu and every page that it lists, the making and strengthen
/// pages, and switch the tabs of the equipment, item, inventory and crafting pages, with full stores.
/// </summary>
sealed class PageBenchmark : IBenchmark
{
    const int Rounds = 5;
    const int Materials = 999;
    const int MakerNpc = 1006;
    const int TunerNpc = 1007;

    TimeSpan lastFrame;
    int frameCount;

    // Names the code that each frame's compiling was for.
    readonly CompiledMethods compiled = new();
    readonly int mainThread = CompiledMethods.ThreadId();

    static UIObjectCommander Screens => UIObjectCommander.singleton;

    /// <summary>The key of the figure; the bench takes the console's menus into it too.</summary>
    public const string Key = "pageMs";

    public (string, double)[] Measure()
    {
        using var studio = new Studio(smoothEdges: null);
        studio.BootToLobby();
        Fill(SaveManager.singleton);
        studio.Window.Show(1);
        studio.PaintFromLobby();
        studio.Host.FrameTimed += time =>
        {
            lastFrame = time;
            frameCount++;
        };
        GameStageManager.gameMode = GameStageManager.GameMode.Story;
        GameStageManager.ChapterIndex = 1;

        // The console build's title menu stays open over a run that does not start from it.
        if (GameSceneManager.isSwitch)
            StartTheStory(studio.Host);
        else
            GameSceneManager.WaitAndGoToGameScene();
        studio.Host.Until(() => GameStageManager.curState == (int)GameStageManager.State.Play);
        Time.Scale = 0;

        // The bench's own code is compiled apart, so that only the game's counts in a frame.
        foreach (var (_, action) in Actions())
            RuntimeHelpers.PrepareDelegate(action);

        // The first round finds the code cold, as a player's first visit does; it counts too.
        List<double> frames = [];
        Dictionary<string, (double Clock, double Thread, double Compiling)> worst = [];
        Dictionary<string, (double Compiling, DateTime From, DateTime To)> mostCompiling = [];
        Dictionary<string, string> worstWork = [];
        var work = new FrameWork(studio.Window);
        using var process = Process.GetCurrentProcess();
        var processorBefore = process.TotalProcessorTime;
        var framesBefore = frameCount;
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var (name, action) in Actions())
            {
                var from = DateTime.UtcNow;
                work.Begin();
                var (ms, threadMs, compilingMs) = TimeOfFrameWith(action, studio.Host);
                var itsWork = work.OfLastFrame();
                if (compilingMs > mostCompiling.GetValueOrDefault(name).Compiling)
                    mostCompiling[name] = (compilingMs, from, DateTime.UtcNow);
                if (action != Idle)
                    frames.Add(ms);
                var (worstMs, worstThreadMs, worstCompilingMs) = worst.GetValueOrDefault(name);
                worst[name] = (
                    Math.Max(worstMs, ms),
                    Math.Max(worstThreadMs, threadMs),
                    Math.Max(worstCompilingMs, compilingMs)
                );

                // The painter hands the frame to the driver while the next one is made, which tells its work.
                studio.Host.Frames();
                if (ms >= worstMs)
                    worstWork[name] = $"{ms:0.#} ms: {itsWork}; then painting it {work.OfPainting()}";
                studio.Host.Frames();
            }
        }
        process.Refresh();

        // The rasteriser's threads among them, which the main thread's figures leave out.
        Timing.Note(
            "Processor time of a frame of the pages",
            (process.TotalProcessorTime - processorBefore).TotalMilliseconds / (frameCount - framesBefore)
        );
        Timing.Note("Median of the frames that open a page or switch a tab", Timing.Percentile(frames, 50));
        foreach (var (name, (ms, threadMs, compilingMs)) in worst)
            Timing.Note($"Longest frame of {name}", ms, threadMs, compilingMs);
        foreach (var (name, itsWork) in worstWork)
            Console.Error.WriteLine($"Longest frame of {name} went to {itsWork}");

        // The runtime reports what it compiled a little after; by now it has reported the last frame's.
        Thread.Sleep(TimeSpan.FromSeconds(0.5));
        foreach (var (name, (compilingMs, from, to)) in mostCompiling)
        {
            if (compiled.Between(from, to, mainThread).ToList() is [_, ..] methods)
                Console.Error.WriteLine(
                    $"Compiled in the frame of {name} that compiled most, {compilingMs:0.###} ms: {string.Join(", ", methods)}"
                );
        }
        compiled.Dispose();
        return [(Key, frames.Max())];
    }

    /// <summary>
    /// The time of the frame that the action begins, the main thread's processor time in it, and how much of that went
    /// to compiling code. A player's click is handled inside a frame, so what the action does at once is part of that
    /// frame, as is all that the frame does after it.
    /// </summary>
    (double Clock, double Thread, double Compiling) TimeOfFrameWith(Action action, HeadlessHost host)
    {
        var start = Stopwatch.GetTimestamp();
        var processor = CpuClock.ThreadMs;
        var compiling = JitInfo.GetCompilationTime(currentThread: true);
        action();
        var acting = Stopwatch.GetElapsedTime(start);
        host.Frames();
        return (
            (acting + lastFrame).TotalMilliseconds,
            CpuClock.ThreadMs - processor,
            (JitInfo.GetCompilationTime(currentThread: true) - compiling).TotalMilliseconds
        );
    }

    /// <summary>Chooses the title menu's first entry by the pad, as a player of the console build starts a run.</summary>
    static void StartTheStory(HeadlessHost host)
    {
        Pad.Report(PadButton.South, true);
        host.Frames(3);
        Pad.Report(PadButton.South, false);
        host.Frames(3);
    }

    static void Fill(SaveManager profile)
    {
        var parts = TableManager._DATA_ITEM_PART.m_Data.Keys.Where(index => index >= 200000).ToList();
        for (var i = 0; !profile.EquipItemStoreData.isFull; i++)
            profile.EquipItemStoreData.AddItem((EquipItemData)ItemDataManager.Make(parts[i % parts.Count])!);
        var kinds = TableManager._DATA_ITEM.m_Data.Values.Where(row => row.m_ItemKind == ItemKind.Material).ToList();
        foreach (var material in kinds)
            profile.MaterialItemStoreData.AddItem(material.m_UniqueIndex, Materials);
    }

    // Frames that change nothing, to compare with; they do not count.
    static readonly Action Idle = () => { };

    static IEnumerable<(string, Action)> Actions()
    {
        var menu = Screens.pausePage;
        yield return ("a still frame in battle", Idle);
        yield return ("open the run's menu", menu.Open);
        foreach (var entry in menu.GetComponentsInChildren<PauseMenuEntryForUI>())
        {
            yield return ($"open {entry.page!.Name}", entry.OpenPage);
            yield return ($"close {entry.page.Name}", entry.page.Close);
        }
        yield return ("close the run's menu", menu.Close);
        var equipment = Screens.equipmentPage;
        yield return ("open equipment", equipment.Open);
        yield return ("a still frame of the page", Idle);
        yield return ("weapons", equipment.Inventory_Weapon);
        yield return ("parts", equipment.Inventory_Parts);
        yield return ("modules", equipment.Inventory_Module);
        yield return ("all", equipment.Inventory_All);
        yield return ("close equipment", equipment.Close);
        var items = Screens.itemPage;
        yield return ("open items", items.Open);
        yield return ("tab", items.ChangeScrollGridList);
        yield return ("close items", items.Close);
        var inventory = Screens.inventoryPage;
        yield return ("open inventory", inventory.Open);
        yield return ("materials", inventory.Inventory_MaterialButton);
        yield return ("others", inventory.Inventory_EtcButton);
        yield return ("parts", inventory.Inventory_EquipmentButton);
        yield return ("close inventory", inventory.Close);
        var craft = Screens.craftPage;
        yield return ("open crafting", craft.Open);
        yield return ("craft parts", craft.PartsButton);
        yield return ("craft modules", craft.ModuleButton);
        yield return ("craft materials", craft.MaterialButton);
        yield return ("craft weapons", craft.WeaponButton);
        yield return ("close crafting", craft.Close);
        // The player meets the NPC before the click: its row is at hand.
        var making = Screens.makingPage;
        var maker = TableManager._DATA_CHARACTER_NPC.GetRow(MakerNpc)!;
        yield return ("open making", () => making.OpenWithValue(maker));
        yield return ("close making", making.Close);
        var strengthen = Screens.strengthenPage;
        var tuner = TableManager._DATA_CHARACTER_NPC.GetRow(TunerNpc)!;
        yield return ("open strengthen", () => strengthen.Open(tuner));
        yield return ("close strengthen", strengthen.Close);
    }
}
