/*
 * Builds what goes between stern and bow: plain hull, coupling, bridges, pods, bays, launchers and
 * wings. Mid gives the section and its spine the same length, so that the hull ends exactly at the
 * joints, and every spine narrows there to the same collar whatever its width. Wings adds a shared
 * fitting on top of that, and each wing design then brings its own hull pieces and a pair of spare
 * engines. No section here refers to another, so the order of the properties does not matter.
 */
namespace Brastell.Content;

public static partial class Sections
{
    /// <summary>
    /// The two parts with _Alt in their names are built only for a varied section; otherwise just
    /// the greebles stand on top. The tank below is half sunk in the hull, from y = -0.7 down to
    /// -1.7.
    /// </summary>
    public static SectionDesign PlainHull { get; } = Mid("Hull", "Plain armoured hull.", ShipSectionTypes.BasicHull, 3f)
        .Pair("Armour", m => m.At(1.85f, -0.1f, 0f).Pod(1f, 1.4f, 2.8f))
        .Fitting("UpperSection01", m => m.At(0f, 1f, 0f).Greebles(1.5f, 2f, 8, seed: 2))
        .Fitting("UpperSection01_Alt01", m => m.At(0f, 1f, 0f).Decks(2, 1.5f, 1.9f))
        .Fitting("UpperSection01_Alt02", m => m.At(0f, 1f, 0f).Dish(0.8f))
        .Fitting("LowerSection01", m => m.At(0f, -1.2f, 0f).Tank(0.5f, 2.2f));

    /// <summary>Bosses break in two here.</summary>
    public static SectionDesign Coupling { get; } =
        new SectionDesign("Reactor Coupling", "A short, bare reactor.", ShipSectionTypes.BasicHull, 2f)
        .Core(m => m.Scaled(1f, 0.8f, 1f)
        .Lathe(m.Trim.Bands(m.Glow, 1, 3), 8, (-1f, 1.1f), (-0.6f, 1.35f), (-0.25f, 1.2f), (0.25f, 1.5f), (0.6f, 1.2f), (1f, 1.1f)));

    /// <summary>
    /// The tower is a fitting, so shots pass through it to whatever is behind. Each storey loses
    /// 0.17 of the full width, which leaves the fifth 0.7 wide at 0.32 of 2.2; a seventh would come
    /// out negative. The gallery stands on top, at y = 1 + 2.75.
    /// </summary>
    public static SectionDesign TowerBridge { get; } =
        Mid("Tower Bridge", "A tall tower with a wide gallery.", ShipSectionTypes.Bridge, 3.2f)
        .Pair("Armour", m => m.At(1.9f, 0f, 0f).Pod(1.2f, 1.5f, 3f))
        .Fitting("Tower", m => m.At(0f, 1f, 0f).Decks(5, 2.2f, 2.4f).Gallery(3.2f))
        .Fitting("AddSection01", m => m.Mirrored().At(1.1f, 0.8f, 0.9f).Dish(0.5f));

    /// <summary>
    /// The bastion's block rises 2 from y = -0.9, so its decks start at 1.1. The keep's ring and
    /// dome sit on three storeys, at y = 2.65.
    /// </summary>
    public static SectionDesign Citadel { get; } =
        Mid("Citadel", "A low, broad fortress of a bridge.", ShipSectionTypes.Bridge, 4f, width: 4.4f)
        .Pair("Bastion", m => m.At(2.9f, -0.9f, 0f).Block(m.Hull.Top(m.Shade), 2f, 2f, 3.4f, 0.8f).At(0f, 2f, 0f).Decks(2, 1.3f, 1.8f)
            .Antenna(0.9f))
        .Fitting("Keep", m => m.At(0f, 1f, 0f).Decks(3, 3.4f, 3f).Ring(m.Glow, 0.95f, 0.14f, 0.16f).Dome(m.Hull, 0.85f));

