/*
 * Checks the hero's powers in battle: stats raised by abilities, damage behind a shield, dodge
 * modes, fevers, the potion wait, the combo rate and the building of choice lists. The battle
 * tests run inside World.Run and make a hero with Alone, or with StartFever, which also equips a
 * weapon that carries the wanted fever and starts it. Hero and Commander look up the current hero
 * at each use, so one of these calls has to come first. Tests then advance the host to just before
 * or after a timer ends and compare the state.
 */
using static Vexlane.Tests.TestHero;

namespace Vexlane.Tests;

public sealed class HeroPowerTests
{
    const int Distort = 3501;
    const int Rage = 3502;
    const int Recovery = 3504;

    [Fact]
    public void AbilitiesRaiseTheStatsAndHealByTheNewHealth() =>
        World.Run(static _ =>
        {
            Alone();
            Hero.hp = 100;
            Take(7, 22, 8, 8, 23, 9, 24, 10, 11, 25, 12);
            Assert.InRange(Hero.GetFinalNoCritAtkPower(0, 0), 290, 310);
            // The value is the time between shots, so a higher fire rate divides it: 0.5 s at +50%
            // becomes 0.5 / 1.5, about 0.333 s.
            Assert.Equal(0.5f / 1.5f, Hero.GetFinalShotSpeed(), 0.0001f);
            // Maximum health grows by 240, from 800 to 1040, and current health gains the same
            // 240: 100 becomes 340.
            Assert.Equal((1040, 340), (Hero.maxHp, Hero.hp));
            Assert.Equal(299, Hero.GetFinalMoveSpeed(), 0.01f);
            Assert.Equal(0.15f, Hero.GetFinalCritChance(), 0.0001f);
            Assert.Equal(0.03f, Hero.GetMissProbability(), 0.0001f);

            Take(1, 1, 1);
            // Three copies of one ability share a single shot timing with a single modifier list.
            Assert.Single(Assert.Single(Hero.shotTimingAndModifiersDatas).bulletModifierLists);
        });

    [Fact]
    public void AShieldNeverStopsTheWholeHit() =>
        World.Run(static _ =>
        {
            Alone();
            Hero.abilityBase[StatKey.Shield] = 300;
            // 400 less the shield of 300 leaves 100. With the flag set the second argument counts
            // too: the expected 250 equals 100 × (1 + 1.5).
            Assert.Equal(100, Hero.GetFinalDamage(400, 1.5f, false));
            Assert.Equal(250, Hero.GetFinalDamage(400, 1.5f, true));
            // A hit weaker than the shield still costs 10, and a hit of 0 costs 1, so the result
            // stays above zero.
            Assert.Equal(10, Hero.GetFinalDamage(200, 0, false));
            Assert.Equal(1, Hero.GetFinalDamage(0, 0, false));
        });

    [Fact]
    public void DodgeModeLeavesAPausedGamePaused() =>
        World.Run(static world =>
        {
            Alone();
            Time.Scale = 0;
            // Stepping the coroutine by hand allows a check at each yield and after its end, where
            // putting back a fixed scale of 1 would unpause the game.
            var mode = Commander.CoPlayDodgeMode();
            while (mode.MoveNext())
                Assert.Equal(0, Time.Scale);
            Assert.Equal(0, Time.Scale);
        });

    [Fact]
    public void AMissRaisesTheBarrierFirstAndThenSendsThreeBulletsBack() =>
        World.Run(static world =>
        {
            Alone();
            Take(AbilityType.DodgeBarrier, AbilityType.DodgeAttack);
            Commander.DoWhenMissed();
            Assert.Equal((false, true), (Hero.CanEnterDodgeBarriorMode(), Hero.CanEnterDodgeAttackMode()));

            // At speed 1 the bullets hardly move. The farthest is made first, so breaking them in
            // order of creation instead of distance would fail: the three nearest are sent back
            // and the one at 900 stays whole.
            var bullets = new[] { 900, 600, 700, 800 }.Select(distance => ShootAtHero(distance, 1)).ToArray();
            Commander.DoWhenMissed();
            Assert.Equal(3, OwnBullets.Length);
            Assert.All(OwnBullets, bullet => Assert.InRange(bullet.bulletExtraData.atkPower, 420, 480));
            Assert.Same(bullets[0], Assert.Single(ShootingRange.Live.Except(OwnBullets), bullet => !bullet.isBreaked));

            world.Host.Seconds(20.1);
            // After 20.1 s the attack is ready again, while the barrier is still not.
            Assert.Equal((false, true), (Hero.CanEnterDodgeBarriorMode(), Hero.CanEnterDodgeAttackMode()));
        });

    [Fact]
    public void ReflectingABulletThatBurstsOnTheHeroStartsNoSecondAttack() =>
        World.Run(static world =>
        {
            const int Bursting = 2607;
            Alone();
            Take(AbilityType.DodgeAttack);
            ShootAtHero(100, 600, Bursting);
            // The arriving bullet has to trigger the attack itself, as nothing calls DoWhenMissed
            // here. A second attack from the burst would leave more than one own bullet.
            world.Host.Until(() => !Hero.CanEnterDodgeAttackMode());
            Assert.Single(OwnBullets);
        });

