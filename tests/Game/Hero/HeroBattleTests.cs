/*
 * Plays short battles and checks the hero's shooting, jumping, levelling and dying, and the robots
 * that follow him. A test usually calls InBattle, then sets up targets, abilities or keys through
 * the helpers of TestHero, moves the world on by steps, frames or seconds, and reads the outcome
 * from Hero, Commander and the targets' hits. Keys sent with Keyboard.Report stay down until they
 * are reported up, so the order of reports and steps decides what the hero does.
 */
using static Vexlane.Tests.TestHero;

namespace Vexlane.Tests;

public sealed class HeroBattleTests
{
    /// <summary>
    /// The same key is tapped twice, with only the Escape taps making a difference. While the first
    /// Escape holds, mp stays full; after the second, mp must drop within a second.
    /// </summary>
    [Fact]
    public void TheFeverKeyWorksOnlyWhileTimeRuns() =>
        World.Run(static world =>
        {
            var hero = world.StartRun().heroData;
            world.Host.Tap(Key.Escape);
            world.Host.Tap(Key.R);
            Assert.Equal(hero.maxMp, hero.mp);

            world.Host.Tap(Key.Escape);
            world.Host.Tap(Key.R);
            world.Host.Until(() => hero.mp < hero.maxMp, 1);
        });

    [Fact]
    public void PassivesAndTheRobotComeAlongToTheNextFloor() =>
        World.Run(static world =>
        {
            var hero = world.StartRun().heroData;
            var passive = new Passive(new Data_SkillRow { m_SkillType = SkillType.OnBeaten }, 1);
            hero.battleCharPassive.AddToList(passive);
            TestHero.Take(AbilityType.SupportRobot);

            GameStageManager.TransportToNormalFloor(2);
            world.Host.Until(() => GameStageManager.curState == (int)GameStageManager.State.Play);
            world.Host.Steps(2);
            var robot = hero.abilitySupportRobotCharCommanderOfFigure!;
            Assert.Contains(passive, hero.battleCharPassive.extraStateList);
            Assert.True(robot.battleCharData.charFigure.SceneObject.ActiveInHierarchy);
            Assert.InRange(Vector3.Distance(robot.Transform.Position, hero.tf.Position), 0, 100);
        });

    [Fact]
    public void TheHeroFiresAtTheNearestEnemyOnlyWhileItStands() =>
        World.Run(static world =>
        {
            InBattle(world);
            // By their offsets the near target is about 180 away (the root of 170² + 60²) and the
            // far one about 279, so all hits must land on the first.
            var (near, far) = (Target(-170, 60), Target(100, 260));
            world.Host.Seconds(2.1);
            Assert.InRange(near.Hits.Count, 3, 5);
            Assert.All(near.Hits, hit => Assert.InRange(hit.shootData.atkPower, 140, 160));
            Assert.Empty(far.Hits);

            Keyboard.Report(Key.S, true);
            world.Host.Steps(2);
            // Shots already in the air are removed after two steps of walking, so any bullet seen
            // in the loop was fired on the move.
            BulletManager.RemoveAllBullets();
            float z = Hero.tf.Position.Z;
            for (int step = 0; step < 40; step++)
            {
                world.Host.Steps();
                Assert.Empty(OwnBullets);
            }
            // Walking covers 260 units a second towards lower z, hence 40 steps of 260 * FixedStep
            // each.
            Assert.Equal(40 * 260 * Time.FixedStep, z - Hero.tf.Position.Z, 0.1f);
            Assert.Equal(HeroAction.MasterState.MoveOnly, Hero.heroAction.State);

            // Both changes are needed for the far target to be hit: the nearer one must be gone
            // and the hero must stand again.
            near.SceneObject.SetActive(false);
            Keyboard.Report(Key.S, false);
            world.Host.Until(() => far.Hits.Count > 0, seconds: 1);
        });

    [Theory]
    [InlineData(-200, 0)]
    [InlineData(200, 0)]
    [InlineData(0, 120)]
    [InlineData(0, -120)]
    [InlineData(0, 400)]
    [InlineData(200, -350)]
    [InlineData(-150, 150)]
    public void ShotsFromTheGunHitInEveryDirection(float x, float z) =>
        World.Run(
            (x, z),
            static (world, at) =>
            {
                InBattle(world);
                var target = Target(at.x, at.z);
                world.Host.Until(() => target.Hits.Count > 0, seconds: 1.5);
            }
        );

