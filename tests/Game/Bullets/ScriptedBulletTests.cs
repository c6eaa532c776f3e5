/*
 * Checks the bullets whose flight is driven by table rows, behaviour scripts and modifiers: range,
 * piercing, bouncing, homing, follow-ups, erasing and barriers. Every test calls Open first, then
 * registers scripts or changes rows, fires, and runs fixed steps. Live lists the bullets still in
 * play, in the order they were fired, while targets record their hits and lost health. Scripts,
 * bullets and patterns are looked up by key, so they must be in place before the bullet that uses
 * them is fired. A plain bullet flies 12 units a step, at 50 steps a second.
 */
using CsCheck;
using static Vexlane.Tests.ShootingRange;

namespace Vexlane.Tests;

public sealed class ScriptedBulletTests
{
    [Fact]
    public void ItBreaksOnTheStepThatReachesItsDistanceAlsoWhenReused() =>
        World.Run(static world =>
        {
            Open();
            Bullet? first = null;
            for (var life = 0; life < 2; life++)
            {
                var bullet = Fire(new(), distance: 300);
                // The first life compares the bullet with itself; the second demands the same
                // pooled object. The distance flown must therefore start from zero again, or the
                // second life would end too early.
                Assert.Same(first ??= bullet, bullet);
                world.Host.Steps(24);
                // 24 steps of 12 make 288, just short of 300, so the bullet must still be alive.
                // The next step reaches 300 and breaks it.
                Assert.Equal((new Vector3(288, 0, 0), 1), (bullet.Transform.Position, Live.Count()));
                world.Host.Steps();
                Assert.Empty(Live);
            }
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALimitThatAScriptSetsInFlightCountsTheWholeWayFlown(bool onHit) =>
        World.Run(
            onHit,
            static (world, onHit) =>
            {
                Open();
                // The limit is set after some way has been flown: 0.2 seconds are 10 steps, or 120
                // units. Counted from that moment, the bullet would reach about 420 instead of
                // 300.
                Script(TestKey, ("wait", onHit ? 0 : 0.2f, ""), ("set", 300, "distanceLimit"));
                // The durability of 9 lets the bullet survive this hit, whose only purpose is to
                // start the script.
                if (onHit)
                    Target(120);
                var bullet = Fire(
                    onHit
                        ? new()
                        {
                            m_EnemyCollideType = 1,
                            m_Durability = 9,
                            m_Link_DurabilityDecreaseBehavior = TestKey,
                        }
                        : new() { m_Link_Bullet_Behavior = TestKey }
                );
                world.Host.Steps(24);
                Assert.Equal((new Vector3(288, 0, 0), 1), (bullet.Transform.Position, Live.Count()));
                world.Host.Steps();
                Assert.Empty(Live);
            }
        );

    [Theory]
    [InlineData(2, 0)]
    [InlineData(1, 1)]
    public void APiercingBulletWeakensWithEachTargetAndBreaksOnTheThird(int durability, int extra) =>
        World.Run(
            (durability, extra),
            static (world, given) =>
            {
                Open();
                Fighter[] targets = [Target(100), Target(200), Target(300), Target(400)];
                Fire(
                    new() { m_EnemyCollideType = 1, m_Durability = given.durability },
                    modifiers: [new BulletEnemyPierceModifier(given.extra)]
                );
                world.Host.Steps(40);
                // Each pierced target leaves 60 percent of the damage: 100, then 60, then 36. The
                // fourth target is untouched because the third breaks the bullet. A durability of
                // 1 with one extra from the modifier gives the same as a durability of 2.
                Assert.Equal([100, 60, 36, 0], targets.Select(target => target.Data.MaxHealth - target.Data.hp));
                Assert.Empty(Live);
            }
        );

    [Fact]
    public void AVolleySpreadsEvenlyAndTakesUnsetFreeValuesFromItsBullet() =>
        World.Run(static _ =>
        {
            Open();
            var pattern = TableManager._DATA_BULLET_PATTERN.GetRow(2501)!;
            // The pattern sets only the second value of its Etc2 and leaves Etc1 alone, which
            // covers both cases below.
            var row = TableManager._DATA_BULLET.GetRow(pattern.m_Link_Bullet)!;
            (row.m_Etc1, row.m_Etc2, pattern.m_Etc2_Value2) = (7, 8, 3);
            var muzzle = new SceneObject().AddComponent<ShooterData>();
            muzzle.ConstInit(() => 0, Shot());
            muzzle.Shoot(pattern);
            // Five bullets 10 degrees apart lie evenly about the aim, from -20 to 20.
            Assert.Equal([-20f, -10, 0, 10, 20], Live.Select(bullet => MathF.Round(bullet.degAngle, 3)));
            // Etc1 is unset on the pattern, so the bullet's 7 is used. Etc2 counts as set because
            // of its second value, so the bullet's 8 is not taken and the first bullet of the
            // volley gets 0.
            Assert.Equal([7f, 0, 0, 0, 0], Live.First().bulletStartData.etc);
        });

    /// <summary>
    /// A side wall mirrors the angle as 180 - 30 = 150, and a wall across the way turns 30 into
    /// -30.
    /// </summary>
    [Theory]
    [InlineData(true, 150)]
    [InlineData(false, -30)]
    public void ItBouncesOffAWallAtHalfPower(bool isSide, float angle) =>
        World.Run(
            (isSide, angle),
            static (world, given) =>
            {
                Open();
                if (given.isSide)
                    Wall(120, 0, 40, 900);
                else
                    Wall(0, 80, 900, 40);
                var bullet = Fire(new(), degrees: 30, modifiers: [new BulletWallReflectModifier(1)]);
                world.Host.Steps(15);
                Assert.Equal((given.angle, 0.5f), (MathF.Round(bullet.degAngle), bullet.GetPowerMult()));

                // The modifier allows one bounce, which is spent, so a wall placed on the bullet
                // breaks it in the next step.
                Wall(bullet.localPos.X, bullet.localPos.Y, 100, 100);
                world.Host.Steps();
                Assert.Empty(Live);
            }
        );

    [Fact]
    public void OneThatBreaksAtBirthLeavesTheListAndFiresItsFollowUpOnceFromWhereItIs() =>
        World.Run(static world =>
        {
            Open();
            // A first step of 12 passes the distance of 1, so this bullet breaks at once and is
            // back in the pool. The bullet under test is then a used one.
            Fire(new(), distance: 1, from: new(0, 0, 900));
            world.Host.Steps();

            var target = Target(0);
            Wall(0, 0, 10, 10);
            // The follow-up appears inside the same wall and target. With its areas switched off
            // it neither breaks nor hits, so it can be counted below.
            Script(TestKey, ("bulletAreaOff", 0, ""), ("wallAreaOff", 0, ""));
            TableManager._DATA_BULLET.GetRow(2602)!.m_Link_Bullet_Behavior = TestKey;
            // The bullet overlaps the target and the wall when it is made, so it has broken before
            // Fire returns. The extra Break must not fire the follow-up a second time.
            Fire(new() { m_ExtraBulletPattern = FollowUp() }).Break();

            Assert.Single(target.Hits);
            Assert.Equal(
                (2602, Vector3.Zero),
                (Assert.Single(Live).dataBullet.m_UniqueIndex, Live.First().Transform.Position)
            );
        });

    [Fact]
    public void AScriptSetsTheShareOfThePowerThatAHitDealsAlsoOnABulletThatAnotherFires() =>
        World.Run(static world =>
        {
            Open();
            Script(TestKey, ("set", 0.8f, "powerMult"));
            var target = Target(100);
            Fire(new() { m_Link_Bullet_Behavior = TestKey });
            world.Host.Steps(10);
            // A share of 0.8 of the full 100 takes 80 health.
            Assert.Equal((0.8f, 80), (Assert.Single(target.Hits).powerMult, target.Data.MaxHealth - target.Data.hp));

            // Fired from inside the target by a bullet that itself hits nothing.
            target = Target(0, 900);
            // The same key is used in the script, bullet and pattern tables, which are looked up
            // separately.
            TableManager._DATA_BULLET.Put(
                new Data_BulletRow
                {
                    m_UniqueIndex = TestKey,
                    m_BulletKind01 = BulletFigureKind.Normal,
                    m_BulletIndex01 = Orb,
                    m_Link_Bullet_Behavior = TestKey,
                }
            );
            TableManager._DATA_BULLET_PATTERN.Put(
                new Data_Bullet_PatternRow
                {
                    m_UniqueIndex = TestKey,
                    m_Link_Bullet = TestKey,
                    m_Count = 1,
                }
            );
            // The carrier turns off its own area before it shoots, so the one hit below can only
            // come from the bullet it fires.
            Script(TestKey + 1, ("bulletAreaOff", 0, ""), ("shoot", TestKey, ""), ("end", 0, ""));
            Fire(new() { m_Link_Bullet_Behavior = TestKey + 1 }, from: new(0, 0, 900));
            // No step runs between the shot and this check. The script must have set the power
            // before the new bullet's overlap with the target is dealt with, or the hit would
            // carry the full 100.
            Assert.Equal((0.8f, 80), (Assert.Single(target.Hits).powerMult, target.Data.MaxHealth - target.Data.hp));
        });

    [Fact]
    public void ABrokenBulletWithAScriptFliesOnHarmlessUntilTheScriptEndsIt() =>
        World.Run(static world =>
        {
            Open();
            // The script tries to switch the figure and the hit area back on, which a broken
            // bullet must refuse. Its wait of 0.5 seconds is 25 steps.
            Script(TestKey, ("figureOn", 0, ""), ("bulletAreaOn", 0, ""), ("wait", 0.5f, ""), ("end", 0, ""));
            var (first, second) = (Target(50), Target(150));
            var bullet = Fire(new() { m_TargetExplodeBehaviorPlayType = 1, m_Link_TargetExplodeBehavior = TestKey });
            world.Host.Steps(20);
            // After 20 steps the bullet is broken but not yet back in the pool, because the script
            // is still waiting, and it stays invisible despite figureOn.
            Assert.True(bullet.isBreaked && !bullet.isInQueue && !bullet.GetComponentInChildren<Renderer>()!.enabled);
            world.Host.Steps(15);
            // The bullet flew through the second target, at 150, without a hit, and it left play
            // when the script ended.
            Assert.Equal((1, 0, 0), (first.Hits.Count, second.Hits.Count, Live.Count()));

            // A bullet fired after that must be visible again, so the hidden state may not outlast
            // the pool.
            Assert.True(Fire(new()).GetComponentInChildren<Renderer>()!.enabled);
        });

    [Fact]
    public void AMissIsDeliveredAndShownOnceAndTheBulletFliesOn() =>
        World.Run(static world =>
        {
            Open();
            var hero = Target(100, side: AreaType.Hero);
            hero.Data.Capture = new() { canUseDodgeBarrior = true };
            Fire(new(), target: AreaType.Hero);
            world.Host.Steps(20);
            // 20 steps carry the bullet to 240, well past the hero at 100, so the miss did not use
            // it up.
            Assert.Equal((1, 1, 1), (hero.Hits.Count, hero.Misses, Live.Count()));
        });

    [Theory]
    [InlineData(310, 0)]
    [InlineData(290, 2)]
    public void ItHomesWithinItsRadiusAtItsTurningSpeed(float away, float turned) =>
        World.Run(
            (away, turned),
            static (world, given) =>
            {
                Open();
                // After one step of 12 the bullet has the target straight to its side, at the
                // given distance. With a radius of 300, a target at 290 draws it and one at 310
                // does not.
                Target(12, given.away);
                // A turning speed of 100 degrees a second gives 2 degrees in one step.
                var bullet = Fire(new() { m_AngleType = 2, m_homingRadius = 300 }, turn: 100);
                world.Host.Steps();
                Assert.Equal(given.turned, bullet.degAngle, 0.001f);
            }
        );

    [Fact]
    public void ScriptsSteerThroughTheDrivers() =>
        World.Run(static world =>
        {
            Open();
            // After one second the ratio of 0.5 has halved the forward speed from 600 to 300. The
            // sideways swing has a period of 4 seconds, so it is then a quarter through and at its
            // peak of 30.
            Script(TestKey, ("set", 0.5f, "front.r"), ("set", 30, "side.amp"), ("set", 4, "side.t"));
            // With no forward speed of its own, the bullet is put 100 ahead and turned about its
            // origin at 90 degrees a second, which takes it from (100, 0) to (0, 100) in one
            // second.
            Script(TestKey + 1, ("set", 0, "front.v"), ("moveFront", 100, ""), ("set", 90, "originAngle.v"));
            var weaving = Fire(new() { m_Link_Bullet_Behavior = TestKey });
            var orbiting = Fire(new() { m_Link_Bullet_Behavior = TestKey + 1 });
            world.Host.Steps(50);
            Assert.Equal(300, weaving.GetScriptNumber("front.v"), 0.1f);
            Assert.Equal(30, weaving.localPos.Y, 1f);
            Assert.True(Vector2.Distance(new(0, 100), orbiting.localPos) < 0.1f);

            // A period of zero is refused with a logged error.
            weaving.SetScriptNumber("side.t", 0);
            world.ExpectError("주기를 0초로");
        });

    [Theory]
    [InlineData("side.v", 100)]
    [InlineData("angle.v", 90)]
    [InlineData("originAngle.v", 90)]
    [InlineData("side.amp", 30)]
    [InlineData("front.a", 500)]
    [InlineData("front.r", 0.5f)]
    public void ADriverThatHasHeldSteadyChangesItsPaceOnceAScriptSetsIt(string variable, float value) =>
        World.Run(
            (variable, value),
            static (world, given) =>
            {
                Open();
                // The wait is 10 steps, long enough for the drivers to settle before a value
                // changes. side.t is set in each case because side.amp needs a period to swing
                // with.
                Script(TestKey, ("wait", 0.2f, ""), ("set", 2, "side.t"), ("set", given.value, given.variable));
                var (steered, plain) = (Fire(new() { m_Link_Bullet_Behavior = TestKey }), Fire(new()));
                world.Host.Steps(5);
                // After 5 steps the script is still waiting, so both bullets must agree exactly.
                Assert.Equal(plain.localPos, steered.localPos);

                world.Host.Steps(20);
                // The set value has had about 15 steps to act. If a settled driver kept repeating
                // its old change, the two bullets would still be together.
                Assert.True(Vector2.Distance(plain.localPos, steered.localPos) > 1);
            }
        );

    [Fact]
    public void ASteadyDriverChangesByTheSameInEveryStepAndAStillOneByNothing() =>
        World.Run(static _ =>
        {
            Open();
            Script(TestKey, ("wait", 10, ""));
            var bullet = Fire(new() { m_Link_Bullet_Behavior = TestKey });
            var driver = bullet.GetValueChanger("side")!;
            string[] names = ["v", "a", "r", "amp", "p", "t"];
            // Besides plain values these are the awkward ones: negative zero, which equals zero
            // but has other bits, NaN, which equals nothing, and infinity.
            float[] numbers = [0, -0f, 1, -2, 0.5f, float.NaN, float.PositiveInfinity];
            var (steadyOnes, stillOnes) = (0, 0);

            // A choice past the numbers, half of them, leaves the number as it was. The samples share the driver, so they
            // take turns.
            Gen.Select(Gen.Int[0, numbers.Length * 2].Array[names.Length], Gen.Int[0, 3])
                .Sample(
                    (settings, steps) =>
                    {
                        // Puts the shared driver back to rest, so that no sample starts from what
                        // the last one set.
                        driver.InitWithSetVelocity(0);
                        foreach (var (name, choice) in names.Zip(settings))
                        {
                            // A zero period is left out because setting it logs an error. Negative
                            // zero equals zero and is left out with it.
                            if (choice < numbers.Length && (name != "t" || numbers[choice] != 0))
                                bullet.SetScriptNumber($"side.{name}", numbers[choice]);
                        }
                        // Zero to three steps test the driver both before and after it has had
                        // time to settle.
                        for (var i = 0; i < steps; i++)
                            driver.FixedUpdate();
                        // Still is a stricter case of steady, so a driver that is not steady may
                        // not claim to be still.
                        if (!driver.IsSteady)
                        {
                            Assert.False(driver.IsStill);
                            return;
                        }

                        steadyOnes++;
                        // Comparing bits lets NaN match itself and tells 0 from -0, which a
                        // comparison of floats would not do.
                        int[] Read() =>
                            [
                                .. names.Select(name =>
                                    BitConverter.SingleToInt32Bits(bullet.GetScriptNumber($"side.{name}"))
                                ),
                                BitConverter.SingleToInt32Bits(driver.valueChangePerFixedUpdate),
                            ];
                        var before = Read();
                        // A steady driver must return the change it already holds, and taking it
                        // with Advance must leave all its numbers as they were. Only then may a
                        // caller repeat the change without working it out again.
                        Assert.Equal(before[^1], BitConverter.SingleToInt32Bits(driver.Advance()));
                        Assert.Equal(before, Read());
                        if (!driver.IsStill)
                            return;

                        stillOnes++;
                        Assert.Equal(0, driver.valueChangePerFixedUpdate);
                    },
                    iter: 3000,
                    threads: 1
                );
            // Guards against an empty test: over 100 samples must have been still, and over 100
            // more steady but moving.
            Assert.True(stillOnes > 100 && steadyOnes > stillOnes + 100);
        });

    [Fact]
    public void TheSlowingAbilityHoldsBackOnlyBulletsAimedAtTheHero() =>
        World.Run(static world =>
        {
            Open();
            var hero = ItemTables.MakeHero();
            hero.acquiredAbilities.Add(AbilityType.SlowBullets);
            var (theirs, ours) = (Fire(new(), target: AreaType.Hero, from: new(0, 0, 900)), Fire(new()));
            world.Host.Steps(10);
            // In 10 steps a free bullet covers 120 and a slowed one 96, which is 0.8 of it. The
            // hostile bullet is fired 900 away to keep the two apart.
            Assert.Equal((96f, 120f), (MathF.Round(theirs.localPos.X), ours.localPos.X));
        });

    [Fact]
    public void AnEraseCircleBreaksEveryBulletOfTheOtherSideInIt() =>
        World.Run(static _ =>
        {
            Open();
            float[] hostile = [10, 20, 30, 200];
            foreach (var x in hostile)
                Fire(new(), target: AreaType.Hero, from: new(x, 0, 0));
            Fire(new(), from: new(5, 0, 0));
            Fire(TableManager._DATA_BULLET.GetRow(2505)!);
            // No step runs, so the erasing happens while row 2505 is being fired. The hostile
            // bullets at 10, 20 and 30 are gone, while the one at 200 is out of reach. The bullet
            // of the eraser's own side and the eraser itself remain.
            Assert.Equal([200f, 5, 0], Live.Select(bullet => bullet.Transform.Position.X));
        });

    [Fact]
    public void ClearingTheFieldFiresNoFollowUp() =>
        World.Run(static _ =>
        {
            Open();
            var bullet = Fire(new() { m_ExtraBulletPattern = FollowUp() });
            // Removal must not count as a break, and a later Break on a bullet already removed
            // must not fire its follow-up either.
            BulletManager.RemoveAllBullets();
            bullet.Break();
            Assert.Empty(BulletManager.bullets);
        });

    [Fact]
    public void ABarrierBreaksOnlyEnemyBulletsAndOnlyWhileItLasts() =>
        World.Run(static world =>
        {
            Open();
            Fire(new(), target: AreaType.Hero);
            var ours = Fire(new(), degrees: 90);
            var barrier = DodgeBarrior.MakeAsFeverBarriorAndPlay(3);
            // The hostile bullet breaks as soon as the barrier is made, without a step, and the
            // hero's own is spared.
            Assert.Equal([ours], Live);

            // 140 steps are 2.8 of the barrier's 3 seconds, so the bullet fired next still meets
            // it. Ten more steps bring the time to 3 seconds and the barrier is off.
            world.Host.Steps(140);
            Fire(new(), target: AreaType.Hero);
            world.Host.Steps(10);
            Assert.Equal([ours], Live);
            Assert.False(barrier.IsActiveAndEnabled);

            barrier = DodgeBarrior.MakeAndPlay(DodgeBarrior.Maker.GetByBarriorType(DodgeBarrior.BarriorType.DodgeMode));
            world.Host.Steps(5);
            var late = Fire(new(), target: AreaType.Hero);
            world.Host.Steps();
            // This barrier stays active longer than it breaks bullets: five steps after its start,
            // a new hostile bullet survives although the barrier is still there.
            Assert.True(barrier.IsActiveAndEnabled && !late.isInQueue);
            world.Host.Until(() => !barrier.IsActiveAndEnabled, 3);
        });

    [Fact]
    public void EveryShippedBulletFliesAndEveryShotEffectEnds() =>
        World.Run(static world =>
        {
            Open();
            // The flights have no check of their own; this loop and the steps below only have to
            // run without an exception for every row in the table.
            foreach (var row in TableManager._DATA_BULLET.m_Data.Values)
                Fire(row, distance: 2000);
            var effects = TableManager
                ._DATA_BULLETPATTERN_SHOTEFFECT.m_Data.Values.Select(row =>
                    EffectManager.MakeShotEffect(row, default, 0)!
                )
                .ToList();
            world.Host.Steps(150);
            // Every effect must be back in its pool within 150 steps, or 3 seconds. One that never
            // ended would stay in the scene.
            Assert.All(effects, effect => Assert.True(effect.isInQueue));
        });
}
