/*
 * Passes each event to the attribution SDK and then raises RichEventSent, so listeners hear of it
 * only once the SDK call has returned.
 */
namespace Vexlane.Game.Services;

/// <summary>Sends named analytics events to the attribution service.</summary>
public static class Attribution
{
    public static event Action<string, IReadOnlyDictionary<string, string>>? RichEventSent;

    public static void SendRichEvent(string name, IReadOnlyDictionary<string, string> values)
    {
        OnlineServices.Current.AttributionSdk.SendRichEvent(name, values);
        RichEventSent?.Invoke(name, values);
    }
}