    [Fact]
    public void AJumpLastsThirteenStepsRisesTo160AndCannotBeHit() =>
        World.Run(static world =>
        {
            InBattle(world);
            Hero.hp = Hero.maxHp;
            Jump(world);
            List<float> heights = [];
            for (; Hero.heroAction.State == HeroAction.MasterState.Jump; world.Host.Steps())
            {
                heights.Add(Hero.tf.Position.Y);
                Assert.True(Hero.IsInvincible() && ConsumeItemIconListForUI.lockHolder.isLocked);
                Assert.Equal(Hero.maxHp, Hero.hp);
                // Shots are fired only at the first nine of the thirteen samples. The same shot
                // lands within three steps at the end of this test, so the last one is over by
                // sample twelve, before the hero can be hit again.
                if (heights.Count < 10)
                    ShootAtHero(0, 1200);
            }
            Assert.Equal(13, heights.Count);
            Assert.Equal(160, heights.Max(), 0.01f);
            Assert.Equal((0, Hero.maxHp), (Hero.tf.Position.Y, Hero.hp));
            Assert.False(ConsumeItemIconListForUI.lockHolder.isLocked);

            world.Host.Steps(20);
            Assert.Equal(Vector3.One, Hero.tf.LocalScale);
            // The same shot now costs exactly 100, which proves that the bullets fired during the
            // jump could have hurt.
            ShootAtHero(0, 1200);
            world.Host.Steps(3);
            Assert.Equal(Hero.maxHp - 100, Hero.hp);
        });

    [Fact]
    public void FourBulletsInOneJumpGive30MpAndOneSlowMotion() =>
        World.Run(static world =>
        {
            InBattle(world);
            // The gun gets a long cool-down and mp starts at zero, so that the gain comes from the
            // dodged bullets.
            Hero.item_weapon!.remainCoolTime = 100;
            Hero.mp = 0;
            Jump(world);
            List<(int Mp, float Scale)> seen = [];
            // Four bullets at three steps each take twelve steps, which still fits the thirteen
            // samples of a jump. The first three bullets add 10 mp each; the fourth adds none, and
            // time is back at full speed by then.
            for (int bullet = 0; bullet < 4; bullet++)
            {
                ShootAtHero(30, 2500);
                world.Host.Steps(3);
                seen.Add((Hero.mp, Time.Scale));
            }
            Assert.Equal([(10, 0.35f), (20, 0.35f), (30, 0.35f), (30, 1)], seen);
            Assert.Equal(HeroAction.MasterState.Jump, Hero.heroAction.State);
            Assert.False(Commander.CanPlayDodgeMode());
        });

    [Fact]
    public void FiveShotAbilitiesGiveTwoVolleysOfEightWeakerBullets() =>
        World.Run(static world =>
        {
            InBattle(world);
            Take(1, 1, 2, 6, 3);
            world.Host.Until(() => OwnBullets.Length > 0);
            float firedAt = Time.Now;
            var turns = OwnBullets.Select(bullet => bullet.GetBulletHitData().radAngle - Hero.GetFacing());
            // The order counts as well as the angles. Each is taken relative to the hero's facing
            // and rounded to whole degrees, which absorbs float error.
            Assert.Equal(
                [0, -60, -30, 30, 60, 180, -90, 90],
                turns.Select(turn => MathF.Round(turn * Numbers.RadToDeg))
            );

            // The count leaves 8 when the second volley comes, about 0.05 seconds later. There are
            // then 16 bullets, each with a power of 0.9.
            world.Host.Until(() => OwnBullets.Length != 8);
            Assert.InRange(Time.Now - firedAt, 0.049f, 0.07f);
            Assert.Equal(Enumerable.Repeat(0.9f, 16), OwnBullets.Select(bullet => bullet.GetPowerMult()));
        });

    [Fact]
    public void TwoKillsInOneStepGiveTwoPicks() =>
        World.Run(static world =>
        {
            InBattle(world);
            var choice = RootUI.singleton.LevelUpAbilitySelectUI.SceneObject;
            Commander.AddExp(Hero.expToLvUp);
            // One point more than two levels need. The first level opens the choice, and the
            // second waits until that is closed; the spare point is then left as exp 1.
            Commander.AddExp(Hero.expToLvUp + 1);
            world.Host.Frames(5);
            Assert.Equal((2, true), (Hero.level, choice.ActiveSelf));

            choice.SetActive(false);
            world.Host.Frames(2);
            Assert.Equal((3, 1, true), (Hero.level, Hero.exp, choice.ActiveSelf));
        });

