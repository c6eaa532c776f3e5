namespace Vexlane.Engine;

/// <summary>Loads the trees of objects under content/templates. No hook ever runs on one: clone it to use it.</summary>
public static class Template
{
    const string TemplateFolder = "templates";

    static readonly HashSet<string> building = [];

    // A scene uses its few templates thousands of times; the files are only looked for once.
    static readonly Dictionary<string, ContentFile?> files = [];

    /// <summary>The template's root, or null when there is no such file.</summary>
    public static SceneObject? Load(string path) => Resources.Load<SceneObject>(path);

    /// <summary>Builds a template from text; the name stands for its file in messages.</summary>
    public static SceneObject Parse(string name, string yaml) =>
        TemplateBuilder.BuildTemplate(name, DataNode.Parse(name, yaml));

    /// <summary>
    /// Parses every file of scenes, templates and other data on other cores, ahead of their first use, and finds there
    /// what the component classes need for their first copies.
    /// </summary>
    /// <param name="later">
    /// A folder of content/templates that the first scene hardly uses, left for <see cref="ReadAheadFolder"/> once it
    /// shows: parsed now, its files would only add to what the start allocates.
    /// </param>
    public static Task ReadAhead(string? later = null)
    {
        ComponentTypes.PrepareAhead();
        return DataNode.ReadAhead(AllData(later == null ? null : $"{TemplateFolder}/{later}/"));
    }

    /// <summary>Parses a folder of content/templates on other cores, ahead of its first use.</summary>
    public static Task ReadAheadFolder(string folder) =>
        DataNode.ReadAhead([
            .. Resources
                .List(TemplateFolder, folder, ".yaml")
                .Select(path => Resources.Find(TemplateFolder, path, ".yaml"))
                .OfType<ContentFile>(),
        ]);

    internal static DataNode? Read(string path)
    {
        if (!files.TryGetValue(path, out var file))
            files[path] = file = Resources.Find(TemplateFolder, path, ".yaml");
        return file == null ? null : DataNode.Read(file);
    }

    // Listed by the reader, so that the caller waits for nothing.
    static IEnumerable<ContentFile> AllData(string? leftOut)
    {
        foreach (var path in Resources.List("", "", ".yaml"))
        {
            if (leftOut != null && path.StartsWith(leftOut, StringComparison.Ordinal))
                continue;
            if (IsReadByTheEngine(path) && Resources.Find("", path, ".yaml") is { } file)
                yield return file;
        }
    }

    /// <summary>
    /// The scenes, the templates, the clips, the sounds and the files at the top. The other folders hold what the
    /// content's build makes tables of, which the game never reads: parsed ahead, each would only be kept until the
    /// parsed files are let go, and leave a hole in the memory.
    /// </summary>
    static bool IsReadByTheEngine(string path) =>
        path.IndexOf('/') is var end && (end < 0 || path[..end] is "scenes" or "templates" or "clips" or "sound");

    internal static SceneObject? Build(string path)
    {
        if (Read(path) is not { } data)
            return null;
        if (!building.Add(path))
            throw data.Error("The template refers to itself.");

        try
        {
            return TemplateBuilder.BuildTemplate(path[(path.LastIndexOf('/') + 1)..], data);
        }
        finally
        {
            building.Remove(path);
        }
    }
}
