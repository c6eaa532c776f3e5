namespace Vexlane.Game.Services;

/// <summary>A service that has to be set up, and does one thing at a time.</summary>
public interface IProcesser
{
    bool IsInitialized();

    bool IsProcessing();
}
