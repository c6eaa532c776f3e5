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
}
