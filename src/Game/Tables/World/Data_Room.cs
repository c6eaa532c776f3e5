namespace Vexlane.Game.Tables;

/// <summary>A room layout.</summary>
public sealed class Data_RoomRow : TableRow
{
    /// <summary>The file writes every comma of the JSON as "!".</summary>
    public string m_Json = "";

    public override void DoField(ReadOnlySpan<char> line)
    {
        base.DoField(line);
        m_Json = m_Json.Replace('!', ',');
    }
}

public sealed class Data_RoomList : TableList<Data_RoomRow>;
