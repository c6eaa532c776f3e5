/*
 * Sets up two workshop panels over table rows that the tests write themselves, without starting a
 * run, and checks the text, icons and buttons that they show. ItemTables.Fill comes first in both
 * tests, and their own rows are then added or put in place before a panel reads them. The first
 * test compares the whole text of one label. The second changes the hero's money, materials and
 * robots, and calls the panel's Init after each round of changes so that it reads them again.
 */
namespace Vexlane.Tests;

public sealed class WorkshopPanelTests
{
    /// <summary>
    /// Stat names are looked up by key, so the expected text does not depend on how a name is
    /// worded.
    /// </summary>
    static string Name(string key) => EquipItemInfoForUI.DirectText(key);

    [Fact]
    public void TheMakingPanelListsDefaultRangesThenOptionsWithTheirChanceInKindOrder() =>
        World.Run(static world =>
        {
            ItemTables.Fill();
            // The options come in the table after the defaults, and out of kind order.
            ItemTables.Stat(-21, StatKey.AtkDmgUpPercent, 2, 5, chance: 30);
            // Equal bounds print as one number and unequal ones as a range, with the chance
            // behind: 4 to 4 at 10 gives "4% (10%)", and 2 to 5 at 30 gives "2%~5% (30%)".
            ItemTables.Stat(-21, StatKey.CritAtkUpPercent, 4, 4, chance: 10);
            ItemTables.Stat(-20, StatKey.WeaponSpeed, 1.5f, 1.5f);
            ItemTables.Stat(-20, StatKey.Armour, 1, 2);
            ItemTables.Stat(-20, StatKey.DodgePercent, 3, 3);
            var panel = new SceneObject().AddComponent<EquipItemInfoForMakingForUI>();
            // The panel is added to a bare object, so its label has to be supplied by hand before
            // the first part is set.
            panel.labelAbility = panel.SceneObject.AddComponent<Label>();

            panel.SetEquipItemDataAndInit(ItemTables.MakePart(ItemTables.Plating));
            Assert.Equal(
                $"{Name(StatKey.Armour)} 100~900\n{Name(StatKey.WeaponSpeed)} 1.5\n"
                    + $"{Name(StatKey.Armour)} 10~30 (50%)\n{Name(StatKey.AtkDmgUpPercent)} 2%~5% (30%)\n"
                    + $"{Name(StatKey.CritAtkUpPercent)} 4% (10%)\n",
                panel.labelAbility.Text
            );

            // No stat row is added under -98 here. The same panel is used again, so the empty text
            // also shows that the earlier part's lines were cleared.
            ItemTables.Part(-99, PartKind.Head, rarity: 1, stats: -98);
            panel.SetEquipItemDataAndInit(ItemTables.MakePart(-99));
            Assert.Equal("", panel.labelAbility.Text);
        });

