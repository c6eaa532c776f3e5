namespace Vexlane.ContentBuild;

/// <summary>Rewrites the generated tables in a content folder.</summary>
static class Program
{
    static int Main(string[] args)
    {
        var content = args is [var folder] ? folder : "content";
        if (args.Length > 1 || !Directory.Exists(Path.Combine(content, "tables")))
        {
            Console.Error.WriteLine("Usage, from the top of the checkout: ContentBuild [CONTENT_FOLDER]");
            return 1;
        }

        // Generators may read hand-written sources, such as room plans, through Resources.
        GameLoop.Start(new EngineSetup { ContentFolders = [content], DataFolder = Path.GetTempPath() });
        foreach (var generator in TableGenerator.All())
        {
            var path = Path.Combine(content, generator.FileName);
            var text = generator.Generate();
            if (File.Exists(path) && File.ReadAllText(path) == text)
                continue;

            File.WriteAllText(path, text);
            Console.WriteLine($"Wrote {path}");
        }
        return 0;
    }
}
