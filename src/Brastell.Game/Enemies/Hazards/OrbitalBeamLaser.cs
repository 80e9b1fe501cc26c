namespace Brastell.Game;

/// <summary>A gun high above the field. It marks the ship with a thin ray, then fires along it; it turns too slowly to follow.</summary>
public sealed class OrbitalBeamLaser : Component
{
    private const int DamagePerHit = 50;
    private const float BeamRadius = 2f;
    private const float BeamReach = 2000f;
    private const float BeamSeconds = 2f;

    // In degrees a second.
    private const float ChargingTurnRate = 0.5f;
    private const float FiringTurnRate = 0.05f;

    private static readonly FloatRange ChargeSeconds = (3f, 5f);

    public Node LaserEffects = null!;
    public Node LaserChargeBeam = null!;
    public Node ScorchMark = null!;
    public ParticleSystem LaserSparks = null!;
    public ParticleSystem LaserSmoke = null!;
    public AudioSource LaserChargeAudio = null!;
    public AudioSource LaserAudio = null!;
    public AudioSource LaserStopAudio = null!;

    /// <summary>The seconds from one charge to the next.</summary>
    public float fireRateLaser = 20f;

    public float firstDelayTime = 20f;

    /// <summary>The seconds between two hits of one beam.</summary>
    public float Ldelay = 0.1f;

    private bool isTracking = true;
    private bool firstLook;
    private float nextFireLaser;
    private float nextTime;

    public bool IsFiring { get; private set; }

    /// <summary>Whether its thin ray marks where the beam is about to go.</summary>
    public bool IsCharging => LaserChargeBeam.Active;

    public static float HitRadius => BeamRadius;

    protected override void OnStart()
    {
        nextFireLaser = Time.Now + firstDelayTime;
        SwitchBeam(false);
    }

    protected override void OnFrame()
    {
        if (QV_GameController.instance is not { } stage)
            return;
        if (Time.Now > nextFireLaser && stage is { isStartGame: true, isBossTime: false, restart: false })
            Run(LaserChargeWait(stage.playerT));
        if (isTracking && stage.playerT is { } player)
            Track(player);
        if (IsFiring && Time.Now > nextTime)
            Burn();
    }

    public void BeamStop()
    {
        StopRoutines();
        isTracking = false;
        firstLook = false;
        SwitchBeam(false);
        LaserAudio.Stop();
        LaserStopAudio.Play();
    }

    private IEnumerator<Wait> LaserChargeWait(Node? player)
    {
        nextFireLaser = Time.Now + fireRateLaser;
        isTracking = true;

        // Only the first charge keeps this aim, and so falls short as a warning; later ones snap onto the ship.
        if (player is not null)
            Node.LookAt(player.Position + Vector3.Down * 30f);
        LaserChargeAudio.Play();
        LaserChargeBeam.Active = true;
        yield return Wait.Seconds(ChargeSeconds.Roll(Dice.Game));
        SwitchBeam(true);
        LaserAudio.Play();
        yield return Wait.Seconds(BeamSeconds);
        BeamStop();
    }

    private void Track(Node player)
    {
        var aim = Quaternion.Look(player.Position + Node.Up - Node.Position);
        Node.Rotation = firstLook ? Quaternion.RotateTowards(Node.Rotation, aim, (IsFiring ? FiringTurnRate : ChargingTurnRate) * Time.Delta) : aim;
        firstLook = true;
    }

    private void Burn()
    {
        nextTime = Time.Now + Ldelay;
        if (Physics.SphereCast(Node.Position, BeamRadius, Node.Forward, out var hit, BeamReach, LayerMasks.Players))
            hit.Node.Get<QV_PlayerController>()?.HpDownbyEnemyLaser(DamagePerHit);
    }

    private void SwitchBeam(bool on)
    {
        IsFiring = LaserSparks.EmissionEnabled = LaserSmoke.EmissionEnabled = on;
        LaserEffects.Active = ScorchMark.Active = on;
        LaserChargeBeam.Active = false;
    }
}
