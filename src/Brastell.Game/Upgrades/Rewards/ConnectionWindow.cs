namespace Brastell.Game;

/// <summary>A daily stretch of time in which the connection gift can be taken once, and where the day of the last one is kept.</summary>
public sealed record ConnectionWindow(string MonthKey, string DayKey, TimeSpan Opens, TimeSpan Closes)
{
    public bool IsOpen(DateTimeOffset now) =>
        now.TimeOfDay > Opens && now.TimeOfDay < Closes && (Preferences.GetInt(MonthKey), Preferences.GetInt(DayKey)) != (now.Month, now.Day);

    public void Take(DateTimeOffset now)
    {
        Preferences.SetInt(MonthKey, now.Month);
        Preferences.SetInt(DayKey, now.Day);
    }
}
