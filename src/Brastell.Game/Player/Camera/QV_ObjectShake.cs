namespace Brastell.Game;

/// <summary>Rattles its node about its place for a while, then puts it back and switches itself off.</summary>
public sealed class QV_ObjectShake : Component
{
    /// <summary>The node that shakes the battle's view.</summary>
    public const string CameraName = "Main Camera Real";

    public float shakeAmount = 0.7f;
    public float decreaseFactor = 1f;

    private readonly Dice dice = new(1);
    private Vector3 originalPos;

    /// <summary>What is left of the shake.</summary>
    public float shake { get; private set; }

    public void Shake(float seconds)
    {
        Enabled = true;
        shake = seconds;
    }

    public void Stop()
    {
        shake = 0f;
        Enabled = false;
    }

    protected override void OnEnable() => originalPos = Node.LocalPosition;

    protected override void OnFrame()
    {
        if (shake <= 0f)
        {
            Stop();
        }
        else if (Time.Delta > 0f) // A pause must not rattle for ever.
        {
            Node.LocalPosition = originalPos + dice.InsideUnitSphere() * shakeAmount;
            shake -= Time.Delta * decreaseFactor;
        }
    }

    protected override void OnDisable() => Node.LocalPosition = originalPos;
}
