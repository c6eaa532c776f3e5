namespace Vexlane.Engine;

/// <summary>The text of content/tables/PATH.csv.</summary>
public sealed class TextFile(string text) : Asset, ILoadable<TextFile>
{
    public string Text { get; } = text;

    public static TextFile? Load(string path) => Read(path);

    /// <summary>
    /// Reads the file past the cache of loaded assets, for a reader that keeps what it makes of the text and not the
    /// text itself: the tables' texts weigh megabytes.
    /// </summary>
    public static TextFile? Read(string path) =>
        Resources.Find("tables", path, ".csv") is { } file ? new TextFile(file.ReadText()) { Name = file.Name } : null;
}
