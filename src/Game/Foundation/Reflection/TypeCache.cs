namespace Vexlane.Game.Foundation;

/// <summary>Finds the game's and the standard types by full name, and remembers misses too.</summary>
public static class TypeCache
{
    static readonly Dictionary<string, Type?> types = [];

    public static Type? Load(string name)
    {
        if (!types.TryGetValue(name, out var type))
            types[name] = type = Type.GetType(name);
        return type;
    }
}
