/*
 * Feeds damaged saves, cloud snapshots and room layouts to the game and checks that it takes them
 * in a usable form or refuses them without harm. Each test prepares a World once and hands Repeat
 * a trial, which damages a text through a Mutator, lets the game read it, checks the outcome and
 * answers whether the game took it. Repeat seeds the Mutator with the trial's number, so a failure
 * can be replayed. Trials share one World, so each must clean up: the save tests write the good
 * files back through Restore, and the layout test clears its stage.
 */
using System.Text;
using Vexlane.Desktop;

namespace Vexlane.Tests;

public sealed class MutatedFileTests
{
    static SaveManager Profile => SaveManager.singleton;

    /// <summary>
    /// The order matters: Files, the good texts and the indexes in the tests all follow it, with
    /// the profile at 0, the cash shop at 1 and the options at 2.
    /// </summary>
    static ISaveLoader[] Records => [Profile, CashShopRecord.singleton, OptionRecord.singleton];

    static string Passphrase => Settings.Get("savePassphrase");

    [Fact]
    public void ASaveIsLoadedAndPlayableOrElseKept() =>
        World.Run(static world =>
        {
            var good = StartVeteran(world);
            Repeat(
                world,
                Effort.Of(60, 3000),
                mutator =>
                {
                    // Three in four trials hit the profile, and the rest are shared between the
                    // cash shop and the options.
                    var index = mutator.OneIn(4) ? mutator.Any([1, 2]) : 0;
                    var (record, text) = (Records[index], Mutate(mutator, good[index]));
                    var before = Profile.Snapshot();
                    FileStorage.WriteText(record.GetFilePath(), text);

                    var isLoaded = record.Load();

                    // A refused file must not have changed the profile in memory halfway through
                    // the reading.
                    if (!isLoaded)
                        Assert.Equal(before, Profile.Snapshot());
                    // Has to be worked out before LookAround, which plays with the profile and may
                    // change the items that LostAnItemOf counts. The index check and the order of
                    // the conditions keep that method away from texts it could not parse as a
                    // profile.
                    var mustBeKept = !isLoaded || (index == 0 && LostAnItemOf(text));
                    if (isLoaded)
                        LookAround(world, mutator);
                    Assert.True(record.Save());
                    var copies = Directory.GetFiles(Platform.DataFolder, $"{Path.GetFileName(record.GetFilePath())}.*");
                    // Save has just written over the file itself, so the damaged text must have
                    // been kept beside it under a longer name.
                    if (mustBeKept)
                        Assert.Contains(text, copies.Select(File.ReadAllText));
                    Assert.True(record.Load(), "The game cannot read what it saved.");

                    Restore(good);
                    return isLoaded;
                }
            );
        });

    [Fact]
    public void ASnapshotIsAppliedWholeOrNotAtAll() =>
        World.Run(static world =>
        {
            var good = StartVeteran(world);
            world.SignIn();
            // Writing the snapshot straight to its path does not create the folder for it.
            Directory.CreateDirectory(Path.GetDirectoryName(LocalGames.FileOf("save0"))!);
            Repeat(
                world,
                Effort.Of(150, 5000),
                mutator =>
                {
                    Dictionary<string, string> texts = new()
                    {
                        ["player"] = good[0],
                        ["cash"] = good[1],
                        ["option"] = good[2],
                    };
                    // Half of the trials damage one record inside an intact snapshot, the other
                    // half the snapshot around intact records. In the second case the key is drawn
                    // but not used.
                    var (key, isInside) = (mutator.Any([.. texts.Keys]), mutator.OneIn(2));
                    if (isInside)
                        texts[key] = Mutate(mutator, texts[key]);
                    var snapshot = Encoding.UTF8.GetString(SocialService.singleton.ObjectToBinary(texts));
                    if (!isInside)
                        snapshot = mutator.OneIn(2) ? mutator.Values(snapshot) : mutator.Characters(snapshot);
                    File.WriteAllText(LocalGames.FileOf("save0"), snapshot);

                    // Full energy would move its time stamp with every frame.
                    (Profile.Bolt, Profile.Energy) = (Rng.Range(0, 1000), 1);
                    Profile.SetRecentEnergyChargedTimeToNow();
                    Profile.Save();
                    // Taken after the bolts were moved away from the veteran's 5000, so that even
                    // a partly applied snapshot shows as a difference. It covers both the memory
                    // and the three files.
                    var before = Profile.Snapshot() + string.Concat(Files());

                    var isApplied = world.Await<bool>(SocialService.singleton.CoLoadFromCloudAndApply);

                    // An applied snapshot must leave three files that can be read again, while a
                    // refused one must leave memory and files exactly as they were.
                    if (isApplied)
                        Assert.All(
                            Records,
                            record =>
                                Assert.True(
                                    record.Exists() && record.CanLoad(FileStorage.ReadText(record.GetFilePath()))
                                )
                        );
                    else
                        Assert.Equal(before, Profile.Snapshot() + string.Concat(Files()));

                    // Whether applied or refused, reading the cloud's file must not rewrite it.
                    Assert.Equal(snapshot, File.ReadAllText(LocalGames.FileOf("save0")));
                    Restore(good);
                    return isApplied;
                }
            );
        });

