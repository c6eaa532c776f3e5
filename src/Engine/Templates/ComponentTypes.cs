using System.Reflection;

namespace Vexlane.Engine;

/// <summary>
/// The component classes that templates can name, by their own name or with their namespace; a nested class also with
/// its owner's name ("Owner.Name"). Where a name fits one class of a namespace and others nested in classes, it means
/// the first, as it does in code.
/// </summary>
static class ComponentTypes
{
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

    static Type[] ComponentsIn(Assembly assembly) =>
        [.. assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)];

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
