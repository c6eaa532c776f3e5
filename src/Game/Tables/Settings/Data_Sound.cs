namespace Vexlane.Game.Tables;

/// <summary>A sound of a character model.</summary>
public sealed class Data_SoundRow : TableRow
{
    /// <summary>The figure's resource.</summary>
    public string m_CharacterTemplate = "";

    /// <summary>"_damage" or "_die".</summary>
    public string m_Animation = "";
    public int m_StartFrame;
    public string m_SoundFile = "";
}

public sealed class Data_SoundList : TableList<Data_SoundRow>;