    [Fact]
    public void ARoomLayoutIsBuiltOrRefused() =>
        World.Run(static world =>
        {
            const int Pincer = 7001000;
            const string ShortOfMonsters = "최소 몬스터 수의 합";
            const string Older = """
                "unitX":7,"unitY":2,"sprPacks":["X"],"sprNames":["tile"],"tileSpriteIDs":[-1,0],
                "floorTileGrid":{"unitX":7,"unitY":9,"sprPacks":["X"],"sprNames":["tile"],"tileSpriteIDs":[-1,0]},
                "wallTileGrid":{"unitX":14,"unitY":1},"wallTileDoorGrid":{"unitX":14,"unitY":1,"doorRightPos":9},
                "roomSprites":{"sprPacks":["X"],"sprNames":["wall"]},"npcPosArray":[{"x":5,"y":6}],
                "waveSetDataArray":[{"nextKillRate":50,"enemySummonAreaSetDataArray":[{"size":{"x":30,"y":40}}]}],
                "etcObjectJSONArray":[{"resourcePath":"crate"}],"overlayTileDataArray":[{"sprPack":"X","sprName":"y"}]}
                """;
            TestFloor.Describe(TestFloor.Start(), TestFloor.Row(RoomKind.Battle, TestFloor.TwoWaves, least: 2));
            TestFloor.AddMonsters(Pincer, 4);
            var row = TableManager._DATA_ROOM.GetRow(TestFloor.TwoWaves)!;
            var fights = 0;
            // Copied before the loop, because row belongs to the same table and gets a damaged
            // layout in each trial. Reading the table later would feed that damage into the next
            // one.
            string[] shipped = [.. TableManager._DATA_ROOM.m_Data.Values.Select(each => each.m_Json)];
            Repeat(
                world,
                Effort.Of(150, 5000),
                mutator =>
                {
                    // Older lacks its opening brace, which this prefix supplies together with a
                    // version, as in {"v":2,"unitX":7, and so on. One in four trials starts from
                    // it, the others from a layout in the table.
                    var text = mutator.OneIn(4) ? $"{{\"v\":{mutator.Any([0, 1, 2, 3])},{Older}" : mutator.Any(shipped);
                    row.m_Json = mutator.OneIn(5) ? mutator.Characters(text) : mutator.Values(text);
                    // A layout is refused while the floor is planned, which leaves the floor without a single room;
                    // one that the plan took builds without complaint. What throws while it is built escapes.
                    TestFloor.Build();
                    // The floor was described with two rooms, the start and the battle, so a
                    // planned floor matches this pattern. Anything else has to be empty and to
                    // come with the matching error.
                    if (TestFloor.Rooms is not [_, var arena])
                    {
                        Assert.Empty(TestFloor.Rooms);
                        Assert.Contains(world.Errors, error => error.Contains("cannot be laid out"));
                        return false;
                    }
                    // More waves than the floor has monsters for are reported, and left empty, as the table allows.
                    Assert.DoesNotContain(world.Errors, error => !error.Contains(ShortOfMonsters));

                    var hero = HeroManager.MakeHero(new(0, arena.roomRect.YMin + 40));
                    CameraCommander.Main.Init(hero.tf);
                    GameStageManager.floor = TestFloor.Number;
                    RoomBehaviorManager.PlayAllRooms();
                    GameFlow.ForcePlay();
                    world.Host.Seconds(1.5);
                    fights += arena.enemyDataList.Count > 0 ? 1 : 0;
                    // The monsters and the hero must be gone, and a frame must have passed, before
                    // the next trial builds its floor in the same World.
                    StageObjectsManager.Clean();
                    HeroManager.DestroyFirstHero();
                    world.Host.Frames();
                    return true;
                }
            );
            // Guards against a test that passes because its rooms stay empty and the battle code
            // is hardly reached.
            Assert.True(fights > 10, $"Only {fights} rooms fought.");
        });

    /// <summary>The game may log what it refuses, but nothing may throw.</summary>
    /// <param name="trial">Answers whether the game took the file.</param>
    static void Repeat(World world, int times, Func<Mutator, bool> trial)
    {
        var taken = 0;
        for (var seed = 0; seed < times; seed++)
        {
            world.Lines.Clear();
            // Catches failed assertions as well as exceptions from the game, so that both are
            // reported with the seed that repeats them.
            var thrown = Record.Exception(() => taken += trial(new Mutator(seed)) ? 1 : 0);
            // An exception that the game caught and logged counts too, and is recognised by the
            // "at" lines of its stack trace. Lines was cleared above, so the trace belongs to this
            // trial.
            var fault = thrown?.ToString() ?? world.Lines.Find(line => line.Contains("   at "));
            world.IgnoreErrors();
            Assert.True(fault == null, $"Mutation {seed}: {fault}");
        }

        Console.WriteLine($"The game took {taken} of {times} mutated files.");
        // Both outcomes have to be common, or one branch of the trial is barely tested. For 60
        // trials the game must take between 6 and 54.
        Assert.InRange(taken, times / 10, times * 9 / 10);
    }

