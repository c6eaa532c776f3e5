/*
 * Checks the course of a run from the lobby through floors, revival, side battles and pauses back
 * to the title. The tests boot or start a run through World, call the static transport methods of
 * GameStageManager, and wait for the next floor before they look at the result. The floor, the
 * highest floor, the time scale, the back button's mode and the screens are shared by the whole
 * game, so many checks ask whether one stage has left them right for the next. FloorExp and
 * SupportPart supply expected numbers and a part to equip.
 */
using System.Reflection;
using static Vexlane.Game.Flow.GameStageManager;

namespace Vexlane.Tests;

public class RunFlowTests
{
    static UIObjectCommander Screens => UIObjectCommander.singleton;

    [Fact]
    public void AFloorBeginsBehindItsBannerAndThenAnswersTheKeyboard() =>
        World.Run(static world =>
        {
            // The HUD is fetched once, so the same object is watched in the lobby, behind the
            // banner and in play.
            var hud = world.BootToLobby().BattleHUDUI.SceneObject;
            Assert.Equal(BackButtonEvent.EnableMode.Normal, BackButtonEvent.MODE_ENABLE);

            // What the lobby prepares for the first floor leaves the HUD hidden there, and shown in play.
            PrepareFirstFloorAhead();
            Assert.False(hud.ActiveSelf);
            (gameMode, ChapterIndex) = (GameMode.Story, 1);
            GameSceneManager.GoToGameScene();
            Assert.Equal((State.ShowFloorInfo, 1), (GameFlow.FloorState, floor));
            Assert.Equal("Chapter 1 - 1", Screens.floorInfoPage.floorInfoContentWithoutBoss.labelFloor.Text);

            var hero = HeroManager.GetFirstHero()!.Transform;
            // The key is held from here on. It must have no effect behind the banner, and must
            // move the hero as soon as play begins, without being pressed again.
            Keyboard.Report(Key.D, true);
            // The banner counts game time. Three seconds at scale 0 do not shorten it, it still
            // stands after 1.9 seconds at scale 1, and it is gone by 2.5.
            Time.Scale = 0;
            world.Host.Seconds(3);
            Time.Scale = 1;
            world.Host.Seconds(1.9);
            Assert.Equal((State.ShowFloorInfo, false, 0f), (GameFlow.FloorState, hud.ActiveSelf, hero.Position.X));

            world.Host.Seconds(0.6);
            Assert.Equal((State.Play, true), (GameFlow.FloorState, hud.ActiveSelf));
            Assert.True(hero.Position.X > 50);
            // The same preparing that hid the HUD in the lobby must leave it alone once a floor is
            // in play.
            PrepareFirstFloorAhead();
            Assert.True(hud.ActiveSelf);

            world.Host.Tap(Key.G);
            Assert.Equal(1, Time.Scale);
            Assert.Equal([1], SaveManager.singleton.EnteredChapters);
            Assert.Empty(Image.MissingSprites);
        });

