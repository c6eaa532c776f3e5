/*
 * Plays the fight against a chapter's last boss and checks what its death leads to. On the final
 * floor of the run's own chapter the run is won and booked; on a boss floor met in a run of
 * another chapter, a portal leads onward and nothing is booked. Both tests boot to the lobby,
 * start a run on the wanted floor, place the hero in its last room, tap until the battle starts
 * and then kill the boss directly.
 */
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
                // The boss is read from the room further down without a null check, so the battle
                // must have begun by then.
                TapUntil(() => room.isBattleInThisRoom);

                // Any monster of the floor table will do: it only has to be alive when the boss
                // dies, to show that a summoned enemy does not hold up the chapter's end.
                var minion = TableManager._DATA_FLOOR_MONSTER.m_Data.Values.First().m_Link_Monster;
                var record = new EnemySetData { position = room.roomRect.Center }
                    .SetEnemyIndex(minion)
                    .SetLevel(1);
                room.AddEnemyFromSkill(EnemyManager.MakeEnemySummonFromEnemy(record, room, false));
                world.Host.Steps(5);
                // One point short of the next level, so that even the smallest gain would be
                // enough for a level-up. The ability choice must still stay closed.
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
                // A new run right after the win must lead into an ordinary battle, which shows
                // that the ended chapter left nothing behind to block it.
                world.StartRun();
                Assert.True(world.EnterNextRoom().isBattleInThisRoom);

                // Spares the calls above the world argument. The class name is needed inside
                // because this local function hides the static method of the same name.
                void TapUntil(Func<bool> isDone) => ChapterEndTests.TapUntil(world, isDone);
            }
        );

    [Theory]
    [InlineData(2, 5)]
    [InlineData(1, 10)]
    public void TheLastBossOfAnotherChapterLeavesAPortalToTheNextFloorAndWinsNothing(int run, int floor) =>
        World.Run(
            (run, floor),
            static (world, start) =>
            {
                var root = world.BootToLobby();
                var hero = world.StartRun(start.run, start.floor).heroData;
                // Copied before the fight, since comparing the live collection with itself would
                // pass whatever was booked.
                var booked = SaveManager.singleton.ChapterProgress.ToDictionary();
                var room = RoomBehaviorManager.roomList[^1];
                RoomBehaviorManager.EnableTargetAndPrevNextRoom(room);
                hero.tf.Position = new Vector3(room.roomRect.Center.X, 0, room.roomRect.YMin + 60);
                TapUntil(world, () => room.isBattleInThisRoom);
                room.recentBossEnemy!.GetComponent<EnemyCommander>()!.Death();
                // The room ends as Cleared here, where the test above sees BossDefeated on the
                // chapter's own final floor.
                TapUntil(world, () => room.state == (int)Room.State.Cleared);
                world.Host.Seconds(1);
                Assert.False(root.BattleResultUI.IsActiveAndEnabled);
                Assert.Equal(booked, SaveManager.singleton.ChapterProgress.ToDictionary());

                var portal = Assert.Single(room.npcDataList, npc => npc.IsPortal && npc.IsActiveAndEnabled);
                // The portal's value is the floor it leads to: a fight on floor 5 must offer 6.
                Assert.Equal(start.floor + 1, portal.dataCharacterNPC!.m_NPCValue01);
                hero.tf.Position = portal.tf.Position;
                world.WaitForNextFloor();
                // The floor goes up by one while the chapter stays that of the run, so (2, 5) goes
                // on as floor 6 of chapter 2.
                Assert.Equal((start.floor + 1, start.run), (GameStageManager.floor, GameStageManager.ChapterIndex));
            }
        );

    /// <summary>Taps through the boss's cuts and the screens that follow them.</summary>
    static void TapUntil(World world, Func<bool> isDone)
    {
        // The condition is tested before each tap, so no key is pressed once it holds. 600 turns
        // with 0.3 seconds each allow about 180 seconds before the check below fails the test.
        for (var turn = 0; turn < 600 && !isDone(); turn++)
        {
            world.Host.Tap(Key.F);
            world.Host.Seconds(0.3);
        }
        Assert.True(isDone());
    }
}
