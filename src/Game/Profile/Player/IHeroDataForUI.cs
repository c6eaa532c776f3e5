namespace Vexlane.Game.Profile;

/// <summary>What screens see of a hero: the profile in the lobby, the hero's data in a run.</summary>
public interface IHeroDataForUI : IAbilityData<float>
{
    int GetLevel();

    int GetCurrentEnergy();

    int GetMaxEnergy();

    int GetCurrentExp();

    int GetMaxExp();

    int GetBolt();

    int GetRuvi();

    List<IItemDataForUI> GetEquipItemsInStorage();

    /// <summary>False when the item was not stored: the store is full, or no store takes its kind.</summary>
    bool AddItemInStorage(IItemDataForUI itemDataForUI);

    void RemoveItemInStorage(IItemDataForUI itemDataForUI);

    List<IItemDataForUI> GetMaterialItemsInStorage();

    int GetTalentTotalUpgradeCount();

    int GetTalentUpgradeBolt();

    int GetResurrectionCount();

    int GetBoltForResurrection();

    IItemDataForUI? GetEquipedItemByEquipType(int equipType);

    void SetEquipedItemByEquipType(int equipType, IItemDataForUI? itemDataForUI);
}
