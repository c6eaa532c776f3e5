namespace Vexlane.Game.Services;

/// <summary>The games service's answer to a request about a saved game.</summary>
public enum SavedGameStatus
{
    Success = 1,
    TimeoutError = -1,
    InternalError = -2,
    AuthenticationError = -3,
    BadInputError = -4,
}
