/*
 * Assembles the four medium ships by chaining Part and Pair on a StarshipDesign, once each when
 * the class is initialised. The results are plans that ToNode can turn into any number of copies:
 * the meshes stay the same, and only the materials and the light colour follow the scheme. Every
 * piece here is fixed, Halo's ring included, since none is added with Ring. The order of the calls
 * sets the order of the child nodes, while Paint picks which of the scheme's seven materials a
 * piece wears.
 */
namespace Brastell.Content;

// The four medium ships, cruisers and frigates of some 13.
public static partial class Starships
{
    /// <summary>
    /// A const, so the designs can use it whichever of the class's static initialisers run first.
    /// Hammer's head is a Slab outlined by nine points on both sides, so a change at x = 4.2 has to
    /// be made at -4.2 as well. Halo's struts share the ring's z of -1.6 and end at 2.5, close to
    /// where its lit panels are centred, 2.9 - 0.7 × 0.52 = 2.536, so a new radius needs new
    /// struts. The ring's 20 sides give 10 lit panels and 5 accent blocks by integer division,
    /// which drops any remainder.
    /// </summary>
    private const float MediumScale = 1.15f;

    /// <summary>A cruiser with wide, swept wings and engines at their roots.</summary>
    private static StarshipDesign Corsair { get; } = new StarshipDesign("Corsair", StarshipTypes.Medium, MediumScale)
        .Part("Hull", Paint.Hull, m => m.Spine(6f, 2.2f, 1.6f))
        .Part("Nose", Paint.Hull, m => m.At(0f, 0f, 3f).Prow(3.6f, 2.1f, 1.5f))
        .Pair("Wing", Paint.Plating, m => m.At(0.9f, -0.1f, -0.6f)
            .Plane(0.45f, (0f, 2.4f, -2.4f), (2.8f, 0.2f, -3.2f, 0.1f), (5f, -2.4f, -4.2f, 0.4f)))
        .Pair("Wing tip", Paint.Armour, m => m.At(5.9f, 0.35f, -3.5f).Pod(0.6f, 0.7f, 2.6f))
        .Pair("Drive", Paint.Machinery, m => m.At(1.3f, 0f, -4.8f).Drive(0.65f, 2.8f))
        .Part("Canopy", Paint.Machinery, m => m.At(0f, 0.8f, 2f).Canopy(1f, 0.5f, 2f))
        .Part("Deck", Paint.Plating, m => m.At(0f, 0.8f, -1.2f).Decks(2, 1.4f, 2f))
        .Pair("Gun", Paint.Machinery, m => m.At(0.8f, 0.75f, 0.6f).Turret(0.3f))
        .Pair("Fin", Paint.Hull, m => m.At(0.6f, 0.8f, -2.6f).Sail(1.2f, 1.6f, lean: 28f));

    /// <summary>A frigate with a broad hammer of a bow.</summary>
    private static StarshipDesign Hammer { get; } = new StarshipDesign("Hammer", StarshipTypes.Medium, MediumScale)
        .Part("Hull", Paint.Hull, m => m.Spine(8f, 2f, 1.7f))
        .Part("Head", Paint.Armour, m => m.At(0f, 0.1f, 4.6f)
            .Slab(m.Hull.Rim(m.Trim), 1.9f, 0.3f, (0f, 1.4f), (2.8f, 1.1f), (4.2f, 0.5f), (4.2f, -0.8f), (1.2f, -1.1f), (-1.2f, -1.1f),
                (-4.2f, -0.8f), (-4.2f, 0.5f), (-2.8f, 1.1f)))
        .Pair("Head pod", Paint.Plating, m => m.At(4.2f, 0.1f, 4.4f).Pod(1f, 2.1f, 2.4f))
        .Pair("Head gun", Paint.Machinery, m => m.At(2.6f, 1.05f, 4.6f).Turret(0.35f))
        .Part("Tower", Paint.Plating, m => m.At(0f, 0.85f, -1.2f).Bridge(2, 1.4f, 2.2f))
        .Pair("Drive", Paint.Machinery, m => m.At(0.9f, 0f, -5.8f).Drive(0.6f, 2.4f))
        .Pair("Strake", Paint.Hull, m => m.At(1f, -0.3f, -1f).Plane(0.3f, (0f, 1.6f, -2.6f), (1.6f, -1.4f, -3.6f, -0.3f)))
        .Part("Keel", Paint.Armour, m => m.At(0f, -0.95f, 0.4f).Pod(1f, 0.6f, 5f));

    /// <summary>A gunship whose hull passes through a lit ring of thrusters.</summary>
    private static StarshipDesign Halo { get; } = new StarshipDesign("Halo", StarshipTypes.Medium, MediumScale)
        .Part("Hull", Paint.Hull, m => m.Spine(7f, 1.8f, 1.6f))
        .Part("Nose", Paint.Plating, m => m.At(0f, 0f, 3.5f).Prow(2.6f, 1.7f, 1.5f))
        .Part("Ring", Paint.Armour, m => m.At(0f, 0f, -1.6f).GateRing(2.9f, 0.7f, 1f, 20))
        .Pair("Strut", Paint.Plating, m => m.At(0f, 0f, -1.6f).Girder(0.16f, (0.8f, 0f, 0f), (2.5f, 0f, 0f)))
        .Part("Top strut", Paint.Plating, m => m.At(0f, 0f, -1.6f).Girder(0.16f, (0f, 0.7f, 0f), (0f, 2.5f, 0f)))
        .Pair("Ring drive", Paint.Machinery, m => m.At(2.9f, 0f, -2.4f).Drive(0.45f, 1.4f))
        .Part("Main drive", Paint.Machinery, m => m.At(0f, 0f, -5.4f).Drive(0.75f, 2.4f))
        .Part("Canopy", Paint.Machinery, m => m.At(0f, 0.75f, 1.8f).Canopy(0.9f, 0.45f, 1.8f))
        .Pair("Cannon", Paint.Machinery, m => m.At(0.95f, -0.1f, 1.2f).Gun(0.12f, 2.8f));

    /// <summary>A segmented hull that opens into a fork at the bow.</summary>
    private static StarshipDesign Wasp { get; } = new StarshipDesign("Wasp", StarshipTypes.Medium, MediumScale)
        .Part("Thorax", Paint.Hull, m => m.At(0f, 0f, 0.4f).Spine(3.4f, 2.2f, 1.8f))
        .Part("Abdomen", Paint.Armour, m => m.At(0f, 0.1f, -3.4f).Tank(1.1f, 4.2f))
        .Pair("Mandible", Paint.Hull, m => m.Turned(yaw: -8f).At(0.9f, 0f, 3.2f).Prow(3.8f, 1f, 1.2f))
        .Pair("Wing", Paint.Plating, m => m.At(0.9f, 0.7f, 0.6f).Plane(0.25f, (0f, 1f, -1.2f, 0.1f), (3.4f, -0.6f, -2.6f, 0.8f), (4.4f, -2f, -3f, 1f)))
        .Pair("Low wing", Paint.Plating, m => m.At(0.9f, -0.5f, -0.2f).Plane(0.2f, (0f, 0.6f, -0.8f), (2.6f, -1.4f, -2.4f, -0.6f)))
        .Pair("Drive", Paint.Machinery, m => m.At(0.8f, -0.1f, -6.2f).Drive(0.5f, 1.8f))
        .Part("Head", Paint.Machinery, m => m.At(0f, 0.75f, 1.4f).Canopy(1.1f, 0.5f, 1.6f))
        .Part("Sting", Paint.Machinery, m => m.At(0f, 0.6f, -3.8f).Turret(0.3f));
}
