namespace Vexlane.Game.Profile;

/// <summary>Sums of arcade gold by name.</summary>
public static class ArcadeGoldData
{
    public static Dictionary<string, int> goldsDic { get; } = [];
}
