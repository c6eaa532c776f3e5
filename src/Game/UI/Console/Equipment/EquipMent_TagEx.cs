namespace Vexlane.Game.UI.Console;

/// <summary>What each slot of the console's equipment menu holds, and the hero's operations on it.</summary>
public static class EquipMent_TagEx
{
    /// <summary>Null for an empty slot, or when there is no hero.</summary>
    public static EquipItemData? GetEquipItemDataByTag(EquipMent.Tag tag)
    {
        var hero = HeroManager.GetFirstHero();
        if (hero == null)
            return null;

        var slot = GetWeaponSlotID(tag);
        return slot >= 0 ? hero.heroData.itemAry_weapon_BackUp[slot] : hero.heroData.GetEquipItemByID((int)tag);
    }

    /// <summary>The caption, shown as it stands; null for a value that names no slot.</summary>
    public static string? GetCategoryNameByTag(EquipMent.Tag tag) =>
        tag switch
        {
            EquipMent.Tag.WeaponSlot0 => "WEAPON1",
            EquipMent.Tag.WeaponSlot1 => "WEAPON2",
            EquipMent.Tag.WeaponSlot2 => "WEAPON3",
            EquipMent.Tag.Head => "HEAD",
            EquipMent.Tag.Body => "BODY",
            EquipMent.Tag.Engine => "ENGINE",
            EquipMent.Tag.Armor => "ARMOR",
            EquipMent.Tag.Mobile => "MOBILE",
            EquipMent.Tag.Shield => "SHIELD",
            EquipMent.Tag.Control => "CONTROL",
            _ => null,
        };

    /// <summary>The quick weapon slot of a weapon tag; -1 for any other.</summary>
    public static int GetWeaponSlotID(EquipMent.Tag tag) =>
        tag switch
        {
            EquipMent.Tag.WeaponSlot0 => 0,
            EquipMent.Tag.WeaponSlot1 => 1,
            EquipMent.Tag.WeaponSlot2 => 2,
            _ => -1,
        };

    /// <summary>Takes the slot's part off into the store; the hero's answer is not needed here.</summary>
    public static void Unequip(EquipMent.Tag tag)
    {
        var hero = HeroManager.GetFirstHero();
        if (hero == null)
            return;

        var slot = GetWeaponSlotID(tag);
        if (slot >= 0)
            hero.UnregisterBackupWeaponAndAddToStore(slot);
        else
            hero.UnequipItem((int)tag);
    }

    /// <summary>Puts the stored part on in the slot: a weapon into its quick slot, any other part on its kind's slot.</summary>
    public static void Equip(EquipMent.Tag tag, EquipItemData part)
    {
        var hero = HeroManager.GetFirstHero();
        if (hero == null)
            return;

        var slot = GetWeaponSlotID(tag);
        if (part.dataItemPart.m_PartKind == PartKind.Weapon)
            hero.RegisterBackupWeapon(Math.Max(slot, 0), part);
        else
            hero.EquipItem(part);
    }

    /// <summary>The stored parts that fit the slot, in store order: every weapon for each weapon slot.</summary>
    public static IEnumerable<EquipItemData> GetToAddrange(EquipMent.Tag tag)
    {
        var hero = HeroManager.GetFirstHero();
        if (hero == null || GetCategoryNameByTag(tag) == null)
            return [];

        var kind = GetWeaponSlotID(tag) >= 0 ? PartKind.Weapon : (int)tag;
        return hero.heroData.equipItemStoreData.itemDataList.Where(part => part.dataItemPart.m_PartKind == kind);
    }
}
