namespace Vexlane.Game.Tables;

/// <summary>The game language that a system language starts in; row 43 is the fallback.</summary>
public sealed class Data_Country_LanguageRow : TableRow
{
    public int m_LanguageCode;
    public int m_SetLanguage;
}

public sealed class Data_Country_LanguageList : TableList<Data_Country_LanguageRow>;
