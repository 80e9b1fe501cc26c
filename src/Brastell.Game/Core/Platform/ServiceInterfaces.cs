using System.Text;

namespace Brastell.Game;

// Every answer of these services comes in a later frame than the call, on the main thread, and always comes.

public interface IAdSdk
{
    void Initialize(string appId);

    IRewardedAd Load(string unitId, IRewardedAdListener listener);
}

public interface IRewardedAd
{
    /// <summary>An ad can be shown once.</summary>
    bool IsLoaded { get; }

    void Show();
}

public interface IRewardedAdListener
{
    void OnAdLoaded();

    void OnAdFailedToLoad();

    void OnAdOpening();

    void OnUserEarnedReward();

    void OnAdClosed();
}

public interface IGameServices
{
    /// <summary>Null while signed out.</summary>
    (string Id, string Name)? User { get; }

    void Authenticate(Action<bool> answer);

    void SignOut();

    void CompleteAchievement(string id);

    void ReportScore(string leaderboardId, int score);

    /// <summary>Answers with every achievement, or with none if they cannot be had.</summary>
    void LoadAchievements(Action<IReadOnlyList<(string Id, bool Completed)>> answer);

    void ShowAchievements();

    void ShowLeaderboard();
}

public interface IAnalytics
{
    void LogEvent(string name, string? parameter = null, object? value = null);
}

public interface IMail
{
    /// <summary>Sends over TLS and waits for the server. Returns whether it took the mail.</summary>
    bool Send(MailAccount account, string to, string subject, string body);
}

/// <summary>A class rather than a record, so that nothing prints the password by accident.</summary>
public sealed class MailAccount(string host, string address, string password) : IShared
{
    public const int Port = 587;

    public string Host => host;
    public string Address => address;
    public string Password => password;
}

public interface IWeb
{
    WebRequest Get(Uri address);
}

/// <summary>A request on its way: <c>yield return request.Done;</c> and then look at what came.</summary>
public sealed class WebRequest
{
    public bool IsDone => Bytes is not null || Error is not null;

    public Wait Done => Wait.Until(() => IsDone);

    public string? Error { get; private set; }

    /// <summary>Null until it has succeeded.</summary>
    public byte[]? Bytes { get; private set; }

    public string? Text => Bytes is null ? null : Encoding.UTF8.GetString(Bytes);

    public static WebRequest Failed(string error) => new() { Error = error };

    public void Succeed(byte[] reply) => Bytes = reply;

    public void Fail(string error) => Error = error;
}
