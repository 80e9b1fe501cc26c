/*
 * Supplies the look and measures of a beam that does not change while it burns; BeamWeapon runs
 * the firing.
 */
namespace Brastell.Game;

/// <summary>A broad beam of steady width.</summary>
public sealed class TRELK_LaserBeam : BeamWeapon
{
    public LaserBeam ActiveLaserBeam = null!;

    protected override float Radius => 8f;

    protected override float MissLength => 300f;

    public override void FireBeam()
    {
        // A beam still burning from an earlier call starts its time over now, not after the new
        // warning.
        firingTimer = 0f;
        base.FireBeam();
    }

    protected override void SwitchOn()
    {
        DrawTo(FireFromTransform.Position + FireFromTransform.Forward * MissLength);
        ActiveLaserBeam.SwitchOn();
    }

    protected override void SwitchOff() => ActiveLaserBeam.SwitchOff();

    protected override void DrawTo(Vector3 end) => ActiveLaserBeam.EndPoint?.Position = end;
}
