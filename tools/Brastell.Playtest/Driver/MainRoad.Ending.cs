namespace Brastell.Playtest;

// From a stage's outcome to wherever the player goes next.
public static partial class MainRoad
{
    /// <summary>A short cut to the continue offer: one fatal hit.</summary>
    public static void ShootDown(this QV_GameController stage) => stage.playerT?.Require<QV_PlayerController>().HpDownbyEnemyLaser(int.MaxValue);

    /// <summary>Flies the battle that has taken off for a second, wins it with a score worth stars, and takes the results and the reward.</summary>
    /// <returns>False if no battle is flying.</returns>
    public static bool WinShortly(this GameDriver game)
    {
        if (QV_GameController.instance is not { playerT: not null } stage)
            return false;
        game.Fly(new Pilot(), 1f);
        stage.AddScore(stage.scoreMax * 3 / 4 - stage.score, 0, isSpecialBoss: false);
        stage.SetStageComplete();
        game.TakeReward();
        return true;
    }

    /// <summary>Turns down a continue if one is offered, and waits until the results have counted up.</summary>
    public static void AwaitResults(this GameDriver game)
    {
        if (QV_GameController.Required.GetQAMenuActivity())
            game.Press("Give up");
        game.WaitUntil(() => QV_GameController.Required.isStageResultState);
        game.Seconds(3f);
    }

    /// <summary>Goes from the outcome, through the results and the free reward if there is one, to the exits.</summary>
    public static void TakeReward(this GameDriver game)
    {
        game.AwaitResults();
        game.Press("Close results");
        if (game.TryWaitUntil(() => GameDriver.CanPress("RateLater"), 0.5f))
            game.Press("RateLater");
        if (QV_GameController.Required.isVictory)
            game.Press("Take reward");
        game.WaitUntil(() => GameDriver.CanPress("To lobby"));
    }

    public static void LeaveToLobby(this GameDriver game)
    {
        game.Press("To lobby");
        game.EnterLobby();
    }

    /// <summary>Accepts the difficulty and buff panels as they stand, and returns when the new battle has begun its take-off.</summary>
    public static QV_GameController FlyAgain(this GameDriver game)
    {
        var finished = QV_GameController.instance;
        game.Press("Choose buffs");
        game.Press("Launch");
        game.WaitUntil(() => QV_GameController.instance is { playerT: not null } stage && stage != finished);
        return QV_GameController.Required;
    }
}
