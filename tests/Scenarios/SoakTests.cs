using System.Collections.Concurrent;
using Vexlane.Playtest;

namespace Vexlane.Tests;

public sealed class SoakTests
{
    const int Weapon = 210101;

    static SaveManager Profile => SaveManager.singleton;

    static RootUI Root => RootUI.singleton;

    static HeroData Hero => HeroManager.GetFirstHero()!.heroData;

    static bool IsPlaying => GameFlow.FloorState == GameStageManager.State.Play && Time.Scale > 0;

    [Fact]
    public void AShortSoakFindsNothing() =>
        World.Run(static world =>
        {
            world.BootToLobby();
            // Enough alike parts to combine, even after the item pages have broken down a few of them during a run.
            for (var i = 0; i < 6; i++)
                Profile.AddItemInStorage(Gear.Part(Weapon));
            Profile.Save();
            var soak = new Soak(world.Host, seed: 1);

            // A run ends when the hero dies or goes home, which a careful hero may put off past the first boss: some 17
            // minutes. The equipment tab, where parts combine, opens after the second result.
            var report = soak.Play(TimeSpan.FromMinutes(45));

            Assert.True(report.Finding == null, $"{soak.Trail}\n{report.Finding}");
            Assert.True(report.Runs > 0 && report.Clicked.Count > 5 && report.Combines > 0, report.ToJson());
        });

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
                expected = $"Frame {Time.FrameCount} does not end. Before it:\n{soak.Trail}";
                Assert.True(reported.Wait(TimeSpan.FromMinutes(1)), "The hung frame went unreported.");
            };

            soak.Play(TimeSpan.FromMinutes(0.2));

            Assert.Contains(expected, reports);
        });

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
                Profile.Save();
                var frames = 0;
                world.Host.Draw = () =>
                {
                    if (++frames > 1)
                        Plant(fault);
                };

                // The lobby is seen again only after the first run, which a careful hero can make last.
                var minutes = fault switch
                {
                    "unsaved" => 45,
                    "hud in the lobby" => 12,
                    _ => 4,
                };
                var finding = new Soak(world.Host, seed: 1).Play(TimeSpan.FromMinutes(minutes)).Finding;

                if (fault == "error")
                    world.ExpectError("Planted");
                return $"{finding?.Kind}: {finding?.Detail}";
            }
        );

        Assert.StartsWith($"{kind}: ", found);
        Assert.Contains(detail, found);
    }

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
                Root.PauseUI.m_btnHome.IsEnabled = false;
                Hero.tf.Position = Vector3.Zero;
                break;
            case "debt":
                Profile.Ruvi = -1;
                break;
            case "worn and stored":
                Profile.EquipItemWeapon = store[0];
                break;
            case "looted and stored" when IsPlaying:
                Hero.loots.Add(store[0]);
                break;
            case "booked twice" when GameFlow.FloorState == GameStageManager.State.Play:
                Root.ShowBattleResult(Hero);
                break;
            case "three for nothing":
                store.Clear();
                break;
            case "unbooked loot" when IsPlaying:
                Root.ShowBattleResult(Hero);
                Hero.loots.Add(Gear.Part(Weapon));
                break;
            case "unsaved":
                Profile.Bolt++;
                break;
            case "hud in the lobby":
                Root.BattleHUDUI.SetActive(true);
                break;
            case "time behind the pause" when IsPlaying:
                Root.ShowPauseAndSetData();
                Time.Scale = 1;
                break;
        }
    }
}
