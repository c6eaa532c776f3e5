namespace Vexlane.ContentBuild;

/// <summary>The boss at the end of a floor.</summary>
[Serializable]
public sealed class BossPlan
{
    public int monster;
    public string room = "boss";
    public string music = "BGM_Boss";

    /// <summary>Clips of the boss's figure.</summary>
    public string entrance = "";
    public string defeat = "";

    /// <summary>Cutscene groups; 0 for none.</summary>
    public int entranceScene;
    public int defeatScene;

    public string icon = "";

    /// <summary>From the room's centre.</summary>
    public Vector2 point = new(0, 200);
}
