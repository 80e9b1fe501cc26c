namespace Brastell.Game;

/// <summary>The lines, lights, particles and sounds of a <see cref="TRELK_ChargedBeam"/>.</summary>
public sealed class TRELK_PhaserBeam : Component
{
    public LineRenderer MainBeamLineRenderer = null!;
    public LineRenderer SecondBeamLineRenderer = null!;
    public Node StartEffectTransform = null!;
    public Node HitPointTransform = null!;
    public Node? HitDebrisTransform;
    public AudioSource? PhaserFiringSFX;
    public AudioSource? PhaserHitSFX;
    public Light[] FiringLights = [];
    public ParticleSystem[] Phase1Particles = [];
    public ParticleSystem[] FiringParticles = [];
    public float MaxBeamWidth = 1.5f;

    /// <summary>Widens the lines, for a beam on a ship that is larger than life.</summary>
    public float WidthScale = 1f;
}
