/*
 * Checks the cutscenes around a boss fight: how their lines are typed, what they leave behind and
 * how they fit with pausing, going home, booking the result and replays. Most tests start a run on
 * a boss floor, put the hero into the boss's room with EnterLair, which sets the cutscene going,
 * and get through it with PressOnUntil. Player and Line read the one shared cutscene player and
 * its lower text bar, so the same object is seen before and after each scene.
 */
namespace Vexlane.Tests;

public class CutsceneTests
{
    const int BossFloor = 5;

    static EventAni Player => UIObjectCommander.singleton.eventAni;

    static Label Line => Player.upDownScripteLabel.down.label;

    static Data_Floor_BossRow Boss => DataAssist.GetDataFloorBossByFloor(BossFloor)!;

    [Fact]
    public void OneClickShowsTheWholeLineAndTheNextStartsTypingTheFollowingOne() =>
        World.Run(static world =>
        {
            world.BootToLobby();
            GameSceneManager.CloseTitle();
            // Lines must type themselves out even while game time stands still.
            Time.Scale = 0;
            Player.ActiveAndPlay(Boss.m_Link_Start_EventAni_Behavior);
            world.Host.Until(() => Line.Text.Length > 3);
            Assert.NotEqual("story_1_start_1".AsKey(), Line.Text);

            world.Host.Click(new Vector2(320, 568));
            world.Host.Seconds(2);
            // The wait of two seconds also shows that a completed line stays until the next click
            // and does not move on by itself.
            Assert.Equal("story_1_start_1".AsKey(), Line.Text);

            world.Host.Click(new Vector2(320, 568));
            world.Host.Seconds(0.3);
            // The text on screen is the expected start and the full second line is the value
            // searched, so this holds for any part typed so far. The range below then proves that
            // typing has begun but, after 0.3 seconds, is still near its start.
            Assert.StartsWith(Line.Text, "story_1_start_2".AsKey());
            Assert.InRange(Line.Text.Length, 2, 12);
        });

    [Fact]
    public void TheFirstBossIsMetAndLeftThroughItsCutscenes() =>
        World.Run(static world =>
        {
            var hero = world.StartRun(floor: BossFloor);
            var lair = EnterLair(hero);
            world.Host.Until(() => Player.SceneObject.ActiveSelf);
            PressOnUntil(world, () => !Player.SceneObject.ActiveSelf);
            var boss = lair.recentBossEnemy!;
            // The cutscene hands the hero back 200 in front of the boss, wherever the two were
            // moved during it.
            Assert.Equal(boss.tf.Position + new Vector3(0, 0, -200), hero.Transform.Position);

            world.Host.Until(() => lair.isBattleInThisRoom);

            // Or the boss's experience would stop the game for a level-up choice.
            hero.heroData.level = HeroData.GetMaxLevel();
            // The damage is far beyond the boss's health, so that one blow is enough.
            boss.GetComponent<EnemyCommander>()!.HpDown(int.MaxValue / 2);
            world.Host.Until(() => Player.SceneObject.ActiveSelf);
            PressOnUntil(world, () => !Player.SceneObject.ActiveSelf);
            Assert.NotNull(Player.FindWidget<Widgets.Picture>("Image")!.Texture);
        });

    [Fact]
    public void GoingHomeInACutsceneEndsItAndTheNextRunPlaysItFromItsStart() =>
        World.Run(static world =>
        {
            EnterLair(world.StartRun(floor: BossFloor));
            world.Host.Until(() => Player.SceneObject.ActiveSelf);
            // Leaving at the second line makes a wrong restart visible: a scene that went on from
            // where it stopped would not show the first line in the next run.
            PressOnUntil(world, () => Line.Text == "story_1_start_2".AsKey());
            // Coming back to the game brings up the pause menu over the cutscene, and its home
            // button is the way out that is tested.
            GameLoop.Resume();
            world.Host.Seconds(0.4);
            world.Click(RootUI.singleton.PauseUI.m_btnHome);
            world.Host.Seconds(0.4);
            Assert.False(Player.SceneObject.ActiveSelf);

            var lair = EnterLair(world.StartRun(floor: BossFloor));
            world.Host.Until(() => Player.SceneObject.ActiveSelf);
            world.Host.Until(() => Line.Text == "story_1_start_1".AsKey());
            PressOnUntil(world, () => lair.isBattleInThisRoom);
        });

