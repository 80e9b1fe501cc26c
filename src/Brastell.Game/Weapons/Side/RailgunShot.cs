/*
 * Does the whole hit in OnStart: one scan decides the damage, the line's end points and whether
 * the line shows at all. OnFrame then scrolls and fades the line, and destroys the node after
 * ShotLife, hit or miss.
 */
namespace Brastell.Game;

/// <summary>One slug. It arrives as it is made, and leaves a fading trail if it hit.</summary>
public sealed class RailgunShot : Component
{
    private const float Reach = 2000f;

    public LineRenderer Shot = null!;
    public float ShotTextureSpeed = 2f, ShotTextureScale = 2f;
    public ParticleSystem ImpactFx = null!;
    public ParticleSystem? AirRings;
    public float ShotLife = 3f;
    public float TrailFadeTime = 1.5f;

    private Color tint;
    private float firedAt;

    protected override void OnStart()
    {
        // SetColor overwrites the line's colour in each frame, so the fade needs the first one
        // kept.
        tint = Shot.StartColor;
        firedAt = Time.Now;
        AirRings?.Play();
        Shot.Enabled = HitScan.First(Node.Position, Node.Forward, Reach, LayerMasks.Enemys, out var hit);
        if (!Shot.Enabled)
            return;
        var impact = HitScan.ImpactOf(hit);
        Shot.SetPoints(Shot.Node.Position, impact);
        ImpactFx.PlayAt(impact);
        HitScan.Hurt(hit.BodyNode, "Rail Gun");
    }

    protected override void OnFrame()
    {
        var age = Time.Now - firedAt;
        Shot.Scroll(ShotTextureSpeed, ShotTextureScale);
        // With the default fade time, half the alpha is left after 0.75 seconds.
        Shot.SetColor(tint.WithAlpha(Maths.Lerp(tint.A, 0f, age / TrailFadeTime)));
        if (age >= ShotLife)
            Node.Destroy();
    }
}
