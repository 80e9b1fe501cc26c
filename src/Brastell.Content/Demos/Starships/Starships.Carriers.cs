/*
 * Builds the four carrier designs, each held in a static property whose initialiser runs once with
 * the class; ToNode then makes as many coloured copies as are wanted from the same pieces. Part,
 * Pair and Bay return the same design, so each chain only adds to its lists, and the order of
 * Parts and Pairs is the order of the child nodes. Each design has one Bay, which is why ToNode
 * gives its root a CarrierManager and a bay node with two doors. A Pair counts as two pieces and a
 * Bay as two more, so Bastion breaks into 22.
 */
namespace Brastell.Content;

// The four carriers: flat decks and broad hulls round their launch bays, some 26 long.
public static partial class Starships
{
    /// <summary>
    /// Multiplies the lengths below both in the drawn meshes and in Bay's hinge, so a door stays on
    /// its bay. A Bay has to repeat its Hangar's numbers: half the width, the same y, and z 0.02
    /// ahead of the mouth. Bastion's bay is 2.4 wide at z 6.2, so its hinge is (1.2, 0.1, 6.22),
    /// scaled to (2.64, 0.22, 13.684), and doors 1.2 wide meet at x = 0. FlightDeck reads its first
    /// and last points as bow and stern, so that order must be kept; Bastion's outline, 11.7 long,
    /// becomes 25.74.
    /// </summary>
    private const float CarrierScale = 2.2f;

    /// <summary>A long flight deck over a narrow keel, its island to the right.</summary>
    private static StarshipDesign Bastion { get; } = new StarshipDesign("Bastion", StarshipTypes.Carrier, CarrierScale)
        .Part("Keel", Paint.Hull, m => m.Spine(10f, 3.4f, 2.2f))
        .Part("Flight deck", Paint.Plating, m => m.At(0f, 1.3f, 0.3f)
            .FlightDeck(0.36f, (0f, 6.3f), (2.1f, 6.1f), (3.1f, 4.4f), (3.1f, -3.6f), (2.4f, -5.2f), (0f, -5.4f)))
        .Part("Bow bay", Paint.Armour, m => m.At(0f, 0.1f, 6.2f).Hangar(2.4f, 1.5f, 1.4f))
        .Bay(1.2f, 0.1f, 6.22f, m => m.BayDoor(1.2f, 1.5f))
        .Pair("Sponson", Paint.Armour, m => m.At(2.45f, -0.35f, -0.6f).Armour(1.3f, 1.5f, 7f))
        .Part("Island", Paint.Plating, m => m.At(2.35f, 1.45f, -1.6f).Bridge(3, 1.1f, 2.3f))
        .Pair("Drive", Paint.Machinery, m => m.At(1.25f, -0.15f, -6.9f).Drive(0.8f, 3.4f))
        .Part("Centre drive", Paint.Machinery, m => m.At(0f, -0.6f, -6.4f).Drive(0.6f, 2.6f))
        .Pair("Gun deck", Paint.Machinery, m => m.At(2.8f, 1.05f, 3.1f).Turret(0.42f))
        .Pair("Aft gun", Paint.Machinery, m => m.At(2.7f, 0.55f, -4.2f).Turret(0.36f))
        .Part("Keel fin", Paint.Hull, m => m.At(0f, -1.1f, -3.4f).Turned(roll: 180f).Sail(1.6f, 2.6f))
        .Part("Radar", Paint.Machinery, m => m.At(2.35f, 3.2f, -1.6f).Dish(0.55f))
        .Pair("Deck edge", Paint.Armour, m => m.At(3.15f, 1.3f, 0.4f).Box(m.Trim.Bands(m.Glow, 1), 0.3f, 0.5f, 7.6f, 0.08f))
        .Part("Stern deck", Paint.Hull, m => m.At(0f, 0.7f, -5.4f).Armour(2.6f, 0.9f, 1.6f))
        .Pair("Point defence", Paint.Machinery, m => m.At(1.6f, -1.15f, 2.2f).Turned(roll: 180f).Turret(0.3f));

