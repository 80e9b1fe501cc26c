/*
 * Builds working turrets out of shared models. Build makes the root, its controller and its
 * shop-style info, then either sets up a fixed Mortar or lets Swivel add a panning base and
 * tilting head for Arm to put barrels on. Barrel is the common step for all guns, and Launchers
 * uses it too. Beams finishes the beam weapons, and RocketTurret stands apart with a controller of
 * another type. Parts wear the primer material until a ship is painted.
 */
namespace Brastell.Content;

/// <summary>
/// A new kind needs a case in HeadOf, Describe and Arm. Without one it falls to their defaults and
/// becomes a gun house with a laser, described as a Lance.
/// </summary>
public enum TurretKind { Cannon, Battery, Gatling, Plasma, Seekers, Mortar, Phaser, Lance }

/// <summary>The turrets that fit a section's slots. Each stands on its origin, is about 1.4 wide, and rests facing +z.</summary>
public static class Turrets
{
    /// <summary>
    /// Shared by the aim node and the head in Swivel, so that aiming is worked out from the point
    /// the head tilts about.
    /// </summary>
    private const float PivotHeight = 0.5f;

    private static readonly Template Flash = new(() => Effects.MuzzleFlash(1f, EffectColors.Orange));
    private static readonly Template Puff =
        new(() => Effects.Layered("Gun smoke", 0.6f, EffectLayers.Smoke(3, 0.6f, Color.Grey)).OnDemand());

    private static readonly Model Base =
        Part("Turret base", m => m.Column(m.Trim.Bands(m.Glow, 1), 8, (0f, 0.74f), (0.1f, 0.72f), (0.15f, 0.68f), (0.24f, 0.6f))
        .Mirrored().At(0.52f, 0.2f, 0f).Block(m.Shade, 0.2f, 0.5f, 0.7f, 0.7f));

    private static readonly Model House = Part("Gun house", m => m.Loft(Profile.Chamfered, m.Hull.Side(0, m.Accent, 1).Bands(m.Trim, -1, 3),
        (-0.65f, 0.75f, 0.4f), (-0.4f, 0.95f, 0.6f), (0.2f, 0.95f, 0.6f), (0.55f, 0.8f, 0.36f)));

    private static readonly Model Rack = Part("Missile rack", m => m.Box(m.Hull.Top(m.Accent), 1f, 0.7f, 1.2f, 0.08f)
        .At(0f, 0f, 0.6f).Row(3, x: 0.28f).Row(2, y: 0.28f).Lathe(m.Glow, 4, (0f, 0.11f), (0.2f, 0f)));

    private static readonly Model Emitter = Part("Emitter", m => m.Ball(m.Hull, 0.52f, 8).At(0f, 0f, 0.4f).Upright().Eye(0.3f));
    /// <summary>
    /// The lengths of the barrels, 1.3 here and 1.5 for the heavy one, are repeated in Arm to place
    /// the muzzle. Change them together, or shots leave from inside or ahead of the barrel.
    /// </summary>
    private static readonly Model Gun = Part("Barrel", m => m.Gun(0.085f, 1.3f));
    private static readonly Model HeavyGun = Part("Heavy barrel", m => m.Gun(0.15f, 1.5f));
    private static readonly Model Drum = Part("Drum", m => m.Gatling(0.24f, 1.3f));
    private static readonly Model Prongs = Part("Prongs", m => m.Barrel(3).At(0f, 0.36f, 0.7f).Box(m.Metal, 0.1f, 0.14f, 1.3f)
        .At(0f, 0f, 0.7f).Box(m.Glow, 0.12f, 0.16f, 0.2f));
    private static readonly Model Coils = Part("Coils", m => m.Lathe(m.Metal, 6, (0f, 0.16f), (1.7f, 0.1f)).At(0f, 0f, 0.9f)
        .Row(4, z: 0.32f).Turned(pitch: 90f).Ring(m.Glow, 0.22f, 0.1f, 0.08f, 6));
    private static readonly Model Silo =
        Part("Silo", m => m.Block(m.Hull.Top(m.Trim), 1.4f, 0.45f, 1.4f, 0.85f).At(0f, 0.45f, 0f).Eye(0.34f));
    /// <summary>
    /// The box is 0.56 wide and centred at 0.28, so one edge lies on the origin and the door swings
    /// about that edge.
    /// </summary>
    private static readonly Model Hatch = Part("Hatch", m => m.At(0.28f, 0f, 0f).Box(m.Accent, 0.56f, 1.1f, 0.1f));

