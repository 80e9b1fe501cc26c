/*
 * Describes the small ships as chains of named parts, where each Part or Pair takes a name, a
 * paint and a function that shapes the part on the builder it is given. The designs are static
 * properties set once, and AllShips lists them under StarshipTypes.Small, where the place in the
 * array is the index that Ship takes. Templates then wraps each design once per colour scheme and
 * calls ToNode with that scheme, so the chains name paint roles and the builder's Hull, Trim and
 * Accent, not fixed colours. A new design joins the catalogue only once it is in that array.
 */
namespace Brastell.Content;

// The five small craft, fighters and shuttles of some 3.
public static partial class Starships
{
    /// <summary>
    /// The scale given to all five designs, so a change here resizes them together and keeps their
    /// sizes relative to each other. Part coordinates are written before scaling: Dart's fuselage
    /// runs from 4.6 to -3.4, which is 8 units and comes to 2.56 at 0.32. Being a const, it has its
    /// value before any static initializer runs, so the designs can read it in whatever order they
    /// are set up. In the chains the nose lies towards positive z, and a Pair gives x for the
    /// positive side only, as with Dart's guns at 3.5.
    /// </summary>
    private const float SmallScale = 0.32f;

    /// <summary>An arrowhead fighter.</summary>
    private static StarshipDesign Dart { get; } = new StarshipDesign("Dart", StarshipTypes.Small, SmallScale)
        .Part("Fuselage", Paint.Hull, m => m.Loft(Profile.Fuselage, m.Hull.Bands(m.Trim, 0).Side(0, m.Accent, 1, 2).Under(m.Trim),
            (4.6f, 0.1f, 0.1f), (3.6f, 0.7f, 0.6f), (1.2f, 1.6f, 1.2f), (-2.2f, 1.8f, 1.3f), (-3.4f, 1.3f, 1f)))
        .Part("Canopy", Paint.Machinery, m => m.At(0f, 0.45f, 1.4f).Canopy(0.8f, 0.5f, 2.2f))
        .Pair("Wing", Paint.Plating, m => m.Plane(0.3f, (0.7f, 1.2f, -2.4f), (2.4f, -1.2f, -2.9f, -0.1f), (3.6f, -2.6f, -3.3f, -0.2f)))
        .Pair("Wing gun", Paint.Machinery, m => m.At(3.5f, -0.2f, -3.1f).Gun(0.1f, 2.4f))
        .Part("Drive", Paint.Machinery, m => m.At(0f, 0f, -3.9f).Nozzle(0.55f))
        .Pair("Fin", Paint.Hull, m => m.At(0.6f, 0.5f, -2.4f).Sail(1.2f, 1.4f, lean: 24f));

    /// <summary>A broad-winged scout with its engines at the wing tips.</summary>
    private static StarshipDesign Moth { get; } = new StarshipDesign("Moth", StarshipTypes.Small, SmallScale)
        .Part("Body", Paint.Hull, m => m.Spine(4.6f, 1.4f, 1.1f))
        .Part("Nose", Paint.Hull, m => m.At(0f, 0f, 2.3f).Prow(1.8f, 1.3f, 1f))
        .Pair("Wing", Paint.Plating, m => m.At(0.5f, 0f, 0f).Plane(0.26f, (0f, 1.8f, -1.6f), (3f, 2.2f, -0.6f, 0.3f), (4.4f, 1.6f, -0.2f, 0.4f)))
        .Pair("Pod", Paint.Machinery, m => m.At(4.8f, 0.4f, -0.8f).Nacelle(0.42f, 2.6f))
        .Part("Canopy", Paint.Machinery, m => m.At(0f, 0.5f, 1.2f).Canopy(0.8f, 0.45f, 1.6f))
        .Part("Tail", Paint.Hull, m => m.At(0f, 0.5f, -1.8f).Sail(1.1f, 1.2f));

