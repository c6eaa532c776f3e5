/*
 * Follows a profile or option record to disk and back: JSON snapshot, encrypted text, file, and
 * the load that restores it. Tests run inside a World, often fill a profile through Play, and then
 * restart the manager or put a changed text at SavePath before loading. Failed writes are provoked
 * through SafeFile.DraftWritten, and the expected errors are named with ExpectError. Encipher and
 * Openssl make file text by the game's own route and by an outside tool.
 */
using System.Diagnostics;

namespace Vexlane.Tests;

public sealed class SaveFileTests
{
    const string Passphrase = "ABCDEFGHIJKL";
    /// <summary>
    /// The passphrase's bytes in hexadecimal, 41 for A up to 4c for L, filled with zeros from 12 to
    /// the 16 bytes of an AES-128 key. Change both constants together.
    /// </summary>
    const string PaddedKey = "4142434445464748494a4b4c00000000";

    static string SavePath => FileStorage.FullPath("save0");

    [Fact]
    public void ANewProfileHasItsDefaultsAndWritesNoFile() =>
        World.Run(static _ =>
        {
            var profile = Profiles.Start();

            Assert.Equal(
                (50, 0, 5, 1, 1),
                (profile.Ruvi, profile.Bolt, profile.GetCurrentEnergy(), profile.PlayerLevel, profile.RecentChapter)
            );
            Assert.Same(BasicWeaponItemData.basicWeaponItemData, profile.EquipItemWeapon);
            Assert.All([2, 3, 4, 5, 6], type => Assert.Null(profile.GetEquipedItemByEquipType(type)));
            // An empty slot is written as an item with ID 0 and empty lists, not as null.
            Assert.Contains(
                """
                "m_Item_head":{"dataItemID":0,"lStackable":[],"lEquip":[]}
                """,
                profile.Snapshot()
            );
            Assert.False(profile.Exists());
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AProfileSurvivesARestartInAnotherLocaleAndZone(bool isPlayed)
    {
        using var folder = new TempFolder();
        var saved = World.Get(
            isPlayed,
            static (world, isPlayed) =>
            {
                // The clock goes back before the profile starts, so the saved charge time lies
                // three days before the second world's clock, which is left alone.
                world.Host.Clock.Advance(TimeSpan.FromDays(-3));
                var profile = Profiles.Start();
                if (isPlayed)
                    Play(profile);
                Assert.True(profile.Save());
                return profile.Snapshot();
            },
            new WorldOptions(folder.Path, Seed: 1, "de-DE", "Europe/Berlin")
        );

        World.Run(
            saved,
            static (_, saved) =>
            {
                var profile = Profiles.Start();
                // Equal snapshots show that the format does not follow the machine: German writes
                // 0.37 with a comma, and the two zones have different offsets.
                Assert.Equal(saved, profile.Snapshot());
                Assert.Equal(Clock.UtcNow.AddDays(-3), profile.RecentEnergyChargedTime);
            },
            new WorldOptions(folder.Path, Seed: 2, "de-DE", "Asia/Seoul")
        );
    }

    [Fact]
    public void OpensslReadsASaveAndItsOwnFileLoads() =>
        World.Run(static _ =>
        {
            Settings.Set("savePassphrase", Passphrase);
            var profile = Profiles.Start();
            Play(profile);
            profile.Save();

            // An outside tool reading the file pins down the cipher, the key padding and the
            // Base64 layout, which existing saves depend on.
            var json = Openssl("-d", File.ReadAllText(SavePath));
            Assert.Equal(profile.Snapshot(), json);
            Assert.EndsWith(
                """
                "ruvi":61,"bolt":1234,"chapterProgressKeys":[2,1],"chapterProgressValues":[3,30],"recentChapter":2,"talentLevelKeys":[4],"talentLevelValues":[6],"recentNormalBoxOpenedTime":"20190405T13:07:09Z","recentAdvancedBoxOpenedTime":"20300304T12:00:00Z","playerExp":9,"playerLevel":7,"recentEnergyChargedTime":"20300304T12:00:00Z","energy":3,"gameResultShowCount":8,"enteredChapters":[1,2],"receivedRewards":[5],"grantedPurchases":[]}
                """,
                json
            );

            File.WriteAllText(SavePath, Openssl("-e", json.Replace("1234", "777")));
            Assert.True(profile.Load());
            Assert.Equal(777, profile.Bolt);
        });

    [Fact]
    public void AnUnreadableFileIsKeptAndNothingOfItApplies() =>
        World.Run(static world =>
        {
            var profile = Profiles.Start();
            Play(profile);
            profile.Save();
            var (good, json) = (File.ReadAllText(SavePath), profile.Snapshot());
            // The entries fail at different stages. 640 characters are 480 bytes, or 30 whole
            // blocks, so that cut is still valid Base64 and lacks only its end. The patch at 100
            // keeps the length and spoils the middle. The enciphered ones decrypt well but hold
            // cut JSON, another time format, fewer values than keys, or a stack without its count.
            string[] damaged =
            [
                "",
                "not Base64!",
                good[..(good.Length / 2)],
                good[..640],
                good[..100] + "AAAAAAAA" + good[108..],
                FileUtils.Encrypt(json, "AnotherValue"),
                Encipher(json[..^1]),
                Encipher(json.Replace("20190405T", "2019-04-05 ")),
                Encipher(json.Replace("[3,30]", "[3]")),
                Encipher(json.Replace("""[{"stackCount":7}]""", "[]")),
            ];

            foreach (var (index, text) in damaged.Index())
            {
                // The old manager has to go first, so that Start makes a new one that reads the
                // damaged file.
                profile.DestroyNow();
                File.WriteAllText(SavePath, text);

                profile = Profiles.Start();

                world.ExpectError("unreadable");
                Assert.False(profile.CanLoad(text));
                Assert.Equal((50, 0, null), (profile.Ruvi, profile.Bolt, profile.EquipItemHead));
                Assert.True(profile.Save());
                // Save replaces save0, so the copy must exist by the time it returns. Earlier
                // copies stay, and the numbers run on: the third text is in unreadable-3.
                Assert.Equal(text, File.ReadAllText($"{SavePath}.unreadable-{index + 1}"));
            }
            Assert.True(profile.CanLoad(good));
        });

    [Fact]
    public void NoMutationOfARecordThrowsOrIsHalfApplied() =>
        World.Run(static world =>
        {
            var profile = Profiles.Start();
            Play(profile);
            var json = profile.Snapshot();
            var random = new RandomStream(1);
            string[] splinters = ["", "0", "-", "9999999999", "x", "\"", "null", "[]", "{}", ","];

            for (var i = 0; i < 400; i++)
            {
                var at = random.Range(0, json.Length);
                // Taken anew each round, because a mutation that still loads may change the
                // profile.
                var before = profile.Snapshot();
                // One character of the intact JSON gives way to a splinter. Enciphering comes
                // afterwards, so the damage reaches the parser instead of failing at decryption.
                File.WriteAllText(SavePath, Encipher(json.Remove(at, 1).Insert(at, splinters[i % splinters.Length])));
                if (!profile.Load())
                    Assert.Equal(before, profile.Snapshot());
                Assert.NotNull(profile.EquipItemWeapon);
            }
            world.ExpectError("");
        });

    [Fact]
    public void AFailedWriteIsReportedAndLeavesTheOldFileWhole() =>
        World.Run(static world =>
        {
            var profile = Profiles.Start();
            profile.Save();
            var old = File.ReadAllText(SavePath);
            // The hook throws inside Save while the old file is still in place, as the last check
            // shows.
            SafeFile.DraftWritten = _ => throw new IOException("The disk is full.");
            profile.Bolt = 99;

            Assert.False(profile.Save());

            world.ExpectError("The disk is full.");
            Assert.Equal(old, File.ReadAllText(SavePath));
        });

    [Fact]
    public void UnknownItemsAreLeftOutButTheirFileIsNeverReplacedWithoutACopy() =>
        World.Run(static world =>
        {
            var text = Encipher("""{"heroSaveData":{"m_Item_weapon":{"dataItemID":-5}},"bolt":7}""");
            File.WriteAllText(SavePath, text);
            // Only writes to other paths fail, so the save itself could go through. Save must
            // still refuse while the old text cannot be copied.
            SafeFile.DraftWritten = path =>
            {
                if (path != SavePath)
                    throw new IOException("No room for a copy.");
            };

            var profile = Profiles.Start();

            Assert.Same(BasicWeaponItemData.basicWeaponItemData, profile.EquipItemWeapon);
            Assert.False(profile.Save());
            SafeFile.DraftWritten = null;
            Assert.True(profile.Save());
            Assert.Equal(text, File.ReadAllText(SavePath + ".original-1"));
            world.ExpectError(" -5");
            world.ExpectError("No room for a copy.");
        });

    [Fact]
    public void AbsentMembersKeepTheValuesOfTheLastRecord() =>
        World.Run(static _ =>
        {
            // Key 1 occurs twice and the later value, 3, wins. Members missing from this first
            // record come out as 0, and the level as 1, not as the 50 ruvi and 5 energy of a new
            // profile.
            File.WriteAllText(SavePath, Encipher("""{"bolt":7,"talentLevelKeys":[1,1],"talentLevelValues":[2,3]}"""));
            var profile = Profiles.Start();
            Assert.Equal(
                (7, 0, 0, 1, 3),
                (profile.Bolt, profile.Ruvi, profile.Energy, profile.PlayerLevel, profile.TalentLevel[1])
            );
            Assert.Equal(999, profile.EquipItemStoreData.maxCount);

            File.WriteAllText(SavePath, Encipher("""{"ruvi":2}"""));
            profile.Load();
            Assert.Equal((7, 2), (profile.Bolt, profile.Ruvi));
        });

    [Fact]
    public void OptionsSurviveARestart()
    {
        using var folder = new TempFolder();
        World.Run(
            static _ =>
            {
                var options = new SceneObject().AddComponent<OptionRecord>();
                BGMPlayer.MODE_IsPlayable = false;
                CountrySetting.languageCode = (int)GameLanguage.Spanish;
                options.SignIn = true;
                options.Save();
            },
            new WorldOptions(folder.Path)
        );
        World.Run(
            static world =>
            {
                var options = new SceneObject().AddComponent<OptionRecord>();
                // Nothing here calls a load; the options are expected back once the host has run
                // its frames.
                world.Host.Frames();
                Assert.Equal(
                    """{"music":false,"sound":true,"language":6,"signIn":true}""",
                    Json.Write(options.GetAsDataObject())
                );
            },
            new WorldOptions(folder.Path)
        );
    }

    [Fact]
    public void TaggedTextsAndTheBinaryFileReadBack() =>
        World.Run(static world =>
        {
            var converter = new DataToSaveStringConverter(
                "v2",
                new() { ["v2"] = new Encrypter.Initer("seed", new byte[8]) }
            );
            var tagged = converter.DataToSave("a*층");
            // The tag and a star are followed by 24 Base64 characters, which hold 16 bytes. Base64
            // has no star, so the first star ends the tag even though the text contains one too.
            // Text without a tag comes back unchanged.
            Assert.Matches(@"^v2\*[A-Za-z0-9+/]{22}==$", tagged);
            Assert.Equal(("a*층", "plain"), (converter.SaveToData(tagged), converter.SaveToData("plain")));

            FileUtils.SetBinarySerialize("층", "binary");
            Assert.Equal("층", FileUtils.GetBinaryDeserialize<string>("binary"));
            // Asking for a type other than the stored one gives null and a logged error, not an
            // exception.
            Assert.Null(FileUtils.GetBinaryDeserialize<SaveData>("binary"));
            world.ExpectError("getBinaryDeserialize");
        });

    /// <summary>
    /// Moves many members away from their defaults, so that a lost one shows up in a snapshot.
    /// Other tests repeat the results literally, such as [3,30], the stack count 7 and the bolts
    /// 1234, and must change along with them. Order matters as well: chapter 2 is set before
    /// chapter 1, and the JSON lists the keys as [2,1].
    /// </summary>
    static void Play(SaveManager profile)
    {
        for (var type = EquipType.Weapon; type <= EquipType.Support; type++)
            profile.Equip(Profiles.Part(type));
        profile.EquipItemWeapon.abilityUpgraded.weaponSpeed = 0.37f;
        profile.EquipItemWeapon.upgradeLevel = 2;
        profile.EquipItemHead!.showNew = false;
        profile.AddItemInStorage(Profiles.Part(PartKind.Body));
        profile.AddItemInStorage(Profiles.Stack(Profiles.Material, 7));
        (profile.Ruvi, profile.Bolt, profile.RecentChapter, profile.GameResultShowCount) = (61, 1234, 2, 8);
        (profile.PlayerLevel, profile.PlayerExp, profile.Energy) = (7, 9, 3);
        (profile.ChapterProgress[2], profile.ChapterProgress[1], profile.TalentLevel[4]) = (3, 30, 6);
        profile.RecentNormalBoxOpenedTime = new DateTime(2019, 4, 5, 13, 7, 9, DateTimeKind.Utc);
        profile.EnteredChapters.AddRange(1, 2);
        profile.ReceivedRewards.Add(5);
    }

    /// <summary>
    /// Reads the passphrase at the time of the call, so make the text in the world that will load
    /// it.
    /// </summary>
    static string Encipher(string json) => FileUtils.Encrypt(json, Settings.Get("savePassphrase"));

    static string Openssl(string direction, string input)
    {
        using var openssl = Process.Start(
            new ProcessStartInfo("openssl", $"enc {direction} -aes-128-cbc -a -A -K {PaddedKey} -iv {PaddedKey}")
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            }
        )!;
        // Reading starts before writing, so openssl cannot stall on a full output pipe while it is
        // still being fed.
        var output = openssl.StandardOutput.ReadToEndAsync();
        openssl.StandardInput.Write(input);
        // Closing marks the end of the input; without it openssl would keep waiting and
        // WaitForExit would not return.
        openssl.StandardInput.Close();
        openssl.WaitForExit();
        Assert.Equal(0, openssl.ExitCode);
        return output.Result;
    }
}