    /// <summary>Two hulls side by side under one broad deck, the bay opening between them.</summary>
    private static StarshipDesign Harbour { get; } = new StarshipDesign("Harbour", StarshipTypes.Carrier, CarrierScale)
        .Pair("Hull", Paint.Hull, m => m.At(2.4f, 0f, -0.3f).Spine(10.4f, 2.2f, 2f))
        .Pair("Prow", Paint.Hull, m => m.At(2.4f, -0.1f, 4.9f).Prow(2.6f, 2.1f, 1.8f))
        .Part("Deck", Paint.Plating, m => m.At(0f, 1.25f, -0.6f)
            .FlightDeck(0.32f, (0f, 4.6f), (2.6f, 5.2f), (3.7f, 3.6f), (3.7f, -4.2f), (1.8f, -5.6f), (0f, -5.6f)))
        .Part("Bay", Paint.Armour, m => m.At(0f, 0.15f, 4.1f).Hangar(2.2f, 1.6f, 3.2f))
        .Bay(1.1f, 0.15f, 4.12f, m => m.BayDoor(1.1f, 1.6f))
        .Pair("Drive", Paint.Machinery, m => m.At(2.4f, 0f, -7.1f).Drive(0.75f, 3f))
        .Pair("Outer drive", Paint.Machinery, m => m.At(3.8f, 0.3f, -5.2f).Drive(0.5f, 2.4f))
        .Part("Tower", Paint.Plating, m => m.At(0f, 1.45f, -3.2f).Bridge(2, 2f, 1.8f))
        .Pair("Fin", Paint.Hull, m => m.At(3.3f, 1.5f, -4f).Sail(1.8f, 2.2f, lean: 18f))
        .Pair("Battery", Paint.Machinery, m => m.At(3.4f, 1.45f, 1.6f).Turret(0.38f, 3))
        .Pair("Keel pod", Paint.Armour, m => m.At(2.4f, -1.25f, 0.6f).Pod(1.1f, 0.6f, 4.6f))
        .Part("Bridge span", Paint.Hull, m => m.At(0f, 0.4f, -5.2f).Armour(3.2f, 1f, 1.4f))
        .Pair("Mast", Paint.Machinery, m => m.At(0.9f, 2.6f, -3.2f).Dish(0.45f))
        .Pair("Bow lamp", Paint.Machinery, m => m.At(2.4f, 0.9f, 4.4f).Turret(0.28f));

    /// <summary>A round hive with a bay at the bow and launch rails fanning out round it.</summary>
    private static StarshipDesign Hive { get; } = new StarshipDesign("Hive", StarshipTypes.Carrier, CarrierScale)
        .Part("Disc", Paint.Hull, m => m.Column(m.Hull.Bands(m.Trim, 0, 5).Bands(m.Glow, 2).Bands(m.Accent, 4).Bands(m.Shade, 1), 20,
            (-0.9f, 2.6f), (-0.4f, 4.6f), (-0.2f, 4.9f), (0.1f, 4.9f), (0.45f, 4.3f), (0.7f, 3.6f), (0.9f, 3.2f), (1.2f, 1.6f), (1.3f, 0f)))
        .Part("Crown", Paint.Plating, m => m.At(0f, 1.2f, -0.6f).Bridge(2, 1.8f, 1.8f))
        .Part("Bay", Paint.Armour, m => m.At(0f, -0.15f, 5.2f).Hangar(2.6f, 1.2f, 2.2f))
        .Bay(1.3f, -0.15f, 5.22f, m => m.BayDoor(1.3f, 1.2f))
        .Pair("Rail", Paint.Plating, m => m.Turned(yaw: 52f).At(0f, 0f, 4.2f).Pod(1f, 0.8f, 3.6f))
        .Pair("Aft rail", Paint.Plating, m => m.Turned(yaw: 128f).At(0f, 0.1f, 4.3f).Pod(0.9f, 0.7f, 3f))
        .Part("Stern", Paint.Armour, m => m.At(0f, 0f, -4.6f).Armour(2.4f, 1.4f, 3f))
        .Pair("Drive", Paint.Machinery, m => m.At(1.6f, 0f, -7f).Drive(0.7f, 3f))
        .Part("Centre drive", Paint.Machinery, m => m.At(0f, 0.2f, -6.6f).Drive(0.55f, 2.2f))
        .Pair("Dome gun", Paint.Machinery, m => m.At(2.6f, 0.55f, 1.2f).Turret(0.4f))
        .Pair("Spine gun", Paint.Machinery, m => m.At(1.8f, 0.7f, -2.6f).Turret(0.34f))
        .Part("Core", Paint.Machinery, m => m.At(0f, -1f, 0f).Turned(pitch: 180f).Eye(0.8f))
        .Pair("Vane", Paint.Hull, m => m.Turned(yaw: 90f).At(0f, 0.2f, 4.6f).Sail(1.2f, 1.6f, lean: 10f))
        .Pair("Rim pod", Paint.Armour, m => m.Turned(yaw: 160f).At(0f, 0f, 4.7f).Pod(0.8f, 0.8f, 1.6f))
        .Part("Mast", Paint.Machinery, m => m.At(0f, 2.9f, -0.6f).Dish(0.5f));

