/*
 * Checks, by killing a second process again and again, that saved files come out old or new but
 * not mixed. Each test starts the test assembly as a program on one temporary folder, reads what
 * that start loaded and the first number it wrote, sleeps for a random while and kills it. The
 * child methods SaveForEver and WriteSetsForEver loop until that kill and report over standard
 * output, so the order of their lines is a protocol between the two sides. The last number read is
 * carried over as the least that the next start must find.
 */
using System.Diagnostics;
using System.Text;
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
        // Runs kills + 1 times, because the last start is there to check what the last kill left
        // behind. Its own kill is left out of the draft count.
        for (var start = 0; start <= kills; start++)
        {
            // A process of its own can be ended at an arbitrary moment without running its
            // cleanup, which a task inside the test could not.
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
                // Waiting for the first save's number leaves something to parse below, however
                // early the kill comes.
                last = game.StandardOutput.ReadLine();
                Thread.Sleep(random.Next(80));
            }
            finally
            {
                game.Kill();
                // The process must be gone before the folder is inspected and the rest of its
                // output is drained.
                game.WaitForExit();
            }

            // The first start finds no save of this loop, so there is nothing to compare. Later
            // the kill may have landed between a finished save and its printed line, so after 8
            // both (8, 16, 11) and (9, 18, 12) are right.
            if (start > 0)
                Assert.Contains(loaded, (string[])[Describe(saved), Describe(saved + 1)]);
            // The pipe still holds lines printed before the kill, and the last one counts: with
            // "5" read above and "6" and "7" left over, saved becomes 7.
            saved = int.Parse($"{last}\n{game.StandardOutput.ReadToEnd()}".Trim().Split('\n')[^1]);
            drafts += start < kills && File.Exists(Path.Combine(data.Path, "save0.tmp")) ? 1 : 0;
        }

        Assert.Empty(Directory.GetFiles(data.Path, "*.unreadable-*"));
        output.WriteLine($"{drafts} of {kills} kills left a draft behind.");
        // Shows that enough kills hit the moment under test. 200 kills need 10 drafts, while 3
        // kills need none, as 3 / 20 is 0.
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
        // Has to print the same text that Describe makes, since the test compares the two as
        // strings.
        Console.WriteLine((profile.Bolt, profile.Ruvi, parts.Count));
        while (true)
        {
            // Bolts, rubies and part count all follow from one number, so values taken from two
            // neighbouring saves do not fit together.
            profile.Ruvi = 2 * ++profile.Bolt;
            // The list grows by one part per save and drops back at multiples of seven, from 16
            // parts at save 6 to 10 at save 7, so the data also shrinks at times.
            while (parts.Count < PartsAt(profile.Bolt))
                parts.Add(Gear.Part(Weapon));
            parts.RemoveRange(PartsAt(profile.Bolt), parts.Count - PartsAt(profile.Bolt));
            Assert.True(profile.Save());
            Console.WriteLine(profile.Bolt);
        }
    }

    [Fact]
    public void ACloudLoadOrUploadLeavesItsFilesOldOrNewAsAWhole()
    {
        using var data = new TempFolder();
        var random = new Random(2);
        var (saved, kills) = (0, Effort.Of(3, 200));
        for (var start = 0; start <= kills; start++)
        {
            using var game = Process.Start(
                new ProcessStartInfo(
                    "dotnet",
                    [typeof(World).Assembly.Location, nameof(KilledWhileSavingTests), data.Path, "sets"]
                )
                {
                    RedirectStandardOutput = true,
                }
            )!;
            string? loaded;
            string? written = "";
            try
            {
                loaded = game.StandardOutput.ReadLine();
                written = game.StandardOutput.ReadLine();
                Thread.Sleep(random.Next(400));
            }
            finally
            {
                game.Kill();
                game.WaitForExit();
            }

            // The three files of the data folder, and the snapshot and its note, each show one generation (-1 is a
            // mix), which the cloud's leads by at most one. A kill can land after a generation but before its line.
            var (local, cloud) = loaded!.Split(' ') is [var first, var second]
                ? (int.Parse(first), int.Parse(second))
                : (-1, -1);
            // A mix on either side fails: a local -1 is below saved, which starts at 0, and a
            // cloud -1 lies behind a local of 0 or more.
            Assert.True(
                local >= saved && cloud - local is 0 or 1,
                $"After generation {saved} the start found {local} in the data folder and {cloud} in the cloud."
            );
            var lines = $"{written}\n{game.StandardOutput.ReadToEnd()}".Trim().Split('\n');
            // Falls back on local when no generation was printed, so the bound does not sink from
            // one start to the next.
            saved = Math.Max(local, lines is [.., var last] && last.Length > 0 ? int.Parse(last) : 0);
        }

        Assert.Empty(Directory.GetFiles(data.Path, "*.unreadable-*", SearchOption.AllDirectories));
        // Each of the kills + 1 starts is awaited until it prints a generation, so steady progress
        // across the starts ends above kills.
        Assert.True(saved > kills, $"Only {saved} generations were written.");
    }

    /// <summary>
    /// Prints the generations of the data folder's files and of the cloud's as it found them, and then the number of
    /// each generation once the cloud has it, the game has loaded it and uploaded it again. Generation N has N bolts,
    /// music for even N and the first pack bought for odd N, and is noted as uploaded N minutes after the start.
    /// </summary>
    internal static void WriteSetsForEver(string folder)
    {
        var clock = new VirtualClock();
        // Upload notes are decoded as minutes since this moment, so a new clock has to begin at
        // the same time in each process.
        var start = clock.UtcNow;
        var host = new HeadlessHost(GameSetup.Create(folder, seed: 1) with { Clock = clock });
        LocalServices.Attach();
        // The pause slows the writing down, which gives a kill more chance to land between the
        // files of one set.
        SafeFile.Replaced = _ => Thread.Sleep(2);
        Scene.Load(GameSetup.MainScene);
        host.Frames();

        var (profile, cash, social) = (SaveManager.singleton, CashShopRecord.singleton, SocialService.singleton);
        var generation = profile.Bolt;
        // Generation 4 needs music on and the pack not bought, generation 5 the reverse.
        // Neighbours differ in all three records, so a mix of the two shows.
        var isWhole =
            (generation % 2 == 0) == BGMPlayer.MODE_IsPlayable
            && (generation % 2 == 1) == cash.GetPackPurchaseRecord(1);
        Console.WriteLine($"{(isWhole ? generation : -1)} {UploadedGeneration()}");
        // The game's own sign-in saves the option file with whatever is in memory, so it must be over before the
        // loop changes the memory ahead of the files.
        host.Until(() => GameSceneManager.curState == (int)GameSceneManager.State.Title);
        social.Init();
        if (!SocialService.IsSignedIn)
            Assert.True(Await<bool>(social.CoSignIn));
        while (true)
        {
            generation++;
            (profile.Bolt, BGMPlayer.MODE_IsPlayable) = (generation, generation % 2 == 0);
            cash.SetPackPurchaseRecord(1, generation % 2 == 1);
            // Takes the new generation from memory while the files still hold the one before,
            // which is why the cloud may lead by one until the load below is done.
            var snapshot = social.ObjectToBinary(
                new()
                {
                    ["player"] = Enciphered(profile.GetAsDataObject()),
                    ["cash"] = Enciphered(cash.GetAsDataObject()),
                    ["option"] = Enciphered(OptionRecord.singleton.GetAsDataObject()),
                }
            );
            // Must be set before the note is composed, since the note's time tells
            // UploadedGeneration which snapshot it belongs to.
            clock.UtcNow = start + TimeSpan.FromMinutes(generation);
            var file = LocalGames.FileOf("save0");
            var note = Encoding.UTF8.GetBytes($"Saved game at {Clock.LocalNow}\nPlayed for {TimeSpan.Zero}\n");
            SafeFile.Write((Path.ChangeExtension(file, ".txt"), note), (file, snapshot));
            Assert.True(Await<bool>(social.CoLoadFromCloudAndApply));
            Assert.True(Await<bool>(social.CoSaveToCloudCurrentData));
            Console.WriteLine(generation);
        }

        // Runs a callback coroutine by stepping the host until it is done. It insists on exactly
        // one answer, so an operation that ends silently or answers twice fails.
        T Await<T>(Func<Action<T>, IEnumerator> operation)
        {
            List<T> answers = [];
            var routine = new SceneObject().AddComponent<RoutineHost>().StartRoutine(operation(answers.Add));
            host.Until(() => routine.IsDone);
            return Assert.Single(answers);
        }

        int UploadedGeneration()
        {
            var file = LocalGames.FileOf("save0");
            if (!File.Exists(file))
                return 0;
            var texts = Json.Read<SocialService.KeysAndValues>(File.ReadAllText(file));
            // Relies on the player's text being the first value, so "player" has to stay the first
            // key of a snapshot.
            var player = Json.Read<SaveData>(FileUtils.Decrypt(texts.values[0], Settings.Get("savePassphrase")));
            var noted = DateTime.Parse(
                File.ReadAllLines(Path.ChangeExtension(file, ".txt"))[0]["Saved game at ".Length..]
            );
            // Rounding absorbs the fraction of a second that the note's text drops, and a clock
            // that ran on by less than half a minute: 2.99 minutes still means generation 3.
            return player.bolt == (int)Math.Round((noted - start).TotalMinutes) ? player.bolt : -1;
        }

        static string Enciphered<T>(T record)
            where T : class => FileUtils.Encrypt(Json.Write(record), Settings.Get("savePassphrase"));
    }

    static int PartsAt(int save) => LeastParts + save % 7;

    static string Describe(int save) => (save, 2 * save, PartsAt(save)).ToString();
}