    [Fact]
    public void TheSecondCoreRevivesOnceAndADeadHeroLiesStill() =>
        World.Run(static world =>
        {
            InBattle(world);
            Take(AbilityType.SecondCore);
            Commander.AddToHP(-10_000);
            world.Host.Steps(2);
            Assert.Equal((Hero.maxHp, (int)GameStageManager.State.Play), (Hero.hp, GameStageManager.curState));

            // Outside the two modes no screen follows a death, so time goes on.
            GameStageManager.gameMode = default;
            // W stays down through the death, so a hero that could still walk would leave the
            // place where he fell.
            Keyboard.Report(Key.W, true);
            world.Host.Until(() => Hero.heroAction.State == HeroAction.MasterState.MoveOnly);
            Commander.AddToHP(-10_000);
            var fell = Hero.tf.Position;
            world.Host.Steps(10);
            Assert.Equal(
                (HeroAction.MasterState.Death, fell, true),
                (Hero.heroAction.State, Hero.tf.Position, Hero.IsInvincible())
            );
        });

    [Fact]
    public void TheRobotFollowsFiresItsSpecialOnAFullGaugeAndHidesWithTheHero() =>
        World.Run(static world =>
        {
            InBattle(world);
            // This keeps the hero's own gun quiet, so the hits on the target are the robot's.
            Hero.item_weapon!.remainCoolTime = 1000;
            Take(AbilityType.SupportRobot);
            var robot = Hero.abilitySupportRobotCharCommanderOfFigure!;
            var target = Target(200, 0);
            world.Host.Until(() => target.Hits.Count >= 5, seconds: 9);
            var info = SupportRobotInfo.GetFromRobotTypeIDAndGrade(1, 0);
            // The expected list holds info.gage normal shots and then the special one. It is
            // compared with five hits, so it matches only if the gauge is 4.
            Assert.Equal(
                [.. Enumerable.Repeat(info.normalSkill, info.gage), info.specialSkill],
                target.Hits.Take(5).Select(hit => hit.shootData.dataSkill!.m_UniqueIndex)
            );

            Hero.tf.Position += new Vector3(0, 0, 300);
            world.Host.Seconds(2.5);
            Assert.InRange(Vector3.Distance(robot.Transform.Position, Hero.tf.Position), 90, 101);

            // Leaving the floor in the middle of an attack checks that the robot drops it and
            // rejoins the hero.
            world.Host.Until(() => robot.pathfinderFSM!.curStateID == (int)SupportRobotCharCommander.MoveState.Attack);
            GameStageManager.TransportToNormalFloor(2);
            // Play has the same value on both floors, so the floor number has to be checked with
            // it.
            world.Host.Until(() =>
                GameStageManager.floor == 2 && GameStageManager.curState == (int)GameStageManager.State.Play
            );
            world.Host.Steps(3);
            Assert.True(robot.battleCharData.charFigure.IsActiveAndEnabled);
            Assert.True(Vector3.Distance(robot.Transform.Position, Hero.tf.Position) < 101);

            // Taking the ability again switches off the robot object that was there before.
            Take(AbilityType.SupportRobot);
            Assert.False(robot.SceneObject.ActiveSelf);
        });

    [Fact]
    public void TheOlderFollowerComesAndGoesWithTheHero() =>
        World.Run(static world =>
        {
            world.BootToLobby();
            var follower = new SceneObject();
            follower.AddComponent<PathFinder>();
            AreaManager.MakeArea(follower, AreaType.SupportRobot, 10, 10, Vector2.Zero, null);
            follower.AddComponent<Temp_HeroFollower>();
            world.Host.Frames(2);
            Assert.False(follower.ActiveSelf);

            InBattle(world);
            world.Host.Seconds(6);
            Assert.InRange(Vector3.Distance(follower.Transform.Position, Hero.tf.Position), 90, 101);
            HeroManager.DestroyFirstHero();
            // No frame runs in between, so the follower must be switched off within the hero's
            // removal itself.
            Assert.False(follower.ActiveSelf);
        });

    /// <summary>
    /// Returns as soon as the jump has begun, so callers can count from its first step. The hero
    /// must already be in battle, and a jump that does not start within 0.1 seconds ends the wait.
    /// </summary>
    static void Jump(World world)
    {
        Keyboard.Report(Key.G, true);
        world.Host.Until(() => Hero.heroAction.State == HeroAction.MasterState.Jump, seconds: 0.1);
        Keyboard.Report(Key.G, false);
    }
}