    public static Node Build(TurretKind kind, Outfit outfit, TurretSlotDirections facing = TurretSlotDirections.Up)
    {
        var turret = new Node($"{kind} turret");
        var control = turret.Add(Controller(outfit));
        var (name, description) = Describe(kind);
        control.TurretDirection = facing;
        // The icon's lambda calls Build again, which makes another such lambda. The picture must
        // therefore not be drawn within this call, or it would recurse without end. It uses the
        // ship outfit, so the icon is the same for a boss's turret.
        turret.Add(new TRELK_TurretInfo
        {
            TurretName = name,
            TurretDescription = description,
            TurretDirection = facing,
            TurretIconSprite = ModelPicture.Of(() => Build(kind, Outfit.Ship)),
        });
        // A mortar has no swivel: its tube points straight up, and its controller gets no pan or
        // tilt nodes.
        if (kind == TurretKind.Mortar)
            Mortar(control, outfit);
        else
            Arm(kind, control, Swivel(control, HeadOf(kind)), outfit);
        return turret;
    }

    /// <summary>A launcher on a swivel that fires on the boss's order.</summary>
    public static Node RocketTurret()
    {
        // The half turn makes it face aft, which is where a boss has the player.
        var turret = new Node("Rocket turret") { LocalEulerAngles = new(0f, 180f, 0f) };
        var pivot = turret.Add(Shown(Base));
        var tilt = pivot.AddChild("Tilt", Vector3.Up * PivotHeight).With(Shown(Rack));
        return turret.With(new QV_TurretRocket01
        {
            aim_pivot = pivot,
            aim_tilt = tilt,
            radarRange = 230f,
            muzzlePositions = [tilt.AddChild(Mount.Muzzle, Vector3.Forward)],
        });
    }

    /// <summary>
    /// The starting point for turrets and torpedo tubes alike: range 230 for a boss and 120 for a
    /// ship, with line of sight used by ships only. Mortars and torpedo tubes switch it off
    /// afterwards.
    /// </summary>
    internal static TRELK_TurretController Controller(Outfit outfit) => new() { TargetRangeMAX = outfit.Range, UseLoS = !outfit.IsBoss };

    /// <summary>A barrel whose muzzle is <paramref name="length"/> ahead of its place on the mount.</summary>
    internal static TRELK_WeaponBarrel Barrel(
        Node mount, Vector3 place, Model? model, float length, Template? shot, float reload, AudioClip sound)
    {
        var node = mount.AddChild("Barrel", place);
        // The type follows from what is passed in. No shot means a beam, as for a Lance; a shot
        // without a model means a missile, as for Seekers; both together mean a projectile, as for
        // a Cannon. Link overrides this afterwards. Without a model BarrelTransform stays null.
        return node.Add(new TRELK_WeaponBarrel
        {
            WeaponType = shot is null ? TRELK_WeaponTypes.Beam : model is null ? TRELK_WeaponTypes.Missile : TRELK_WeaponTypes.Projectile,
            ProjectilePrefab = shot,
            ReloadTime = reload,
            BarrelTransform = model is null ? null : node.Add(Shown(model)),
            FirePointTransform = node.AddChild(Mount.Muzzle, Vector3.Forward * length),
            MuzzleFlashPrefab = Flash,
            RandomizeMuzzle = true,
            BarrelFiringSFX = node.Add(new AudioSource { Clip = sound, Volume = 0.5f }),
        });
    }

