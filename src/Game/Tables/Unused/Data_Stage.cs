namespace Vexlane.Game.Tables;

/// <summary>A named list of rooms; loaded, but not read.</summary>
public sealed class Data_StageRow : TableRow<string>
{
    public string m_Rooms = "";
}

public sealed class Data_StageList : TableList<string, Data_StageRow>;
