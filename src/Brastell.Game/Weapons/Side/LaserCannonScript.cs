/*
 * Runs a charge-and-burn cycle on the base class's beat: each even tick flips CanFire, and the
 * flip to false starts two routines side by side. LaserCharging works the lights, while FireLaser
 * waits out ChargeTime and then burns once a frame. Both watch CanFire, so the next even tick ends
 * the burn and lets the lights go out. Leaving battle ends the burn as well.
 */
namespace Brastell.Game;

/// <summary>Charges and burns for two ticks, then rests for two. Its beam does its damage in every frame.</summary>
public sealed class LaserCannonScript : SideWeapon
{
    public LineRenderer Beam = null!;
    public ParticleSystem? LaserMuzzle;
    public ParticleSystem LaserImpact = null!;

    /// <summary>The charge lights, which come on one after another and go out in reverse.</summary>
    public ParticleSystem[] LedGroups = [];

    public float BeamMaxlength = 1000f, BeamTextureSpeed = 2f, BeamTextureScale = 2f;

    /// <summary>It has to be less than two ticks, or the cannon never fires.</summary>
    public float ChargeTime = 3f;

    private bool CanFire = true;

    protected override void OnCreate() => Beam.Enabled = false;

    protected override void OnStart() => Loosen(LaserImpact);

    protected override void OnTick(bool isEven)
    {
        if (!isEven)
            return;
        // False means charging or burning. It starts as true, so the first even tick begins a
        // cycle and the second ends it.
        CanFire = !CanFire;
        if (CanFire)
            return;
        // The lights may still be going out from the last cycle, and two sequences must not work
        // them at once.
        StopRoutines();
        Run(LaserCharging());
        Run(FireLaser());
    }

    private IEnumerator<Wait> LaserCharging()
    {
        // With 3 seconds and 6 lights each step is 0.5 seconds. With no lights, the loops that
        // would wait on it do not run.
        var step = ChargeTime / LedGroups.Length;
        foreach (var led in LedGroups)
        {
            led.Play();
            yield return Wait.Seconds(step);
        }
        while (!CanFire)
            yield return Wait.Frame;
        for (var i = LedGroups.Length - 1; i >= 0; i--)
        {
            LedGroups[i].Stop();
            LedGroups[i].Clear();
            yield return Wait.Seconds(step);
        }
    }

    private IEnumerator<Wait> FireLaser()
    {
        yield return Wait.Seconds(ChargeTime);
        while (!CanFire && Battlefield.IsInBattle)
        {
            // Frames go on in a pause.
            if (Time.Delta > 0f)
                Burn();
            yield return Wait.Frame;
        }
        Beam.Enabled = false;
        LaserMuzzle?.Stop();
        LaserMuzzle?.Clear();
        LaserImpact.Stop();
    }

    private void Burn()
    {
        var (from, heading) = (Beam.Node.Position, (Beam.Node.Forward with { Y = 0f }).Normalized);
        var to = from + heading * BeamMaxlength;
        if (HitScan.First(Node.Position, heading, BeamMaxlength, LayerMasks.Enemys, out var hit))
        {
            to = HitScan.ImpactOf(hit);
            Beam.Enabled = true;
            LaserImpact.Node.Position = to;
            KeepPlaying(LaserImpact);
            HitScan.Hurt(hit.BodyNode, "Laser Cannon");
        }
        else
        {
            LaserImpact.Stop();
        }
        Beam.SetPoints(from, to);
        Beam.Scroll(BeamTextureSpeed, BeamTextureScale);
        KeepPlaying(LaserMuzzle);
    }

    private static void KeepPlaying(ParticleSystem? effect)
    {
        // Burn comes here frame after frame, so an effect that already emits is left alone. A null
        // effect fails the pattern too.
        if (effect is { IsEmitting: false })
            effect.Play();
    }
}
