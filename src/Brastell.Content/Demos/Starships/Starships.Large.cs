/*
 * Builds the four battleship designs as static properties, initialised once with the class, from
 * which ToNode makes copies in a given colour scheme. None calls Bay, Ring or Equipped, so a copy
 * is a root that turns to debris, with fixed pieces under it; even Lance's ring, drawn by
 * GateRing, is added with Part and stays out of the turning list. Pair uses its lambda a second
 * time through a mirror in x, so only the right side is written, and what lies on the centre line
 * goes in as a Part, since a mirrored copy there would coincide with it.
 */
namespace Brastell.Content;

// The four large ships, battleships of some 32, each with its own outline from above.
public static partial class Starships
{
    /// <summary>
    /// Applied as a piece is drawn, so mesh, collider and node position grow together;
    /// StarshipTypes.Large resizes nothing. Parts meet by matching unscaled numbers: a Prow sits at
    /// its Spine's z plus half the length, so Dreadnought's is at 4.5 for a Spine of 9, and its tip
    /// at 9.1 becomes 22.75. Turned before At swings the offset too, so Trident's prong, point and
    /// gun share yaw 6 and x 2.3 to stay in line; after At, it turns a part in place. Monolith's
    /// wing prow, deck, gun and drive share x 5.6 and have to move together.
    /// </summary>
    private const float LargeScale = 2.5f;

    /// <summary>A long, stepped battleship with its guns in rows along the spine.</summary>
    private static StarshipDesign Dreadnought { get; } = new StarshipDesign("Dreadnought", StarshipTypes.Large, LargeScale)
        .Part("Keel", Paint.Hull, m => m.Spine(9f, 3f, 2.2f))
        .Part("Bow", Paint.Hull, m => m.At(0f, 0f, 4.5f).Prow(4.6f, 2.9f, 2.1f))
        .Pair("Flank", Paint.Armour, m => m.At(1.95f, -0.2f, 0.6f).Armour(1.2f, 1.7f, 8f))
        .Part("Citadel", Paint.Plating, m => m.At(0f, 1.1f, -1.4f).Bridge(3, 2.2f, 3f))
        .Part("Fore turret", Paint.Machinery, m => m.At(0f, 1.1f, 3.2f).Turret(0.6f, 3))
        .Part("Mid turret", Paint.Machinery, m => m.At(0f, 1.4f, 1.4f).Turret(0.55f, 3))
        .Part("Aft turret", Paint.Machinery, m => m.At(0f, 1.1f, -4f).Turned(yaw: 180f).Turret(0.55f, 3))
        .Pair("Casemate", Paint.Machinery, m => m.At(2.55f, 0.7f, 2.4f).Turret(0.34f))
        .Pair("Aft casemate", Paint.Machinery, m => m.At(2.55f, 0.7f, -1.8f).Turret(0.34f))
        .Pair("Drive", Paint.Machinery, m => m.At(1.4f, 0f, -7.3f).Drive(0.9f, 3.4f))
        .Part("Centre drive", Paint.Machinery, m => m.At(0f, 0.5f, -7f).Drive(0.7f, 2.8f))
        .Pair("Fin", Paint.Hull, m => m.At(2.2f, 0.4f, -5.6f).Plane(0.4f, (0.4f, 1.2f, -1.2f), (2.2f, -0.4f, -1.8f, -0.2f)))
        .Part("Keel blade", Paint.Armour, m => m.At(0f, -1.1f, 0f).Turned(roll: 180f).Sail(1.2f, 5f))
        .Pair("Mast", Paint.Machinery, m => m.At(0.7f, 3.6f, -1.4f).Dish(0.4f))
        .Pair("Bow plate", Paint.Armour, m => m.At(1.3f, 0.2f, 5.6f).Pod(0.8f, 1.2f, 2.6f));

    /// <summary>A thin hull that runs through a heavy ring and ends in a long spear.</summary>
    private static StarshipDesign Lance { get; } = new StarshipDesign("Lance", StarshipTypes.Large, LargeScale)
        .Part("Spine", Paint.Hull, m => m.Spine(8f, 1.8f, 1.6f))
        .Part("Spear", Paint.Plating, m => m.At(0f, 0f, 4f).Prow(7f, 1.7f, 1.5f))
        .Part("Ring", Paint.Armour, m => m.At(0f, 0f, -0.5f).GateRing(2.6f, 0.9f, 1.4f, 16))
        .Pair("Ring pod", Paint.Plating, m => m.At(3.1f, 0f, -0.5f).Pod(0.9f, 1.2f, 3.4f))
        .Part("Tower", Paint.Plating, m => m.At(0f, 0.8f, -2.4f).Bridge(2, 1.3f, 2f))
        .Part("Main drive", Paint.Machinery, m => m.At(0f, 0f, -6.8f).Drive(1.1f, 3.2f))
        .Pair("Outboard drive", Paint.Machinery, m => m.At(3.1f, 0f, -3.9f).Drive(0.55f, 1.6f))
        .Pair("Vane", Paint.Hull, m => m.At(0.8f, 0f, -4.5f).Plane(0.3f, (0f, 1.5f, -1.4f), (2.1f, -0.3f, -2f)))
        .Pair("Spear gun", Paint.Machinery, m => m.At(0.75f, 0.45f, 6.2f).Gun(0.1f, 2.2f))
        .Part("Dorsal gun", Paint.Machinery, m => m.At(0f, 0.8f, 1.8f).Turret(0.45f, 2))
        .Part("Ventral gun", Paint.Machinery, m => m.At(0f, -0.8f, 1.8f).Turned(roll: 180f).Turret(0.45f, 2))
        .Pair("Ring gun", Paint.Machinery, m => m.At(3.1f, 0.7f, -0.2f).Turret(0.3f))
        .Part("Keel fin", Paint.Hull, m => m.At(0f, -0.8f, -2.6f).Turned(roll: 180f).Sail(1.2f, 2.4f))
        .Pair("Collar", Paint.Armour, m => m.At(1f, 0f, 2.6f).Pod(0.6f, 1.1f, 1.8f));