    [Fact]
    public void TheLastBossDropsAreBookedThoughTheHeroWasInTheAirAtItsDeath() =>
        World.Run(static world =>
        {
            var hero = world.StartRun(floor: BossFloor);
            var lair = EnterLair(hero);
            PressOnUntil(world, () => lair.isBattleInThisRoom);
            Keyboard.Report(Key.S, true);
            world.Host.Tap(Key.G);
            // The hero's area is switched off while in the air, so this waits for the moment when
            // drops could not be picked up by touch. The boss has to die within that moment.
            world.Host.Until(() => !hero.heroData.heroArea.IsActiveAndEnabled, seconds: 1);

            lair.recentBossEnemy!.GetComponent<EnemyCommander>()!.HpDown(int.MaxValue / 2);
            PressOnUntil(world, () => RootUI.singleton.BattleResultUI.SceneObject.ActiveSelf);

            Assert.NotEmpty(SaveManager.singleton.GetEquipItemsInStorage());
            Assert.InRange(SaveManager.singleton.Bolt, 1, int.MaxValue);
        });

    [Fact]
    public void OnTheTopFloorTheEndingPlaysAndTheResultIsBookedOnce() =>
        World.Run(static world =>
        {
            const int TopChapter = 12;
            var hero = world.StartRun(TopChapter, GameStageManager.MAX_STANDARD_FLOOR);
            var (run, root, profile) = (hero.heroData, RootUI.singleton, SaveManager.singleton);
            var lair = EnterLair(hero);
            PressOnUntil(world, () => lair.isBattleInThisRoom);
            // The profile is noted before the boss dies, so that whatever the end of the run adds
            // to it can be measured.
            var (bolts, results) = (profile.Bolt, profile.GameResultShowCount);
            (run.level, run.money) = (HeroData.GetMaxLevel(), 1000);
            lair.recentBossEnemy!.GetComponent<EnemyCommander>()!.HpDown(int.MaxValue / 2);

            PressOnUntil(world, () => Line.Text == "story_ending_1".AsKey());
            // Escape during the ending must open no pause menu, and the battle HUD must stay
            // hidden.
            world.Host.Tap(Key.Escape);
            Assert.Equal((false, false), (root.BattleHUDUI.SceneObject.ActiveSelf, root.PauseUI.IsPlay));
            PressOnUntil(world, () => Line.Text == "story_ending_7".AsKey());
            // Nothing is booked while the ending still plays; the profile changes only after its
            // last line.
            Assert.Equal((bolts, results), (profile.Bolt, profile.GameResultShowCount));

            PressOnUntil(world, () => root.BattleResultUI.SceneObject.ActiveSelf);
            world.Host.Seconds(3);
            // The result waits for a click: three seconds later it is still there, and only the
            // click below leads to the title.
            Assert.True(root.BattleResultUI.SceneObject.ActiveInHierarchy);
            world.Host.Click(new Vector2(320, 568));
            world.Host.Seconds(3);

            Assert.Equal(((int)GameSceneManager.State.Title, 1), (GameSceneManager.curState, Time.Scale));
            Assert.False(root.BattleResultUI.SceneObject.ActiveSelf || root.BattleHUDUI.SceneObject.ActiveSelf);
            // Loading the profile again makes the checks below read what was saved, not what was
            // merely in memory.
            Assert.True(profile.Load());
            Assert.True(run.money > 1000, "The boss's bolts were not picked up.");
            // The run's money goes in exactly once. With 50 bolts before and 1300 in the run, the
            // profile must hold 1350; a second booking would make it 2650.
            Assert.Equal((bolts + run.money, results + 1), (profile.Bolt, profile.GameResultShowCount));
            Assert.True(ChapterInformer.Get(TopChapter)!.IsCleared());
        });

