/*
 * Checks the soak from both sides: left alone it plays for minutes and reports no finding, and
 * with a planted fault it reports the matching kind. Several tests hang code on world.Host.Draw,
 * which runs as the frames go by, to cover the lobby, stall a frame, plant a fault or audit the
 * parts. The ledger tests leave the soak out and drive the game themselves with Ledger.Audit as
 * the hook, so a part that vanishes surfaces as a FindingException from Host.Frames.
 */
using System.Collections.Concurrent;
using Vexlane.Playtest;

namespace Vexlane.Tests;

public sealed class SoakTests
{
    const int Weapon = 210101;

    const int Material = 290004;

    static SaveManager Profile => SaveManager.singleton;

    static RootUI Root => RootUI.singleton;

    static HeroData Hero => HeroManager.GetFirstHero()!.heroData;

    /// <summary>
    /// A floor in play whose time stands still, as behind a pause, does not count.
    /// </summary>
    static bool IsPlaying => GameFlow.FloorState == GameStageManager.State.Play && Time.Scale > 0;

    [Fact]
    public void AShortSoakFindsNothing() =>
        World.Run(static world =>
        {
            world.BootToLobby();
            // Enough alike parts that three are left to combine after the run's item pages have sold and broken some.
            for (var i = 0; i < 9; i++)
                Profile.AddItemInStorage(Gear.Part(Weapon));
            Profile.Save();
            var soak = new Soak(world.Host, seed: 1);

            // The lobby is seen again only after the first run, which a careful hero can make last.
            var report = soak.Play(TimeSpan.FromMinutes(16));

            Assert.True(report.Finding == null, $"{soak.Trail}\n{report.Finding}");
            Assert.True(report.Runs > 0 && report.Clicked.Count > 5 && report.Combines > 0, report.ToJson());
        });

    // Back from a run, a player closes what was left open over the lobby before going about it.
    [Fact]
    public void AVisitBacksOutOfAScreenLeftOpenOverTheLobby() =>
        World.Run(static world =>
        {
            world.BootToLobby();
            for (var i = 0; i < 9; i++)
                Profile.AddItemInStorage(Gear.Part(Weapon));
            Profile.Save();
            var (wasInRun, covers) = (false, 0);
            world.Host.Draw = () =>
            {
                var isInRun = GameSceneManager.curState == (int)GameSceneManager.State.Game;
                // True only on the first frame after a run, so the chapter selection is opened
                // once per return to the lobby. The count in covers proves that this happened at
                // least once.
                if (wasInRun && !isInRun)
                {
                    Root.StartRoutine(Root.WorldUI.CoOpenSelectChapter());
                    covers++;
                }
                wasInRun = isInRun;
            };

            var report = new Soak(world.Host, seed: 1).Play(TimeSpan.FromMinutes(16));

            Assert.True(report.Finding == null && covers > 0 && report.Combines > 0, $"{covers} {report.ToJson()}");
        });

    // A screen that is renamed or given a way in must leave the list, or the summary would hide it from the unreached.
    [Fact]
    public void TheScreensWithNoWayInAreScreensOfTheBuild() =>
        World.Run(static world =>
        {
            world.BootToLobby();
            world.StartRun();
            var screens = ScreenCensus.PhoneScreens();

            Assert.Empty(ScreenCensus.PhoneScreensWithNoWayIn.Keys.Except(screens));
            Assert.DoesNotContain("UI Root Switch", screens);
            Assert.DoesNotContain("RunMenu", screens);
        });

    /// <summary>
    /// The draw hook blocks inside frame 200 until the watchdog, which allows a frame 50
    /// milliseconds, has reported it. The report therefore has to come from another thread while
    /// the game's own thread waits.
    /// </summary>
    [Fact]
    public void TheWatchdogReportsAFrameThatDoesNotEnd() =>
        World.Run(static world =>
        {
            world.BootToLobby();
            var soak = new Soak(world.Host, seed: 1);
            using var reported = new SemaphoreSlim(0);
            var reports = new ConcurrentQueue<string>();
            using var watchdog = new FrameWatchdog(
                soak,
                TimeSpan.FromMilliseconds(50),
                hung =>
                {
                    reports.Enqueue(hung);
                    reported.Release();
                }
            );
            var (frames, expected) = (0, "");
            world.Host.Draw = () =>
            {
                if (++frames != 200)
                    return;

                // A slow frame under load may have been reported already.
                while (reported.Wait(0)) { }
                reports.Clear();
                // Built while the frame hangs, because the frame count and the trail move on as
                // soon as the soak continues.
                expected = $"Frame {Time.FrameCount} does not end. Before it:\n{soak.Trail}";
                Assert.True(reported.Wait(TimeSpan.FromMinutes(1)), "The hung frame went unreported.");
            };

            soak.Play(TimeSpan.FromMinutes(0.2));

            Assert.Contains(expected, reports);
        });

