/*
 * Follows enemies from their spawn through hits and death to their reuse from the pool, with
 * bosses and boxes beside them. Each test builds a Skirmish and hits what it spawns; a hit without
 * an amount is meant to kill. Death pays experience and drops loot, and the enemy then returns to
 * its pool, which isInQueue shows. A later spawn can hand out the same object, so nothing of its
 * last life may remain.
 */
using static Vexlane.Tests.Skirmish;

namespace Vexlane.Tests;

public sealed class EnemyLifeTests
{
    /// <summary>
    /// Two piles of five bolts make the 10 money that a hero ends up with.
    /// </summary>
    const string Paying = "dropsGear: false; exp: 7; accountExp: 3; bolts: 5; piles: 2";

    [Fact]
    public void StatsFollowTheLevelAndAShieldNeverStopsEverything() =>
        World.Run(static world =>
        {
            var fight = new Skirmish(world, "health: 100; shield: 40");
            var first = fight.Spawn();
            // The shield of 40 takes 100 down to 60. A hit of 40 would come to nothing, yet 2
            // remain. With the last argument set, the result is three times 60.
            Assert.Equal(
                (60, 2, 180),
                (
                    first.GetFinalDamage(100, 2, false),
                    first.GetFinalDamage(40, 2, false),
                    first.GetFinalDamage(100, 2, true)
                )
            );

            // The m_Armour columns feed health here, and later spawns share the changed data. Each
            // level after the first adds 20, and the level's own row multiplies the sum: (100 + 4
            // * 20) * 1.5 = 270 at level 5.
            TableManager._DATA_CHARACTER_STAT.Put(new Data_Character_StatRow { m_UniqueIndex = -1, m_Armour = 20 });
            first.dataCharacter.m_StatLevel = -1;
            TableManager._DATA_CHARACTER_MONSTER_CORRECT.m_Data.Values.Single(row => row.m_MonsterLevel == 5).m_Armour =
                1.5f;
            Assert.Equal(270, fight.Spawn(level: 5).hp);
            Assert.Equal(100 + 999 * 20, fight.Spawn(level: 1000).hp);
        });

    /// <summary>
    /// Heavy and light enemies both tilt past 25 degrees and are upright again 0.3 seconds later,
    /// but only the light one is pushed.
    /// </summary>
    [Theory]
    [InlineData(false, 28.5f)]
    [InlineData(true, 0)]
    public void AHitTiltsEveryEnemyAndPushesALightOne(bool heavy, float push) =>
        World.Run(
            (heavy, push),
            static (world, test) =>
            {
                var fight = new Skirmish(world, $"ai: Fix; heavy: {test.heavy}");
                var enemy = fight.Spawn();
                world.Host.Seconds(0.2);
                fight.Hit(enemy, 10);
                world.Host.Until(() => enemy.rotTf.LocalEulerAngles.Z > 25, 0.2);
                world.Host.Seconds(0.3);
                Assert.Equal(fight.At(test.push, 0).X, enemy.GroundPosition.X, 0.05f);
                Assert.Equal(0, enemy.rotTf.LocalEulerAngles.Z);
            }
        );

    [Fact]
    public void AnEnemyDiesOnceIntoExperienceAndLootAndLaterServesASecondHero() =>
        World.Run(static world =>
        {
            var fight = new Skirmish(world, $"attackRange: 70; {Paying}");
            var enemy = fight.Spawn();
            world.Host.Seconds(0.5);
            fight.Hit(enemy);
            // Hurts the dead enemy again: one death must not pay twice.
            enemy.GetComponent<EnemyCommander>()!.HpDown(1);
            Assert.Equal((7, 3, 2), (fight.Hero.exp, fight.Hero.accountExp, LootObjectManager.lootObjects.Count));
            // Copied, since the manager's own list changes as loot is collected and dropped.
            var loot = LootObjectManager.lootObjects.ToArray();
            world.Host.Until(() => fight.Hero.money == 10, 5);
            Assert.True(enemy.isInQueue);

            HeroManager.DestroyFirstHero();
            world.Host.Seconds(1);
            // The new hero and the reused enemy start about 566 apart, so coming under 300 shows
            // that it goes after this hero.
            fight.BringHero(new Vector2(200, 300));
            Assert.Same(enemy, fight.Spawn(x: -200, z: -100));
            world.Host.Until(() => fight.DistanceTo(enemy) < 300, 4);
            fight.Hit(enemy);
            // The ids match in any order: the second death's loot reuses the objects of the first.
            Assert.Equivalent(loot.Select(each => each.Id), LootObjectManager.lootObjects.Select(each => each.Id));
            world.Host.Until(() => fight.Hero.money == 10, 5);
            Assert.Equal(7, fight.Hero.exp);
        });

