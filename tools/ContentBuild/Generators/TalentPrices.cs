namespace Vexlane.ContentBuild;

/// <summary>The price of every talent upgrade that an account can reach; one without a price would be free.</summary>
public sealed class TalentPrices : TableGenerator<Data_Talent_PriceRow>
{
    protected override IEnumerable<Data_Talent_PriceRow> Rows() =>
        // The talent screen still shows the next price once the last upgrade is made.
        from upgrade in Enumerable.Range(1, AccountLevels.TalentLimit(AccountLevels.TopLevel) + 1)
        select new Data_Talent_PriceRow
        {
            m_UniqueIndex = upgrade,
            m_Level = upgrade,
            m_Price = Bolts(upgradesBefore: upgrade - 1),
        };

    static int Bolts(int upgradesBefore) =>
        RoundTo(10, 8 * (100 + 40 * upgradesBefore + 0.5 * Math.Pow(upgradesBefore, 2)));
}
