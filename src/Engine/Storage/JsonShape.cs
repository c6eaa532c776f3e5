/*
 * Works out by reflection whether a type is a list with an item type or a record with named
 * fields, for Json to follow in both directions. Of is the way in: it gives the cached shape or
 * runs the private constructor, which tests for lists before records and throws for a type that is
 * neither.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Vexlane.Engine;

/// <summary>How one list or record type looks in JSON, worked out once.</summary>
sealed class JsonShape
{
    const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Threads may race to build a shape, but one is kept. A refused type is not stored, so it
    /// throws on each call.
    /// </summary>
    static readonly ConcurrentDictionary<Type, JsonShape> known = [];

    readonly Type type;
    readonly ConstructorInfo? constructor;

    JsonShape(Type type)
    {
        this.type = type;
        constructor = type.GetConstructor(Instance, Type.EmptyTypes);
        if (type.IsSZArray)
            ItemType = type.GetElementType();
        else if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            ItemType = type.GenericTypeArguments[0];
        else if (IsVector(type) || IsRecord(type))
            Members = [.. StoredFields(type).Select(field => (JsonEncodedText.Encode(NameOf(field)), field))];
        else
            throw new NotSupportedException($"{type} has no JSON form. Mark the field [NonSerialized].");
    }

    /// <summary>Null for a record.</summary>
    public Type? ItemType { get; }

    public (JsonEncodedText Name, FieldInfo Field)[] Members { get; } = [];

    public static JsonShape Of(Type type) => known.GetOrAdd(type, static type => new JsonShape(type));

    /// <summary>
    /// Without a parameterless constructor no field initialiser runs, and fields start as zero or
    /// null.
    /// </summary>
    public object Create() => constructor?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);

    static bool IsVector(Type type) => type == typeof(Vector2) || type == typeof(Vector3);

    static bool IsRecord(Type type) =>
        !type.IsAbstract
        && !type.IsArray
        && !type.IsSubclassOf(typeof(Delegate))
        && !type.IsAssignableTo(typeof(EngineObject))
        && type.Namespace?.StartsWith(nameof(System), StringComparison.Ordinal) != true;

    static string NameOf(FieldInfo field) =>
        IsVector(field.DeclaringType!) ? field.Name.ToLowerInvariant() : field.Name;

    /// <summary>
    /// Each class is asked for its own fields, as reflection omits a base's private ones from a
    /// derived type. The token sort is needed because GetFields promises no order.
    /// </summary>
    static IEnumerable<FieldInfo> StoredFields(Type? type) =>
        type == null
            ? []
            : StoredFields(type.BaseType)
                .Concat(
                    type.GetFields(Instance | BindingFlags.DeclaredOnly)
                        .Where(field => field.IsPublic || field.IsDefined(typeof(AuthoredAttribute)))
                        .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
                        .OrderBy(field => field.MetadataToken)
                );
}
