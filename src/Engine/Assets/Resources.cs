using System.Reflection;

namespace Vexlane.Engine;

/// <summary>Loads templates and assets by path from the content folders, each once.</summary>
public static class Resources
{
    static readonly Dictionary<(Type, string), object?> loaded = [];
    static readonly Dictionary<Type, Func<string, object?>> loaders = [];

    /// <summary>Searched in order, so that an earlier folder can lay files over a later one.</summary>
    public static IReadOnlyList<string> Folders { get; internal set; } = [];

    /// <summary>An asset, a template's root object or a component on that root; null when there is none.</summary>
    public static T? Load<T>(string path)
        where T : class => (T?)Load(typeof(T), path);

    public static object? Load(Type type, string path)
    {
        if (type.IsSubclassOf(typeof(Component)))
            return Load<SceneObject>(path)?.GetComponent(type);
        if (loaded.TryGetValue((type, path), out var resource))
            return resource;

        resource = type == typeof(SceneObject) ? Template.Build(path) : LoadAsset(type, path);
        return loaded[(type, path)] = resource;
    }

    /// <summary>The file KIND/PATH.EXTENSION. A path that could leave the content folders finds nothing.</summary>
    public static ContentFile? Find(string kind, string path, string extension)
    {
        if (!StaysInside(path))
            return null;

        var name = $"{kind}/{path}{extension}".TrimStart('/');
        return Folders
            .Select(folder => new ContentFile(name, Path.Combine(folder, name)))
            .FirstOrDefault(file => File.Exists(file.FullPath));
    }

    /// <summary>The resource paths of all such files at or below a path ("" for all), in ordinal order.</summary>
    public static IReadOnlyList<string> List(string kind, string path, string extension)
    {
        if (path != "" && !StaysInside(path))
            return [];

        var paths =
            from folder in Folders
            let top = Path.Combine(folder, kind)
            where Directory.Exists(Path.Combine(top, path))
            from file in Directory.EnumerateFiles(Path.Combine(top, path), $"*{extension}", SearchOption.AllDirectories)
            select Path.GetRelativePath(top, file)[..^extension.Length].Replace('\\', '/');
        return [.. paths.Distinct().Order(StringComparer.Ordinal)];
    }

    /// <summary>The assets of that type loaded so far, in the order of their loading.</summary>
    internal static IEnumerable<T> Loaded<T>() => loaded.Values.OfType<T>();

    internal static bool CanLoad(Type type) => StaticInterface.Implements(type, typeof(ILoadable<>));

    static object? LoadAsset(Type type, string path)
    {
        if (!loaders.TryGetValue(type, out var load))
            loaders[type] = load = StaticInterface.Caller<string>(
                type.GetMethod(nameof(ILoadable<>.Load), BindingFlags.Public | BindingFlags.Static, [typeof(string)])
                    ?? throw new ArgumentException($"{type.Name} is not a resource.", nameof(type))
            );
        return load(path);
    }

    static bool StaysInside(string path) =>
        path.AsSpan().IndexOfAny('\\', ':', '\0') < 0 && path.Split('/').All(step => step is not ("" or "." or ".."));
}
