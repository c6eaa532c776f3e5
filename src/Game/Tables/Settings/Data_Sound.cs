namespace Vexlane.Game.Tables;

/// <summary>A sound of a character model.</summary>
public sealed class Data_SoundRow : TableRow
{
    // The figure's resource.
    public string m_CharacterTemplate = "";

    // "_damage" or "_die".
    public string m_Animation = "";
    public int m_StartFrame;
    public string m_SoundFile = "";
}

public sealed class Data_SoundList : TableList<Data_SoundRow>;
