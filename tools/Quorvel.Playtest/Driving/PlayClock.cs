namespace Quorvel.Playtest;

/// <summary>A wall clock that moves only with the frames, or when it is set.</summary>
public sealed class PlayClock : TimeProvider
{
    public DateTime Now { get; set; } = new(2025, 5, 12, 10, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);
}
