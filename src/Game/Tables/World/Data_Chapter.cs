namespace Vexlane.Game.Tables;

/// <summary>A chapter and its floors.</summary>
public sealed class Data_ChapterRow : TableRow
{
    /// <summary>In playing order, up to the first 0.</summary>
    public int m_Floor0;
    public int m_Floor1;
    public int m_Floor2;
    public int m_Floor3;
    public int m_Floor4;

    /// <summary>A picture in UI_Img/ChapterConcept.</summary>
    public string m_Icon = "";

    /// <summary>Text keys.</summary>
    public string m_Name = "";
    public string m_Info = "";
}

public sealed class Data_ChapterList : TableList<Data_ChapterRow>;