    /// <summary>
    /// Fills a profile with equipment, spares, a stack, chapters, talents and a reward, so that
    /// mutations find many kinds of values to hit. The returned texts are the good files that the
    /// trials damage and Restore writes back.
    /// </summary>
    static string[] StartVeteran(World world)
    {
        world.OpenLobby(profile =>
        {
            foreach (var index in (int[])[210101, 220102, 230103, 240104, 250101, 260101])
            {
                profile.Equip(Gear.Part(index, level: 2));
                profile.AddItemInStorage(Gear.Part(210101, level: 1));
            }
            profile.AddItemInStorage(Profiles.Stack(290001, 30));
            (profile.Bolt, profile.ChapterProgress[1], profile.ChapterProgress[2]) = (5000, 15, 6);
            (profile.TalentLevel[1], profile.TalentLevel[2]) = (3, 1);
            profile.EnteredChapters.AddRange([1, 2]);
            profile.ReceivedRewards.Add(101);
        });
        CashShopRecord.singleton.SetPackPurchaseRecord(1, true);
        Assert.All(Records, record => Assert.True(record.Save()));
        return Files();
    }

    static string[] Files() => [.. Records.Select(record => FileStorage.ReadText(record.GetFilePath()))];

    /// <summary>
    /// Resets the files first and then loads each one, so that memory and disk agree again before
    /// the next trial.
    /// </summary>
    static void Restore(string[] files)
    {
        // Without an earlier generation, a file that is not taken leaves the record as it was.
        Array.ForEach(Directory.GetFiles(Platform.DataFolder, "*-*"), File.Delete);
        Array.ForEach(Directory.GetFiles(Platform.DataFolder, "*.previous"), File.Delete);
        foreach (var (record, text) in Records.Zip(files))
        {
            File.WriteAllText(record.GetFilePath(), text);
            record.Load();
        }
    }

    static string Mutate(Mutator mutator, string file)
    {
        if (mutator.OneIn(8))
            return mutator.Characters(file);

        // Encrypting again lets the damage get past decryption and reach the code that reads the
        // values. One in eight trials damages the encrypted text itself, and one in eight of the
        // others may break the JSON.
        var json = FileUtils.Decrypt(file, Passphrase);
        return FileUtils.Encrypt(mutator.OneIn(8) ? mutator.Characters(json) : mutator.Values(json), Passphrase);
    }

    /// <summary>
    /// Compares the count of each item kind in the file with the loaded profile: three of 210101 in
    /// the file and two in the profile is a loss, while extra items in the profile are not. The
    /// file must be one that the game has just loaded, since the text is decrypted and parsed here
    /// without a guard.
    /// </summary>
    static bool LostAnItemOf(string file) =>
        Json.Read<SaveData>(FileUtils.Decrypt(file, Passphrase))
            .heroSaveData.GetItemSeeds()
            .CountBy(seed => seed.dataItemID)
            .Any(kind =>
                kind.Value
                > Profile.GetAsDataObject().heroSaveData.GetItemSeeds().Count(seed => seed.dataItemID == kind.Key)
            );

    /// <summary>
    /// Visits the screens that read the loaded profile, because a value may pass the loading and
    /// throw when it is shown. What throws here ends up in Repeat.
    /// </summary>
    static void LookAround(World world, Mutator mutator)
    {
        var root = RootUI.singleton;
        root.ShowMainMenu(MenuType.World);
        foreach (
            var (open, screen) in ((Action<SceneObject>, Component)[])
                [
                    (root.WorldUI.EventStageReward, root.StageRewardUI),
                    (root.WorldUI.EventSelectChapter, root.SelectChapterUI),
                ]
        )
        {
            open(root.SceneObject);
            world.Host.Frames(2);
            screen.SetActive(false);
            world.Host.Frames();
        }

        foreach (var part in Profile.GetEquipItemsInStorage().Append(Profile.EquipItemWeapon))
        {
            root.SetPopupOpen(PopupType.EquipInfo, true);
            root.EquipInfoUI.SetDatas(Profile, part);
            root.SetPopupClose(PopupType.EquipInfo);
        }

        // A run costs far more frames than the screens, so one in five trials plays one and goes
        // through to its result screen.
        if (!mutator.OneIn(5))
            return;

        world.StartRun();
        world.EnterNextRoom();
        world.Host.Seconds(3);
        root.ShowBattleResult(HeroManager.GetFirstHero()!.heroData);
        root.BattleResultUI.OnCalledAsBackButtonEventTarget();
        world.Host.Frames(2);
    }
}
