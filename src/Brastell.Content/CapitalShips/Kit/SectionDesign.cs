namespace Brastell.Content;

/// <summary>
/// The plan of one section of a capital ship: its hull pieces, fittings and turret slots. Parts are drawn in the section's
/// own space, and each becomes a node at its own centre, so that it explodes and tumbles about that.
/// </summary>
public sealed class SectionDesign(string name, string description, ShipSectionTypes type, float length)
{
    /// <summary>A boss's pieces are hit this far above and below the keel, whatever their shape, as its height wanders.</summary>
    private const float BossReach = 2.4f;

    private readonly List<Part> parts = [];
    private readonly List<(TurretSlotDirections Facing, Vector3 Place)> slots = [];
    private Action<Node, Outfit>? equip;
    private WeaponSectionTypes? mark;
    private Model? frame;
    private Sprite? icon;

    private enum Role { Hull, Core, Fitting, Engine, SpareEngine }

    public string Name => name;

    /// <summary>The burnt-out girders that show once the hull is shot away. They reach to every piece and turret.</summary>
    public Model Frame => frame ??= new($"{name} frame", Livery.Palette, m => m.Girders(length,
    [
        .. parts.Where(part => part.Role != Role.Fitting).Select(part => part.Model.Centre),
        .. slots.Select(slot => slot.Place * 0.96f),
    ]));

    /// <summary>The tough piece on the centre line. It comes first, and carries whatever the section mounts.</summary>
    public SectionDesign Core(Action<ModelBuilder> draw) => Add("ShipSection_Main", Role.Core, draw);

    public SectionDesign Hull(string part, Action<ModelBuilder> draw) => Add(part, Role.Hull, draw);

    /// <summary>A hull piece on the right, and its mirror image.</summary>
    public SectionDesign Pair(string part, Action<ModelBuilder> draw) => AddPair(part, Role.Hull, draw);

    /// <summary>A part that shots pass through. Give it one of the optional names for random ships to vary it.</summary>
    public SectionDesign Fitting(string part, Action<ModelBuilder> draw) => Add(part, Role.Fitting, draw);

    /// <summary>A pair of hull pieces with one or two nozzles each.</summary>
    public SectionDesign Engines(Action<ModelBuilder> draw) => AddPair("Engine", Role.Engine, draw);

    /// <summary>As <see cref="Engines"/>, but cold until the first set is gone.</summary>
    public SectionDesign SpareEngines(Action<ModelBuilder> draw) => AddPair("Spare engine", Role.SpareEngine, draw);

    public SectionDesign Slot(float x, float y, float z, TurretSlotDirections facing = TurretSlotDirections.Up)
    {
        slots.Add((facing, new(x, y, z)));
        if (x != 0f)
            slots.Add((facing == TurretSlotDirections.Right ? TurretSlotDirections.Left : facing, new(-x, y, z)));
        return this;
    }

    public SectionDesign Mark(WeaponSectionTypes weaponMark)
    {
        mark = weaponMark;
        return this;
    }

    /// <summary>Adds what is more than a model, such as launchers and bays.</summary>
    public SectionDesign Equipped(Action<Node, Outfit> equipment)
    {
        equip = equipment;
        return this;
    }

    /// <param name="varied">Whether it has its alternative parts too, and makes a random choice when it is placed.</param>
    public Node ToNode(Outfit outfit, bool varied = false)
    {
        var section = new Node(name).With(new TRELK_ShipSection
        {
            SectionType = type,
            SectionName = name,
            SectionDesc = description,
            SectionIcon = icon ??= ModelPicture.Of(() => ToNode(Outfit.Ship)),
            IsIndividualSection = !varied,
        });
        section.AddChild(TRELK_ShipSection.FrontConnectorName, Vector3.Forward * (length / 2f));
        section.AddChild(TRELK_ShipSection.RearConnectorName, Vector3.Back * (length / 2f));
        foreach (var part in parts.Where(part => varied || !part.Model.Name.Contains("_Alt")))
            section.Add(Build(part, outfit));
        foreach (var (facing, place) in slots)
            section.AddChild("Turret slot", place).With(new TRELK_TurretSlot { SlotDirection = facing }).LocalEulerAngles =
                new(0f, 0f, RollOf(facing));
        if (mark is { } weaponMark)
            section.Add(new TRELK_WeaponSection { SectionType = weaponMark });
        equip?.Invoke(section, outfit);
        return section;
    }

    private static float RollOf(TurretSlotDirections facing) =>
        facing switch { TurretSlotDirections.Down => 180f, TurretSlotDirections.Left => 90f, TurretSlotDirections.Right => -90f, _ => 0f };

    private static Node Build(Part part, Outfit outfit)
    {
        var node = part.Model.ToNode(material: Livery.Primer.Materials[part.Role == Role.Fitting ? 1 : 0]);
        node.LocalPosition = part.Model.Centre;
        if (part.Role == Role.Fitting)
            return node;

        node.Layer = GameLayers.Enemys;
        node.Tag = Tags.EnemySkyBoss;
        node.Add(new MeshCollider { Mesh = outfit.IsBoss ? part.TallBox.Mesh : part.Model.Mesh });
        if (part.Role == Role.Core)
            node.Add<TRELK_VitalPiece>();
        if (part.Role == Role.Engine || (part.Role == Role.SpareEngine && outfit.IsBoss))
        {
            var nozzles = part.Model.MountsNamed(Mount.Engine).Select(nozzle => node.Add(Sized(nozzle))).ToList();
            node.Add(new TRELK_StarshipEngine
            {
                Enabled = part.Role == Role.Engine,
                EngineEffectTransform = nozzles[0],
                EngineEffect2Transform = nozzles.ElementAtOrDefault(1),
                EngineEffectPrefab = outfit.Exhaust,
                EngineEffect2Prefab = outfit.Exhaust,
            });
        }
        return node;

        static Node Sized(Mount nozzle) => new("Nozzle") { LocalPosition = nozzle.Position, LocalScale = new(nozzle.Size) };
    }

    private SectionDesign Add(string part, Role role, Action<ModelBuilder> draw)
    {
        parts.Add(new(new(part, Livery.Palette, draw) { IsCentred = true }, role));
        return this;
    }

    private SectionDesign AddPair(string part, Role role, Action<ModelBuilder> draw) =>
        Add($"{part} R", role, draw).Add($"{part} L", role, m => draw(m.Scaled(-1f, 1f, 1f)));

    private sealed record Part(Model Model, Role Role)
    {
        public Model TallBox { get; } = new("Hit zone", Livery.Palette, m =>
            m.At(0f, -Model.Centre.Y, 0f).Box(m.Trim, Model.Mesh.Bounds.Size.X, BossReach * 2f, Model.Mesh.Bounds.Size.Z));
    }
}
