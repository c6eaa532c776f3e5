namespace Vexlane.Playtest;

/// <summary>How a run of the bot ended.</summary>
public enum RunOutcome
{
    Cleared,
    Died,

    /// <summary>Went home from the pause screen.</summary>
    Left,

    /// <summary>Made no progress for a minute.</summary>
    Stuck,
}
