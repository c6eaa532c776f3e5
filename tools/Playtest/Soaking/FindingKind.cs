namespace Vexlane.Playtest;

/// <summary>The signs of a fault that a soak looks for.</summary>
public enum FindingKind
{
    LoggedError,

    /// <summary>A player who means to go on cannot.</summary>
    DeadEnd,
    NegativeBalance,
    PartOwnedTwice,
    PartVanished,

    /// <summary>A material's or a consumable's count changed by other than an item operation's exact amount.</summary>
    Miscounted,

    /// <summary>A restart from the lobby would lose or bring back money or a part.</summary>
    Unsaved,

    /// <summary>A run's screen shows in the lobby, or the battle goes on behind a screen that stops it.</summary>
    StrayScreen,
}
