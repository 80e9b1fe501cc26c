/*
 * Looks up templates and materials by colour scheme, and emits sparks from particle systems shared
 * by the whole scene. Ships are found by type and index, whereas gates, docks and bases go through
 * SizeIndex, which turns a type into a place in their arrays. The spark methods differ only in the
 * system and the counts they pass to Emit.
 */
namespace Brastell.Game;

/// <summary>Everything of one colour scheme. Gates, docks and bases each come small, medium and large, in that order.</summary>
public sealed record StarshipCatalogue(
    IReadOnlyDictionary<StarshipTypes, Template[]> Ships,
    Template[] Jumpgates,
    Template[] Stardocks,
    Template[] Starbases,
    Material[] MaterialSet) : IShared;

/// <summary>The scene's table of starships, gates, docks and bases, and the sparks with which they are built.</summary>
public sealed class StarshipPrefabManager : GloballyAccessed<StarshipPrefabManager>
{
    /// <summary>
    /// A scheme without an entry yields null from the template lookups, while GetMaterialSet falls
    /// back to Red.
    /// </summary>
    public Dictionary<ColorSchemeTypes, StarshipCatalogue> Catalogues = [];

    /// <summary>Three stages of construction for each material of a set: those of material k start at 3k.</summary>
    public Material[] ConstructionMaterialSet = [];
    public AudioClip? ConstructionSoundFX;

    public ParticleSystem? NanobeamHitSystem_Small;
    public ParticleSystem? NanobeamHitSystem_Medium;
    public ParticleSystem? NanobeamHitSystem_Large;
    public ParticleSystem? PrimeNanoEffectSmallSystem;
    public ParticleSystem? PrimeNanoEffectMediumSystem;
    public ParticleSystem? PrimeNanoEffectLargeSystem;
    public ParticleSystem? ConstructionSparksSystem;
    public ParticleSystem? SmallConstructionSparksSystem;

    /// <summary>
    /// Sparks roll their own dice, so the number of effects shown does not use up rolls of
    /// Dice.Game.
    /// </summary>
    private readonly Dice sparkDice = new(1);

    /// <summary>
    /// An unknown scheme or type gives null, but shipIndex is not checked and throws if it is
    /// outside the array.
    /// </summary>
    public Template? GetStarshipPrefab(StarshipTypes type, ColorSchemeTypes coloring, int shipIndex) =>
        Catalogues.GetValueOrDefault(coloring)?.Ships.GetValueOrDefault(type)?[shipIndex];

    /// <summary>
    /// The scheme's array must be long enough for the size: large gates need a third entry.
    /// </summary>
    public Template? GetJumpgatePrefab(StarshipTypes type, ColorSchemeTypes coloring) =>
        Catalogues.GetValueOrDefault(coloring)?.Jumpgates[SizeIndex(type)];

    public Template? GetStardockPrefab(StarshipTypes type, ColorSchemeTypes coloring) =>
        Catalogues.GetValueOrDefault(coloring)?.Stardocks[SizeIndex(type)];

    public Template? GetStarbasePrefab(StarshipTypes type, ColorSchemeTypes coloring) =>
        Catalogues.GetValueOrDefault(coloring)?.Starbases[SizeIndex(type)];

    /// <summary>
    /// Red must be in the table whenever another scheme may be missing, or the fallback itself
    /// throws.
    /// </summary>
    public Material[] GetMaterialSet(ColorSchemeTypes coloring) =>
        (Catalogues.GetValueOrDefault(coloring) ?? Catalogues[ColorSchemeTypes.Red]).MaterialSet;

    public Material[] GetConstructionMaterials() => ConstructionMaterialSet;

    public void AddNanobeamHitSparksSmall(Vector3 position) => Emit(NanobeamHitSystem_Small, position, 4, 5);

    public void AddNanobeamHitSparksMedium(Vector3 position) => Emit(NanobeamHitSystem_Medium, position, 4, 5);

    public void AddNanobeamHitSparksLarge(Vector3 position) => Emit(NanobeamHitSystem_Large, position, 4, 5);

    public void AddSmallPrimeNanoEffects(Vector3 position) => Emit(PrimeNanoEffectSmallSystem, position, 10, 15);

    public void AddMediumPrimeNanoEffects(Vector3 position) => Emit(PrimeNanoEffectMediumSystem, position, 10, 15);

    public void AddLargePrimeNanoEffects(Vector3 position) => Emit(PrimeNanoEffectLargeSystem, position, 10, 15);

    public void AddConstructionSparks(Vector3 position) => Emit(ConstructionSparksSystem, position, 6, 11);

    public void AddSmallConstructionSparks(Vector3 position) => Emit(SmallConstructionSparksSystem, position, 6, 11);

    /// <summary>
    /// Carriers share index 2 with large ships, so they get the large gate, dock or base.
    /// </summary>
    private static int SizeIndex(StarshipTypes type) => type switch { StarshipTypes.Small => 0, StarshipTypes.Medium => 1, _ => 2 };

    /// <summary>
    /// One system serves every call of its kind, so it has to be moved before it emits. With bounds
    /// of 4 and 5, the + 1 lets 5 be rolled as well. A system that is not set emits nothing and
    /// rolls no dice.
    /// </summary>
    private void Emit(ParticleSystem? system, Vector3 position, int fewest, int most)
    {
        system?.Node.Position = position;
        system?.Emit(sparkDice.Range(fewest, most + 1));
    }
}
