namespace Vexlane.Game.Enemies;

/// <summary>Which NPC is to be placed where.</summary>
[Serializable]
public sealed class NPCSetData
{
    public string resourcePath = "";
    public Vector3 position3D;
    public Vector3 rotDegEuler;
    public Vector3 scale;
    public string actionIndex = "";
}
