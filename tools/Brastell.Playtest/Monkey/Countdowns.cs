using System.Text.RegularExpressions;

namespace Brastell.Playtest;

/// <summary>
/// Watches the lobby's countdowns (the next bolt, the hangar's video, the daily and the timed rewards): one that shows a time must
/// move, whatever the device's clock did, unless the game's time is stopped. A countdown that stands still for
/// <see cref="StandStill"/> of game time, seen at looks no further apart than <see cref="LookGap"/>, is a fault.
/// </summary>
public sealed partial class Countdowns(GameDriver game)
{
    /// <summary>Game seconds. Each of them is redrawn every second or every frame.</summary>
    public const double StandStill = 10;

    /// <summary>
    /// Game seconds between two looks that see the same time, beyond which the countdown may have run round to it again unseen
    /// (as one does after the clock was moved, or a bolt earned), so that they prove nothing.
    /// </summary>
    public const double LookGap = 5;

    private readonly Dictionary<Label, (string Text, double Since, double Looked, bool Told)> seen = [];
    private readonly List<string> faults = [];

    public int StoodStill { get; private set; }

    public IReadOnlyList<string> Faults => faults;

    public void Look()
    {
        if (Time.Scale <= 0f)
        {
            seen.Clear(); // The lobby's quit question stops the game's time, and the bolts' countdown with it.
            return;
        }
        foreach (var label in seen.Keys.Where(label => label.Live() is null).ToList())
            seen.Remove(label);
        var now = game.GameSeconds;
        foreach (var (name, label) in Labels())
        {
            if (label.Live() is null || !label.Node.ActiveInScene || !Clock().IsMatch(label.Text))
            {
                seen.Remove(label);
                continue;
            }
            if (!seen.TryGetValue(label, out var last) || last.Text != label.Text || now - last.Looked > LookGap)
            {
                seen[label] = (label.Text, now, now, false);
                continue;
            }
            seen[label] = last with { Looked = now, Told = last.Told || now - last.Since > StandStill };
            if (!last.Told && now - last.Since > StandStill)
            {
                StoodStill++;
                if (faults.Count < 10)
                    faults.Add($"a countdown stood still: {name} showed \"{label.Text}\" for {now - last.Since:F0} s");
            }
        }
    }

    private static IEnumerable<(string Name, Label Label)> Labels()
    {
        if (QV_BoltMgr.instance?.textProcessTime is { } bolt)
            yield return ("the next bolt", bolt);
        foreach (var ads in Scenes.FindComponents<QV_AdsTimeMgr>())
        {
            if (ads.textProcessTime is { } video)
                yield return ("the hangar's video", video);
        }
        foreach (var daily in Scenes.FindComponents<DailyRewardsInterface>())
        {
            if (daily.textTimeDue is { } due)
                yield return ("the next daily reward", due);
        }
        foreach (var timed in Scenes.FindComponents<TimedRewardsInterface>())
        {
            if (timed.textInfo is { } info)
                yield return ("the timed reward", info);
        }
    }

    [GeneratedRegex(@"\d\d:\d\d")]
    private static partial Regex Clock();
}
