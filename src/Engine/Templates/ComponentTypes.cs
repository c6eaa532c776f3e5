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

    public static void Register(Assembly assembly)
    {
        foreach (
            var type in assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
        )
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

    public static Type Find(DataNode at, string name) =>
        byName.GetValueOrDefault(name) switch
        {
            null => throw at.Error($"There is no component {name}."),
            [var only] => only,
            var several when several.Count(type => !type.IsNested) == 1 => several.Single(type => !type.IsNested),
            var several => throw at.Error($"{name} could be {string.Join(" or ", several)}."),
        };
}
