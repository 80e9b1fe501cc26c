/*
 * Builds the enemy's ground units as node trees on a common root from Grounded, which brings the
 * trigger box, the sight line and the health bar. A turret adds its emplacement, lets TurretRig.On
 * hang the head and guns on the unit, and passes the weapon through Driving so that it knows which
 * nodes to turn. The building and the gate add fires and a marker for their wrecks. GateWrecker is
 * separate: it makes the manager with the effects and materials for a gate's collapse, which
 * belongs to the scene and not to the unit.
 */
namespace Brastell.Content;

/// <summary>The six land units. The pool loader scales them and gives them their hit points and damage.</summary>
public static partial class LandUnits
{
    /// <summary>Guns only fire from well up the screen, which on the ground is 130 ahead of the ship and more.</summary>
    private const float GunRange = 300f, RocketRange = 240f;

    private const float RingHeight = 1.3f;

    // Roughly the scales that the loader will apply.
    private const float TurretScale = 3.45f, TankScale = 2.25f, BuildingScale = 5f;

    /// <summary>
    /// Centre, then size: 3 high about a centre at 1.5, so the box stands on the ground.
    /// </summary>
    private static readonly Bounds TurretBox = new(new(0f, 1.5f, 0f), new(5.6f, 3f, 5.6f));

    public static Node GunTurret()
    {
        var unit = Emplaced("Gun turret");
        // The rig has already hung its nodes on the unit when On returns, so what is left to
        // attach is the weapon.
        var rig = TurretRig.On(unit, RingHeight, GroundModels.GunHead, GroundModels.GunBarrels, new(0f, 0.7f, 1f));
        return unit.With(rig.Driving(new QV_GunTurret { radarRange = GunRange, reloadTime = 3f }));
    }

    public static Node GatlingTurret()
    {
        var unit = Emplaced("Gatling turret");
        var rig = TurretRig.On(unit, RingHeight, GroundModels.GatlingHead, GroundModels.GatlingBarrels, new(0f, 0.8f, 0.6f));
        // ConvertAll keeps the order, so each flash has the same index as its muzzle.
        var flashes = rig.Muzzles.ConvertAll<Renderer>(muzzle => muzzle.Add(BulletLooks.Player(PlayerShot.Bolt, 0.5f, EffectColors.Orange)));
        return unit.With(rig.Driving(new GattlingTurret { radarRange = GunRange, reloadTime = 1.5f, muzzlesFires = flashes }));
    }

    public static Node RocketTurret()
    {
        var unit = Emplaced("Rocket turret");
        var rig = TurretRig.On(unit, RingHeight, GroundModels.RocketHead, GroundModels.RocketPods, new(0f, 1.2f, 0f));
        // This picks the non-generic Driving, because the launcher calls its turning nodes
        // game_pivot and aim_pivot where the guns have game_pan and aim_pan.
        return unit.With(rig.Driving(new RocketTurret { radarRange = RocketRange, reloadTimeBig = 3f }));
    }

    public static Node Building()
    {
        var unit = Grounded("Building", new(new(0f, 1.5f, 0f), new(6f, 3f, 6.4f)), BuildingScale);
        var dish = GroundModels.Dish.ToNode(QV_ContactForEnemy.DishName).With(new QV_EnemyTower01 { timeMove = 1.1f, amplitude = 1.2f });
        dish.LocalPosition = new(-0.7f, 3f, 0.9f);
        dish.LocalEulerAngles = new(0f, 90f, 0f);
        // The first fire sits just under the dish's place, so move the two together.
        return unit.With(Scorchable(GroundModels.Refinery), dish, WreckMarker(), new QV_DmgMeshColliderCtrl(), new QV_ContactForEnemy { isLarge = true })
            .With(UnitParts.Flames(2.4f, new(-0.7f, 2.8f, 0.9f), new(1.8f, 1f, -1.8f), new(1.8f, 1f, 1.5f)));
    }

