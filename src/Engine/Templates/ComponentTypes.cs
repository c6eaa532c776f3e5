using System.Reflection;

namespace Vexlane.Engine;

/// <summary>
/// The component classes that templates can name, by their own name or with their namespace. A nested class is named
/// with the class that holds it, as Owner.Name, so that it never takes the name of a class of its own.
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
            var own = type.DeclaringType is { } owner ? $"{owner.Name}.{type.Name}" : type.Name;
            foreach (var name in new[] { own, type.FullName! })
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
            var several => throw at.Error($"{name} could be {string.Join(" or ", several)}."),
        };
}
