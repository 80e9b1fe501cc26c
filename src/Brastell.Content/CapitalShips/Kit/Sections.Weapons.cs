/*
 * Declares the weapon sections of the capital ship kit and gathers the kit's sections into ordered
 * lists. A weapon design starts in Weapons, which sets its name, type, length and mark, then
 * chains hull parts and turret slots. Those designs are built once, while the lists are assembled
 * anew at each read. The order in Mids matters, because a template is later found by its position
 * there.
 */
using static Brastell.Game.TurretSlotDirections;

namespace Brastell.Content;

public static partial class Sections
{
    public static SectionDesign MarkI { get; } = Weapons(WeaponSectionTypes.MrkI, "One turret above and one below.", 3f)
        .Pair("Armour", m => m.At(1.8f, -0.2f, 0f).Pod(0.9f, 1.2f, 2.6f))
        .Slot(0f, 1f, 0f).Slot(0f, -1f, 0f, Down);

    public static SectionDesign MarkII { get; } = Weapons(WeaponSectionTypes.MrkII, "A turret on each sponson.", 3f)
        .Pair("Sponson", m => m.At(2.4f, 0f, 0f).Pod(2f, 1.4f, 3f))
        .Fitting("AddSection01", m => m.At(0f, 1f, 0f).Decks(1, 1.4f, 1.8f).Dish(0.5f))
        .Slot(2.4f, 0.7f, -0.2f);

    /// <summary>
    /// Slots sit on the surface of what carries them. The casemate is centred at x 1.9 and is 1
    /// wide, so its outer face and the right-facing slot are both at 1.9 + 0.5 = 2.4. Moving or
    /// resizing the part means moving the slot as well.
    /// </summary>
    public static SectionDesign MarkIII { get; } =
        Weapons(WeaponSectionTypes.MrkIII, "A raised barbette between two broadside mounts.", 3.2f)
        .Pair("Casemate", m => m.At(1.9f, 0f, 0f).Box(m.Shade, 1f, 1.7f, 2.4f, 0.2f))
        .Fitting("Barbette", m => Barbette(m.At(0f, 1f, 0f), 0.8f))
        .Slot(0f, 1.8f, 0f).Slot(2.4f, 0f, 0f, Right);

    /// <summary>
    /// The platform stands at y 0.3 and its profile ends 0.5 higher, which gives the slot its y of
    /// 0.8.
    /// </summary>
    public static SectionDesign MarkIV { get; } = Weapons(WeaponSectionTypes.MrkIV, "Two gun platforms held far out.", 3.2f)
        .Pair("Strut", m => m.Plane(0.6f, (1.3f, 1.1f, -1.1f), (2.6f, 0.7f, -0.8f, 0.1f), (4f, 0.6f, -0.6f, 0.3f)))
        .Pair("Platform", m => m.At(4.7f, 0.3f, 0f)
            .Column(m.Hull.Bands(m.Trim, 0).Bands(m.Glow, 2), 8, (-1f, 0.4f), (-0.3f, 1.25f), (0f, 1.3f), (0.14f, 1.3f), (0.5f, 1f)))
        .Slot(4.7f, 0.8f, 0f).Slot(0f, -1f, 0f, Down);

    /// <summary>
    /// The stern lights lie at z -1.62, just behind the slab's rear edge at -1.6, so they are not
    /// buried in it.
    /// </summary>
    public static SectionDesign MarkV { get; } = Weapons(WeaponSectionTypes.MrkV, "A broad gun deck with three turrets abreast.", 3.4f)
        .Pair("Gun deck", m => m.At(0f, 0.1f, 0f)
            .Slab(m.Hull.Rim(m.Trim), 1.3f, 0.2f, (1.4f, 1.7f), (3.6f, 1.3f), (4.5f, 0.2f), (4.5f, -1.6f), (1.4f, -1.6f))
            .At(2.9f, 0f, -1.62f).SternLights(6, 0.42f))
        .Fitting("Barbette", m => Barbette(m.At(0f, 1f, 0f), 0.5f))
        .Slot(3.1f, 0.75f, -0.2f).Slot(0f, 1.5f, 0f);

    public static SectionDesign MarkVI { get; } = Weapons(WeaponSectionTypes.MrkVI, "Two gun towers, with mounts on their flanks.", 3.2f)
        .Pair("Gun tower", m => m.At(2.5f, -0.9f, 0f).Block(m.Hull.Top(m.Trim), 2f, 1.9f, 2.8f, 0.95f).At(0f, 1.9f, 0f)
            .Decks(3, 1.8f, 2.2f))
        .Slot(2.5f, 2.65f, 0f).Slot(3.5f, 0f, 0f, Right);

    public static SectionDesign MarkVII { get; } = Weapons(WeaponSectionTypes.MrkVII, "A fortress ring with turrets all round.", 4.4f)
        .Pair("Inner rampart", m => m.At(2.5f, 0.2f, 0f).Pod(2.1f, 2f, 4.2f))
        .Pair("Outer rampart", m => m.At(4.6f, -0.3f, -0.3f).Pod(2.1f, 1.4f, 3.4f))
        .Fitting("Barbette", m => Barbette(m.At(0f, 1f, 0f), 1.3f))
        .Slot(2.5f, 1.2f, -0.4f).Slot(4.6f, 0.4f, -0.5f).Slot(0f, 2.3f, 0f).Slot(0f, -1f, 0f, Down);

    public static SectionDesign[] Rears => [TwinDrive, QuadDrive, StackDrive, OutriggerDrive, StarDrive];
    public static SectionDesign[] Fronts => [Prow, Hammerhead, Fork, Saucer, Crown];
    public static SectionDesign[] Bridges => [TowerBridge, Citadel];
    /// <summary>
    /// Seven entries, at 0 to 6, are what put PlainHull at index 7 in Mids. Adding or removing a
    /// mark here shifts it.
    /// </summary>
    public static SectionDesign[] WeaponSections => [MarkI, MarkII, MarkIII, MarkIV, MarkV, MarkVI, MarkVII];
    public static SectionDesign[] WingSections => [SweptWings, RaptorWings, CrossFoils, Halo, Outriggers, Manta, Vanes, Claws];

    /// <summary>The builder's catalogue. It inserts entry 7, which must be the plain hull.</summary>
    public static SectionDesign[] Mids =>
        [.. WeaponSections, PlainHull, .. Bridges, FuelPods, Hangar, MissileDeck, Coupling, .. WingSections];

    /// <summary>
    /// The profile pairs a height with a radius, and height must exceed 0.25 for it to keep rising.
    /// Callers start it at y 1, so a turret slot on top belongs at 1 + height: 1.8, 1.5 and 2.3 for
    /// heights 0.8, 0.5 and 1.3.
    /// </summary>
    private static void Barbette(ModelBuilder m, float height) =>
        m.Column(m.Hull.Bands(m.Glow, 1), 8, (0f, 1f), (height - 0.25f, 0.8f), (height - 0.15f, 0.8f), (height, 0.85f));

    /// <summary>
    /// The name comes from the enum member's own spelling: MrkIV gives "Weapons MrkIV", then
    /// "Weapons Mark IV".
    /// </summary>
    private static SectionDesign Weapons(WeaponSectionTypes mark, string description, float length) =>
        Mid($"Weapons {mark}".Replace("Mrk", "Mark "), description, ShipSectionTypes.Weapons, length).Mark(mark);
}
