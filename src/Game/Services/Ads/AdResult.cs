namespace Vexlane.Game.Services;

/// <summary>The outcome of a rewarded video.</summary>
public enum AdResult
{
    /// <summary>No video was shown.</summary>
    Fail = -1,

    /// <summary>The video was closed before its reward.</summary>
    Skip = 0,
    Success = 1,
}
