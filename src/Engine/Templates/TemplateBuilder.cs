/*
 * Builds a tree in two passes over one builder's state. Apply walks the maps, making objects and
 * components and setting the objects' own properties at once, while each component's fields are
 * only queued. A "use" entry goes through Use, which applies another file to the same object under
 * its own parameters. Finish then hands down layers, fills the queued fields in order and checks
 * the components. BuildTemplate and BuildScene each start a fresh builder, since the queue and
 * sets belong to a single build.
 */
namespace Vexlane.Engine;

/// <summary>Builds a template or scene: first all objects and components, then their fields, which may refer to them.</summary>
sealed class TemplateBuilder
{
    /// <summary>
    /// One component may be queued several times, by a used template and again by its user. The
    /// order is kept, so that the later entry overrides the earlier.
    /// </summary>
    readonly List<(Component Component, DataNode Key, DataNode Fields)> unfilled = [];
    readonly HashSet<SceneObject> withOwnLayer = [];
    /// <summary>
    /// The files being applied at this moment, from the outermost use to the innermost.
    /// </summary>
    readonly HashSet<string> filesInUse = [];

    /// <summary>The parent of the scene's roots while they are built; null for a template.</summary>
    public SceneObject? SceneHolder { get; private init; }

    /// <summary>The object whose component is being filled.</summary>
    public SceneObject Filling { get; private set; } = null!;

    public static SceneObject BuildTemplate(string name, DataNode file)
    {
        var builder = new TemplateBuilder();
        var root = new SceneObject(name, dormant: true);
        builder.Use(root, file, arguments: null);
        builder.Finish(root);
        return root;
    }

    public static (SceneObject Holder, Vector2? Screen) BuildScene(DataNode file)
    {
        var holder = new SceneObject("", dormant: true);
        var builder = new TemplateBuilder { SceneHolder = holder };
        // The scope gives the nodes a way back to this builder, which MethodCall needs to find the
        // object being filled.
        foreach (var (key, value) in file.In(new TemplateScope(builder, holder)).Entries)
        {
            if (key.Text == "objects")
                builder.ApplyChildren(holder, value);
            else if (key.Text != "screen")
                throw key.Error("A scene holds only screen and objects.");
        }
        builder.Finish(holder);
        return (holder, file["screen"]?.As<Vector2>());
    }

    void Use(SceneObject target, DataNode file, DataNode? arguments)
    {
        // Defaults are read in file order as the loop advances, so one may refer to another above
        // it: after "size: 2", "width: $size" is 2, even if the caller then passes another size.
        var scope = new TemplateScope(this, target);
        foreach (var (name, value) in file["params"]?.In(scope).Entries ?? default)
            scope.Parameters[name.Text] = value;
        // Arguments carry the caller's scope, so a $name in them means the caller's parameter. One
        // that is unset there is left out, and the default stands.
        foreach (var (name, value) in arguments?.Entries ?? default)
        {
            if (!scope.Parameters.ContainsKey(name.Text))
                throw name.Error($"{file.File} has no parameter {name.Text}.");
            scope.Parameters[name.Text] = value;
        }

        if (!filesInUse.Add(file.File))
            throw file.Error("The template uses itself.");
        Apply(target, file.In(scope));
        // Taken out again, so that a template may be used many times side by side; only a use
        // nested within itself is a fault.
        filesInUse.Remove(file.File);
    }

    void Apply(SceneObject target, DataNode node)
    {
        // The used template goes first, so that this node's own entries override what it set.
        if (node["use"] is { } use)
            Use(target, Template.Read(use.Text) ?? throw use.Error($"There is no template {use.Text}."), node["with"]);
        else if (node["with"] is { } stray)
            throw stray.Error("with needs a use.");

        foreach (var (key, value) in node.Entries)
            ApplyEntry(target, key, value);
    }

