/*
 * Checks how ability stats are rolled from item rows, copied through seeds, merged, buffed, shown
 * as text and offered at a level-up. Tests that need tables or stage state run inside World.Run,
 * where they write their own rows before they query them; the others work on plain objects. Where
 * the outcome is random, a thousand draws are held to a band around the expected count.
 */
using static Vexlane.Game.Combat.AbilityData;

namespace Vexlane.Tests;

public class StatTests
{
    [Fact]
    public void Rolls_are_whole_but_for_the_shot_delay_and_a_later_row_wins() =>
        World.Run(static world =>
        {
            (string Key, float Given, float Stored)[] cases =
            [
                (StatKey.WeaponSpeed, 0.125f, 0.12f),
                (StatKey.WeaponSpeed, 0.375f, 0.38f),
                (StatKey.Armour, 7.9f, 7),
                (StatKey.DodgePercent, 2.7f, 2),
            ];
            foreach (var (key, given, stored) in cases)
            {
                // Minimum and maximum are equal, so no way of picking may change the result. Both
                // WeaponSpeed cases write to item -1, and the second must read 0.38, not the
                // earlier 0.12. That stat keeps two decimals, with these halves going to the even
                // digit, while the other two lose their fraction.
                ItemTables.Stat(-1, key, given, given);
                foreach (var pick in Enum.GetValues<DataItemPartStatusToAbilityDataType>())
                    Assert.Equal(stored, FromDataItemPartStatusTable(-1, 0, pick)[key]);
            }
        });

    [Fact]
    public void An_option_comes_up_by_its_chance_and_within_its_range() =>
        World.Run(static world =>
        {
            ItemTables.Stat(-1, StatKey.Power, 5, 9, chance: 25);
            var rolls = Enumerable
                .Range(0, 1000)
                .Select(_ => FromDataItemPartStatusTable(-1, 1, DataItemPartStatusToAbilityDataType.Random).power)
                .Where(power => power != 0)
                .ToList();
            // A chance of 25 in 100 gives about 250 hits with a standard deviation near 14, so the
            // band leaves over four deviations on each side. The filter may treat 0 as a miss
            // because a real roll is at least 5.
            Assert.InRange(rolls.Count, 190, 310);
            Assert.All(rolls, power => Assert.InRange(power, 5, 9));
        });

    [Fact]
    public void A_seed_names_and_orders_its_members_as_the_stats()
    {
        var stats = new AbilityData();
        // Each stat holds its own position, so a swapped name shows in the text. The first one
        // holds 0 and must still be written.
        foreach (var (i, key) in StatKey.All.Index())
            stats[key] = i;

        Assert.Equal(
            $"{{{string.Join(',', StatKey.All.Select((key, i) => $"\"{key}\":{i}"))}}}",
            stats.MakeCopySeedDataAsString()
        );
        Assert.Equal(stats.ToList(), FromCopySeed(stats.MakeCopySeed()).ToList());
    }

    [Fact]
    public void A_merged_set_works_out_damage_a_second_from_its_sums()
    {
        var step = new AbilityData { minWeaponAtk = 4, maxWeaponAtk = 6 };
        var merged = new MergedAbilityData(
            new AbilityData
            {
                minWeaponAtk = 10,
                maxWeaponAtk = 20,
                weaponSpeed = 0.5f,
            },
            step
        );
        // The sums are 14 and 26, their average is 20, and 20 / 0.5 = 40.
        Assert.Equal(40, merged.averageDPS);

        // The merged set reads its parts at each call, so this late change counts: 20 / (0.5 -
        // 0.25) = 80.
        step.weaponSpeed = -0.25f;
        Assert.Equal(80, merged.averageDPS);
        Assert.Equal(0, new MergedAbilityData().averageDPS);
        Assert.Throws<KeyNotFoundException>(() => merged.coolTime);
    }

    [Theory]
    [InlineData(5, 1, "power")]
    [InlineData(5, 2, "powerPercent")]
    [InlineData(8, 2, "weaponSpeedDownPercent")]
    [InlineData(21, 2, "expUpPercent")]
    [InlineData(5, 3, null)]
    [InlineData(13, 1, null)]
    public void A_function_row_sets_one_buff_key(int kind, int valueType, string? key)
    {
        var row = new Data_Skill_FunctionRow
        {
            m_FunctionKind = kind,
            m_FunctionValueType = valueType,
            m_FunctionValue = 10,
            m_LVFunctionValue = 2,
        };
        // One row gives 10 + 2 * 3 = 16, and the same row twice still gives 16, not 32. All 31
        // keys exist even when kind and value type match no buff.
        var buff = BuffAbilityData.FromDataSkill([row, row], level: 3);

        Assert.Equal(31, buff.Count());
        Assert.Equal(key == null ? [] : [KeyValuePair.Create(key, 16f)], buff.Where(pair => pair.Value != 0));
    }

    [Fact]
    public void A_difference_is_signed_and_coloured_by_whether_it_is_better()
    {
        var delay = new Data_Ability_MetaRow { m_IsSmallerBetter = 1, m_Link_Unit = "0" };
        // The difference is the second value minus the first. Because smaller is better here, -2
        // gets the colour for better and +0.25 the one for worse.
        Assert.Equal("[00ffff]-2[-]", delay.GetCompareString(3, 1, isColored: true));
        Assert.Equal("[ff6600]+0.25[-]", delay.GetAbilityString(0.251f, isColored: true));
        Assert.Equal("", delay.GetAbilityString(0, isColored: true));
        Assert.Equal(("1~3", "3"), (delay.GetString(1, 3), delay.GetString(3, 3)));
    }

    [Fact]
    public void The_level_up_draw_goes_by_weight_among_what_may_be_offered() =>
        World.Run(static world =>
        {
            Data_AbilityRow Ability(int type, int weight) =>
                new()
                {
                    m_UniqueIndex = type,
                    m_Type = type,
                    m_UseType = 1,
                    m_Percent = weight,
                    m_MaxUpgradeLevel = 2,
                };
            var (locked, later) = (Ability(4, 10), Ability(5, 10));
            (locked.m_Lock, later.m_MinChapter) = (1, 2);
            // Only types 1 and 3 can be drawn: 2 has no weight, 4 is locked and 5 needs chapter 2.
            // Asking for three therefore yields two, and a single draw gives type 1 in 3 of 4
            // cases, about 750 of 1000.
            TableManager._DATA_ABILITY.Only(Ability(1, 3), Ability(2, 0), Ability(3, 1), locked, later);
            GameStageManager.ChapterIndex = 1;

            Assert.Equal([1, 3], AbilityDataHelper.GetAbilityPercent(1, 3).Order());
            Assert.InRange(
                Enumerable.Range(0, 1000).Count(_ => AbilityDataHelper.GetAbilityPercent(1, 1) is [1]),
                690,
                810
            );

            var taken = ItemTables.MakeHero().acquiredAbilities;
            // Type 1 taken twice reaches its maximum level of 2 and drops out, while type 3 has
            // one level left.
            foreach (int type in new[] { 1, 3, 1 })
                taken.Add(type);
            Assert.Equal([3], AbilityDataHelper.GetAbilityPercent(1, 3));
            taken.Add(3);
            Assert.Empty(AbilityDataHelper.GetAbilityPercent(1, 3));
        });
}
