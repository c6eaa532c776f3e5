/*
 * Measures equipped parts in real battles: the damage and special traits of single weapons, the
 * strength of finished sets, passive effects and the first boss's loot. Gear.WearIntoBattle puts
 * the parts on, then Dummy places targets whose health is too large to run out, and DamageTo reads
 * the damage back from the health they lost. The balance tests accept ranges, not exact values, so
 * table changes pass while the totals stay within them.
 */
using Vexlane.ContentBuild;
using Xunit.Abstractions;
using static Vexlane.Tests.TestHero;

namespace Vexlane.Tests;

public sealed class PartBattleTests(ITestOutputHelper output)
{
    const int Top = 99;

    [Theory]
    [InlineData(210101, 300, "Rage", "")]
    [InlineData(210201, 300, "Distort", "bounces")]
    [InlineData(210301, 100, "Barrier", "")]
    [InlineData(210401, 200, "Distort", "pierces")]
    [InlineData(210501, 300, "Rage", "stuns")]
    [InlineData(210601, 300, "Recovery", "freezes")]
    public void EachWeaponBeatsTheBasicOneInItsOwnWay(int weapon, int distance, string fever, string traits) =>
        World.Run(
            (weapon, distance, fever, traits),
            static (world, test) =>
            {
                Gear.WearIntoBattle(world, 0, test.weapon);
                // The second dummy stands 100 farther along the same line, where shots that pass
                // through the first can reach it.
                var (target, behind) = (Dummy(test.distance), Dummy(test.distance + 100));
                // Collects each trait once however often it shows. The final comparison is exact,
                // so an unexpected trait fails the test just as a missing one does.
                HashSet<string> seen = [];
                for (var step = 0; step < 1000; step++)
                {
                    world.Host.Steps();
                    See("stuns", target.Data.battleCharAbnormal.data.stun);
                    See("freezes", target.Data.battleCharAbnormal.data.freeze);
                }
                // 1000 steps are 20 seconds of game time, hence the division. The lower bound of
                // 315 equals BasicDamage in the set test below.
                Assert.InRange(DamageTo(target) / 20, 315, 650);
                // More than half of the target's hit count is required, so a few stray hits do not
                // count as piercing.
                See("pierces", behind.Hits.Count > target.Hits.Count / 2);

                // With the targets gone, a shot flies on to the wall.
                behind.SceneObject.SetActive(false);
                // The target stays until a shot is out, so there is still something to fire at
                // while the loop waits.
                world.Host.Until(() => OwnBullets.Length > 0);
                target.SceneObject.SetActive(false);
                var bullet = OwnBullets[^1];
                // The dummies stand towards higher Z, so a falling Z means that the bullet has
                // turned back. The loop ends when the bullet is no longer live.
                for (var last = bullet.Transform.Position.Z; OwnBullets.Contains(bullet); world.Host.Steps())
                {
                    See("bounces", bullet.Transform.Position.Z < last);
                    last = bullet.Transform.Position.Z;
                }
                Assert.Equal(test.traits, string.Join(' ', seen));

                Commander.AddToMP(Hero.maxMp);
                Assert.Equal(test.fever, $"{Hero.GetCurrentFeverKindOfEquipWeapon()}");
                Keyboard.Report(Key.R, true);
                world.Host.Seconds(1);
                // Falling below the maximum shows that the key really started the fever, since MP
                // was full just before.
                Assert.True(Hero.mp < Hero.maxMp);

                void See(string trait, bool shown) => seen.UnionWith(shown ? [trait] : []);
            }
        );

