/*
 * Drives the lobby's equipment tab, item details and combine bench through clicks, then checks the
 * profile, labels and icons that result. A test runs inside a World, opens the lobby, builds parts
 * with Part and passes them to Open, which stocks the profile and shows the tab. Tap, Pick and
 * Combine then click through the screens; Combine includes Pick, which begins with a button on the
 * tab, so the tab must be showing. Prices and refunds come from the live tables, which some tests
 * edit, so it matters when FirstPrice or Refund is read.
 */
using System.Globalization;
using static Vexlane.Tests.Gear;

namespace Vexlane.Tests;

public sealed class GearTabTests
{
    const int Cannon = 210301;
    const int Helm = 220101;
    const int Alloy = 290001;

    /// <summary>
    /// Like the three screen properties below, this is looked up on each use, so no instance is
    /// kept from one World to the next.
    /// </summary>
    static SaveManager Profile => SaveManager.singleton;

    static EquipmentUI Tab => RootUI.singleton.EquipmentUI;

    static EquipInfoUI Info => RootUI.singleton.EquipInfoUI;

    static CombineUI Bench => RootUI.singleton.CombineUI;

    /// <summary>
    /// Searches the table again on each call, so a test that edits the row's first material or its
    /// price changes what later calls return.
    /// </summary>
    static Data_Item_Part_UpgradeRow FirstPrice =>
        TableManager._DATA_ITEM_PART_UPGRADE.m_Data.Values.First(row => row.m_NeedItem01Index == Alloy);

    /// <summary>The bolts that a cannon used up at this enchant level pays back.</summary>
    static int Refund(int level) =>
        TableManager
            ._DATA_REFUND.m_Data.Values.First(row => row.m_ItemIdx2 == Alloy && row.m_Grade == level)
            .m_ItemValue1;

