/*
 * Builds its rows once, at start, under a node that is already hidden. Show and Close add no rows:
 * they play the panel in or out and move the menu and shutters to match.
 */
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
            // Ranks count from 0: row 12 shows 000000012, 24 kills, time 00:02:00 and score 120.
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
