namespace Vexlane.Playtest;

/// <summary>What came of a soak, and how much of the game it met.</summary>
/// <param name="Inputs">The random ones.</param>
/// <param name="Results">Runs that were played to their result screen.</param>
/// <param name="Clicked">The screens on which a random click landed.</param>
public sealed record SoakReport(
    double Minutes,
    int Inputs,
    int Runs,
    int Results,
    int Combines,
    int CloudLoads,
    IReadOnlyCollection<string> Clicked,
    Finding? Finding
)
{
    public string ToJson() => JsonLine.Write(this);
}