    /// <summary>
    /// A run that follows the lobby's preparing of the first floor goes as one that does not: the same random numbers,
    /// log, fight, HUD and saved profile.
    /// </summary>
    [Fact]
    public void PreparingTheFirstFloorInTheLobbyLeavesTheRunAsItWas()
    {
        // Two separate worlds are played with the same input, one with the preparing and one
        // without. Everything that can be observed is put into one string, so a failure shows
        // where the two runs part.
        Assert.Equal(Fingerprint(prepare: false), Fingerprint(prepare: true));

        static string Fingerprint(bool prepare) =>
            World.Get(
                prepare,
                static (world, prepare) =>
                {
                    // The new mixer has to be in place before the boot, so that it holds this
                    // world's sounds and no others.
                    var mixer = Mixer.Current = new Mixer();
                    var root = world.BootToLobby();
                    if (prepare)
                    {
                        Assert.Equal((int)GameSceneManager.State.Title, GameSceneManager.curState);
                        // Rng.Aside keeps the numbers drawn while preparing out of the run's own
                        // sequence. The next number drawn at the end is part of the fingerprint,
                        // so a single draw that slipped through would change it.
                        Rng.Aside(PrepareFirstFloorAhead);
                    }
                    var hero = world.StartRun();
                    Keyboard.Report(Key.D, true);
                    world.Host.Seconds(4);
                    Keyboard.Report(Key.D, false);
                    world.Host.Seconds(2);
                    // The profile is saved so that its files can be compared byte for byte.
                    SaveManager.singleton.Save();
                    var heard = new float[4096];
                    // Samples are rendered by tasks in the background. Unless these are finished,
                    // the sound filled in below would depend on the speed of the threads and
                    // differ between equal runs.
                    WaitForRenders(mixer);
                    mixer.Fill(heard);

                    var hud = root.BattleHUDUI;
                    var shown = hud.GetComponentsInChildren<Transform>(includeInactive: true)
                        .Select(part => $"{part.SceneObject.Name}:{part.SceneObject.ActiveSelf}");
                    var texts = hud.GetComponentsInChildren<Label>(includeInactive: true).Select(label => label.Text);
                    // The files are sorted by path, as the order in which a folder lists them is
                    // not fixed. Only the file name is noted, so the place of the data folder has
                    // no effect on the comparison.
                    var profile = Directory
                        .EnumerateFiles(Platform.DataFolder, "*", SearchOption.AllDirectories)
                        .Order()
                        .Select(file => $"{Path.GetFileName(file)}={Convert.ToHexString(File.ReadAllBytes(file))}");
                    return string.Join(
                        "\n",
                        [
                            $"rng {Rng.Range(0, int.MaxValue)}",
                            $"hero {hero.Transform.Position} {hero.heroData.hp} {hero.heroData.money}",
                            $"heard {heard.Sum(MathF.Abs)}",
                            .. world.Lines,
                            .. shown,
                            .. texts,
                            .. profile,
                        ]
                    );
                }
            );
    }

    /// <summary>Every sound started starts in the mix at once, however long its samples took to render.</summary>
    static void WaitForRenders(Mixer mixer)
    {
        // Reflection reaches the private fields of the mixer. The list is found by its name,
        // "playing", and the task by its type, so renaming the first, or giving Playback a second
        // field of that task type, breaks this method.
        const BindingFlags Own = BindingFlags.NonPublic | BindingFlags.Instance;
        var playing = (IEnumerable<Mixer.Playback>)typeof(Mixer).GetField("playing", Own)!.GetValue(mixer)!;
        var rendering = typeof(Mixer.Playback)
            .GetFields(Own)
            .Single(field => field.FieldType == typeof(Task<SoundSamples>));
        Task.WaitAll([.. playing.Select(playback => (Task)rendering.GetValue(playback)!)]);
    }

    [Fact]
    public void TheFloorsStartedAreKeptUntilAProfileIsLoaded() =>
        World.Run(static world =>
        {
            world.BootToLobby();
            // The profile is saved before floor 12 is started, so the saved state knows only a
            // lower floor. Going to the title keeps the 12, and loading replaces it with the
            // profile's own value.
            SaveManager.singleton.Save();
            world.StartRun(floor: 12);
            GameSceneManager.GoToTitleScene();
            world.Host.Frames();
            Assert.Equal(12, maxFloor);

            Assert.True(SaveManager.singleton.Load());
            Assert.Equal(SaveManager.singleton.GetMaxReachedFloor(), maxFloor);
            Assert.True(maxFloor < 12);
        });

    [Fact]
    public void TheHeroAndOneRobotTravelOnAndGoingHomeLeavesNothingBehind() =>
        World.Run(static world =>
        {
            var menus = world.BootToLobby();
            // The part is equipped before the run starts, as the hero is given its robot from the
            // profile.
            SaveManager.singleton.EquipItemSupport = SupportPart();
            var hero = world.StartRun();
            foreach (var next in (int[])[2, 3])
            {
                TransportToNormalFloor(next);
                // After 15 steps the hero is still between floors, where the back button must do
                // nothing. The mode returns to Normal once the next floor has begun.
                world.Host.Steps(15);
                Assert.Equal(BackButtonEvent.EnableMode.Never, BackButtonEvent.MODE_ENABLE);
                world.WaitForNextFloor();
            }
            Assert.Same(hero, HeroManager.GetFirstHero());
            Assert.Equal((3, BackButtonEvent.EnableMode.Normal), (maxFloor, BackButtonEvent.MODE_ENABLE));
            // Still one robot after two trips: setting the hero up again on each floor would have
            // added more.
            Assert.Single(hero.heroData.supportRobotEquipInventory.contaningItemList);
            // Three floors were started, so the experience is that of floors 1, 2 and 3, each
            // counted once.
            Assert.Equal(Enumerable.Range(1, 3).Sum(FloorExp), hero.heroData.accountExp);

            // These two are left behind on purpose: a mark in the run's diary and an open reward
            // screen. Going home must close the screen, and the next run must start without the
            // mark.
            playDiary.isResurrectedByRuvi = true;
            menus.AddRewardUI.SetActive(true);
            GameSceneManager.GoToTitleScene();
            world.Host.Frames();
            // The variable still holds a reference, so this relies on the type's own comparison,
            // by which a destroyed object equals null. Assert.Null would look at the reference and
            // fail.
            Assert.True(hero == null);
            Assert.False(menus.AddRewardUI.SceneObject.ActiveSelf);
            Assert.False(menus.BattleHUDUI.SceneObject.ActiveSelf);

            Assert.Single(world.StartRun().heroData.supportRobotEquipInventory.contaningItemList);
            Assert.Equal((1, false), (floor, playDiary.isResurrectedByRuvi));
        });

