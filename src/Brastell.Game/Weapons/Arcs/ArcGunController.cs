/*
 * Gives the selected gun one launch at a time and a wait between launches. ArcGunShoot launches
 * from the player's ship and sets rechargedAt; once that time has come, OnFrame makes the
 * launcher's arcs play backward. The next shot has to wait until the launcher's Rays list is empty
 * again. Both methods need selectedGun to be a valid index into guns.
 */
namespace Brastell.Game;

/// <summary>Fires one arc at a time from the ship's muzzle, and calls it back when the gun has recharged.</summary>
public sealed class ArcGunController : Singleton<ArcGunController>
{
    public sealed record GunDefinition(Velquor_Launcher launcher, float rechargeTime)
    {
        public float rechargedAt { get; set; }
    }

    public GunDefinition[] guns = [];
    public int selectedGun;

    protected override void OnFrame()
    {
        var gun = guns[selectedGun];
        if (Time.Now < gun.rechargedAt)
            return;
        for (var i = 0; i < gun.launcher.Rays.Count; i++)
        {
            gun.launcher.Rays[i].arc.playBackward = true;
            gun.launcher.Rays[i].arc.freeze = false;
        }
    }

    public void ArcGunShoot()
    {
        var gun = guns[selectedGun];
        if (gun.launcher.Rays.Count > 0 || QV_PlayerSkillMgr.Required.playerT is not { } ship)
            return;
        gun.launcher.LaunchRay(ship.RequireChild(ShipParts.Muzzle));
        // At time 10 with a rechargeTime of 2, the arc is called back from 12 on.
        gun.rechargedAt = Time.Now + gun.rechargeTime;
    }
}
