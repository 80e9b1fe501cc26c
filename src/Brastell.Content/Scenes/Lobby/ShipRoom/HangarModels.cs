/*
 * Models the hangar's shell, doors and equipment as separate pieces that share one palette and one
 * set of measurements. Most large parts are described for the +x side and doubled by Mirrored, so
 * an outline that crosses the middle has to end at x = 0. Outlines passed to Slab after Upright
 * are pairs of x and height. Pad and Turntable fit into each other, as do Gateway, DoorLeaf and
 * Barrier, so their numbers have to change together.
 */
namespace Brastell.Content;

/// <summary>The pieces of the hangar. Each stands on y = 0; the pad is at the origin, and the gate lies along +z.</summary>
public static class HangarModels
{
    /// <summary>
    /// The opening is 50 wide and 27 high. The scene also places and slides the doors by these
    /// values.
    /// </summary>
    public const float GateZ = 58f, GateHalfWidth = 25f, GateHeight = 27f;

    /// <summary>
    /// WallX is the distance of each side wall from the middle, and Tile is the pitch of the deck
    /// plates.
    /// </summary>
    private const float WallX = 54f, Height = 40f, Tile = 12f;

    private static readonly Palette Steel = new(hull: 0x48566E, trim: 0x1C2538, accent: 0xE8A02C, glow: 0x18B4FF);
    private static readonly Coat Plate = Coat.Armour(0x283248), DarkPlate = Coat.Armour(0x1B2335);
    private static readonly Coat Lamp = Coat.Light(0xCFE8FF, 1.3f), Amber = Coat.Light(0xFF8A14), Paint = Coat.Matt(0xD0982C);

    public static Model Floor { get; } = new("Hangar floor", Steel, m =>
    {
        // The top of this base lies at −0.6. It shows through the joints of 0.3 between the
        // plates, whose tops are at 0.
        m.At(0, -1.6f, 0).Box(m.Trim, 2 * WallX + 8, 2f, 132f);
        // Nine rows of five mirrored columns make 90 plates, centred from z = −44 to 52 and
        // reaching almost 60 to either side.
        for (var row = -4; row <= 4; row++)
        {
            for (var column = 0; column <= 4; column++)
                m.Mirrored().At((column + 0.5f) * Tile, -0.5f, row * Tile + 4f).Box((row + column) % 2 == 0 ? Plate : DarkPlate, Tile - 0.3f, 1f, Tile - 0.3f, 0.2f);
        }

        // The runway, which carries on outside.
        var both = m.Mirrored();
        // It runs from z = 15 to 109, well past the gate at 58. Its top is at 0.1, so it covers
        // the plates rather than sharing their surface.
        m.At(0, -0.4f, 62f).Box(Coat.Painted(0x182032), 21f, 1f, 94f);
        both.At(11.4f, 0f, 62f).Box(m.Hull, 1.6f, 0.7f, 94f, 0.2f);
        // Fifteen marks, from z = 21 to 105, end just before the runway does. The painted outline
        // below is half an arrow that points toward +z.
        for (var z = 21f; z < 108f; z += 6f)
        {
            both.At(11.4f, 0.4f, z).Box(m.Glow, 0.7f, 0.2f, 2.6f);
            m.At(0, 0.12f, z).Deck(Paint, 0.06f, 0f, (0, 2.2f), (4.2f, -0.4f), (4.2f, -1.6f), (0, 1f));
        }
        both.At(27f, 0.04f, 4f).Box(Paint, 0.5f, 0.06f, 104f);
        both.At(28.2f, 0.04f, 4f).Box(m.Glow.Shaded(0.6f), 0.25f, 0.08f, 104f);
    });

