/*
 * Adds a faulty room plan to a world, generates the layout file from the plans and checks that
 * RoomLayoutRules reports the fault. The order matters: the plan must be there before Generate
 * runs, and the generated text before the rule does. One test uses plans that are faulty in
 * themselves, the other plans that clash with the kind of room in a floor row.
 */
using Vexlane.ContentBuild;

namespace Vexlane.Tests;

public class RoomLayoutRuleTests
{
    [Theory]
    [InlineData("grid: \"..#..\\n.....\"", "doorway")]
    [InlineData("grid: \".....\\n#~O#I\\n.....\"", "cut off")]
    [InlineData("grid: \".........\"", "wider")]
    [InlineData("grid: \".aa..\"\nwaves: { areas: a, next: 0 }", "kill rate")]
    [InlineData("grid: \".aa..\"\nwaves: { next: 1 }", "no summon area")]
    public void An_unplayable_plan_is_reported(string plan, string complaint) =>
        World.Run(
            (plan, complaint),
            static (world, given) =>
            {
                world.AddContent("rooms/plans/999-bad.yaml", given.plan);
                var generator = new RoomLayouts();
                world.AddContent(generator.FileName, generator.Generate());

                Assert.Contains(ContentRule.Run(nameof(RoomLayoutRules)), fault => fault.Contains(given.complaint));
            }
        );

    [Theory]
    [InlineData(RoomKind.Start, ".......\n.......\n.......\n...#...\n.......", "hero starts")]
    [InlineData(RoomKind.Battle, ".......\n...#...\n.......\n.......\n.......", "shop appears")]
    [InlineData(RoomKind.Battle, ".......", "layout with waves")]
    [InlineData(RoomKind.Boss, ".......\n.......\n..#....\n.......\n.......\n.......\n.......", "boss's way")]
    [InlineData(RoomKind.Quiet, "......", "all odd or all even")]
    public void A_plan_that_does_not_suit_its_floor_row_is_reported(int kind, string grid, string complaint) =>
        World.Run(
            (kind, grid, complaint),
            static (world, given) =>
            {
                // A bare line break inside a quoted YAML text would be folded into a space and
                // join the grid's rows, so each is written as the escape \n.
                world.AddContent("rooms/plans/999-bad.yaml", $"grid: \"{given.grid.Replace("\n", "\\n")}\"");
                var generator = new RoomLayouts();
                world.AddContent(generator.FileName, generator.Generate());
                // This alters a row object that TableFile keeps, so the rule has to run afterwards
                // to see it. First throws if no row has the given kind.
                TableFile
                    .Of(typeof(Data_Floor_RoomRow))
                    .Rows.Cast<Data_Floor_RoomRow>()
                    .First(row => row.m_RoomKind == given.kind)
                    .m_RoomValue = 1999;

                Assert.Contains(ContentRule.Run(nameof(RoomLayoutRules)), fault => fault.Contains(given.complaint));
            }
        );
}
