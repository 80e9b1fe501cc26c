namespace Brastell.Game;

/// <summary>A shot that is kicked off level and then driven by thrust, until it leaves the screen.</summary>
public sealed class Zorv_Projectile : Component
{
    /// <summary>Both settings count double.</summary>
    private const float Gain = 2f;

    /// <summary>How long it flies on unseen after a hit, for its trail to fade.</summary>
    private const float FadeSeconds = 3f;

    public float startSpeed = 1f;
    public float continuousSpeed;
    public ParticleSystem? particleSystemRoot;

    /// <summary>Shown in flight and hidden at a hit.</summary>
    public Node[] instantlyDestroy = [];

    /// <summary>An effect pool, if above 0.</summary>
    public int muzzleFireID = -1;

    public bool detachToWorld = true;

    private Body rb = null!;
    private float? parkAt;

    protected override void OnEnable()
    {
        rb = Node.Require<Body>();
        parkAt = null;
        var level = Node.Forward with { Y = 0f };
        Node.Rotation = Quaternion.Look(level);
        rb.AddForce(Node.Forward * (startSpeed * Gain), ForceMode.Impulse);
        rb.Velocity = level;

        particleSystemRoot?.Play();
        if (muzzleFireID > 0)
            QV_PoolMgr.instance?.effectPool.Show(muzzleFireID, Node.Position, Node.Rotation);
        ShowBody(true);
    }

    protected override void OnStep()
    {
        if (detachToWorld)
            Node.SetParent(null);
        rb.AddForce(Node.Forward * (continuousSpeed * Gain * Time.Step));
        if (Time.Now >= parkAt || Battlefield.IsOffScreen(Node.Position))
            Node.Active = false;
    }

    /// <summary>It has hit something.</summary>
    public void TriggerEnter()
    {
        particleSystemRoot?.Stop();
        ShowBody(false);
        parkAt ??= Time.Now + FadeSeconds;
    }

    private void ShowBody(bool shown)
    {
        foreach (var part in instantlyDestroy)
            part.Active = shown;
    }
}
