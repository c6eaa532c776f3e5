/*
 * Tests the cloud copy of a profile, which bundles the player, cash and option files into one JSON
 * snapshot. Upload and Download run the social service's coroutines to their end and return
 * whether they succeeded. State joins the live records with the files on disk, so comparing it
 * before and after shows whether a failed request touched either. A download is all or nothing:
 * one bad part must keep the good ones from being applied as well.
 */
using System.Text;
using Vexlane.Desktop;

namespace Vexlane.Tests;

public sealed class CloudSnapshotTests
{
    /// <summary>
    /// The order matters: it matches the snapshot's keys player, cash and option, and the first
    /// test joins the values in this order.
    /// </summary>
    static readonly string[] files = ["save0", "csr", "option"];

    static string SnapshotFile => LocalGames.FileOf("save0");

    [Fact]
    public void TheProfileComesBackAfterItsFilesAreDeleted()
    {
        using var data = new TempFolder();
        var saved = World.Get(
            static world =>
            {
                var profile = SmallShop.Start(world);
                Assert.True(world.SignIn());
                Assert.True(world.Buy(SmallShop.Package));
                CashShopRecord.singleton.SetPackPurchaseRecord(7, true);
                CountrySetting.languageCode = (int)GameLanguage.Korean;

                Assert.True(Upload(world));

                // The snapshot holds the text of the files as they are on disk, so the whole
                // expected JSON can be built from them.
                var values = string.Join("\",\"", files.Select(FileStorage.ReadText));
                Assert.Equal(
                    $$"""{"keys":["player","cash","option"],"values":["{{values}}"]}""",
                    Encoding.UTF8.GetString(File.ReadAllBytes(SnapshotFile))
                );
                return State();
            },
            new(data.Path)
        );
        // Only the local files go. The snapshot stays, and the second world finds it through the
        // same data folder.
        foreach (var file in files)
            File.Delete(Path.Combine(data.Path, file));

        World.Run(
            saved,
            static (world, saved) =>
            {
                var profile = SmallShop.Start(world);
                // Shows that the new profile starts without the bought item, so the one found
                // later can only come from the download.
                Assert.Empty(profile.GetEquipItemsInStorage());
                world.SignIn();

                Assert.True(Download(world));

                Assert.Equal(saved, State());
                Assert.Single(profile.GetEquipItemsInStorage());
            },
            new(data.Path)
        );
    }

    [Fact]
    public void ADamagedSnapshotChangesNothing() =>
        World.Run(static world =>
        {
            var profile = SmallShop.Start(world);
            world.SignIn();
            Upload(world);
            var good = File.ReadAllText(SnapshotFile);
            // Read before the amount changes below, so both texts still occur in the uploaded
            // snapshot and can be replaced there.
            var (player, cash) = (FileStorage.ReadText("save0"), FileStorage.ReadText("csr"));
            // Makes the live profile differ from the snapshot; otherwise a download applied by
            // mistake would go unnoticed.
            profile.Bolt = 1234;
            profile.Save();
            var before = State();
            string Enciphered(string json) => FileUtils.Encrypt(json, Settings.Get("savePassphrase"));

            // The damage ranges from text that is no snapshot at all to single parts that are
            // renamed, doubled, cut short or null. The encrypted case deciphers well but holds a
            // time that cannot be parsed. In many of them the player part is intact and must still
            // not be applied.
            string[] damaged =
            [
                "",
                "{}",
                "null",
                good[..^20],
                good.Replace("\"option\"", "\"optiom\""),
                good.Replace("\"cash\"", "\"player\""),
                good.Replace(cash, cash[..^24]),
                good.Replace($"\"{cash}\"", "null"),
                good.Replace(FileStorage.ReadText("option"), "not base 64"),
                good.Replace(
                    cash,
                    Enciphered("""{"boxFreeOpenTimeRecordKeys":[1],"boxFreeOpenTimeRecordValues":["soon"]}""")
                ),
                $$"""{"keys":["player","cash"],"values":["{{player}}"]}""",
            ];
            foreach (var snapshot in damaged)
            {
                File.WriteAllText(SnapshotFile, snapshot);
                Assert.False(Download(world), snapshot);
                Assert.Equal(before, State());
            }

            // A random byte may leave the snapshot readable, so either outcome is allowed. Success
            // sets a new state to compare with; failure must leave the last one unchanged.
            for (var i = 0; i < 500; i++)
            {
                var bytes = Encoding.UTF8.GetBytes(good);
                bytes[Rng.Range(0, bytes.Length)] = (byte)Rng.Range(0, 128);
                File.WriteAllBytes(SnapshotFile, bytes);
                if (Download(world))
                    before = State();
                else
                    Assert.Equal(before, State());
            }

            // A missing part is no damage: a snapshot with the player alone is accepted. That text
            // was saved before the amount became 1234, so it brings back 0.
            File.WriteAllText(SnapshotFile, $$"""{"keys":["player"],"values":["{{player}}"]}""");
            Assert.True(Download(world));
            Assert.Equal(0, profile.Bolt);
        });

    [Fact]
    public void EachFailedRequestIsReportedAndTouchesNothing() =>
        World.Run(static world =>
        {
            var profile = SmallShop.Start(world);
            var games = world.Services.Games;
            games.Failing = LocalGames.Request.SignIn;
            Assert.False(world.SignIn());
            Assert.False(OptionRecord.singleton.SignIn);

            games.Failing = LocalGames.Request.Open;
            Assert.True(world.SignIn());
            Assert.True(OptionRecord.singleton.SignIn);
            Assert.False(Upload(world));
            games.Failing = LocalGames.Request.None;
            // Requests work again, but the failed upload left nothing in the cloud to load.
            Assert.False(Download(world));
            Assert.True(Upload(world));

            // Left unsaved on purpose, so that State also shows whether a failed download
            // overwrites values held only in memory.
            profile.Bolt = 7;
            var (before, snapshot) = (State(), File.ReadAllText(SnapshotFile));
            games.Failing = LocalGames.Request.Read;
            Assert.False(Download(world));
            games.Failing = LocalGames.Request.None;
            // Only writes of csr fail, so save0 could still be written. State must nevertheless be
            // the same afterwards, in memory and on disk.
            SafeFile.DraftWritten = path =>
            {
                if (path.EndsWith("csr"))
                    throw new IOException("No space left");
            };
            Assert.False(Download(world));
            Assert.Equal(before, State());
            Assert.False(Upload(world));
            world.ExpectError("No space left");

            SafeFile.DraftWritten = null;
            SocialService.singleton.SignOut();
            Assert.False(OptionRecord.singleton.SignIn);
            Assert.False(Upload(world));
            Assert.False(Download(world));
            // Compared with the text read before the failures: neither the failed upload nor the
            // one after signing out has altered the cloud copy.
            Assert.Equal(snapshot, File.ReadAllText(SnapshotFile));
        });

    static bool Upload(World world) => world.Await<bool>(SocialService.singleton.CoSaveToCloudCurrentData);

    static bool Download(World world) => world.Await<bool>(SocialService.singleton.CoLoadFromCloudAndApply);

    /// <summary>
    /// Holds each record twice, as live data and as file text, so a change to just one of the two
    /// is noticed.
    /// </summary>
    static string State() =>
        string.Join(
            '\n',
            [
                SaveManager.singleton.Snapshot(),
                Json.Write(CashShopRecord.singleton.GetAsDataObject()),
                Json.Write(OptionRecord.singleton.GetAsDataObject()),
                .. files.Select(FileStorage.ReadText),
            ]
        );
}