    public static Model Pad { get; } = new("Launch pad", Steel, m =>
    {
        // The profile stops at a radius of 13.6 instead of closing at 0. The hole takes the
        // turntable, 13.4 at its widest, with 0.2 to spare for turning.
        m.Column(m.Hull.Bands(m.Trim, 0), 32, (0f, 18f), (0.7f, 17.6f), (1.3f, 16f), (1.3f, 13.6f));
        m.At(0, 1.35f, 0).Ring(m.Glow, 13.9f, 0.45f, 0.2f, 48);
        m.Radial(48).At(0, 1.32f, 15.2f).Turned(yaw: 35f).Box(Paint, 0.8f, 0.06f, 1.3f);
        // Eight clamps stand 45° apart, and the extra half step of 22.5° keeps them off the axis
        // that the ship leaves along.
        var clamp = m.Turned(yaw: 22.5f).Radial(8).At(0, 0, 17.8f);
        clamp.Block(m.Hull.Top(m.Trim), 3.6f, 2f, 3.2f, 0.72f, 0.25f);
        clamp.At(0, 2.05f, 0).Box(Amber, 1.5f, 0.16f, 0.5f);
    });

    public static Model Turntable { get; } = new("Turntable", Steel, m =>
    {
        // The rim at 1.7 rises above the pad's 1.3. Inside a radius of 8.6 the surface drops to
        // 1.5, and the glowing ring follows that edge.
        m.Column(DarkPlate, 24, (1f, 13.4f), (1.7f, 13f), (1.7f, 9f), (1.5f, 8.6f), (1.5f, 4f), (1.5f, 0f));
        m.At(0, 1.6f, 0).Ring(m.Glow.Shaded(0.7f), 8.4f, 0.22f, 0.14f, 48).Ring(m.Hull, 3.6f, 0.8f, 0.3f, 24);
        m.Radial(12).At(0, 1.75f, 11f).Box(m.Glow.Shaded(0.7f), 0.22f, 0.1f, 2.2f);
        // Squashing y to 0.12 turns the dome into a low lens about 0.34 high.
        m.At(0, 1.4f, 0).Scaled(1f, 0.12f, 1f).Dome(m.Glow.Shaded(0.35f), 2.8f, 24);
    });

    /// <summary>Both side walls. They stop short of the back, where the way leads on to the other rooms.</summary>
    public static Model Walls { get; } = new("Hangar walls", Steel, m =>
    {
        // Four bays of 16, centred at z = 2, 18, 34 and 50, fill the wall from −6 to the gate at
        // 58. Mirrored twins share a seed and so get the same windows.
        for (var bay = 0; bay < 4; bay++)
            Bay(m.Mirrored().At(WallX, 0, 2f + 16f * bay), bay);
        // The ribs from −6 to 42 cover the joints of the bays. The one at −54 stands alone beyond
        // the end of the wall.
        foreach (var z in (float[])[-54f, -6f, 10f, 26f, 42f, 56f])
        {
            var rib = m.Mirrored().At(0, 0, z).Upright();
            rib.Slab(m.Hull.Rim(m.Trim), 2.6f, 0.4f, (WallX + 1, 0), (WallX - 7, 0), (WallX - 4, 7), (WallX - 4, 26), (WallX - 15, Height - 3), (24, Height - 2), (24, Height + 1), (WallX + 1, Height + 1));
            // The strip is given in plain x, y and z, outside the upright frame, so it must add
            // the rib's z itself. An offset of −1.3, half the rib's thickness, puts it on the
            // face.
            m.Mirrored().Strip(0.4f, (WallX - 4.3f, 8f, z - 1.3f), (WallX - 4.3f, 25.6f, z - 1.3f), (WallX - 14.6f, Height - 3.8f, z - 1.3f));
        }
    });

