/*
 * Describes a faulty enemy design in a world, adds a floor table to go with it, and checks that
 * EnemyRules reports the fault.
 */
namespace Vexlane.Tests;

public sealed class EnemyRulesTests
{
    [Theory]
    [InlineData("phases: [{ from: 10, attacks: [shoot] }]", "HP condition 0")]
    [InlineData("attacks: [{ name: a, rest: 1, shots: [{}], move: { kind: ArmourOn } }]", "takes the armour off")]
    [InlineData("attacks: [{ name: a, rest: 1, shots: [{}, {}] }]", "2 Shoot events")]
    [InlineData("attacks: [{ name: a, rest: 1, shots: [{ then: { summon: 2 } }] }]", "7002000 can appear here")]
    public void AFaultyDesignIsReported(string design, string fault) =>
        World.Run(
            (design, fault),
            static (world, test) =>
            {
                Skirmish.Describe(world, test.design);
                // The header is taken from the existing table, so the columns stay in step with
                // it, and the added text has one row below it.
                var header = TableText.Header(Resources.Find("tables", "CSV/Data_Floor_Monster", ".csv")!.ReadText());
                world.AddContent("tables/CSV/Data_Floor_Monster.csv", $"{header}\n1,1,7900000,999,1\n");
                Assert.Contains(ContentRule.Run(nameof(EnemyRules)), found => found.Contains(test.fault));
            }
        );
}
