/*
 * Ties a country code to currency marks and a language number, in rows read from CSV/Data_Country.
 */
namespace Vexlane.Game.Tables;

/// <summary>A country and its currency marks.</summary>
public sealed class Data_CountryRow : TableRow
{
    public string m_CountryCode = "";
    public int m_MarkLocation;
    public string m_MarkGoogle = "";
    public string m_MarkApple = "";
    public int m_SetLanguage;
}

public sealed class Data_CountryList : TableList<Data_CountryRow>;
