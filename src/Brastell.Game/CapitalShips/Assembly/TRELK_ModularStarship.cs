namespace Brastell.Game;

public enum StarshipGenerationModes { Randomized, Constructor }

public enum StarshipColorSchemes { Gray, Red, Green, Blue, Purple, Cyan, CamoGreen }

/// <summary>Assembles the scene's one capital ship out of section templates: a random one, or the layout that the builder has edited.</summary>
public sealed partial class TRELK_ModularStarship : GloballyAccessed<TRELK_ModularStarship>
{
    private const string RearName = "RearSection01";
    private const string ForwardName = "ForwardSection01";

    public StarshipGenerationModes CurrentMode = StarshipGenerationModes.Constructor;
    public StarshipColorSchemes ColorSchemeToUse;
    public int Faction = 1;
    public bool StarshipIsCarrier;
    public bool AddTorpedos;
    public float TorpedoReloadTime = 30f;
    public int EngineCountMAX = 6;

    /// <summary>The layout to construct, from the rear to the front.</summary>
    public List<Template> ActiveConstructionPrefabs = [];

    /// <summary>The builder's catalogue for each position.</summary>
    public Template[] RearSectionModules = [];
    public Template[] MidSectionModules = [];
    public Template[] FrontSectionModules = [];

    /// <summary>The materials that the templates wear, and index for index those of each scheme and of damage.</summary>
    public Material[] OriginalTextures = [];
    public Dictionary<StarshipColorSchemes, Material[]> SchemeTextures = [];
    public Material[] Damage1Textures = [];
    public Material[] DestroyedTextures = [];

    public Node? CurrentlyGeneratedStarship { get => field.Live(); private set; }
    public bool ShipGenerated { get; private set; }
    public IReadOnlyList<TRELK_ShipSection> ConstructedShipSections { get; private set; } = [];
    public int TorpedoCount { get; private set; }
    public int EngineCount { get; private set; }
    public int FighterCount { get; private set; }

    /// <summary>The turrets chosen for each place of the layout. They outlast the ship, which every change builds anew.</summary>
    public List<TRELK_TurretLayoutHolder> TurretHolders { get; set; } = [];

    /// <summary>Raised when a ship has been built and brought to life.</summary>
    public event Action? Built;

    /// <summary>Steps through the schemes, round and round.</summary>
    public void StepColorScheme(int by) =>
        ColorSchemeToUse = (StarshipColorSchemes)(int)Maths.Repeat((int)ColorSchemeToUse + by, Enum.GetValues<StarshipColorSchemes>()
            .Length);

    public void ConstructStarship()
    {
        var ship = GenerateConstructedStarship();
        GenerateTurrets(ship);
        Launch(ship);
    }

    /// <summary>Adds a place to the layout. The places after it keep their turrets.</summary>
    public void InsertSection(int index, Template section)
    {
        ActiveConstructionPrefabs.Insert(index, section);
        TurretHolders.Insert(index, new());
    }

    public void RemoveSection(int index)
    {
        ActiveConstructionPrefabs.RemoveAt(index);
        TurretHolders.RemoveAt(index);
    }

    public int GetWeaponSectionCount() => ConstructedShipSections.Count(section => section.SectionType == ShipSectionTypes.Weapons);

    public void DestroyGeneratedStarship() => CurrentlyGeneratedStarship?.Destroy();

    private void CleanUpCurrentStarship() => DestroyGeneratedStarship();

    private Node GenerateConstructedStarship()
    {
        CleanUpCurrentStarship();
        var row = new ShipAssembly();
        foreach (var (index, template) in ActiveConstructionPrefabs.Index())
        {
            var name = index == 0 ? RearName : index == ActiveConstructionPrefabs.Count - 1 ? ForwardName : "MiddleSection01";
            row.AddInFront(Copy(template, name)).ConstructorPrefabIndex = CatalogueIndex(template);
        }
        FitTorpedoes(row.Sections[^1]);
        return Finish(row);
    }

    private int CatalogueIndex(Template template) =>
        new[] { RearSectionModules, MidSectionModules, FrontSectionModules }
            .Select(catalogue => Array.IndexOf(catalogue, template))
            .FirstOrDefault(index => index >= 0);

    private void FitTorpedoes(TRELK_ShipSection front)
    {
        front.SectionType = AddTorpedos ? ShipSectionTypes.Torpedos : ShipSectionTypes.BasicHull;
        var tubes = front.Node.Get<TRELK_TorpedoSection>();
        if (AddTorpedos)
            tubes?.ActivateTorpedos(TorpedoReloadTime);
        else
            tubes?.DeactivateTorpedos();
        tubes?.Enabled = AddTorpedos;
        TorpedoCount = AddTorpedos ? tubes?.TotalTorpedoLaunchers ?? 0 : 0;
    }

    private void GenerateTurrets(Node ship)
    {
        foreach (var (index, section) in ship.GetAllInChildren<TRELK_ShipSection>().Index())
        {
            if (index == TurretHolders.Count)
                TurretHolders.Add(new());
            var weapons = section.Node.Get<TRELK_WeaponSection>();
            weapons?.SetupTurretSlotCount(index);
            TurretHolders[index].BindTo(weapons);
            weapons?.InstallTurretsFromTurretHolder(TurretHolders[index]);
        }
    }

    private static Node Copy(Template template, string name)
    {
        var section = template.Clone();
        section.Name = name;
        return section;
    }

    private Node Finish(ShipAssembly row)
    {
        var paint = SchemeTextures.GetValueOrDefault(ColorSchemeToUse, OriginalTextures);
        var ship = row.Finish("GeneratedStarship", Faction, new(OriginalTextures, paint, Damage1Textures, DestroyedTextures));
        if (StarshipIsCarrier)
        {
            ship.Add<TRELK_CarrierController>();
            Log.Info("Carrier Controller Added.");
        }

        // Counted on every build: a hangar put in by hand launches fighters as well as one of a drawn carrier.
        FighterCount = ship.GetAllInChildren<TRELK_FighterBay>().Sum(static bay => bay.FighterSlots.Length);
        ship.Require<TRELK_StarshipController>().SectionCountMAX = SectionCountMAX;
        var engines = ship.Require<TRELK_EngineManager>();
        engines.TotalEnginesMAX = EngineCountMAX;
        EngineCount = engines.TotalEngines;
        ConstructedShipSections = row.Sections;
        return ship;
    }

    /// <summary>Brings an armed ship to life in the scene.</summary>
    private void Launch(Node ship)
    {
        TRELK_MaterialUpdater.Swap(ship, OriginalTextures, SchemeTextures.GetValueOrDefault(ColorSchemeToUse, OriginalTextures));
        ship.Require<TRELK_DestructionManager>().SetupTurretList();
        var helm = ship.Require<TRELK_StarshipController>();
        helm.UpdateTurretSlotCount();
        helm.UpdateTurretCount();
        ship.LocalPosition = Vector3.Zero;
        CurrentlyGeneratedStarship = Scenes.Active.Add(ship);
        ShipGenerated = true;
        RegenerateStarship = false;
        Built?.Invoke();
    }
}