    /// <summary>
    /// BossDesign.Build swaps the primer's materials for the livery's once the ship is armed, so
    /// parts have to wear the primer for that swap to find them.
    /// </summary>
    internal static Node Shown(Model model) => model.ToNode(material: Livery.Primer.Materials[1]);

    private static Model Part(string name, Action<ModelBuilder> draw) => new(name, Livery.Palette, draw);

    private static Model HeadOf(TurretKind kind) =>
        kind switch { TurretKind.Seekers => Rack, TurretKind.Phaser or TurretKind.Lance => Emitter, _ => House };

    private static (string Name, string Description) Describe(TurretKind kind) => kind switch
    {
        TurretKind.Cannon => ("Cannon", "One heavy barrel."),
        TurretKind.Battery => ("Triple Battery", "Three barrels that fire in turn."),
        TurretKind.Gatling => ("Gatling", "A spinning drum that fires without rest."),
        TurretKind.Plasma => ("Plasma Thrower", "Two linked coils that loose one great ball."),
        TurretKind.Seekers => ("Missile Rack", "Homing missiles that tear into hulls."),
        TurretKind.Mortar => ("Mortar Silo", "Opens its doors to lob heavy shells."),
        TurretKind.Phaser => ("Phaser", "A beam that swells as it burns."),
        _ => ("Lance", "A broad, steady laser."),
    };

    /// <summary>Gives the turret a base that pans and a head that tilts, and returns the head.</summary>
    private static Node Swivel(TRELK_TurretController control, Model head)
    {
        // The aim node hangs on the root and does not turn with the base, while the head hangs on
        // the base, so panning carries it along. Aim and head start at the same point.
        control.TurretRotationTransform = control.Node.AddChild("Aim", Vector3.Up * PivotHeight);
        control.TurretYRotationTransform = control.Node.Add(Shown(Base));
        return control.TurretXRotationTransform =
            control.TurretYRotationTransform.AddChild("Head", Vector3.Up * PivotHeight).With(Shown(head));
    }

    private static void Arm(TurretKind kind, TRELK_TurretController control, Node head, Outfit outfit)
    {
        var shots = outfit.Ordnance;
        // Barrels start this far ahead of the head's pivot, so a cannon's muzzle lies 1.8 from it:
        // 0.3 and 1.5.
        var breech = Vector3.Forward * 0.3f;
        switch (kind)
        {
            case TurretKind.Cannon:
                var cannon = Barrel(head, breech, HeavyGun, 1.5f, shots.Bolt, reload: 3.4f, Sounds.Cannon);
                cannon.BarrelExhaustPrefab = Puff;
                // The smoke leaves by the muzzle, so both share one node.
                cannon.ExhaustPortTransform = cannon.FirePointTransform;
                break;
            case TurretKind.Battery:
                control.TimeBetweenBarrelFire = 0.25f;
                // Places barrels at x -0.28, 0 and 0.28. With 0.25 seconds between them the third
                // fires half a second after the first, well within the reload of 6.
                for (var i = -1; i <= 1; i++)
                    Barrel(head, breech with { X = i * 0.28f }, Gun, 1.3f, shots.Bolt, reload: 6f, Sounds.EnemyShot);
                break;
            case TurretKind.Gatling:
                var gatling = Barrel(head, breech, Drum, 1.3f, shots.Bolt, reload: 1.9f, Sounds.MachineGun);
                // The drum itself is spun. This relies on a model having been passed to Barrel, as
                // BarrelTransform is null otherwise.
                gatling.BarrelZRotationTransform = gatling.BarrelTransform;
                gatling.ZSpinSpeed = 600f;
                gatling.BarrelKickbackDistance = 0f;
                break;
            case TurretKind.Plasma:
                Link(control, head, shots.Plasma);
                break;
            case TurretKind.Seekers:
                // No model is passed because the rack, which is the head, already shows its
                // missiles.
                Barrel(head, breech, null, 0.6f, shots.Missile, reload: 7f, Sounds.MissileLaunch);
                break;
            default:
                // The null shot marks the barrel as a beam, and Beams.Fit then adds the beam
                // itself.
                Beams.Fit(kind, control,
                    Barrel(head, breech, kind == TurretKind.Phaser ? Prongs : Coils, 1.7f, null, reload: 10f, Sounds.LaserCharge), outfit);
                break;
        }
    }

