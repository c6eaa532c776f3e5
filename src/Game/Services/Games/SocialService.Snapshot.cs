/*
 * Moves the three save files to and from the cloud as one dictionary of texts by key. An upload
 * first saves the files, reads them back from disk and passes their texts to the delegate. A
 * download runs the other way: the texts are checked as a whole, written to the files and then
 * loaded by their owners. The delegate does the transfer, and the two converter methods turn such
 * a dictionary into UTF-8 JSON bytes and back. Both public routines run under the loading overlay.
 */
using System.Text;
using System.Text.Json;

namespace Vexlane.Game.Services;

public sealed partial class SocialService : ICloud, IBinaryConverter
{
    /// <summary>The snapshot's record: each value is the whole text of a save file.</summary>
    [Serializable]
    public sealed class KeysAndValues
    {
        /// <summary>
        /// Parallel lists: the key at an index belongs to the value at the same index, so both must
        /// have equal length.
        /// </summary>
        public List<string> keys = [];
        public List<string> values = [];
    }

    /// <summary>
    /// The keys are part of the stored snapshot: renaming one makes Restore refuse snapshots that
    /// carry the old name. The singletons are looked up anew at each use.
    /// </summary>
    static (string Key, ISaveLoader File)[] SaveFiles =>
        [("player", SaveManager.singleton), ("cash", CashShopRecord.singleton), ("option", OptionRecord.singleton)];

    /// <summary>Saves the three files and uploads them. They stay saved when the upload fails.</summary>
    public IEnumerator CoSaveToCloudCurrentData(Action<bool>? SetProcessSuccess) =>
        this.CoUnderLoadingOverlay(CoSaveAndUpload(SetProcessSuccess));

    /// <summary>Replaces the save files by the snapshot's and loads them. After a failure nothing has changed.</summary>
    public IEnumerator CoLoadFromCloudAndApply(Action<bool>? SetProcessSuccess) =>
        this.CoUnderLoadingOverlay(CoDownloadAndRestore(SetProcessSuccess));

    public IEnumerator CoCheckCloudSaveExist(Action<bool>? SetProcessSuccess, Action<bool>? SetCheckResult) =>
        Service.CoCheckCloudSaveExist(SetProcessSuccess, SetCheckResult);

    public IEnumerator CoSaveToCloud(Action<bool>? SetProcessSuccess, Dictionary<string, string> toSave) =>
        Service.CoSaveToCloud(SetProcessSuccess, toSave);

    public IEnumerator CoLoadFromCloud(
        Action<bool>? SetProcessSuccess,
        Action<Dictionary<string, string>?>? SetLoadResult
    ) => Service.CoLoadFromCloud(SetProcessSuccess, SetLoadResult);

    /// <summary>
    /// A dictionary lists its Keys and Values in the same order, which keeps the two lists paired
    /// by index.
    /// </summary>
    public byte[] ObjectToBinary(Dictionary<string, string> texts) =>
        Encoding.UTF8.GetBytes(Json.Write(new KeysAndValues { keys = [.. texts.Keys], values = [.. texts.Values] }));

    public Dictionary<string, string>? BinaryToObject(byte[] bytes)
    {
        try
        {
            var record = Json.Read<KeysAndValues>(Encoding.UTF8.GetString(bytes));
            // Has to run before Zip, which stops at the shorter list and would silently drop the
            // surplus entries.
            SavedPairs.Check(record.keys, record.values, "The snapshot");
            var texts = new Dictionary<string, string>();
            // TryAdd returns false for a repeated key, which ends All and rejects the whole
            // snapshot: the keys "cash", "cash" give null. Null entries count as empty texts.
            return record.keys.Zip(record.values).All(pair => texts.TryAdd(pair.First ?? "", pair.Second ?? ""))
                ? texts
                : null;
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            return null;
        }
    }

    IEnumerator CoSaveAndUpload(Action<bool>? SetProcessSuccess)
    {
        if (SaveAndReadFiles() is { } texts)
            yield return CoSaveToCloud(SetProcessSuccess, texts);
        else
            SetProcessSuccess?.Invoke(false);
    }

    IEnumerator CoDownloadAndRestore(Action<bool>? SetProcessSuccess)
    {
        var success = false;
        Dictionary<string, string>? texts = null;
        yield return CoLoadFromCloud(read => success = read, loaded => texts = loaded);
        // A load that reports success but delivers null becomes an empty dictionary, which Restore
        // refuses.
        success = success && Restore(texts ?? []);
        SetProcessSuccess?.Invoke(success);
    }

    // Null unless all were saved: an upload of older files would be reported as a copy of the current data.
    static Dictionary<string, string>? SaveAndReadFiles()
    {
        var files = SaveFiles;
        // Count calls Save on each file, even after one has failed. With two of three saved, 2 < 3
        // gives null and nothing is uploaded.
        if (files.Count(entry => entry.File.Save()) < files.Length)
            return null;

        try
        {
            return files.ToDictionary(entry => entry.Key, entry => FileStorage.ReadText(entry.File.GetFilePath()));
        }
        catch (Exception error) when (FileStorage.IsFailure(error))
        {
            Log.Error($"Could not read the save files for the cloud: {error.Message}");
            return null;
        }
    }

    static bool Restore(Dictionary<string, string> texts)
    {
        var readable = SaveFiles
            .Where(entry => texts.TryGetValue(entry.Key, out var text) && entry.File.CanLoad(text))
            .ToList();
        // Each text needs a known key and a loadable content. Three texts with one unknown key
        // leave two readable, so 2 < 3 refuses them all, while a snapshot of just two good texts
        // passes. The empty case needs its own test, as 0 < 0 is false.
        if (texts.Count == 0 || readable.Count < texts.Count)
        {
            Log.Warning("The cloud save is empty or damaged, so it was not loaded.");
            return false;
        }

        try
        {
            FileStorage.WriteTexts(readable.Select(entry => (entry.File.GetFilePath(), texts[entry.Key])));
        }
        catch (Exception error) when (FileStorage.IsFailure(error))
        {
            Log.Error($"Could not write the files of the cloud save: {error.Message}");
            return false;
        }

        // Loads from disk only after the write has succeeded, and includes a file that the
        // snapshot did not mention.
        foreach (var (_, file) in SaveFiles)
            file.Load();
        return true;
    }
}
