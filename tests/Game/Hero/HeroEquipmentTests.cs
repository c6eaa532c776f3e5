/*
 * Checks where equipment goes as it moves between the hero's slots, the run's store and the saved
 * profile. Alone lets a test edit the profile before the hero is made from it; Commander then
 * equips, registers or removes parts, and HeroManager.DestroyFirstHero ends the run. Most checks
 * compare object identity, because a part must end up in one place and be neither lost nor copied.
 */
using static Vexlane.Tests.TestHero;

namespace Vexlane.Tests;

public sealed class HeroEquipmentTests
{
    /// <summary>
    /// Reads the current hero's store anew on every use, so a part needed after the hero has left
    /// must be held in a local first.
    /// </summary>
    static ItemStoreData<EquipItemData> Store => Hero.equipItemStoreData;

    [Fact]
    public void AStoryHeroWearsTheProfilesPartsAndOnlyFiveSlotsCount() =>
        World.Run(static _ =>
        {
            Alone(profile => profile.EquipItemHead = Profiles.Part(PartKind.Head));
            var head = SaveManager.singleton.EquipItemHead!;
            // A hero has 800 health, to which the head's armour is added; no other worn part adds
            // to it here.
            int health = 800 + (int)head.armour;
            Assert.Equal((health, health, 100), (Hero.hp, Hero.maxHp, Hero.mp));

            Assert.True(Commander.EquipItem(Profiles.Part(PartKind.ShieldModule)));
            // The shield module is accepted into its slot but leaves the maximum health as it was.
            Assert.Equal(health, Hero.maxHp);

            Assert.True(Commander.UnequipItem(PartKind.Head));
            Assert.Same(BasicHeadItemData.basicHeadItemData, Hero.item_head);
            // Only the basic head is left in the slot now, and that cannot be taken off.
            Assert.False(Commander.UnequipItem(PartKind.Head));
            Assert.Same(head, Assert.Single(Store.itemDataList));

            Assert.True(Commander.EquipItem(head));
            // Taking the head off cut hp to 800, and putting it on again raises only the maximum.
            // The part also leaves the store as it is worn.
            Assert.Equal((800, health, 0), (Hero.hp, Hero.maxHp, Store.itemDataList.Count));
        });

    [Fact]
    public void WhatARunWearsIsSavedOnceAndTakenBackWhenTheHeroLeaves() =>
        World.Run(static world =>
        {
            Alone(profile =>
            {
                (profile.EquipItemHead, profile.EquipItemModule) = (
                    Profiles.Part(PartKind.Head),
                    Profiles.Part(PartKind.ArmourModule)
                );
                foreach (var kind in new[] { PartKind.Head, PartKind.ShieldModule, PartKind.Weapon, PartKind.Weapon })
                    profile.EquipItemStoreData.AddItem(Profiles.Part(kind));
            });
            var profile = SaveManager.singleton;
            // Taken before anything is equipped, since the profile's slots change during the run.
            var (oldHead, oldModule) = (profile.EquipItemHead!, profile.EquipItemModule!);
            var (newHead, newModule, gun, spareGun) = (
                Store.itemDataList[0],
                Store.itemDataList[1],
                Store.itemDataList[2],
                Store.itemDataList[3]
            );
            Assert.True(Commander.EquipItem(newHead));
            Assert.True(Commander.EquipItem(newModule));
            Assert.True(Commander.RegisterBackupWeapon(0, gun));
            Assert.True(Commander.RegisterBackupWeapon(1, spareGun));

            // Saved in the middle of the run: the worn parts in the slots, every other one in the store.
            var saved = profile.Snapshot();
            // The snapshot made before the hero leaves must equal the one after, so leaving
            // neither adds a part a second time nor drops one.
            HeroManager.DestroyFirstHero();
            world.Host.Frames();
            Assert.Equal(saved, profile.Snapshot());
            // The gun in quick slot 0 goes home as the weapon. The module slot returns to the old
            // armour module although the shield module was worn last; that one ends in the store
            // with the spare gun.
            Assert.Equal(
                (gun, newHead, (EquipItemData?)oldModule),
                (profile.EquipItemWeapon, profile.EquipItemHead, profile.EquipItemModule)
            );
            Assert.Equal([oldHead, spareGun, newModule], profile.EquipItemStoreData.itemDataList);

            // Only once: a second hero's departure gives nothing back.
            HeroManager.DestroyFirstHero();
            Assert.Equal(saved, profile.Snapshot());
        });

