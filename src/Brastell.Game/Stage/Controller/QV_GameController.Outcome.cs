namespace Brastell.Game;

// Victory and defeat.
public sealed partial class QV_GameController
{
    public bool isMissionFail { get; private set; }

    /// <summary>The boss is dead. That is no victory for a player who has died first.</summary>
    public void SetStageComplete()
    {
        if (playerT is null)
            return;
        (gameOver, isVictory, restart) = (false, true, true);
        ShowOutcome("Stage Clear !", "Victory !!");
    }

    /// <summary>The ship has no hit points left.</summary>
    public void GameOver()
    {
        playerT?.Destroy();
        GameOverProcess();
    }

    public void GameOverProcess()
    {
        gameOver = restart = isMissionFail = true;
        ShowOutcome("Fail !", "Defeat !");
    }

    private void ShowOutcome(string verdict, string headline)
    {
        waveShowText?.Node.Active = false;
        ui_gameOverText?.Text = verdict;
        ui_gameResText?.Show(headline, isAlarm: gameOver);
    }
}
