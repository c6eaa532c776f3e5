using System.Diagnostics.CodeAnalysis;

namespace Vexlane.Game.Tables;

/// <summary>The text format of tables: a header line, then a row to a line, with no quoting.</summary>
public static class TableText
{
    static readonly string[] lineEnds = ["\r\n", "\r", "\n"];

    public static string Header(string text) => text.Split(lineEnds, 2, StringSplitOptions.None)[0];

    /// <summary>The lines below the header that are not empty, numbered as an editor does, with "\n" unescaped.</summary>
    public static List<(int Number, string Line)> DataLines(string text)
    {
        var lines = new List<(int, string)>();
        foreach (var line in ReadDataLines(text))
            lines.Add((line.Number, line.Text.ToString()));
        return lines;
    }

    /// <summary>
    /// The <see cref="DataLines"/>, each read where it stands in the text: the tables' lines come to megabytes while
    /// the game starts.
    /// </summary>
    public static DataLineReader ReadDataLines(string text) => new(text);

    /// <summary>True for a text cell that means "not set".</summary>
    public static bool IsUnset([NotNullWhen(false)] string? cell) => cell is null or "" or "0";

    /// <summary>A line of a table's text and its number.</summary>
    public readonly ref struct DataLine(int number, ReadOnlySpan<char> text)
    {
        public int Number { get; } = number;

        public ReadOnlySpan<char> Text { get; } = text;
    }

    /// <summary>Goes through the lines of <see cref="ReadDataLines"/> in a foreach.</summary>
    public ref struct DataLineReader(string text)
    {
        // Past the end of the line before, and its number.
        int next = -1;
        int number;

        public DataLine Current { get; private set; }

        public readonly DataLineReader GetEnumerator() => this;

        public bool MoveNext()
        {
            // The header is passed by as the first line.
            if (next < 0)
                next = NextLine(text, 0);
            while (next <= text.Length)
            {
                number++;
                var start = next;
                var end = text.AsSpan(start).IndexOfAny('\r', '\n') is var found and >= 0 ? start + found : text.Length;
                next = NextLine(text, start);
                if (end == start)
                    continue;

                var line = text.AsSpan(start, end - start);
                Current = new(
                    number + 1,
                    line.Contains(@"\n", StringComparison.Ordinal) ? line.ToString().Replace(@"\n", "\n") : line
                );
                return true;
            }
            return false;
        }

        /// <summary>Where the line after the one at <paramref name="start"/> begins; beyond the text after the last.</summary>
        static int NextLine(string text, int start)
        {
            var found = text.AsSpan(start).IndexOfAny('\r', '\n');
            if (found < 0)
                return text.Length + 1;

            var end = start + found;
            return end + (text[end] == '\r' && end + 1 < text.Length && text[end + 1] == '\n' ? 2 : 1);
        }
    }
}
