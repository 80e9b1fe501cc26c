namespace Brastell.Game;

/// <summary>
/// Builds a ship before the player's eyes: every piece vanishes, then comes back one after another from the centre outward,
/// through three stages of bare plating to its real paint, with sparks, nano-beams and a working hum. Effects mounted on the
/// model, such as engine flames, are not pieces: they vanish too, and come back with the hull piece that carries them.
/// </summary>
public sealed class ConstructStarship : Component
{
    private const int Passes = 4;
    private const float HumVolume = 0.85f;
    private const float HumSpatialBlend = 0.85f;
    private const int StagesPerMaterial = 3;

    /// <summary>Prepares and starts by itself, from the ship's wreck settings, when it starts.</summary>
    public bool ConstructOnStart;

    /// <summary>Seconds per piece when it prepares itself.</summary>
    public float BuildSpeed = 0.5f;
    public bool AutoStartConstruction;

    public bool ConstructionStarted;
    public bool ConstructionComplete { get; private set; }
    public ColorSchemeTypes ActiveColorScheme { get; private set; }
    public StarshipTypes ActiveTypeBeingBuilt { get; private set; } = StarshipTypes.Small;
    public float TimeToConstructOneStep { get; private set; } = 2f;

    /// <summary>The planned time of the whole build, in seconds.</summary>
    public float ConstructionTime { get; private set; }

    /// <summary>The planned progress, 0 to 1.</summary>
    public float ConstructionPercent { get; private set; }

    /// <summary>1 to 4 while the pieces go round, 5 once the ship is done.</summary>
    public int CurrentStep { get; private set; } = 1;

    public readonly List<Node> SortedRendererTransformList = [];
    public readonly List<Renderer> SortedRendererList = [];
    public readonly List<Material> OriginalMaterialList = [];
    public Material[] OriginalMaterials { get; private set; } = [];
    public Material[] ConstructionMaterials { get; private set; } = [];

    /// <summary>The effects that each piece carries, lit when the piece first comes back.</summary>
    public readonly Dictionary<Renderer, List<Renderer>> MountedEffects = [];

    public bool hasNanoBots { get; private set; }
    public List<NanobotController> AvailableNanobots { get; private set; } = [];
    public AudioSource? myAudioSource { get; private set; }

    private float constructionTimer;
    private int constructionStepIndex;
    private float constructionStepTimer;
    private float constructionStepTimerFreq = 0.5f;

    protected override void OnStart()
    {
        if (!ConstructOnStart)
            return;
        if (Node.Get<GenerateDebrisOnDestroy>() is null)
        {
            Log.Error($"No GenerateDebrisOnDestroy was found on {Node.Name}: it cannot be built.");
            return;
        }
        AutoStartConstruction = true;
        ConstructFromDebrisScript();
    }

    protected override void OnFrame()
    {
        if (!ConstructionStarted)
            return;
        if (myAudioSource is { Volume: < HumVolume } hum)
            hum.Volume += Time.Delta;
        if (CurrentStep > Passes)
        {
            myAudioSource?.Enabled = false;
            ConstructionComplete = true;
            Enabled = false;
            return;
        }
        if (constructionStepIndex < SortedRendererList.Count)
        {
            if (constructionStepTimer < constructionStepTimerFreq)
                constructionStepTimer += Time.Delta;
            else
            {
                WorkOn(constructionStepIndex++);
                constructionStepTimer = 0f;
            }
        }
        else
        {
            constructionStepIndex = 0;
            CurrentStep++;
        }
        if (constructionTimer < ConstructionTime)
        {
            constructionTimer += Time.Delta;
            ConstructionPercent = constructionTimer / ConstructionTime;
        }
    }

