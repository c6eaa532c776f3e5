namespace Vexlane.Engine;

/// <summary>One use of a template file: the object that became its root, and the values of its parameters.</summary>
sealed record TemplateScope(TemplateBuilder Builder, SceneObject Root)
{
    public Dictionary<string, DataNode> Parameters { get; } = [];
}
