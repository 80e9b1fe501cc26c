namespace Brastell.Game;

/// <summary>A gun that may also throw out a ray effect from its muzzle on each pull of the trigger.</summary>
public sealed class WeaponFire : DemoWeaponEffects
{
    public bool RayWeapon;
    public Template? Ray;
    public Node? FirePosition;

    protected override void StartFiring()
    {
        base.StartFiring();
        if (RayWeapon && FirePosition.Live() is { } muzzle)
            Ray?.Spawn(muzzle.Position, muzzle.Rotation);
    }
}
