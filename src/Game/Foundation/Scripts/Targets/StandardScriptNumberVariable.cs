namespace Vexlane.Game.Foundation;

/// <summary>A script variable that its target computes. It is read-only without a setter, write-only without a getter.</summary>
public sealed record StandardScriptNumberVariable(
    string name,
    Action<float>? setAction = null,
    Func<float>? getAction = null
);
