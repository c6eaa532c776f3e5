namespace Vexlane.Game.Services;

/// <summary>A sprite name with an amount.</summary>
public sealed record IconAndAmountData(string m_strIconName, int m_nAmount) : IIconAndAmountDataForUI
{
    public string GetIconName() => m_strIconName;

    public int GetAmount() => m_nAmount;
}
