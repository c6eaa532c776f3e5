/*
 * Turns a node into a value through one delegate per type, picked at the first read of that type
 * and kept for later ones. ReaderOf settles text, lists and nulls and hands other types to
 * ValueReaderOf. Lists, nullable types and records lead back into Read, so nested values go
 * through the same lookup. Fill sets the members of an object that already exists, reading each
 * value by its member's type.
 */
using System.Globalization;
using System.Reflection;

namespace Vexlane.Engine;

/// <summary>Turns YAML nodes into values of a given type.</summary>
static class DataReader
{
    static readonly Dictionary<Type, Func<DataNode, object?>> readers = [];

    public static object? Read(DataNode node, Type type)
    {
        if (!readers.TryGetValue(type, out var reader))
            readers[type] = reader = ReaderOf(type);

        // Converting "abc" to an int or "300" to a byte throws without a place, so the rethrow
        // adds the node's file and line.
        try
        {
            return reader(node);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            throw node.Error(exception.Message, exception);
        }
    }

    public static void Fill(DataNode node, object target, string[] except)
    {
        // An entry left out for an unset parameter never reaches the loop, so its member is not
        // set here. A null node has no entries, yet FillBlanks still runs.
        foreach (var (key, value) in node.Entries)
        {
            if (except.Contains(key.Text))
                continue;
            var member =
                AuthoredMember.Find(target.GetType(), key.Text)
                ?? throw key.Error($"{target.GetType().Name} has no field {key.Text}.");
            member.Set(target, Read(value, member.Type));
        }
        AuthoredMember.FillBlanks(target);
    }

    static Func<DataNode, object?> ReaderOf(Type type)
    {
        if (type == typeof(string))
            return node => node.IsNull ? "" : node.Text;
        // A lone 5 gives a list of one, and a null gives an empty list.
        if (AuthoredMember.ElementOf(type) is { } element)
            return node => AuthoredMember.NewList(type, [.. node.OneOrMany.Select(item => Read(item, element))]);
        if (Nullable.GetUnderlyingType(type) is { } plain)
            return node => node.IsNull ? null : Read(node, plain);

        // A class reads null as null. A value type passes it on to its reader, where a null
        // written for an int fails as badly formed.
        var reader = ValueReaderOf(type);
        return type.IsValueType ? reader : node => node.IsNull ? null : reader(node);
    }

    /// <summary>
    /// The first match wins, so a type with its own FromData is read by that, even where a later
    /// test would fit too.
    /// </summary>
    static Func<DataNode, object?> ValueReaderOf(Type type)
    {
        if (StaticInterface.Implements(type, typeof(IFromData<>)))
        {
            return StaticInterface.Caller<DataNode>(
                type.GetMethod(nameof(IFromData<>.FromData), BindingFlags.Public | BindingFlags.Static)!
            );
        }

        if (type.IsAssignableTo(typeof(EngineObject)) || type.IsInterface)
            return node => TemplateReference.Resolve(node, type);
        if (Resources.CanLoad(type))
            return node => Resources.Load(type, node.Text) ?? throw node.Error($"There is no {type.Name} {node.Text}.");
        if (type.IsEnum)
            return node =>
                Enum.TryParse(type, node.Text, ignoreCase: true, out var value)
                    ? value
                    : throw node.Error($"Expected one of {string.Join(", ", Enum.GetNames(type))}.");
        if (type.IsPrimitive)
            return node => Convert.ChangeType(node.Text, type, CultureInfo.InvariantCulture);
        if (type == typeof(Vector2))
            return node => new Vector2(Floats(node, 2));
        // [1, 2] gives (1, 2, 0), while a lone 3 gives (3, 3, 3).
        if (type == typeof(Vector3))
            return node => new Vector3(
                node.IsList && node.Items.Count() == 2 ? [.. Floats(node, 2), 0] : Floats(node, 3)
            );
        if (type == typeof(Vector4))
            return node => new Vector4(Floats(node, 4));
        if (AuthoredMember.IsRecord(type))
            return node => node.Fill(Activator.CreateInstance(type, nonPublic: true)!);
        // Thrown when a value is read, not when the reader is chosen, so that the fault can name
        // the node.
        return node => throw node.Error($"A {type.Name} cannot be written in data.");
    }

    /// <summary>A lone number stands for all of them.</summary>
    static float[] Floats(DataNode node, int count)
    {
        float[] values = node.IsList
            ? [.. node.Items.Select(item => item.As<float>())]
            : [.. Enumerable.Repeat(node.As<float>(), count)];
        return values.Length == count ? values : throw node.Error($"Expected {count} numbers.");
    }
}
