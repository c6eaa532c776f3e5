/*
 * Checks the par loadouts that Loadout.Par picks by chapter and seed. One test grants a loadout to
 * a booted world and reads it back through Loadout.Owned; the other compares the loadouts of
 * successive seeds. Both boot to the lobby before they ask for a loadout.
 */
using Vexlane.Playtest;

namespace Vexlane.Tests;

public sealed class LoadoutTests
{
    // The survey measures the heroes that campaigns bring, so what it grants must be what the campaign owned.
    [Theory]
    [InlineData(3, 1)]
    [InlineData(9, 7)]
    [InlineData(12, 20)]
    public void AGrantedParLoadoutIsOwnedPartForPartTalentForTalentAndMaterialForMaterial(int chapter, int seed) =>
        World.Run(
            (chapter, seed),
            static (world, at) =>
            {
                world.BootToLobby();
                var par = Loadout.Par(at.chapter, at.seed);
                par.Grant();

                var owned = Loadout.Owned(at.chapter);
                Assert.Equal((par.Level, par.Talents), (owned.Level, owned.Talents));
                Assert.Equal(par.Rarities, owned.Rarities);
                Assert.Equal(par.Enchants, owned.Enchants);
                Assert.Equal(par.Parts, owned.Parts);
                // Sorted by key on both sides, so that the order of enumeration does not matter.
                Assert.Equal(
                    par.TalentLevels.OrderBy(talent => talent.Key),
                    owned.TalentLevels.OrderBy(talent => talent.Key)
                );
                Assert.Equal(par.Materials.OrderBy(item => item.Key), owned.Materials.OrderBy(item => item.Key));
            }
        );

    [Fact]
    public void EachSeedMeetsACampaignInTurn() =>
        World.Run(static world =>
        {
            world.BootToLobby();
            // Parts are joined into one string so that heroes compare by value.
            var heroes = Enumerable.Range(1, 40).Select(seed => string.Join(",", Loadout.Par(8, seed).Parts)).ToList();
            var campaigns = heroes.Take(20).Distinct().Count();

            // Without this, a Par that ignored its seed would pass the comparison below.
            Assert.True(campaigns > 1);
            // Seed n and seed n + 20 must give the same parts: 1 matches 21, and 20 matches 40.
            Assert.Equal(heroes.Take(20), heroes.Skip(20));
        });
}
