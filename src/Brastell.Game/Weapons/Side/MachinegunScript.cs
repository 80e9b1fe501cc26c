/*
 * Scans for a hit on each even tick and stops its effects on each odd one, with the base class's
 * OnFrame as the clock. SpinUpTimer links the two halves: ticks move it, and OnFrame turns the
 * barrels by it.
 */
namespace Brastell.Game;

/// <summary>Hits whatever is straight ahead on every other tick.</summary>
public sealed class MachinegunScript : SideWeapon
{
    private const float Reach = 2000f;

    public Node Barrels = null!;
    public ParticleSystem? FxShells, FxMuzzle;
    public ParticleSystem ImpactFx = null!;

    /// <summary>Degrees a second.</summary>
    public float MaxSpinRate = 1500f;

    public float SpinUpTime = 2f;

    private float SpinUpTimer;

    protected override void OnStart()
    {
        base.OnStart();
        Loosen(ImpactFx);
    }

    protected override void OnFrame()
    {
        // The timer stays between 0 and SpinUpTime, so with the defaults a timer of 1 turns the
        // barrels at 750 degrees a second. SpinUpTime divides here and has to be above 0.
        Barrels.Rotate(0f, 0f, SpinUpTimer / SpinUpTime * MaxSpinRate * Time.Delta);
        base.OnFrame();
    }

    protected override void OnTick(bool isEven)
    {
        SpinUpTimer = Maths.Clamp(SpinUpTimer + (isEven ? Time.Delta : -Time.Delta), 0f, SpinUpTime);
        if (isEven)
        {
            Fire();
            return;
        }
        FxShells?.Stop();
        FxMuzzle?.Stop();
        ImpactFx.Stop();
    }

    private void Fire()
    {
        FxShells?.Play();
        FxMuzzle?.Play();
        if (!HitScan.First(Node.Position, Node.Forward, Reach, LayerMasks.Enemys, out var hit))
            return;
        ImpactFx.PlayAt(HitScan.ImpactOf(hit));
        HitScan.Hurt(hit.BodyNode, "Machinegun Bullet");
    }
}
