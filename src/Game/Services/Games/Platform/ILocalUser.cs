namespace Vexlane.Game.Services;

/// <summary>The games service's user on this machine.</summary>
public interface ILocalUser
{
    bool authenticated { get; }

    /// <summary>Empty while signed out.</summary>
    string Email { get; }

    /// <summary>Calls back with the success and the reason for a failure.</summary>
    void Authenticate(Action<bool, string> callback);
}
