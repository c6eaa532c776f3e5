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
            Time.Scale = 0;
            Player.ActiveAndPlay(Boss.m_Link_Start_EventAni_Behavior);
            world.Host.Until(() => Line.Text.Length > 3);
            Assert.NotEqual("story_1_start_1".AsKey(), Line.Text);

            world.Host.Click(new Vector2(320, 568));
            world.Host.Seconds(2);
            Assert.Equal("story_1_start_1".AsKey(), Line.Text);

            world.Host.Click(new Vector2(320, 568));
            world.Host.Seconds(0.3);
            Assert.StartsWith(Line.Text, "story_1_start_2".AsKey());
            Assert.InRange(Line.Text.Length, 2, 12);
        });

    [Fact]
    public void TheFirstBossIsMetAndLeftThroughItsCutscenes() =>
        World.Run(static world =>
        {
            var hero = world.StartRun(floor: BossFloor);
            var lair = RoomBehaviorManager.roomList.Single(room => room.dataFloorBoss != null);
            RoomBehaviorManager.EnableTargetAndPrevNextRoom(lair);
            hero.Transform.Position = lair.Transform.Position + new Vector3(0, 0, -200);
            world.Host.Until(() => Player.SceneObject.ActiveSelf);
            PressOnUntil(world, () => !Player.SceneObject.ActiveSelf);
            var boss = lair.recentBossEnemy!;
            Assert.Equal(boss.tf.Position + new Vector3(0, 0, -200), hero.Transform.Position);

            world.Host.Until(() => lair.isBattleInThisRoom);

            // Or the boss's experience would stop the game for a level-up choice.
            hero.heroData.level = HeroData.GetMaxLevel();
            boss.GetComponent<EnemyCommander>()!.HpDown(int.MaxValue / 2);
            world.Host.Until(() => Player.SceneObject.ActiveSelf);
            PressOnUntil(world, () => !Player.SceneObject.ActiveSelf);
            Assert.NotNull(Player.FindWidget<Widgets.Picture>("Image")!.Texture);
        });

    [Fact]
    public void AReplayPlaysFarAwayAndPutsEverythingBack() =>
        World.Run(static world =>
        {
            var hero = world.StartRun();
            var (heroAt, camera) = (hero.Transform.Position, CameraCommander.Main);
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
            Assert.Equal(10000, camera.Transform.Position.X);

            PressOnUntil(world, () => !EventAni.MODE_REPLAY);
            Assert.True(Scene.Find("Fake_Hero") == null);
            Assert.Equal((heroAt, false), (hero.Transform.Position, Player.SceneObject.ActiveSelf));
            Assert.InRange(camera.Transform.Position.X, -100, 100);
        });

    static void PressOnUntil(World world, Func<bool> done)
    {
        for (var presses = 0; !done(); presses++)
        {
            Assert.True(presses < 500, "The cutscene does not end.");
            world.Host.Tap(Key.F);
        }
    }
}
