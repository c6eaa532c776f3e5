namespace Vexlane.Game.Tables;

/// <summary>The music of a kind of content; loaded, but not read.</summary>
public sealed class Data_Sound_BGMRow : TableRow
{
    public int m_PlayContents;
    public int m_Link_ContentsIndex;
    public int m_PlayCount;
    public string m_SoundFile = "";
}

public sealed class Data_Sound_BGMList : TableList<Data_Sound_BGMRow>;
