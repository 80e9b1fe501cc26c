/*
 * Gives the battle its calls for score, rewards, messages, sounds and gauges, most of which have
 * empty bodies and leave all state as it was. Only the two calls that end a battle change
 * anything, through flags of the controller.
 */
namespace Brastell.Game;

public sealed partial class QV_GameController
{
    public void AddScore(int newScoreValue, int bonusValue, bool isSpecialBoss) { }
    public void IncGold(int num) { }
    public void IncStar(int num) { }
    public void IncDestroyedEnemyCount() { }
    public void IncDestroyedSkyLandCount(bool sky) { }
    public void GenReword(QV_ContactForEnemy dc, int itemNum, QV_ContactForEnemy.UnitType unitType, bool isLastBoss, bool ablitiyItem, bool isPost) { }
    public void bossWarningMessage() { }
    public void BossAttackerAcvite() { }
    public void SetBossHPProgress(float val) { }
    public void VignettingRed() { }
    public void VignettingBlue() { }
    public void PlaySfx(Vector3 pos, AudioClip? sfx) { }
    public void MessageShow(string msg) { }
    public void MessageBoxShow(string msg) { }
    public void UpdtatePlayerResource() { }
    /// <summary>
    /// Raises restart together with the outcome, as GameOver does. Neither call clears the other's
    /// flag.
    /// </summary>
    public void SetStageComplete() => (isVictory, restart) = (true, true);
    public void GameOver() => (gameOver, restart) = (true, true);
    public bool GetQAMenuActivity() => false;
}

public sealed partial class QV_UIMgr : Singleton<QV_UIMgr>
{
    public void ShowItemTextFloat(string msg, int colorIdx) { }
}

public sealed partial class QV_UIProgressBar : Component
{
    /// <summary>
    /// Stays at 100 unless set from outside, as neither method below touches it.
    /// </summary>
    public int m_TextValue = 100;
    public void InitValue(float value) { }
    public void SetProgressValue(float value) { }
}
