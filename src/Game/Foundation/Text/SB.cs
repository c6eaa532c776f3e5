using System.Globalization;
using System.Text;

namespace Vexlane.Game.Foundation;

/// <summary>Formats numbers and lines through one shared builder, so no call may run inside another.</summary>
public static class SB
{
    static readonly StringBuilder builder = new();

    /// <summary>Joins the values, and turns each written \n into a line break.</summary>
    public static string Str(params ReadOnlySpan<object?> values)
    {
        builder.Clear();
        foreach (var value in values)
            builder.Append(CultureInfo.InvariantCulture, $"{value}");
        return builder.Replace("\\n", "\n").ToString();
    }

    public static string NumberStr(params ReadOnlySpan<object?> values) => FormatStr("{0:#,###;-#,##0;0}", values);

    public static string FloatStr(params ReadOnlySpan<object?> values) => FormatStr("{0:#,###.#;(#,##0.#);0}", values);

    public static string FormatStr(string format, params ReadOnlySpan<object?> values) =>
        builder.Clear().AppendFormat(CultureInfo.InvariantCulture, format, values).ToString();

    /// <summary>The first value's text without its last character, the break that ends a text built by lines.</summary>
    public static string NetLineStrSubString(params ReadOnlySpan<object?> values) =>
        FormatStr("{0}", values) is [.. var kept, _] ? kept : "";
}