    /// <summary>A stubby, armoured gunship with a turret on its back.</summary>
    private static StarshipDesign Beetle { get; } = new StarshipDesign("Beetle", StarshipTypes.Small, SmallScale)
        .Part("Shell", Paint.Hull, m => m.Column(m.Hull.Bands(m.Trim, 0).Bands(m.Accent, 2), 10,
            (-0.8f, 1.7f), (-0.2f, 2.2f), (0.4f, 2f), (0.9f, 1.4f), (1.1f, 0f)))
        .Part("Head", Paint.Armour, m => m.At(0f, -0.1f, 2f).Prow(1.6f, 2f, 1.2f))
        .Pair("Carapace", Paint.Plating, m => m.At(1.4f, 0.2f, -0.4f).Pod(1.1f, 1.1f, 3.6f))
        .Part("Turret", Paint.Machinery, m => m.At(0f, 1f, 0f).Turret(0.55f))
        .Pair("Drive", Paint.Machinery, m => m.At(0.9f, -0.1f, -2.6f).Drive(0.5f, 1.2f))
        .Pair("Leg", Paint.Armour, m => m.At(1.7f, -0.6f, 1f).Girder(0.12f, (0f, 0f, 0f), (0.7f, -0.5f, 0.8f)));

    /// <summary>A long-nosed interceptor with forward-swept blades.</summary>
    private static StarshipDesign Needle { get; } = new StarshipDesign("Needle", StarshipTypes.Small, SmallScale)
        .Part("Body", Paint.Hull, m => m.Loft(Profile.Hexagon, m.Hull.Bands(m.Trim, 0).Side(0, m.Accent).Under(m.Trim),
            (5.2f, 0.05f, 0.05f), (3f, 0.5f, 0.5f), (0.6f, 1f, 0.9f), (-2.6f, 1.2f, 1f), (-3.4f, 0.9f, 0.8f)))
        .Part("Canopy", Paint.Machinery, m => m.At(0f, 0.35f, 0.6f).Canopy(0.6f, 0.4f, 1.6f))
        .Pair("Blade", Paint.Plating, m => m.At(0.4f, 0f, -2.4f).Plane(0.22f, (0f, 0.4f, -1f), (2.4f, 1.6f, 0.8f, 0.2f)))
        .Pair("Drive", Paint.Machinery, m => m.At(0.55f, 0f, -3.9f).Nacelle(0.35f, 2.2f))
        .Part("Spine", Paint.Hull, m => m.At(0f, 0.5f, -2f).Sail(0.8f, 1.6f));

    /// <summary>A boxy shuttle with a cargo pod slung underneath.</summary>
    private static StarshipDesign Shuttle { get; } = new StarshipDesign("Shuttle", StarshipTypes.Small, SmallScale)
        .Part("Cabin", Paint.Plating, m => m.Spine(4.4f, 2f, 1.6f))
        .Part("Cockpit", Paint.Hull, m => m.At(0f, 0f, 2.2f).Prow(1.4f, 1.9f, 1.5f))
        .Part("Cargo", Paint.Armour, m => m.At(0f, -1.1f, -0.2f).Box(m.Hull.Rim(m.Trim), 1.7f, 0.7f, 3.2f, 0.15f))
        .Pair("Stub wing", Paint.Hull, m => m.At(0.9f, -0.2f, -0.8f).Plane(0.3f, (0f, 1f, -1.2f), (1.5f, 0.2f, -1.3f, 0.3f)))
        .Pair("Drive", Paint.Machinery, m => m.At(2.2f, 0.2f, -1.9f).Nacelle(0.4f, 1.8f))
        .Part("Canopy", Paint.Machinery, m => m.At(0f, 0.75f, 1.6f).Canopy(1.2f, 0.35f, 1.2f))
        .Part("Tail", Paint.Hull, m => m.At(0f, 0.75f, -1.8f).Sail(0.9f, 1f));
}
