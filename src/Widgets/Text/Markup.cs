namespace Vexlane.Widgets;

/// <summary>The tags of label texts: [RRGGBB] and [RRGGBBAA] open a colour, [-] closes one, [AA] sets the alpha.</summary>
public static class Markup
{
    /// <summary>The length of the tag at that position, or 0 if there is none. Anything malformed is plain text.</summary>
    public static int TagLength(ReadOnlySpan<char> text, int at)
    {
        if (at < 0 || at >= text.Length || text[at] != '[')
            return 0;

        var rest = text[(at + 1)..];
        if (rest.StartsWith("-]"))
            return 3;

        var digits = 0;
        while (digits < rest.Length && char.IsAsciiHexDigit(rest[digits]))
            digits++;
        return digits is 2 or 6 or 8 && digits < rest.Length && rest[digits] == ']' ? digits + 2 : 0;
    }

    public static string Strip(string text)
    {
        var plain = new System.Text.StringBuilder();
        for (var i = 0; i < text.Length; )
        {
            if (TagLength(text, i) is > 0 and var length)
                i += length;
            else
                plain.Append(text[i++]);
        }
        return plain.ToString();
    }
}
