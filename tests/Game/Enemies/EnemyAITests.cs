/*
 * Stages small fights and checks how enemies move, attack and stay inside their room. A Skirmish
 * is built from a settings text, Spawn puts an enemy into it, and the world runs for a set time or
 * until a condition holds within a limit in seconds. Travel measures how far an enemy gets in a
 * span of time, and NextAttack returns the number of the attack it waited for, counted from one.
 * Unless a test moves them, the enemy starts at At(0, 200) and the hero at At(0, -300), 500 apart,
 * and many expected distances follow from that.
 */
using static Vexlane.Game.Enemies.EnemyAction0;
using static Vexlane.Tests.Skirmish;

namespace Vexlane.Tests;

public sealed class EnemyAITests
{
    /// <summary>
    /// The long rest keeps the attack from coming due while movement is measured; a test that wants
    /// the shot sets startAtkReadyTime itself.
    /// </summary>
    const string Peaceful = "attacks: [{ name: wait, rest: 9000, shots: [{ count: 1 }] }]";

    /// <summary>
    /// Set down at -110, the enemy is 190 from the hero and must come within 80. At a speed of 100
    /// that takes about 1.1 seconds, so a limit of 1.5 leaves little time for a detour.
    /// </summary>
    [Fact]
    public void AnEnemyThatWasMovedOffItsPathFindsANewOne() =>
        World.Run(static world =>
        {
            var fight = new Skirmish(world, "attackRange: 80", BarricadeLayout);
            var enemy = fight.Spawn();
            world.Host.Seconds(0.5);

            // Round the props, as a dash or a warp may take it; its old way points now lie behind them.
            enemy.tf.Position = fight.At(0, -110).ToCarpetPosV3();
            world.Host.Until(() => fight.DistanceTo(enemy) <= 80, 1.5);
        });

    /// <summary>
    /// Goes through the ranges in turn: at 500 the hero is beyond the chase range of 400, at 390 he
    /// is noticed, within 250 he is fired at, and at 490 he is given up.
    /// </summary>
    [Fact]
    public void ANormalEnemyNoticesWalksUpFiresAndGivesUp() =>
        World.Run(static world =>
        {
            var fight = new Skirmish(world, "chaseRange: 400; attackRange: 250");
            var enemy = fight.Spawn();
            Assert.Equal(0, fight.Travel(enemy, 1));

            fight.Hero.tf.Position = fight.At(0, -190).ToCarpetPosV3();
            Assert.Equal(100, fight.Travel(enemy, 1), 3f);
            fight.NextAttack(enemy);
            Assert.InRange(fight.DistanceTo(enemy), 140, 250);
            GameStageManager.MODE_HeroDamageImmune = false;
            world.Host.Until(() => fight.Hero.hp < fight.Hero.maxHp, 3);
            Assert.Equal(10, fight.Hero.maxHp - fight.Hero.hp);
            Assert.Equal(0, fight.Travel(enemy, 2));

            enemy.tf.Position = fight.At(0, 300).ToCarpetPosV3();
            world.Host.Until(() => ActionOf(enemy).State == MasterState.Idle, 2);
        });

    [Fact]
    public void AnEnemyWalksRoundProps() =>
        World.Run(static world =>
        {
            var fight = new Skirmish(world, "attackRange: 80", BarricadeLayout);
            var enemy = fight.Spawn();
            var props = fight.Room.GetObstacleRectList();
            // A prop must cut the straight line to the hero, or a direct walk would pass too.
            Assert.Contains(props, prop => Mathf2.RectLineIntersect(prop, enemy.GroundPosition, fight.HeroPoint));

            world.Host.Until(
                () =>
                {
                    // Checked whenever the condition is evaluated, so the walk is covered and not
                    // just its end.
                    Assert.DoesNotContain(props, enemy.rigidArea.GetNonRotateRect().Overlaps);
                    return fight.DistanceTo(enemy) <= 80;
                },
                10
            );
        });

