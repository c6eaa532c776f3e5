namespace Vexlane.Tests;

/// <summary>An empty folder that is deleted with all it holds when the test is over.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("vexlane-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
