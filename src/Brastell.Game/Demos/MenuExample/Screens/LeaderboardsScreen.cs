namespace Brastell.Game;

/// <summary>A leaderboard filled with made-up rows, to show how a long list scrolls.</summary>
public sealed class LeaderboardsScreen : MenuScreen<LeaderboardsScreen>
{
    private const int SampleRows = 40;

    public UiTransition transition = null!;
    public Node rowTemplate = null!;
    public Node container = null!;

    protected override void Begin()
    {
        Hide();
        for (var r = 0; r < SampleRows; r++)
        {
            var row = container.Add(rowTemplate.Clone());
            row.LocalScale = Vector3.One;
            row.LocalPosition = Vector3.Zero;
            row.Require<LeaderboardEntry>().SetData(r, "Player " + r, (r * 2).ToString(), "00:0" + r % 10 + ":00", (r * 10).ToString());
        }
    }

    public void Show()
    {
        Node.Active = true;
        transition.PlayIn();
        MainMenu.Instance?.Minimise();
        Shutters.Instance?.Show();
    }

    public void Close()
    {
        transition.PlayOut();
        MainMenu.Instance?.Show();
        Shutters.Instance?.Close();
    }
}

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
