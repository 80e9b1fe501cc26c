/*
 * Builds the sterns and bows of capital ships from drawing callbacks that SectionDesign turns into
 * hull pieces, engines and fittings. Rear and Front each add the core before anything else, so
 * that it is the first part, and the properties then chain the rest onto it. Positions are in the
 * section's own space, with z forward and the joints at plus and minus half its length: 2 for a
 * stern and 2.5 for a bow. Paired parts are drawn on the right only, and mirrored for the left.
 */
namespace Brastell.Content;

/// <summary>The kit that every capital ship is put together from, rear first. A section is 3 to 6 long; bosses are scaled up.</summary>
public static partial class Sections
{
    /// <summary>
    /// Decks hands back a builder on top of its last storey. In the alternative part two storeys of
    /// 0.55 put the antenna at y = 1 + 1.1 = 2.1.
    /// </summary>
    public static SectionDesign TwinDrive { get; } = Rear("Twin Drive", "Two great engines beside an armoured stern.")
        .Engines(m => m.At(2.45f, 0f, -2.6f).Drive(1.05f, 4.2f))
        .Fitting("UpperSection01", m => m.At(0f, 1f, -0.2f).Sail(2.4f, 2.4f))
        .Fitting("UpperSection01_Alt01", m => m.At(0f, 1f, 0f).Decks(2, 1.6f, 2f).Antenna(1f))
        .Fitting("AddSection01", m => m.Mirrored().At(1.45f, 0.75f, 0.6f).Tank(0.3f, 1.8f));

    /// <summary>
    /// Each call to Engines adds a pair of separate pieces. The sail is placed from its own engine,
    /// at (4.05, 0.45, -0.3), and belongs to that piece.
    /// </summary>
    public static SectionDesign QuadDrive { get; } = Rear("Quad Drive", "Four engines in a staggered line.")
        .Engines(m => m.At(2.2f, 0.1f, -2.7f).Drive(0.85f, 4.2f))
        .Engines(m => m.At(3.85f, -0.15f, -1.9f).Drive(0.72f, 3.6f).At(0.2f, 0.6f, 1.6f).Sail(1.7f, 1.7f, lean: 24f))
        .Fitting("UpperSection01", m => m.At(0f, 1f, 0.2f).Decks(2, 1.7f, 2.2f).Dish(0.6f))
        .Fitting("UpperSection01_Alt01", m => m.At(0f, 1f, 0f).Sail(2f, 2.2f));

    /// <summary>
    /// The row puts two drives into one piece, so four engines make only two targets. A piece has
    /// effects for two nozzles at most, and needs at least one.
    /// </summary>
    public static SectionDesign StackDrive { get; } = Rear("Stack Drive", "Two banks of engines, one above the other.")
        .Engines(m => m.At(2.2f, 0.75f, 0f).Row(2, y: 1.7f).At(0f, 0f, -2.5f).Drive(0.88f, 4f))
        .Pair("Radiator", m => m.Plane(0.4f, (2.9f, 1.4f, -1.6f, 0.6f), (4f, 0.6f, -2f, 1.1f), (4.9f, -1.3f, -2.7f, 1.9f)))
        .Fitting("AddSection01", m => m.At(0f, 1f, 0f).Decks(3, 1.9f, 2.4f).Antenna(1.2f));

    /// <summary>
    /// Ribs read as distance out, leading edge, trailing edge and height. The pylon's last rib, 4.6
    /// out and 1.3 up, ends inside the engine of radius 1 at (5.1, 1.4).
    /// </summary>
    public static SectionDesign OutriggerDrive { get; } = Rear("Outrigger Drive", "Engines held far out on raised pylons.")
        .Pair("Pylon", m => m.Plane(0.6f, (1.2f, 1.7f, -1.3f), (2.8f, 1f, -1.4f, 0.5f), (4.6f, 0.4f, -1.6f, 1.3f)))
        .Engines(m => m.At(5.1f, 1.4f, -3.2f).Drive(1f, 5.6f))
        .Fitting("UpperSection01", m => m.Mirrored().At(0.6f, 0.9f, -0.2f).Sail(2f, 2f, lean: 20f))
        .Fitting("UpperSection01_Alt01", m => m.At(0f, 1f, 0f).Dish(0.9f));

    /// <summary>
    /// Unlike the Stack Drive, each of the six engines is a piece of its own. The eye is pitched to
    /// face aft, just behind the stern at z = -2.
    /// </summary>
    public static SectionDesign StarDrive { get; } = Rear("Star Drive", "Six engines round a reactor.")
        .Engines(m => m.At(2.75f, 0.3f, -2.6f).Drive(0.85f, 3.8f))
        .Engines(m => m.At(1.3f, 2.05f, -2.2f).Drive(0.75f, 3.4f).At(0.3f, 0.6f, 1.5f).Sail(1.6f, 1.6f, lean: 32f))
        .Engines(m => m.At(1.5f, -1.55f, -2.2f).Drive(0.75f, 3.4f))
        .Fitting("AddSection01", m => m.At(0f, 0.5f, -2.05f).Turned(pitch: -90f).Eye(0.7f));

    /// <summary>
    /// The first ring lies on the rear joint and has the 2.2 by 1.5 collar that Spine ends in. The
    /// nose may pass the front joint at 2.5, as nothing follows a bow.
    /// </summary>
    public static SectionDesign Prow { get; } = Front("Armoured Prow", "A sharp bow with two torpedo tubes.", m =>
            m.Loft(Profile.Chamfered, Bow(m), (-2.5f, 2.2f, 1.5f), (-2f, 3.4f, 2.2f), (-0.5f, 3.4f, 2.2f), (0.3f, 3.1f, 2f),
                (2f, 2f, 1.4f), (4f, 0.4f, 0.4f)))
        .Pair("Cheek", m => m.At(2f, -0.1f, -0.6f).Pod(1.3f, 1.3f, 3.6f))
        .Fitting("UpperSection01", m => m.At(0f, 1.1f, -1.1f).Decks(2, 1.6f, 1.8f).Antenna(1.4f))
        .Fitting("UpperSection01_Alt01", m => m.At(0f, 1.1f, -1f).Dish(0.7f));

