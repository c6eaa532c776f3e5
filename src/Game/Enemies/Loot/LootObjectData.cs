namespace Vexlane.Game.Enemies;

/// <summary>An item lying on the floor.</summary>
public sealed class LootObjectData : PoolMB
{
    public CharCommander? dropper;
    public Area itemArea = null!;
    public ItemData itemData = null!;

    /// <summary>The size of a stack, or an amount of money.</summary>
    public int count;

    /// <summary>Whether it first slides away from where it was made.</summary>
    public bool spread;

    /// <summary>Whether it was clear of walls when it was made.</summary>
    public bool isCheckCollide;
    public SpriteRenderer spriteRenderer = null!;

    public Transform tf => Transform;

    public bool IsDropper50FloorBoss() => false;

    public override void OnDisposedToPool()
    {
        base.OnDisposedToPool();
        LootObjectManager.lootObjects.Remove(GetComponent<LootObjectCommander>()!);
    }
}