    /// <summary>Hides the whole model and plans its return, piece by piece from the centre outward.</summary>
    public void SetupConstruction(float timeBuildOneStep, StarshipTypes starShipType, ColorSchemeTypes starshipColorScheme)
    {
        if (ConstructOnStart && myAudioSource is null)
        {
            var clip = StarshipPrefabManager.GlobalAccess?.ConstructionSoundFX;
            myAudioSource = Node.Add(new AudioSource { Clip = clip, Volume = 0f, SpatialBlend = HumSpatialBlend, Loop = true });
            myAudioSource.Play();
        }
        ActiveColorScheme = starshipColorScheme;
        ActiveTypeBeingBuilt = starShipType;
        var manager = StarshipPrefabManager.GlobalAccess;
        OriginalMaterials = manager?.GetMaterialSet(starshipColorScheme) ?? [];
        ConstructionMaterials = manager?.GetConstructionMaterials() ?? [];

        var renderers = Node.GetAllInChildren<Renderer>(includeInactive: true);
        renderers.ForEach(renderer => renderer.Enabled = false);
        var pieces = renderers.FindAll(renderer => renderer is not EffectRenderer);
        MountedEffects.Clear();
        foreach (var effect in renderers.Where(renderer => renderer is EffectRenderer))
        {
            if (Carrier(effect.Node) is not { } hull)
                pieces.Add(effect);
            else if (MountedEffects.TryGetValue(hull, out var effects))
                effects.Add(effect);
            else
                MountedEffects[hull] = [effect];
        }
        TimeToConstructOneStep = timeBuildOneStep;
        ConstructionTime = pieces.Count * timeBuildOneStep;
        constructionStepTimerFreq = timeBuildOneStep * 0.25f;

        var centre = GetCenterPointOfStarship(pieces.ConvertAll(piece => piece.Node.Position));
        if (pieces.Count > 1)
            pieces.Sort((a, b) => Vector3.DistanceSquared(a.Node.Position, centre).CompareTo(Vector3.DistanceSquared(b.Node.Position, centre)));
        SortedRendererTransformList.Clear();
        SortedRendererList.Clear();
        OriginalMaterialList.Clear();
        foreach (var piece in pieces)
        {
            SortedRendererTransformList.Add(piece.Node);
            SortedRendererList.Add(piece);
            OriginalMaterialList.Add(piece.SharedMaterial);
        }
        ConstructionStarted = AutoStartConstruction;
    }

    /// <summary>Prepares with the size and colours that the ship's wreck settings name. Without them it does nothing.</summary>
    public void ConstructFromDebrisScript()
    {
        if (Node.Get<GenerateDebrisOnDestroy>() is not { } debris)
            return;
        var scheme = Enum.IsDefined((ColorSchemeTypes)debris.StarshipColoring) ? (ColorSchemeTypes)debris.StarshipColoring : ColorSchemeTypes.Red;
        SetupConstruction(BuildSpeed, debris.StarshipType, scheme);
    }

    /// <summary>The outermost piece above a node, up to the ship itself: the hull that an effect rides on, not its nozzle.</summary>
    private Renderer? Carrier(Node mount)
    {
        Renderer? hull = null;
        for (var node = mount.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<Renderer>() is { } piece and not EffectRenderer)
                hull = piece;
            if (node == Node)
                break;
        }
        return hull;
    }

    public void RegisterNanobots(List<NanobotController> availNanos)
    {
        AvailableNanobots = availNanos;
        hasNanoBots = availNanos.Count > 0;
    }

    /// <summary>The mean of the points, or zero for none.</summary>
    public static Vector3 GetCenterPointOfStarship(IReadOnlyList<Vector3> points) =>
        points.Count == 0 ? Vector3.Zero : points.Aggregate(Vector3.Zero, (sum, point) => sum + point) / points.Count;

    /// <summary>
    /// The material that a piece wears after a pass: the colour material k becomes the first construction stage of k (3k), each
    /// stage the next, and the last pass gives back what the piece wore. Anything outside the colour set is kept until then.
    /// </summary>
    public static Material NextLook(Material current, int step, Material original, Material[] colours, Material[] stages)
    {
        var next = step switch
        {
            1 => Array.IndexOf(colours, current) is >= 0 and var k ? k * StagesPerMaterial : -1,
            2 or 3 => Array.IndexOf(stages, current) is >= 0 and var at && at % StagesPerMaterial == step - 2 ? at + 1 : -1,
            _ => -1,
        };
        return step >= Passes ? original : next >= 0 && next < stages.Length ? stages[next] : current;
    }

    private void WorkOn(int index)
    {
        var (piece, renderer) = (SortedRendererTransformList[index], SortedRendererList[index]);
        if (!piece.IsLive() || !renderer.IsLive())
            return;
        if (StarshipPrefabManager.GlobalAccess is { } manager)
        {
            if (ActiveTypeBeingBuilt == StarshipTypes.Small)
                manager.AddSmallConstructionSparks(piece.Position);
            else
                manager.AddConstructionSparks(piece.Position);
        }
        if (hasNanoBots)
            ActivateNanobotBeam(piece);
        renderer.Enabled = true;
        foreach (var effect in MountedEffects.GetValueOrDefault(renderer) ?? [])
            effect.Live()?.Enabled = true;
        renderer.SharedMaterial = NextLook(renderer.SharedMaterial, CurrentStep, OriginalMaterialList[index], OriginalMaterials, ConstructionMaterials);
    }

    /// <summary>The first bot with a free beam fires it at the piece; when every beam is busy, none does.</summary>
    private void ActivateNanobotBeam(Node piece)
    {
        foreach (var bot in AvailableNanobots)
        {
            if (bot.IsLive() && (bot.FireBeam01(piece) || bot.FireBeam02(piece)))
                return;
        }
    }
}
