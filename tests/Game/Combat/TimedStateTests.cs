/*
 * Checks states, buffs, recovery and passive skills as they start, replace each other and run out
 * on a fighter. A test usually puts a skill row into the tables, makes a fighter, triggers the
 * skill and then advances the host by fixed steps before it reads health and state. The step
 * counts assume 0.02 seconds a step, so 50 steps are one second. A fighter starts with 1000
 * health, which the expected values build on.
 */
using static Vexlane.Tests.SkillTables;

namespace Vexlane.Tests;

public sealed class TimedStateTests
{
    [Fact]
    public void AHitDealsDamageAndItsStatesRunOutWithoutStacking() =>
        World.Run(static world =>
        {
            var skill = Put(new() { m_ValueB = 1, m_ValueC = 1 }, PowerUp(), Stun());
            var (shooter, target) = (Fighter.Make(AreaType.Hero), Fighter.Make());
            var hit = new BulletHitData(
                default,
                0,
                new BulletExtraData(shooter, AreaType.Enemy, 100, 1, true, skill, 2),
                0.5f,
                false
            );
            // The first hit arrives as a message by name and the second as a direct call, and both
            // must work: 1000 - 2 * 100 = 800. Power stays at the 20 of skill level 2 instead of
            // adding up to 40.
            target.SceneObject.SendMessage("HitByBullet", hit);
            world.Host.Steps(40);
            target.HitByBullet(hit);
            Assert.Equal((800, 20f), (target.Data.hp, target.BuffedPower()));

            // The second hit renewed the stun, but not the buff.
            world.Host.Steps(12);
            Assert.Equal(0, target.BuffedPower());
            // This is step 98 from the first hit and 58 from the second. The stun must still hold
            // here and be gone four steps later, so a shift of a few steps in its length fails the
            // test.
            world.Host.Steps(86);
            Assert.True(target.Data.battleCharAbnormal.data.stun);
            world.Host.Steps(4);
            Assert.False(target.Data.battleCharAbnormal.data.stun);

            // The hit refers to this same row, so the change takes effect without building a new
            // hit. Damage still lands, but neither state is applied.
            skill.m_ValueB = 0;
            target.HitByBullet(hit);
            Assert.Equal(
                (700, 0f, false),
                (target.Data.hp, target.BuffedPower(), target.Data.battleCharAbnormal.data.stun)
            );
        });

    [Fact]
    public void ANewStateReplacesATimedOneButOnlyDisplacesAnEndlessOne() =>
        World.Run(static world =>
        {
            var list = Fighter.Make().Data.battleCharAbnormal;
            var endless = AbnormalManager.Make(AbnormalIndex.Stun, Abnormal.Endless, Abnormal.NoGate);
            list.AddToList(endless);
            // This timed stun pushes the endless one aside without removing it, and the next one
            // replaces this one outright. That leaves two in the list with one in use.
            list.AddToList(AbnormalManager.Make(AbnormalIndex.Stun, 5, Abnormal.NoGate));
            list.AddToList(AbnormalManager.Make(AbnormalIndex.Stun, 0.1f, Abnormal.NoGate));
            Assert.Equal((2, 1), (list.totalCount, list.useCount));
            // Ten steps are 0.2 seconds, enough for the 0.1 second stun to end. The 5 second one
            // would still be here had it survived, so finding the endless one alone shows that it
            // was replaced.
            world.Host.Steps(10);
            Assert.Same(endless, Assert.Single(list.m_abnormalInfo.abListStun));

            // No state can be made for this index. An error is logged and the list keeps its
            // count.
            list.AddToList(AbnormalManager.Make(new Data_AbnormalRow { m_AbnormalIndex = 2 }, 1, Abnormal.NoGate));
            world.ExpectError("Abnormal 2에");
            Assert.Equal(1, list.totalCount);
        });

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void RecoveryTradesMentalPointsForHealthUntilNoneAreLeft(float gap) =>
        World.Run(
            gap,
            static (world, gap) =>
            {
                var fighter = Fighter.Make();
                fighter.HpDown(500);
                var state = (Abnormal11)AbnormalManager.Make(AbnormalIndex.Recovery, float.MaxValue, Abnormal.NoGate)!;
                state.SetByDataSystemFever(
                    new()
                    {
                        m_TimeGap = gap,
                        m_MpDown = 25,
                        m_valueType1 = 3.7f,
                    }
                );
                fighter.Data.battleCharAbnormal.AddToList(state);
                // The first exchange happens as the state is added: 25 points go, and 3.7 health
                // is cut to 3.
                Assert.Equal((503, 75), (fighter.Data.hp, fighter.Data.Mp));
                world.Host.Seconds(5);
                // 100 points pay for four exchanges of 25, so health ends at 500 + 4 * 3 = 512.
                // The state then ends by itself although its duration is float.MaxValue. A gap of
                // 0 must reach the same totals and not run on past zero points.
                Assert.Equal(
                    (512, 0, false),
                    (fighter.Data.hp, fighter.Data.Mp, fighter.Data.battleCharAbnormal.data.recovery)
                );
            }
        );