    [Fact]
    public void TheRobotPanelListsEachTypeOnceAndShowsTheNextPriceUntilTheLastGrade() =>
        World.Run(static world =>
        {
            ItemTables.Fill();
            var hero = ItemTables.MakeHero();
            // Scrap stands in the first and third place, so making a robot takes 2 + 4 = 6 Scrap,
            // 3 Wire and 10 coins.
            TableManager._DATA_ITEM_CRAFT.Put(
                new Data_Item_CraftRow
                {
                    m_UniqueIndex = -1,
                    m_Link_MetItem01 = ItemTables.Scrap,
                    m_Link_MetItem02 = ItemTables.Wire,
                    m_Link_MetItem03 = ItemTables.Scrap,
                    m_MetItem01Count = 2,
                    m_MetItem02Count = 3,
                    m_MetItem03Count = 4,
                    m_PriceValue = 10,
                }
            );
            // Type 3 comes twice, at grades 0 and 1, and the types are out of order. The panel
            // must still list 1, 2, 3.
            TableManager._DATA_SUPPORT_ROBOT.Only(
                Robot(-1, 3, 0, craft: -1),
                Robot(-2, 1, 0, craft: -1),
                Robot(-3, 3, 1, craft: -1),
                Robot(-4, 2, 0, craft: -1)
            );
            var panel = BareScreen.Show("use: UI/Items/Parts/RobotPanel").GetComponent<SupportInventoryForUI>()!;
            panel.Init();
            Assert.Equal([1, 2, 3], panel.GetTotalListFunc());
            SupportRobotIconForUI[] icons = [.. panel.GetComponentsInChildren<SupportRobotIconForUI>()];
            Assert.Equal([1, 2, 3], icons.Select(icon => icon.groupID));
            Assert.Equal((false, false), Captions(panel));

            // None owned: the make price's first two materials, and a craft button that waits for the whole price.
            icons[2].OnButtonClick();
            // The id is the icon's position, 2, and not the robot's type, which is 3.
            Assert.Equal(2, panel.selectedSupportRobotIconID);
            Assert.Equal(["2", "3"], MaterialCounts(panel));
            Assert.Equal((true, true), Captions(panel));
            Assert.Equal((true, false), Shown(panel, "Btn_Craft"));
            // Six Scrap cover the first and the third material together. A count checked place by
            // place would already be content with 4.
            hero.materialItemStoreData.AddItem(ItemTables.Scrap, 6);
            hero.materialItemStoreData.AddItem(ItemTables.Wire, 3);
            // One coin short of the price of 10, so only the coins hold the button back. At
            // exactly 10 it must be enabled.
            hero.money = 9;
            panel.Init();
            Assert.Equal((true, false), Shown(panel, "Btn_Craft"));
            hero.money = 10;
            panel.Init();
            Assert.Equal((true, true), Shown(panel, "Btn_Craft"));

            // Owned at its last grade: nothing more to pay, and no enchant.
            hero.madeSupportRobotList.Add(SupportRobotData.MakeAsFree(3, 1));
            // Type 3 has grades 0 and 1 alone, so a robot at grade 1 has no further row to pay
            // for.
            panel.Init();
            Assert.Empty(MaterialCounts(panel));
            Assert.Equal((true, false), Captions(panel));
            Assert.False(Shown(panel, "Btn_Craft").Item1);
            Assert.False(Shown(panel, "Btn_Enchant").Item1);
            Assert.True(Shown(panel, "Btn_Equip").Item1);
            // Type 1 is not owned and its picture is black; type 3 is owned and its picture is
            // white.
            Assert.Equal(Color.Black, icons[0].FindWidget<Image>("Img")!.Color);
            Assert.Equal(Color.White, icons[2].FindWidget<Image>("Img")!.Color);
        });

    static Data_Support_RobotRow Robot(int key, int type, int grade, int craft) =>
        new()
        {
            m_UniqueIndex = key,
            m_GroupIndex = type,
            m_GradeNum = grade,
            m_CraftIndex = craft,
            m_SupportName = 2460,
            m_DamageLink = 1,
            m_Power = 100,
            m_Speed = 1,
            m_IconName = "ability_support_robot",
        };

    /// <summary>
    /// Hidden icons are skipped whatever their labels hold, so a panel with no price gives an empty
    /// list.
    /// </summary>
    static List<string> MaterialCounts(SupportInventoryForUI panel) =>
        [
            .. new[] { "Material/Ico_Item1", "Material/Ico_Item2" }
                .Select(path => panel.FindWidget<Transform>(path)!)
                .Where(icon => icon.SceneObject.ActiveSelf)
                .Select(icon => icon.FindDeepChild("Label_Num")!.SceneObject.GetComponent<Label>()!.Text),
        ];

    // Whether the chosen robot's numbers and the material heading show: neither stands over nothing.
    static (bool Numbers, bool MaterialHeading) Captions(SupportInventoryForUI panel) =>
        (
            panel.FindWidget<Transform>("Atk")!.SceneObject.ActiveSelf,
            panel.FindWidget<Transform>("MaterialHeading")!.SceneObject.ActiveSelf
        );

    /// <summary>
    /// Gives whether the button is shown, then whether it can be pressed. For a hidden button the
    /// tests read the first value alone.
    /// </summary>
    static (bool, bool) Shown(SupportInventoryForUI panel, string path)
    {
        var button = panel.FindWidget<Button>(path)!;
        return (button.SceneObject.ActiveSelf, button.IsEnabled);
    }
}
