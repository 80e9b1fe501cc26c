/*
 * Draws a beam whose width and light follow the course of the firing, while BeamWeapon does the
 * timing, aiming and damage. The base calls SwitchOn after its warning, then DrawTo and Animate in
 * each frame of the firing, and SwitchOff at its end. The lines, lights, particles and sounds
 * belong to a TRELK_PhaserBeam, which OnCreate spawns if none is assigned.
 */
namespace Brastell.Game;

/// <summary>A beam that swells while it burns and thins as it fades.</summary>
public sealed class TRELK_ChargedBeam : BeamWeapon
{
    public Template? PhaserBeamPrefab;
    public TRELK_PhaserBeam ActivePhaserBeam = null!;
    public Node? ChargePoint01Transform;
    public Node? ChargePoint02Transform;
    /// <summary>
    /// Sets only the thin width that the beam starts from and fades towards. The limit for swelling
    /// is the MaxBeamWidth of the TRELK_PhaserBeam.
    /// </summary>
    public float MaxBeamWidth = 0.5f;

    private float currentBeamWidth;
    /// <summary>
    /// Whether the burn's sound and particles have been started in this firing.
    /// </summary>
    private bool burning;

    protected override float Radius => 5f;

    protected override float MissLength => 1000f;

    private float MinBeamWidth => MaxBeamWidth / 12f;

    protected override void OnCreate()
    {
        ActivePhaserBeam ??= PhaserBeamPrefab!.Spawn(Node).Require<TRELK_PhaserBeam>();
        ActivePhaserBeam.Node.Name = "ActivePhaserBeam";
    }

    protected override void OnStart() => SwitchOff();

    protected override void SwitchOn()
    {
        Switch(true);
        // Any intensity plus negative infinity is clamped to 0, so the lights start dark.
        Brighten(float.NegativeInfinity);
        SetWidth(MinBeamWidth);
        // Gives the lines no length, so that they do not show the end point of the last firing.
        DrawTo(FireFromTransform.Position);
    }

    protected override void SwitchOff() => Switch(false);

    protected override void DrawTo(Vector3 end)
    {
        var (look, muzzle) = (ActivePhaserBeam, FireFromTransform.Position);
        look.MainBeamLineRenderer.SetPoints(muzzle, end);
        look.SecondBeamLineRenderer.SetPoints(muzzle, end);
        look.StartEffectTransform.Position = muzzle;
        FaceMuzzle(look.HitPointTransform, end);
        FaceMuzzle(look.HitDebrisTransform, end);
        // The first two particle systems sit at the charge points; the patterns pass over an array
        // too short to hold them.
        if (ChargePoint01Transform is not null && look.Phase1Particles is [var first, ..])
            FaceMuzzle(first.Node, ChargePoint01Transform.Position);
        if (ChargePoint02Transform is not null && look.Phase1Particles is [_, var second, ..])
            FaceMuzzle(second.Node, ChargePoint02Transform.Position);
    }

    protected override void Animate(float share)
    {
        // Between the burn and the fade lies one share at which the beam does neither.
        if (share <= BurnsFrom || share == BurnsUntil)
            return;
        var swelling = share < BurnsUntil;
        // True only on the first frame of the burn and the first of the fade, so each sound plays
        // once.
        if (swelling != burning)
        {
            burning = swelling;
            (burning ? ActivePhaserBeam.PhaserFiringSFX : ActivePhaserBeam.PhaserHitSFX)?.Play();
            Switch(ActivePhaserBeam.FiringParticles, burning);
        }
        Brighten(swelling ? Time.Delta : -Time.Delta);
        // In a firing of one second, the default widths swell from about 0.04 to 0.74 and then
        // thin to about 0.62.
        SetWidth(swelling
            ? Maths.MoveTowards(currentBeamWidth, ActivePhaserBeam.MaxBeamWidth, Time.Delta)
            : Maths.MoveTowards(currentBeamWidth, MinBeamWidth, 0.5f * Time.Delta));
    }

    private void Switch(bool on)
    {
        var look = ActivePhaserBeam;
        // Reset either way, so that Animate can detect the start of the next burn.
        burning = false;
        Switch(look.FiringParticles, false);
        Switch(look.Phase1Particles, on);
        look.MainBeamLineRenderer.Enabled = look.SecondBeamLineRenderer.Enabled = on;
        foreach (var light in look.FiringLights)
            light.Enabled = on;
    }

    private static void Switch(ParticleSystem[] systems, bool on)
    {
        foreach (var system in systems)
        {
            if (on)
                system.Play();
            else
                system.Stop();
        }
    }

    private void Brighten(float by)
    {
        foreach (var light in ActivePhaserBeam.FiringLights)
            light.Intensity = MathF.Max(light.Intensity + by, 0f);
    }

    private void SetWidth(float width)
    {
        currentBeamWidth = width;
        ActivePhaserBeam.MainBeamLineRenderer.SetWidth(width * 0.5f * ActivePhaserBeam.WidthScale);
        ActivePhaserBeam.SecondBeamLineRenderer.SetWidth(width * 1.5f * ActivePhaserBeam.WidthScale);
    }

    private void FaceMuzzle(Node? effect, Vector3 from) => effect?.SetPose(from, Quaternion.Look(FireFromTransform.Position - from));
}
