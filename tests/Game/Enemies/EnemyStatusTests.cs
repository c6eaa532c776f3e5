/*
 * Checks that a status on an enemy's attack reaches the hero through the bullet it fires, and that
 * the matching mark shows only while the status lasts. Both tests get a hero who has just been hit
 * from StruckBy, look at the marks, then run the clock past the status and look again.
 */
namespace Vexlane.Tests;

public sealed class EnemyStatusTests
{
    [Fact]
    public void AFreezingHitHalvesTheHerosSpeedAndShowsUntilItWearsOff() =>
        World.Run(static world =>
        {
            var (hero, marks) = StruckBy(world, "Freeze");
            var frozenSpeed = hero.GetFinalMoveSpeed();
            Assert.Equal((true, false), (marks.frost.ActiveInHierarchy, marks.stars.ActiveInHierarchy));

            world.Host.Seconds(2.1);
            Assert.Equal(frozenSpeed * 2, hero.GetFinalMoveSpeed());
            Assert.False(marks.frost.ActiveInHierarchy);
        });

    [Fact]
    public void AStunningHitShowsForASecond() =>
        World.Run(static world =>
        {
            var (hero, marks) = StruckBy(world, "Stun");
            Assert.Equal((false, true), (marks.frost.ActiveInHierarchy, marks.stars.ActiveInHierarchy));

            world.Host.Seconds(1.1);
            Assert.False(hero.battleCharAbnormal.data.stun);
            Assert.False(marks.stars.ActiveInHierarchy);
        });

    // The hit comes from an emitted bullet, which must carry its attack's status too.
    static (HeroData, StatusMarks) StruckBy(World world, string status)
    {
        const string Emitter = "{ speed: 0, script: [wait 0.1, shoot, end], emits: { count: 1 } }";
        // The rest of 6 is longer than the 2.1 seconds a test waits at most, so that no second hit
        // renews the status.
        var fight = new Skirmish(
            world,
            $"ai: Fix; speed: 0; attacks: [{{ name: shoot, rest: 6, inflicts: {status}, shots: [{Emitter}] }}]"
        );
        // The Skirmish constructor turns immunity on, so it is turned off here, after it and
        // before the spawn. Otherwise the wait for lost health would not end.
        GameStageManager.MODE_HeroDamageImmune = false;
        fight.Spawn(z: 0);
        world.Host.Until(() => fight.Hero.hp < fight.Hero.maxHp);
        world.Host.Frames(2);
        return (fight.Hero, fight.Hero.GetComponentInChildren<StatusMarks>()!);
    }
}
