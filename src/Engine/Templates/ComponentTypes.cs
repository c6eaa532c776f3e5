using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Vexlane.Engine;

/// <summary>
/// The component classes that templates can name, by their own name or with their namespace; a nested class also with
/// its owner's name ("Owner.Name"). Where a name fits one class of a namespace and others nested in classes, it means
/// the first, as it does in code.
/// </summary>
static class ComponentTypes
{
    /// <summary>The threads that load one assembly's classes, of the several that the start keeps busy.</summary>
    const int Loaders = 4;

    static readonly Dictionary<string, List<Type>> byName = [];

    // Listing a large assembly's types takes a while, which the start spends on other cores.
    static readonly Queue<Task<Type[]>> listing = [];
    static readonly List<Task<Type[]>> listed = [];

    /// <summary>Lists the assembly's components on another thread; the first look-up waits for them.</summary>
    public static void Register(Assembly assembly)
    {
        var components = Task.Run(() => ComponentsIn(assembly));
        listing.Enqueue(components);
        listed.Add(components);
    }

    /// <summary>
    /// Finds on other cores what the first copy and activation of each component class look up, ahead of the scene's
    /// build and of each page's first showing.
    /// </summary>
    /// <remarks>On one core, which leaves the others to the build and the window.</remarks>
    public static void PrepareAhead() =>
        Task.WhenAll(listed)
            .ContinueWith(
                done => Prepare([.. done.Result.SelectMany(components => components)]),
                CancellationToken.None,
                TaskContinuationOptions.OnlyOnRanToCompletion,
                TaskScheduler.Default
            );

    public static Type Find(DataNode at, string name)
    {
        while (listing.TryDequeue(out var components))
            Add(components.GetAwaiter().GetResult());
        return byName.GetValueOrDefault(name) switch
        {
            null => throw at.Error($"There is no component {name}."),
            [var only] => only,
            var several when several.Count(type => !type.IsNested) == 1 => several.Single(type => !type.IsNested),
            var several => throw at.Error($"{name} could be {string.Join(" or ", several)}."),
        };
    }

    static void Prepare(Type[] components)
    {
        foreach (var type in components)
        {
            try
            {
                AuthoredMember.Of(type);
                if (type.IsSubclassOf(typeof(Behaviour)))
                    Hooks.ListsOf(type);
            }
            catch (Exception)
            {
                // Whoever uses the class meets the fault itself.
            }
        }
    }

    static bool IsComponent(Type type) => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract;

    /// <summary>
    /// Loads, on a few cores at once, the classes that could be components, as the assembly's metadata lists them: one
    /// thread loading every class of a large assembly takes some 150 ms, which the scene's build would wait for.
    /// </summary>
    internal static Type[] ComponentsIn(Assembly assembly)
    {
        if (CandidatesIn(assembly) is not { } candidates)
            return [.. assembly.GetTypes().Where(IsComponent)];

        var module = assembly.ManifestModule;
        var found = new Type?[candidates.Length];
        Parallel.For(
            0,
            candidates.Length,
            new ParallelOptions { MaxDegreeOfParallelism = Loaders },
            i => found[i] = module.ResolveType(candidates[i]) is var type && IsComponent(type) ? type : null
        );
        return [.. found.OfType<Type>()];
    }

    /// <summary>
    /// The tokens of the assembly's classes in its own order, but for those that are never components: the abstract
    /// ones, the compiler's, whose names begin with an angle bracket, and those that come straight from the system's
    /// own; null for an assembly without metadata to read.
    /// </summary>
    static unsafe int[]? CandidatesIn(Assembly assembly)
    {
        if (!assembly.TryGetRawMetadata(out var blob, out var length))
            return null;
        var metadata = new MetadataReader(blob, length);
        var candidates = new List<int>(metadata.TypeDefinitions.Count);
        foreach (var handle in metadata.TypeDefinitions)
        {
            var definition = metadata.GetTypeDefinition(handle);
            if (
                (definition.Attributes & (TypeAttributes.Abstract | TypeAttributes.Interface)) == 0
                && !metadata.StringComparer.StartsWith(definition.Name, "<")
                && !IsOfTheSystem(metadata, definition.BaseType)
            )
                candidates.Add(MetadataTokens.GetToken(handle));
        }
        return [.. candidates];
    }

    /// <summary>
    /// Whether a class comes straight from the system's own: a plain class, a structure, an enum, a delegate, an
    /// exception or an attribute, none of which is a component.
    /// </summary>
    static bool IsOfTheSystem(MetadataReader metadata, EntityHandle baseType) =>
        baseType.IsNil
        || baseType.Kind == HandleKind.TypeReference
            && metadata.StringComparer.Equals(
                metadata.GetTypeReference((TypeReferenceHandle)baseType).Namespace,
                "System"
            );

    static void Add(Type[] components)
    {
        foreach (var type in components)
        {
            string[] names = type.DeclaringType is { } owner
                ? [type.Name, $"{owner.Name}.{type.Name}", type.FullName!]
                : [type.Name, type.FullName!];
            foreach (var name in names)
            {
                if (!byName.TryGetValue(name, out var types))
                    byName[name] = types = [];
                if (!types.Contains(type))
                    types.Add(type);
            }
        }
    }
}
