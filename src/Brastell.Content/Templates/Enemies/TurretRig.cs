namespace Brastell.Content;

/// <summary>A turret's moving parts: a head that turns, guns that tilt on it, and the unseen pair that holds the aim.</summary>
public sealed record TurretRig(Node Head, Node Guns, Node AimPan, Node AimTilt, List<Node> Muzzles)
{
    private const float TowardPlayer = 180f;

    /// <param name="height">Where the head sits on its parent.</param>
    /// <param name="trunnion">Where the guns pivot on the head.</param>
    public static TurretRig On(Node parent, float height, Model head, Model guns, Vector3 trunnion)
    {
        var (pan, aimPan) = (parent.Add(head.ToNode("Head")), parent.AddChild("Aim pan"));
        pan.LocalPosition = aimPan.LocalPosition = Vector3.Up * height;
        pan.LocalEulerAngles = aimPan.LocalEulerAngles = Vector3.Up * TowardPlayer;
        var tilt = pan.Add(guns.ToNode("Guns"));
        tilt.LocalPosition = trunnion;
        var muzzles = guns.MountsNamed(Mount.Muzzle)
            .Select(muzzle => tilt.Add(muzzle.ToNode()).With(Effects.MuzzleFlash(2.4f, EffectColors.Orange).OnDemand()));
        return new(pan, tilt, aimPan, aimPan.AddChild("Aim tilt", trunnion), [.. muzzles]);
    }

    public T Driving<T>(T gun) where T : QV_GunTurret
    {
        gun.game_pan = Head;
        gun.game_tilt = Guns;
        gun.aim_pan = AimPan;
        gun.aim_tilt = AimTilt;
        gun.muzzlePositions = Muzzles;
        return gun;
    }

    public RocketTurret Driving(RocketTurret launcher)
    {
        launcher.game_pivot = Head;
        launcher.game_tilt = Guns;
        launcher.aim_pivot = AimPan;
        launcher.aim_tilt = AimTilt;
        launcher.muzzlePositions = Muzzles;
        return launcher;
    }
}
