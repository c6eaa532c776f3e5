/*
 * Makes random but repeatable damage to a text, either blindly by character or within the
 * structure of its JSON. All choices come from one Random made from the seed, so the same seed and
 * the same calls give the same damage, and an extra draw anywhere changes what follows it.
 * Characters may leave a text that no longer parses, while Values parses it, changes one to three
 * nodes through Change and writes it out again.
 */
using System.Text.Json.Nodes;

namespace Vexlane.Tests;

/// <summary>Damages texts as disks, editors and other versions of the game might.</summary>
public sealed class Mutator(int seed)
{
    /// <summary>
    /// JSON texts that Change parses, among them both ends of the int range, a number far beyond it
    /// and a fraction.
    /// </summary>
    static readonly string[] numbers =
    [
        "0",
        "-1",
        "1",
        "2",
        "7",
        "61",
        "1000",
        "-1000",
        "100000",
        "2147483647",
        "-2147483648",
        "1e30",
        "0.5",
    ];
    /// <summary>
    /// These are parsed as JSON too, so strings carry their own quotes.
    /// </summary>
    static readonly string[] others =
    [
        "null",
        "true",
        "[]",
        "{}",
        "\"\"",
        "\"x\"",
        "\"NaN\"",
        "\"Infinity\"",
        "\"9999-12-31T23:59:59Z\"",
        "\"0001-01-01T00:00:00Z\"",
    ];

    readonly Random random = new(seed);

    public bool OneIn(int times) => random.Next(times) == 0;

    /// <summary>
    /// The list must not be empty, as there would be no element to return.
    /// </summary>
    public T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>Cuts the text short, or changes, drops or repeats a stretch of it.</summary>
    public string Characters(string text)
    {
        // The text needs at least one character, because the last case below replaces one.
        var at = random.Next(text.Length);
        // Capped at the end of the text: from position 90 of 100 at most 10 characters are taken.
        var length = Math.Min(random.Next(1, 65), text.Length - at);
        return random.Next(5) switch
        {
            0 => text[..at],
            1 => text.Remove(at, length),
            2 => text.Insert(at, text.Substring(at, length)),
            _ => text.Remove(at, 1).Insert(at, $"{(char)random.Next(200)}"),
        };
    }

    /// <summary>Changes, drops or repeats a few values, so that the text is still JSON.</summary>
    public string Values(string json)
    {
        var root = JsonNode.Parse(json)!;
        for (var changes = random.Next(1, 4); changes > 0; changes--)
        {
            // By member first, or long lists would take nearly every change.
            var members = Below(root)
                .GroupBy(node => string.Concat(node.GetPath().Where(c => !char.IsDigit(c))))
                .ToList();
            // Paths are grouped without their digits, so $.list[3].id and $.list[12].id are one
            // member and together get a single chance.
            if (members.Count > 0)
                Change(Any(Any(members).ToList()), root);
        }
        return root.ToJsonString();
    }

    /// <summary>
    /// Lists the nodes under this one, each before its own children. A JSON null is a null
    /// reference here and is filtered out, so it is not picked for a change.
    /// </summary>
    static IEnumerable<JsonNode> Below(JsonNode node) =>
        (node as JsonArray ?? (node as JsonObject)?.Select(member => member.Value) ?? [])
            .OfType<JsonNode>()
            .SelectMany(child => Below(child).Prepend(child));

    void Change(JsonNode node, JsonNode root)
    {
        var kind = node.GetValueKind();
        // The guarded cases must come first: 0 and 1 repeat or drop an element in a list, but in
        // an object both drop the member.
        switch (random.Next(10))
        {
            case 0 when node.Parent is JsonArray list:
                list.Add(node.DeepClone());
                break;
            case 1 when node.Parent is JsonArray list:
                list.Remove(node);
                break;
            case 0 or 1:
                node.Parent!.AsObject().Remove(node.GetPropertyName());
                break;
            case 2 or 3:
                // The choice includes the node itself, so the list is not empty. The clone is
                // needed because a node can have just one parent.
                node.ReplaceWith(Any(Below(root).Where(other => other.GetValueKind() == kind).ToList()).DeepClone());
                break;
            case var choice:
                // A number gets another number for 5 to 9 and a value of a different sort for 4.
                // Other kinds draw from others throughout.
                var isNumber = choice > 4 && kind == System.Text.Json.JsonValueKind.Number;
                node.ReplaceWith(JsonNode.Parse(Any(isNumber ? numbers : others)));
                break;
        }
    }
}
