/*
 * Hands outcomes back through optional callbacks, since a coroutine returns no value: one callback
 * for success, another for what was found or loaded.
 */
namespace Vexlane.Game.Services;

/// <summary>Keeps one dictionary of texts in the cloud.</summary>
public interface ICloud
{
    IEnumerator CoCheckCloudSaveExist(Action<bool>? SetProcessSuccess, Action<bool>? SetCheckResult);

    IEnumerator CoSaveToCloud(Action<bool>? SetProcessSuccess, Dictionary<string, string> toSave);

    IEnumerator CoLoadFromCloud(Action<bool>? SetProcessSuccess, Action<Dictionary<string, string>?>? SetLoadResult);
}
