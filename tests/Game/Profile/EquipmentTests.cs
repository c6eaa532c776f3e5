/*
 * Follows a part through its life: upgrading with and without payment, moving to the next rarity,
 * saving and restoring, and being described as text. The tests call ItemTables.Fill for a small
 * set of parts with known stat ranges, so the expected numbers can be worked out from its rows.
 * Paid upgrades draw on a SaveManager that the test adds itself, and basic parts are also held in
 * static state, which the restoring test watches.
 */
using static Vexlane.Tests.ItemTables;

namespace Vexlane.Tests;

public class EquipmentTests
{
    [Fact]
    public void An_upgrade_adds_the_least_of_each_step_but_never_dodge() =>
        World.Run(static world =>
        {
            Fill();
            var rifle = MakePart(Rifle);
            rifle.UpgradeWithoutPay();
            Assert.NotNull(rifle.GetRequiredItemBundleForUpgrade());
            rifle.UpgradeWithoutPay();

            // Each upgrade adds the low end of its 2 to 9 range: 10 + 2 × 2 = 14. The average is
            // then (14 + 20) / 2 = 17 per shot, and one shot every 0.5 s makes 34. The dodge row
            // of the same group adds nothing.
            Assert.Equal((14, 0, 34), (rifle.minWeaponAtk, rifle.dodgePercent, rifle[StatKey.AverageDPS]));
            Assert.Equal(rifle.maxUpgradeLevel, rifle.upgradeLevel);
            Assert.Null(rifle.GetRequiredItemBundleForUpgrade());
            Assert.Equal(RareRifle, rifle.GetNextRarityItemData()!.GetItemIndex());
            Assert.Null(MakePart(RareRifle).GetNextRarityItemData());
        });

    [Fact]
    public void The_lobby_rehearsal_leaves_upgrades_added_later_to_be_found() =>
        World.Run(static world =>
        {
            // Runs before Fill on purpose: answers remembered from the rehearsal must not hide the
            // rows added afterwards.
            ItemQueryRehearsal.Rehearse();
            Fill();
            var rifle = MakePart(Rifle);
            Assert.Equal((100, Scrap, 3), Price(rifle));
            rifle.UpgradeWithoutPay();
            Assert.Equal((100, Scrap, 3), Price(rifle));
            rifle.UpgradeWithoutPay();
            Assert.Null(rifle.GetRequiredItemBundleForUpgrade());

            // Gives (0, 0, 0) when there is no further upgrade. Single also fails the test if a
            // price names more than one material.
            static (int, int, int) Price(EquipItemData part) =>
                part.GetRequiredItemBundleForUpgrade() is { } price
                    ? (
                        price.requiredCoin,
                        price.requiredItemList.Single().itemIndex,
                        price.requiredItemList.Single().count
                    )
                    : default;
        });

    [Fact]
    public void Only_a_paid_upgrade_happens() =>
        World.Run(static world =>
        {
            Fill();
            // The rifle is never handed this profile, yet its paid upgrades take bolts and scrap
            // from it.
            var profile = new SceneObject().AddComponent<SaveManager>();
            profile.MaterialItemStoreData.AddItem(Scrap, 10);
            // One bolt short of the price of 100, so neither the bolts nor the scrap may change.
            profile.Bolt = 99;
            var rifle = MakePart(Rifle);
            Assert.False(rifle.AreBoltAndMaterialsForEnchantEnough());
            rifle.UpgradeWithPay();
            Assert.Equal((0, 99, 10), State());

            profile.Bolt = 1000;
            Assert.True(rifle.AreBoltAndMaterialsForEnchantEnough());
            // Only two grades exist, so the third try must cost nothing: 1000 − 2 × 100 = 800
            // bolts and 10 − 2 × 3 = 4 scrap.
            for (int i = 0; i < 3; i++)
                rifle.UpgradeWithPay();
            Assert.Equal((2, 800, 4), State());

            (int, int, int) State() =>
                (rifle.upgradeLevel, profile.Bolt, profile.MaterialItemStoreData.GetCountById(Scrap));
        });

