namespace Brastell.Content;

/// <summary>One boss: a row of the kit's sections, scaled up and armed.</summary>
/// <param name="Body">From the rear. A coupling and the bow follow, and the ship breaks in two at the coupling.</param>
/// <param name="Guns">Go into the slots in order, round and round. Slots on the underside stay empty.</param>
public sealed record BossDesign(string Name, Livery Livery, SectionDesign Bow, SectionDesign[] Body, TurretKind[] Guns)
{
    public const float WorldScale = Scale * QV_BossSelMgr.BossScale;

    private const float Scale = 6f;
    private const int Faction = 2;

    /// <summary>The camera halts a fixed way behind the ship's origin, so this decides how close the stern looms.</summary>
    private const float SternAt = -62f;

    /// <summary>The ship settles a little below the player's height. This lifts its hull back into the line of fire.</summary>
    private const float Lift = 3f;

    /// <summary>The share of the hull that lies in the bow. Being under a tenth, it leaves two halves to part at the end.</summary>
    private const float BowShare = 0.06f;

    private const float CruiseSpeed = 5f;

    /// <param name="id">Its place among the bosses, which sets how hard it fights.</param>
    public Node Build(int id)
    {
        var outfit = new Outfit(IsBoss: true, WorldScale, Livery.Glow);
        SectionDesign[] designs = [.. Body, Sections.Coupling, Bow];
        var row = new ShipAssembly();
        foreach (var design in designs)
            row.AddInFront(design.ToNode(outfit));

        // Pieces are measured at the kit's size, where large and small ones still differ in strength.
        var ship = row.Finish(Name, Faction, Livery.ForShip);
        var hull = ship.Require<TRELK_DestructionManager>();
        var stern = row.Sections[0].SectionConnector_Rear!.Position;
        foreach (var (section, design) in row.Sections.Zip(designs))
        {
            section.Node.LocalPosition = (section.Node.LocalPosition - stern) * Scale + new Vector3(0f, Lift, SternAt);
            section.Node.LocalScale = new(Scale);
            section.Node.Add(design.Frame.ToNode()).With(new GNXSpawnOnDestroy { SpawnObject = CapitalEffects.FrameBlast });
        }
        InstallTurrets(ship, outfit);
        BossWeapons.Fit(ship, id, Livery);
        PlanBreakUp(hull);
        Crew(ship);
        TRELK_MaterialUpdater.Swap(ship, Livery.Primer.Materials, Livery.Materials);
        return ship.With(Shadow(ship));
    }

    private void InstallTurrets(Node ship, Outfit outfit)
    {
        var slots = ship.GetAllInChildren<TRELK_TurretSlot>().Where(slot => slot.SlotDirection != TurretSlotDirections.Down);
        foreach (var (index, slot) in slots.Index())
            slot.Node.Add(Turrets.Build(Guns[index % Guns.Length], outfit, slot.SlotDirection)).LocalEulerAngles = new(0f, 180f, 0f);

        // Out of step with each other, so that the fire is a steady patter and the beams take turns.
        foreach (var (index, turret) in ship.GetAllInChildren<TRELK_TurretController>().Index())
            turret.Node.GetAllInChildren<TRELK_WeaponBarrel>()
                .ForEach(barrel => barrel.ReloadTime *= turret.BarrelsAreLinked ? 1f : 1f + index % 4 * 0.13f);
    }

    private void PlanBreakUp(TRELK_DestructionManager hull)
    {
        var (body, bow) = (hull.DestructionControllerArray[..Body.Length], hull.DestructionControllerArray[Body.Length..]);
        var weakening = 1f - BowShare * HullOf(body) / HullOf(bow);
        foreach (var section in bow)
            section.DecreaseOverallHullStrength(weakening);
        foreach (var piece in hull.DestructionControllerArray.SelectMany(section => section.DamageCatcherArray))
        {
            piece.StartingHullStrength = piece.HullStrength;
            piece.childMaterialUpdate = true;
            piece.ExplosionSize = piece.SizeClass >= SectionSizeClassTypes.Large ? ExplosionSizeTypes.Large : ExplosionSizeTypes.Medium;
        }
        hull.seperateAtIndex = Body.Length;
        hull.SectionDriftSpeedMIN = 5f;
        hull.SectionDriftSpeedMAX = 7f;
        hull.SetupTurretList();

        static float HullOf(TRELK_DestructionController[] sections) => sections.Sum(section => section.StartingHullStrength);
    }

    private static void Crew(Node ship)
    {
        var helm = ship.Require<TRELK_StarshipController>();
        helm.IsAIControlled = true;
        helm.shakeAmount = 0.25f;
        var engines = ship.Require<TRELK_EngineManager>();
        engines.MAXSpeedMedium = engines.MAXSpeedLarge = engines.MAXSpeedExtraLarge = CruiseSpeed / engines.TotalEngines;
        engines.bankSpeed = 10f;
        if (ship.GetInChildren<TRELK_FighterBay>() is not null)
            ship.Add(new TRELK_CarrierController { FighterAttackRange = 170f });

        ship.With(
            new QV_ColliderTriggerOnOff { bossType = BossAction.Follow },
            new TRELK_RandomSFXPlayer
            {
                AudioSourcesToPlay = [ship.Add(new AudioSource { Clip = Sounds.Servo }),
                    ship.Add(new AudioSource { Clip = Sounds.Chatter })],
                RandomTimerFreqMIN = 5f,
                RandomTimerFreqMAX = 9f,
            });
        ship.AddChild("Engine roar").WithSound(Sounds.EngineHum, loop: true);
        ship.Require<TRELK_AIController>().m_Dust = ship.Add(CapitalEffects.Wake(SternAt));
    }

    private static ProjectedShadow Shadow(Node ship)
    {
        var hull = ship.GetAllInChildren<MeshRenderer>().Aggregate(default(Bounds), (all, part) => all.Including(part.Bounds));
        return new() { Size = hull.Size * 1.3f, Opacity = 0.4f, CutOffDistance = 600f };
    }
}
