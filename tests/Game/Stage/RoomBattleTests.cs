/*
 * Plays battles on a small floor whose second room holds the fight. A test describes its rows with
 * TestFloor, adds monsters if the room needs them, and calls Enter, which builds the floor, places
 * the hero and starts play; Kill then ends enemies and lets the room react. The order matters,
 * because the tables are read when the floor is built. The tests follow the room's state, its
 * enemy list, its doors and walls, and whether the hero is held during a boss's scenes.
 */
using static Vexlane.Tests.TestFloor;

namespace Vexlane.Tests;

public sealed class RoomBattleTests
{
    const int FirstFloor = 1;
    const int BossFloor = 5;

    /// <summary>
    /// The monster is borrowed from the first floor's rows, as the test floor has none until
    /// AddMonsters puts some there.
    /// </summary>
    static int Monster =>
        TableManager._DATA_FLOOR_MONSTER.m_Data.Values.First(row => row.m_Floor == FirstFloor).m_Link_Monster;

    /// <summary>
    /// Every test describes the start room first, so the fight is at index 1. Looking it up on each
    /// use keeps it right after Build has replaced the rooms.
    /// </summary>
    static Room Arena => Rooms[1];

    [Theory]
    [InlineData(0.5f, 3)]
    [InlineData(0.8f, 4)]
    public void FiveMonstersHandOverAtTheirKillRate(float rate, int kills) =>
        World.Run(
            (rate, kills),
            static (world, wave) =>
            {
                Describe(Start(), Row(RoomKind.Battle, TwoWaves, least: 5));
                AddMonsters(Monster, 10);
                // The rate has to be set after the rooms exist and before they play, which is when
                // Enter runs this callback.
                Enter(world, () => Arena.waveDataArray[0].setData.SetNextKillRate(wave.rate));

                // One kill short of the rate the wave must hold. With rate 0.5, two of five dead
                // is 40%, so 3 enemies remain; the third makes 60%, and the next five join the 2
                // survivors, giving 7.
                Kill(world, wave.kills - 1);
                Assert.Equal((0, 6 - wave.kills), (Arena.wave, Arena.enemyDataList.Count));
                Kill(world, 1);
                Assert.Equal((1, 10 - wave.kills), (Arena.wave, Arena.enemyDataList.Count));
            }
        );

    [Fact]
    public void ABattleLocksItsRoomAndPausesTheOthersUntilTheLastEnemyDies() =>
        World.Run(static world =>
        {
            Describe(Start(), Row(RoomKind.Battle, OneWave, least: 2), Row(RoomKind.Quiet, BossLayout, priority: 1));
            AddMonsters(Monster, 2);
            Enter(world);
            Assert.True(Arena.isBattleInThisRoom);
            // The fight is in the middle room, and the room after it must stand still meanwhile.
            Assert.Equal((int)Room.State.Paused, Rooms[2].state);
            Assert.All(Arena.roomWallForBattleArray, wall => Assert.True(wall.rigidArea.enabled));
            Assert.All(Arena.enemyDataList, enemy => Assert.True(Arena.roomRect.Contains(enemy.tf.Position.XZ())));

            Kill(world, 2);
            world.Host.Seconds(1.1);
            Assert.Equal(
                [Room.State.Waiting, Room.State.Cleared, Room.State.Waiting],
                Rooms.Select(room => (Room.State)room.state)
            );
            // Of the walls raised for the battle only the one towards the previous room stays, so
            // the hero cannot go back. The single open door is the untagged one.
            Assert.Equal(Room.DownTag, Assert.Single(Arena.roomWallForBattleArray, wall => wall.rigidArea.enabled).tag);
            Assert.Null(Assert.Single(Arena.doorCommanderArray, door => door.curOpenAmount > 0).tag);
        });

