namespace Brastell.Game;

/// <summary>Speeds the scroll up for a few seconds, in two stages, while the camera falls back.</summary>
public sealed class QV_BoostSkill : Component
{
    private const float TickSeconds = 0.5f;
    private const int FirstPhaseTicks = 4;
    private const float BoostSmoothing = 0.5f;

    public Node? speedLineEffect, cameraBoost, cameraBoost2;
    public float speedScale = 1.6f;
    public float skillTime = 5f;

    private MotionBlur? coolMBlur;

    /// <summary>The scroll speed that a boost multiplies, and goes back to.</summary>
    public float oldSpeed { get; set; }

    /// <summary>Once a boss is near no boost starts, and a running one ends at its next tick.</summary>
    public static bool IsBossNear => QV_GameController.Required is { isBossTime: true } or { isBossTinyTime: true };

    protected override void OnStart()
    {
        ShowEffects(false);
        oldSpeed = QV_CameraMover.Required.scrollSpeed;
        coolMBlur = Camera.Main?.Node.Get<MotionBlur>();
        coolMBlur?.Enabled = false;
    }

    /// <summary>Starts a boost, or starts the running one over. Before a boss it does nothing, and a running one ends by itself.</summary>
    public void BoostSkill()
    {
        if (IsBossNear)
            return;
        StopRoutines();
        Run(Boosting());
        QV_PlayerSkillMgr.Required.ShootNewType(QV_PlayerSkillMgr.BoostShot);
    }

    private static Wait Roar()
    {
        if (Battlefield.Player is { } ship)
            QV_SoundMgr.instance?.PlaySfx(ship.Position, AudioIds.SoundsNames.BoostSkill_Snd);
        return Wait.Seconds(TickSeconds);
    }

    private IEnumerator<Wait> Boosting()
    {
        var rig = QV_CameraMover.Required;
        ShowEffects(true);
        rig.scrollSpeed = oldSpeed * speedScale;
        rig.smoothScale = BoostSmoothing;
        for (var tick = 0; tick < FirstPhaseTicks; tick++)
            yield return Roar();

        cameraBoost2?.Active = true;
        for (var tick = FirstPhaseTicks; tick < (int)(skillTime / TickSeconds) && !IsBossNear; tick++)
            yield return Roar();

        ShowEffects(false);
        cameraBoost2?.Active = false;
        rig.scrollSpeed = oldSpeed;
        rig.smoothScale = 1f;
        coolMBlur?.Enabled = false;
    }

    private void ShowEffects(bool shown)
    {
        cameraBoost?.Active = shown;
        speedLineEffect?.Active = shown;
    }
}