    [Theory]
    [InlineData(AbnormalIndex.Distort)]
    [InlineData(AbnormalIndex.Rage)]
    public void AStatesEffectLeavesWithItWhenTheCharacterIsHidden(int index) =>
        World.Run(
            index,
            static (_, index) =>
            {
                var fighter = Fighter.Make();
                SceneObject? last = null;
                for (var life = 0; life < 2; life++)
                {
                    fighter.Data.battleCharAbnormal.AddToList(AbnormalManager.Make(index, 5, Abnormal.NoGate));
                    // The effect is found as the fighter's last child, so nothing may be attached
                    // after it.
                    var effect = fighter.Transform.Children[^1].SceneObject;
                    Assert.NotNull(effect.GetComponentInChildren<Particles>());
                    // In the second life the same effect object must come back, which shows that
                    // it is reused and not made anew.
                    Assert.True(effect.ActiveInHierarchy && (last == null || last == effect));
                    fighter.SceneObject.SetActive(false);
                    // The fighter is shown again before the check; otherwise the effect could be
                    // inactive merely because its parent is.
                    fighter.SceneObject.SetActive(true);
                    Assert.False(effect.ActiveInHierarchy || effect.Transform.IsChildOf(fighter.Transform));
                    last = effect;
                }
            }
        );

    [Fact]
    public void RegenerationGivesItsShareOverTenSeconds() =>
        World.Run(static world =>
        {
            var fighter = Fighter.Make();
            fighter.HpDown(900);
            // The share is 0.05 of 1000, so 50 health over ten seconds. After 255 steps, 5.1
            // seconds, half of it has arrived: 100 + 25. At 655 steps the time is over and the
            // total stays at 150.
            fighter.Data.battleCharExtraRecover.AddToList(0.05f, 0);
            world.Host.Steps(255);
            Assert.Equal(125, fighter.Data.hp);
            world.Host.Steps(400);
            Assert.Equal(150, fighter.Data.hp);
        });

    [Fact]
    public void OnlyThePassivesHighestLevelActsAndTheLowerOneComesBack() =>
        World.Run(static _ =>
        {
            Put(new() { m_SkillType = SkillType.Always }, PowerUp(), Stun());
            var fighter = Fighter.Make();
            fighter.AddPassiveSkill(SkillTables.Key, 1);
            fighter.AddPassiveSkill(SkillTables.Key, 2);
            // Level 2 gives 20 and level 1 would give 10, so a sum of 30 would mean that both act.
            // Removing level 2 must bring back the buff and the stun of level 1 together.
            Assert.Equal(20, fighter.BuffedPower());
            fighter.Data.battleCharPassive.RemoveFromList(SkillTables.Key, 2);
            Assert.Equal((10f, true), (fighter.BuffedPower(), fighter.Data.battleCharAbnormal.data.stun));
            fighter.Data.battleCharPassive.RemoveFromList(SkillTables.Key, 1);
            Assert.Equal((0f, false), (fighter.BuffedPower(), fighter.Data.battleCharAbnormal.data.stun));
        });

    [Fact]
    public void ALowHealthPassiveComesAndGoesWithTheHealthRate() =>
        World.Run(static world =>
        {
            Put(new() { m_SkillType = SkillType.AtLowHealth, m_ValueA = 30 }, PowerUp(), Heal(100));
            var fighter = Fighter.Make();
            fighter.AddPassiveSkill(SkillTables.Key, 1);
            // The limit is 30 percent of 1000, and 300 itself counts as low while 301 does not.
            // The skill also carries a heal of 100, yet health must stay at the value set, so the
            // heal takes no part here.
            foreach (var (hp, power) in new[] { (301, 0), (300, 10), (200, 10), (310, 0), (100, 10) })
            {
                // Going from 200 to 310 passes a negative amount, which raises health.
                fighter.HpDown(fighter.Data.hp - hp);
                world.Host.Steps();
                Assert.Equal((hp, power), (fighter.Data.hp, fighter.BuffedPower()));
            }
        });

    [Theory]
    [InlineData(0.19f, 10)]
    [InlineData(0f, 100)]
    public void ATimedPassiveThatWasDisplacedAndRestoredRunsOnce(float period, int heals) =>
        World.Run(
            (period, heals),
            static (world, given) =>
            {
                Put(
                    new()
                    {
                        m_SkillType = SkillType.ByTime,
                        m_ValueA = given.period,
                        m_ValueB = 100,
                    },
                    Heal(1)
                );
                var fighter = Fighter.Make();
                // Health starts at 0 and each heal gives 1, so the final health is the number of
                // runs.
                fighter.HpDown(1000);
                fighter.AddPassiveSkill(SkillTables.Key, 1);
                fighter.AddPassiveSkill(SkillTables.Key, 2);
                fighter.Data.battleCharPassive.RemoveFromList(SkillTables.Key, 2);
                // A period of 0.19 seconds is first exceeded at the tenth step, giving 10 runs in
                // 100 steps, and a period of 0 runs at each step. A timer left over from before
                // the displacement would push the count higher.
                world.Host.Steps(100);
                Assert.Equal(given.heals, fighter.Data.hp);
            }
        );

    [Theory]
    [InlineData(SkillType.OnAttack, 15)]
    [InlineData(SkillType.OnBeaten, 30)]
    [InlineData(SkillType.ByDistance, 15)]
    public void APassiveAnswersOnlyItsOwnTrigger(int type, int healed) =>
        World.Run(
            (type, healed),
            static (world, given) =>
            {
                Put(
                    new()
                    {
                        m_SkillType = given.type,
                        m_ValueA = 50,
                        m_ValueB = 100,
                    },
                    Heal(10, SkillRows.Percent)
                );
                var fighter = Fighter.Make();
                (fighter.Data.MaxHealth, fighter.Data.hp) = (155, 0);
                fighter.AddPassiveSkill(SkillTables.Key, 1);
                fighter.SendData_Attack();
                fighter.SendData_Beaten();
                fighter.SendData_Beaten();
                // One displacement of 500 gives one heal, although it is ten times the 50 in the
                // row.
                fighter.SendData_DisplacementMag(500);
                world.Host.Steps(5);
                Assert.Equal(given.healed, fighter.Data.hp);
            }
        );
}
