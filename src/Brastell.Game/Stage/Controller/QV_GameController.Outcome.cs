namespace Brastell.Game;

// Victory and defeat.
public sealed partial class QV_GameController
{
    public AudioClip? victorySound, defeatSound;

    public bool isMissionFail { get; private set; }

    /// <summary>The boss is dead. That is no victory for a player who has died first.</summary>
    public void SetStageComplete()
    {
        if (playerT is null || gameOver)
            return;
        gameOver = false;
        isVictory = true;
        restart = true;
        ShowOutcome("Stage Clear !", "Victory !!");
    }

    public void GameOverProcess()
    {
        gameOver = restart = isMissionFail = true;
        isVictory = false; // The boss and the ship may have fallen in the same instant.
        ShowOutcome("Fail !", "Defeat !");
    }

    private void ShowOutcome(string verdict, string headline)
    {
        waveShowText?.Node.Active = false;
        ui_gameOverText?.Term = verdict;
        ui_gameResText?.Show(Terms.Translate(headline), isAlarm: gameOver);
        if ((gameOver ? defeatSound : victorySound) is { } fanfare)
            Audio.Play(fanfare);
    }
}
