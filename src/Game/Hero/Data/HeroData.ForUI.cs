/*
 * Answers the questions of the UI screens, either from this hero's own fields or by forwarding to
 * the save manager. Nothing is cached, so each call shows the current values.
 */
namespace Vexlane.Game.Hero;

// Screens see the run's level, experience and bolts, and the profile's everything else.
public sealed partial class HeroData : IHeroDataForUI
{
    /// <summary>
    /// A flat price that does not grow with resurrectionCount.
    /// </summary>
    const int ResurrectionBolts = 50;

    /// <summary>
    /// Looked up at each use, so a replaced singleton is picked up at once.
    /// </summary>
    static SaveManager profile => SaveManager.singleton;

    public int GetLevel() => level;

    public int GetCurrentExp() => exp;

    public int GetMaxExp() => expToLvUp;

    public int GetBolt() => money;

    public int GetResurrectionCount() => resurrectionCount;

    public int GetBoltForResurrection() => ResurrectionBolts;

    public int GetCurrentEnergy() => profile.GetCurrentEnergy();

    public int GetMaxEnergy() => profile.GetMaxEnergy();

    /// <summary>
    /// The profile's Ruvi, not the run's, which is in cash.
    /// </summary>
    public int GetRuvi() => profile.GetRuvi();

    public List<IItemDataForUI> GetEquipItemsInStorage() => profile.GetEquipItemsInStorage();

    public bool AddItemInStorage(IItemDataForUI itemDataForUI) => profile.AddItemInStorage(itemDataForUI);

    public void RemoveItemInStorage(IItemDataForUI itemDataForUI) => profile.RemoveItemInStorage(itemDataForUI);

    public List<IItemDataForUI> GetMaterialItemsInStorage() => profile.GetMaterialItemsInStorage();

    public int GetTalentTotalUpgradeCount() => profile.GetTalentTotalUpgradeCount();

    public int GetTalentUpgradeBolt() => profile.GetTalentUpgradeBolt();

    public IItemDataForUI? GetEquipedItemByEquipType(int equipType) => profile.GetEquipedItemByEquipType(equipType);

    /// <summary>
    /// Passes the item to the profile only. The run's own slots and the HP and MP limits are
    /// updated by SetEquipItemByID.
    /// </summary>
    public void SetEquipedItemByEquipType(int equipType, IItemDataForUI? itemDataForUI) =>
        profile.SetEquipedItemByEquipType(equipType, itemDataForUI);
}
