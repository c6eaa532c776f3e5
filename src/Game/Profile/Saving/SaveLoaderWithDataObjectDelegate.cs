using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Vexlane.Game.Profile;

/// <summary>
/// Keeps its owner's record in a file of enciphered JSON, and never destroys a file that it cannot read. The last good
/// file is kept beside the newest as an earlier generation, which is loaded when the newest cannot be.
/// </summary>
public sealed class SaveLoaderWithDataObjectDelegate<T>(SaveLoaderWithDataObjectDelegate<T>.IDelegator delegator)
    : ISaveLoaderWithDataObject<T>
    where T : class, new()
{
    /// <summary>The owner of the saved state.</summary>
    public interface IDelegator
    {
        void WriteToDataObject(ref T dataObject);

        /// <summary>Throws a <see cref="FormatException"/> unless all of the record can be applied.</summary>
        void CheckDataObject(T dataObject);

        void ApplyDataObject(T dataObject);

        string _GetFilePath();
    }

    // Members that a file lacks keep the values of the record handled last.
    T dataCacheOnlyForSaveAndLoad = new();

    /// <summary>Added to the file's name for the generation before the newest.</summary>
    public const string PreviousExtension = ".previous";

    // Set while the file holds data that was not loaded and has no copy yet. No save may replace it then.
    Action? pendingRescue;

    // The text of the newest file that was read or written whole, which the next save keeps as the earlier generation.
    string? lastGoodText;

    // The file that the pending rescue keeps, and the one that was loaded last.
    string rescuedPath = "";
    string loadedPath = "";

    static string AES_KEY => Settings.Get("savePassphrase");

    public T GetAsDataObject()
    {
        var record = new T();
        delegator.WriteToDataObject(ref record);
        return record;
    }

    public string GetFilePath() => delegator._GetFilePath();

    public bool Exists() => FileStorage.Exists(GetFilePath());

    public bool Save()
    {
        delegator.WriteToDataObject(ref dataCacheOnlyForSaveAndLoad);
        var text = FileUtils.Encrypt(Json.Write(dataCacheOnlyForSaveAndLoad), AES_KEY);
        try
        {
            RunPendingRescue();
            if (lastGoodText == null || lastGoodText == text)
                FileStorage.WriteText(GetFilePath(), text);
            else
                FileStorage.WriteTexts([(GetFilePath(), text), (PreviousPath, lastGoodText)]);
            lastGoodText = text;
            SaveNotices.SaveSucceeded();
            return true;
        }
        catch (Exception error) when (FileStorage.IsFailure(error))
        {
            Log.Error($"Could not save {GetFilePath()}: {error.Message}");
            SaveNotices.SaveFailed();
            return false;
        }
    }

    /// <summary>False when neither the file nor its earlier generation can be read.</summary>
    public bool Load()
    {
        pendingRescue = null;
        var isNewestThere = Exists();
        if (isNewestThere && TryLoad(GetFilePath()))
            return true;

        var hasPrevious = FileStorage.Exists(PreviousPath);
        if (hasPrevious && TryLoad(PreviousPath))
        {
            SaveNotices.Say(SaveNotices.PreviousLoaded);
            return true;
        }

        if (isNewestThere || hasPrevious)
            SaveNotices.Say(SaveNotices.NoneReadable);
        return !isNewestThere && !hasPrevious;
    }

    bool TryLoad(string path)
    {
        string text;
        try
        {
            text = FileStorage.ReadText(path);
            dataCacheOnlyForSaveAndLoad = Parse(text);
        }
        catch (Exception error) when (IsDamage(error) || FileStorage.IsFailure(error))
        {
            Log.Error($"The save file {path} is unreadable: {error.Message}");
            Rescue(() => FileStorage.SetAside(path, "unreadable"), path);
            return false;
        }
        (lastGoodText, loadedPath) = (text, path);
        delegator.ApplyDataObject(dataCacheOnlyForSaveAndLoad);
        return true;
    }

    public bool CanLoad(string fileText)
    {
        try
        {
            Parse(fileText);
            return true;
        }
        catch (Exception error) when (IsDamage(error))
        {
            return false;
        }
    }

    /// <summary>For an owner that had to leave out some of what it loaded, which the next save would erase.</summary>
    public void KeepCopyOfFile() => Rescue(() => FileStorage.KeepCopy(loadedPath, "original"), loadedPath);

    string PreviousPath => GetFilePath() + PreviousExtension;

    static bool IsDamage(Exception error) =>
        error
            is FormatException
                or CryptographicException
                or DecoderFallbackException
                or JsonException
                or InvalidDataException;

    T Parse(string fileText)
    {
        var record = Json.Read<T>(Json.Write(dataCacheOnlyForSaveAndLoad));
        Json.ReadInto(FileUtils.Decrypt(fileText, AES_KEY), record);
        delegator.CheckDataObject(record);
        return record;
    }

    void Rescue(Func<string> keepFile, string path)
    {
        rescuedPath = path;
        pendingRescue = () => Log.Warning($"The save file is kept as {keepFile()}.");
        try
        {
            RunPendingRescue();
        }
        catch (Exception error) when (FileStorage.IsFailure(error))
        {
            Log.Error($"Could not keep {GetFilePath()} under another name: {error.Message}");
        }
    }

    void RunPendingRescue()
    {
        if (pendingRescue != null && FileStorage.Exists(rescuedPath))
            pendingRescue();
        pendingRescue = null;
    }
}
