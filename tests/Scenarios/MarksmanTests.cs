using Vexlane.Playtest;

namespace Vexlane.Tests;

public sealed class MarksmanTests
{
    const int StepsADecision = 5;

    /// <summary>The hero's reach, short enough for the target to stand in the first room at 0.8 of it.</summary>
    const float Reach = 700;

    // A foe in range and in sight keeps the bot where it stands while its health falls. While it does not, or only by a
    // little (a shield, a boss that summons or heals as fast as it is hurt, a burn alone), the bot gives up the place
    // after a few seconds for one nearer.
    [Theory]
    [InlineData("is hurt", new[] { -40 }, false)]
    [InlineData("is not hurt", new[] { 0 }, true)]
    [InlineData("heals or summons as fast as it is hurt", new[] { 40 }, true)]
    [InlineData("heals back what each hit takes", new[] { 75, -75 }, true)]
    [InlineData("is only worn down a little at a time", new[] { -2 }, true)]
    public void TheBotWalksCloserWhenItsShotsHurtNothing(string foe, int[] healthByDecision, bool walksCloser) =>
        World.Run(
            (foe, healthByDecision, walksCloser),
            static (world, test) =>
            {
                var hero = world.StartRun().heroData;
                GameStageManager.MODE_HeroDamageImmune = true;
                var terrain = new Terrain();
                terrain.Survey(hero, hero.room.roomRect, toAvoid: null);
                var route = new Route(terrain);
                route.Remap();
                var marksman = new Marksman(terrain, route);

                var here = hero.tf.Position.XZ();
                var there = here + new Vector2(0, 0.8f * Reach);
                Assert.True(hero.room.roomRect.Contains(there));
                var target = new Mover(there, Vector2.Zero, new(30));
                var sight = new Sight { FoeHealth = 10000 };
                sight.Foes.Add(target);
                sight.Targets.Add(target);

                Rect? spot = null;
                for (var decision = 0; decision < 60 && spot == null; decision++)
                {
                    world.Host.Steps(StepsADecision);
                    sight.Moment = Time.Now;
                    sight.FoeHealth += test.healthByDecision[decision % test.healthByDecision.Length];
                    hero.attackDistance = Reach;
                    spot = marksman.ChooseSpot(hero, sight);
                }

                var nearer =
                    spot is { } chosen && Vector2.Distance(chosen.Center, there) < Vector2.Distance(here, there);
                Assert.True(nearer == test.walksCloser, $"A foe that {test.foe}: {spot}, from {here} to {there}");
            }
        );
}
