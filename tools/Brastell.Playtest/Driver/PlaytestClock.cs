namespace Brastell.Playtest;

/// <summary>A calendar clock that starts at the same moment in every playtest, and runs with the frames.</summary>
public sealed class PlaytestClock : TimeProvider
{
    private DateTimeOffset start = new(2030, 3, 14, 9, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => start.AddSeconds(Time.RealNow);

    /// <summary>Lets time pass without the game, as overnight.</summary>
    public void Skip(TimeSpan span) => start += span;
}
