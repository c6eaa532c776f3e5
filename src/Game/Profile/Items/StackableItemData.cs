/*
 * Holds an item as a single number and answers the item interfaces from it. Saving copies the
 * number into the seed's Stackable record, and loading reads it back. Questions that concern
 * equipment get a fixed 0, false or null, so code that handles items in general can ask them of a
 * stack too.
 */
namespace Vexlane.Game.Profile;

/// <summary>An item that is held as a count. It has no stats: every one reads 0 and writes are ignored.</summary>
public class StackableItemData : ItemData, IHaveItemIndexAndStackCountView, IItemDataForUI, IAbilityData<float>
{
    public int stackCount { get; set; }

    public float this[string key]
    {
        get => 0;
        set { }
    }

    public bool Contains(string key) => false;

    public void Add(int count) => stackCount += count;

    /// <summary>
    /// All or nothing: taking 5 from a stack of 3 returns false and leaves 3, while taking 3
    /// returns true and leaves 0.
    /// </summary>
    public bool Remove(int count)
    {
        if (stackCount < count)
            return false;

        stackCount -= count;
        return true;
    }

    public override void WriteAfterMake(ItemDataCopySeed toWrite)
    {
        base.WriteAfterMake(toWrite);
        toWrite.asStackable = new ItemDataCopySeed.Stackable { stackCount = stackCount };
    }

    public override void WriteFromSeed(ItemDataCopySeed seed)
    {
        base.WriteFromSeed(seed);
        // A seed without the record leaves the count as it was.
        if (seed.asStackable is { } saved)
            stackCount = saved.stackCount;
    }

    public bool IsEquipItem() => false;

    public bool IsMaterialItem() => dataItem.m_ItemKind == ItemKind.Material;

    public bool IsBolt() => dataItem.m_ItemKind == ItemKind.Bolt;

    public bool IsRuvi() => dataItem.m_ItemKind == ItemKind.Ruvi;

    public int GetEquipType() => 0;

    public int GetStackCount() => stackCount;

    /// <summary>
    /// Replaces the count: 5 on a stack of 3 gives 5, where Add gives 8.
    /// </summary>
    public void SetAddStackCount(int count) => stackCount = count;

    public int GetRarity() => 0;

    public IItemDataForUI? GetNextRarityItemData() => null;

    public int GetCurrentEnchantLevel() => 0;

    public int GetMaxEnchantLevel() => 0;

    public IItemDataForUI? GetNextEnchantLevelItemData() => null;

    public bool AreBoltAndMaterialsForEnchantEnough() => false;

    public int GetBoltRequiredToEnchant() => 0;

    public IItemDataForUI? GetMaterialsRequiredToEnchant() => null;

    public bool IsHeroEquipThis() => false;

    public int GetCombineSpecies() => 0;
}
