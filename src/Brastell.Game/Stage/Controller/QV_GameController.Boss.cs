namespace Brastell.Game;

// The boss's entrance, its drones and its health bar.
public sealed partial class QV_GameController
{
    /// <summary>The boss arrives to one of the first this many boss songs.</summary>
    public const int BossSongs = 2;

    /// <summary>From this planet on, the bosses have the stronger drones.</summary>
    private const int FirstLatePlanet = 4;

    /// <summary>By stage within the planet: the drone on the early planets and on the late ones, and how it launches its missiles.</summary>
    private static readonly (int Early, int Late, int LaunchType)[] bossAttackerID =
        [(2, 3, 0), (10, 11, 0), (0, 0, 1), (8, 9, 0), (6, 7, 1), (18, 19, 2), (0, 0, 0)];

    /// <summary>The last boss's drones, once it has entered.</summary>
    private Node? attacker;

    public void bossWarningMessage()
    {
        boostSkillBtn?.Active = false;
        QV_SoundMgr.instance?.PlayBossMusic(Dice.Game.Range(0, BossSongs));
        Run(bossWarningMsg());
    }

    /// <summary>The last boss, down to half its hit points, sends out its drone.</summary>
    public void BossAttackerAcvite()
    {
        var (early, late, launchType) = bossAttackerID[_stageLevel - 1];
        attacker.Live()?.Require<QV_AttrackerCTRL>().SetActive(
            _currPlanetID < FirstLatePlanet ? early : late, id2: -1, missileNum: _currPlanetID + 5, firstDelayTime: 0f, fireRateTime: 3f, launchType);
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
        waveShowText?.Show(Terms.Translate("Warning !!"), isAlarm: true);
        yield return Wait.Seconds(2f);
        waveShowText?.Show(Terms.Translate(isBossSpecial ? "Special Boss !!" : "Boss !!"), isAlarm: true);
    }
}
