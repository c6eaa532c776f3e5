namespace Vexlane.Game.Profile;

/// <summary>State that is kept in one save file.</summary>
public interface ISaveLoader
{
    string GetFilePath();

    /// <summary>False when the file could not be written: the error is logged and the old file is whole.</summary>
    bool Save();

    /// <summary>False when the file is unreadable: nothing is applied and the file is kept under another name.</summary>
    bool Load();

    bool Exists();

    /// <summary>Whether <see cref="Load"/> would accept a file with this text. Changes nothing.</summary>
    bool CanLoad(string fileText);
}
