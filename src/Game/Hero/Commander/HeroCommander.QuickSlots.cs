/*
 * Manages the hero's quick slots, an array of weapons on heroData in which backUpWeaponId marks
 * the active one. The active weapon stays in its quick slot while it is also worn in the
 * equipment's weapon slot, so a change to the active slot must be followed by EquipWeapon or a new
 * choice of weapon. Registering and unregistering move weapons between the slots and the store,
 * which arcade mode leaves alone. When the last weapon is unregistered, the basic weapon takes
 * slot 0.
 */
namespace Vexlane.Game.Hero;

public sealed partial class HeroCommander
{
    EquipItemData?[] quickSlots => heroData.itemAry_weapon_BackUp;

    /// <returns>-1 for a part that is in no quick slot.</returns>
    public int GetQuickSlotID(EquipItemData item) => Array.IndexOf(quickSlots, item);

    /// <summary>
    /// The id must be a valid index, since it is not checked. An empty slot answers false and
    /// leaves the active id as it was.
    /// </summary>
    public bool EquipWeapon(int id)
    {
        if (quickSlots[id] == null)
            return false;

        heroData.backUpWeaponId = id;
        return EquipItemReal(quickSlots[id], removeFromStorage: false);
    }

    /// <summary>Equips each fitting weapon in turn, so that the last one stays.</summary>
    public void EquipMostProperGun(bool canEquipOverheatWeapon)
    {
        // The first pass takes only weapons that have cooled down. With cooldowns of 0 and 3, an
        // empty third slot and overheated weapons not allowed, slot 0 ends up equipped.
        for (int id = 0; id < quickSlots.Length; id++)
        {
            if (quickSlots[id] is { remainCoolTime: <= 0 })
                EquipWeapon(id);
        }
        for (int id = 0; canEquipOverheatWeapon && id < quickSlots.Length; id++)
            EquipWeapon(id);
    }

    /// <summary>False, with nothing changed, when the store has no room for the slot's previous weapon.</summary>
    public bool RegisterBackupWeapon(int id, EquipItemData item)
    {
        if (!isArcade)
        {
            var store = heroData.equipItemStoreData;
            // Taking the item out first frees a place for the slot's previous weapon, so a full
            // store can still swap the two.
            bool wasStored = store.RemoveItem(item);
            if (
                quickSlots[id] is { } previous and not BasicPartItemData
                && previous != item
                && !store.AddItem(previous)
            )
            {
                // Only a store that was over its capacity gets here with the item taken out, and AddItem would refuse it.
                if (wasStored)
                    store.itemDataList.Add(item);
                return false;
            }
        }

        quickSlots[id] = item;
        TakeFromRunGains(item);
        // The hero still wears the slot's previous weapon at this point, so the active slot has to
        // be equipped again.
        if (id == heroData.backUpWeaponId)
            EquipWeapon(id);
        RefreshWeaponIcons();
        return true;
    }

    public bool CheckCanUnregisterWeaponOfID(int id) => quickSlots[id] is not BasicPartItemData;

    public bool UnregisterBackupWeapon(int id, bool addToStore)
    {
        if (!CheckCanUnregisterWeaponOfID(id))
            return false;
        if (addToStore && !isArcade && !heroData.equipItemStoreData.AddItem(quickSlots[id]))
            return false;

        quickSlots[id] = null;
        // This must come before the choice below, so that at least one slot holds a weapon to
        // equip.
        RegistBaseWeaponIfAllSlotEmpty();
        if (id == heroData.backUpWeaponId)
        {
            // UnequipItem does not store weapons, so the one already added above is not stored
            // twice.
            UnequipItem(PartKind.Weapon);
            EquipMostProperGun(canEquipOverheatWeapon: true);
        }
        RefreshWeaponIcons();
        return true;
    }

    public bool UnregisterBackupWeaponAndAddToStore(int id) => UnregisterBackupWeapon(id, addToStore: true);

    public bool UnregisterBackupWeaponAndDoNotAddToStore(int id) => UnregisterBackupWeapon(id, addToStore: false);

    public void RegistBaseWeaponIfAllSlotEmpty()
    {
        if (quickSlots.All(weapon => weapon == null))
            quickSlots[0] = BasicWeaponItemData.basicWeaponItemData;
    }

    /// <summary>
    /// The slot with the given id is ignored: for id 1, an array with a weapon in slot 1 alone
    /// gives true.
    /// </summary>
    public bool CheckAnotherQuickSlotsAreEmpty(int id) =>
        quickSlots.Index().All(slot => slot.Index == id || slot.Item == null);

    void RefreshWeaponIcons()
    {
        if (uiObject != null && uiObject.topPage != null)
            uiObject.topPage.SetItemDataOfItemIconGuns();
    }
}