    [Fact]
    public void RageIsPaidAtOnceAndRunsItsTime() =>
        World.Run(static world =>
        {
            StartFever(world, Rage);
            // Read before any further step, so cost and effect must apply within ActiveFever: the
            // time between shots halves from 0.5 to 0.25.
            Assert.Equal((40, 0.25f, 325), (Hero.mp, Hero.GetFinalShotSpeed(), Hero.GetFinalMoveSpeed()));
            Hero.InactiveCurrentFeverIfCan();
            Assert.True(Hero.battleCharAbnormal.data.rage);

            world.Host.Seconds(5.1);
            Assert.Equal((0.5f, false), (Hero.GetFinalShotSpeed(), Hero.CanActiveFever()));
        });

    [Fact]
    public void DistortIgnoresHitsAndEndsWithItsWeapon() =>
        World.Run(static world =>
        {
            StartFever(world, Distort);
            // From distance 0 the bullet overlaps the hero at once, so unchanged health means that
            // the hit was ignored.
            ShootAtHero(0, 600);
            world.Host.Seconds(1);
            Assert.Equal(100, Hero.hp);
            Assert.InRange(Hero.mp, 65, 80);

            Commander.UnequipItem(PartKind.Weapon);
            Assert.False(Hero.IsInvincible());
        });

    [Fact]
    public void RecoveryTurnsAllMpIntoHp() =>
        World.Run(static world =>
        {
            StartFever(world, Recovery);
            world.Host.Seconds(7);
            Assert.Equal((340, 0, false), (Hero.hp, Hero.mp, Hero.battleCharAbnormal.data.recovery));
        });

    [Fact]
    public void APotionCanBeUsedEveryTenSeconds() =>
        World.Run(static world =>
        {
            Alone();
            Assert.False(Hero.CanActiveConsumeItem(StuffKind.RefillHp));
            (Hero.hp, Hero.consumeItemStuffStoreDic[StuffKind.RefillHp]) = (1, 2);
            // Two potions are in stock, so one is left after this use and the refusal at 9.9 s
            // comes from the wait, not from an empty store.
            Hero.ActiveConsumeItem(StuffKind.RefillHp);
            world.Host.Seconds(9.9);
            Assert.Equal((800, false), (Hero.hp, Hero.CanActiveConsumeItem(StuffKind.RefillHp)));
            world.Host.Seconds(0.2);
            Assert.True(Hero.CanActiveConsumeItem(StuffKind.RefillHp));

            Hero.SetConsumeItemStuffStoreSlot(0, StuffKind.RefillHp);
            Hero.SetConsumeItemStuffStoreSlot(2, StuffKind.RefillHp);
            // A kind holds one slot at a time: putting it in slot 2 clears slot 0 to -1, the mark
            // of an empty slot.
            Assert.Equal([-1, -1, StuffKind.RefillHp], Hero.consumeItemStuffStoreSlot);
        });

    /// <summary>
    /// From 9 to 99 hits the rate gains 0.01 per 10 hits; from 119 to 199 it gains 0.01 per 20.
    /// Counts such as 99 and 119 sit just below a step, which catches rounding up.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(99, 0.09f)]
    [InlineData(119, 0.1f)]
    [InlineData(199, 0.14f)]
    [InlineData(250, 0.16f)]
    [InlineData(10_000, 0.25f)]
    public void TheComboRateClimbsEverMoreSlowly(int hits, float rate) =>
        Assert.Equal(rate, new ComboValue { comboValue = hits }.damageUpRate, 0.00001f);

    [Fact]
    public void ChoicesMultiplyInBlocks()
    {
        var builder = new ListAddAndDuplicator<string>();
        builder.SetStartList(["a"]);
        builder.AddDuplicateInstruction(["x", "y"]);
        builder.AddAddInstruction("b");
        // An empty set of choices must leave the lists as they are; a plain product with zero
        // choices would leave none.
        builder.AddDuplicateInstruction(new List<string>());
        builder.AddDuplicateInstruction([
            ["p"],
            ["q", "r"],
        ]);
        // Each later choice repeats the whole block built so far, so the first choice varies
        // fastest: both lists with p come before both with qr.
        Assert.Equal(["axbp", "aybp", "axbqr", "aybqr"], builder.GetResult().Select(list => string.Concat(list)));
    }

    /// <summary>
    /// Health starts at 100 to leave room for healing. The weapon gets its fever and its 0.5 s
    /// between shots before it is registered in slot 0, and two steps pass before the fever must be
    /// ready.
    /// </summary>
    static void StartFever(World world, int fever)
    {
        Alone();
        var weapon = (EquipItemData)ItemDataManager.Make(Profiles.Parts + PartKind.Weapon)!;
        (weapon.dataItemPart.m_Link_Fever, weapon.abilityDefault[StatKey.WeaponSpeed]) = (fever, 0.5f);
        Commander.RegisterBackupWeapon(0, weapon);
        Hero.hp = 100;
        world.Host.Steps(2);
        Assert.True(Hero.CanActiveFever());
        Hero.ActiveFever();
    }
}
