namespace Vexlane.Engine;

/// <summary>The calendar clock and time zone that the host gave at start.</summary>
public static class Clock
{
    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => ToLocal(UtcNow);

    public static TimeZoneInfo Zone => Source.LocalTimeZone;

    internal static TimeProvider Source { get; set; } = TimeProvider.System;

    public static DateTime ToLocal(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Zone);
}
