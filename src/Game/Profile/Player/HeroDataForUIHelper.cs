namespace Vexlane.Game.Profile;

/// <summary>Moves parts between a hero's slots and its store, without ever losing one. The caller saves.</summary>
public static class HeroDataForUIHelper
{
    /// <summary>Whether the part is worn afterwards.</summary>
    public static bool Equip(this IHeroDataForUI heroData, IItemDataForUI toEquip)
    {
        var equipType = toEquip.GetEquipType();
        if (!EquipType.HasSlot(equipType))
            return false;

        var worn = heroData.GetEquipedItemByEquipType(equipType);
        if (worn == toEquip)
            return true;

        // First, so that a full store has room for the worn part.
        heroData.RemoveItemInStorage(toEquip);
        if (worn != null && !heroData.Unequip(worn))
            return false;

        heroData.SetEquipedItemByEquipType(equipType, toEquip);
        return true;
    }

    /// <summary>False, with nothing changed, when the part is not worn or the store is full.</summary>
    public static bool Unequip(this IHeroDataForUI heroData, IItemDataForUI? toUnequip)
    {
        if (toUnequip == null || !toUnequip.IsHeroEquipThis())
            return false;
        if (toUnequip is not BasicPartItemData && !heroData.AddItemInStorage(toUnequip))
            return false;

        heroData.SetEquipedItemByEquipType(toUnequip.GetEquipType(), null);
        return true;
    }
}
