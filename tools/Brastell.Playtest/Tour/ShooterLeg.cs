using Brastell.Content;

namespace Brastell.Playtest;

/// <summary>The pattern shooter: a tap starts it, the ship flies and shoots down a wave, and a lost ship brings the title back.</summary>
internal sealed class ShooterLeg : TourLeg
{
    public override PlaytestOptions Configure(PlaytestOptions options) => options with { Scene = PatternShooter.Name };

    public override void Walk(GameDriver game)
    {
        game.WaitUntil(() => GameDriver.Shows(PyxTitle.TapToStart));
        game.Shot("shooter-title");
        game.Click(Screen.Size * 0.5f);
        game.WaitUntil(() => Scenes.Find("Player") is not null, 2f);
        var score = Scenes.FindComponent<PyxScore>()!;

        // Sweep from side to side under the first wave.
        for (var pass = 0; pass < 8 && score.m_score == 0; pass++)
        {
            game.Hold(pass % 2 == 0 ? Key.A : Key.D);
            game.Seconds(0.7f);
            game.Release(pass % 2 == 0 ? Key.A : Key.D);
        }
        game.WaitUntil(() => score.m_score > 0, 20f);
        game.Shot("shooter-fight");

        // Standing still under the gunships' fans is sure to end the game.
        game.WaitUntil(() => GameDriver.Shows(PyxTitle.TapToStart), 90f);
        game.Seconds(0.3f);
        game.Shot("shooter-over");
        if (Preferences.GetInt(PyxScore.HighScoreKey) != score.m_highScore || score.m_highScore == 0)
            throw new PlaytestException("the best score was not kept");
        game.Click(Screen.Size * 0.5f);
        game.WaitUntil(() => Scenes.Find("Player") is not null && score.m_score == 0, 2f);
    }
}
