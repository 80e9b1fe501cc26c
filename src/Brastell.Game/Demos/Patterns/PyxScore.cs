namespace Brastell.Game;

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
