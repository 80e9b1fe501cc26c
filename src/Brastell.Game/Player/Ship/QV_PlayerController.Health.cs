/*
 * Keeps the ship's hit points and decides which hits count. PrepareHealth sets the full bar and
 * finds the displays, so it must run before any hit. HpDown softens a hit through LossFrom, while
 * HpDownbyEnemyLaser takes its damage raw; both subtract through Lose, which also updates the
 * bars, and end the game at 0. Two separate flags, for the laser and for blinking, make the ship
 * invulnerable.
 */
namespace Brastell.Game;

// Hit points, the shield and the spells of invulnerability.
public sealed partial class QV_PlayerController
{
    /// <summary>After a full hit, further hits grow back from nothing to full over this many seconds.</summary>
    private const float TimeTh = 2f;

    /// <summary>The defence that halves damage.</summary>
    private const float HalvingDefence = 4000f;

    private const float HitShakeSeconds = 0.25f;
    private const float OwnBarSeconds = 2f;
    private const int Blinks = 10;
    private const float BlinkSeconds = 0.2f;

    private QV_ObjectShake objShake = null!;
    private QV_ContactForPlayerShild shield = null!;
    private QV_UIProgressBar? ui_progressBar;
    private Node? healthBG;
    private Node? health;
    private float firstAttackTime;

    public int currentHP { get; private set; }

    /// <summary>Hits do nothing.</summary>
    public bool isAbsoluteDef => isBurningLaser || isBlinking;

    // Each spell ends only its own: a laser that stops within the blink after a continue leaves the ship safe.
    private bool isBurningLaser, isBlinking;

    /// <summary>
    /// Needing hit points above 0 keeps later hits in the same step from ending the game a second
    /// time.
    /// </summary>
    private bool CanBeHurt => !isAbsoluteDef && currentHP > 0 && !gameController.restart && !gameController.HoldsTime;

    /// <summary>The hit points that a hit costs. One hit never takes more than half of a full bar.</summary>
    public static int LossFrom(int damage, float secondsSinceFullHit, int hitPoints, int mostHitPoints, int defence)
    {
        // The order matters: time scales first, then the cap on a full bar, then defence. A hit of
        // 300 one second after a full one, on a bar of 100 out of 100 with defence 4000, becomes
        // 150, then 50, then costs 25.
        if (secondsSinceFullHit < TimeTh)
            damage = (int)(secondsSinceFullHit * damage / TimeTh);
        if (hitPoints == mostHitPoints)
            damage = Math.Min(damage, hitPoints / 2);
        return (int)(damage * HalvingDefence / (defence + HalvingDefence));
    }

    public void HpDown(int damage)
    {
        if (!CanBeHurt)
            return;
        objShake.Shake(HitShakeSeconds);
        // Measured before the time is renewed, so a hit that comes 2 seconds or more after the
        // last full one counts in full. Weaker hits in between do not restart the wait.
        var sinceFullHit = Time.Now - firstAttackTime;
        if (sinceFullHit >= TimeTh)
            firstAttackTime = Time.Now;
        Lose(LossFrom(damage, sinceFullHit, currentHP, hpValue, defValue));
        if (currentHP > 0)
            return;
        pools.effectPool.Show(EffectIds.HeavyExplosion, Node.Position, Node.Rotation);
        gameController.GameOver();
    }

    /// <summary>A beam burns straight through the defence.</summary>
    public void HpDownbyEnemyLaser(int damage)
    {
        if (!CanBeHurt)
            return;
        var burnAt = Node.Position + new Vector3(Dice.Game.Spread(3f), 0f, Dice.Game.Range(2f, 4f));
        pools.effectPool.Show(EffectIds.HitSpark, burnAt, Node.Rotation);
        Lose(damage);
        if (currentHP == 0)
            gameController.GameOver();
    }

    public void HpRecovery(int recoveryVal)
    {
        WearEffect(EffectIds.Recovery);
        // Adds no more than is missing, so the bar cannot pass hpValue.
        currentHP += Math.Min(recoveryVal, hpValue - currentHP);
        ui_progressBar?.SetProgressValue((float)currentHP / hpValue);
    }

    public void ActiveShield(bool isActive, int hp)
    {
        WearEffect(EffectIds.AttackUp);
        shield.Node.Active = isActive;
        shield.SetDefaulHP(hp);
    }

    public void SetAbsoluteDefence(bool set)
    {
        isBurningLaser = set;
        shield.SetAbsoluteDefence(set);
    }

    /// <summary>The ship blinks, and is safe while it does.</summary>
    public void AbsoluteDefenceModeForSec() => Run(Blinking());

    public void StopShake() => objShake.Stop();

    private void PrepareHealth()
    {
        objShake = Scenes.Require(QV_ObjectShake.CameraName).Require<QV_ObjectShake>();
        shield = Node.RequireChild(ShipParts.Shield).Require<QV_ContactForPlayerShild>();
        // The buff is applied once and cut to a whole number. The bars below are filled from the
        // result, so this must come before them.
        currentHP = hpValue = (int)(QV_PlayerSkillMgr.Required.BuffRate(SkillKeys.Health) * hpValue);
        // Starts the wait as if a full hit had just landed, so hits in the first 2 seconds are
        // weakened too.
        firstAttackTime = Time.Now;

        ui_progressBar = ReadyBar("Health orangeBar", hpValue, share: 1f);
        ReadyBar("Defence blueBar", 0, share: 0f);

        healthBG = Node.Child(ShipParts.HealthCanvas)?.RequireChild(ShipParts.HealthBack);
        health = healthBG?.RequireChild(ShipParts.HealthFill);
        healthBG?.Require<QV_DisappearAfterSec>().secWait = OwnBarSeconds;
        // Hidden until Lose shows it at the first loss.
        healthBG?.Active = false;
    }

    private static QV_UIProgressBar? ReadyBar(string name, int fullValue, float share)
    {
        // A scene without this bar yields null, and the calls that follow are skipped.
        var bar = Scenes.Find(name)?.Get<QV_UIProgressBar>();
        bar?.m_TextValue = fullValue;
        bar?.InitValue(share);
        return bar;
    }

    private void Lose(int hitPoints)
    {
        // Stops at 0, which the laser's test for exactly 0 relies on.
        currentHP = Math.Max(currentHP - hitPoints, 0);
        var share = (float)currentHP / hpValue;
        healthBG?.Active = true;
        health?.LocalScale = health.LocalScale with { X = share };
        ui_progressBar?.SetProgressValue(share);
        gameController.VignettingRed();
    }

    private IEnumerator<Wait> Blinking()
    {
        gameController.SetAbsDef(isBlinking = true);
        var look = Node.GetInChildren<QV_LockMaterialSet>();
        // Twenty halves of 0.2 seconds make 4 seconds of safety. Even halves wear the lock
        // material and odd ones the true look, so the last half, number 19, leaves the ship as it
        // was.
        for (var half = 0; half < Blinks * 2; half++)
        {
            look?.SetLock(half % 2 == 0);
            yield return Wait.Seconds(BlinkSeconds);
        }
        gameController.SetAbsDef(isBlinking = false);
    }
}
