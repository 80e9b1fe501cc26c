namespace Brastell.Game;

/// <summary>Runs the little pattern shooter: a tap starts a game, and a lost ship brings the title back.</summary>
public sealed class PyxManager : Component
{
    /// <summary>The view that the shooter was laid out for; a wider or taller window is letter-boxed unless it scales to fit.</summary>
    public const int BASE_SCREEN_WIDTH = 600, BASE_SCREEN_HEIGHT = 450;

    public bool m_scaleToFit;
    public Template? m_playerPrefab;
    public Node? m_goTitle, m_goLetterBox;
    public PyxScore? m_score;

    /// <summary>A game is on while the title is away.</summary>
    public bool IsPlaying => m_goTitle.Live() is not { Active: true };

    protected override void OnStart() => m_goLetterBox.Live()?.Active = !m_scaleToFit;

    protected override void OnFrame()
    {
        if (!IsPlaying && Input.Pressed(Key.MouseLeft))
            GameStart();
    }

    public void GameOver()
    {
        m_score?.Save();
        m_goTitle.Live()?.Active = true;
    }

    private void GameStart()
    {
        m_score?.Initialize();
        m_goTitle.Live()?.Active = false;
        if (m_playerPrefab is { } player)
            player.Spawn(player.Root.Position, player.Root.Rotation);
    }
}
