using System.Text.Json.Serialization;

namespace Vexlane.Playtest;

/// <summary>What came of one run.</summary>
/// <param name="Stage">The stage that the hero was in at the end.</param>
/// <param name="Seconds">As long as it would have taken a player, popups included.</param>
/// <param name="Health">The hero's share of its health at the end.</param>
/// <param name="WorstBlow">The largest share of its health that the hero lost within a tenth of a second.</param>
/// <param name="Bolts">Collected in the run.</param>
/// <param name="Items">Parts and stacks of materials collected in the run.</param>
/// <param name="Crafts">Parts that the bot crafted on the run's crafting page.</param>
/// <param name="Menus">In the console build, the console menus that opened, in the order of their first opening.</param>
/// <param name="Makes">Parts had made at a part maker in the run, and raised at a part tuner.</param>
public sealed record RunReport(
    RunOutcome Outcome,
    int Chapter,
    int Stage,
    int Seconds,
    int Level,
    double Health,
    int DamageTaken,
    double WorstBlow,
    int Bolts,
    int Items,
    int Errors,
    int Crafts = 0,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] IReadOnlyList<string>? Menus = null,
    int Makes = 0,
    int Strengthens = 0,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] string? WorstBlowBy = null
)
{
    public string ToJson() => JsonLine.Write(this);
}
