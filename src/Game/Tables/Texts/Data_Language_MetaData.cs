namespace Vexlane.Game.Tables;

/// <summary>A language that the player can choose, by game-language number.</summary>
public sealed class Data_Language_MetaDataRow : TableRow
{
    public string m_Name = "";
    public string m_Abbreviation = "";
    public string m_Flag = "";
}

public sealed class Data_Language_MetaDataList : TableList<Data_Language_MetaDataRow>;