    void ApplyEntry(SceneObject target, DataNode key, DataNode value)
    {
        switch (key.Text)
        {
            // Apply and Use have already read these; they must not be taken for component classes.
            case "use" or "with" or "params":
                break;
            case "name":
                target.Name = value.Text;
                break;
            case "tag":
                target.Tag = value.Text;
                break;
            case "active":
                target.ActiveSelf = value.As<bool>();
                break;
            case "smooth":
                target.Smooth = value.As<bool>();
                break;
            case "layer":
                // The lowest set bit of the mask is the layer's number: bits 0b1000 give layer 3.
                target.Layer = BitOperations.TrailingZeroCount(value.As<LayerMask>().Bits);
                withOwnLayer.Add(target);
                break;
            case "position":
                target.Transform.LocalPosition = value.As<Vector3>();
                break;
            case "rotation":
                target.Transform.LocalEulerAngles = value.As<Vector3>();
                break;
            case "scale":
                // [2, 3] becomes (2, 3, 1) here; the plain Vector3 reading would put 0 in z and
                // flatten the object.
                target.Transform.LocalScale =
                    value.IsList && value.Items.Count() == 2
                        ? new Vector3(value.As<Vector2>(), 1)
                        : value.As<Vector3>();
                break;
            case "children":
                ApplyChildren(target, value);
                break;
            default:
                // The component is made now, so that fields filled later can refer to it wherever
                // it is written.
                unfilled.Add((ComponentFor(target, key), key, value));
                break;
        }
    }

    void ApplyChildren(SceneObject parent, DataNode children)
    {
        // Looked up beforehand, so that siblings renamed alike stay apart.
        var inherited = parent.Transform.Children.ToArray();
        // A plain name changes the first direct child that had it before this loop, or else makes
        // a new one. A path must lead to an existing object.
        foreach (var (key, value) in children.Entries)
        {
            var child = key.Text.Contains('/')
                ? parent.Transform.Find(key.Text) ?? throw key.Error($"There is no object {key.Text} to change.")
                : Array.Find(inherited, candidate => candidate.Name == key.Text);
            if (child is null)
            {
                child = new SceneObject(key.Text, dormant: true).Transform;
                child.SceneObject.IsTemplate = false;
                child.Link(parent.Transform);
            }
            Apply(child.SceneObject, value);
        }
    }

    /// <summary>The object's component of that class, or its second for "Class#2", added if it is not there.</summary>
    static Component ComponentFor(SceneObject target, DataNode key)
    {
        var parts = key.Text.Split('#');
        var type = ComponentTypes.Find(key, parts[0]);
        // "Class#2" gives index 1. The index drops only at components of exactly that class, so
        // the first match is passed over and the second returned.
        var index = parts.Length > 1 ? key.WithText(parts[1]).As<int>() - 1 : 0;
        // Counted in a loop: a scene's build finds a component for nearly every entry it fills.
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].GetType() == type && index-- == 0)
                return components[i];
        }
        return target.AddComponent(type);
    }

    void Finish(SceneObject root)
    {
        InheritLayers(root);
        foreach (var (component, _, fields) in unfilled)
        {
            // Set before the fill, because a MethodCall without a path starts its search from this
            // object.
            Filling = component.SceneObject;
            fields.Fill(component);
        }

        // Checks wait until every field is filled. Reversing first makes DistinctBy keep each
        // component's last entry: queued as A, B, A, the second A is checked and named, then B.
        foreach (var (component, key, _) in Enumerable.Reverse(unfilled).DistinctBy(entry => entry.Component))
        {
            if ((component as IChecked)?.FindProblem() is { } problem)
                throw key.Error(problem);
        }
    }

    void InheritLayers(SceneObject parent)
    {
        foreach (var child in parent.Transform.Children)
        {
            // The parent's layer is settled before its children are visited, so a layer passes
            // down through any depth until an object with its own, which then passes on that one.
            if (!withOwnLayer.Contains(child.SceneObject))
                child.SceneObject.Layer = parent.Layer;
            InheritLayers(child.SceneObject);
        }
    }
}
