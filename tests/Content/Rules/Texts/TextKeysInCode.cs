/*
 * Searches the C# sources under src for uses of AsKey and reports each key that has no text, with
 * file and line. KeysIn does the reading with two patterns, one for the calls and one for string
 * constants, and works on plain text without compiling.
 */
using System.Text.RegularExpressions;

namespace Vexlane.Tests;

/// <summary>Every text key that the code hands to AsKey as a literal, or as a constant of the same file, exists.</summary>
public sealed partial class TextKeysInCode : ContentRule
{
    protected override void Check()
    {
        var texts = LinkTarget.Text;
        foreach (
            var file in Directory.EnumerateFiles(
                Path.Combine(Repository.Root, "src"),
                "*.cs",
                SearchOption.AllDirectories
            )
        )
        {
            foreach (var (line, key) in KeysIn(File.ReadAllText(file)).Where(use => !texts.Has(use.Key)))
                Fault($"{Path.GetRelativePath(Repository.Root, file)}:{line}", $"There is no text \"{key}\".");
        }
    }

    public static IEnumerable<(int Line, string Key)> KeysIn(string source)
    {
        // A name that is no constant of this source yields an empty sequence, so variables passed
        // to AsKey are skipped.
        var constants = Constant()
            .Matches(source)
            .ToLookup(match => match.Groups[1].Value, match => match.Groups[2].Value);
        return from call in Call().Matches(source)
            from argument in call.Groups["key"].Captures.Select(capture => capture.Value)
            from key in argument.StartsWith('"') ? [argument.Trim('"')] : constants[argument]
            select (source.AsSpan(0, call.Index).Count('\n') + 1, key);
    }

    // AsKey(KEY), AsKey(condition ? KEY : KEY) and KEY.AsKey()
    [GeneratedRegex(
        """
            AsKey\(\s* (?:[^;?"()]*\?\s* (?<key>"[^"]*"|\w+) \s*:\s*)? (?<key>"[^"]*"|\w+) \s*\)
            | (?<![$\w.]) (?<key>"[^"\s]*"|\w+) \.AsKey\(\)
            """,
        RegexOptions.IgnorePatternWhitespace
    )]
    private static partial Regex Call();

    /// <summary>
    /// Matches a constant whose value is one plain literal followed by a semicolon; a value joined
    /// from several parts is not found.
    /// </summary>
    [GeneratedRegex("""const string (\w+) = "([^"]*)";""")]
    private static partial Regex Constant();
}
