namespace Vexlane.Engine;

/// <summary>Resolves the text by which a template names an object or a component; docs/content.md lists the forms.</summary>
static class TemplateReference
{
    const string TemplatePrefix = "template:";

    public static object? Resolve(DataNode node, Type type)
    {
        if (FindObject(node, node.Text) is not { } target)
            return null;
        if (type == typeof(SceneObject))
            return target;

        return target.GetComponent(type) ?? throw node.Error($"{target} has no {type.Name}.");
    }

    /// <summary>Null only for a path into the scene while a template is built on its own.</summary>
    public static SceneObject? FindObject(DataNode node, string path)
    {
        if (path.StartsWith(TemplatePrefix, StringComparison.Ordinal))
            return Template.Load(path[TemplatePrefix.Length..]) ?? throw node.Error($"There is no {path}.");

        var scope = node.Scope ?? throw node.Error("Only a template can refer to an object.");
        if (path.StartsWith('/') && scope.Builder.SceneHolder == null)
            return null;

        var steps = path.Split('/');
        var at = steps[0] switch
        {
            "" => scope.Builder.SceneHolder!.Transform,
            "^" => scope.Root.Transform,
            "." => scope.Builder.Filling.Transform,
            ".." => scope.Builder.Filling.Transform.Parent,
            var name => FindNamed(node, scope.Root.Transform, name),
        };
        foreach (var step in steps.Skip(1))
            at = step == ".." ? at?.Parent : at?.Find(step);
        return at?.SceneObject ?? throw node.Error($"There is no object {path}.");
    }

    /// <summary>The descendant of that name that lies nearest to the root; two equally near are an error.</summary>
    public static Transform? FindNamed(DataNode node, Transform root, string name)
    {
        var level = root.Children.ToArray();
        while (level.Length > 0)
        {
            var matches = Array.FindAll(level, candidate => candidate.Name == name);
            if (matches.Length > 1)
                throw node.Error($"{name} could be {matches[0].SceneObject} or {matches[1].SceneObject}.");
            if (matches.Length == 1)
                return matches[0];

            level = [.. level.SelectMany(member => member.Children.ToArray())];
        }
        return null;
    }
}
