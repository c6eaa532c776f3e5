/*
 * Checks a support robot's damage, paid upgrade, serialized form and equipment slot against small
 * tables made for the purpose. Each test calls HeroWithRobotTables first, because robots read
 * those tables and the hero it returns. The hero's level and money are then changed directly, and
 * the robots are expected to follow them without being made again.
 */
using static Vexlane.Tests.ItemTables;

namespace Vexlane.Tests;

public class SupportRobotTests
{
    /// <summary>
    /// Builds one robot group with two grades. The second grade costs 50 through craft row -1, and
    /// no third exists, so one upgrade reaches the top.
    /// </summary>
    static HeroData HeroWithRobotTables()
    {
        Fill();
        TableManager._DATA_ITEM_CRAFT.Put(new Data_Item_CraftRow { m_UniqueIndex = -1, m_PriceValue = 50 });
        TableManager._DATA_SUPPORT_ROBOT.Only(
            new Data_Support_RobotRow
            {
                m_UniqueIndex = 1,
                m_GroupIndex = 1,
                m_DamageLink = 4,
                m_Resource = 3510,
                m_Power = 150,
            },
            new Data_Support_RobotRow
            {
                m_UniqueIndex = 2,
                m_GroupIndex = 1,
                m_GradeNum = 1,
                m_CraftIndex = -1,
                m_Resource = 3510,
            }
        );
        // The first grade reaches these rows through m_DamageLink 4, and the hero's level picks
        // the one to use.
        TableManager._DATA_SUPPORT_ROBOT_DAMAGE.Only(
            new Data_Support_Robot_DamageRow
            {
                m_UniqueIndex = 1,
                m_GroupIndex = 4,
                m_Level = 1,
                m_Damage = 35,
            },
            new Data_Support_Robot_DamageRow
            {
                m_UniqueIndex = 2,
                m_GroupIndex = 4,
                m_Level = 2,
                m_Damage = 40,
            }
        );
        return MakeHero();
    }

    [Fact]
    public void Damage_follows_the_heros_level_or_the_support_part() =>
        World.Run(static world =>
        {
            var hero = HeroWithRobotTables();
            var robot = SupportRobotData.MakeAsFree(1, 0);
            // Level 1 damage is 35, and a power of 150 percent makes it 52.5. At level 2 the same
            // robot gives 40 * 1.5 = 60, so damage is worked out on request and not stored at
            // creation.
            Assert.Equal(52.5f, robot.CalculateDamage(), 0.001f);
            hero.level = 2;
            Assert.Equal("60", robot.UI_GetAttackString());

            // A robot made from a part shows the part's own attack, name and icon, whatever the
            // hero's level, and counts as fully upgraded.
            var fromPart = SupportRobotData.MakeFromEquipItemData(MakePart(Rifle));
            Assert.Equal(
                ("10", "Item 11", "icon11"),
                (fromPart.UI_GetAttackString(), fromPart.UI_GetName(), fromPart.UI_GetIconName())
            );
            Assert.Equal(SupportRobotData.CanUpgradeResult.No_MaxLevel, fromPart.CanUpgrade());
        });

    [Fact]
    public void Only_a_paid_upgrade_happens_and_it_survives_serializing() =>
        World.Run(static world =>
        {
            new SceneObject().AddComponent<MainThreadChecker>();
            var hero = HeroWithRobotTables();
            var robot = SupportRobotData.MakeAsFree(1, 0);
            Assert.Equal(SupportRobotData.CanUpgradeResult.No_NotEnoughMaterial, robot.CanUpgrade());
            // PayAndUpgrade checks the cost itself: a hero who cannot pay keeps a robot of grade
            // 0.
            robot.PayAndUpgrade();
            Assert.Equal(0, robot.GetRobotGrade());

            hero.money = 120;
            Assert.False(SupportRobotData.CanMake(1));
            // The first call takes 50 of the 120 and reaches grade 1. The second finds no higher
            // grade and must take nothing, which leaves 70.
            robot.PayAndUpgrade();
            robot.PayAndUpgrade();
            Assert.Equal((1, 70), (robot.GetRobotGrade(), hero.money));

            // The copy starts at the lower grade. Assert.Same then demands the very row object of
            // the table, not an equal one read from the JSON.
            var copy = SupportRobotData.MakeAsOnlyData(1, 0);
            Json.ReadInto(Json.Write(robot), copy);
            Assert.Same(robot.supportRobotInfo, copy.supportRobotInfo);
        });

    [Fact]
    public void Swapping_leaves_one_robot_in_the_slot() =>
        World.Run(static world =>
        {
            var hero = HeroWithRobotTables();
            SupportRobotData.MakeAsFree(1, 0).Equip();
            SupportRobotData.MakeAsFree(1, 1).Equip();
            // A third robot, made but not equipped, so the swap has to displace whichever one
            // holds the slot.
            var robot = SupportRobotData.MakeAsFree(1, 0);
            Assert.False(robot.IsEquiped());

            robot.UnequipAndEquip();
            Assert.True(robot.IsEquiped());
            Assert.Single(hero.supportRobotEquipInventory.contaningItemList);
        });
}