    /// <summary>
    /// The spine is narrower than usual to make room for the tanks, whose 3.5 keeps them inside the
    /// section's 3.6. The inner ones, from 0.95 to 2.85 out, still bite into its side at 1.3.
    /// </summary>
    public static SectionDesign FuelPods { get; } =
        Mid("Fuel Pods", "Clustered tanks for long patrols.", ShipSectionTypes.FuelPods, 3.6f, width: 2.6f)
        .Pair("Upper tank", m => m.At(1.9f, 0.9f, 0f).Tank(0.95f, 3.5f))
        .Pair("Outer tank", m => m.At(3.3f, -0.3f, 0f).Tank(0.95f, 3.5f))
        .Fitting("PossibleSection01", m => m.At(0f, 1.5f, 0f).Tank(0.65f, 2.8f));

    public static SectionDesign Hangar { get; } =
        Mid("Hangar Bay", "Two flight decks that launch fighters.", ShipSectionTypes.HangerBays, 4.4f)
        .Pair("Flight deck", m =>
        {
            // The later lines measure from the centre of this box, whose top is at 0.85 and whose
            // rear face is at -2.3.
            var deck = m.At(3.7f, 0f, 0f).Box(m.Hull.Under(m.Trim), 4.2f, 1.7f, 4.6f, 0.25f);
            // The lit mouth faces aft. The second move starts from the mouth, so its 2.3 forward
            // cancels the -2.3 and centres the panel on the deck's top.
            deck.At(0f, 0f, -2.3f).Box(m.Glow, 3f, 0.9f, 0.08f).At(0f, 0.85f, 2.3f).Panel(m.Trim, 2.4f, 3.9f);
            // Raised to 0.98 so that the lights stand clear of the deck's top at 0.85.
            deck.Row(4, z: 0.9f).At(0f, 0.98f, 0f).Box(m.Glow, 0.14f, 0.05f, 0.5f);
            // The little tower reaches 5.75 out, just inside the deck's edge at 5.8. It is too
            // narrow for the usual count of windows, so each storey gets the minimum of one.
            deck.At(1.7f, 0.85f, 0.6f).Decks(2, 0.7f, 1.8f).Antenna(0.9f);
        })
        .Fitting("UpperSection01", m => m.At(0f, 1f, 0f).Decks(2, 1.5f, 2.4f).Gallery(1.8f))
        .Fitting("RearConnection01", m => m.Mirrored().At(1.3f, 0.6f, -2.2f).Tank(0.22f, 1.2f))
        .Equipped(Launchers.AddFighterBays);

    /// <summary>
    /// The two rows multiply, giving six tubes on the rear face of each magazine, at z = -1.6. They
    /// are only drawn; the callback adds what fires.
    /// </summary>
    public static SectionDesign MissileDeck { get; } =
        Mid("Missile Deck", "Homing missiles and a lobbed torpedo.", ShipSectionTypes.Missiles, 3.6f)
        .Pair("Magazine", m => m.At(2.6f, 0f, 0f).Box(m.Hull.Under(m.Trim), 2.3f, 1.7f, 3.2f, 0.2f)
            .At(0f, 0f, -1.6f).Row(3, x: 0.62f).Row(2, y: 0.62f)
            .Lathe(m.Trim.Bands(m.Glow, 0), 6, (-0.22f, 0f), (-0.1f, 0.17f), (0f, 0.27f)))
        .Equipped(Launchers.AddMissileRacks);

    /// <summary>
    /// Both panels have the rib at 4.8 in common, so they meet along one edge. Move it in both or a
    /// gap opens.
    /// </summary>
    public static SectionDesign SweptWings { get; } = Wings("Swept Wings", "Long wings raked aft.")
        .Pair("Inner wing", m => m.Plane(0.9f, (1.3f, 2f, -1.8f), (3f, 1.1f, -1.9f), (4.8f, 0f, -2.4f, 0.2f)))
        .Pair("Outer wing", m => m.Plane(0.55f, (4.8f, 0f, -2.4f, 0.2f), (6.5f, -1.5f, -3.3f, 0.5f), (8.3f, -3.6f, -4.5f, 0.9f))
            .At(8.2f, 0.9f, -3.7f).Sail(1.9f, 1.6f, lean: 14f))
        .SpareEngines(m => m.At(4.7f, 0.7f, -2.9f).Drive(0.62f, 3.2f));

