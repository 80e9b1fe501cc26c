/*
 * Absorbs hits until its points run out, then deactivates its own node. SetDefaulHP fills the
 * points and HpDown spends them; both draw the bar from Fill, so currentHP has to be updated
 * before the bar is. While SetAbsoluteDefence is on, HpDown returns before it changes anything.
 */
namespace Brastell.Game;

/// <summary>The shield's hit points. While it is up it takes every hit in the ship's place.</summary>
public sealed class QV_ContactForPlayerShild : Component
{
    private const float ShakeOnHit = 0.15f;

    public int hpValue = 100;

    private QV_UIProgressBar? ui_progressBar;
    private QV_ObjectShake? objShake;
    private bool isAbsoluteDef;

    public int currentHP { get; private set; }

    /// <summary>
    /// Without the check, 0 points of 0 would hand the bar NaN.
    /// </summary>
    private float Fill => hpValue > 0 ? (float)currentHP / hpValue : 0f;

    protected override void OnCreate()
    {
        objShake = Scenes.Find(QV_ObjectShake.CameraName)?.Get<QV_ObjectShake>();
        ui_progressBar = Scenes.Find("Defence blueBar")?.Get<QV_UIProgressBar>();
    }

    public void SetAbsoluteDefence(bool set) => isAbsoluteDef = set;

    /// <summary>Tops the shield up, to at most the ship's SP.</summary>
    public void SetDefaulHP(int hp)
    {
        if (QV_GameController.instance?.playerT?.Get<QV_PlayerController>() is { } ship)
        {
            // With an spValue of 300, 250 points left and an hp of 100, the shield ends at 300,
            // not 350.
            hpValue = ship.spValue;
            currentHP = Math.Min(ship.spValue, currentHP + hp);
        }
        else
            hpValue = currentHP = hp;
        ui_progressBar?.m_TextValue = currentHP;
        ui_progressBar?.InitValue(Fill);
    }

    public void HpDown(int damage)
    {
        if (isAbsoluteDef)
            return;
        objShake?.Shake(ShakeOnHit);
        currentHP = Math.Max(0, currentHP - damage);
        QV_GameController.instance?.VignettingBlue();
        ui_progressBar?.m_TextValue = currentHP;
        ui_progressBar?.SetProgressValue(Fill);
        if (currentHP == 0)
            Node.Active = false;
    }
}