    /// <summary>The far wall: the gate's frame between two windows on space.</summary>
    public static Model Gateway { get; } = new("Gateway", Steel, m =>
    {
        const float X = GateHalfWidth, Y = GateHeight;
        var both = m.Mirrored().At(0, 0, GateZ);
        // Half of the frame: up the opening's side, across its cut corner to the middle, and back
        // round the outside.
        both.At(0, 0, -2f).Upright().Slab(m.Hull.Rim(m.Trim), 5f, 0.7f, (X + 7, 0), (X, 0), (X, Y - 6), (X - 6, Y), (0, Y), (0, Y + 5), (X - 3, Y + 5), (X + 5, Y - 3), (X + 5, 5));
        // Follows the opening 0.9 outside its edge. The frame's face lies at −4.5 from the gate,
        // so −4.6 brings the light just clear of it.
        both.Strip(0.6f, (X + 0.9f, 1f, -4.6f), (X + 0.9f, Y - 5.6f, -4.6f), (X - 5.6f, Y + 0.9f, -4.6f), (0, Y + 0.9f, -4.6f));
        both.At(X + 3.2f, 11f, -4.6f).Row(4, y: 2.4f).Box(Amber, 1.4f, 0.6f, 0.3f);
        both.At(41f, 3.5f, 0).Box(Plate, 30f, 7f, 3f, 0.5f).At(0, 2.4f, -1.6f).Box(m.Accent, 30f, 0.8f, 0.3f);
        // Its lower edge is at 28 and the panel above ends at 7, which leaves the window between
        // them. The mullions in the next line cross that space.
        both.At(28f, Y + 8f, 0).Box(DarkPlate, 56f, 14f, 3f, 0.5f);
        both.At(42f, 18f, 0).Box(m.Trim, 1f, 22f, 1.4f, 0.2f).At(0, 3f, 0).Box(m.Trim, 26f, 0.8f, 1.2f, 0.2f);
    });

    /// <summary>The right half of the blast door.</summary>
    public static Model DoorLeaf { get; } = new("Door leaf", Steel, m =>
    {
        // The leaf starts at the middle seam, x = 0, and is 1 wider than half the gate, so that
        // its outer edge stays behind the frame when shut.
        const float Width = GateHalfWidth + 1f;
        m.At(Width / 2f, 4f, 0).Box(Plate, Width, 8f, 1.6f, 0.4f);
        m.At(Width / 2f, GateHeight - 2f, 0).Box(Plate, Width, 6f, 1.6f, 0.4f);
        m.At(0, 0, -0.4f).Upright().Slab(m.Hull.Rim(m.Trim), 2f, 0.4f, (0, 0), (0, GateHeight), (7, GateHeight), (3, 20), (3, 10), (7, 0));
        // Plates cover 0 to 8 and 22 to 28. This post runs from 7.5 to 22.5 and so bites into both
        // of them.
        m.At(14f, 15f, 0).Box(m.Trim, 1f, 15f, 1f, 0.2f);
        m.At(16f, 3.4f, -0.9f).Row(7, x: 2.6f).Turned(roll: -35f).Box(Paint, 1.1f, 3.4f, 0.1f);
        m.Strip(0.35f, (Width, 8.1f, -0.8f), (3.6f, 8.1f, -0.8f)).Strip(Amber, 0.4f, (0.9f, 3f, -1.5f), (0.9f, 24f, -1.5f));
    });

    /// <summary>
    /// The origin is at the foot of the bars, not at their centre, so shrinking y sinks them into
    /// the floor. Eleven bars span 24 of the gate's 27.
    /// </summary>
    public static Model Barrier { get; } = new("Barrier", Steel, m =>
        m.At(0, GateHeight / 2f, 0).Row(11, y: 2.4f).Box(m.Glow, 2f * GateHalfWidth, 0.3f, 0.1f));

    public static Model Cargo { get; } = new("Cargo", Steel, m =>
    {
        Crate(m.At(-3.2f, 0, 0), m.Accent);
        Crate(m.At(3f, 0, 0.8f).Turned(yaw: 8f), m.Hull);
        // At 4.2 the third crate rests on the straps of the two below, which reach 4.225.
        Crate(m.At(-0.6f, 4.2f, 0.4f).Turned(yaw: -12f), Coat.Armour(0x2C6CB0));
        m.At(1f, 0, -5.6f).Row(3, x: 2.7f).Column(m.Metal.Bands(m.Glow, 2).Bands(m.Trim, 0, 4), 10, (0f, 1.2f), (0.4f, 1.2f), (2.2f, 1.2f), (2.5f, 1.2f), (3.4f, 1.2f), (3.7f, 0.8f));
    });

