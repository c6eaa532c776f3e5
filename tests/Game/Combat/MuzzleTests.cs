/*
 * Checks the way from a skill to the bullets that leave a muzzle and strike. Duel writes a skill,
 * its shot row and a bullet pattern under one key and sets a hero against an enemy 200 away. Each
 * test then changes a row, the muzzle or the shooter before calling Use, and reads the outcome
 * from the target's hp. A plain bullet takes 100 from a start of 1000, so the hp left tells how
 * many struck and how hard.
 */
namespace Vexlane.Tests;

public sealed class MuzzleTests
{
    const int Key = SkillTables.Key;
    const int PlainBullet = 2500;

    [Fact]
    public void APatternFiresEachBulletAtItsTimeEvenWhenASkillWithoutShotsFollows() =>
        World.Run(static world =>
        {
            var (shooter, target, skill) = Duel(isNewPattern: true);
            var pattern = TableManager._DATA_BULLET_PATTERN.GetRow(Key)!;
            (pattern.m_Count, pattern.m_ShotTime_ValueType, pattern.m_ShotTime_Value2) = (3, 2, 0.39f);
            shooter.Use(Key);
            world.Host.Steps(10);
            // Only the second use finds no shot rows. The pattern begun by the first still has
            // bullets to fire and must not be cut short.
            skill.m_Link_OneShotPatterns = 0;
            shooter.Use(Key);
            var steps = StepsOfHits(world, target);
            // Pairs each hit with the one before it. Two gaps also mean that exactly three hits
            // were seen.
            Assert.Equal([10, 10], steps.Skip(1).Zip(steps, (later, earlier) => later - earlier));
            Assert.Equal(700, target.Data.hp);
        });

    [Theory]
    [InlineData(false, 825)]
    [InlineData(true, 900)]
    public void AShootersVolleysMultiplyABulletUnlessTheMuzzleIgnoresThem(bool ignores, int hp) =>
        World.Run(
            (ignores, hp),
            static (world, given) =>
            {
                var (shooter, target, _) = Duel(isNewPattern: true);
                shooter.Action.animMethod.shooterArray[0].getShotTimingAndModifiersNull = given.ignores;
                // Three bullets result: one at full power, one at half and, 0.2 later, one at a
                // quarter. They take 100 + 50 + 25 = 175 and leave 825. A muzzle that ignores the
                // volleys fires one plain bullet and leaves 900.
                shooter.Volleys =
                [
                    new(
                        0,
                        [
                            [],
                            [new BulletPowerMultModifier(0.5f)],
                        ]
                    ),
                    new(
                        0.2f,
                        [
                            [new BulletPowerMultModifier(0.25f)],
                        ]
                    ),
                ];
                shooter.Use(Key);
                world.Host.Seconds(2);
                Assert.Equal(given.hp, target.Data.hp);
            }
        );

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOlderPatternLeavesTheWayThatTheFigureFaces(bool followsRotation) =>
        World.Run(
            followsRotation,
            static (world, followsRotation) =>
            {
                var (shooter, target, _) = Duel(isNewPattern: false);
                shooter.Action.animMethod.shooterArray[0].isFollowRotation = followsRotation;
                shooter.Data.rotDegY = -90;
                // The figure now faces along z, so the target is moved there. A bullet that still
                // left along x would miss it.
                target.Transform.Position = new Vector3(0, 0, 200);
                var triggers = 0;
                shooter.Action.shootAgent.ActionShootTrigger = () => triggers++;
                shooter.Use(Key);
                world.Host.Seconds(2);
                Assert.Equal((900, 1), (target.Data.hp, triggers));
            }
        );

    static (Fighter Shooter, Fighter Target, Data_SkillRow Skill) Duel(bool isNewPattern)
    {
        Scene.Load("main");
        var skill = SkillTables.Put(
            new()
            {
                m_SetAnimation = "attack",
                m_Link_OneShotPatterns = Key,
                m_SkillEndType = 1,
                m_SkillEndValue = 1,
            }
        );
        TableManager._DATA_ONESHOTPATTERN.Only(
            new Data_OneShotPatternRow
            {
                m_Group = Key,
                m_ShotPosIndex01 = 1,
                m_Link_BulletPattern01 = Key,
                m_NewPattern = isNewPattern ? 1 : 0,
            }
        );
        // Both pattern tables get a row under the same key with the same bullet, speed and
        // distance, so m_NewPattern alone picks the one in use.
        TableManager._DATA_BULLET_PATTERN.Put(
            new Data_Bullet_PatternRow
            {
                m_UniqueIndex = Key,
                m_Link_Bullet = PlainBullet,
                m_Count = 1,
                m_Speed_Value1 = 600,
                m_Distance_Value1 = 600,
            }
        );
        TableManager._DATA_BULLETPATTERN.Put(
            new Data_BulletPatternRow
            {
                m_UniqueIndex = Key,
                m_BulletType = 1,
                m_Speed = 600,
                m_Distance = 600,
                m_BulletCount = 1,
                m_BulletKind01 = BulletFigureKind.Normal,
                m_BulletIndex01 = PlainBullet,
            }
        );
        return (Fighter.Make(AreaType.Hero), Fighter.Make(AreaType.Enemy, new Vector3(200, 0, 0)), skill);
    }

    /// <summary>
    /// Expects a target without hits so far. It adds at most one entry per step, so two hits in
    /// step 5 would be listed as 5 and 6.
    /// </summary>
    static List<int> StepsOfHits(World world, Fighter target)
    {
        List<int> steps = [];
        for (var step = 0; step < 100; step++)
        {
            world.Host.Steps();
            if (target.Hits.Count > steps.Count)
                steps.Add(step);
        }
        return steps;
    }
}