    [Fact]
    public void OnlyAnArmourModuleGoesHomeInTheModuleSlotAndTheRobotKeepsItsOwn() =>
        World.Run(static world =>
        {
            Alone(profile =>
            {
                profile.EquipItemSupport = Profiles.Part(PartKind.MobileModule);
                profile.EquipItemStoreData.AddItem(Profiles.Part(PartKind.MobileModule));
            });
            var profile = SaveManager.singleton;
            // Both parts are mobile modules, so only their identity shows that the robot's stays
            // in its slot while the hero's goes to the store.
            var (robot, mobile) = (profile.EquipItemSupport!, Store.itemDataList[0]);
            Assert.True(Commander.EquipItem(mobile));

            HeroManager.DestroyFirstHero();
            world.Host.Frames();
            Assert.Equal((null, robot), (profile.EquipItemModule, profile.EquipItemSupport));
            Assert.Equal([mobile], profile.EquipItemStoreData.itemDataList);
        });

    [Fact]
    public void AnArcadeHeroIsArmedAndHasStoresOfItsOwn() =>
        World.Run(static world =>
        {
            Alone(mode: GameStageManager.GameMode.Arcade);
            // Two steps give the hero time to be armed before his attack distance is read.
            world.Host.Steps(2);
            Assert.Equal(HeroManager.ArcadeCharacter, Hero.dataCharacter.m_UniqueIndex);
            Assert.True(Hero.attackDistance > 0);
            Assert.NotSame(SaveManager.singleton.EquipItemStoreData, Store);
        });

    [Fact]
    public void AFullStoreRefusesAChangeThatWouldLoseAPart() =>
        World.Run(static _ =>
        {
            Alone();
            var (head, gun, spare) = (
                Profiles.Part(PartKind.Head),
                Profiles.Part(PartKind.Weapon),
                Profiles.Part(PartKind.Weapon)
            );
            Commander.EquipItem(head);
            Commander.RegisterBackupWeapon(0, gun);
            Store.AddItem(spare);
            // AddItem returns false once the store is full, which ends the loop.
            while (Store.AddItem(Profiles.Part(PartKind.Body))) { }

            // These parts come from outside the store, so wearing one frees no place for the part
            // it would push out. Each change is refused, and the worn parts stay as they were.
            Assert.False(Commander.EquipItem(Profiles.Part(PartKind.Head)));
            Assert.False(Commander.RegisterBackupWeapon(0, Profiles.Part(PartKind.Weapon)));
            Assert.False(Commander.UnregisterBackupWeaponAndAddToStore(0));
            Assert.True(Commander.IsEquip(head) && Commander.IsEquip(gun));

            // A weapon from the store leaves its place to the old one.
            Assert.True(Commander.RegisterBackupWeapon(0, spare));
            Assert.True(Commander.IsEquip(spare) && Store.itemDataList.Contains(gun));
        });

    [Fact]
    public void QuickSlotsFallBackToTheLastWeaponAndThenToTheBasicOne() =>
        World.Run(static _ =>
        {
            Alone();
            var (first, last) = (Profiles.Part(PartKind.Weapon), Profiles.Part(PartKind.Weapon));
            // Nothing but the basic weapon is there yet, so there is nothing to take off.
            Assert.False(Commander.UnregisterBackupWeaponAndAddToStore(0));
            Commander.RegisterBackupWeapon(0, first);
            // Slot 1 is left empty to show that the fallback searches past a gap.
            Commander.RegisterBackupWeapon(2, last);
            Assert.Same(first, Hero.item_weapon);

            Commander.UnregisterAndUnequip(first);
            Assert.Same(last, Hero.item_weapon);
            Commander.UnregisterAndUnequip(last);
            // With no weapon left, the basic one returns to slot 0 and the others are null. The
            // store lists the two guns in the order of removal.
            Assert.Equal([BasicWeaponItemData.basicWeaponItemData, null, null], Hero.itemAry_weapon_BackUp);
            Assert.Same(BasicWeaponItemData.basicWeaponItemData, Hero.item_weapon);
            Assert.Equal([first, last], Store.itemDataList);
        });

