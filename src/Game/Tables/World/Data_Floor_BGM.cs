namespace Vexlane.Game.Tables;

/// <summary>The music of a floor, by floor number.</summary>
public sealed class Data_Floor_BGMRow : TableRow
{
    public string m_BGMName = "";
}

public sealed class Data_Floor_BGMList : TableList<Data_Floor_BGMRow>;