    /// <summary>Three prongs in front of a broad stern.</summary>
    private static StarshipDesign Trident { get; } = new StarshipDesign("Trident", StarshipTypes.Large, LargeScale)
        .Part("Stern", Paint.Hull, m => m.At(0f, 0f, -3f).Spine(5f, 4.4f, 2.2f))
        .Part("Centre prong", Paint.Hull, m => m.At(0f, 0.1f, 1.8f).Spine(5f, 1.6f, 1.6f))
        .Part("Centre point", Paint.Plating, m => m.At(0f, 0.1f, 4.3f).Prow(3.4f, 1.5f, 1.5f))
        .Pair("Prong", Paint.Armour, m => m.Turned(yaw: 6f).At(2.3f, -0.2f, 1.2f).Spine(4.6f, 1.3f, 1.4f))
        .Pair("Prong point", Paint.Plating, m => m.Turned(yaw: 6f).At(2.3f, -0.2f, 3.5f).Prow(2.4f, 1.2f, 1.3f))
        .Pair("Yoke", Paint.Armour, m => m.At(1.2f, 0f, -0.6f).Armour(1.4f, 1.4f, 1.8f))
        .Part("Bridge", Paint.Plating, m => m.At(0f, 1.1f, -3.2f).Bridge(3, 2f, 2.2f))
        .Pair("Drive", Paint.Machinery, m => m.At(1.5f, 0f, -6.4f).Drive(0.95f, 3f))
        .Pair("Outer drive", Paint.Machinery, m => m.At(2.9f, -0.1f, -6f).Drive(0.6f, 2.4f))
        .Pair("Prong gun", Paint.Machinery, m => m.Turned(yaw: 6f).At(2.3f, 0.5f, 1.6f).Turret(0.38f))
        .Part("Lead gun", Paint.Machinery, m => m.At(0f, 0.9f, 2.4f).Turret(0.48f, 3))
        .Pair("Wing", Paint.Hull, m => m.At(2.1f, 0f, -3.4f).Plane(0.4f, (0f, 1.8f, -1.6f), (2.6f, 0.3f, -2.2f, -0.3f)))
        .Pair("Mast", Paint.Machinery, m => m.At(0.6f, 3.3f, -3.2f).Dish(0.4f))
        .Pair("Stern fin", Paint.Hull, m => m.At(1.6f, 1.1f, -4.8f).Sail(1.3f, 1.8f, lean: 16f));

    /// <summary>A brick of armour with wide swept wings and a gun deck on each.</summary>
    private static StarshipDesign Monolith { get; } = new StarshipDesign("Monolith", StarshipTypes.Large, LargeScale)
        .Part("Block", Paint.Armour, m => m.Armour(3.6f, 2.6f, 9f))
        .Part("Brow", Paint.Hull, m => m.At(0f, 0.3f, 4.4f).Prow(2.4f, 3f, 2f))
        .Part("Top deck", Paint.Plating, m => m.At(0f, 1.35f, 0f).Deck(m.Hull.Rim(m.Trim), 0.3f, 0.1f, (0f, 3.8f), (1.5f, 3.4f), (1.6f, -4.2f), (0f, -4.4f)))
        .Pair("Wing", Paint.Hull, m => m.At(1.6f, -0.2f, 0f).Plane(0.7f, (0f, 3.4f, -3.4f), (3.4f, 2.2f, -3.8f, -0.2f), (4.4f, 1.6f, -4f, -0.3f)))
        .Pair("Wing prow", Paint.Armour, m => m.At(5.6f, 0.1f, 1.6f).Prow(2.2f, 1.4f, 1.2f))
        .Pair("Wing deck", Paint.Plating, m => m.At(5.6f, 0.1f, -1.2f).Armour(1.4f, 1.2f, 5.6f))
        .Pair("Wing gun", Paint.Machinery, m => m.At(5.6f, 0.7f, 0f).Turret(0.42f, 3))
        .Part("Bridge", Paint.Plating, m => m.At(0f, 1.5f, -2.2f).Bridge(2, 2.4f, 2.4f))
        .Part("Fore gun", Paint.Machinery, m => m.At(0f, 1.5f, 2.2f).Turret(0.6f, 3))
        .Pair("Drive", Paint.Machinery, m => m.At(1.1f, 0.3f, -6.7f).Drive(0.8f, 2.6f))
        .Pair("Low drive", Paint.Machinery, m => m.At(1.1f, -0.8f, -6.4f).Drive(0.6f, 2.2f))
        .Pair("Wing drive", Paint.Machinery, m => m.At(5.6f, 0.1f, -5.6f).Drive(0.55f, 1.8f))
        .Pair("Mast", Paint.Machinery, m => m.At(0.9f, 2.8f, -2.2f).Dish(0.4f))
        .Pair("Flank gun", Paint.Machinery, m => m.At(1.95f, 1.35f, 2.8f).Turret(0.36f))
        .Part("Keel", Paint.Hull, m => m.At(0f, -1.4f, 0f).Pod(2.2f, 0.7f, 7f));
}
