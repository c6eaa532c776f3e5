/*
 * Groups six worn items and two item stores for saving, and lists their seeds in one sequence.
 */
namespace Vexlane.Game.Profile;

/// <summary>The worn and stored items in the profile file.</summary>
[Serializable]
public sealed class HeroSaveData
{
    public ItemDataCopySeed? m_Item_weapon;
    public ItemDataCopySeed? m_Item_head;
    public ItemDataCopySeed? m_Item_body;
    public ItemDataCopySeed? m_Item_engine;
    public ItemDataCopySeed? m_Item_module;
    public ItemDataCopySeed? m_Item_support;
    public ItemStoreCopySeed? equipItemStoreData;
    public ItemStoreCopySeed? materialItemStoreData;

    /// <summary>The seeds that name an item, worn or stored.</summary>
    public IEnumerable<ItemDataCopySeed> GetItemSeeds()
    {
        // Worn items come first, then the equipment store, then the material store. A store that
        // is null adds nothing.
        ItemDataCopySeed?[] seeds =
        [
            m_Item_weapon,
            m_Item_head,
            m_Item_body,
            m_Item_engine,
            m_Item_module,
            m_Item_support,
            .. equipItemStoreData?.itemDataForSaveList ?? [],
            .. materialItemStoreData?.itemDataForSaveList ?? [],
        ];
        // OfType drops the null seeds before their ID is read; an ID of 0 marks a seed without an
        // item.
        return seeds.OfType<ItemDataCopySeed>().Where(seed => seed.dataItemID != 0);
    }
}