    /// <summary>
    /// The fault names a case in Plant. The finding comes back as "kind: detail", so the kind must
    /// match its start exactly, while the last argument need only occur somewhere in the text.
    /// </summary>
    [Theory]
    [InlineData("error", FindingKind.LoggedError, "Planted")]
    [InlineData("covered lobby", FindingKind.DeadEnd, "lobby")]
    [InlineData("lame hero", FindingKind.DeadEnd, "stage 0")]
    [InlineData("debt", FindingKind.NegativeBalance, "Ruvi")]
    [InlineData("worn and stored", FindingKind.PartOwnedTwice, "twice")]
    [InlineData("looted and stored", FindingKind.PartOwnedTwice, "loot")]
    [InlineData("booked twice", FindingKind.PartOwnedTwice, "second time")]
    [InlineData("three for nothing", FindingKind.PartVanished, "lost")]
    [InlineData("unbooked loot", FindingKind.PartVanished, "result")]
    [InlineData("unsaved", FindingKind.Unsaved, "bolts")]
    [InlineData("material from nowhere", FindingKind.Miscounted, "290004")]
    [InlineData("material spent for nothing", FindingKind.Miscounted, "290004")]
    [InlineData("free potion", FindingKind.Miscounted, "expected")]
    [InlineData("short sale", FindingKind.Miscounted, "290004")]
    [InlineData("hud in the lobby", FindingKind.StrayScreen, "lobby")]
    [InlineData("time behind the pause", FindingKind.StrayScreen, "time runs")]
    public void APlantedFaultIsFound(string fault, FindingKind kind, string detail)
    {
        var found = World.Get(
            fault,
            static (world, fault) =>
            {
                world.BootToLobby();
                for (var i = 0; i < 3; i++)
                    Profile.AddItemInStorage(Gear.Part(Weapon));
                // Plant takes a piece away only while the count is exactly 50, so this number and
                // the one there must change together.
                Profile.MaterialItemStoreData.AddItem(Material, 50);
                Profile.Save();
                var frames = 0;
                world.Host.Draw = () =>
                {
                    // The first frame passes untouched, so the fault appears as a change to a
                    // state already seen. From the second frame on Plant is called every time,
                    // which lets a fault wait for the moment it needs.
                    if (++frames > 1)
                        Plant(fault);
                };

                // The lobby is seen again only after the first run, which a careful hero can make last.
                var minutes = fault is "hud in the lobby" or "unsaved" ? 16 : 4;
                var finding = new Soak(world.Host, seed: 1).Play(TimeSpan.FromMinutes(minutes)).Finding;

                if (fault == "error")
                    world.ExpectError("Planted");
                return $"{finding?.Kind}: {finding?.Detail}";
            }
        );

        Assert.StartsWith($"{kind}: ", found);
        Assert.Contains(detail, found);
    }

    // Parts broken at the console build's printer leave the profile with the ledger's consent; any other part does not.
    [Fact]
    public void TheLedgerLetsThePrinterBreakTickedPartsAndNothingElse() =>
        World.Run(static world =>
        {
            var hero = world.StartConsoleRun();
            // The parts are added through the profile and counted below through the hero's store,
            // so the test relies on both showing the same parts.
            FollowThreeParts(world);
            NPCManager.Make(PrinterMachine.NpcIndex, hero.Transform.Position, default, true);
            world.Host.Until(() =>
            {
                world.Press(PadButton.South);
                return UIRootSwitch.printerMachineMenu!.state == (int)ActivableMenu.State.OpenAndActive;
            });
            var store = hero.heroData.equipItemStoreData.itemDataList;

            // The fourth entry; the first two parts ticked, and the break confirmed.
            world.Press(PadButton.Up, 4);
            world.Press(PadButton.Down, 3);
            world.Press(PadButton.South);
            world.Host.Seconds(0.3);
            world.Press(PadButton.South);
            world.Press(PadButton.Down);
            world.Press(PadButton.South);
            world.Press(PadButton.North);
            world.Press(PadButton.South);
            // The audit runs during the frames that the presses step through, so reaching this
            // line means that the ledger let the two broken parts go.
            Assert.Single(store);

            // The last part goes without the printer, and the next audit must object.
            store.Clear();
            var lost = Assert.Throws<FindingException>(() => world.Host.Frames(2));
            Assert.Equal(FindingKind.PartVanished, lost.Finding.Kind);
        });

