namespace Vexlane.Engine;

/// <summary>A file under a content folder; its name is its path from there, for messages.</summary>
public sealed record ContentFile(string Name, string FullPath)
{
    public string ReadText() => File.ReadAllText(FullPath);
}