    [Fact]
    public void SummonsStopAtTenEarnNoKillsAndAreAllRemovedEvenBeforeTheyAppear() =>
        World.Run(static world =>
        {
            Describe(Start(), Row(RoomKind.Battle, OneWave, least: 1));
            AddMonsters(Monster, 1);
            Enter(world);
            EnemyData[] shown = [Summon(), Summon()];
            // This is as long as the alert time given in Summon, so both have appeared before one
            // is killed.
            world.Host.Seconds(0.8);
            shown[0].GetComponent<EnemyCommander>()!.Death();
            world.Host.Steps(2);
            // A summoned enemy's death frees its place among the summons but does not count
            // towards the room's kills.
            Assert.Equal((0, 1), (Arena.killCount, Arena.summonBySkillCount));

            var pending = Enumerable.Range(0, 10).Select(_ => Summon()).ToArray();
            // One summon is still alive, so nine more reach the limit of ten and just the last of
            // these is turned away into the queue.
            Assert.Equal(pending[^1], Assert.Single(pending, enemy => enemy.isInQueue));

            // Its death adds to the list while that is walked.
            shown[1].dataCharacterMonster.m_Link_DeathSummonMonster = Monster;
            shown[1].dataCharacterMonster.m_DeathSummonMonsterCount = 1;
            // No time has passed since the ten were summoned, so they have not appeared yet. They
            // must be taken back without dying, and the second that follows would show any that
            // still came.
            Arena.KillAllSummonedEnemies();
            world.Host.Seconds(1);
            Assert.True(shown[1].isDeath);
            Assert.All(
                pending,
                enemy => Assert.True(enemy.isInQueue && !enemy.isDeath && !enemy.SceneObject.ActiveSelf)
            );
            // What is left is the monster of the room's own wave, which the clearing must not
            // touch.
            Assert.False(Assert.Single(Arena.enemyDataList).isSummonedFromSkill);
            Assert.Equal(0, Arena.summonBySkillCount);

            static EnemyData Summon()
            {
                var record = new EnemySetData()
                    .SetWorldPositionXZ(0, Arena.roomRect.Center.Y)
                    .SetEnemyIndex(Monster)
                    .SetAlertRelatedTime(0.8f, 0, 0.72f)
                    .SetLevel(1);
                var enemy = EnemyManager.MakeEnemySummonFromEnemy(record, Arena, false);
                Arena.AddEnemyFromSkill(enemy);
                return enemy;
            }
        });

    [Fact]
    public void AWaveWithoutAnAreaAppearsAtTheCentreAndOneWithoutMonstersIsSkipped() =>
        World.Run(static world =>
        {
            Describe(Start(), Row(RoomKind.Battle, TwoWaves, least: 1));
            AddMonsters(Monster, 2);
            Enter(
                world,
                () =>
                {
                    // The two waves fail in different ways: the first has no amounts and is passed
                    // over, the second has monsters but no place for them. One enemy in the room
                    // shows that the second wave started by itself.
                    Arena.waveDataArray[0].enemySummonAmount = null;
                    Arena.waveDataArray[1].enemySummonAreaDataArray = [];
                },
                seconds: 0.2
            );

            world.ExpectError("was given no monsters");
            world.ExpectError("몬스터 소환 영역이 없습니다!");
            Assert.Equal(Arena.roomRect.Center, Assert.Single(Arena.enemyDataList).tf.Position.XZ());
        });

    [Fact]
    public void ABossHoldsTheHeroThroughItsEntranceAndItsDefeat() =>
        World.Run(static world =>
        {
            var row = Row(RoomKind.Boss, BossLayout);
            row.m_Link_Boss = BossFloor;
            Describe(Start(), row);
            var boss = TableManager._DATA_FLOOR_BOSS.GetRow(BossFloor)!;
            // Without the linked behaviours, the entrance and the defeat consist of the boss's own
            // clips, which PlaysWhole can watch.
            boss.m_Link_Start_EventAni_Behavior = boss.m_Link_End_EventAni_Behavior = 0;
            var events = new List<string>();
            Attribution.RichEventSent += (name, _) => events.Add(name);

            // The wait is short so that the entrance is still running when the first state is
            // read.
            var hero = Enter(world, seconds: 0.1);
            var clips = Arena.recentBossEnemy!.anim!;
            Assert.Equal(((int)Room.State.BossIntro, true), (Arena.state, hero.waitForStageEffect));
            PlaysWhole(boss.m_Link_StartCut, Room.State.BossIntro);
            world.Host.Until(() => Arena.isBattleInThisRoom);
            Assert.False(hero.waitForStageEffect);

            Kill(world, 1);
            Assert.Equal(((int)Room.State.BossDefeated, true), (Arena.state, hero.waitForStageEffect));
            PlaysWhole(boss.m_Link_EndCut, Room.State.BossDefeated);
            world.Host.Until(() => Arena.state == (int)Room.State.Cleared);
            Assert.False(hero.waitForStageEffect);
            Assert.True(Arena.recentBossEnemy!.isInQueue);
            // Checked after the room is cleared, so an event sent twice during the defeat would
            // show here.
            Assert.Single(events, "boss_clear");

            void PlaysWhole(string clip, Room.State during)
            {
                // The room must not leave the state before its clip is nearly over. Waiting for
                // 95% and then reading the state catches a scene that is cut short.
                world.Host.Until(() => clips.IsPlaying(clip) && clips[clip]!.NormalizedTime > 0.95f);
                Assert.Equal((int)during, Arena.state);
            }
        });

    [Fact]
    public void AFloorBuiltAgainDuringABossEntranceLetsTheHeroGo() =>
        World.Run(static world =>
        {
            // As after a destruction in the boss room, which rebuilds the floor.
            var row = Row(RoomKind.Boss, BossLayout);
            row.m_Link_Boss = BossFloor;
            Describe(Start(), row);
            var hero = Enter(world, seconds: 0.1);
            Assert.True(hero.waitForStageEffect);

            // No step follows, so the rebuilding itself has to release the hero; the boss whose
            // entrance held him is gone and could not do it later.
            Build();
            Assert.False(hero.waitForStageEffect);
        });

