using System.Diagnostics.CodeAnalysis;

namespace Vexlane.Game.Tables;

/// <summary>The text format of tables: a header line, then a row to a line, with no quoting.</summary>
public static class TableText
{
    static readonly string[] lineEnds = ["\r\n", "\r", "\n"];

    public static string Header(string text) => text.Split(lineEnds, 2, StringSplitOptions.None)[0];

    /// <summary>The lines below the header that are not empty, numbered as an editor does, with "\n" unescaped.</summary>
    public static IEnumerable<(int Number, string Line)> DataLines(string text)
    {
        var lines = text.Split(lineEnds, StringSplitOptions.None);
        for (var i = 1; i < lines.Length; i++)
        {
            if (lines[i] != "")
                yield return (i + 1, lines[i].Replace("\\n", "\n"));
        }
    }

    /// <summary>True for a text cell that means "not set".</summary>
    public static bool IsUnset([NotNullWhen(false)] string? cell) => cell is null or "" or "0";
}
