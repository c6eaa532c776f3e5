namespace Vexlane.Game.Enemies;

/// <summary>Makes the loot that lies on the floor.</summary>
public static class LootObjectManager
{
    public static LootObjectData? Make(CharCommander? dropper, int itemID, int count, Vector3 position, bool spread) =>
        throw new NotImplementedException();

    public static readonly List<LootObjectCommander> lootObjects = [];
}