    /// <summary>
    /// At speed 50, a walk of 100 units takes two seconds, and a stand of about two seconds
    /// follows. The spans of 2.2, 1.8 and 2.4 seconds are cut so that each holds one whole walk or
    /// lies within a stand.
    /// </summary>
    [Fact]
    public void AChaserWalksAndStandsByTurnsAndFiresFromAfar() =>
        World.Run(static world =>
        {
            var fight = new Skirmish(world, $"ai: Chase; speed: 50; attackRange: 1; {Peaceful}");
            var enemy = fight.Spawn();
            Assert.Equal(100, fight.Travel(enemy, 2.2f), 3f);
            Assert.Equal(0, fight.Travel(enemy, 1.8f));
            Assert.Equal(100, fight.Travel(enemy, 2.4f), 3f);

            // With the waiting time gone the enemy fires from about 300 units away, although its
            // attack range is 1.
            ActionOf(enemy).startAtkReadyTime = 0;
            world.Host.Until(() => BulletManager.bullets.Count == 1, 1);
        });

    /// <summary>
    /// The limit is a speed of 150: just below it the enemy stays where it is, and at it the enemy
    /// moves 150 units. Either way it ends in the attack state.
    /// </summary>
    [Theory]
    [InlineData(149, 0)]
    [InlineData(150, 150)]
    public void AFixedEnemyStepsAsideAfterItsSpellOnlyIfItIsFast(int speed, float step) =>
        World.Run(
            (speed, step),
            static (world, test) =>
            {
                var fight = new Skirmish(world, $"ai: Fix; speed: {test.speed}; {Peaceful}");
                var enemy = fight.Spawn(z: 50);
                Assert.Equal(0, fight.Travel(enemy, 5));
                Assert.Equal(test.step, fight.Travel(enemy, 2), 4f);
                Assert.Equal(MasterState.Attack, ActionOf(enemy).State);
            }
        );

    /// <summary>
    /// The margins enclose the span: after 3.9 seconds the enemy must still be dodging, and it must
    /// stop within another 2.2, that is by 6.1.
    /// </summary>
    [Fact]
    public void ADodgerRunsAboutForFourToSixSecondsOnceItIsAimedAt() =>
        World.Run(static world =>
        {
            var fight = new Skirmish(world, $"ai: Dodge; {Peaceful}");
            var enemy = fight.Spawn();
            var dodge = (Dodge)ActionOf(enemy).enemyAI;
            world.Host.Seconds(1.1);
            Assert.Equal(400, fight.DistanceTo(enemy), 5f);

            // Two steps of being aimed at are enough to start the dodging, which goes on after the
            // aim is gone.
            enemy.aimpoint.Play();
            world.Host.Steps(2);
            enemy.aimpoint.Hide();
            Assert.True(fight.Travel(enemy, 3.9f) > 150);
            Assert.Equal((true, Motion.Stand), (dodge.isDodgeMode, ActionOf(enemy).motionFSM_Goal));
            world.Host.Until(() => !dodge.isDodgeMode, 2.2);
            Assert.Equal(Motion.FollowPath, ActionOf(enemy).motionFSM_Goal);
        });

    /// <summary>
    /// While armoured, a hit neither costs health nor marks the enemy as beaten. Once it is open,
    /// the same hit costs its full 100.
    /// </summary>
    [Fact]
    public void AMaidenIgnoresHitsWhileShutAndShowsWhenItIsOpen() =>
        World.Run(static world =>
        {
            var fight = new Skirmish(world);
            var clam = fight.Spawn(Clam);
            world.Host.Until(() => clam.Armored && clam.anim.IsPlaying(IdleClip));
            fight.Hit(clam, 100);
            Assert.Equal((clam.maxHp, false), (clam.hp, clam.GetComponent<EnemyCommander>()!.beaten));

            world.Host.Until(() => !clam.Armored && clam.anim.IsPlaying(Maiden.OpenClip), 3);
            fight.Hit(clam, 100);
            Assert.Equal((clam.maxHp - 100, 9), (clam.hp, BulletManager.bullets.Count));
        });

