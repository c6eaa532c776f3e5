using System.Text.Json.Serialization;

namespace Vexlane.Playtest;

/// <summary>What came of a soak, and how much of the game it met.</summary>
/// <param name="Inputs">The random ones.</param>
/// <param name="Results">Runs that were played to their result screen.</param>
/// <param name="Clicked">The screens on which a random click landed.</param>
/// <param name="Menus">In the console build, the console menus that opened, by the bot's pad or the random one.</param>
/// <param name="Unreached">The build's screens (console menus in the console build) that the soak never reached.</param>
/// <param name="NoWayIn">Screens of the build that nothing in the game opens, with why; they are not among the unreached.</param>
/// <param name="Equips">Operations on the run's item pages, each of its kind.</param>
/// <param name="Crafts">On the run's crafting page, by the item pages' errands and by the bot between fights.</param>
/// <param name="Makes">Parts made at a part maker, and raised at a part tuner.</param>
/// <param name="Robots">Support robots made on the item page.</param>
/// <param name="Printings">Deals and makes at the console build's printers.</param>
/// <param name="ImagineOffers">Imagine battles picked on their page up to the ad offer, and those fought.</param>
public sealed record SoakReport(
    double Minutes,
    int Inputs,
    int Runs,
    int Results,
    int Combines,
    int CloudLoads,
    int Equips,
    int Swaps,
    int Enchants,
    int Decomposes,
    int Sells,
    int Buys,
    int Uses,
    int Printings,
    int Crafts,
    int Makes,
    int Strengthens,
    int Robots,
    int ImagineOffers,
    int ImagineFights,
    IReadOnlyCollection<string> Clicked,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] IReadOnlyCollection<string>? Menus,
    IReadOnlyCollection<string> Unreached,
    IReadOnlyDictionary<string, string> NoWayIn,
    Finding? Finding
)
{
    public string ToJson() => JsonLine.Write(this);
}
