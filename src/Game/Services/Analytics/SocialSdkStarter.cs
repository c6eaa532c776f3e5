namespace Vexlane.Game.Services;

/// <summary>Starts the social network's service and tells it that the game was opened.</summary>
public sealed class SocialSdkStarter : Behaviour
{
    static ISocialSdk Sdk => OnlineServices.Current.SocialSdk;

    protected override void OnCreate()
    {
        if (Sdk.IsInitialized)
            Activate();
        else
            Sdk.Initialize(Activate, isGameShown => Time.Scale = isGameShown ? 1 : 0);
    }

    static void Activate()
    {
        if (!Sdk.IsInitialized)
        {
            Log.Warning("The social SDK failed to initialise.");
            return;
        }

        Sdk.ReportActivation();
        Log.Trace("The social SDK is activated.");
    }
}
