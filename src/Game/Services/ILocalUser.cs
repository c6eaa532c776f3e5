namespace Vexlane.Game.Services;

/// <summary>The games service's user on this machine.</summary>
public interface ILocalUser
{
    bool authenticated { get; }
}