    [Fact]
    public void Restoring_a_basic_part_registers_it_and_previewing_one_does_not() =>
        World.Run(static world =>
        {
            Fill();
            // Links the basic weapon to Fill's upgrade group, whose lowest attack gain is 2. This
            // comes before registration, so the registered part is made from the changed row.
            TableManager._DATA_ITEM_PART.GetRow(BasicPartItemData.StoryWeaponIndex)!.m_Link_UpgradeStatus = -12;
            BasicPartItemData.RegistBasicItemDatasByGameMode();
            var basic = BasicWeaponItemData.basicWeaponItemData;
            float attack = basic.minWeaponAtk;

            // The preview is a separate item one level higher; the registered part keeps its level
            // and attack.
            var preview = (EquipItemData)basic.GetNextEnchantLevelItemData()!;
            Assert.Equal((1, attack + 2), (preview.upgradeLevel, preview.minWeaponAtk));
            Assert.Same(basic, BasicWeaponItemData.basicWeaponItemData);
            Assert.Equal((0, attack), (basic.upgradeLevel, basic.minWeaponAtk));

            // Making a basic part from its seed also replaces the registered one, unlike the
            // preview above.
            var restored = ItemDataManager.Make(preview.MakeCopySeed());
            Assert.Same(restored, BasicWeaponItemData.basicWeaponItemData);
            Assert.Equal(attack + 2, BasicWeaponItemData.basicWeaponItemData.minWeaponAtk);
        });

    [Fact]
    public void A_restored_part_keeps_its_roll_unless_it_lacks_guaranteed_armour() =>
        World.Run(static world =>
        {
            Fill();
            var plating = MakePart(Plating);
            plating.UpgradeWithoutPay();
            plating.UpgradeWithoutPay();
            plating.showNew = false;
            string json = plating.MakeCopySeedDataAsString();
            var seed = Json.Read<ItemDataCopySeed>(json);
            // Default armour can be anything from 100 to 900, so equal texts show that the saved
            // roll was reused and not rolled again.
            Assert.Equal(json, ItemDataManager.Make(seed)!.MakeCopySeedDataAsString());

            // This seed keeps the level but has no stats. Armour is then rebuilt from the high
            // ends of the default and option ranges, plus the low end of 7 for each of two
            // upgrades: 900 + 30 + 14 = 944.
            seed.asEquip = new() { upgradeLevel = 2 };
            Assert.Equal(900 + 30 + 2 * 7, ((EquipItemData)ItemDataManager.Make(seed)!).armour);
        });

    [Fact]
    public void Console_texts_split_the_main_stat_from_the_others() =>
        World.Run(static world =>
        {
            Fill();
            var stats = new AbilityData
            {
                atkDmgUpPercent = 12.5f,
                armour = 3,
                shield = -1,
            };
            string attack = $"{StatKey.AtkDmgUpPercent.AsKey()} 12.5%";
            string armour = $"{StatKey.Armour.AsKey()} 3";

            // Attack is the main stat of a head part, so it is left out of the other text. An
            // engine has neither as its main stat, so both move to the second text. The negative
            // shield appears in none, and the unknown kind 9 gives null.
            Assert.Equal(attack, stats.GetConsoleAbilityString(PartKind.Head));
            Assert.Equal(armour, stats.GetConsoleDiscriptionString(PartKind.Head));
            Assert.Equal("", stats.GetConsoleAbilityString(PartKind.Engine));
            Assert.Equal($"{armour}\n{attack}", stats.GetConsoleDiscriptionString(PartKind.Engine));
            Assert.Null(stats.GetConsoleAbilityString(9));
            Assert.Equal($"{StatKey.AverageDPS.AsKey()} 30", MakePart(Rifle).GetConsoleAbilityString());
        });
}