    [Fact]
    public void DecomposingAWornPartPaysIntoAFullMaterialStore() =>
        World.Run(static _ =>
        {
            Alone();
            var head = Profiles.Part(PartKind.Head);
            // The breakup row leads from the head to reward -1, and the reward row below answers
            // to that group with 3 of the material.
            TableManager._DATA_ITEM_PART_BREAKUP.Put(
                new Data_Item_Part_BreakupRow
                {
                    m_UniqueIndex = -1,
                    m_Link_BreakItem = head.itemIndex,
                    m_Link_Reward = -1,
                    m_RewardCount = 1,
                }
            );
            TableManager._DATA_REWARD.Put(
                new Data_RewardRow
                {
                    m_UniqueIndex = -1,
                    m_RewardGroup = -1,
                    m_Link_RewardIndex = Profiles.Material,
                    m_Rewardprob = 100,
                    m_RewardCount = 3,
                }
            );
            // A store with a single place, taken by the scrap, has no room for a new material. The
            // reward must still go in.
            Hero.materialItemStoreData = new(1);
            ItemTables.Fill();
            Hero.materialItemStoreData.AddItem(ItemTables.Scrap);
            Assert.True(Hero.materialItemStoreData.isFull);
            Commander.EquipItem(head);

            Assert.Equal(3, Assert.Single(head.Decompose()).count);
            Assert.Equal(3, Hero.materialItemStoreData.GetCountById(Profiles.Material));
            // The part must be gone altogether, not just moved from its slot to the store.
            Assert.False(Commander.IsEquip(head) || Store.itemDataList.Contains(head));
        });

    [Fact]
    public void AWeaponShowsItsGunAndShootsFromIt() =>
        World.Run(static _ =>
        {
            Alone();
            var weapon = Profiles.Part(PartKind.Weapon);
            // Set before the weapon is registered, because that is when the gun model is chosen;
            // resource 3 shows the child named gun03.
            weapon.dataItemPart.m_Link_Resource = 3;
            Commander.RegisterBackupWeapon(0, weapon);
            var shown = Assert.Single(
                Hero.meshChanger.tfGun!.SceneObject.GetAllDirectChildren(),
                gun => gun.ActiveSelf
            );
            Assert.Equal("gun03", shown.Name);
            // The shooter has to sit on the visible gun, or bullets would start from a hidden one.
            Assert.Same(shown.Transform, Assert.Single(Hero.heroAction.animMethod.shooterArray).Transform.Parent);
        });

    [Fact]
    public void AHeroThatLeftTheRegistryIsStillDestroyedAndTheNextStartsAfresh() =>
        World.Run(static world =>
        {
            Alone();
            var first = Hero;
            Take(AbilityType.Health);
            // Switching the object off takes the hero out of the registry, so GetFirstHero finds
            // none, yet DestroyFirstHero must still reach him.
            first.SceneObject.SetActive(false);
            Assert.Null(HeroManager.GetFirstHero());
            HeroManager.DestroyFirstHero();
            world.Host.Frames();
            // The variable still holds its reference, so this relies on the type's own == treating
            // a destroyed object as null. Assert.Null would compare the bare reference and fail.
            Assert.True(first == null);
            // Back at 800, so the Health ability taken by the first hero has not carried over.
            Assert.Equal(800, HeroManager.MakeHero(Vector2.Zero).maxHp);
        });
}
