namespace Vexlane.Game.Tables;

/// <summary>The values of the bullet-pattern table's fan delay column: how a fan's bullets leave one after another.</summary>
public static class FanDelay
{
    /// <summary>All at once.</summary>
    public const int None = 0;

    /// <summary>The last bullet first, the first after the whole delay.</summary>
    public const int Falling = 1;

    /// <summary>The first bullet first, the last after the whole delay.</summary>
    public const int Rising = 2;

    /// <summary>The first bullet at once, each other one after a random share of the delay.</summary>
    public const int Random = 3;

    /// <summary>Whether a fan with this delay fires at all.</summary>
    public static bool IsKnown(int code) => code is >= None and <= Random;
}
