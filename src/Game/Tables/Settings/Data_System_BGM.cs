namespace Vexlane.Game.Tables;

/// <summary>The music outside floors; only row 1 is read.</summary>
public sealed class Data_System_BGMRow : TableRow
{
    public string m_Title = "";
    public string m_Pause = "";
    public string m_Fever = "";
}

public sealed class Data_System_BGMList : TableList<Data_System_BGMRow>;
