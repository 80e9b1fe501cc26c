using static Brastell.Game.AudioIds;

namespace Brastell.Content;

/// <summary>
/// The starship catalogue: 17 ship designs (4 carriers, 4 large, 4 medium and 5 small), and jump gates, stardocks and starbases in
/// three sizes, each in the six colour schemes. Every copy breaks into its pieces, and carriers open their bays. A scene that
/// shows them adds <see cref="Managers"/>, which hands out the templates and wrecks what is destroyed.
/// </summary>
public static partial class Starships
{
    /// <summary>How many of each kind of shot a wreck's pieces can show at once.</summary>
    private const int WreckBlasts = 32;

    private static readonly Lazy<IReadOnlyDictionary<StarshipTypes, StarshipDesign[]>> Ships = new(AllShips);

    private static readonly PerRun<Dictionary<ColorSchemeTypes, StarshipCatalogue>> ByScheme = new(AllTemplates);

    /// <summary>The ship designs of a size class, in the order of their index.</summary>
    public static IReadOnlyList<StarshipDesign> Designs(StarshipTypes size) => Ships.Value[size];

    /// <summary>Gates, docks and bases, small, medium and large.</summary>
    public static IEnumerable<StarshipDesign> Stations => [.. Jumpgates, .. Stardocks, .. Starbases];

    /// <summary>Everything of one colour scheme, as the template table holds it.</summary>
    public static StarshipCatalogue Catalogue(ColorSchemeTypes scheme) => ByScheme.Value[scheme];

    /// <summary>One ship of the catalogue.</summary>
    public static Template Ship(StarshipTypes size, ColorSchemeTypes scheme, int index) => Catalogue(scheme).Ships[size][index];

    /// <summary>The table, the wrecker, and the pool of blasts that shed pieces go up in, on one node for a scene.</summary>
    public static Node Managers()
    {
        var pools = new QV_PoolMgr { LoadsStage = false };
        pools.explosionPool.Stock(ExplosionIds.StarshipWreck,
            new(() => Effects.Explosion(2f).WithSound(SoundsNames.vorlith_Explosion_rocket).SelfParking()), WreckBlasts);
        var managers = new Node("Starship managers");
        return managers.With(PrefabManager(managers), DestructionManager(), pools);
    }

    /// <summary>The template table, with the materials and sparks that ships are built with. The sparks go under the host.</summary>
    public static StarshipPrefabManager PrefabManager(Node host)
    {
        var manager = new StarshipPrefabManager
        {
            Catalogues = new(ByScheme.Value),
            ConstructionMaterialSet = StarshipPaint.Construction,
            ConstructionSoundFX = Sounds.Construction,
        };
        var sparks = host.AddChild("Construction sparks");
        manager.NanobeamHitSystem_Small = Emitter(sparks, Effects.SparkEmitter(0.8f, EffectColors.Cyan));
        manager.NanobeamHitSystem_Medium = Emitter(sparks, Effects.SparkEmitter(2.5f, EffectColors.Cyan));
        manager.NanobeamHitSystem_Large = Emitter(sparks, Effects.SparkEmitter(5f, EffectColors.Cyan));
        manager.PrimeNanoEffectSmallSystem = Emitter(sparks, Effects.SparkEmitter(8f, EffectColors.Blue));
        manager.PrimeNanoEffectMediumSystem = Emitter(sparks, Effects.SparkEmitter(14f, EffectColors.Blue));
        manager.PrimeNanoEffectLargeSystem = Emitter(sparks, Effects.SparkEmitter(24f, EffectColors.Blue));
        manager.ConstructionSparksSystem = Emitter(sparks, Effects.SparkEmitter(5f, EffectColors.Gold));
        manager.SmallConstructionSparksSystem = Emitter(sparks, Effects.SparkEmitter(1.2f, EffectColors.Gold));
        return manager;
    }

    /// <summary>The explosions, flames and burnt plates of wrecks, by size class.</summary>
    public static StarshipDestructionManager DestructionManager() => new()
    {
        Effects =
        {
            [StarshipTypes.Carrier] = Wreck(() => Effects.CapitalExplosion(34f).WithSound(Sounds.HugeExplosion), 6f, 9f),
            [StarshipTypes.Large] = Wreck(() => Effects.CapitalExplosion(40f).WithSound(Sounds.HugeExplosion), 7f, 10f),
            [StarshipTypes.Medium] = Wreck(() => Effects.Explosion(18f).WithSound(SoundsNames.a3_Explosion), 3f, 5f),
            [StarshipTypes.Small] = Wreck(() => Effects.Explosion(3.5f).WithSound(SoundsNames.QV_Explosion_mid), 1f, 1f),
        },
        IntactMaterials = Enum.GetValues<ColorSchemeTypes>().ToDictionary(scheme => (StarshipDebrisColors)scheme, StarshipPaint.Set),
        DebrisMaterials = StarshipPaint.Wreck,
    };

    private static Dictionary<StarshipTypes, StarshipDesign[]> AllShips() => new()
    {
        [StarshipTypes.Carrier] = [Bastion, Harbour, Hive, Ark],
        [StarshipTypes.Large] = [Dreadnought, Lance, Trident, Monolith],
        [StarshipTypes.Medium] = [Corsair, Hammer, Halo, Wasp],
        [StarshipTypes.Small] = [Dart, Moth, Beetle, Needle, Shuttle],
    };

    private static Dictionary<ColorSchemeTypes, StarshipCatalogue> AllTemplates() =>
        Enum.GetValues<ColorSchemeTypes>().ToDictionary(scheme => scheme, scheme => new StarshipCatalogue(
            Ships.Value.ToDictionary(kind => kind.Key, kind => Templates(kind.Value, scheme)),
            Templates(Jumpgates, scheme), Templates(Stardocks, scheme), Templates(Starbases, scheme), StarshipPaint.Set(scheme)));

    private static Template[] Templates(StarshipDesign[] designs, ColorSchemeTypes scheme) =>
        Array.ConvertAll(designs, design => new Template(() => design.ToNode(scheme)));

    /// <summary>The blast, the shed pieces' blast, and the fire that rides the wreck and leaves its smoke where the wreck ends.</summary>
    private static WreckEffects Wreck(Func<Node> blast, float piece, float fire) => new(
        MainExplosion: new(() => blast().With(new GNX_DestroyObjectTimed { LifeTime = 3f, ChildParticleSystemDestroyTime = 1f })),
        SubExplosion: new(() => Effects.Explosion(piece).SelfDestroying()),
        DebrisFS: new(() => Effects.Fire(fire).With(Effects.SmokePlume(fire * 1.4f), new GNXSpawnOnDestroy
        {
            SpawnObject = new(() => Effects.SmokePlume(fire * 1.8f).Lasting(2f)
                .With(new GNX_DestroyObjectTimed { LifeTime = 2.5f, ChildParticleSystemDestroyTime = 5f })),
        })));

    private static ParticleSystem Emitter(Node parent, Node emitter) => parent.Add(emitter).Require<ParticleSystem>();
}
