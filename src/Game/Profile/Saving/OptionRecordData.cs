namespace Vexlane.Game.Profile;

/// <summary>The record of the option file. The names and order of its fields are the file format.</summary>
[Serializable]
public sealed class OptionRecordData
{
    public bool music;
    public bool sound;
    public int language;
    public bool signIn;
}
