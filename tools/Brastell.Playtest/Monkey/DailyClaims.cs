using System.Globalization;

namespace Brastell.Playtest;

/// <summary>
/// Judges every claim of the daily rewards by the game's own rule, on the device's clock as it stood at each claim: a claim comes 24
/// hours or more after the last (the test panel's offset counted in both), and is the day after it, or the first day again from 48
/// hours on; with none stored, the first day. The career's own claim, stored before the run began, was made on the playtests'
/// clock in UTC.
/// </summary>
public sealed class DailyClaims
{
    /// <summary>The game's clock and the device's may part by a frame or two.</summary>
    private static readonly TimeSpan Leeway = TimeSpan.FromSeconds(5);

    private readonly Dictionary<string, DateTimeOffset> madeAt = new(StringComparer.Ordinal);
    private readonly List<string> faults = [];
    private DailyRewards? watched;
    private (string Stamp, int Day) stored;

    public int Claims { get; private set; }

    /// <summary>Claims paid that the rule did not give, or of another day than it gives.</summary>
    public int Undue { get; private set; }

    public IReadOnlyList<string> Faults => faults;

    /// <summary>Notes the last claim that the game holds. Call it after every action and every start.</summary>
    public void Look()
    {
        if (watched is null && Stored() is { Stamp: not "" } career
            && DateTimeOffset.TryParse(career.Stamp, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var made))
            madeAt.TryAdd(career.Stamp, made);
        if (DailyRewards.GetInstance(0) is { } rewards && rewards != watched)
        {
            watched = rewards;
            rewards.onClaimPrize += day => Judge(rewards, day);
        }
        stored = Stored();
    }

    private static (string Stamp, int Day) Stored() => (Preferences.GetString(DailyRewards.LAST_REWARD_TIME), Preferences.GetInt(DailyRewards.LAST_REWARD));

    private void Judge(DailyRewards rewards, int day)
    {
        Claims++;
        var at = Platform.Clock.GetUtcNow() + rewards.debugTime;
        var (before, last) = (stored, stored.Day);
        stored = Stored();
        madeAt[stored.Stamp] = at;
        if (before.Stamp == "")
        {
            if (day != 1)
                Fault($"day {day} paid with no claim before it, where the rule gives day 1");
            return;
        }
        if (!madeAt.TryGetValue(before.Stamp, out var then))
            return;
        var gap = at - then;
        var next = last >= rewards.rewards.Count ? 1 : last + 1;
        int[] due = gap switch
        {
            _ when gap < TimeSpan.FromDays(1) - Leeway => [],
            _ when gap < TimeSpan.FromDays(1) + Leeway => [0, next],
            _ when gap < TimeSpan.FromDays(2) - Leeway => [next],
            _ when gap < TimeSpan.FromDays(2) + Leeway => [next, 1],
            _ => [1],
        };
        if (!due.Contains(day))
            Fault($"day {day} paid {gap.TotalHours:F2} h after the claim of day {last}, where the rule gives {(due is [] ? "nothing" : $"day {due[^1]}")}");
    }

    private void Fault(string what)
    {
        Undue++;
        if (faults.Count < 10)
            faults.Add("a daily reward not due: " + what);
    }
}