    /// <summary>
    /// A phase's "from" is the lowest percentage of health at which it holds, so full health uses
    /// the second entry, whose three attacks give 1, 2, 3, 1.
    /// </summary>
    [Fact]
    public void AttacksGoRoundAndStartOverInEachPhase() =>
        World.Run(static world =>
        {
            var fight = new Skirmish(
                world,
                "ai: Fix; phases: [{ from: 0, attacks: [shoot, shoot] }, { from: 50, attacks: [shoot, shoot, shoot] }]"
            );
            var enemy = fight.Spawn();
            Assert.Equal([1, 2, 3, 1], Round(4));
            // Taking 501 of 1000 leaves 49.9 percent, just under the border. The last attack was
            // number 1, so another 1 shows that the round starts over instead of going on to 2.
            fight.Hit(enemy, 501);
            Assert.Equal([1, 2, 1], Round(3));

            int[] Round(int count) => [.. Enumerable.Range(0, count).Select(_ => fight.NextAttack(enemy))];
        });

    [Fact]
    public void AStunStopsAnEnemyAndAFreezeHalvesItsReadiness() =>
        World.Run(static world =>
        {
            var fight = new Skirmish(world, $"ai: Chase; {Peaceful}");
            var enemy = fight.Spawn();
            world.Host.Seconds(0.2);
            enemy.battleCharAbnormal.AddToList(AbnormalManager.Make(AbnormalIndex.Stun, 1, float.PositiveInfinity));
            Assert.Equal(0, fight.Travel(enemy, 0.9f));
            // Together with the 0.9 seconds above, this outlasts the stun, so that only the freeze
            // acts on the readiness read below.
            world.Host.Seconds(0.3);

            enemy.battleCharAbnormal.AddToList(AbnormalManager.Make(AbnormalIndex.Freeze, 9, float.PositiveInfinity));
            ActionOf(enemy).currentAtkReadyTime = 0;
            world.Host.Steps(50);
            Assert.Equal(0.5f, ActionOf(enemy).currentAtkReadyTime, 0.02f);
        });

    [Theory]
    [InlineData("Warper", 40, 120)]
    [InlineData("BossWarper", 80, 120)]
    [InlineData("SuicideWarper", 160, 240)]
    public void AWarperVanishesAndReturnsNearTheHero(string routine, float nearest, float farthest) =>
        World.Run(
            (routine, nearest, farthest),
            static (world, test) =>
            {
                var fight = new Skirmish(world, $"routine: {test.routine}; ai: Fix");
                var enemy = fight.Spawn();
                var figure = enemy.charFigure.SceneObject;
                world.Host.Until(() => !figure.ActiveSelf, 200);
                // While the figure is hidden both areas must be off too, or something could still
                // touch an enemy that is not there.
                Assert.False(enemy.enemyArea.enabled || enemy.rigidArea.enabled);

                world.Host.Until(() => !enemy.GetComponent<EnemyCommander>()!.isCustomAIMode, 3);
                Assert.InRange(fight.DistanceTo(enemy), test.nearest, test.farthest);
                Assert.True(figure.ActiveSelf && enemy.enemyArea.enabled && enemy.rigidArea.enabled);
                Assert.Equal(Vector3.One, figure.Transform.LocalScale);
                // Coming back must also return control to the normal attacks, so one has to begin
                // and its bullets have to appear.
                fight.NextAttack(enemy);
                world.Host.Until(() => BulletManager.bullets.Count > 0, 15);
            }
        );

