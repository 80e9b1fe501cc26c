/*
 * Turns section designs and turrets into templates and hands them to starship generators. The
 * catalogue arrays and the turret table are filled once and shared by the generators, while the
 * varied choices are made afresh for each one. Module and Turret look single templates up by
 * position, so the arrays must keep the order of the lists and enum they came from.
 */
namespace Brastell.Content;

/// <summary>The whole kit as templates at its own size, for ships that are put together while the game runs.</summary>
public static class Shipyard
{
    private static readonly Template[] Rears = Catalogue(Sections.Rears);
    private static readonly Template[] Mids = Catalogue(Sections.Mids);
    private static readonly Template[] Fronts = Catalogue(Sections.Fronts);

    /// <summary>
    /// One array per facing, in the order of Enum.GetValues, with the facing already fixed inside
    /// each recipe.
    /// </summary>
    private static readonly Dictionary<TurretSlotDirections, Template[]> TurretsByFacing =
        Enum.GetValues<TurretSlotDirections>().ToDictionary(
        facing => facing,
        facing => Array.ConvertAll(Enum.GetValues<TurretKind>(), kind => new Template(() => Turrets.Build(kind, Outfit.Ship, facing))));

    /// <summary>A generator that has every catalogue, choice and scheme, and no layout yet.</summary>
    public static TRELK_ModularStarship Generator(StarshipGenerationModes mode) => new()
    {
        CurrentMode = mode,
        RearSectionModules = Rears,
        MidSectionModules = Mids,
        FrontSectionModules = Fronts,
        OriginalTextures = Livery.Primer.Materials,
        SchemeTextures = Livery.Schemes.ToDictionary(scheme => scheme.Key, scheme => scheme.Value.Materials),
        Damage1Textures = Livery.Damaged.Materials,
        DestroyedTextures = Livery.Destroyed.Materials,
        SectionCountMAX = 4,
        WeaponSectionMAX = 3,
        PossibleRearSectionPrefabs = Varied(Sections.Rears),
        PossibleBeforeRearSectionPrefabs = Varied([Sections.FuelPods, Sections.Coupling]),
        PossibleBridgeSectionsPrefabs = Varied(Sections.Bridges),
        PossibleMidSectionsPrefabs = Varied([Sections.PlainHull, Sections.PlainHull, Sections.MissileDeck, .. Sections.WingSections]),
        PossibleWeaponSectionPrefabs = Varied(Sections.WeaponSections),
        PossibleHangerBaySectionPrefabs = Varied([Sections.Hangar]),
        PossibleForwardSectionsPrefabs = Varied(Sections.Fronts),
        PossibleUpTurretPrefabs = TurretsByFacing[TurretSlotDirections.Up],
        PossibleDownTurretPrefabs = TurretsByFacing[TurretSlotDirections.Down],
        PossibleLeftTurretPrefabs = TurretsByFacing[TurretSlotDirections.Left],
        PossibleRightTurretPrefabs = TurretsByFacing[TurretSlotDirections.Right],
    };

    /// <summary>The catalogue's template of a section.</summary>
    public static Template Module(SectionDesign design) =>
        Rears.Concat(Mids).Concat(Fronts).ElementAt(Array.IndexOf([.. Sections.Rears, .. Sections.Mids, .. Sections.Fronts], design));

    /// <summary>
    /// The cast works as an index only while TurretKind is numbered from 0 without gaps, since the
    /// array follows the enum's values in ascending order. An undefined facing throws at the
    /// dictionary.
    /// </summary>
    public static Template Turret(TurretKind kind, TurretSlotDirections facing) => TurretsByFacing[facing][(int)kind];

    /// <summary>
    /// Keeps index for index with the designs, which Module relies on: it finds a design's place in
    /// the joined lists and takes the template at that place. A design outside those lists gives
    /// -1, and ElementAt throws.
    /// </summary>
    private static Template[] Catalogue(SectionDesign[] designs) =>
        Array.ConvertAll(designs, design => new Template(() => design.ToNode(Outfit.Ship)));

    /// <summary>
    /// Passes varied: true, which the catalogue does not, so these templates stay separate from
    /// those Module returns.
    /// </summary>
    private static Template[] Varied(SectionDesign[] designs) =>
        Array.ConvertAll(designs, design => new Template(() => design.ToNode(Outfit.Ship, varied: true)));
}
