namespace Vexlane.Game.Services;

/// <summary>The game's front to the games service: sign-in and the cloud copy of the save files.</summary>
public sealed class SocialService : MBSingleton<SocialService>
{
    /// <summary>Safe to ask at any time: false before the service is set up.</summary>
    public static bool IsSignedIn => singleton != null && singleton.localUser is { authenticated: true };

    /// <summary>Null before the service is set up.</summary>
    public ILocalUser? localUser => throw new NotImplementedException();

    public void Init() => throw new NotImplementedException();

    public IEnumerator CoSignIn(Action<bool>? SetProcessSuccess) => throw new NotImplementedException();

    public IEnumerator CoSaveToCloudCurrentData(Action<bool>? SetProcessSuccess) => throw new NotImplementedException();
}