    /// <summary>The coils rise as they charge and throw nothing themselves: the ball forms between them.</summary>
    private static void Link(TRELK_TurretController control, Node head, Template ball)
    {
        // The coils reload in 3.8 seconds, just under the cycle, so both are ready when the next
        // ball is due. BossDesign.InstallTurrets leaves linked barrels unstretched for this: even
        // 1.13 times 3.8 is about 4.3, longer than the cycle.
        const float Cycle = 4f;
        foreach (var side in (float[])[-1f, 1f])
        {
            var coil = Barrel(head, new(side * 0.3f, 0f, 0.2f), Coils, 1.7f, null, Cycle - 0.2f, Sounds.Servo);
            // Barrel chose the beam type because no shot was passed. The shot is set on the
            // controller below, so the type is corrected here.
            coil.WeaponType = TRELK_WeaponTypes.Projectile;
            coil.ChargingXRotationTransform = coil.BarrelTransform;
            coil.XRotationCharged = -4f;
            coil.ChargingEffectGOs = [coil.Muzzle.Add(Effects.ChargeUp(0.9f, EffectColors.Orange))];
        }
        control.FireAllBarrelsAtOnce = true;
        control.BarrelsAreLinked = true;
        control.TimeBetweenBarrelFire = Cycle;
        control.LinkedProjectilePrefab = ball;
        control.LinkedMuzzleBlastPrefab = Flash;
        // The coils' muzzles lie at x -0.3 and 0.3 and 1.9 ahead. This point is midway between
        // them and 0.1 further on.
        control.LinkedFiringPoint = head.AddChild("Focus", Vector3.Forward * 2f);
        control.LinkedFireSFX = head.Add(new AudioSource { Clip = Sounds.PlasmaShot, Volume = 0.6f });
    }

    private static void Mortar(TRELK_TurretController control, Outfit outfit)
    {
        var silo = control.Node.With(Shown(Silo));
        var tube = silo.AddChild("Tube", Vector3.Up * 0.5f);
        // Turns the tube's forward axis upward, so that the muzzle, 0.5 ahead, ends up 1 above the
        // turret's origin.
        tube.LocalEulerAngles = new(-90f, 0f, 0f);
        Barrel(tube, default, null, 0.5f, outfit.Ordnance.Shell, reload: 1f, Sounds.MissileLaunch);

        // A door swings about its own y, so each hinge lies along the silo's rim.
        control.BayDoorTransforms = [Door(yaw: 0f), Door(yaw: 180f)];
        control.HasBayDoors = true;
        control.CloseDoorsAfterFiring = true;
        control.OpenYAngle = -110f;
        control.DoorOpenSpeed = 90f;
        // The turret's reload of 7 seconds outlasts the barrel's 1, so it sets the pace of fire.
        control.TurretNeedsReloading = true;
        control.TurretReloadTime = 7f;
        control.UseLoS = false;

        Node Door(float yaw)
        {
            // Turning the offset by the yaw puts the hinges at x -0.56 and 0.56. Each door is 0.56
            // wide and reaches inward, so the two meet at x 0 when shut.
            var hinge = silo.AddChild("Hinge", Quaternion.Euler(0f, yaw, 0f) * new Vector3(-0.56f, 0.72f, 0f));
            hinge.LocalEulerAngles = new(-90f, yaw, 0f);
            // Returns the door and not its hinge. The hinge keeps the tilt, so the door's own
            // angles start at zero and its opening angle needs no correction.
            return hinge.Add(Shown(Hatch));
        }
    }
}