    [Fact]
    public void APooledEnemyKeepsNothingOfItsLastLife() =>
        World.Run(static world =>
        {
            var fight = new Skirmish(world, "routine: SuicideWarper; ai: Fix");
            var enemy = fight.Spawn();
            var commander = enemy.GetComponent<EnemyCommander>()!;
            // The enemy is disposed of while hidden by its routine, tilted by a hit and armoured,
            // so the next spawn has each of these to undo.
            world.Host.Until(() => !enemy.charFigure.SceneObject.ActiveSelf);
            fight.Hit(enemy, 10);
            world.Host.Until(() => enemy.rotTf.LocalEulerAngles.Z > 10, 1);
            enemy.Armored = true;
            commander.Dispose();

            Assert.Same(enemy, fight.Spawn());
            var figure = enemy.GetComponentInChildren<Figure>()!;
            Assert.False(enemy.Armored || commander.isCustomAIMode);
            Assert.True(figure.IsActiveAndEnabled);
            Assert.Equal((0, Color.Black), (enemy.rotTf.LocalEulerAngles.Z, figure.flash));
            Assert.Equal((Vector3.One, 1000), (enemy.charFigure.Transform.LocalScale, enemy.hp));
        });

    [Fact]
    public void ABossStaysCrumpledAfterItsDefeatAndIsWholeInItsNextLife() =>
        World.Run(static world =>
        {
            var fight = new Skirmish(world);
            var boss = fight.Spawn(BigClamp);
            var (body, head) = (boss.tf.FindDeepChild("Body")!, boss.tf.FindDeepChild("Head")!);
            var rest = head.LocalPosition;
            // Stopped, so that the commander's routines cannot start another clip over the defeat.
            boss.GetComponent<EnemyCommander>()!.StopAllRoutines();
            boss.anim.Play("defeat");
            world.Host.Seconds(3);
            Assert.True(body.LocalScale.Y < 0.1f);

            Pool.DisposePooledInstance(boss);
            Assert.Same(boss, fight.Spawn(BigClamp));
            world.Host.Frames();
            Assert.Equal(1, body.LocalScale.Y, 0.1f);
            Assert.Equal(rest, head.LocalPosition);
        });

    [Fact]
    public void DeathFinishesWithoutARewardRowAndBeforeTheFirstEnabling() =>
        World.Run(static world =>
        {
            var fight = new Skirmish(world, Paying);
            // Level 1000 has no reward row, and the enemy is still inactive when it dies. Death
            // must mark it dead all the same, pay nothing and report the missing row.
            var enemy = fight.Spawn(level: 1000, active: false);
            enemy.GetComponent<EnemyCommander>()!.Death();
            world.ExpectError("DATA_CHARACTER_MONSTER_REWARD");
            Assert.Equal((true, 0), (enemy.isDeath, fight.Hero.exp));

            // Enabling a dead enemy must not bring back its figure or body, only let it go on to
            // the pool.
            enemy.SceneObject.SetActive(true);
            Assert.False(enemy.GetComponentInChildren<Figure>()!.enabled || enemy.rigidArea.enabled);
            world.Host.Until(() => enemy.isInQueue, 0.2);
        });

    [Fact]
    public void ADeadEnemyWaitsForItsClassicBulletsFiresNoMoreAndLeavesItsSummons() =>
        World.Run(static world =>
        {
            // The slow bullet flies for 150 / 50 = 3 seconds, long enough for the second attack to
            // begin and the enemy to die while it is under way.
            var fight = new Skirmish(
                world,
                $"ai: Fix; splitsInto: {Pincer}; splitCount: 3; "
                    + "attacks: [{ name: slow, rest: 0.1, shots: [{ classic: Straight, speed: 50, range: 150 }] }, "
                    + "{ name: next, rest: 9, shots: [{ count: 1 }] }]"
            );
            var enemy = fight.Spawn(level: 4);
            Assert.Equal([1, 2], [fight.NextAttack(enemy), fight.NextAttack(enemy)]);
            fight.Hit(enemy);
            Assert.Equal(
                [4, 4, 4],
                fight.Room.enemyDataList.Where(each => each.isSummonedFromSkill).Select(each => each.level)
            );
            world.Host.Seconds(1);
            // Only the slow bullet is left: the second attack, begun before the death, must not
            // release its own. The enemy stays out of the pool until that bullet is gone.
            Assert.Single(BulletManager.bullets);
            Assert.False(enemy.isInQueue);
            world.Host.Until(() => enemy.isInQueue, 2);
        });