    [Fact]
    public void TheLedgerLetsTheStoragePageDropTickedPartsOnTheFloorAndNothingElse() =>
        World.Run(static world =>
        {
            world.BootToLobby();
            var hero = world.StartRun();
            FollowThreeParts(world);
            var store = hero.heroData.equipItemStoreData.itemDataList;
            // Lets the ledger see the three parts before one of them leaves.
            world.Host.Frames(2);

            var page = UIObjectCommander.singleton.inventoryPage;
            page.Open();
            world.Host.Frames(2);
            page.ChangeInvenModeToDrop();
            var ticked = page.GetComponentsInChildren<ItemIconInven>().First(icon => icon.itemData != null);
            ticked.SelectButton();
            page.DropCheckedItems();
            world.Host.Frames(2);
            // One icon was ticked, so two of three parts remain, and the frames just stepped
            // raised no finding.
            Assert.Equal(2, store.Count);

            store.RemoveAt(0);
            var lost = Assert.Throws<FindingException>(() => world.Host.Frames(2));
            Assert.Equal(FindingKind.PartVanished, lost.Finding.Kind);
        });

    /// <summary>
    /// Deleting everything takes the three followed parts away, which must not count as a loss. The
    /// ledger must still be at work afterwards, so a part is added to the new profile, seen for two
    /// frames, and then removed behind the ledger's back.
    /// </summary>
    [Fact]
    public void TheLedgerTakesDeletingAllDataAsANewProfileAndFollowsItsParts() =>
        World.Run(static world =>
        {
            world.BootToLobby();
            FollowThreeParts(world);
            world.Host.Frames(2);

            Assert.True(SaveManager.DeleteAllData());
            world.Host.Frames(2);
            Assert.True(Profile.AddItemInStorage(Gear.Part(Weapon)));
            world.Host.Frames(2);

            Profile.EquipItemStoreData.itemDataList.Clear();
            var lost = Assert.Throws<FindingException>(() => world.Host.Frames(2));
            Assert.Equal(FindingKind.PartVanished, lost.Finding.Kind);
        });

    // Three alike parts in the store, and from now on a ledger that audits every frame.
    static void FollowThreeParts(World world)
    {
        for (var i = 0; i < 3; i++)
            Assert.True(Profile.AddItemInStorage(Gear.Part(Weapon)));
        var ledger = new Ledger();
        // This assignment replaces any earlier draw hook, and the audit stays in place until
        // another one is set.
        world.Host.Draw = ledger.Audit;
    }

    /// <summary>
    /// Called once a frame, so a case without a condition repeats its fault each time. A case with
    /// a condition does nothing until it holds, since no default case catches the rest. The names
    /// must match those in the theory's data.
    /// </summary>
    static void Plant(string fault)
    {
        var store = Profile.EquipItemStoreData.itemDataList;
        switch (fault)
        {
            case "error":
                Log.Error("Planted");
                break;
            case "covered lobby":
                Root.Loading.SetActive(true);
                break;
            case "lame hero" when IsPlaying:
                // With the way home disabled and the hero put back at the origin on each playing
                // frame, the run can be neither played on nor left.
                Root.PauseUI.m_btnHome.IsEnabled = false;
                Hero.tf.Position = Vector3.Zero;
                break;
            case "debt":
                Profile.Ruvi = -1;
                break;
            case "worn and stored":
                // The same part is now worn and still in the store, which makes it owned twice.
                Profile.EquipItemWeapon = store[0];
                break;
            case "looted and stored" when IsPlaying:
                Hero.loots.Add(store[0]);
                break;
            // Unlike IsPlaying, this ignores the time scale, so the result can be shown again on a
            // later frame even if the first showing stops time.
            case "booked twice" when GameFlow.FloorState == GameStageManager.State.Play:
                Root.ShowBattleResult(Hero);
                break;
            case "three for nothing":
                store.Clear();
                break;
            case "unbooked loot" when IsPlaying:
                Root.ShowBattleResult(Hero);
                // Added after the result has been shown, so the booking has already passed this
                // part by.
                Hero.loots.Add(Gear.Part(Weapon));
                break;
            case "unsaved":
                // Changes the balance without calling Save, so the profile in memory runs ahead of
                // the saved one.
                Profile.Bolt++;
                break;
            case "material from nowhere":
                Profile.MaterialItemStoreData.AddItem(Material, 1);
                break;
            // The count drops to 49 and the condition fails, so the piece is not taken again on
            // the next frame.
            case "material spent for nothing" when Profile.MaterialItemStoreData.GetCountById(Material) == 50:
                Profile.MaterialItemStoreData.RemoveItem(Material, 1);
                break;
            case "free potion" when IsPlaying:
                Hero.consumeItemStuffStoreDic[StuffKind.RefillHp] =
                    Hero.consumeItemStuffStoreDic.GetValueOrDefault(StuffKind.RefillHp) + 1;
                break;
            // Two pieces go for the price of one.
            case "short sale" when IsPlaying:
                Profile.MaterialItemStoreData.RemoveItem(Material, 2);
                Hero.money += TableManager._DATA_ITEM.GetRow(Material)!.m_SellPrice;
                break;
            case "hud in the lobby":
                Root.BattleHUDUI.SetActive(true);
                break;
            case "time behind the pause" when IsPlaying:
                Root.ShowPauseAndSetData();
                // Sets time running again while the pause screen stays up.
                Time.Scale = 1;
                break;
        }
    }
}
