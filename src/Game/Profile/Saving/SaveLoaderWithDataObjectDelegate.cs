using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Vexlane.Game.Profile;

/// <summary>Keeps its owner's record in a file of enciphered JSON, and never destroys a file that it cannot read.</summary>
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

    // Set while the file holds data that was not loaded and has no copy yet. No save may replace it then.
    Action? pendingRescue;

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
            FileStorage.WriteText(GetFilePath(), text);
            return true;
        }
        catch (Exception error) when (FileStorage.IsFailure(error))
        {
            Log.Error($"Could not save {GetFilePath()}: {error.Message}");
            return false;
        }
    }

    public bool Load()
    {
        pendingRescue = null;
        if (!Exists())
            return true;

        try
        {
            dataCacheOnlyForSaveAndLoad = Parse(FileStorage.ReadText(GetFilePath()));
        }
        catch (Exception error) when (IsDamage(error) || FileStorage.IsFailure(error))
        {
            Log.Error($"The save file {GetFilePath()} is unreadable: {error.Message}");
            Rescue(() => FileStorage.SetAside(GetFilePath(), "unreadable"));
            return false;
        }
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
    public void KeepCopyOfFile() => Rescue(() => FileStorage.KeepCopy(GetFilePath(), "original"));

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

    void Rescue(Func<string> keepFile)
    {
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
        if (Exists())
            pendingRescue?.Invoke();
        pendingRescue = null;
    }
}