    /// <summary>
    /// {0} takes the bolts returned by the first world. The parts start at +2, +1 and +0, with one
    /// alloy and the bolts of one enchant. Equipping moves the +0 cannon to the weapon slot,
    /// enchanting makes it +1 and spends both goods, and combining leaves one 210302+0 and adds the
    /// refunds, three alloy among them.
    /// </summary>
    [Theory]
    [InlineData("equip", "210301+0 | 210301+2 210301+1 | {0} bolts 1 alloy")]
    [InlineData("enchant", "117771+0 | 210301+2 210301+1 210301+1 | 0 bolts 0 alloy")]
    [InlineData("combine", "117771+0 | 210302+0 | {0} bolts 4 alloy")]
    public void WhatWasClickedIsThereAfterARestart(string deed, string expected)
    {
        using var data = new TempFolder();
        var held = World.Get(
            deed,
            static (world, deed) =>
            {
                world.OpenLobby();
                EquipItemData[] parts = [Part(Cannon, 2), Part(Cannon, 1), Part(Cannon)];
                Open(world, [.. parts, Profiles.Stack(Alloy, 1)]);
                if (deed == "combine")
                {
                    Combine(world, parts);
                    // The +0 cannon adds no term, since only enchanted parts pay back.
                    return FirstPrice.m_NeedCoin + Refund(2) + Refund(1);
                }

                Tap(world, Tab, parts[2]);
                world.Click(deed == "equip" ? Info.m_btnEquipOrRelease : Info.m_btnEnchant);
                // Each deed must show its own effect and not the other's: the gun model for
                // equipping, the glow object for enchanting.
                Assert.Equal(deed == "equip", Scene.Find("Gun/gun03") != null);
                Assert.Equal(deed == "enchant", Info.m_goEnchantEff.ActiveInHierarchy);
                Assert.Empty(Image.MissingSprites);
                return FirstPrice.m_NeedCoin;
            },
            new(data.Path)
        );

        // A second world over the same folder, so State has to come from what the first one saved.
        var found = World.Get(
            static world =>
            {
                world.BootToLobby();
                return State();
            },
            new(data.Path)
        );
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, expected, held), found);
    }

    /// <summary>
    /// The colour in the label tells whether the whole price is met: white leads to level 1, red
    /// leaves the part as it was. At level 10 there is no next price, so the label shows a red 0.
    /// </summary>
    [Theory]
    [InlineData("exact", "[ffffff]{0}[-]", 1)]
    [InlineData("short of bolts", "[ff0000]{0}[-]", 0)]
    [InlineData("second material", "[ff0000]{0}[-]", 0)]
    [InlineData("bolts only", "[ffffff]{0}[-]", 1)]
    [InlineData("top level", "[ff0000]0[-]", 10)]
    public void EnchantingNeedsTheWholePrice(string price, string shown, int level) =>
        World.Run(
            (price, shown, level),
            static (world, test) =>
            {
                world.OpenLobby();
                // Kept in a local because the "bolts only" case clears the material by which
                // FirstPrice finds this row.
                var first = FirstPrice;
                var held = first.m_NeedCoin;
                if (test.price == "short of bolts")
                    first.m_NeedCoin++;
                if (test.price == "second material")
                    (first.m_NeedItem02Index, first.m_NeedItem02Count) = (Alloy + 1, 1);
                if (test.price == "bolts only")
                    first.m_NeedItem01Index = 0;
                var part = Part(Cannon, test.price == "top level" ? 10 : 0);
                Open(world, part, Profiles.Stack(Alloy, 1));
                // Open has just set the bolts from FirstPrice, which by now may give the raised
                // price or another row. Putting back the earlier amount leaves "short of bolts"
                // exactly one bolt under its price.
                Profile.Bolt = held;

                Tap(world, Tab, part);
                Assert.Equal(
                    string.Format(CultureInfo.InvariantCulture, test.shown, first.m_NeedCoin),
                    Info.m_labelEnchantBolt.Text
                );
                world.Click(Info.m_btnEnchant);
                // Level 1 is reached only by a paid enchant, which uses up all the bolts; the
                // other cases keep them.
                Assert.Equal((test.level, test.level == 1 ? 0 : held), (part.upgradeLevel, Profile.Bolt));
                Assert.EndsWith($"({test.level}/10)", Info.m_labelEnchantCount.Text);

                world.Host.Tap(Key.Escape);
                world.Host.Frames(2);
                Assert.True(Tab.meshChanger.IsActiveAndEnabled);
                // The icon in the list must follow the new level: its enchant background is on at
                // 1 and 10 and off at 0.
                Assert.Equal(test.level > 0, ((Icon_Equipment)IconOf(Tab, part)).m_goEnchantBG!.ActiveSelf);
            }
        );

    /// <summary>
    /// The helm is stored second yet starts in the first column; one click on the sort button puts
    /// the cannon there instead.
    /// </summary>
    [Fact]
    public void StorageIsSortedAndAnyItemOpensItsDetails() =>
        World.Run(static world =>
        {
            world.OpenLobby();
            var bare = Part(117774);
            var (cannon, helm) = (Part(Cannon), Part(Helm + 2, 3));
            Open(world, cannon, helm, Profiles.Stack(Alloy, 7));
            // IconOf compares references, so the stack must be the very object that the profile
            // holds.
            var alloy = Profile.GetMaterialItemsInStorage()[0];
            Assert.Equal(0, IconOf(Tab, helm).Transform.LocalPosition.X);
            world.Click(Tab.m_btnSort);
            Assert.Equal(0, IconOf(Tab, cannon).Transform.LocalPosition.X);
            Assert.Equal("UI_OrderRare".AsKey(), Tab.m_labelSort.Text);
            Assert.Equal(new Vector3(0, -380, 0), IconOf(Tab, alloy).Transform.LocalPosition);

            Tap(world, Tab, helm);
            Assert.Equal("Max HP : 539\nPower : 5", Info.m_labelStatus.Text);
            // This part was never stored; it only shows that a part without status values gives an
            // empty text.
            Assert.Equal("", Info.SetStatusData(bare));
            world.Click(Info.m_btnClose);

            Tap(world, Tab, alloy);
            Assert.Equal(("Materials", ""), (Info.m_labelRarity.Text, Info.m_labelEnchantCount.Text));
            Assert.False(Info.m_btnEnchant.IsActiveAndEnabled);
            Assert.False(Info.GetComponentInChildren<Icon_Equipment>()!.m_goEnchantBG!.ActiveSelf);
            world.Click(Info.m_btnOk);
            Assert.False(Info.IsActiveAndEnabled);
        });

    /// <summary>
    /// The same full store blocks one action and allows the other: unequipping needs a free slot,
    /// while combining takes two parts out of the store and puts one in.
    /// </summary>
    [Fact]
    public void AFullStoreRefusesToUnequipButCombinesAWornPart() =>
        World.Run(static world =>
        {
            world.OpenLobby();
            EquipItemData[] parts = [Part(Cannon), Part(Cannon), Part(Cannon)];
            Open(world, parts);
            Profile.Equip(parts[0]);
            while (!Profile.EquipItemStoreData.isFull)
                Profile.AddItemInStorage(Part(Helm));
            // The helms were added after Open had built the list, so the tab has to be told to
            // list them.
            Tab.SetItemList();

            Tap(world, Tab, parts[0]);
            world.Click(Info.m_btnEquipOrRelease);
            world.AnswerMessage("UI_Storage_Full");
            Assert.True(parts[0].IsHeroEquipThis());
            world.Click(Info.m_btnClose);

            Combine(world, parts);
            // The worn cannon was used up, so the hero falls back to the basic weapon.
            Assert.IsType<BasicWeaponItemData>(Profile.EquipItemWeapon);
            // Except works on sets: it drops the filler helms however many were needed, and gives
            // each remaining index once.
            Assert.Equal(
                [Cannon + 1],
                Profile.GetEquipItemsInStorage().Select(part => part.GetItemIndex()).Except([Helm])
            );
            world.Click(RootUI.singleton.CombineResultUI.m_btnBack);
            // All three parts were at level 0, so no refund screen follows the result.
            Assert.False(RootUI.singleton.RewardGetUI.IsActiveAndEnabled);
        });

    [Fact]
    public void OnlyLikePartsCanBePickedAndRefundsFollowTheResult() =>
        World.Run(static world =>
        {
            var root = world.OpenLobby();
            EquipItemData[] parts = [Part(Cannon, 1), Part(Cannon, 1), Part(Cannon)];
            var rarer = Part(Cannon + 1);
            // Read before the next line clears m_ItemIdx2, the field by which Refund finds its
            // row. With that field at 0 the refund has no second item, hence the null expected for
            // Item2 below.
            var refund = Refund(1);
            TableManager._DATA_REFUND.m_Data.Values.First(row => row.m_ItemIdx2 == Alloy).m_ItemIdx2 = 0;
            Open(world, [.. parts, rarer]);
            Assert.True(Tab.m_newIconCombine.ActiveSelf);

            Pick(world, parts);
            Assert.True(IconOf(Bench.m_scrollViewItem, rarer).m_goBlind!.ActiveSelf);
            // Two ways to take a material back out: clicking its slot, and tapping its icon in the
            // list again. Both material slots must end up empty.
            world.Click(Bench.m_widgetResItemRoot[0]);
            Tap(world, Bench.m_scrollViewItem, parts[2]);
            Assert.All(Bench.m_goResItemEmpty, empty => Assert.True(empty.ActiveSelf));

            Tap(world, Bench.m_scrollViewItem, parts[1]);
            Tap(world, Bench.m_scrollViewItem, parts[2]);
            // With the main slot clicked and the rarer part tapped, the earlier picks must not be
            // enough to combine.
            world.Click(Bench.m_widgetMainItemRoot);
            Tap(world, Bench.m_scrollViewItem, rarer);
            Assert.False(Bench.m_btnCombine.IsEnabled);
            // Returns to the tab, because Combine starts with the tab's own combine button.
            world.Click(Bench.m_btnBack);

            Combine(world, parts);
            // The refund waits until the result screen is closed. It is one stack for both +1
            // parts, so twice the refund of level 1; the +0 part adds nothing.
            Assert.False(root.RewardGetUI.IsActiveAndEnabled);
            world.Click(root.CombineResultUI.m_btnBack);
            Assert.True(root.RewardGetUI.IsActiveAndEnabled);
            Assert.Equal((2 * refund, null), (root.RewardGetUI.Item1!.GetStackCount(), root.RewardGetUI.Item2));
            // One Escape for the reward screen and one for the bench. Two 210302 parts are left,
            // the rarer one and the result, one short of a set, so the combine mark goes out.
            for (var screen = 0; screen < 2; screen++)
            {
                world.Host.Tap(Key.Escape);
                world.Host.Frames(2);
            }
            Assert.False(Bench.IsActiveAndEnabled || Tab.m_newIconCombine.ActiveSelf);
        });

    /// <summary>
    /// The cover lies over the talent upgrade button while bolts are short. The refund of the +1
    /// part lifts it, and paying for an enchant brings it back.
    /// </summary>
    [Fact]
    public void TheTalentCoverFollowsRefundsAndEnchanting() =>
        World.Run(static world =>
        {
            var root = world.OpenLobby();
            var cover = root.TalentUI.m_goUpgradeBtnBlind;
            EquipItemData[] parts = [Part(Cannon, 1), Part(Cannon), Part(Cannon)];
            var other = Part(Cannon);
            Open(world, [.. parts, other]);
            Assert.True(cover.ActiveSelf);
            List<string> events = [];
            Attribution.RichEventSent += (name, values) => events.Add($"{name} {values["item_id"]}");

            Combine(world, parts);
            // The screens are closed from the top down: result, refund, bench. Only then can the
            // tab be tapped again.
            world.Click(root.CombineResultUI.m_btnBack);
            world.Click(root.RewardGetUI.FindWidget<Button>("Btn_Back")!);
            world.Click(Bench.m_btnBack);
            Assert.False(cover.ActiveSelf);

            // Open stocked no alloy here, so the one this enchant needs comes from the refund.
            Tap(world, Tab, other);
            world.Click(Info.m_btnEnchant);
            world.Click(Info.m_btnEquipOrRelease);
            Assert.True(cover.ActiveSelf);
            // Combining reports the index of the result, enchanting that of the part itself;
            // equipping adds no event.
            Assert.Equal([$"equip_combine {Cannon + 1}", $"equip_enchant {Cannon}"], events);
        });

    [Fact]
    public void PartsWithoutAResultAreKept() =>
        World.Run(static world =>
        {
            world.OpenLobby();
            // The edit is made on the row of the result, not of the parts, so the cannons have
            // nothing to turn into.
            TableManager._DATA_ITEM.GetRow(Cannon + 1)!.m_CombineSpecies = 0;
            EquipItemData[] parts = [Part(Cannon), Part(Cannon), Part(Cannon)];
            Open(world, parts);
            Combine(world, parts);
            Assert.Equal(parts, Profile.GetEquipItemsInStorage());
        });

    /// <summary>With the bolts of a first enchant.</summary>
    static void Open(World world, params IItemDataForUI[] stored)
    {
        // Bolts and items are in place before the tab opens, so its first list already shows them.
        Profile.Bolt = FirstPrice.m_NeedCoin;
        stored.ApplyItems();
        RootUI.singleton.ShowMainMenu(MenuType.World);
        world.OpenTab(RootUI.singleton.MenuBarUI.m_btnEquip);
    }

    /// <summary>
    /// Matches by reference, so equal parts stay apart. Single throws if the screen shows no icon
    /// for the item, or more than one.
    /// </summary>
    static IconMgr IconOf(Component screen, IItemDataForUI item) =>
        screen.GetComponentsInChildren<IconMgr>().Single(icon => icon.getData == item);

    static void Tap(World world, Component screen, IItemDataForUI item)
    {
        world.Click(IconOf(screen, item).m_widgetCol);
        // Gives the screen that the tap opens or changes time to settle before the next click.
        world.Host.Seconds(0.3);
    }

    /// <summary>
    /// The order counts: the first part fills the main slot and the others become its materials.
    /// </summary>
    static void Pick(World world, EquipItemData[] parts)
    {
        world.Click(Tab.m_btnCombine);
        foreach (var part in parts)
            Tap(world, Bench.m_scrollViewItem, part);
    }

    static void Combine(World world, EquipItemData[] parts)
    {
        Pick(world, parts);
        world.Click(Bench.m_btnCombine);
        world.Host.Seconds(0.3);
    }

    /// <summary>
    /// Weapon, stored parts in store order, then goods, for example "117771+0 | 210302+0 | 0 bolts
    /// 4 alloy".
    /// </summary>
    static string State() =>
        $"{Name(Profile.EquipItemWeapon)} | {string.Join(' ', Profile.GetEquipItemsInStorage().Select(Name))} | "
        + $"{Profile.Bolt} bolts {Profile.MaterialItemStoreData.GetCountById(Alloy)} alloy";

    static string Name(IItemDataForUI part) => $"{part.GetItemIndex()}+{part.GetCurrentEnchantLevel()}";
}
