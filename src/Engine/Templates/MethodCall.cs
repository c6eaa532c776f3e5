using System.Text.RegularExpressions;

namespace Vexlane.Engine;

/// <summary>
/// A call that a template binds, written "Method", "Method(2)" or "Object/Path.Method". Without a path it goes to the
/// nearest object, from the bound one upward, that has the method. Unlike a delegate, it follows its target into a clone.
/// </summary>
[Serializable]
public sealed partial class MethodCall : IFromData<MethodCall>
{
    [Authored]
    Component? target;

    [Authored]
    string method = "";

    [Authored]
    object? argument;

    [Authored]
    Action? action;

    public MethodCall() { }

    public MethodCall(Action action) => this.action = action;

    public MethodCall(Component target, string method, object? argument = null) =>
        (this.target, this.method, this.argument) = (target, method, argument);

    /// <summary>Empty when this was made from a delegate.</summary>
    public string MethodName => method;

    public static implicit operator MethodCall(Action action) => new(action);

    public static MethodCall FromData(DataNode node)
    {
        var parts = Notation().Match(node.Text);
        if (!parts.Success || node.Scope == null)
            throw node.Error("Expected Method, Method(argument) or Path.Method.");

        var (path, name, written) = (parts.Groups["path"], parts.Groups["name"].Value, parts.Groups["argument"]);
        var at = path.Success ? TemplateReference.FindObject(node, path.Value) : node.Scope.Builder.Filling;
        if (at == null)
            return new MethodCall();

        for (; at != null; at = path.Success ? null : at.Transform.Parent?.SceneObject)
        {
            foreach (var component in at.Components)
            {
                var found = NamedMethod
                    .Overloads(component.GetType(), name)
                    .FirstOrDefault(overload => overload.GetParameters().Length == (written.Success ? 1 : 0));
                if (found == null)
                    continue;

                var argument = written.Success
                    ? DataReader.Read(node.WithText(written.Value), found.GetParameters()[0].ParameterType)
                    : null;
                return new MethodCall(component, name, argument);
            }
        }
        throw node.Error($"No component has the method {node.Text}.");
    }

    /// <summary>Whether this was made from that delegate.</summary>
    public bool Calls(Action other) => action == other;

    public void Invoke()
    {
        action?.Invoke();
        if (target != null && !NamedMethod.TryCall(target, method, argument))
            Log.Error($"{target} has no method {method}.");
    }

    [GeneratedRegex(@"^(?:(?<path>[^(]+)\.)?(?<name>\w+)(?:\((?<argument>.+)\))?$")]
    private static partial Regex Notation();
}