    /// <summary>A tall, stepped hull with a bay in each of its outrigger pods.</summary>
    private static StarshipDesign Ark { get; } = new StarshipDesign("Ark", StarshipTypes.Carrier, CarrierScale)
        .Part("Keel", Paint.Hull, m => m.Spine(11f, 2.8f, 2.6f))
        .Part("Prow", Paint.Hull, m => m.At(0f, 0f, 5.4f).Prow(2.4f, 2.4f, 2.2f))
        .Part("Superstructure", Paint.Plating, m => m.At(0f, 1.3f, -1f).Bridge(4, 2.2f, 4.4f))
        .Pair("Pod", Paint.Armour, m => m.At(3.3f, -0.4f, 0.8f).Spine(7.6f, 1.8f, 1.9f))
        .Pair("Pylon", Paint.Hull, m => m.Plane(0.45f, (1.2f, 2.2f, -1.2f, 0.2f), (2.6f, 2.4f, -0.6f, -0.3f)))
        .Part("Bay", Paint.Armour, m => m.At(0f, -1.45f, 4.6f).Hangar(1.8f, 0.8f, 3f))
        .Bay(0.9f, -1.45f, 4.62f, m => m.BayDoor(0.9f, 0.8f))
        .Pair("Pod prow", Paint.Plating, m => m.At(3.3f, -0.4f, 4.6f).Prow(1.6f, 1.7f, 1.8f))
        .Pair("Drive", Paint.Machinery, m => m.At(3.3f, -0.4f, -5.2f).Drive(0.7f, 2.4f))
        .Part("Main drive", Paint.Machinery, m => m.At(0f, 0f, -7.4f).Drive(1f, 3f))
        .Pair("Battery", Paint.Machinery, m => m.At(1f, 1.3f, 2.6f).Turret(0.42f, 3))
        .Pair("Aft battery", Paint.Machinery, m => m.At(1f, 1.3f, -4.2f).Turret(0.36f))
        .Part("Spire", Paint.Hull, m => m.At(0f, 3.5f, -2f).Sail(1.6f, 2f))
        .Pair("Pod gun", Paint.Machinery, m => m.At(3.3f, 0.6f, 2.2f).Turret(0.32f))
        .Pair("Pod fin", Paint.Hull, m => m.At(3.3f, 0.5f, -3.6f).Sail(1.1f, 1.6f, lean: 20f))
        .Part("Keel plate", Paint.Armour, m => m.At(0f, -1.2f, -2.4f).Pod(1.8f, 0.6f, 4.4f));
}
