namespace Vexlane.Game.Foundation;

/// <summary>A named script command: an instant action, a routine that the script waits for, both, or neither.</summary>
public sealed class StandardScriptMethod(
    string name,
    Action<ScriptDataAndPlayer>? action = null,
    Func<ScriptDataAndPlayer, IEnumerator?>? makeCorFunc = null
)
{
    public readonly string name = name;
    public readonly Action<ScriptDataAndPlayer>? action = action;
    public readonly Func<ScriptDataAndPlayer, IEnumerator?>? makeCorFunc = makeCorFunc;

    /// <summary>Stands for a routine of one wait, which would be allocated on each turn of a script's loop.</summary>
    internal Func<ScriptDataAndPlayer, Wait>? SingleWait { get; init; }

    /// <summary>A common command gives way to a target's own of the same name.</summary>
    internal bool IsCommon { get; init; }

    public static StandardScriptMethod OfRoutine(string name, Func<ScriptDataAndPlayer, IEnumerator?> makeCorFunc) =>
        new(name, null, makeCorFunc);
}
