/*
 * Builds a gunboat and a cruiser, which differ in model, toughness and gun, through the shared
 * Vessel. Vessel makes the root, model, gun, wake and fires in the model's own units and then
 * scales the whole by Scale. It also sets hit points, score and damage from the current stage,
 * read at the time of building.
 */
namespace Brastell.Content;

/// <summary>The enemy's fleet, at its size in the world. Waterlines are at y = 0 and bows point along −z.</summary>
public static class SeaUnits
{
    private const float Scale = 4.2f;

    public static Node Boat() =>
        Vessel(NavyModels.Gunboat, QV_ContactForEnemy.UnitType.SeaBoat, hitPointsPerStage: 25, gunPlace: new(0f, 0.75f, -1.8f), gunSize: 0.5f);

    public static Node Ship() =>
        Vessel(NavyModels.Cruiser, QV_ContactForEnemy.UnitType.SeaShip, hitPointsPerStage: 80, gunPlace: new(0f, 1.35f, -4.2f), gunSize: 0.85f);

    private static Node Vessel(Model model, QV_ContactForEnemy.UnitType type, int hitPointsPerStage, Vector3 gunPlace, float gunSize)
    {
        // At stage 3 a boat has 25 * 3 = 75 hit points and a ship 240; the same number is the
        // score.
        var (box, hitPoints) = (model.Mesh.Bounds, hitPointsPerStage * ProgressKeys.CurrentContinuousStage);
        var unit = UnitParts.Root(model.Name, Tags.EnemyBoat, box with { Size = box.Size * 0.8f }).WithSightLine(box, Scale);
        // The half turn is on the model alone, so the root keeps its axes and the gun's place is
        // given with the bow at −z.
        unit.Add(model.ToNode("Model")).LocalEulerAngles = new(0f, 180f, 0f);

        // The gun stays on the wreck; only what fires it is switched off.
        var mount = unit.AddChild("Gun mount", gunPlace);
        // The turret models are shared with the land units, so the mount sizes them: a boat's gun
        // ends at 0.5 * 4.2 = 2.1 times its built size.
        mount.LocalScale = new(gunSize);
        var rig = TurretRig.On(mount, 0f, GroundModels.GunHead, GroundModels.GunBarrels, new(0f, 0.7f, 1f));
        unit.AddChild(QV_ContactForEnemy.ArmamentName).Add(rig.Driving(new QV_GunTurret
        {
            radarRange = 280f,
            reloadTime = 5f,
            bulletSpeed = 36f,
            damage = 20 * ProgressKeys.CurrentContinuousStage,
            screenOutCheck = false,
        }));

        unit.With(Wake(box.Size.Z / 2f, box.Size.X / 2f), UnitParts.Flames(box.Size.X * 0.5f, new(0f, 1.5f, 1f), gunPlace));
        unit.Add(new QV_ContactForEnemy
        {
            unitType = type,
            hpValue = hitPoints,
            scoreValue = hitPoints,
            selfExpID = EffectIds.HeavyExplosion,
            isLarge = type == QV_ContactForEnemy.UnitType.SeaShip,
        });
        unit.LocalScale = new(Scale);
        return unit;
    }

    /// <summary>
    /// The width passed in is half the hull's, so the foam's x runs from the centre line to the
    /// side. Two sources flank the bow and the larger one sits at the stern, at z = halfLength.
    /// </summary>
    private static Node Wake(float halfLength, float width)
    {
        var wake = new Node("Wake");
        return wake.With(new QV_Boat_Wake_Diappear { pa1 = Foam(-0.3f, -0.6f, 0.5f), pa2 = Foam(0.3f, -0.6f, 0.5f), pa3 = Foam(0f, 1f, 1f) });

        ParticleSystem Foam(float x, float z, float size)
        {
            // Particles in world space stay where they were shed, which leaves a trail behind the
            // moving hull.
            var foam = EffectLayers.Smoke(0, 2f, new(1.5f, 1.65f, 1.7f, 0.55f)).Streaming(5f, ParticleSpace.World);
            foam.Size = width * size * 1.6f;
            foam.Speed = halfLength * 0.8f;
            foam.Drag = 0f;
            foam.Gravity = Vector3.Zero;
            return wake.AddChild("Foam", new(x * width, 0.2f, z * halfLength)).Add(foam.From(EmitterShape.Cone(4f).Towards(new(x, 0f, 1f))));
        }
    }
}
