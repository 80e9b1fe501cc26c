namespace Brastell.Playtest;

/// <summary>
/// A device clock that a player sets wrong now and then: back or ahead by an hour to a year, right again, or into another time zone
/// (as a player who travels, or picks the wrong city). Time goes on running all the while; only the setting jumps.
/// </summary>
public sealed class UnsteadyClock(Random dice, PlaytestClock clock)
{
    private const double HoursInAYear = 24 * 365;

    /// <summary>Zones from the first to the last of the day, and some with halves and quarters of an hour.</summary>
    private static readonly double[] ZoneHours = [14, 12.75, 9, 5.75, 5.5, 1, 0, -3.5, -5, -8, -9.5, -11];

    /// <summary>How far the device's clock is from the true time now.</summary>
    public TimeSpan Error { get; private set; }

    /// <summary>Jumps made, by their kind: back, ahead, set right, another zone.</summary>
    public SortedDictionary<string, int> Jumps { get; } = new(StringComparer.Ordinal);

    public int JumpCount => Jumps.Values.Sum();

    /// <summary>Moves the clock in one way or another.</summary>
    public void Jump()
    {
        var roll = dice.Next(8);
        if (roll < 2 && Error != TimeSpan.Zero)
        {
            Set(TimeSpan.Zero, "set right");
        }
        else if (roll < 4)
        {
            clock.Zone = PlaytestClock.ZoneAt(TimeSpan.FromHours(ZoneHours[dice.Next(ZoneHours.Length)]));
            Count("another zone");
        }
        else
        {
            // From an hour to a year, as often a few hours as a few days or months.
            var span = TimeSpan.FromHours(Math.Round(Math.Exp(dice.NextDouble() * Math.Log(HoursInAYear)), 2));
            var back = dice.Next(2) == 0;
            Set(Error + (back ? -span : span), back ? "back" : "ahead");
        }
    }

    private void Set(TimeSpan error, string kind)
    {
        clock.Skip(error - Error);
        Error = error;
        Count(kind);
    }

    private void Count(string kind) => Jumps[kind] = Jumps.GetValueOrDefault(kind) + 1;
}
