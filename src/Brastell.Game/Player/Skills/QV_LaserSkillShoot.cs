/*
 * Lights one laser node for a time that grows with ship id and laser level, and turns the ship's
 * absolute defence on with it. The caller sets laserNum first and then calls ShootLaser, which
 * works out the time and starts a routine that switches laser and defence on, waits, and switches
 * both off.
 */
namespace Brastell.Game;

/// <summary>Fires one of the ship's great lasers. Nothing can hurt the ship while it burns.</summary>
public sealed class QV_LaserSkillShoot : Component
{
    public const float BeamLength = 300f, BeamWidth = 1f, BeamSize = 30f;

    public Node[] EffectLaser_Set = [];

    public int laserNum { get; set; }

    /// <summary>Later ships and higher laser levels burn longer.</summary>
    public static float SecondsFor(int shipId, int laserLevel) => shipId * 0.15f + 2.5f + (laserLevel - 1) * 0.2f;

    protected override void OnStart() => HideLasers();

    public void ShootLaser()
    {
        HideLasers();
        var pools = QV_PoolMgr.Required;
        // Ship 2 at laser level 3 burns for 0.3 + 2.5 + 0.4 = 3.2 seconds.
        Run(Burning(EffectLaser_Set[laserNum], SecondsFor(pools.playerShipID, pools.GetPlayerLaserLvValue())));
    }

    private static IEnumerator<Wait> Burning(Node laser, float seconds)
    {
        Protect(true);
        laser.Active = true;
        var beam = laser.Require<LaserController>();
        beam.length = BeamLength;
        beam.width = BeamWidth;
        beam.OvarAll_Size = BeamSize;
        yield return Wait.Seconds(seconds);
        laser.Active = false;
        Protect(false);
    }

    private static void Protect(bool isSafe) => Battlefield.Player?.Require<QV_PlayerController>().SetAbsoluteDefence(isSafe);

    private void HideLasers()
    {
        foreach (var laser in EffectLaser_Set)
            laser.Active = false;
    }
}
