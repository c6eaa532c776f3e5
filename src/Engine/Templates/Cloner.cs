/*
 * Clones a scene object in two passes. CopyTree first builds the whole tree with blank components,
 * noting each original's copy in a map; Copy then runs CopyMembers on each component pair. The
 * order matters: a member may refer to an object later in the tree, whose copy must exist before
 * CopyValue can look it up.
 */
using System.Runtime.CompilerServices;

namespace Vexlane.Engine;

/// <summary>Copies a tree of objects with their authored members, pointing references inside it at the copies.</summary>
sealed class Cloner
{
    /// <summary>
    /// Plain dictionaries shared by all cloners, so two threads must not clone at once.
    /// </summary>
    static readonly Dictionary<Type, bool> recordTypes = [];
    static readonly Dictionary<Type, bool> listTypes = [];

    readonly Dictionary<EngineObject, EngineObject> copies = [];
    readonly List<(Component From, Component To)> components = [];

    /// <summary>The copy is outside the scene, and no hook has run on it.</summary>
    public static SceneObject Copy(SceneObject original)
    {
        var cloner = new Cloner();
        var root = cloner.CopyTree(original, null);
        foreach (var (from, to) in cloner.components)
            cloner.CopyMembers(from, to);
        return root;
    }

    SceneObject CopyTree(SceneObject original, Transform? parent)
    {
        var copy = new SceneObject(original.Name, dormant: parent is null)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            Smooth = original.Smooth,
            ActiveSelf = original.ActiveSelf,
        };
        copy.Transform.CopyLocalPose(original.Transform);
        copy.Transform.Link(parent);
        copies[original] = copy;
        copies[original.Transform] = copy.Transform;

        // The Transform, which a new object already has, is paired and posed above, so the loop
        // starts at 1.
        for (var i = 1; i < original.Components.Count; i++)
        {
            var component = original.Components[i];
            var twin = copy.AddComponent(component.GetType());
            copies[component] = twin;
            components.Add((component, twin));
        }

        foreach (var child in original.Transform.Children)
            CopyTree(child.SceneObject, copy.Transform);
        return copy;
    }

    object CopyMembers(object from, object to)
    {
        foreach (var member in AuthoredMember.Of(from.GetType()))
            member.Set(to, CopyValue(member.Get(from)));
        return to;
    }

    /// <summary>
    /// A reference to an object outside the tree is not in the map and stays as it is. Records are
    /// not in the map either: one that two members share becomes two copies, and a record must not
    /// lead back to itself. Whatever is neither list nor record is passed on uncopied.
    /// </summary>
    object? CopyValue(object? value) =>
        value switch
        {
            null or string or Asset => value,
            EngineObject target => copies.GetValueOrDefault(target, target),
            IList list when IsList(list.GetType()) => CopyList(list),
            _ when IsRecord(value.GetType()) => CopyMembers(value, NewRecord(value.GetType())),
            _ => value,
        };

    // A page's first showing copies rows of widgets by the dozen, and most of their lists are empty.
    IList CopyList(IList list)
    {
        // An empty list skips this temporary array, yet NewList still makes a separate list for
        // the copy.
        var items = list.Count == 0 ? [] : new object?[list.Count];
        for (var i = 0; i < items.Length; i++)
            items[i] = CopyValue(list[i]);
        return AuthoredMember.NewList(list.GetType(), items);
    }

    static bool IsList(Type type)
    {
        if (!listTypes.TryGetValue(type, out var isList))
            listTypes[type] = isList = AuthoredMember.ElementOf(type) != null;
        return isList;
    }

    static bool IsRecord(Type type)
    {
        if (!recordTypes.TryGetValue(type, out var isRecord))
            recordTypes[type] = isRecord = AuthoredMember.IsRecord(type);
        return isRecord;
    }

    /// <summary>
    /// Only a public parameterless constructor counts. Without one, members that are not authored
    /// stay zero or null.
    /// </summary>
    static object NewRecord(Type type) =>
        type.GetConstructor([]) == null ? RuntimeHelpers.GetUninitializedObject(type) : Activator.CreateInstance(type)!;
}
