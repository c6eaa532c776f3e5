namespace Vexlane.Tests;

/// <summary>The content files that a player gets, without the tests' fixtures.</summary>
public static class ShippedFiles
{
    public static IEnumerable<string> List(string kind, string extension) =>
        Resources.List(kind, "", extension).Where(path => Has(kind, path, extension));

    public static bool Has(string kind, string path, string extension) =>
        Resources.Find(kind, path, extension) is { } file
        && !file.FullPath.StartsWith(Repository.TestContent, StringComparison.Ordinal);
}
