/*
 * Writes and parses dates to the whole second in two culture-independent forms, one marked Z for
 * UTC and one without a zone.
 */
using System.Globalization;

namespace Vexlane.Game.Foundation;

/// <summary>The forms in which save files hold dates. A text in any other form throws a FormatException.</summary>
public static class DateTimeHelper
{
    const string UtcFormat = "yyyyMMddTHH:mm:ssZ";
    const string UnspecifiedFormat = "yyyyMMddTHH:mm:ss";

    /// <summary>
    /// The Z is a literal and nothing is converted, so dateTime must already be in UTC.
    /// </summary>
    public static string ToStandardUTCFormatString(this DateTime dateTime) =>
        dateTime.ToString(UtcFormat, CultureInfo.InvariantCulture);

    /// <summary>
    /// AssumeUniversal alone would return local time; AdjustToUniversal keeps the result in UTC.
    /// </summary>
    public static DateTime ParseFromStandardUTCFormatString(string text) =>
        DateTime.ParseExact(
            text,
            UtcFormat,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal
        );

    public static string ToUnspecifiedStandardFormatString(this DateTime dateTime) =>
        dateTime.ToString(UnspecifiedFormat, CultureInfo.InvariantCulture);

    public static DateTime ParseFromUnspecifiedStandardFormatString(string text) =>
        DateTime.ParseExact(text, UnspecifiedFormat, CultureInfo.InvariantCulture);
}
