namespace Vexlane.Game.Tables;

/// <summary>A named area; loaded, but not read.</summary>
public sealed class Data_AreaRow : TableRow
{
    public string m_AreaName = "";
}

public sealed class Data_AreaList : TableList<Data_AreaRow>;
