namespace Vexlane.Engine;

/// <summary>The text of content/tables/PATH.csv.</summary>
public sealed class TextFile(string text) : Asset, ILoadable<TextFile>
{
    public string Text { get; } = text;

    public static TextFile? Load(string path) =>
        Resources.Find("tables", path, ".csv") is { } file ? new TextFile(file.ReadText()) { Name = file.Name } : null;
}
