using System.Globalization;

namespace Brastell.Game;

/// <summary>One prize: an amount of a currency, or a number of copies of a card.</summary>
public sealed class Reward
{
    public const string Coins = "Coins", Stars = "Stars", Crystals = "Crystals";

    /// <summary>A currency, or "Equip/" and a card's id.</summary>
    public string unit = Coins;

    public int reward;
    public Sprite? sprite;

    public int? CardId => unit.Split('/') is ["Equip", var id] && int.TryParse(id, out var number) ? number : null;
}

/// <summary>The clock of a kind of reward: read once from the device or the web, then advanced by the frames.</summary>
public abstract class DailyRewardsCore<T> : Component where T : DailyRewardsCore<T>
{
    private const string RoundTrip = "O";

    /// <summary>Tells several of one kind apart, and chooses their preferences.</summary>
    public int instanceId;

    /// <summary>Outlives its scene, and turns away any later one with the same id.</summary>
    public bool isSingleton = true;

    public bool useCloudClock = true;
    public List<CloudClock> cloudClockList = [];
    public int maxRetries = 3;
    public List<Reward> rewards = [];

    /// <summary>Raised when start-up has ended, with whether the clock failed and why.</summary>
    public event Action<bool, string>? onInitialize;

    public event Action<int>? onClaimPrize;

    /// <summary>The local time, with its offset from UTC, so that it stays the same moment if the player changes time zone.</summary>
    public DateTimeOffset now { get; private set; }
    public bool isInitialized { get; private set; }
    public bool isErrorConnect { get; private set; }

    public static T? GetInstance(int id) => Scenes.FindComponents<T>().Find(candidate => candidate.instanceId == id);

    public static string GetFormattedTime(TimeSpan span) => $"{span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}";

    protected override void OnCreate()
    {
        if (!isSingleton)
            return;
        if (GetInstanceCount() > 1)
            Node.Destroy();
        else
            Node.Persist();
    }

    protected override void OnStart() => Run(Starting());

    protected override void OnPause(bool paused)
    {
        if (!isInitialized)
            return;
        if (!paused)
            RefreshTime();
        Recheck();
    }

    public int GetInstanceCount() => Scenes.FindComponents<T>().Count(candidate => candidate.instanceId == instanceId);

    public void RefreshTime() => now = useCloudClock ? CloudClockBuilder.cloudClockDate : Platform.Clock.GetLocalNow();

    public virtual void TickTime()
    {
        if (!isInitialized)
            return;
        now = now.AddSeconds(Time.RealDelta);
        if (useCloudClock)
            CloudClockBuilder.cloudClockDate = now;
    }

    /// <summary>Works out afresh, from the preferences and <see cref="now"/>, what can be claimed.</summary>
    protected abstract void Recheck();

    protected virtual void OnClockStarted() => Recheck();

    protected virtual void OnClockFailed() { }

    protected void RaiseClaim(int which) => onClaimPrize?.Invoke(which);

    protected string Key(string name) => instanceId == 0 ? name : $"{name}_{instanceId}";

    /// <summary>Null if none is stored, or it is no time.</summary>
    protected DateTimeOffset? LoadTime(string name)
    {
        var text = Preferences.GetString(Key(name));
        if (!DateTimeOffset.TryParseExact(text, RoundTrip, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time))
            return null;
        // Times were once kept without their offset: the local time where the player was then, most likely where they still are.
        var hasOffset = text.EndsWith('Z') || text.LastIndexOfAny(['+', '-']) > text.IndexOf('T', StringComparison.Ordinal);
        return hasOffset ? time : new DateTimeOffset(time.DateTime, Platform.Clock.LocalTimeZone.GetUtcOffset(time.DateTime));
    }

    /// <summary>Kept with its offset, so that a change of time zone moves no time.</summary>
    protected void StoreTime(string name, DateTimeOffset time) => Preferences.SetString(Key(name), time.ToString(RoundTrip, CultureInfo.InvariantCulture));

    private IEnumerator<Wait> Starting()
    {
        yield return Wait.Frame; // The window starts first.
        if (useCloudClock)
            yield return Wait.For(InitializeDate());
        if (isErrorConnect)
        {
            OnClockFailed();
        }
        else
        {
            RefreshTime();
            isInitialized = true;
            OnClockStarted();
        }
        onInitialize?.Invoke(isErrorConnect, isErrorConnect ? CloudClockBuilder.errorMessage : "");
    }

    private IEnumerator<Wait> InitializeDate()
    {
        if (CloudClockBuilder.currentState == CloudClockBuilder.State.NotInitialized)
            yield return Wait.For(CloudClockBuilder.InitializeCloudClock(cloudClockList, maxRetries));
        while (CloudClockBuilder.currentState == CloudClockBuilder.State.Initializing)
            yield return Wait.Frame;
        isErrorConnect = CloudClockBuilder.currentState == CloudClockBuilder.State.FailedToInitialize;
    }
}
