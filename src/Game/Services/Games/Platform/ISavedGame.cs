namespace Vexlane.Game.Services;

/// <summary>A handle on a saved game of the games service, which a commit may close.</summary>
public interface ISavedGame
{
    string Name { get; }

    bool IsOpen { get; }
}
