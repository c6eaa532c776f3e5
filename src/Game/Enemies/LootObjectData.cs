namespace Vexlane.Game.Enemies;

/// <summary>An item lying on the floor.</summary>
public sealed class LootObjectData : PoolMB
{
    public ItemData? itemData;

    public bool IsDropper50FloorBoss() => false;
}
