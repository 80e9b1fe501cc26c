/*
 * Builds a drifting mine, a turret's rocket and a beam fired from orbit. The mine and the rocket
 * start from Shot, which supplies the body, the trigger and the contact damage, and then add their
 * looks and movement. The beam instead hangs its effects and sounds under one gun node and gives
 * OrbitalBeamLaser references to them.
 */
namespace Brastell.Content;

/// <summary>Things that hurt the player and cannot be shot down.</summary>
public static class Hazards
{
    private const float BeamLength = 700f;

    /// <summary>From the orbital gun to about where its beam passes the ship.</summary>
    private const float BeamToShip = 352f;

    private static readonly Vector3 OrbitalGunPlace = new(0f, 62f, 325f);

    public static Node Mine()
    {
        var model = OrdnanceModels.Mine.ToNode().With(new QV_HoverEffect { horizontalSpeed = 3f, verticalSpeed = 5f, amplitude = 0.5f });
        // The stage is read as the mine is built: at stage 3 it does 100 + 40 * 3 = 220 damage.
        return Shot("Mine", radius: 2.6f, damage: 100 + 40 * ProgressKeys.CurrentContinuousStage, EffectIds.UnitExplosion)
            .With(model, Effects.PickupHalo(11f, EffectColors.Red), new QV_Mover { unitType = QV_Mover.UnitType.Asteroid, speed = 32f });
    }

    public static Node TurretRocket()
    {
        var rocket = Shot("Turret rocket", radius: 1f, damage: 0, EffectIds.HitSpark).With(OrdnanceModels.Rocket.ToNode(), new Missile());
        rocket.Add(Effects.MissileExhaust(1.8f)).LocalPosition = Vector3.Back * 2.5f;
        return rocket.WithSound(Sounds.MissileLaunch);
    }

    /// <summary>To be carried by the camera rig.</summary>
    public static Node OrbitalBeam()
    {
        // The half turn faces the gun back down the z axis, and the pitch dips it 10 degrees. Over
        // BeamToShip it drops 352 * sin 10° = 61, from a height of 62 to about 1, so place, pitch
        // and distance must change together.
        var gun = new Node("Orbital beam") { LocalPosition = OrbitalGunPlace, LocalEulerAngles = new(10f, 180f, 0f) };
        var warning = Effects.GuideLine(1.6f);
        var ray = warning.Require<LineRenderer>();
        // The points are in the gun's own space, so the line follows as its carrier moves.
        ray.WorldSpace = false;
        ray.SetPoints(Vector3.Zero, Vector3.Forward * BeamLength);
        var impact = gun.AddChild("SmokeAndSparks", Vector3.Forward * BeamToShip);
        var beam = gun.Add(Effects.Beam(4f, BeamLength, EffectColors.Magenta));
        // The initializer runs before the component is attached, and it is here that the warning
        // line and the other parts join the gun.
        var laser = gun.With(new OrbitalBeamLaser
        {
            LaserChargeBeam = gun.Add(warning.With(Effects.ChargeUp(50f, EffectColors.Magenta))),
            LaserEffects = beam,
            ScorchMark = impact.Add(Effects.ElectricCrackle(9f, EffectColors.Magenta)),
            LaserSparks = impact.Add(Effects.SparkEmitter(8f, EffectColors.Magenta)).Require<ParticleSystem>(),
            LaserSmoke = impact.Add(Effects.SmokePlume(3f)).Require<ParticleSystem>(),
            LaserChargeAudio = gun.Add(new AudioSource { Clip = Sounds.LaserCharge }),
            LaserAudio = gun.Add(new AudioSource { Clip = Sounds.LaserBeam, Loop = true }),
            LaserStopAudio = gun.Add(new AudioSource { Clip = Sounds.LaserStop }),
        });

        // A beam that comes back on without the gun's own sequence behind it, as when the rig is switched off mid-shot, still ends.
        beam.Add(new QV_BeamStop { orbitBeam = laser.Require<OrbitalBeamLaser>() });
        return laser;
    }

    private static Node Shot(string name, float radius, int damage, int hitEffect) =>
        new Node(name) { Tag = Tags.EnemyBullet, Layer = GameLayers.EnemyBullet }.With(
            new Body(),
            new SphereCollider { Radius = radius, IsTrigger = true, IsSwept = true },
            new QV_ContactForEnemyBullet { damageValue = damage, playerExpID = hitEffect });
}
