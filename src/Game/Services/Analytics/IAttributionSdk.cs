namespace Vexlane.Game.Services;

/// <summary>The install-attribution service, which takes named events.</summary>
public interface IAttributionSdk
{
    void SetDeveloperKey(string key);

    void SetAppID(string id);

    void Initialize(string developerKey);

    void SendRichEvent(string name, IReadOnlyDictionary<string, string> values);
}
