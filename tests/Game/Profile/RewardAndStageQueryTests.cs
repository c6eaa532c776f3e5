/*
 * Checks the lookups that turn table rows into rewards, icons, boss orders, labels and bullet
 * values. Where rows matter, a test replaces a table's content through Only or builds a list by
 * hand, then compares the query with results worked out from those rows. Random picks are either
 * steered by seeding Rng or checked against a range.
 */
namespace Vexlane.Tests;

public sealed class RewardAndStageQueryTests
{
    const long SeedThatDrawsZero = 0x61C8864680B583EB;

    [Fact]
    public void TheTwoWeightedPicksDifferOnADrawOfZero() =>
        World.Run(static _ =>
        {
            List<Data_RewardRow> rows = [Reward(1, weight: 0), Reward(2, weight: 5), Reward(3, weight: 5)];

            // Seeding again before the second pick gives both the same draw. On zero the first
            // method skips the weightless row, while GetRandomByWeight returns it.
            Rng.Seed(SeedThatDrawsZero);
            Assert.Equal(2, rows.GetOneRewardItemIDAndCount().itemIndex);
            Rng.Seed(SeedThatDrawsZero);
            Assert.Same(rows[0], rows.GetRandomByWeight(row => row.m_Rewardprob));
        });

    [Fact]
    public void RollsFollowTheWeightsAndMergeByItem() =>
        World.Run(static world =>
        {
            TableManager._DATA_REWARD.Only(Reward(0, weight: 3), Reward(Profiles.Bolts, weight: 1));

            // Weights 3 and 1 give bolts about 250 of 1000 rolls, and 50 either way allows for
            // chance. Hits on item 0 yield no entry.
            Assert.InRange(Assert.Single(DataAssist.GetRewardItemIDAndCounts(1, 1000)).count, 200, 300);
            // No row belongs to group 2, so the result is empty and an error is logged.
            Assert.Empty(DataAssist.GetRewardItems(2, 3));
            world.ExpectError("DATA_REWARD");
        });

    [Fact]
    public void CoinIconsAndAiRowsGoByThresholds() =>
        World.Run(static _ =>
        {
            int[] minimums = [10, 100, 1000];
            TableManager._DATA_SYSTEM_COINICON.Only([
                .. minimums.Select(
                    (least, i) => new Data_System_CoinIconRow { m_UniqueIndex = i + 1, m_MinValue = least }
                ),
            ]);
            // An amount takes the icon with the highest minimum it reaches: 99 still has icon 1,
            // 100 gets icon 2, and 5 reaches none.
            int[] amounts = [5, 99, 100, 5000];
            Assert.Equal(
                [null, 1, 2, 3],
                amounts.Select(amount => DataAssist.GetDataCoinIconByValue(amount)?.m_UniqueIndex)
            );

            // The row with the highest m_HPCondition not above the health percentage is chosen: 50
            // of 100 misses 70 and takes 30, and the last row, with 0, catches 10.
            List<Data_Character_MONSTER_AiRow> ai = [new() { m_HPCondition = 70 }, new() { m_HPCondition = 30 }, new()];
            int[] healths = [70, 50, 10];
            Assert.Equal(ai, healths.Select(hp => ai.GetDCMAIByHp(hp, 100)));
            Assert.Null(ai.GetDCMAIByHp(0, 0));
        });

    [Fact]
    public void StoryBossesAreOrderedByFloorUpToSixty() =>
        World.Run(static _ =>
        {
            (int Floor, int Boss)[] rooms = [(20, 0), (20, 12), (10, 13), (30, 13), (61, 14)];
            TableManager._DATA_FLOOR_ROOM.Only([
                .. rooms.Select(
                    (room, key) =>
                        new Data_Floor_RoomRow
                        {
                            m_UniqueIndex = key,
                            m_Floor = room.Floor,
                            m_Link_Boss = room.Boss,
                        }
                ),
            ]);
            int[] bosses = [12, 13, 14];
            TableManager._DATA_FLOOR_BOSS.Only([
                .. bosses.Select(key => new Data_Floor_BossRow { m_UniqueIndex = key }),
            ]);

            Assert.Equal([10, 20, 30], DataAssist.GetStoryBossFloors());
            // The order counts from one by a boss's lowest floor: boss 13 on floor 10 is first,
            // boss 12 on floor 20 second. Boss 14 stands only on floor 61, past the limit, and
            // gets -1.
            Assert.Equal([2, 1, -1], bosses.Select(DataAssist.GetStoryBossOrderFromBossIndex));
        });

    [Fact]
    public void JapanesePutsTheFloorNumberIntoItsLabel() =>
        World.Run(static _ =>
        {
            CountrySetting.languageCode = (int)GameLanguage.English;
            Assert.Equal("7F", DataAssist.UI_FloorLabel(7));
            CountrySetting.languageCode = (int)GameLanguage.Japanese;
            Assert.Equal("7階", DataAssist.UI_FloorLabel(7));
        });

    /// <summary>
    /// Type 0 gives the low end, 2. Type 2 spreads evenly from 2 to 10, so bullet 1 of 3 gets 2 + 8
    /// * 1 / 2 = 6, and a lone bullet gets the middle. Type 7 gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 3, 2)]
    [InlineData(2, 1, 3, 6)]
    [InlineData(2, 2, 3, 10)]
    [InlineData(2, 0, 1, 6)]
    [InlineData(7, 1, 3, 0)]
    public void ASpectrumSpreadsItsValuesOverTheBullets(int type, int id, int count, float expected) =>
        Assert.Equal(expected, DataAssist.GetValueFromValueSpectrum(type, 2, 10, id, count));

    /// <summary>
    /// The item is also the unique index, so rows for one table need different items. With a count
    /// of 1, a merged count equals the number of hits.
    /// </summary>
    static Data_RewardRow Reward(int item, int weight) =>
        new()
        {
            m_UniqueIndex = item,
            m_RewardGroup = 1,
            m_Link_RewardIndex = item,
            m_RewardCount = 1,
            m_Rewardprob = weight,
        };
}
