using System.Collections.Concurrent;
using System.Reflection;

namespace Vexlane.Engine;

/// <summary>A field or property that templates set and clones copy.</summary>
sealed record AuthoredMember(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Filled ahead on other cores too, for every component class.
    static readonly ConcurrentDictionary<Type, AuthoredMember[]> byType = [];
    static readonly Dictionary<(Type, string), AuthoredMember?> byName = [];
    static readonly Dictionary<Type, AuthoredMember[]> blankable = [];

    /// <summary>Those of base classes first. Safe on any thread.</summary>
    public static AuthoredMember[] Of(Type type) =>
        byType.TryGetValue(type, out var members)
            ? members
            : byType.GetOrAdd(type, [.. type.BaseType == null ? [] : Of(type.BaseType), .. DeclaredBy(type)]);

    /// <summary>The last of that name, as a derived class hides its base's; else one whose name differs in case.</summary>
    public static AuthoredMember? Find(Type type, string name)
    {
        if (!byName.TryGetValue((type, name), out var member))
            byName[(type, name)] = member =
                Of(type).LastOrDefault(member => member.Name == name)
                ?? Of(type).LastOrDefault(member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
        return member;
    }

    /// <summary>The element type of an array or list, else null.</summary>
    public static Type? ElementOf(Type type) =>
        type.IsSZArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0]
        : null;

    /// <summary>Whether the type is one of our plain records, which are read and copied member by member.</summary>
    public static bool IsRecord(Type type) =>
        type.IsDefined(typeof(SerializableAttribute), inherit: false)
        && !type.IsEnum
        && type.Namespace?.StartsWith("System", StringComparison.Ordinal) != true;

    public static IList NewList(Type type, IReadOnlyList<object?> items)
    {
        var list = type.IsArray
            ? Array.CreateInstanceFromArrayType(type, items.Count)
            : (IList)Activator.CreateInstance(type)!;
        for (var i = 0; i < items.Count; i++)
        {
            if (type.IsArray)
                list[i] = items[i];
            else
                list.Add(items[i]);
        }
        return list;
    }

    /// <summary>Gives lists and texts that were left unset an empty value.</summary>
    public static void FillBlanks(object target)
    {
        var type = target.GetType();
        if (!blankable.TryGetValue(type, out var members))
            blankable[type] = members = [.. Of(type).Where(m => m.Type == typeof(string) || ElementOf(m.Type) != null)];
        foreach (var member in members)
        {
            if (member.Get(target) == null)
                member.Set(target, member.Type == typeof(string) ? "" : NewList(member.Type, []));
        }
    }

    static IEnumerable<AuthoredMember> DeclaredBy(Type type)
    {
        foreach (var field in type.GetFields(Declared))
        {
            var open = field.IsPublic && !field.IsInitOnly && !field.IsDefined(typeof(NonSerializedAttribute));
            if ((open && CanBeAuthored(field.FieldType)) || field.IsDefined(typeof(AuthoredAttribute)))
                yield return new(field.Name, field.FieldType, field.GetValue, field.SetValue);
        }

        foreach (var property in type.GetProperties(Declared).Where(p => p.IsDefined(typeof(AuthoredAttribute))))
        {
            var setter = MethodInvoker.Create(property.SetMethod!);
            yield return new(
                property.Name,
                property.PropertyType,
                property.GetValue,
                (on, to) => setter.Invoke(on, to)
            );
        }
    }

    static bool CanBeAuthored(Type type) =>
        type.IsValueType
        || type == typeof(string)
        || type.IsAssignableTo(typeof(EngineObject))
        || type.IsAssignableTo(typeof(Asset))
        || IsRecord(type)
        || StaticInterface.Implements(type, typeof(IFromData<>))
        || (ElementOf(type) is { } element && CanBeAuthored(element));
}
