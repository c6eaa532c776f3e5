namespace Vexlane.Game.Enemies;

/// <summary>Which loot is to be placed where.</summary>
[Serializable]
public sealed class LootObjectSetData
{
    public Vector2 position;
    public int lootObjectIndex;
}
