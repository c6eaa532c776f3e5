/*
 * Gives the SDK its developer key and app id from the settings before Initialize, which takes the
 * same key again.
 */
namespace Vexlane.Game.Services;

/// <summary>Starts the attribution service.</summary>
public sealed class AttributionSdkStarter : Behaviour
{
    protected override void OnStart()
    {
        var sdk = OnlineServices.Current.AttributionSdk;
        var key = Settings.Get("attributionDeveloperKey");
        sdk.SetDeveloperKey(key);
        sdk.SetAppID(Settings.Get("attributionAppId"));
        sdk.Initialize(key);
    }
}
