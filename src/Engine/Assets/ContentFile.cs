using System.Text;

namespace Vexlane.Engine;

/// <summary>A file under a content folder; its name is its path from there, for messages.</summary>
public sealed record ContentFile(string Name, string FullPath)
{
    /// <summary>As UTF-8, or as a byte order mark says.</summary>
    public string ReadText()
    {
        // Decoded whole: a reader's growing buffers would make as much garbage again as the text, which for the tables
        // comes to megabytes while the game starts.
        var bytes = File.ReadAllBytes(FullPath);
        return bytes is [0xFE, 0xFF, ..] or [0xFF, 0xFE, ..] or [0, 0, 0xFE, 0xFF, ..]
            ? File.ReadAllText(FullPath)
            : Encoding.UTF8.GetString(bytes.AsSpan(bytes is [0xEF, 0xBB, 0xBF, ..] ? 3 : 0));
    }
}
