/*
 * Parses an event's text once into a method name and an optional argument, which ClipState.CatchUp
 * sends to the player's object when the clip's time reaches At.
 */
using System.Text.RegularExpressions;

namespace Vexlane.Engine;

/// <summary>A call to the animated object at a fraction of a clip, written "Method", "Method(2)" or "Method(text)".</summary>
public sealed partial class ClipEvent
{
    readonly DataNode source;

    internal ClipEvent(float at, DataNode node)
    {
        var parts = Notation().Match(node.Text);
        if (!parts.Success)
            throw node.Error("Expected Method or Method(argument).");

        (At, Method, source) = (at, parts.Groups["name"].Value, node.Detached());
        // Whole numbers are sent as int and other text as a string: "Hit(2)" gives 2, "Hit(2.5)"
        // gives "2.5", and plain "Hit" leaves null.
        if (parts.Groups["argument"] is { Success: true, Value: var text })
            Argument = int.TryParse(text, out var number) ? number : text;
    }

    public float At { get; }

    public string Method { get; }

    public object? Argument { get; }

    internal void Send(SceneObject receiver)
    {
        if (!receiver.SendMessage(Method, Argument))
            Log.Error(source.Error($"No component of {receiver} has the method {source.Text}.").Message);
    }

    [GeneratedRegex(@"^(?<name>\w+)(?:\((?<argument>.+)\))?$")]
    private static partial Regex Notation();
}