    [Theory]
    [InlineData(0.3)]
    [InlineData(0.7)]
    public void AWarpingBossStaysForItsEntranceAndIsWholeForItsDefeat(double secondsIntoWarp) =>
        World.Run(
            secondsIntoWarp,
            static (world, seconds) =>
            {
                var row = Row(RoomKind.Boss, BossLayout);
                row.m_Link_Boss = BossFloor;
                Describe(Start(), row);
                var boss = TableManager._DATA_FLOOR_BOSS.GetRow(BossFloor)!;
                boss.m_Link_Start_EventAni_Behavior = boss.m_Link_End_EventAni_Behavior = 0;
                // Changed before Enter, since the boss is made from this row when the room starts.
                TableManager._DATA_CHARACTER_MONSTER.GetRow(boss.m_Link_Monster)!.m_CustomAI = "BossWarper";

                var hero = Enter(world, seconds: 0.5);
                var enemy = Arena.recentBossEnemy!;
                var (commander, figure) = (enemy.GetComponent<EnemyCommander>()!, enemy.charFigure.SceneObject);
                // An entrance as long as a cutscene.
                enemy.anim![boss.m_Link_StartCut]!.Speed = 0.2f;
                world.Host.Until(() => commander.isCustomAIMode, 30);
                // The warping may begin only after the entrance has ended, even one slowed to five
                // times its length.
                Assert.False(hero.waitForStageEffect);

                // The two delays let the boss die at different moments of its warp, when its
                // figure may be hidden or scaled.
                world.Host.Seconds(seconds);
                Kill(world, 1);
                world.Host.Until(() => enemy.anim.IsPlaying(boss.m_Link_EndCut));
                // The defeat must undo whatever the warp had done to the figure, or its clip would
                // play on an invisible or shrunken boss.
                Assert.Equal((true, Vector3.One), (figure.ActiveSelf, figure.Transform.LocalScale));
                world.Host.Until(() => Arena.state == (int)Room.State.Cleared);
            }
        );

    [Fact]
    public void TheHeroWalksOnThroughTheOpenedDoorButNotBack() =>
        World.Run(static world =>
        {
            Describe(Start(), Row(RoomKind.Battle, OneWave, least: 1), Row(RoomKind.Quiet, BossLayout, priority: 1));
            AddMonsters(Monster, 1);
            VirtualInputIniter.Computer.Init(jumpKeyCancels: false);
            var hero = Enter(world);
            Kill(world, 1);

            Keyboard.Report(Key.W, true);
            world.Host.Until(() => hero.room == Rooms[2]);
            Keyboard.Report(Key.W, false);
            Keyboard.Report(Key.S, true);
            // Two seconds of walking back would take the hero out through the door if its way were
            // not barred behind him.
            world.Host.Seconds(2);
            Assert.True(Rooms[2].isHeroInThisRoom);

            Keyboard.Report(Key.S, false);
            Keyboard.Report(Key.W, true);
            world.Host.Seconds(8);
            // The hero ends close to the far wall but not past it: a distance below 0 would mean
            // he had walked out of the room.
            Assert.InRange(Rooms[2].roomRect.YMax - hero.tf.Position.Z, 0, 40);
        });

    /// <summary>Builds the floor and puts the hero just inside its second room, for as long as a wave takes to appear.</summary>
    static HeroData Enter(World world, Action? afterBuilding = null, double seconds = 0.8)
    {
        // Experience and loot would open screens, which the scene lacks.
        foreach (var reward in TableManager._DATA_CHARACTER_MONSTER_REWARD.m_Data.Values.ToArray())
            TableManager._DATA_CHARACTER_MONSTER_REWARD.Put(
                new Data_Character_MONSTER_RewardRow
                {
                    m_UniqueIndex = reward.m_UniqueIndex,
                    m_MonsterGroup = reward.m_MonsterGroup,
                    m_MonsterLevel = reward.m_MonsterLevel,
                }
            );

        // Rooms must exist before the callback can alter their waves and before the hero can be
        // placed in one. Play is forced last, with hero, camera and manager in place, and then the
        // given time runs.
        Build();
        afterBuilding?.Invoke();
        var hero = HeroManager.MakeHero(new(0, Arena.roomRect.YMin + 40));
        CameraCommander.Main.Init(hero.tf);
        GameStageManager.floor = Number;
        new SceneObject().AddComponent<GameStageManager>();
        RoomBehaviorManager.PlayAllRooms();
        GameStageManager.fsm.ForceTransState((int)GameStageManager.State.Play);
        world.Host.Seconds(seconds);
        return hero;
    }

    /// <summary>
    /// Kills the first enemies of the list as it stands at the call, so the count must not exceed
    /// its length. The two steps let the room take note of the deaths before a test reads its
    /// state.
    /// </summary>
    static void Kill(World world, int count)
    {
        foreach (var enemy in Arena.enemyDataList[..count])
            enemy.GetComponent<EnemyCommander>()!.Death();
        world.Host.Steps(2);
    }
}
