namespace Brastell.Playtest;

/// <summary>A calendar clock that starts at the same moment in every playtest, and runs with the frames.</summary>
public sealed class PlaytestClock : TimeProvider
{
    private DateTimeOffset start = new(2030, 3, 14, 9, 0, 0, TimeSpan.Zero);

    /// <summary>The device's time zone, which a player may change, or travel into.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => start.AddSeconds(Time.RealNow);

    /// <summary>Lets time pass without the game, as overnight; or, backwards, puts the device's clock back.</summary>
    public void Skip(TimeSpan span) => start += span;

    /// <summary>A zone of a fixed offset from UTC, as a device set to it reports.</summary>
    public static TimeZoneInfo ZoneAt(TimeSpan offset)
    {
        if (offset == TimeSpan.Zero)
            return TimeZoneInfo.Utc;
        var name = $"UTC{(offset < TimeSpan.Zero ? '-' : '+')}{offset:hh\\:mm}";
        return TimeZoneInfo.CreateCustomTimeZone(name, offset, name, name);
    }
}