    public static Model Console { get; } = new("Console", Steel, m =>
    {
        m.Block(m.Hull, 5f, 3.6f, 2.6f, 0.8f, 0.25f);
        var desk = m.At(0, 4f, 0).Turned(pitch: -35f);
        desk.Box(m.Trim, 6f, 0.6f, 3.4f, 0.2f).At(-1.2f, 0.32f, 0).Box(m.Glow.Shaded(0.6f), 2.8f, 0.06f, 2.4f);
        desk.At(1.6f, 0.32f, 0).Row(3, z: 0.8f).Box(Amber, 1.6f, 0.08f, 0.35f);
    });

    /// <summary>A service arm, which reaches along +z from its pivot.</summary>
    public static Model Arm { get; } = new("Service arm", Steel, m =>
    {
        m.Column(m.Hull.Bands(m.Trim, 0).Bands(m.Glow, 2), 12, (0f, 3.2f), (1f, 3f), (2.2f, 2.2f), (2.5f, 2.2f), (3.6f, 1.6f));
        m.Tube(m.Accent, 6, (0, 3f, 0, 1.2f), (0, 12f, -3f, 0.9f)).Tube(m.Accent, 6, (0, 12f, -3f, 0.85f), (0, 14.5f, 6f, 0.6f));
        m.Tube(m.Metal, 6, (0, 4f, 1.2f, 0.3f), (0, 13f, 1f, 0.25f)).Tube(m.Metal, 6, (0, 14.5f, 6f, 0.45f), (0, 11.5f, 9f, 0.3f));
        // The balls sit on the tube ends: the second At adds to the first and lands on (0, 14.5,
        // 6). Move a joint and its tubes together.
        m.At(0, 12f, -3f).Ball(m.Trim, 1.4f).At(0, 2.5f, 9f).Ball(m.Trim, 1f);
        m.At(0, 11.3f, 9.2f).Ball(m.Glow, 0.55f, 8);
    });

    /// <summary>
    /// Built for the +x wall, with negative x leading into the hangar. Plates fill heights 0 to 8
    /// and 20 to 40, and the trim between them is set back 1.1 as a bed for the windows. The long
    /// parts measure 16, the pitch of the bays, so they join up.
    /// </summary>
    private static void Bay(ModelBuilder m, int seed)
    {
        m.At(1f, 4f, 0).Box(Plate, 3f, 8f, 16f, 0.4f).At(0, 26f, 0).Box(DarkPlate, 3f, 20f, 16f, 0.4f);
        m.At(1.6f, 14f, 0).Box(m.Trim, 2f, 12f, 16f);
        m.At(0.5f, 15.5f, 0).Turned(yaw: 180f).Windows(4, 3.2f, 3.4f, seed);
        m.At(-2.4f, 9.5f, 0).Box(m.Hull, 6f, 0.8f, 16f, 0.2f).At(-2.6f, -0.5f, 0).Box(Lamp, 0.5f, 0.3f, 9f);
        m.At(-5.2f, 12.2f, 0).Box(m.Accent, 0.3f, 0.3f, 16f).At(0, -1.2f, 0).Row(4, z: 4f).Box(m.Metal, 0.2f, 2.4f, 0.2f);
        m.At(-1f, 23f, 0).Row(3, y: 1.6f).Tube(m.Metal, 6, (0, 0, -8f, 0.55f), (0, 0, 8f, 0.55f));
        m.At(-0.6f, 4f, 0).Turned(roll: 90f).Vent(4f, 8f, 5);
    }

    private static void Crate(ModelBuilder m, Coat side)
    {
        // The straps are 0.25 larger than the box in height and depth, so they stand 0.125 proud
        // of its faces.
        m.At(0, 2.1f, 0).Box(side, 5.4f, 4f, 5.4f, 0.4f).Row(2, x: 3.4f).Box(m.Trim, 0.6f, 4.25f, 5.65f, 0.15f);
        m.At(0, 2.8f, -2.72f).Box(m.Glow, 1.4f, 0.35f, 0.1f);
    }
}
