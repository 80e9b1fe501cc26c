namespace Brastell.Game;

// How the whole ship answers a hit: a short shake, or a push along the shot with a roll over and back.
public sealed partial class TRELK_StarshipController
{
    private const float RollPerScale = 60f * 32f;

    public float shakeAmount = 0.015f;

    /// <summary>How much shake and knock-back fade in a second.</summary>
    public float decreaseFactor = 0.5f;

    private Vector3 shakeVal;
    private Vector3 damageDir;
    private float damageScale;
    private float prevAngle;
    private float sumTime;

    /// <summary>The shake that is left.</summary>
    public float shake { get; set; }

    /// <summary>Starts a knock-back, unless one is running.</summary>
    public void SetDamageStart(Vector3 dir, float scale)
    {
        if (damageScale <= 0f)
        {
            damageDir = dir;
            damageScale = scale;
            prevAngle = 0f;
            sumTime = 0f;
        }
    }

    private void Shake()
    {
        if (shake <= 0f)
            return;
        var offset = shakeVal == Vector3.Zero ? Dice.Game.InsideUnitSphere() * shakeAmount : Vector3.Zero;
        Node.Position += offset - shakeVal;
        shakeVal = offset;
        shake = MathF.Max(shake - Time.Delta * decreaseFactor, 0f);
    }

    private void ReactToHit()
    {
        if (damageScale <= 0f || Time.Delta == 0f)
            return;
        Node.Position += damageDir * (damageScale * 0.5f); // By the frame, not by the second.
        var angle = MathF.Sin(sumTime * 0.1f) * RollPerScale * damageScale;
        Node.LocalEulerAngles += Vector3.UnitZ * (angle - prevAngle);
        prevAngle = angle;
        damageScale -= Time.Delta * decreaseFactor;
        sumTime += Time.Delta;
    }
}
