namespace Brastell.Game;

/// <summary>
/// A stardock that builds one ship at a time inside its frame. Its lights come up and its machinery hums while it works; a
/// demo dock sends the finished ship out, and a request made while it is busy waits until the dock is free.
/// </summary>
public sealed class StardockController : Component
{
    private const float SecondsPerPiece = 1f;
    private const float HumVolume = 0.85f;
    private const float HumSpatialBlend = 0.85f;
    private const float LightsFull = 3f;
    private const float LeavingSpeed = 3.5f;

    public bool IsDemoStarDock;
    public bool TestBuildStarship;
    public bool DestroyBuiltStarship;
    public StarshipTypes TypeToBuild = StarshipTypes.Small;
    public ColorSchemeTypes ColorToBuild;
    public int ShipToBuildIndex;

    /// <summary>Built when the scene has no template table. Also the last template built.</summary>
    public Template? ShipToBuildPrefab;
    public AudioClip? ConstructionLoop01;
    public List<Light> StarDockLights = [];

    public bool ShipInStarDock { get; private set; }
    public Node? CurrentShipBeingBuilt { get; private set; }
    public ConstructStarship? CurrentShipConstructScript { get; private set; }
    public AudioSource? myAudioSource { get; private set; }

    protected override void OnStart()
    {
        if (ConstructionLoop01 is not null)
            myAudioSource = Node.Add(new AudioSource { Clip = ConstructionLoop01, SpatialBlend = HumSpatialBlend, Volume = 0f, Loop = true });
        StarDockLights.ForEach(light => light.Intensity = 0f);
    }

    /// <summary>A dock that goes takes its unfinished ship with it.</summary>
    protected override void OnDestroy() => DestroyInConstructionStarship();

    protected override void OnFrame()
    {
        if (TestBuildStarship && !ShipInStarDock)
        {
            BuildStarship(TypeToBuild, ColorToBuild, ShipToBuildIndex);
            TestBuildStarship = false;
        }
        if (ShipInStarDock)
            Work();
        else
            Rest();
    }

    /// <summary>Starts building a ship of that size, colour and design in the dock.</summary>
    public void BuildStarship(StarshipTypes typeToBuild, ColorSchemeTypes coloringToUse, int prefabIndex)
    {
        if (StarshipPrefabManager.GlobalAccess is { } manager)
            ShipToBuildPrefab = manager.GetStarshipPrefab(typeToBuild, coloringToUse, prefabIndex);
        if (ShipToBuildPrefab is null)
            return;
        var ship = ShipToBuildPrefab.Spawn(Node.Position, Node.Rotation);
        ship.Name = ShipToBuildPrefab.Name + "_CONSTRUCTING";
        // It hides at once, and when it starts it plans its build again from its own wreck settings, at their pace.
        var construction = ship.Add(new ConstructStarship { ConstructOnStart = true });
        construction.SetupConstruction(SecondsPerPiece, typeToBuild, coloringToUse);
        CurrentShipBeingBuilt = ship;
        CurrentShipConstructScript = construction;
        ShipInStarDock = true;
    }

    /// <summary>Scraps the ship on the slip, if there is one, and frees the dock.</summary>
    public void DestroyInConstructionStarship()
    {
        if (CurrentShipBeingBuilt.Live() is not { } ship)
            return;
        ship.Root.Destroy();
        CurrentShipBeingBuilt = null;
        CurrentShipConstructScript = null;
        ShipInStarDock = false;
        if (myAudioSource is { IsPlaying: true })
            myAudioSource.Stop();
    }

    private void Work()
    {
        if (myAudioSource is { } hum)
        {
            hum.Volume = MathF.Min(hum.Volume + Time.Delta, HumVolume);
            if (!hum.IsPlaying)
                hum.Play();
        }
        foreach (var light in StarDockLights.Where(light => light.Intensity < LightsFull))
            light.Intensity += Time.Delta;
        if (CurrentShipConstructScript.Live() is { ConstructionComplete: false })
            return;
        if (IsDemoStarDock && CurrentShipBeingBuilt.Live() is { } ship)
        {
            if (DestroyBuiltStarship)
                ship.Root.GetOrAdd<GNXWarpOutTimed>();
            var engines = ship.GetOrAdd<StarshipMovement>();
            engines.FlyForward = true;
            engines.Speed = LeavingSpeed;
        }
        CurrentShipBeingBuilt = null;
        CurrentShipConstructScript = null;
        ShipInStarDock = false;
    }

    private void Rest()
    {
        if (myAudioSource is { IsPlaying: true } hum)
        {
            hum.Volume -= Time.Delta;
            if (hum.Volume <= 0f)
                hum.Stop();
        }
        foreach (var light in StarDockLights.Where(light => light.Intensity > 0f))
            light.Intensity = MathF.Max(light.Intensity - Time.Delta, 0f);
    }
}