    /// <summary>
    /// The panels share the rib at 4.4. From there the wing sinks from 2.4 to -0.4 while its
    /// leading edge runs forward from 1.9 to 5.6.
    /// </summary>
    public static SectionDesign RaptorWings { get; } = Wings("Raptor Wings", "Gull wings that reach forward and down.")
        .Pair("Shoulder", m => m.Plane(1f, (1.3f, 1.8f, -1.8f, 0.3f), (2.8f, 1.6f, -1.9f, 1.4f), (4.4f, 1.9f, -1.5f, 2.4f)))
        .Pair("Pinion", m => m.Plane(0.6f, (4.4f, 1.9f, -1.5f, 2.4f), (6.2f, 3f, -0.5f, 1.9f), (7.6f, 4.2f, 1.5f, 0.8f),
            (8.6f, 5.6f, 4.9f, -0.4f)))
        .SpareEngines(m => m.At(4.4f, 2.6f, -2.2f).Drive(0.7f, 4.2f));

    /// <summary>
    /// Each pod is drawn in the same piece as its foil, centred almost on the foil's tip, and so
    /// goes when the foil does.
    /// </summary>
    public static SectionDesign CrossFoils { get; } = Wings("Cross Foils", "Four foils in an X, with a pod on each.")
        .Pair("Upper foil", m => m.Plane(0.7f, (1.1f, 1.8f, -1.6f, 0.5f), (3.6f, 1f, -1.6f, 2.2f), (6f, 0.2f, -1.7f, 3.9f))
            .At(6.1f, 4f, 0f).Pod(0.9f, 0.9f, 4.6f))
        .Pair("Lower foil", m => m.Plane(0.7f, (1.1f, 1.8f, -1.6f, -0.3f), (4.2f, 1f, -1.6f, -1f), (7.2f, 0.2f, -1.7f, -1.7f))
            .At(7.3f, -1.7f, 0f).Pod(0.9f, 0.9f, 4.6f))
        .SpareEngines(m => m.At(2.9f, 0.5f, -2.2f).Drive(0.66f, 3.4f));

    /// <summary>
    /// Three arcs of 60 degrees and their mirror images close the ring, so each must start where
    /// the last ends. An arc has four links of 15 degrees, each about 1.37 long. The side arc also
    /// carries the spoke that joins the ring to the hull.
    /// </summary>
    public static SectionDesign Halo { get; } = Wings("Halo", "A great ring round the hull.")
        .Pair("Upper arc", m => m.At(0f, 0.8f, 0f).Hoop(4.9f, 0f, 60f, 1.7f))
        .Pair("Side arc", m => m.At(0f, 0.8f, 0f).Hoop(4.9f, 60f, 120f, 1.7f).Plane(0.5f, (1.2f, 0.9f, -0.9f, -0.5f), (4.8f, 0.5f, -0.5f)))
        .Pair("Lower arc", m => m.At(0f, 0.8f, 0f).Hoop(4.9f, 120f, 180f, 1.7f))
        .SpareEngines(m => m.At(6f, 0.8f, -2f).Drive(0.7f, 3.8f));

    /// <summary>
    /// The drive runs from its nozzle at z = -4.2 forward to about 0.1, and so overlaps the tail of
    /// the float at -0.3.
    /// </summary>
    public static SectionDesign Outriggers { get; } = Wings("Outriggers", "A long hull on either side.")
        .Pair("Beam", m => m.Row(2, z: 2f).Plane(0.7f, (1.3f, 0.6f, -0.6f), (3.4f, 0.5f, -0.5f, 0.5f), (5.6f, 0.6f, -0.6f, 0.2f)))
        .Pair("Float", m => m.At(6.4f, 0f, 3.2f).Pod(2.1f, 2f, 7f).At(0f, 1f, -1.2f).Decks(3, 1.1f, 2f).Antenna(1f))
        .SpareEngines(m => m.At(6.4f, 0f, -4.2f).Drive(1f, 4.3f).At(0f, 0.9f, 2.6f).Sail(1.8f, 1.8f));