    [Fact]
    public void ARevivedHeroFightsOnWithoutGettingTheFloorsExperienceTwice() =>
        World.Run(static world =>
        {
            var hero = world.StartRun();
            // The state is forced to Death without hurting the hero, and the back button is
            // switched off by hand, so that the revival has something to put right.
            GameStageManager.fsm.ForceTransState((int)State.Death);
            BackButtonEvent.MODE_ENABLE = BackButtonEvent.EnableMode.Never;
            var next = hero.heroData.room.nextRoomList[0];

            ResumePlayAfterRevive();
            hero.Transform.Position = next.Transform.Position;
            world.Host.Until(() => next.isBattleInThisRoom);
            // Had the floor been begun afresh, its experience would have been added again and the
            // sum would be twice FloorExp(1).
            Assert.Equal(FloorExp(1), hero.heroData.accountExp);
            Assert.Equal(BackButtonEvent.EnableMode.Normal, BackButtonEvent.MODE_ENABLE);
        });

    [Fact]
    public void AnImagineBattleIsTimedAndGivesBackTheFloorAndHealthFromBefore() =>
        World.Run(static world =>
        {
            var hero = world.StartRun().heroData;
            var timer = Screens.topPage.imagineBattleTimer;
            // An uneven 123 cannot be mistaken for full health when it comes back at the end.
            hero.SetHpWithoutSave(123);
            // The second battle is entered straight from the first. What was saved must remain
            // floor 1 with 123 health, and not be overwritten with arena 4 and the health held
            // there.
            foreach (var arena in (int[])[4, 3])
            {
                TransportToImagineBattleFloor(new Data_ImagineBattleRow { m_LinkFloor = arena });
                world.WaitForNextFloor();
            }
            world.Host.Seconds(2.5);
            // The floor is that of the arena, but the highest floor stays at 1, so such battles do
            // not count as progress. The hero fights them at full health.
            Assert.Equal((3, 1, hero.maxHp), (floor, maxFloor, hero.hp));
            // The timer shows whole seconds, so 2.5 reads as 00:02. It also starts again for the
            // second battle, or the time spent in the first would be in it.
            Assert.Equal("00:02", timer.FindWidget<Label>("Label02")!.Text);

            TransportToNormalSavedFloor();
            world.WaitForNextFloor();
            Assert.Equal((1, 123, false), (floor, hero.hp, timer.SceneObject.ActiveSelf));
        });

    [Fact]
    public void TheRunMenuStaysShutWhileTheFloorIsLeftAndOpensOnTheNext() =>
        World.Run(static world =>
        {
            world.StartRun();
            TransportToNormalFloor(2);
            world.Host.Steps(5);
            // Five steps in, the old floor is being left. The press must be dropped, because a
            // menu opened now would stop time in the middle of the change.
            Screens.topPage.MenuButton();
            world.Host.Frames();
            Assert.Equal((PausePageForUI.State.Close, 1f), (Screens.pausePage.state, Time.Scale));

            world.WaitForNextFloor();
            Screens.topPage.MenuButton();
            world.Host.Frames();
            Assert.Equal((2, 0f), (floor, Time.Scale));
            Assert.NotEqual(PausePageForUI.State.Close, Screens.pausePage.state);
        });

