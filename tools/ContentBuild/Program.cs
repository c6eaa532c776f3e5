namespace Vexlane.ContentBuild;

/// <summary>Rewrites the generated tables in a content folder.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var content = args is [var folder] ? folder : "content";
        if (args.Length > 1 || !Directory.Exists(Path.Combine(content, "tables")))
        {
            Console.Error.WriteLine("Usage, from the top of the checkout: ContentBuild [CONTENT_FOLDER]");
            return 1;
        }

        // Generators may read hand-written sources, such as room plans, through Resources. The engine finishes and
        // discards the drafts of interrupted writes in its data folder and below at the start, so that folder must
        // be one of its own: under the system's temporary folder lie the saves of games and tests that run meanwhile.
        var scratch = Directory.CreateTempSubdirectory("vexlane-build-");
        try
        {
            GameLoop.Start(new EngineSetup { ContentFolders = [content], DataFolder = scratch.FullName });
            Generate(content);
            return 0;
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    static void Generate(string content)
    {
        foreach (var generator in TableGenerator.All())
        {
            var path = Path.Combine(content, generator.FileName);
            var text = generator.Generate();
            if (File.Exists(path) && File.ReadAllText(path) == text)
                continue;

            File.WriteAllText(path, text);
            Console.WriteLine($"Wrote {path}");
        }
    }
}