    [Theory]
    [InlineData(210104, 1)]
    [InlineData(210204, 2)]
    [InlineData(210404, 3)]
    [InlineData(210504, 1)]
    [InlineData(210604, 2)]
    public void AFinishedEpicSetHasAboutTwelveTimesTheDamageAndEightTimesTheHealth(int weapon, int family)
    {
        const int BasicHealth = 800;
        // 150 damage every 0.5 s is 300 per second, and × 1.05 gives 315.
        const float BasicDamage = 150 / 0.5f * 1.05f;
        var (damage, health) = World.Get(
            (weapon, family),
            static (world, set) =>
            {
                // Builds the indexes of part kinds 2 to 6: kind 2 of family 1 is 200,004 + 20,000
                // + 100 = 220,104. The weapon comes separately because its own family digit can
                // differ, as in 210404 with family 3.
                var others = Enumerable.Range(2, 5).Select(kind => 200_004 + kind * 10_000 + set.family * 100);
                Gear.WearIntoBattle(world, Top, [set.weapon, .. others]);
                var target = Dummy(260);
                world.Host.Seconds(60);
                // Makes sure that the support robot's hits are part of the measured damage.
                Assert.Contains(target.Hits, hit => hit.shootData.shooter is SupportRobotCharCommander);
                return (DamageTo(target) / 60, Hero.maxHp);
            }
        );

        // Written before the assertions, so the measured ratios can be read even when one of them
        // fails.
        output.WriteLine($"damage × {damage / BasicDamage:0.0}, health × {(float)health / BasicHealth:0.0}");
        Assert.InRange(damage / BasicDamage, 10, 14.5);
        Assert.InRange((float)health / BasicHealth, 7, 9);
    }

    [Fact]
    public void PassivesDoWhatTheirDescriptionsSay() =>
        World.Run(static world =>
        {
            Gear.WearIntoBattle(world, 0, 210501, 240201, 250204);
            Assert.Contains("At 40% HP or less: power +15%.", Hero.item_weapon!.GetDiscription());
            Assert.Contains("Every 10 tiles that you run: restores 2 MP.", Hero.item_engine!.GetDiscription());
            Assert.Contains("Always: fire rate +14%.", Hero.item_armor!.GetDiscription());
            // A fire rate of +14% divides the weapon's 1.35 s between shots, giving about 1.184 s.
            Assert.Equal(1.35f / 1.14f, Hero.GetFinalShotSpeed(), 0.001f);

            // The same object is read again after the health loss, so the test relies on buffs
            // being updated in place.
            var buffs = Hero.battleCharBuff.totalBuffAbility;
            Assert.Equal(0, buffs.powerPercent);
            // Losing 7/10 of the maximum leaves about 30%, below the 40% limit of the passive.
            Commander.AddToHP(-Hero.maxHp * 7 / 10);
            world.Host.Steps(2);
            Assert.Equal(15, buffs.powerPercent);

            Hero.mp = 0;
            // Alternating directions keeps the hero near one spot, so the passive must count
            // distance run, not displacement. MP is still 0 before the sixth leg and 2 after it,
            // so the tenth tile falls in that leg.
            foreach (var key in new[] { Key.A, Key.D, Key.A, Key.D, Key.A, Key.D })
            {
                Assert.Equal(0, Hero.mp);
                Keyboard.Report(key, true);
                world.Host.Steps(29);
                Keyboard.Report(key, false);
            }
            Assert.Equal(2, Hero.mp);
        });

    [Fact]
    public void TheFirstBossDropsAPartAndMaterialsWhichTheHeroPicksUp() =>
        World.Run(static world =>
        {
            world.StartRun(1);
            var reward = TableManager._DATA_CHARACTER_MONSTER_REWARD.m_Data.Values.Single(row =>
                row.m_MonsterGroup == EnemyDesign.KeyOf(EnemyDesign.FirstBossGroup) && row.m_MonsterLevel == 5
            );
            // Dropped at the hero's own position, so that no walking is needed before the pickup.
            reward.MakeLootObjects(null, Hero.tf.Position.XZ());
            world.Host.Until(() => LootObjectManager.lootObjects.Count == 0);

            // Picked up items may be in either list, so both are searched.
            var items = Hero.loots.Concat(Hero.storedLoots).ToList();
            Assert.InRange(Assert.Single(items, item => item.IsEquipItem()).GetRarity(), 1, 2);
            Assert.Equal(4, Assert.Single(items, item => item.IsMaterialItem()).GetStackCount());
        });

    static Fighter Dummy(float distance)
    {
        var dummy = Target(0, distance);
        dummy.Data.MaxHealth = dummy.Data.hp = int.MaxValue;
        return dummy;
    }

    /// <summary>
    /// Health starts at int.MaxValue, so the difference is the total damage taken. The float result
    /// makes the callers' divisions fractional.
    /// </summary>
    static float DamageTo(Fighter dummy) => int.MaxValue - dummy.Data.hp;
}
