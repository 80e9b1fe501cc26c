/*
 * Builds the secondary guns: a body model set off from a root node, with the script that fires it
 * on the root. Each builder makes the body, finds its muzzle, hangs the effects there or on the
 * body, fills the script with references to them, and passes both to Mounted. Waiting prepares the
 * particle effects for the scripts to start, and Line makes beams that begin switched off.
 * MissilePod and RocketRack share one builder, Pod, and the railgun fires the Slug template.
 */
using static Brastell.Content.EffectLayers;

namespace Brastell.Content;

/// <summary>The middle weapons, as the ship and the hangar mount them.</summary>
public static class SideWeapons
{
    /// <summary>The two mounts lie below the wings and off centre by this much, so each weapon sits this far from its root.</summary>
    private static readonly Vector3 Pylon = new(0.75f, 0.9f, 0.8f);

    private static readonly Color Teal = new(0.1f, 1f, 0.85f), Steel = new(0.4f, 0.6f, 1f);

    /// <summary>
    /// The Animator sits on the body itself, so these tracks set the body's own position. They have
    /// to start from Pylon, because a recoil from zero would pull the pod off its mount. While
    /// firing, it jumps back from z = 0.8 to 0.55 within 0.03 seconds and returns by 0.1, over and
    /// over. Pylon must be declared above this field, which reads it while being set.
    /// </summary>
    private static readonly AnimatorController PodRecoil = new(
        new("Idle", new(0.1f, Track.Position("", (0f, Pylon)))) { Transitions = [new("Firing", When.True(MissilePodScript.FiringParameter))] },
        new("Firing", new(0.1f, Track.Position("", (0f, Pylon), (0.03f, Pylon + Vector3.Back * 0.25f), (0.1f, Pylon))) { Loop = true })
        {
            Transitions = [new("Idle", When.False(MissilePodScript.FiringParameter))],
        });

    /// <summary>
    /// The script keeps references to the line and both effects, and these must also be put on the
    /// node, or they would not be part of the scene.
    /// </summary>
    private static readonly Template Slug = new(() =>
    {
        var shot = new RailgunShot
        {
            Shot = Line(5f, Steel.Hot().Scaled(1.3f)),
            ImpactFx = Waiting(Effects.Explosion(7f, EffectColors.Blue)),
            AirRings = Waiting(Effects.Layered("Air rings", 1f,
                Flash(EffectAtlas.Ring, 6f, 0.4f, Steel.Scaled(1.6f)).From(EmitterShape.Cone(0f))
                    .Tuned(rings =>
                    {
                        rings.Bursts = [new(4)];
                        rings.Speed = (40f, 150f);
                        rings.SizeOverLife = Swell;
                    }),
                Sparks(1, 120f, 0.3f, 2.4f, Steel).From(EmitterShape.Cone(0f)))),
            ShotTextureScale = 40f,
            TrailFadeTime = 0.5f,
            ShotLife = 1.5f,
        };
        return new Node("Slug").With(shot, shot.Shot, shot.ImpactFx.Node, shot.AirRings.Node).WithSound(AudioIds.SoundsNames.Laser_Impact);
    });

    public static Node Machinegun()
    {
        var body = SideWeaponModels.MachinegunBreech.ToNode();
        // The muzzle's place is read from the barrels' model, but the node hangs on the breech, so
        // moving or turning the barrels node does not carry the flash along. It fits only while
        // both models share an origin.
        var muzzle = Muzzle(body, SideWeaponModels.MachinegunBarrels);
        var tracers = Sparks(0, 1f, 0.3f, 0.55f, EffectColors.Gold).Streaming(30f).From(EmitterShape.Cone(0.6f))
            .Tuned(tracer =>
            {
                tracer.Speed = 260f;
                tracer.Drag = 0f;
                tracer.StretchSeconds = 0.025f;
            });
        // Thrown backward, away from the line of fire.
        var shells = Sparks(0, 2.5f, 0.4f, 0.2f, EffectColors.Gold).Streaming(24f).From(EmitterShape.Cone(30f).Towards(Vector3.Back));
        return Mounted(body, new MachinegunScript
        {
            reloadTime = 0.07f,
            SpinUpTime = 0.03f,
            Barrels = body.Add(SideWeaponModels.MachinegunBarrels.ToNode()),
            FxMuzzle = Waiting(muzzle.Add(Effects.MuzzleFlash(1.8f, EffectColors.Gold).With(tracers))),
            FxShells = Waiting(body.AddChild("Shells").With(shells)),
            ImpactFx = Waiting(body.Add(Effects.HitSpark(4.5f, EffectColors.Gold))),
        });
    }

