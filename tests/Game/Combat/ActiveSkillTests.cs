/*
 * Checks when a skill ends and what its shot events leave on the muzzle. Each test writes a skill
 * row under the shared key with Put, lets a Fighter use it, then steps the world and reads the
 * skill agent, the clip player or the shot marks. The row has to be in the table before Use is
 * called. Values reach the static lambdas as an argument of World.Run, because such lambdas can't
 * capture the test's parameters.
 */
using static Vexlane.Tests.SkillTables;

namespace Vexlane.Tests;

public sealed class ActiveSkillTests
{
    const int Skill = SkillTables.Key;

    /// <summary>
    /// End type 0 follows the clip, whose length is only known to lie within 10 to 13 steps. End
    /// type 1 follows m_SkillEndValue: 0.49 must give exactly 25 steps.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 13)]
    [InlineData(1, 25, 25)]
    public void ASkillEndsWithItsClipOrAfterItsTime(int endType, int earliest, int latest) =>
        World.Run(
            (endType, earliest, latest),
            static (world, given) =>
            {
                Put(
                    new()
                    {
                        m_SetAnimation = "attack",
                        m_SkillEndType = given.endType,
                        m_SkillEndValue = 0.49f,
                        m_ValueC = 9,
                    },
                    PowerUp()
                );
                var fighter = Fighter.Make();
                world.Host.Steps();
                List<long> ends = [];
                var start = Time.StepCount;
                fighter.Use(Skill, 3, () => ends.Add(Time.StepCount - start));
                // Checked before a step has run, so the buff has to apply within Use itself: level
                // 3 times 10 gives 30.
                Assert.Equal((true, 30f), (fighter.Action.skillAgent.isSkillPlaying, fighter.BuffedPower()));
                world.Host.Steps(40);
                // Single also proves that the end is reported once, though the world runs on well
                // past it.
                Assert.InRange(Assert.Single(ends), given.earliest, given.latest);
            }
        );

    [Fact]
    public void AForcedEndStopsTheClipBeforeItShoots() =>
        World.Run(static world =>
        {
            Put(
                new()
                {
                    m_SetAnimation = "attack",
                    m_SkillEndType = 1,
                    m_SkillEndValue = 0.3f,
                }
            );
            var (fighter, ends) = (Fighter.Make(), 0);
            fighter.Use(Skill, onEnd: () => ends++);
            world.Host.Steps(2);
            fighter.Action.skillAgent.ForceEndSkill();
            // Runs on past the 0.3 at which the skill would have ended by itself, so a second call
            // of onEnd or a late shot would show.
            world.Host.Steps(30);
            Assert.Equal((1, 0), (ends, fighter.Action.animMethod.totalShotCountOfThisAtk));
        });

    [Theory]
    [InlineData("0")]
    [InlineData("absent")]
    public void ASkillWithoutAClipEndsAtOnceAndLeavesTheFigureAlone(string clip) =>
        World.Run(
            clip,
            static (world, clip) =>
            {
                Put(new() { m_SetAnimation = clip });
                var (fighter, ended) = (Fighter.Make(), false);
                world.Host.Steps();
                fighter.Use(Skill, onEnd: () => ended = true);
                world.ExpectError("애니메이션이 없습니다!");
                // No step lies between Use and this check, so the end must have been reported
                // during the call.
                Assert.Equal((true, "idle"), (ended, fighter.Action.attackAnimPlayer.recentAnimName));
            }
        );

    [Fact]
    public void ShotEventsMarkTheRowsInOrderAndASkillWithoutRowsKeepsTheRecordButMarksNothing() =>
        World.Run(static world =>
        {
            var skill = Put(
                new() { m_SetAnimation = "burst", m_Link_OneShotPatterns = Skill },
                new Data_Skill_FunctionRow
                {
                    m_FunctionKind = SkillRows.DamageUp,
                    m_FunctionValueType = SkillRows.Percent,
                    m_LVFunctionValue = 25,
                }
            );
            // The row with the lower m_UniqueIndex has the higher m_Order, so marks of 1 and then
            // 2 prove that m_Order decides. The positions also come from different columns, 05 and
            // 01.
            TableManager._DATA_ONESHOTPATTERN.Only(
                new Data_OneShotPatternRow
                {
                    m_UniqueIndex = 1,
                    m_Group = Skill,
                    m_Order = 2,
                    m_ShotPosIndex01 = 2,
                },
                new Data_OneShotPatternRow
                {
                    m_UniqueIndex = 2,
                    m_Group = Skill,
                    m_Order = 1,
                    m_ShotPosIndex05 = 1,
                }
            );
            var fighter = Fighter.Make(AreaType.Hero);
            var (marks, muzzle) = (
                fighter.Action.animMethod.bltPtnShooterPairList,
                fighter.Action.animMethod.shooterArray[0]
            );

            // Without the shooting agent's steps the marks pile up.
            fighter.enabled = false;
            // A chance of 1 makes the critical hit certain, so isCrit can be checked without luck.
            fighter.Data.CritChance = 1;
            Play();
            var shot = muzzle.bulletExtraData;
            Assert.Equal([1, 2], marks.Select(mark => mark.Position));
            // Two levels of 25 percent add half to a power of 100, which gives 150.
            Assert.Equal((150f, true, AreaType.Enemy), (shot.atkPower, shot.isCrit, shot.targetAreaType));

            // Changes the row that Put returned, so the next use of the same skill finds no shot
            // rows.
            skill.m_Link_OneShotPatterns = 0;
            Play();
            // The clip has still counted its three shots, but the two marks of the first play
            // remain the only ones.
            Assert.Equal((2, 3), (marks.Count, fighter.Action.animMethod.totalShotCountOfThisAtk));
            Assert.Same(shot, muzzle.bulletExtraData);

            void Play()
            {
                fighter.Use(Skill, level: 2);
                // Run is called by hand because the disabled fighter doesn't do it.
                fighter.Action.attackAnimPlayer.Run();
                world.Host.Steps(25);
            }
        });
}
