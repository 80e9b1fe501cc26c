namespace Brastell.Game;

/// <summary>One row of the leaderboard.</summary>
public sealed class LeaderboardEntry : Component
{
    public Label rankText = null!;
    public Label nameText = null!;
    public Label killsText = null!;
    public Label timeText = null!;
    public Label scoreText = null!;

    public void SetData(int rank, string name, string kills, string time, string score)
    {
        rankText.Text = FormatRank(rank);
        nameText.Text = name;
        killsText.Text = kills;
        timeText.Text = time;
        scoreText.Text = score;
    }

    /// <summary>Nine digits with leading zeros, as an arcade table shows them.</summary>
    public static string FormatRank(int rank) => rank.ToString("D9");
}
