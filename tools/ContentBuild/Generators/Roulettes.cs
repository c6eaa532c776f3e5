namespace Vexlane.ContentBuild;

/// <summary>A wheel for every floor, so that the roulette can stand on any. Its bolts grow with the floor.</summary>
public sealed class Roulettes : TableGenerator<Data_RouletteRow>
{
    const int MinorAbilities = 2;

    protected override IEnumerable<Data_RouletteRow> Rows() =>
        from floor in ChapterPlan.AllFloors()
        let bolts = RoundTo(10, 25 + 4 * floor.Number)
        select new Data_RouletteRow
        {
            m_UniqueIndex = floor.Number,
            m_Chapter = floor.Chapter.Number,
            m_Floor = floor.Number,
            m_Reward1 = 5,
            m_Percent1 = 8,
            m_Reward2 = bolts,
            m_Percent2 = 22,
            m_Reward3 = 2 * bolts,
            m_Percent3 = 17,
            m_Reward4 = 5 * bolts,
            m_Percent4 = 8,
            m_Reward5 = MinorAbilities,
            m_Percent5 = 30,
            m_Reward6 = AbilityDataHelper.LevelUpUseType,
            m_Percent6 = 15,
        };
}
