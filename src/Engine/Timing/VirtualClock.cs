namespace Vexlane.Engine;

/// <summary>A calendar clock that moves only when it is told to.</summary>
public sealed class VirtualClock : TimeProvider
{
    public DateTime UtcNow { get; set; } = new(2030, 3, 4, 12, 0, 0, DateTimeKind.Utc);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => new(UtcNow.Ticks, TimeSpan.Zero);

    public void Advance(TimeSpan span) => UtcNow += span;
}