    /// <summary>
    /// Mantle and fluke share the rib at 4.6, and must go on doing so. The curl comes from the
    /// heights, which climb from 0.2 there to 3.2 at the tip.
    /// </summary>
    public static SectionDesign Manta { get; } = Wings("Manta Wings", "One vast, curling wing.")
        .Pair("Mantle", m => m.Plane(1.5f, (1.2f, 5f, -3f), (2.4f, 4.5f, -2.6f), (3.6f, 3.7f, -2f, 0.1f), (4.6f, 2.9f, -1.6f, 0.2f))
            .At(2.9f, 0.62f, 0.8f).Vent(1.1f, 2.4f, 5))
        .Pair("Fluke", m => m.Plane(0.6f, (4.6f, 2.9f, -1.6f, 0.2f), (6f, 1.8f, -1.4f, 0.6f), (7.3f, 0.5f, -1.6f, 1.3f),
            (8.3f, -0.9f, -2.1f, 2.2f), (8.8f, -2.6f, -3f, 3.2f)))
        .SpareEngines(m => m.At(4.5f, 0.5f, -2.4f).Drive(0.6f, 3f));

    public static SectionDesign Vanes { get; } = Wings("Radiator Vanes", "A fan of glowing radiators.")
        .Pair("High vane", m => Vane(m, roll: 68f, 5.2f))
        .Pair("Middle vane", m => Vane(m, roll: 38f, 6.4f))
        .Pair("Low vane", m => Vane(m, roll: 8f, 7f))
        .SpareEngines(m => m.At(2.3f, -0.7f, -2.3f).Drive(0.66f, 3.4f));

    /// <summary>
    /// The row puts both prongs of a claw into one piece with the pod. They thin from 0.6 to 0.04
    /// and bend back toward the keel.
    /// </summary>
    public static SectionDesign Claws { get; } = Wings("Claws", "Two jointed arms that end in pincers.")
        .Pair("Arm", m => m.Tube(m.Hull.Bands(m.Trim, 1), 6, (1f, 0.2f, -0.6f, 0.9f), (3.4f, 1.3f, -1.2f, 0.75f),
            (3.9f, 1.5f, -1.2f, 0.6f), (6f, 1.4f, -0.6f, 0.8f)))
        .Pair("Pincer", m => m.At(6.6f, 1.2f, 2.2f).Pod(2.3f, 2.1f, 4f).Row(2, x: 1.3f)
            .Tube(m.Accent, 6, (0f, 0f, 0.8f, 0.6f), (0.1f, 0.9f, 2.8f, 0.5f), (-0.7f, 1.3f, 4.6f, 0.3f), (-1.8f, 1f, 5.8f, 0.04f)))
        .SpareEngines(m => m.At(6.5f, 1.3f, -2.6f).Drive(0.85f, 3.2f));

    /// <summary>
    /// Draws the right-hand vane only, as Pair mirrors it. A larger roll lifts it higher.
    /// </summary>
    private static void Vane(ModelBuilder m, float roll, float reach)
    {
        // Roll comes before the move, so that the vane swings round the keel and not about its own
        // middle. Moving by 1.2 plus half the reach keeps the root 1.2 out for any reach: at 7 the
        // centre is at 4.7 and the tip at 8.2. The pitch then tilts the blade about its own
        // length.
        m.Turned(roll: roll).At(1.2f + reach / 2f, 0f, 0f).Turned(pitch: -62f).Slab(m.Hull.Rim(m.Trim), 0.24f, 0.08f,
            (-reach / 2f, 0.25f), (reach * 0.25f, 0.85f), (reach / 2f, 0f), (reach * 0.25f, -0.85f), (-reach / 2f, -0.25f))
            .Strip(0.22f, (-reach * 0.35f, 0.14f, 0f), (reach * 0.36f, 0.14f, 0f));
    }

    /// <summary>
    /// The length must stay above 0.8, because Spine takes 0.4 off each half for its collars.
    /// </summary>
    private static SectionDesign Mid(string name, string description, ShipSectionTypes type, float length, float width = 3f) =>
        new SectionDesign(name, description, type, length).Core(m => m.Spine(length, width));

    /// <summary>
    /// Seeding by the name's length gives a design the same greebles on each build. Names of equal
    /// length share a pattern, and a new name may change it.
    /// </summary>
    private static SectionDesign Wings(string name, string description) => Mid(name, description, ShipSectionTypes.Wings, 4f)
        .Fitting("MidSection01", m => m.At(0f, 1f, 0.5f).Greebles(1.4f, 1.8f, 6, seed: name.Length).At(0f, 0f, -1.4f).Vent(1.2f, 0.7f));
}
