/*
 * Puts parts on the hero and takes them off, keeping the worn slots, the item store, the passive
 * skills and the mesh in step. EquipItemReal first clears the slot through UnequipOrUnpassive,
 * then writes the new part and grants its passive. UnequipItemReal goes the other way and, with
 * equipBase, calls EquipItemReal again to fill the slot with the basic part. Each step that can be
 * refused for lack of room comes before the slot is written, so a refusal leaves the worn part in
 * place.
 */
namespace Vexlane.Game.Hero;

public sealed partial class HeroCommander
{
    static bool isArcade => GameStageManager.gameMode == GameStageManager.GameMode.Arcade;

    /// <summary>
    /// An item that is not equipment becomes null in the cast, and EquipItemReal answers false for
    /// it.
    /// </summary>
    public bool EquipItem(ItemData? item) => EquipItemReal(item as EquipItemData, removeFromStorage: true);

    /// <summary>False, with nothing changed, when the store has no room for the part that would come off.</summary>
    public bool EquipItemReal(EquipItemData? item, bool removeFromStorage)
    {
        if (isArcade && removeFromStorage)
            Log.Error("Arcade Mode에서 removeFromStorage가 true면 안 됩니다!");
        if (item == null)
            return false;

        var part = item.dataItemPart;
        if (!HeroData.HasSlot(part.m_PartKind))
            return false;

        // Out of the store first, so that a full store still swaps a stored part with a worn one.
        var store = heroData.equipItemStoreData.itemDataList;
        // Weapons are skipped because RegisterBackupWeapon takes them out of the store. A part
        // that is not stored gives -1 and is still equipped. With 50 of 50 places used, removing
        // the new part leaves 49, so the worn one fits.
        int stored = removeFromStorage && part.m_PartKind != PartKind.Weapon ? store.IndexOf(item) : -1;
        if (stored >= 0)
            store.RemoveAt(stored);
        // On a refusal the part goes back to its old index, which keeps the order of the store.
        if (!UnequipOrUnpassive(part.m_PartKind))
        {
            if (stored >= 0)
                store.Insert(stored, item);
            return false;
        }

        heroData.SetEquipItemByID(part.m_PartKind, item);
        TakeFromRunGains(item);
        if (part.m_Link_Resource != 0)
            heroData.meshChanger.ChangePart(part.m_PartKind, part.m_Link_Resource);

        if (part.m_PartKind == PartKind.Weapon)
        {
            // A weapon whose range cannot be found keeps the attack distance of the one before it.
            heroData.attackDistance = RangeOf(part) ?? heroData.attackDistance;
            RefreshWeaponIcons();
        }
        return EquipItem_True(item);
    }

    /// <summary>Gives the hero the part's passive skill.</summary>
    public bool EquipItem_True(EquipItemData item)
    {
        var part = item.dataItemPart;
        if (part.m_Link_PassiveSkill != 0)
        {
            var skill = TableManager._DATA_SKILL.GetRow(part.m_Link_PassiveSkill)!;
            heroData.battleCharPassive.AddToList(new Passive(skill, part.m_PassiveSkillLv));
        }
        return true;
    }

    public bool UnequipItem(int partKind) => UnequipItemReal(partKind, equipBase: true, addToStorage: true);

    public bool UnequipItemAndDoNotAddToStore(int partKind) =>
        UnequipItemReal(partKind, equipBase: true, addToStorage: false);

    /// <summary>A basic part never comes off, and a weapon stays in its quick slot instead of going to the store.</summary>
    public bool UnequipItemReal(int partKind, bool equipBase, bool addToStorage)
    {
        var worn = heroData.GetEquipItemByID(partKind);
        if (worn is null or BasicPartItemData)
            return false;

        // The store is asked before anything is changed, so a full one leaves the part worn with
        // its passive intact. In arcade mode the part comes off without being stored.
        if (partKind == PartKind.Weapon)
            heroData.InactiveCurrentFeverIfCan();
        else if (addToStorage && !isArcade && !heroData.equipItemStoreData.AddItem(worn))
            return false;

        Unpassive(worn);
        heroData.SetEquipItemByID(partKind, null);
        // The slot was emptied above, so the nested call finds nothing to take off and cannot
        // loop. A part kind without a basic part passes null, and the slot stays empty.
        if (equipBase)
            EquipItemReal(BasicPartOf(partKind), removeFromStorage: false);
        if (partKind == PartKind.Weapon)
            RefreshWeaponIcons();
        return true;
    }

    /// <returns>Whether the slot may now be overwritten.</returns>
    public bool UnequipOrUnpassive(int partKind)
    {
        // UnequipItemReal refuses basic parts, so their passive is removed here; otherwise it
        // would remain after the slot is overwritten.
        var worn = heroData.GetEquipItemByID(partKind);
        if (worn is BasicPartItemData)
            Unpassive(worn);
        return worn is null or BasicPartItemData || UnequipItemReal(partKind, equipBase: false, addToStorage: true);
    }

    public void Unpassive(EquipItemData item) => EquipItemData.UnequipPassive(item, heroData.battleCharPassive);

    public bool IsEquip(EquipItemData item) => heroData.GetEquipItemByID(item.dataItemPart.m_PartKind) == item;

    public void UnregisterAndUnequip(EquipItemData item) => TakeOff(item, addToStore: true);

    /// <summary>For a part that leaves the player's possession.</summary>
    public void UnregisterAndUnequipAndRemove(EquipItemData item)
    {
        TakeOff(item, addToStore: false);
        // TakeOff handles a part that is worn or in a quick slot; this handles one that lies in
        // the store.
        heroData.equipItemStoreData.RemoveItem(item);
        TakeFromRunGains(item);
    }

    static EquipItemData? BasicPartOf(int partKind) =>
        partKind switch
        {
            PartKind.Weapon => BasicWeaponItemData.basicWeaponItemData,
            PartKind.Head => BasicHeadItemData.basicHeadItemData,
            PartKind.Body => BasicBodyItemData.basicBodyItemData,
            PartKind.Engine => BasicEngineItemData.basicEngineItemData,
            _ => null,
        };

    /// <summary>
    /// Null means that the weapon has no active skill or no usable pattern, and the caller then
    /// keeps its old distance. Pattern kind 1 has two distances and the larger counts: 300 and 450
    /// give 450.
    /// </summary>
    static float? RangeOf(Data_Item_PartRow weapon)
    {
        if (weapon.m_Link_ActiveSkill == 0)
            return null;

        var skill = TableManager._DATA_SKILL.GetRow(weapon.m_Link_ActiveSkill)!;
        var shot = TableManager._DATA_ONESHOTPATTERN.GetRow(skill.m_Link_OneShotPatterns)!;
        int link = shot.m_Link_BulletPattern01;
        return shot.m_NewPattern switch
        {
            0 => TableManager._DATA_BULLETPATTERN.GetRow(link)!.m_Distance,
            1 when TableManager._DATA_BULLET_PATTERN.GetRow(link) is { } pattern => MathF.Max(
                pattern.m_Distance_Value1,
                pattern.m_Distance_Value2
            ),
            _ => null,
        };
    }

    void TakeOff(EquipItemData item, bool addToStore)
    {
        // The quick slot is cleared first, which already replaces the weapon if that slot is the
        // active one. IsEquip is therefore asked afterwards, so that the part is not taken off
        // twice.
        int slot = GetQuickSlotID(item);
        if (slot >= 0)
            UnregisterBackupWeapon(slot, addToStore);
        if (IsEquip(item))
            UnequipItemReal(item.dataItemPart.m_PartKind, equipBase: true, addToStore);
    }
}
