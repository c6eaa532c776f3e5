/*
 * Plays the enemy designs that ship with the game against a motionless hero, to prove that they
 * work as their tables say. Live takes one design through its life: WearDown brings its health
 * into a phase, PlayRound runs that phase's attacks, and a last WearDown kills it. The designs
 * share one Skirmish and one room, so each life has to leave the room empty for the next.
 */
using Vexlane.ContentBuild;
using static Vexlane.Tests.Skirmish;

namespace Vexlane.Tests;

public sealed class ShippedEnemyTests
{
    const int Plenty = 1_000_000;

    /// <summary>Every enemy and boss lives one life against a hero that never moves.</summary>
    [Fact]
    public void EachPlaysEveryAttackOfEveryPhaseHurtsTheHeroAndDies() =>
        World.Run(static world =>
        {
            var fight = new Skirmish(world);
            GameStageManager.MODE_HeroDamageImmune = false;
            GameStageManager.MODE_CannotGetBooty = true;
            var designs = Resources.List("enemies", "", ".yaml");
            Assert.NotEmpty(designs);
            // Assert.All goes on after a failure and reports them together, so the clean-up at the
            // end of Live must also run for an enemy that failed.
            Assert.All(designs, name => Live(world, fight, name));
        });

    [Fact]
    public void ADropThatBurstsOnTheHeroIsNotEightHitsInOne() =>
        World.Run(static world =>
        {
            const int Kettle = 8;
            var fight = new Skirmish(world);
            GameStageManager.MODE_HeroDamageImmune = false;
            fight.Hero.hp = Plenty;
            var kettle = fight.Spawn(Kettle, z: 0);
            world.Host.Until(() => fight.Hero.hp < Plenty);
            // Half a second more lets the other pieces of the burst land before the damage is
            // counted.
            world.Host.Seconds(0.5);

            var hit = kettle.GetFinalNoCritAtkPower(0, 0);
            // The damage is counted in plain hits. If eight pieces struck at once the result would
            // be near 8, well outside the range.
            Assert.InRange((Plenty - fight.Hero.hp) / hit, 0.5, 4);
        });

    static void Live(World world, Skirmish fight, string name)
    {
        var design = DataNode.Read(Resources.Find("enemies", name, ".yaml")!).As<EnemyDesign>();
        var enemy = fight.Spawn(design.group, z: 0);
        try
        {
            var phases = TableManager._DATA_CHARACTER_MONSTER_AI.m_Data.Values.Where(row =>
                row.m_Group == EnemyDesign.KeyOf(design.group)
            );
            // A phase holds until health falls below its m_HPCondition, which then becomes the
            // ceiling for the next one. With conditions of 60 and 0, the first phase is played at
            // full health, as any rate is below infinity, and the second once health is under 60%.
            var ceiling = float.PositiveInfinity;
            foreach (var phase in phases.OrderByDescending(row => row.m_HPCondition))
            {
                WearDown(world, fight, enemy, () => enemy.GetHpRate() * 100 < ceiling);
                PlayRound(world, fight, enemy, phase);
                ceiling = phase.m_HPCondition;
            }

            WearDown(world, fight, enemy, () => enemy.isDeath);
            // The hits in WearDown take no game time and follow a ClearRoom, so the enemies
            // counted here are those that came out at death.
            Assert.Equal(design.splitCount, fight.Room.summonBySkillCount);
            world.Host.Until(() => !enemy.SceneObject.ActiveSelf);
        }
        finally
        {
            // So that one enemy's failure is not blamed on the next.
            if (enemy.SceneObject.ActiveSelf)
                Pool.DisposePooledInstance(enemy);
            ClearRoom(fight);
        }
    }

    static void PlayRound(World world, Skirmish fight, EnemyData enemy, Data_Character_MONSTER_AiRow phase)
    {
        // Full health at the start of each phase keeps the hero alive and makes any loss the work
        // of this phase.
        fight.Hero.hp = Plenty;
        // Slots count from 1, and the first without a skill ends the list. The attacks must come
        // in that order, each with the ready time its slot gives.
        foreach (var slot in Enumerable.Range(1, AttackColumns.Count).TakeWhile(slot => phase.Attack(slot).Skill != 0))
        {
            Assert.Equal(slot, fight.NextAttack(enemy));
            Assert.Equal(phase.Attack(slot).Term, ActionOf(enemy).startAtkReadyTime);
        }

        // A ring or a scatter may miss once.
        for (var attack = 0; attack < AttackColumns.Count && fight.Hero.hp == Plenty; attack++)
            fight.NextAttack(enemy);
        Assert.True(fight.Hero.hp < Plenty, $"AI row {phase.m_UniqueIndex} never hit.");
        world.Host.Until(() => !ActionOf(enemy).IsAttacking);
    }

    static void WearDown(World world, Skirmish fight, EnemyData enemy, Func<bool> isEnough)
    {
        // Armour is waited out, as hits would not count under it. The room is then cleared, so
        // that summoned enemies and stray bullets have no part in what follows.
        world.Host.Until(() => isEnough() || !enemy.Armored);
        ClearRoom(fight);
        // One hit is at most about 2% of full health, so a phase is not jumped over. The limit of
        // 1000 leaves much more than the 50 such hits in a life, and makes an enemy that cannot be
        // hurt fail instead of hanging the test.
        for (var hit = 0; hit < 1000 && !isEnough(); hit++)
            fight.Hit(enemy, enemy.maxHp / 50f);
        Assert.True(isEnough(), "Hits do not wear it down.");
    }

    static void ClearRoom(Skirmish fight)
    {
        fight.Room.KillAllSummonedEnemies();
        BulletManager.RemoveAllBullets();
    }
}