    public static Node MissilePod() => Pod(SideWeaponModels.MissilePod, tubes: 4, reload: 1.6f);

    public static Node RocketRack() => Pod(SideWeaponModels.MiniRocket, tubes: 2, reload: 0.6f);

    public static Node Railgun()
    {
        var body = SideWeaponModels.Railgun.ToNode();
        var muzzle = Muzzle(body, SideWeaponModels.Railgun);
        // The ray is a template and not a child, so that a shot can exist apart from the gun.
        return Mounted(body, new RailgunScript
        {
            reloadTime = 0.6f,
            FireDelay = 0.5f,
            FirePosition = muzzle,
            RayGO = Slug,
            RailgunFireFx = Waiting(muzzle.Add(Effects.MuzzleFlash(3.5f, Steel))),
        });
    }

    public static Node LaserCannon()
    {
        var body = SideWeaponModels.LaserCannon.ToNode();
        var muzzle = Muzzle(body, SideWeaponModels.LaserCannon);
        return Mounted(body, new LaserCannonScript
        {
            reloadTime = 0.7f,
            ChargeTime = 0.4f,
            BeamTextureScale = 30f,
            BeamTextureSpeed = 6f,
            Beam = muzzle.Add(Line(3f, Teal.Scaled(1.5f))),
            LaserMuzzle = Waiting(muzzle.Add(Effects.ChargeUp(3f, Teal))),
            LaserImpact = Waiting(body.Add(Effects.ElectricCrackle(9f, Teal))),
            LedGroups = [.. Enumerable.Range(0, 4).Select(Led)],
        });

        // Four lights in a row along the cannon, at z = -0.4, 0, 0.4 and 0.8.
        ParticleSystem Led(int index) => Waiting(body.AddChild("Charge light", new(0f, 0.45f, index * 0.4f - 0.4f))
            .With(Flash(EffectAtlas.Glow, 0.9f, 0.25f, Teal).Streaming(12f)));
    }

    /// <summary>
    /// The shooting time leaves 0.15 seconds for each tube and one more: 0.75 for four tubes and
    /// 0.45 for two. Both are shorter than the reload given with them. The Tubes list has as many
    /// entries as missileNum.
    /// </summary>
    private static Node Pod(Model model, int tubes, float reload)
    {
        var body = model.ToNode();
        var muzzle = Muzzle(body, model);
        return Mounted(body, new MissilePodScript
        {
            reloadTime = reload,
            shootTime = 0.15f * (tubes + 1),
            missileNum = tubes,
            Anim = body.Add(new Animator { Controller = PodRecoil }),
            Tubes = [.. Enumerable.Range(0, tubes).Select(Tube)],
        });

        ParticleSystem Tube(int index)
        {
            // Even tubes lie on the left and odd ones on the right, and whole-number division puts
            // two in a row. Tube 0 is at (-0.2, -0.15) with a yaw of -6, and tube 3 at (0.2, 0.15)
            // with a yaw of 18, so later tubes fan out wider.
            var (tube, side) = (muzzle.Add(Effects.MuzzleFlash(2f)), index % 2 * 2f - 1f);
            tube.LocalPosition = new(side * 0.2f, index / 2 * 0.3f - 0.15f, 0f);
            tube.LocalEulerAngles = new(0f, side * (6f + index * 4f), 0f);
            return Waiting(tube);
        }
    }

    /// <summary>
    /// Only the body is moved off centre. The root, with the script on it, stays where the ship
    /// mounts it.
    /// </summary>
    private static Node Mounted(Node body, SideWeapon weapon)
    {
        body.LocalPosition = Pylon;
        return new Node("Side weapon").With(body, weapon);
    }

    /// <summary>
    /// Takes the first muzzle mount and ignores others; a model without one makes First throw.
    /// </summary>
    private static Node Muzzle(Node body, Model model) => body.Add(model.MountsNamed(Mount.Muzzle).First().ToNode());

    /// <summary>
    /// The effect must have a particle system on its own top node, since that is what the scripts
    /// are given.
    /// </summary>
    private static ParticleSystem Waiting(Node effect) => effect.OnDemand().Require<ParticleSystem>();

    private static LineRenderer Line(float width, Color color) =>
        new()
        {
            SharedMaterial = EffectMaterials.BeamCore,
            Enabled = false,
            StartWidth = width,
            EndWidth = width,
            StartColor =
            color,
            EndColor = color
        };
}
