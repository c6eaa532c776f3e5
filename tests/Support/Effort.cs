namespace Vexlane.Tests;

/// <summary>How often the random tests repeat: briefly, unless the environment has VEXLANE_THOROUGH=1.</summary>
public static class Effort
{
    public static int Of(int brief, int thorough) =>
        Environment.GetEnvironmentVariable("VEXLANE_THOROUGH") == "1" ? thorough : brief;
}