    /// <summary>The warp gate that ends a wave. Its frame falls apart piece by piece, and its foot burns on.</summary>
    public static Node Gate()
    {
        var hub = Vector3.Up * GroundModels.GateHub;
        var unit = Grounded("Gate", new(new(0f, 4f, 0f), new(11f, 8f, 4f)), TurretScale);
        var field = unit.AddChild("Warp field", hub).With(
            Effects.PickupHalo(8f, EffectColors.Magenta),
            Effects.ChargeUp(6f, EffectColors.Magenta),
            GroundModels.GateRotor.ToNode().With(new QV_MultiLaserRotate { IsRotation = true }));
        // The sentries' places are given from the gate's foot, but their parent sits at the hub,
        // hence the subtraction.
        foreach (var x in (float[])[-2.7f, 2.7f])
            field.Add(GroundModels.Sentry.ToNode().With(new QV_LookAtPlayer())).LocalPosition = new Vector3(x, 0.7f, -2f) - hub;
        // The foot is added to the unit and not to the frame, which is the node that carries
        // GenerateDebrisOnDestroy. The warp field goes to the destruction component as an object
        // to switch off.
        return unit.With(GroundModels.GateFoot.ToNode(), WreckMarker(), UnitParts.Flames(3f, new(-3f, 1f, 0f), new(2.6f, 1f, -0.6f)))
            .With(GateFrame(), new QV_Portal_Destruction { ActiveOffObj = [field] }, new QV_DmgMeshColliderCtrl())
            .With(new QV_ContactForEnemy { isLarge = true });
    }

    /// <summary>What a scene needs for its gates to fall apart.</summary>
    public static StarshipDestructionManager GateWrecker() => new()
    {
        Effects =
        {
            [StarshipTypes.Small] = new(
                MainExplosion: new(() => Effects.Shockwave(90f, EffectColors.Magenta).WithSound(Sounds.HugeExplosion).SelfDestroying()),
                SubExplosion: new(() => Effects.Explosion(16f).SelfDestroying()),
                DebrisFS: new(() => Effects.ElectricCrackle(10f, EffectColors.Magenta))),
        },
        IntactMaterials = { [StarshipDebrisColors.Gray] = [Model.Material] },
        DebrisMaterials = [new(Shaders.Lit) { Name = "Charred", Color = new(0.3f, 0.26f, 0.26f) }],
    };

    private static Node GateFrame()
    {
        var frame = new Node("Frame").With(new GenerateDebrisOnDestroy());
        for (var i = 0; i < GroundModels.GateSegments; i++)
        {
            var segment = frame.Add(GroundModels.GateSegment.ToNode());
            // The half step puts a joint, not the middle of a segment, at the top. With 8 segments
            // the turns would be 22.5, 67.5, 112.5 degrees and so on.
            var turn = Quaternion.Euler(0f, 0f, (i + 0.5f) * 360f / GroundModels.GateSegments);
            // One turn both places the segment on the ring and tilts it, so its own up points away
            // from the hub.
            segment.SetPose(Vector3.Up * GroundModels.GateHub + turn * Vector3.Up * GroundModels.GateRadius, turn);
        }
        // A scale of −1 in x mirrors the one horn model for the left side.
        foreach (var side in (float[])[-1f, 1f])
        {
            var horn = frame.Add(GroundModels.GateHorn.ToNode());
            horn.LocalPosition = new(4.7f * side, 0.4f, 0f);
            horn.LocalScale = new(side, 1f, 1f);
        }
        return frame;
    }

    private static Node Emplaced(string name) => Grounded(name, TurretBox, TurretScale).With(GroundModels.Emplacement.ToNode());

    /// <summary>
    /// The scale does not resize the unit. It shortens the sight line beforehand, so that it comes
    /// out 150 long in the world: a turret's is built 150 / 3.45 = 43.5 long.
    /// </summary>
    private static Node Grounded(string name, Bounds box, float scale, Body? body = null) =>
        UnitParts.Root(name, Tags.EnemyLand, box, body).WithSightLine(box, scale);

    /// <summary>A model that shows where the blast that killed it struck.</summary>
    private static Node Scorchable(Model model)
    {
        // This collider follows the mesh itself and has its own layer, apart from the root's plain
        // box on the enemies' layer.
        var node = model.ToNode("Model").With(new MeshCollider { Mesh = model.Mesh }, new DamageFX());
        node.Layer = GameLayers.DamageFx;
        return node;
    }

    /// <summary>A wreck has no colliders left, so this is what tells the boundary that it has been passed.</summary>
    private static Node WreckMarker() =>
        new Node("Wreck marker") { Tag = Tags.WreckLand, Layer = GameLayers.Scenery, LocalPosition = Vector3.Up * 4f }
            .With(new SphereCollider { IsTrigger = true });
}
