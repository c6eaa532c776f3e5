/*
 * Checks the bullets that BulletPatternManager makes from rows of the bullet pattern table: their
 * layout, the targets they hit, bouncing, homing and the handling of bad rows. Most tests call
 * Open first, place targets or walls, and fire through Shoot, which completes the row, aims the
 * pattern and shoots it. They then run fixed steps and read the bullets still in BulletManager's
 * list or the hits that the targets recorded. At a speed of 600 a bullet covers 12 units in each
 * step of 0.02 seconds.
 */
using static Vexlane.Tests.ShootingRange;

namespace Vexlane.Tests;

public sealed class PatternBulletTests
{
    static IEnumerable<BulletData> Flying =>
        BulletManager.bullets.OfType<BulletCommander>().Select(bullet => bullet.bulletData);

    [Fact]
    public void AFanIsCentredOnTheAimLeavesInTurnAndCrossesAtItsCentre() =>
        World.Run(static world =>
        {
            Open();
            Shoot(
                new()
                {
                    m_BulletType = 2,
                    m_FanAngle = 60,
                    m_FanCenterDistance = 100,
                    m_FanTimeDelayType = FanDelay.Rising,
                    m_MaxTimeDelay = 0.1f,
                    m_IsFixAngle = AimKind.Offset,
                    m_FixAngleValue = 90,
                },
                count: 3
            );
            // The fan's centre lies 100 ahead of the muzzle, at (0, 100) for an aim of 90 degrees.
            // The first bullet flies at 60 degrees and starts 100 behind that centre: 0 - 100 *
            // cos 60 = -50 and 100 - 100 * sin 60 = 13.4. It is alone because the delays rise from
            // zero.
            var first = Assert.Single(Flying).tf.Position;
            Assert.Equal((-50f, 13f), (MathF.Round(first.X), MathF.Round(first.Z)));
            // The longest delay, 0.1 seconds, is five steps, so after six all three are out.
            world.Host.Steps(6);
            Assert.Equal([60f, 90, 120], Flying.Select(bullet => MathF.Round(bullet.bulletAction.GetStartDegAngle())));
        });

    /// <summary>
    /// Type 1 stops at the first target, type 3 with a durability of 2 passes two and stops at the
    /// third, and type 13 hits the whole row.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(13, 4)]
    public void TheTypeDecidesHowManyTargetsInARowAreHit(int type, int hit) =>
        World.Run(
            (type, hit),
            static (world, given) =>
            {
                Open();
                Fighter[] targets = [Target(100), Target(200), Target(300), Target(400)];
                Shoot(new() { m_BulletType = given.type, m_Durability = 2 });
                world.Host.Steps(40);
                Assert.Equal(
                    targets.Select((_, i) => i < given.hit ? 1 : 0),
                    targets.Select(target => target.Hits.Count)
                );
                Assert.Empty(Flying);
            }
        );

    [Fact]
    public void AMissIsDeliveredOnceToEachArea() =>
        World.Run(static world =>
        {
            Open();
            Fighter[] targets = [Target(100), Target(140)];
            Array.ForEach(targets, target => target.Data.Capture = new() { isDistortState = true });
            Shoot(new() { m_BulletType = 1 });
            world.Host.Steps(20);
            // A missed target still receives the hit once and reports it as a miss. The bullet, of
            // a type that otherwise ends on its first target, is not used up and flies on past
            // both.
            Assert.All(targets, target => Assert.Equal((1, 1), (target.Hits.Count, target.Misses)));
            Assert.Single(Flying);
        });

    [Fact]
    public void ABouncerBreaksOnItsThirdWallAndFiresItsFollowUpFromOutsideIt() =>
        World.Run(static world =>
        {
            Open();
            // The walls are 40 wide and centred on 120 and -120, so their inner faces stand at 100
            // and -100.
            Wall(120, 0, 40, 900);
            Wall(-120, 0, 40, 900);
            // The follow-up is looked up by its key, so its row must be in the table before the
            // bouncer breaks.
            TableManager._DATA_BULLETPATTERN.Put(Complete(new() { m_UniqueIndex = TestKey, m_BulletType = 1 }, 1));
            Shoot(
                new()
                {
                    m_BulletType = 7,
                    m_Durability = 2,
                    m_ExtraBulletPattern = TestKey,
                }
            );
            world.Host.Steps(15);
            // In 15 steps the bullet flies 180 units, enough for one bounce off the right wall,
            // and now heads left.
            Assert.Equal(MathF.PI, Assert.Single(Flying).bulletAction.GetCurRadAngle());
            world.Host.Until(() => Flying.First().dataBulletPatternRow.m_UniqueIndex == TestKey, 1);
            // The third wall is the right one again. The follow-up starts at 96, the last whole
            // step before the face at 100; inside the wall it would begin in contact with it.
            Assert.Equal(96, Assert.Single(Flying).tf.Position.X, 0.01f);
        });

    [Theory]
    [InlineData(5)]
    [InlineData(10)]
    public void HomingAndSpreadingBulletsFindAHeroOffTheirLine(int type) =>
        World.Run(
            type,
            static (world, type) =>
            {
                Open();
                // The hero and the target that records hits stand at the same spot, 300 to the
                // side of the line along which the bullet is fired.
                ItemTables.MakeHero().Transform.Position = new(200, 0, 300);
                var body = Target(200, 300, AreaType.Hero);
                Shoot(
                    new()
                    {
                        m_BulletType = type,
                        m_HomingRadius = 500,
                        m_HomingAngleVelocity = 360,
                        m_FirstStateTime = 0.5f,
                        m_SignalTime = 0.2f,
                        m_SpreadDistance = 80,
                    },
                    target: AreaType.Hero
                );
                world.Host.Steps(70);
                Assert.Single(body.Hits);
            }
        );

    [Fact]
    public void BadRowsAreLoggedAndMakeNoPattern() =>
        World.Run(static world =>
        {
            // A key without a row and a row with an unknown type must both give null and log an
            // error, not throw.
            Assert.Null(BulletPatternManager.Make(-1, Shot()));
            world.ExpectError("DATA_BULLETPATTERN에 -1");
            Assert.Null(BulletPatternManager.MakeBulletPattern(new() { m_BulletType = 9 }, Shot()));
            world.ExpectError("m_BulletType 값 9");
        });

    /// <summary>
    /// Overwrites figure, speed, distance and count in the given row and returns that same row, so
    /// values a test sets for these are lost.
    /// </summary>
    static Data_BulletPatternRow Complete(Data_BulletPatternRow row, int count)
    {
        (row.m_BulletKind01, row.m_BulletIndex01, row.m_Speed, row.m_Distance, row.m_BulletCount) = (
            1,
            Orb,
            600,
            900,
            count
        );
        return row;
    }

    /// <summary>
    /// Fires along the X axis unless the row turns the aim. A row that makes no pattern fails here
    /// with a null reference.
    /// </summary>
    static void Shoot(Data_BulletPatternRow row, int count = 1, int target = AreaType.Enemy)
    {
        var pattern = BulletPatternManager.MakeBulletPattern(Complete(row, count), Shot(target))!;
        pattern.SetBaseRadRotation(0);
        pattern.ShootWithSound();
    }
}
