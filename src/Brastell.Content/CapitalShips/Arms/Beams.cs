/*
 * Turns a barrel that Turrets.Arm has just built into a beam weapon. For a Phaser, Fit hands over
 * a template that builds the beam node through Phaser. For any other kind it hangs a laser from
 * the muzzle at once, built by Laser. Both are then tied to the same turret controller and muzzle,
 * so the barrel must have its muzzle before Fit is called.
 */
namespace Brastell.Content;

/// <summary>The two beam weapons of a turret.</summary>
internal static class Beams
{
    public static void Fit(TurretKind kind, TRELK_TurretController turret, TRELK_WeaponBarrel barrel, Outfit outfit)
    {
        // It goes on tracking while it warns, so it must turn slowly enough to be outrun.
        turret.TurretRotationSpeed = outfit.IsBoss ? 0.45f : 1.5f;
        // Turrets.Barrel gives whatever it builds a flash, so this has to come after that call.
        barrel.MuzzleFlashPrefab = null;
        BeamWeapon beam = kind == TurretKind.Phaser
            ? new TRELK_ChargedBeam { PhaserBeamPrefab = new(() => Phaser(outfit)), ChargePoint01Transform = barrel.Node }
            : new TRELK_LaserBeam { ActiveLaserBeam = barrel.Muzzle.Add(Laser()).Require<LaserBeam>() };
        beam.ParentTurretController = turret;
        beam.FireFromTransform = barrel.Muzzle;
        barrel.Node.Add(beam);
    }

    private static Node Laser()
    {
        var laser = Effects.LaserBeam(0.8f);
        // The sound sits on the beam's body and plays on enable, so it starts whenever that body
        // is switched on. Body must not be null here.
        laser.Require<LaserBeam>().Body!.Add(new AudioSource { Clip = Sounds.BeamShot, PlayOnEnable = true });
        return laser;
    }

    private static Node Phaser(Outfit outfit)
    {
        var hue = EffectColors.Magenta;
        var phaser = new Node("Phaser");
        // Light, crackle and sound hang on the two end nodes, so they go wherever the beam
        // component moves its ends.
        var start = phaser.AddChild("Start").With(new Light { Type = LightType.Point, Color = hue, Range = 6f * outfit.Scale });
        var end = phaser.AddChild("End");
        return phaser.With(new TRELK_PhaserBeam
        {
            MainBeamLineRenderer = Line(hue.Hot().Scaled(1.6f), EffectMaterials.Light),
            SecondBeamLineRenderer = Line(hue, EffectMaterials.Flame),
            WidthScale = outfit.Scale * 1.6f,
            StartEffectTransform = start,
            HitPointTransform = end,
            FiringLights = [start.Require<Light>()],
            Phase1Particles = [OnDemand(phaser, Effects.ChargeUp(2f, hue))],
            FiringParticles = [OnDemand(start, Effects.ElectricCrackle(1.6f, hue)), OnDemand(end, Effects.ElectricCrackle(1.4f, hue))],
            PhaserFiringSFX = start.Add(new AudioSource { Clip = Sounds.BeamShot }),
            PhaserHitSFX = end.Add(new AudioSource { Clip = Sounds.LaserStop }),
        });

        LineRenderer Line(Color color, Material material) => phaser.AddChild("Line")
            .Add(new LineRenderer { SharedMaterial = material, Uv = EffectAtlas.Line, StartColor = color, EndColor = color });

        static ParticleSystem OnDemand(Node parent, Node effect) => parent.Add(effect.OnDemand()).Require<ParticleSystem>();
    }
}