    [Fact]
    public void LeavingOrComingBackToTheGamePausesItOnlyWhileAFloorIsPlayed() =>
        World.Run(static world =>
        {
            world.StartRun();
            var pause = RootUI.singleton.PauseUI.SceneObject;
            TransportToNormalFloor(2);
            // The same call is made twice: between floors it must not pause, and further down,
            // with a floor in play, it must.
            GameLoop.Resume();
            Assert.False(pause.ActiveSelf);

            world.WaitForNextFloor();
            GameLoop.LoseFocus();
            Assert.True(pause.ActiveSelf);
            world.Host.Tap(Key.Escape);
            world.Host.Until(() => !pause.ActiveSelf);
            GameLoop.Resume();
            Assert.True(pause.ActiveSelf);

            GameSceneManager.GoToTitleScene();
            // The pause screen is open when the run is left, so going to the title has to close it
            // and also set time running again.
            Assert.Equal((false, 1f), (pause.ActiveSelf, Time.Scale));
        });

    [Fact]
    public void TheTimersAndTheClearBannerKeepTheirOwnClocks() =>
        World.Run(static world =>
        {
            world.StartRun();
            var arcade = Resources.Load<SceneObject>("UI/Battle/ArcadeTimer")!.Clone().GetComponent<ArcadeModeTimer>()!;
            arcade.Play();
            arcade.SetActive(true);
            world.Host.Seconds(1.5);
            Screens.popup_clear.SetActive(true);
            // With game time stopped, the clear banner still closes within 3.1 seconds, so it runs
            // on real time. The arcade timer stays at the 1.5 seconds it had, shown as 00:01, so
            // it runs on game time.
            Time.Scale = 0;
            world.Host.Seconds(3.1);
            Assert.False(Screens.popup_clear.SceneObject.ActiveSelf);
            Assert.Equal("00:01", arcade.FindWidget<Label>("Time")!.Text);

            var reboot = Resources
                .Load<SceneObject>("UI/Battle/RebootTimer")!
                .Clone()
                .GetComponent<RebootTimerForUI>()!;
            reboot.Init();
            // One timer is used for every second up to and including a full hour, so a text kept
            // from the call before would be noticed, as would a wrong change of minute or hour.
            for (var seconds = 0; seconds <= 3600; seconds++)
            {
                reboot.StartAndPause(seconds);
                Assert.Equal(seconds.ToTime(), reboot.labelTime.Text);
            }
        });

    [Fact]
    public void TheOlderLevelUpBannerHoldsTheGameUntilAnAbilityIsPicked() =>
        World.Run(static world =>
        {
            var hero = world.StartRun().heroData;
            Screens.popUp_LevelUp.SetActive(true);
            world.Host.Seconds(2);
            // The banner stops the game by itself, and it has to go on taking clicks and closing
            // while the scale is 0.
            Assert.Equal(0, Time.Scale);

            world.Click(Screens.popUp_LevelUp.FindWidget<Button>("Ability1")!);
            world.Host.Seconds(1.1);
            Assert.Single(hero.acquiredAbilities);
            Assert.Equal((1f, PopUp_LevelUp.State.Done), (Time.Scale, Screens.popUp_LevelUp.state));
        });

    static int FloorExp(int floor) => TableManager._DATA_FLOOR_STARTINFO.GetRow(floor)!.m_Floor_Exp;

    /// <summary>
    /// Makes a support part that carries the first robot in the table. The item and part rows share
    /// one index, since the item is put together from both, and both must be in place before Make
    /// is called. The status link is borrowed from the equipped weapon so that it points to an
    /// existing row, so a profile must be loaded first.
    /// </summary>
    static EquipItemData SupportPart()
    {
        const int Index = 9_000_100;
        var robot = TableManager._DATA_SUPPORT_ROBOT.m_Data.Values.First();
        TableManager._DATA_ITEM.Put(new Data_ItemRow { m_UniqueIndex = Index, m_ItemKind = ItemKind.Equipment });
        TableManager._DATA_ITEM_PART.Put(
            new Data_Item_PartRow
            {
                m_UniqueIndex = Index,
                m_PartKind = PartKind.ControlModule,
                m_Link_Resource = robot.m_Resource,
                m_Link_ActiveSkill = robot.m_NormalSkill,
                m_Link_DefaultStatus = SaveManager.singleton.EquipItemWeapon.dataItemPart.m_Link_DefaultStatus,
            }
        );
        return (EquipItemData)ItemDataManager.Make(Index)!;
    }
}
