namespace Vexlane.Game.Profile;

// A story run's hero wears the profile's parts and shares its stores. Whatever it wears, in any of its eight slots
// or three quick weapon slots, is taken back here, so that each part the player owns is in exactly one profile slot
// or in the store: in every save while the run goes on, and for good when the hero leaves.
public sealed partial class SaveManager
{
    HeroData? lentTo;

    /// <summary>The parts that the profile would wear if the run ended now, and those that would go to the store.</summary>
    public readonly record struct Loadout(
        EquipItemData? Weapon,
        EquipItemData? Head,
        EquipItemData? Body,
        EquipItemData? Engine,
        EquipItemData? Module,
        IReadOnlyList<EquipItemData> ToStore
    );

    /// <summary>The hero shares the profile's stores from now until <see cref="TakeBackFrom"/>.</summary>
    public void LendTo(HeroData hero)
    {
        if (lentTo != null && lentTo != hero)
            TakeBackFrom(lentTo);
        lentTo = hero;
    }

    /// <summary>Puts what the hero wears into the profile's slots and store, once. Another hero than the one lent to changes nothing.</summary>
    public void TakeBackFrom(HeroData hero)
    {
        if (lentTo != hero || hero == null)
            return;

        var loadout = LoadoutOf(hero);
        lentTo = null;
        (EquipItemWeapon, EquipItemHead, EquipItemBody, EquipItemEngine, EquipItemModule) = (
            loadout.Weapon,
            loadout.Head,
            loadout.Body,
            loadout.Engine,
            loadout.Module
        );
        // Past the capacity if need be: a part is never lost for want of room.
        EquipItemStoreData.itemDataList.AddRange(loadout.ToStore);
    }

    /// <summary>What a save writes: the lent hero's parts while a story run goes on, else the profile's own.</summary>
    public Loadout CurrentLoadout() =>
        lentTo != null
            ? LoadoutOf(lentTo)
            : new(EquipItemWeapon, EquipItemHead, EquipItemBody, EquipItemEngine, EquipItemModule, []);

    ItemStoreCopySeed StoreSeedWith(IReadOnlyList<EquipItemData> toStore)
    {
        var seed = EquipItemStoreData.MakeCopySeed();
        seed.itemDataForSaveList = [.. seed.itemDataForSaveList ?? [], .. toStore.Select(part => part.MakeCopySeed())];
        return seed;
    }

    Loadout LoadoutOf(HeroData hero)
    {
        List<EquipItemData> toStore = [];
        var weapon = hero.GetEquipItemByID(PartKind.Weapon);
        foreach (var quick in hero.itemAry_weapon_BackUp)
        {
            if (quick is { } part and not BasicPartItemData && part != weapon && !toStore.Contains(part))
                toStore.Add(part);
        }

        // The profile's module slot holds an armour module only, and the slot of the next kind is the support
        // robot's. So the mobile, shield and control modules that the hero wears go to the store, save the robot's
        // own part, which stays in its slot.
        for (var kind = PartKind.MobileModule; kind <= PartKind.ControlModule; kind++)
        {
            if (Owned(hero.GetEquipItemByID(kind)) is { } worn && worn != EquipItemSupport)
                toStore.Add(worn);
        }

        return new(
            weapon ?? BasicWeaponItemData.basicWeaponItemData,
            Owned(hero.GetEquipItemByID(PartKind.Head)),
            Owned(hero.GetEquipItemByID(PartKind.Body)),
            Owned(hero.GetEquipItemByID(PartKind.Engine)),
            Owned(hero.GetEquipItemByID(PartKind.ArmourModule)),
            toStore
        );
    }

    // The profile keeps an empty slot where the hero wears a basic part.
    static EquipItemData? Owned(EquipItemData? part) => part is BasicPartItemData ? null : part;
}