    /// <summary>
    /// Experience is paid in story mode unless booty is turned off, and not in arcade mode.
    /// </summary>
    [Theory]
    [InlineData(GameStageManager.GameMode.Story, false, true)]
    [InlineData(GameStageManager.GameMode.Story, true, false)]
    [InlineData(GameStageManager.GameMode.Arcade, false, false)]
    public void ABossFeedsItsBarAndPaysOnlyInTheStory(GameStageManager.GameMode mode, bool noBooty, bool pays) =>
        World.Run(
            (mode: (int)mode, noBooty, pays),
            static (world, test) =>
            {
                var fight = new Skirmish(world, Paying);
                GameStageManager.gameMode = (GameStageManager.GameMode)test.mode;
                GameStageManager.MODE_CannotGetBooty = test.noBooty;
                var record = new EnemySetData { position = fight.At(0, 0), level = 1 };
                record.SetEnemyIndex(ContentBuild.EnemyDesign.KeyOf(Trial));
                var boss = EnemyManager.MakeBoss(record, Vector3.Zero, null, true, new(), fight.Room);
                var hud = RootUI.singleton.BattleHUDUI;
                hud.SetBossBattleActive(true);
                fight.Hit(boss, 250);
                // Losing 250 of 1000 health leaves 0.75.
                Assert.Equal(0.75f, hud.GetBossHp().targetValue);

                fight.Hit(boss);
                Assert.Equal((false, test.pays), (hud.GetBossBattleActive(), fight.Hero.exp > 0));
            }
        );

    [Fact]
    public void EachLivingEnemyOfTheRoomHasABar() =>
        World.Run(static world =>
        {
            var fight = new Skirmish(world);
            var stage = RootUI.singleton.EnemyHpSliderStage;
            EnemyData[] enemies = [fight.Spawn(Pincer, -100), fight.Spawn(Pincer), fight.Spawn(Pincer, 100)];
            fight.Room.enemyDataList.AddRange(enemies);
            stage.SceneObject.SetActive(true);
            // Run twice to show that a second update gives no enemy another bar.
            stage.UpdateAutoStage();
            stage.UpdateAutoStage();
            // The first enemy dies and loses its bar, the second keeps half its health and the
            // third is unhurt, hence 0.5 and 1.
            fight.Hit(enemies[0]);
            fight.Hit(enemies[1], enemies[1].maxHp / 2);
            world.Host.Frames(2);
            Assert.Equal(
                [0.5f, 1],
                stage.GetComponentsInChildren<EnemyHpSlider>().Select(bar => bar.uiSlider.Value).Order()
            );
        });

    [Fact]
    public void ABoxOfEitherKindBreaksAtItsFirstHit() =>
        World.Run(static world =>
        {
            const int BoxFigure = 2600;
            var fight = new Skirmish(world);
            // The empty row must drop nothing, which leaves one loot object with a count of 9.
            Data_RewardRow[] rewards = [new(), new() { m_Link_RewardIndex = 4000001, m_RewardCount = 9 }];
            var box = BoxManager.Make(fight.At(0, 0).ToCarpetPosV3(), BoxFigure, rewards);
            // Sent with empty hit data: being hit breaks the box, whatever the damage.
            box.areaBox.messageReceiver!.SceneObject.SendMessage("HitByBullet", new BulletHitData());
            Assert.True(box.isInQueue);
            Assert.Equal(9, Assert.Single(LootObjectManager.lootObjects).lootObjectData.count);

            world.AddContent(
                "templates/Crate.yaml",
                "Area: { areaType: 1, width: 9, height: 9 }\nArea#2: { areaType: 4 }"
            );
            // This kind is built from a template and is hit as an enemy is. It may take up to 0.1
            // seconds to reach the pool, while the other kind is there at once.
            var older = EnemyManager.MakeBox(Vector3.Zero, "Crate", rewards);
            world.Host.Seconds(0.2);
            fight.Hit(older, 1);
            world.Host.Until(() => older.isInQueue, 0.1);
        });
}
