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

/// <summary>The score and the best score, which is kept in the preferences.</summary>
public sealed class PyxScore : Component
{
    public const string HighScoreKey = "highScoreKey";

    /// <summary>Forgets the best score at every start, for trying the shooter afresh.</summary>
    public bool m_deleteScore;

    public Label? m_scoreText, m_highScoreText;
    public int m_score, m_highScore;

    protected override void OnStart() => Initialize();

    public void Initialize()
    {
        if (m_deleteScore)
            Preferences.Delete(HighScoreKey);
        m_score = 0;
        m_highScore = Preferences.GetInt(HighScoreKey);
        Show();
    }

    public void AddPoint(int point)
    {
        m_score += point;
        m_highScore = Math.Max(m_highScore, m_score);
        Show();
    }

    public void Save()
    {
        if (m_highScore > Preferences.GetInt(HighScoreKey))
            Preferences.SetInt(HighScoreKey, m_highScore);
    }

    private void Show()
    {
        m_scoreText?.SetNumber(m_score);
        m_highScoreText?.SetNumber(m_highScore);
    }
}

/// <summary>The title's line.</summary>
public sealed class PyxTitle : Component
{
    public const string TapToStart = "터치하여 시작";

    public Label? m_text;

    protected override void OnStart() => m_text?.Term = TapToStart;
}
