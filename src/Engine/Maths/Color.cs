/*
 * Represents colours and reads them from text. Parse splits off an optional alpha, tries hex
 * digits, and only then looks in the palette, which the first such lookup loads and all later ones
 * share. Arithmetic works channel by channel and, apart from the fraction in Lerp, clamps nothing.
 */
using System.Globalization;

namespace Vexlane.Engine;

/// <summary>A colour with straight alpha and channels from 0 to 1, written in data as RRGGBB or RRGGBBAA.</summary>
public record struct Color(float R, float G, float B, float A = 1) : IFromData<Color>
{
    static Dictionary<string, Color>? palette;

    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            Numbers.Lerp(from.R, to.R, t),
            Numbers.Lerp(from.G, to.G, t),
            Numbers.Lerp(from.B, to.B, t),
            Numbers.Lerp(from.A, to.A, t)
        );

    public static bool TryParseHex(ReadOnlySpan<char> hex, out Color color)
    {
        color = default;
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;

        // Six digits get an opaque alpha as their lowest byte: FF8000 becomes FF8000FF, so both
        // lengths unpack alike.
        if (hex.Length == 6)
            bits = (bits << 8) | 0xFF;
        color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    /// <summary>Reads hex digits or a name of content/palette.yaml, with an optional alpha as in "ink/0.5".</summary>
    public static Color Parse(string text)
    {
        // The alpha after the slash replaces the colour's own rather than scaling it: FF800080/0.5
        // has alpha 0.5.
        if (text.Split('/') is [var solid, var alpha])
            return Parse(solid) with { A = float.Parse(alpha, CultureInfo.InvariantCulture) };
        if (TryParseHex(text.TrimStart('#'), out var color))
            return color;

        // Without the file the palette stays empty for good. A name that is itself six or eight
        // hex digits, such as "facade", is never looked up here.
        palette ??= Resources.Find("", "palette", ".yaml") is { } file
            ? DataNode.Read(file).Entries.ToDictionary(entry => entry.Key.Text, entry => PaletteEntry(entry.Value))
            : [];
        return palette.TryGetValue(text, out color) ? color : throw new FormatException($"{text} is not a colour.");
    }

    public static Color FromData(DataNode node) => Parse(node.Text);

    /// <summary>
    /// Entries must be plain hex digits; they can't refer to other names.
    /// </summary>
    static Color PaletteEntry(DataNode node) =>
        TryParseHex(node.Text, out var color) ? color : throw node.Error("Expected RRGGBB or RRGGBBAA.");
}
