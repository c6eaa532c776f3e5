/*
 * Turns each rule's name into a test case of its own, which fails with the rule's faults listed
 * one to a line.
 */
namespace Vexlane.Tests;

/// <summary>Runs every <see cref="ContentRule"/> over the shipped content.</summary>
public class ContentCheck
{
    public static TheoryData<string> Rules => [.. ContentRule.Names];

    [Theory]
    [MemberData(nameof(Rules))]
    public void Passes(string rule)
    {
        var faults = World.Get(rule, static (_, rule) => ContentRule.Run(rule));
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }
}