    /// <summary>
    /// The places follow from the enemy at (0, 200) and the hero at (0, -300). An approach to a
    /// distance of 200 stops at -100, a dash reaches -300, and a turn stays put. A retreat covers
    /// 100 * 0.5 = 50 units along a diagonal, roughly 37 each way. The last value is the allowed
    /// error.
    /// </summary>
    [Theory]
    [InlineData("kind: Approach, speed: 300, distance: 200", 0, -100, 7)]
    [InlineData("kind: Dash, speed: 500", 0, -300, 11)]
    [InlineData("kind: Turn, angle: 30, seconds: 0.5", 0, 200, 0)]
    [InlineData("kind: Retreat, speed: 100, seconds: 0.5", 37, 237, 12)]
    public void AMovePatternEndsWhereItShould(string move, float x, float z, float within) =>
        World.Run(
            (move, x, z, within),
            static (world, test) =>
            {
                var fight = new Skirmish(
                    world,
                    $"ai: Fix; attacks: [{{ name: move, rest: 3, endsWithMove: true, move: {{ {test.move} }} }}]"
                );
                var enemy = fight.Spawn();
                fight.NextAttack(enemy);
                // After these steps the turn is complete and the dash has its target, so moving
                // the hero no longer changes where it ends.
                world.Host.Steps(3);
                if (test.move.Contains("Turn"))
                    Assert.Equal(0, Numbers.DeltaAngle(-30, enemy.rotDegY), 0.01f);
                // A dash is bound for where the hero stood.
                if (test.move.Contains("Dash"))
                    fight.Hero.tf.Position += new Vector3(150, 0, 0);

                world.Host.Until(() => !ActionOf(enemy).IsAttacking, 3);
                Assert.InRange(Vector2.Distance(fight.At(test.x, test.z), enemy.GroundPosition), 0, test.within);
            }
        );

    /// <summary>
    /// Enemy and hero stand on the same Z, 300 apart. The charge must follow that line past the
    /// hero's place and on to the right wall.
    /// </summary>
    [Fact]
    public void AChargeWaitsForItsShotAndRunsOnToTheWall() =>
        World.Run(static world =>
        {
            var fight = new Skirmish(
                world,
                "ai: Fix; attacks: [{ name: charge, rest: 3, endsWithMove: true, shots: [{ classic: Straight, count: 0 }],"
                    + " move: { kind: Charge, speed: 600, onShot: true } }]"
            );
            fight.Hero.tf.Position = fight.At(100, 200).ToCarpetPosV3();
            var enemy = fight.Spawn(x: -200);
            fight.NextAttack(enemy);
            // The move is tied to the shot, so the enemy stands still until then.
            Assert.Equal(0, fight.Travel(enemy, 0.5f));
            world.Host.Until(() => ActionOf(enemy).movePatternAgent.canPlayFixedUpdate, 1);
            // Moved only once the charge is released, which shows that its direction no longer
            // follows him.
            fight.Hero.tf.Position = fight.At(0, -200).ToCarpetPosV3();

            world.Host.Until(() => !ActionOf(enemy).IsAttacking, 2);
            Assert.Equal(fight.At(0, 200).Y, enemy.GroundPosition.Y, 0.1f);
            Assert.Equal(fight.Room.roomRect.XMax, enemy.rigidArea.GetNonRotateMaxX(), 25f);
        });

    [Theory]
    [InlineData(-12, 0)]
    [InlineData(-20, -20)]
    [InlineData(5, -12.6f)]
    public void AnEnemyPressedIntoACornerOfItsRoomIsKeptInside(float dx, float dz) =>
        World.Run(
            new Vector2(dx, dz),
            static (world, step) =>
            {
                // A prop in the bottom left corner leaves slots narrower than the enemy, which has been squeezed into
                // the one along the bottom wall; walking or being knocked on into the corner pushes it out of one
                // solid into the other.
                var fight = new Skirmish(world, Peaceful);
                var room = fight.Room.roomRect;
                var corner = room.Min;
                // Half the prop is 52 by 48, so the gaps are 55.06 - 52 = 3.06 beside the left
                // wall and 57.84 - 48 = 9.84 above the bottom one.
                AreaManager.MakeArea(
                    new SceneObject(),
                    AreaType.Solid,
                    104,
                    96,
                    corner + new Vector2(55.06f, 57.84f),
                    null
                );
                var enemy = fight.Spawn();
                enemy.tf.Position = (corner + new Vector2(13.5f, 0.26f)).ToCarpetPosV3();
                // Repeated, because being pushed from one solid into the other may carry the enemy
                // out bit by bit over many moves.
                for (var i = 0; i < 100; i++)
                    enemy.MoveBy(step);
                Assert.True(room.IsDotInAndOnRect(enemy.GroundPosition), $"{enemy.GroundPosition - room.Center}");
            }
        );