    /// <summary>
    /// The lights sit just aft of the slab's rear edge, which is at about z = 0.31 where x is 3.1.
    /// </summary>
    public static SectionDesign Hammerhead { get; } =
        Front("Hammerhead", "A broad ram that shields the hull behind it.", m => m.Spine(5f, 2.8f))
        .Pair("Hammer", m => m.At(0f, 0.2f, 0f)
            .Slab(m.Hull.Rim(m.Trim), 1.7f, 0.3f, (0f, 3.2f), (3.4f, 2.9f), (5.2f, 2.2f), (5.2f, 0.2f), (1.4f, 0.4f), (0f, 1f))
            .At(3.1f, 0f, 0.27f).SternLights(8, 0.42f))
        .Pair("Horn", m => m.At(5.6f, 0.4f, 1.3f).Pod(1.5f, 2.6f, 4.2f).At(0f, 1.2f, -0.3f).Sail(1.6f, 1.8f))
        .Fitting("AddSection01", m => m.At(0f, 1.05f, 1.4f).Decks(2, 2.4f, 1.8f).Gallery(2.2f));

    /// <summary>
    /// A spine of 3.2 centred on -0.9 runs from -2.5 to 0.7, so it still meets the rear joint but
    /// leaves the space between the tines open.
    /// </summary>
    public static SectionDesign Fork { get; } =
        Front("Fork", "Two long tines with an emitter between them.", m => m.At(0f, 0f, -0.9f).Spine(3.2f, 3.6f))
        .Pair("Tine", m => m.Loft(Profile.Chamfered, Bow(m), (-2.3f, 1f, 1f, 0.3f, 2.1f), (-1.5f, 1.8f, 2.2f, 0.4f, 2.7f),
            (0.6f, 1.8f, 2.4f, 0.6f, 3.2f),
            (1.4f, 1.7f, 2.2f, 0.7f, 3.3f), (4f, 1.2f, 1.6f, 0.9f, 3.1f), (7f, 0.2f, 0.3f, 1.2f, 2.4f)))
        .Fitting("AddSection01", m => m.At(0f, 1f, -0.6f).Eye(0.85f));

    /// <summary>
    /// The disc lies on the centre line, so it is a single hull piece. A boss is hit on a box round
    /// it, about 10 by 10, corners included.
    /// </summary>
    public static SectionDesign Saucer { get; } = Front("Saucer", "A wide command disc.", m => m.Spine(5f, 2.6f))
        .Hull("Disc", m => m.At(0f, 1f, 2f).Column(m.Hull.Bands(m.Trim, 0, 5).Bands(m.Glow, 2).Bands(m.Accent, 4), 16,
            (-0.7f, 1.5f), (-0.2f, 4.7f), (0f, 5f), (0.16f, 5f), (0.45f, 4.2f), (0.58f, 3.6f), (0.6f, 3.3f), (1f, 1.9f), (1.05f, 0f)))
        .Fitting("AddSection01", m => m.At(0f, 2f, 2f).Ring(m.Glow, 1.5f, 0.2f, 0.2f).Dome(m.Hull, 1.3f).At(0f, 1.2f, 0f).Antenna(1.3f));

    /// <summary>
    /// The beak starts at z = 2, inside the spine, to leave no gap. Sails rake aft, so the half
    /// turn makes them rake forward; it also swaps left and right, hence the negative lean.
    /// </summary>
    public static SectionDesign Crown { get; } = Front("Crown", "A fan of blades round a tall beak.", m => m.Spine(5f, 3.4f, 2.4f)
            .Loft(Profile.Diamond, Bow(m), (2f, 2.6f, 2f), (3f, 2.4f, 2.2f), (5.5f, 0.1f, 0.2f)))
        .Pair("Blade", m => m.Plane(0.7f, (1.4f, 1.5f, -1.6f), (3.2f, 2.6f, -0.6f, 0.6f), (4.6f, 4f, 1.6f, 1.6f), (5.2f, 6f, 5.4f, 2.6f)))
        .Pair("Spike", m => m.At(0.9f, 1f, 0.6f).Turned(yaw: 180f).Sail(4f, 2.6f, lean: -26f))
        .Fitting("AddSection01", m => m.At(0f, 1.1f, 0.6f).Turned(yaw: 180f).Sail(4.8f, 3f));

    private static Skin Bow(ModelBuilder m) => m.Hull.Side(1, m.Shade).Bands(m.Accent, 2).Under(m.Trim).Bands(m.Trim, -1, 0);

    private static SectionDesign Rear(string name, string description) => new SectionDesign(name, description, ShipSectionTypes.Engines, 4f)
        .Core(m => m.Spine(4f, 3.2f, 2.1f).At(0f, -0.3f, -2f).Turned(pitch: -90f).Vent(1.5f, 0.5f, 2));

    /// <summary>
    /// Equipped keeps only the last callback it is given, so a bow that calls it again loses its
    /// torpedo tubes.
    /// </summary>
    private static SectionDesign Front(string name, string description, Action<ModelBuilder> core) =>
        new SectionDesign(name, description, ShipSectionTypes.BasicHull, 5f).Core(core).Equipped(Launchers.AddTorpedoTubes);
}
