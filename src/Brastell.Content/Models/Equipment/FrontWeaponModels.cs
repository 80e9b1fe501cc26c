/*
 * Builds the front guns as one shared breech with a different barrel on each. Gun draws the
 * breech, its side lights and its grip, then hands the same builder to the entry's callback, which
 * works forward along +z from the origin. The order of the list sets the icon ids from 1001, so
 * entries cannot be reordered freely.
 */
namespace Brastell.Content;

/// <summary>The guns on the twelve front-weapon cards. Each glows in the colour of its bullet.</summary>
public static class FrontWeaponModels
{
    public static IReadOnlyList<Model> All { get; } =
    [
        Gun("Pulse Laser", 0x2474E8, 0x18B4FF, m =>
        {
            m.Mirrored().At(0.28f, 0f, 0.2f).Gun(0.17f, 2.2f);
            // Each bar is 1 wide, enough to cross both guns at x = 0.28 on either side, and the
            // row repeats it every 0.35 along them.
            m.At(0f, 0f, 0.85f).Row(3, z: 0.35f).Box(m.Glow, 1f, 0.44f, 0.1f);
        }),
        Gun("Feather Gun", 0x58C8D8, 0x60E8FF, m =>
        {
            m.Gun(0.16f, 2.2f);
            // The row comes before the wing, so the whole feather is repeated at three places
            // along z, and the mirror doubles that to six.
            m.Mirrored().At(0f, 0.1f, -0.9f).Row(3, z: 0.55f)
                .Wing(m.Hull.Edges(m.Glow, m.Accent), 0.1f, (0.3f, 0.6f, 0.1f), (0.9f, 0.2f, -0.3f, 0.2f), (1.5f, -0.6f, -0.7f, 0.5f));
        }),
        Gun("Arrow Gun", 0x2FA858, 0x30F070, m =>
        {
            m.Mirrored().Tube(m.Accent, 6, (0.2f, 0f, 1.1f, 0.22f), (1f, 0f, 0.9f, 0.17f), (1.7f, 0f, 0.1f, 0.07f));
            // The string starts at the exact point where the bow's limb ends, so the two must be
            // changed together.
            m.Mirrored().Strip(0.05f, (1.7f, 0f, 0.1f), (0.2f, 0.4f, -0.6f));
            m.Gun(0.13f, 1.7f);
            // A deck outline gives the +x half, starting and ending on x = 0, and the other half
            // is its reflection. The arrowhead sits at 1.7, the length of the gun above.
            m.At(0f, 0f, 1.7f).Deck(m.Glow, 0.12f, 0.03f, (0f, 0.9f), (0.42f, -0.1f), (0f, 0.1f));
        }),
        Gun("Fireball Cannon", 0xD8502A, 0xFF7818, m =>
        {
            m.Lathe(m.Trim.Bands(m.Accent, 1).Bands(m.Metal, 2), 10, (0f, 0.4f), (0.7f, 0.42f), (1.4f, 0.8f), (1.65f, 0.82f));
            m.At(0f, 0f, 1.6f).Ball(m.Glow, 0.6f);
        }),
        Gun("Gel Launcher", 0xD858A8, 0xFF58C0, m =>
        {
            m.Lathe(m.Metal.Bands(m.Accent, 2), 8, (0f, 0.3f), (1.1f, 0.25f), (1.3f, 0.42f), (1.9f, 0.16f));
            // The roll leans the tops of the tanks outwards. Band 1, from 0.2 to 1, is left in the
            // glow coat as the visible gel; the metal bands form the caps.
            m.Mirrored().At(0.45f, 0.4f, -0.6f).Turned(roll: -20f)
                .Column(m.Glow.Bands(m.Metal, 0, 2, 3), 8, (0f, 0.34f), (0.2f, 0.34f), (1f, 0.34f), (1.15f, 0.34f), (1.25f, 0.15f));
        }),
        Gun("Spin Cutter", 0x2850C8, 0x3888FF, m =>
        {
            m.At(0f, -0.15f, 0.7f).Box(m.Trim, 0.5f, 0.25f, 1.4f, 0.05f);
            var disc = m.At(0f, 0.1f, 1.3f);
            disc.Column(m.Metal.Top(m.Accent), 12, (-0.1f, 0.7f), (0.15f, 0.5f));
            // The teeth start about 0.55 from the centre, inside the disc's lower radius of 0.7,
            // so no gap shows, and reach out to 1.15.
            disc.Radial(8).Slab(m.Glow, 0.07f, 0.02f, (-0.3f, 0.6f), (0.4f, 1.15f), (0.25f, 0.55f));
        }),
        Gun("Amber Coil", 0xD89028, 0xFFA818, m =>
        {
            m.Gun(0.18f, 1.9f);
            // A ring lies flat around the y axis; Upright stands it on edge so that the barrel
            // passes through it.
            m.At(0f, 0f, 0.9f).Row(3, z: 0.42f).Upright().Ring(Coat.Metal(0xD07838), 0.5f, 0.2f, 0.2f, 12);
            m.At(0f, 0f, 2f).Ball(m.Glow, 0.42f);
        }),
        Gun("Violet Coil", 0x7A40D0, 0xA048FF, m =>
        {
            m.Barrel(3).Tube(m.Accent, 6, (0f, 0.3f, 0f, 0.2f), (0f, 0.85f, 1f, 0.2f), (0f, 0.5f, 2.3f, 0.04f));
            m.At(0f, 0f, 0.85f).Row(3, z: 0.35f).Upright().Ring(m.Glow, 0.42f, 0.12f, 0.12f, 12);
            m.At(0f, 0f, 1.85f).Ball(m.Core, 0.32f);
        }),
        Gun("Isotope Cannon", 0xD8C428, 0x88F018, m =>
        {
            m.At(0f, 0f, 0.6f).Ball(m.Glow, 0.68f);
            m.Barrel(3).At(0f, 0.68f, 0.6f).Box(m.Accent.Rim(m.Trim), 0.7f, 0.2f, 1.4f, 0.06f);
            m.At(0f, 0f, 1.1f).Gun(0.3f, 1.2f);
        }),
        Gun("Bubble Cannon", 0x28A0D8, 0x30C8FF, m =>
        {
            m.Lathe(m.Metal.Bands(m.Accent, 1), 10, (0f, 0.3f), (0.7f, 0.3f), (1.2f, 0.6f));
            m.At(0f, 0f, 1.3f).Upright().Ring(m.Glow, 0.8f, 0.14f, 0.14f);
            // The second At is relative to the first bubble, so the small one sits at (0.6, 0.6,
            // 2.2).
            m.At(0f, 0f, 1.6f).Ball(m.Glass, 0.66f).At(0.6f, 0.6f, 0.6f).Ball(m.Glass, 0.3f);
        }),
        Gun("Rose Nova", 0xE85888, 0xFF5898, m =>
        {
            // The fourth number moves a section off the axis. It grows from 0.3 to 1.1, so each of
            // the six petals opens outwards towards its tip.
            m.Barrel(6).Loft(Profile.Diamond, m.Accent.Side(0, m.Hull, 0), (0f, 0.2f, 0.1f, 0.3f), (1f, 0.9f, 0.2f, 0.8f),
                (1.9f, 0.05f, 0.05f, 1.1f));
            m.At(0f, 0f, 1.4f).Ball(m.Glow, 0.55f);
        }),
        Gun("Arcane Lance", 0xD8B048, 0x8858FF, m =>
        {
            // Crystals grow along +y, so a pitch of 90 is what points the lance forward.
            m.Turned(pitch: 90f).Crystal(m.Glow, 0.36f, 3f);
            m.At(0f, 0f, 0.7f).Row(2, z: 0.7f).Upright().Faceted().Ring(m.Accent, 0.7f, 0.14f, 0.14f, 6);
            m.Barrel(4).Wing(m.Accent.Edges(m.Glow, m.Trim), 0.12f, (0.4f, 0.2f, -0.8f), (1.3f, -0.9f, -1.3f));
        }),
    ];

    /// <summary>All share one breech, which ends at the origin, where <paramref name="barrel"/> takes over.</summary>
    private static Model Gun(string name, int accent, int glow, Action<ModelBuilder> barrel) =>
        new(name, new Palette(0xDCE4F0, 0x2E3A54, accent, glow, glass: 0x48B8F0), m =>
        {
            // The front section tapers on to z = 0.3, so a barrel that starts at the origin has
            // its root buried in the breech.
            m.Loft(Profile.Chamfered, m.Hull.Bands(m.Trim, 0, 3).Side(0, m.Accent, 1, 2),
                (0.3f, 0.8f, 0.6f), (0f, 1.1f, 0.9f), (-0.6f, 1.15f, 0.95f), (-1.2f, 1.1f, 0.85f), (-1.55f, 0.7f, 0.55f));
            m.Mirrored().At(0.58f, 0f, -0.6f).Box(m.Glow, 0.06f, 0.16f, 0.8f);
            m.At(0f, -0.6f, -0.7f).Box(m.Trim, 0.5f, 0.4f, 0.8f, 0.08f);
            barrel(m);
        });
}
