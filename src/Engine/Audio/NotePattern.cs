using System.Globalization;

namespace Vexlane.Engine;

/// <summary>
/// Notes in steps: a degree of the scale ("0", "-2"), a chord ("0+2+4"), a hit ("x"), a rest (".") or the last note
/// held ("-"). Bar lines ("|") are only for the eye.
/// </summary>
public sealed record NotePattern(IReadOnlyList<NotePattern.Note> Notes, int Steps) : IFromData<NotePattern>
{
    /// <summary>A hit has no degrees.</summary>
    public sealed record Note(int Step, int Steps, int[] Degrees);

    public static NotePattern FromData(DataNode node)
    {
        var tokens = node.Text.Split([' ', '\n', '|'], StringSplitOptions.RemoveEmptyEntries);
        if (tokens.Length == 0)
            throw node.Error("Expected notes.");

        var notes = new List<Note>();
        for (var step = 0; step < tokens.Length; step++)
        {
            if (tokens[step] is "." or "-")
                continue;

            var held = tokens.Skip(step + 1).TakeWhile(token => token == "-").Count();
            var degrees = tokens[step] == "x" ? [] : tokens[step].Split('+');
            notes.Add(new Note(step, 1 + held, [.. degrees.Select(d => int.Parse(d, CultureInfo.InvariantCulture))]));
        }
        return new NotePattern(notes, tokens.Length);
    }
}
