using System.Text;

namespace Vexlane.Engine;

/// <summary>
/// The files of the data folder. A path is relative to that folder, or a full path inside it; any other is an
/// <see cref="ArgumentException"/>. Writes are all-or-nothing.
/// </summary>
public static class FileStorage
{
    /// <summary>The largest file that a read takes, in bytes: the game's own files are far smaller.</summary>
    public const long MostBytes = 64 << 20;

    /// <summary>Whether the disk refused, as opposed to a fault in the program.</summary>
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    public static string FullPath(string path)
    {
        var folder = Path.GetFullPath(Platform.DataFolder + Path.DirectorySeparatorChar);
        var full = Path.GetFullPath(path, folder);
        return full.Length > folder.Length && full.StartsWith(folder, StringComparison.Ordinal)
            ? full
            : throw new ArgumentException($"\"{path}\" is not inside the data folder.", nameof(path));
    }

    public static bool Exists(string path) => File.Exists(FullPath(path));

    /// <summary>Throws an <see cref="InvalidDataException"/> for a file of more than <see cref="MostBytes"/>.</summary>
    public static string ReadText(string path)
    {
        using var reader = new StreamReader(new MemoryStream(ReadBytes(path)), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <inheritdoc cref="ReadText"/>
    public static byte[] ReadBytes(string path)
    {
        using var file = new FileStream(FullPath(path), FileMode.Open, FileAccess.Read, FileShare.Read);
        if (file.Length > MostBytes)
            throw new InvalidDataException($"{path} holds {file.Length} bytes, more than {MostBytes}.");

        var content = new byte[file.Length];
        file.ReadExactly(content);
        return content;
    }

    public static void WriteText(string path, string text) => WriteTexts([(path, text)]);

    /// <summary>For files that belong together: when one cannot be written, none is replaced.</summary>
    public static void WriteTexts(IEnumerable<(string Path, string Text)> files) =>
        SafeFile.Write([.. files.Select(file => (FullPath(file.Path), Encoding.UTF8.GetBytes(file.Text)))]);

    public static void WriteBytes(string path, byte[] content) => SafeFile.Write((FullPath(path), content));

    /// <summary>Finishes or discards the writes that a kill interrupted. The data folder's user calls it at the start.</summary>
    public static void FinishInterruptedWrites()
    {
        try
        {
            SafeFile.FinishInterrupted(Platform.DataFolder);
        }
        catch (Exception error) when (IsFailure(error))
        {
            Log.Error($"Could not finish the writes that were interrupted in {Platform.DataFolder}: {error.Message}");
        }
    }

    public static void Delete(string path) => File.Delete(FullPath(path));

    /// <summary>Renames a file to the first free PATH.LABEL-N, and gives that path.</summary>
    public static string SetAside(string path, string label)
    {
        var kept = NumberedPaths(path, label).First(candidate => !Path.Exists(candidate));
        File.Move(FullPath(path), kept);
        return kept;
    }

    /// <summary>Copies a file to the first free PATH.LABEL-N, unless such a copy of the same content exists.</summary>
    public static string KeepCopy(string path, string label)
    {
        var content = ReadBytes(path);
        var kept = NumberedPaths(path, label)
            .First(candidate => !Path.Exists(candidate) || ReadBytes(candidate).SequenceEqual(content));
        if (!Path.Exists(kept))
            WriteBytes(kept, content);
        return kept;
    }

    static IEnumerable<string> NumberedPaths(string path, string label) =>
        Enumerable.Range(1, int.MaxValue).Select(number => FullPath($"{path}.{label}-{number}"));
}
