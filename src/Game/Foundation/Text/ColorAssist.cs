namespace Vexlane.Game.Foundation;

/// <summary>Reads and changes colours.</summary>
public static class ColorAssist
{
    /// <summary>RRGGBB or RRGGBBAA, with or without "#" or "0x".</summary>
    public static Color HexToColor(string hex)
    {
        var digits = hex.Replace("0x", "").Replace("#", "");
        return Color.TryParseHex(digits.Length is < 6 or 8 ? digits : digits[..6], out var color)
            ? color
            : throw new FormatException($"{hex} is not a colour.");
    }

    public static Color SetAlpha(this Color color, float a) => color with { A = a };
}
