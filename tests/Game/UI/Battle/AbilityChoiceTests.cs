/*
 * Checks the screens that offer abilities during a run, on gaining a level and from the upgrade
 * NPC. Each test starts a run, causes an offer through the hero or by meeting the NPC, and clicks
 * on it. Time stands still while an offer is open, so the time scale shows whether the game was
 * paused and released again.
 */
namespace Vexlane.Tests;

public sealed class AbilityChoiceTests
{
    static LevelUpAbilitySelectUI Choice => RootUI.singleton.LevelUpAbilitySelectUI;

    [Fact]
    public void ExperienceForThreeLevelsGivesThreePicks() =>
        World.Run(static world =>
        {
            var hero = world.StartRun();
            var data = hero.heroData;
            var experience = 0;
            // The experience needed depends on the current level, so the level is moved to 3 and 2
            // to add up their shares. It ends at 1, whose share is added in the call below, making
            // exactly enough for level 4.
            for (data.level = 3; data.level > 1; data.level--)
                experience += data.expToLvUp;
            hero.AddExp(experience + data.expToLvUp);

            List<int> picked = [];
            for (var pick = 0; pick < 3; pick++)
            {
                // The key must not close the offer, or a pick would be lost.
                world.Host.Tap(Key.Escape);
                world.Host.Seconds(0.5);
                Assert.Equal(($"Level {pick + 2} in this Combat", 0), (Choice.toptitleLabel.Text, Time.Scale));
                Assert.Equal(3, Choice.abilities.DistinctBy(card => card.abilityIndex).Count());
                // Each round takes another card, so all three places are clicked once.
                picked.Add(Choice.abilities[pick].abilityIndex);
                world.Click(Choice.abilities[pick]);
            }

            world.Host.Seconds(0.5);
            Assert.Equal(picked, data.acquiredAbilities);
            Assert.Equal((false, 1, 4), (Choice.IsPlay, Time.Scale, data.level));
        });

    [Fact]
    public void AnEmptyCardDoesNothingAndAnEmptyChoiceClosesAtOnce() =>
        World.Run(static world =>
        {
            var hero = world.StartRun();
            // With one ability unlocked, the offer has a first card and leaves the others empty.
            foreach (var ability in TableManager._DATA_ABILITY.m_Data.Values)
                ability.m_Lock = ability.m_Type == AbilityType.RearShot ? 0 : 1;

            hero.AddLv(1);
            world.Host.Seconds(0.5);
            world.Host.Click(Choice.abilities[2].SceneObject.ScreenPoint());
            world.Host.Frames(2);
            Assert.True(Choice.IsPlay);
            world.Click(Choice.abilities[0]);
            world.Host.Frames(2);

            hero.AddLv(1);
            // The only ability is already taken, so nothing is left to offer. No frame has run
            // since the level was gained: the screen must be closed and time running within the
            // call itself.
            Assert.Equal((false, false, 1), (Choice.IsPlay, Choice.SceneObject.ActiveSelf, Time.Scale));
            Assert.Equal([AbilityType.RearShot], hero.heroData.acquiredAbilities);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheUpgradeNpcGivesItsAbilityOrAHealAndLeaves(bool heal) =>
        World.Run(
            heal,
            static (world, heal) =>
            {
                var hero = world.StartRun();
                // The hero has to be hurt by more than the 100 points a heal restores, or the gain
                // could not be measured in full.
                hero.HpDown(300);
                var (offer, hurt) = (RootUI.singleton.NpcAbilitySelect, hero.heroData.hp);
                var npc = world.Meet(RunActions.UpgradeNpc, offer);
                Assert.Equal(0, Time.Scale);

                world.Click(heal ? offer.recoveryButton : offer.abilityButton);
                world.Host.Frames(3);
                Assert.Equal(heal ? [] : [offer.abilityIndex], hero.heroData.acquiredAbilities.ToArray());
                if (heal)
                    Assert.Equal(hurt + 100, hero.heroData.hp);
                Assert.Equal(1, Time.Scale);
                Assert.DoesNotContain(npc, NPCManager.npcDataList);
                Assert.Empty(Image.MissingSprites);
            }
        );
}
