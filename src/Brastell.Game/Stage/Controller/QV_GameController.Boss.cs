namespace Brastell.Game;

// The boss's entrance and its health bar.
public sealed partial class QV_GameController
{
    private const int BossSongs = 2;

    /// <summary>The last boss's drones, once it has entered.</summary>
    private Node? attacker;

    public void bossWarningMessage()
    {
        boostSkillBtn?.Active = false;
        QV_SoundMgr.instance?.PlayBossMusic(Dice.Game.Range(0, BossSongs));
        Run(bossWarningMsg());
    }

    /// <summary>Shows what is left of a capital ship's hull, from 0 to 1.</summary>
    public void SetBossHPProgress(float val)
    {
        if (!isBossTime || ui_progressBar is null)
            return;
        bossHbar?.Active = true;
        ui_progressBar.SetProgressValue(val);
    }

    private IEnumerator<Wait> bossWarningMsg()
    {
        waveShowText?.Show("Warning !!", isAlarm: true);
        yield return Wait.Seconds(2f);
        waveShowText?.Show(isBossSpecial ? "Special Boss !!" : "Boss !!", isAlarm: true);
    }
}
