namespace Vexlane.Game.Services;

/// <summary>Hands named analytics events to whichever service the platform has attached.</summary>
public static class Attribution
{
    public static event Action<string, IReadOnlyDictionary<string, string>>? RichEventSent;

    public static void SendRichEvent(string name, IReadOnlyDictionary<string, string> values) =>
        RichEventSent?.Invoke(name, values);
}
