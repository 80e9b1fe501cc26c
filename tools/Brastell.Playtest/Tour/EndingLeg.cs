/*
 * Takes stage 1 through a pause, a continue, two victories and a defeat in a single run, where the
 * buttons of one screen lead to the next. Win settles the score and completes the stage, while
 * ShootDown stands in for a lost fight. The first victory must come before the repeated one, since
 * their reward screens are pictured separately.
 */
namespace Brastell.Playtest;

/// <summary>A pause, a continue, a first victory, a repeated one and a defeat. The fights themselves are cut short.</summary>
internal sealed class EndingLeg : TourLeg
{
    public override void Walk(GameDriver game)
    {
        var stage = game.LaunchStage(1, prepare: record => record.playerResource.gold = 1000);
        game.Fly(new Pilot(), seconds: 25f);
        game.Visit("Pause", "pause");
        game.Visit("Options", "pause-options");
        game.Press("Close options");
        game.Press("Resume");
        stage.ShootDown();
        game.Seconds(0.6f);
        game.Shot("continue");
        game.Visit("Continue for crystals", "continue-shop");
        game.Tap(Key.Escape);
        game.Visit("Continue for a video", "video");
        game.WatchVideo();

        Win(game, stage);
        game.Shot("result-victory");
        game.Visit("Close results", "reward-first", seconds: 2f);
        game.Press("Reward for a video");
        game.WatchVideo();
        game.Seconds(1.2f);
        game.Shot("reward-paid");
        game.Visit("Retry", "difficulty");
        game.Press("Choose buffs");
        game.Visit("Buy BuffAttack", "buffs");
        game.Visit("Launch", "retry-loader", seconds: 1.6f);

        // The static instance is polled here, because the stage variable belongs to the run before
        // the retry.
        game.WaitUntil(() => QV_GameController.instance is { isStartGame: true });
        Win(game, QV_GameController.Required);
        game.Visit("Close results", "reward-repeat", seconds: 2f);
        game.Visit("Take reward", "reward-declined", seconds: 1f);
        game.Press("Next stage");
        game.FlyAgain().ShootDown();
        game.AwaitResults();
        game.Shot("result-defeat");
        game.Visit("Close results", "reward-none", seconds: 2f);
        game.Visit("To lobby", "lobby-loader", seconds: 2.2f);
        game.EnterLobby();
    }

    /// <summary>
    /// Brings the score to three quarters of scoreMax by adding the difference: with a maximum of
    /// 10000 and a score of 1200 it adds 6300. A score already above that mark gives a negative
    /// amount. It returns once the results are up, so the caller can picture or close them.
    /// </summary>
    private static void Win(GameDriver game, QV_GameController stage)
    {
        stage.AddScore(stage.scoreMax * 3 / 4 - stage.score, 0, isSpecialBoss: false);
        stage.SetStageComplete();
        game.AwaitResults();
    }
}
