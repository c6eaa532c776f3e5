namespace Vexlane.Tests;

public sealed class ChapterEndTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    public void TheLastBossFallsWithNoChoiceOrNpcInTheWayAndTheRunIsBooked(int number) =>
        World.Run(
            number,
            static (world, number) =>
            {
                var root = world.BootToLobby();
                var chapter = ChapterInformer.Get(number)!;
                var hero = world.StartRun(number, chapter.GetFinalFloor()).heroData;
                var room = RoomBehaviorManager.roomList[^1];
                RoomBehaviorManager.EnableTargetAndPrevNextRoom(room);
                hero.tf.Position = new Vector3(room.roomRect.Center.X, 0, room.roomRect.YMin + 60);
                TapUntil(() => room.isBattleInThisRoom);

                var minion = TableManager._DATA_FLOOR_MONSTER.m_Data.Values.First().m_Link_Monster;
                var record = new EnemySetData { position = room.roomRect.Center }
                    .SetEnemyIndex(minion)
                    .SetLevel(1);
                room.AddEnemyFromSkill(EnemyManager.MakeEnemySummonFromEnemy(record, room, false));
                world.Host.Steps(5);
                hero.exp = hero.expToLvUp - 1;
                room.recentBossEnemy!.GetComponent<EnemyCommander>()!.Death();
                world.Host.Seconds(0.5);
                Assert.False(root.LevelUpAbilitySelectUI.IsPlay);
                Assert.Equal((int)Room.State.BossDefeated, room.state);
                Assert.DoesNotContain(Scene.FindComponents<NPCData>(), npc => npc.IsActiveAndEnabled);

                TapUntil(() => root.BattleResultUI.IsActiveAndEnabled);
                Assert.True(chapter.IsCleared());
                Assert.True(SaveManager.singleton.Bolt > 0);

                world.Host.Seconds(1.1);
                world.Host.Tap(Key.Escape);
                world.Host.Seconds(1);
                Assert.True(root.WorldUI.IsActiveAndEnabled);
                world.StartRun();
                Assert.True(world.EnterNextRoom().isBattleInThisRoom);

                void TapUntil(Func<bool> isDone)
                {
                    for (var turn = 0; turn < 600 && !isDone(); turn++)
                    {
                        world.Host.Tap(Key.F);
                        world.Host.Seconds(0.3);
                    }
                    Assert.True(isDone());
                }
            }
        );
}
