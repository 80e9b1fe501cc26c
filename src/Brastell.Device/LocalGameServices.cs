/*
 * Keeps one player's account in memory, read from the device's record when the services are made
 * and handed to the writer after a change. User decides whether the player counts as signed in,
 * and the achievements and scores are accepted only while it is not null. The two Show methods
 * draw the same account on system screens.
 */
using static Brastell.Content.Kit;

namespace Brastell.Device;

/// <summary>One local player's account: whether they are signed in, their achievements and their best scores.</summary>
internal sealed class LocalGameServices(LocalDevice device) : IGameServices
{
    private const string FileName = "account.json";
    private const string PlayerName = "Pilot";
    private const int ScoresKept = 5;

    private readonly Account account = LocalDevice.ReadRecord<Account>(FileName);

    /// <summary>
    /// Null while the service is down, though SignedIn stays as it was: the player is back as soon
    /// as the service works again.
    /// </summary>
    public (string Id, string Name)? User => account.SignedIn && device.Works(Service.GameServices) ? (device.UniqueId, PlayerName) : null;

    public void Authenticate(Action<bool> answer) => App.Post(() =>
    {
        // The |= keeps an earlier sign-in when the service is down. The answer is still false
        // then, because User asks the service as well.
        account.SignedIn |= device.Works(Service.GameServices);
        Save();
        answer(User is not null);
    });

    public void SignOut()
    {
        account.SignedIn = false;
        Save();
    }

    public void CompleteAchievement(string id)
    {
        // Add is false for an achievement already held, so a repeat writes nothing.
        if (User is not null && account.Achievements.Add(id))
            Save();
    }

    public void ReportScore(string leaderboardId, int score)
    {
        if (User is null)
            return;
        // Stays in descending order, which ShowLeaderboard relies on for its ranks. With 90, 80,
        // 70, 60, 50 kept, a new 75 gives 90, 80, 75, 70, 60; equal scores each keep a place.
        account.Scores = [.. account.Scores.Append(score).OrderDescending().Take(ScoresKept)];
        Save();
    }

    public void LoadAchievements(Action<IReadOnlyList<(string Id, bool Completed)>> answer) => App.Post(() =>
        answer(User is null ? [] : [.. GameServiceMgr.AchievementStages.Select(stage => (SceneServices.AchievementId(stage), HasCleared(stage)))]));

    public void ShowAchievements() => SystemScreens.ShowDialog("Achievements",
    [
        .. GameServiceMgr.AchievementStages.Select(stage => Card(
            Icon(Icons.Trophy, 40).Tinted(HasCleared(stage) ? Color.White : Color.Grey.WithAlpha(0.5f)),
            Entry(
                string.Format(Terms.Translate("DeviceClearStage"), stage),
                HasCleared(stage) ? Icon(Icons.Check).Tinted(Theme.Green) : Icon(Icons.Lock).Tinted(Theme.Muted)))),
    ]);

    public void ShowLeaderboard() => SystemScreens.ShowDialog("Leaderboard", account.Scores.Count == 0
        ? [Icon(Icons.Trophy, 72), Paragraph(Term("DeviceNoScores"))]
        : [.. account.Scores.Select((score, rank) => Card(Title($"{rank + 1}").Tinted(Theme.Amber), Entry(PlayerName, Label(score.ToString("N0")).Bold())))]);

    private bool HasCleared(int stage) => account.Achievements.Contains(SceneServices.AchievementId(stage));

    private void Save() => LocalDevice.WriteRecord(FileName, account);

    private sealed class Account
    {
        public bool SignedIn { get; set; }
        /// <summary>
        /// A null in the stored JSON becomes an empty set, so that Add and Contains still work.
        /// </summary>
        public HashSet<string> Achievements { get; set => field = value ?? []; } = [];
        public List<int> Scores { get; set => field = value ?? []; } = [];
    }
}
