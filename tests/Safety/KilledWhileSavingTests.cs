using System.Diagnostics;
using Vexlane.Desktop;
using Xunit.Abstractions;

namespace Vexlane.Tests;

public sealed class KilledWhileSavingTests(ITestOutputHelper output)
{
    const int Weapon = 210101;
    const int LeastParts = 10;

    [Fact]
    public void TheNextStartLoadsTheOldProfileOrTheNew()
    {
        using var data = new TempFolder();
        var random = new Random(1);
        var (saved, kills, drafts) = (0, Effort.Of(3, 200), 0);
        for (var start = 0; start <= kills; start++)
        {
            using var game = Process.Start(
                new ProcessStartInfo(
                    "dotnet",
                    [typeof(World).Assembly.Location, nameof(KilledWhileSavingTests), data.Path]
                )
                {
                    RedirectStandardOutput = true,
                }
            )!;
            string? loaded;
            var last = "";
            try
            {
                loaded = game.StandardOutput.ReadLine();
                last = game.StandardOutput.ReadLine();
                Thread.Sleep(random.Next(80));
            }
            finally
            {
                game.Kill();
                game.WaitForExit();
            }

            if (start > 0)
                Assert.Contains(loaded, (string[])[Describe(saved), Describe(saved + 1)]);
            saved = int.Parse($"{last}\n{game.StandardOutput.ReadToEnd()}".Trim().Split('\n')[^1]);
            drafts += start < kills && File.Exists(Path.Combine(data.Path, "save0.tmp")) ? 1 : 0;
        }

        Assert.Empty(Directory.GetFiles(data.Path, "*.unreadable-*"));
        output.WriteLine($"{drafts} of {kills} kills left a draft behind.");
        Assert.True(drafts >= kills / 20, $"Only {drafts} kills fell into a write.");
    }

    /// <summary>Prints the profile that it loaded, and then the number of each save once that has succeeded.</summary>
    internal static void SaveForEver(string folder)
    {
        var host = new HeadlessHost(GameSetup.Create(folder, seed: 1));
        LocalServices.Attach();
        Scene.Load(GameSetup.MainScene);
        host.Frames();

        var profile = SaveManager.singleton;
        var parts = profile.EquipItemStoreData.itemDataList;
        Console.WriteLine((profile.Bolt, profile.Ruvi, parts.Count));
        while (true)
        {
            profile.Ruvi = 2 * ++profile.Bolt;
            while (parts.Count < PartsAt(profile.Bolt))
                parts.Add(Gear.Part(Weapon));
            parts.RemoveRange(PartsAt(profile.Bolt), parts.Count - PartsAt(profile.Bolt));
            Assert.True(profile.Save());
            Console.WriteLine(profile.Bolt);
        }
    }

    static int PartsAt(int save) => LeastParts + save % 7;

    static string Describe(int save) => (save, 2 * save, PartsAt(save)).ToString();
}