    [Fact]
    public void EveryLineFitsItsBarUnshrunkInEveryLanguage() =>
        World.Run(static world =>
        {
            world.BootToLobby();
            Player.SceneObject.SetActive(true);
            // The query runs anew in each pass of the loop. Only rows with the command "script"
            // carry a line to read.
            var lines = TableManager._DATA_EVENTANI_BEHAVIOR.m_Data.Values.Where(row => row.command == "script");
            foreach (var language in Enum.GetValues<GameLanguage>())
            {
                // The language has to be set before AsKey looks the text up, or every pass would
                // measure the same words.
                CountrySetting.languageCode = (int)language;
                foreach (var line in lines)
                {
                    Line.Text = line.string1.AsKey();
                    // A label that shrinks its text to fit prints it smaller than its own size, so
                    // equal sizes mean that the line fits.
                    Assert.True(Line.PrintedFontSize == Line.FontSize, Line.Text);
                }
            }
        });

    [Fact]
    public void AReplayPlaysFarAwayAndPutsEverythingBack() =>
        World.Run(static world =>
        {
            var hero = world.StartRun();
            var (heroAt, camera) = (hero.Transform.Position, CameraCommander.Main);
            // The replay is put together by hand from the boss's opening scene, its cut and the
            // first floor room that names the boss.
            var replay = new EventReplayData
            {
                replayID = Boss.m_Link_Start_EventAni_Behavior,
                endCutsceneName = Boss.m_Link_StartCut,
                dataFloorRoomOfBossEventRoom = TableManager._DATA_FLOOR_ROOM.m_Data.Values.First(row =>
                    row.m_Link_Boss == Boss.m_UniqueIndex
                ),
            };
            UIObjectCommander.singleton.StartRoutine(Player.CoReplayFromReplayPopUp(replay));
            world.Host.Seconds(1);
            // The replay takes the camera to x 10000, away from the floor in play, so the real
            // hero is not in the picture.
            Assert.Equal(10000, camera.Transform.Position.X);

            PressOnUntil(world, () => !EventAni.MODE_REPLAY);
            Assert.True(Scene.Find("Fake_Hero") == null);
            Assert.Equal((heroAt, false), (hero.Transform.Position, Player.SceneObject.ActiveSelf));
            Assert.InRange(camera.Transform.Position.X, -100, 100);
        });

    /// <summary>
    /// Puts the hero straight into the boss's room without a walk through the floor. The room and
    /// its neighbours are enabled first, and the hero then stands 200 before its centre. Single
    /// throws unless the floor has exactly one boss room, so the run must have been started on a
    /// boss floor.
    /// </summary>
    static Room EnterLair(HeroCommander hero)
    {
        var lair = RoomBehaviorManager.roomList.Single(room => room.dataFloorBoss != null);
        RoomBehaviorManager.EnableTargetAndPrevNextRoom(lair);
        hero.Transform.Position = lair.Transform.Position + new Vector3(0, 0, -200);
        return lair;
    }

    /// <summary>
    /// Taps F until the condition holds. The condition is tested before each tap, so none is made
    /// if it already holds, and a scene is not pressed past the line being waited for. Between
    /// scenes the taps only let time go by. After 500 of them the test fails instead of running on
    /// for ever.
    /// </summary>
    static void PressOnUntil(World world, Func<bool> done)
    {
        for (var presses = 0; !done(); presses++)
        {
            Assert.True(presses < 500, "The cutscene does not end.");
            world.Host.Tap(Key.F);
        }
    }
}
