using System.Reflection;

namespace Vexlane.Engine;

/// <summary>The component classes that templates can name, by their own name or with their namespace.</summary>
static class ComponentTypes
{
    static readonly Dictionary<string, List<Type>> byName = [];

    public static void Register(Assembly assembly)
    {
        foreach (
            var type in assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
        )
        {
            foreach (var name in new[] { type.Name, type.FullName! })
            {
                if (!byName.TryGetValue(name, out var types))
                    byName[name] = types = [];
                if (!types.Contains(type))
                    types.Add(type);
            }
        }
    }

    /// <summary>A class of its own is preferred to a nested one of the same name.</summary>
    public static Type Find(DataNode at, string name) =>
        byName.GetValueOrDefault(name) switch
        {
            null => throw at.Error($"There is no component {name}."),
            [var only] => only,
            var several when several.Where(type => !type.IsNested).ToList() is [var outer] => outer,
            var several => throw at.Error($"{name} could be {string.Join(" or ", several)}."),
        };
}
