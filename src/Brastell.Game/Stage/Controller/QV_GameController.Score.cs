/*
 * Keeps the running totals of the flight: score, collected gold and stars, and kills by wave and
 * by kind. Each change to score, gold or stars is passed to its counter on the screen at once.
 * Loot is rolled by GenReword when a unit is placed, not when it dies, and waits on the unit as
 * item ids.
 */
namespace Brastell.Game;

// Score, kills and loot.
public sealed partial class QV_GameController
{
    /// <summary>A capital ship is worth twice the boss that it stands in for.</summary>
    private int CapitalShipScore => (bossScoreVal + bossBonusVal) * 2;

    public void AddScore(int newScoreValue, int bonusValue, bool isSpecialBoss)
    {
        // A special boss ignores the score passed in, yet its bonus still counts towards the bonus
        // total.
        score += isSpecialBoss ? CapitalShipScore : newScoreValue + bonusValue;
        FxI_bonusScore += bonusValue;
        UpdateScore();
    }

    public void UpdateScore()
    {
        m_Score?.score = score;
        ui_scroreMax?.SetNumber(scoreMax);
    }

    public void IncGold(int num)
    {
        FxI_collectedGold += num;
        m_Golds?.score = FxI_collectedGold;
    }

    public void IncStar(int num)
    {
        FxI_collectedStars += num;
        m_Stars?.score = FxI_collectedStars;
    }

    public void IncDestroyedEnemyCount()
    {
        // Waves count from 1 and slots from 0; kills before the first wave also go to slot 0.
        FxI_destroyedEnemys[Math.Max(currWave - 1, 0)]++;
        FxI_destroyedEnemy++;
    }

    public void IncDestroyedSkyLandCount(bool sky)
    {
        if (sky)
            FxI_destroyedSky++;
        else
            FxI_destroyedLand++;
    }

    /// <summary>Decides what an enemy will drop when it dies.</summary>
    public void GenReword(
        QV_ContactForEnemy dc, int itemNum, QV_ContactForEnemy.UnitType unitType, bool isLastBoss, bool ablitiyItem, bool isPost) =>
        dc.rewordID = new Drops(_contStageLevel, itemProb, Dice.Game).Roll(itemNum, unitType, isLastBoss, ablitiyItem, isPost);
}
