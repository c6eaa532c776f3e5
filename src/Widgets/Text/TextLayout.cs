namespace Vexlane.Widgets;

/// <summary>A text read into coloured letters and broken into lines. Widths are for a font size of 1.</summary>
sealed class TextLayout
{
    const float Tolerance = 0.01f;
    const string NeverFirst = "、。，．！？：；）」』】〉》ー…・ぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.!?:;)%";
    const string NeverLast = "（「『【〈《(";

    // Room for more nesting than texts use: growing it runs generic code over colours that is not precompiled, which
    // the first coloured text would compile.
    static readonly Stack<Color> openColors = new(16);

    public List<Letter> Letters { get; } = [];

    public List<Line> Lines { get; } = [];

    public float Width { get; private set; }

    /// <summary>Whether a word had to be cut, being wider than a line.</summary>
    public bool CutsWord { get; private set; }

    public void Read(string text, Font font, bool useTags)
    {
        Letters.Clear();
        openColors.Clear();
        var alpha = 1f;
        for (var i = 0; i < text.Length; )
        {
            if (useTags && Markup.TagLength(text, i) is > 0 and var tag)
            {
                var body = text.AsSpan(i + 1, tag - 2);
                if (Color.TryParseHex(body, out var opened))
                    openColors.Push(opened);
                else if (body is "-")
                    openColors.TryPop(out _);
                else
                    alpha = int.Parse(body, System.Globalization.NumberStyles.AllowHexSpecifier) / 255f;
                i += tag;
                continue;
            }

            System.Text.Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var length);
            Color? color = openColors.TryPeek(out var open) ? open : null;
            if (rune.Value == '\n')
                Letters.Add(new Letter('\n', i, 0, color, alpha));
            else if (!System.Text.Rune.IsControl(rune))
                Letters.Add(new Letter(rune.Value, i, font.Advance(rune.Value, 1), color, alpha));
            i += length;
        }
    }

    public void Wrap(float limit)
    {
        Lines.Clear();
        (Width, CutsWord) = (0, false);
        var (start, lastBreak, width) = (0, 0, 0f);
        for (var i = 0; i < Letters.Count; i++)
        {
            var letter = Letters[i];
            if (letter.Code == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
                continue;
            }

            if (i > start && CanBreakBetween(Letters[i - 1].Code, letter.Code))
                lastBreak = i;
            width += letter.Advance;
            if (width <= limit + Tolerance || i == start || letter.Code == ' ')
                continue;

            CutsWord |= lastBreak <= start;
            var end = lastBreak > start ? lastBreak : i;
            AddLine(start, end);
            (start, width, i) = (end, 0, end - 1);
        }
        AddLine(start, Letters.Count);
    }

    /// <summary>The source with its tags, and a line break wherever a line was wrapped.</summary>
    public string WithBreaks(string source)
    {
        var text = new System.Text.StringBuilder(source);
        for (var i = Lines.Count - 1; i > 0; i--)
        {
            var before = Letters[Lines[i].Start - 1];
            if (before.Code == ' ')
                text[before.Source] = '\n';
            else if (before.Code != '\n')
                text.Insert(Letters[Lines[i].Start].Source, '\n');
        }
        return text.ToString();
    }

    static bool CanBreakBetween(int before, int after) =>
        after != ' '
        && (
            before == ' '
            || (
                (IsUnspaced(before) || IsUnspaced(after))
                && !NeverFirst.Contains((char)after)
                && !NeverLast.Contains((char)before)
            )
        );

    // Chinese and Japanese. Korean has spaces, and breaks between syllables only where a word fits no line.
    static bool IsUnspaced(int code) =>
        code is (>= 0x2E80 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xF900 and <= 0xFFEF) or >= 0x20000;

    void AddLine(int start, int end)
    {
        while (end > start && Letters[end - 1].Code == ' ')
            end--;

        var width = 0f;
        for (var i = start; i < end; i++)
            width += Letters[i].Advance;
        Lines.Add(new Line(start, end, width));
        Width = Math.Max(Width, width);
    }

    public readonly record struct Letter(int Code, int Source, float Advance, Color? Color, float Alpha);

    public readonly record struct Line(int Start, int End, float Width);
}