    [Fact]
    public void ASummonAimedPastAWallAppearsWithinTheRoom() =>
        World.Run(static world =>
        {
            var fight = new Skirmish(
                world,
                "ai: Fix; attacks: [{ name: call, rest: 1, shots: [{ summon: 1, range: 400 }] }]"
            );
            var half = fight.Room.roomRect.Width / 2;
            // The hero stands 40 from the left wall and the summoner 120, so a summon 400 away in
            // his direction would land 280 beyond the wall.
            fight.Hero.tf.Position = fight.At(40 - half, 200).ToCarpetPosV3();
            var summoner = fight.Spawn(x: 120 - half);
            world.Host.Until(() => fight.Room.enemyDataList.Count > 1, 5);
            Assert.All(
                fight.Room.enemyDataList,
                enemy =>
                    Assert.True(
                        fight.Room.roomRect.IsDotInAndOnRect(enemy.GroundPosition),
                        $"{enemy.GroundPosition - fight.Room.roomRect.Center}"
                    )
            );
        });

    [Theory]
    [InlineData(-24, 12, 3, 0, false)]
    [InlineData(-60, -2, -2, 0.5f, true)]
    public void AnEnemyNeverMovesIntoAWallOrPropThatItStoodClearOf(
        float dx,
        float dz,
        float stepX,
        float stepZ,
        bool besideAnother
    ) =>
        World.Run(
            (at: new Vector2(dx, dz), step: new Vector2(stepX, stepZ), besideAnother),
            static (world, test) =>
            {
                // A wall runs along the top of the room, and a crate fills its right corner; a battle enables the
                // walls before the props, so the wall is the first solid that a move finds. The enemy starts left
                // of the crate: pushed partly into the wall by a neighbour and walking along it, or just below the
                // wall with a neighbour under it that pushes it up.
                var fight = new Skirmish(world, Peaceful);
                var room = fight.Room.roomRect;
                var crateSize = new Vector2(80, 113.12f);
                // Made before the crate to keep the wall first among the solids. Its lower edge
                // lies on YMax, and the crate's left edge on XMax - 80.
                var wall = Cover(new Vector2(room.Width + 80, 80), new Vector2(room.Center.X, room.YMax + 40));
                var crate = Cover(crateSize, room.Max - crateSize / 2);
                var enemy = fight.Spawn();
                var corner = new Vector2(room.XMax - crateSize.X, room.YMax - 21);
                enemy.tf.Position = (corner + test.at).ToCarpetPosV3();
                if (test.besideAnother)
                {
                    // Spawn takes offsets from the room's centre, so the centre is subtracted from
                    // the world point.
                    var under = enemy.GroundPosition + new Vector2(10, -25) - room.Center;
                    fight.Spawn(x: under.X, z: under.Y);
                }
                // An enemy that starts inside a cover may go on overlapping it, so only the covers
                // it stood clear of are watched. An empty list would leave the loop below nothing
                // to check.
                var clearOf = new[] { wall, crate }.Where(cover => !enemy.rigidArea.IsOverlap(cover)).ToList();
                Assert.NotEmpty(clearOf);

                for (var i = 0; i < 100; i++)
                {
                    enemy.MoveBy(test.step);
                    Assert.DoesNotContain(clearOf, enemy.rigidArea.IsOverlap);
                }
            }
        );

    /// <summary>A box that stops walkers and bullets, as walls and crates do.</summary>
    static Area Cover(Vector2 size, Vector2 center)
    {
        var holder = new SceneObject();
        AreaManager.MakeArea(holder, AreaType.Solid, size.X, size.Y, center, null);
        // The wall area is returned for the overlap checks; the solid one has the same size and
        // centre, so the answer holds for both.
        return AreaManager.MakeArea(holder, AreaType.Wall, size.X, size.Y, center, null);
    }
}
