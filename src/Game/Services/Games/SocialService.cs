namespace Vexlane.Game.Services;

/// <summary>The game's front to the games service: sign-in and the cloud copy of the save files.</summary>
public sealed partial class SocialService : MBSingleton<SocialService>, ISocialService, ISignInOut, IProcesser
{
    GamesServiceSocialDelegate? socialServiceDelegate;

    /// <summary>Safe to ask at any time: false before the service is set up.</summary>
    public static bool IsSignedIn => singleton != null && singleton.localUser is { authenticated: true };

    /// <summary>Null before the service is set up.</summary>
    public ILocalUser? localUser => socialServiceDelegate?.localUser;

    GamesServiceSocialDelegate Service =>
        socialServiceDelegate ?? throw new InvalidOperationException("The games service is not set up yet.");

    /// <summary>Sets the service up without signing in.</summary>
    public void Init() => socialServiceDelegate ??= new GamesServiceSocialDelegate(this);

    public bool IsInitialized() => socialServiceDelegate?.IsInitialized() ?? false;

    public bool IsProcessing() => socialServiceDelegate?.IsProcessing() ?? false;

    public string GetUserEmail() => socialServiceDelegate?.GetUserEmail() ?? "";

    /// <summary>The outcome is saved as the player's choice for the next start.</summary>
    public IEnumerator CoSignIn(Action<bool>? SetProcessSuccess)
    {
        Log.Info("SocialService::CoSignIn1");
        var success = false;
        yield return this.CoUnderLoadingOverlay(Service.CoSignIn(signedIn => success = signedIn));
        Log.Info($"SocialService::CoSignIn2 - saveSuccess : {success}");
        SaveSignInChoice(success);
        Log.Info($"SocialService::CoSignIn3::SetProcessSuccess?.Invoke({success});");
        SetProcessSuccess?.Invoke(success);
    }

    public void SignOut()
    {
        Service.SignOut();
        SaveSignInChoice(false);
    }

    static void SaveSignInChoice(bool signIn)
    {
        OptionRecord.singleton.SignIn = signIn;
        OptionRecord.singleton.Save();
    }
}
