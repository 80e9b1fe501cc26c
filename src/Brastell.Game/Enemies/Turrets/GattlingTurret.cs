/*
 * Adds a salvo from all muzzles to the base turret's volleys. FireProjectile2 lights the flashes
 * and fires each muzzle in the same call, and OnFrame puts the flashes out only when the target is
 * gone.
 */
namespace Brastell.Game;

/// <summary>A gun turret that can also fire from all its muzzles at once.</summary>
public sealed class GattlingTurret : QV_GunTurret
{
    public List<Renderer> muzzlesFires = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowFlashes(false);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!target.IsLive())
            ShowFlashes(false);
    }

    public void FireProjectile2()
    {
        ShowFlashes(true);
        // Also puts off the base turret's next volley by reloadTime.
        Reload();
        foreach (var muzzle in muzzlePositions)
            FireFrom(muzzle);
    }

    private void ShowFlashes(bool shown)
    {
        foreach (var flash in muzzlesFires)
            flash.Enabled = shown;
    }
}
