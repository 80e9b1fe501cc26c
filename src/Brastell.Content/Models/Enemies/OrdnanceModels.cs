/*
 * Builds the swarm's mine, a ball studded with thorns, and its turret rocket, a missile widened
 * without being lengthened.
 */
namespace Brastell.Content;

public static class OrdnanceModels
{
    public static Model Mine { get; } = new("Mine", new Palette(0x584858, 0x20161E, 0xE83040, 0xFF2418), m =>
    {
        m.Faceted().Ball(m.Hull.Bands(m.Glow, 1, 3), 2f, 10);
        m.Radial(6).At(0, 0, 1.6f).Thorn(1.1f, 2.3f);
        // The 30 degree turn sets these three between the flat ring's six thorns, and the negative
        // pitch raises them. Starting at 1.6 roots them inside the ball's radius of 2.
        m.Turned(yaw: 30).Radial(3).Turned(pitch: -50).At(0, 0, 1.6f).Thorn(1f, 2f);
        m.At(0, 1.9f, 0).Eye(0.6f);
    });

    public static Model Rocket { get; } = new("Turret rocket", new Palette(0xF0E0D0, 0x2C1A24, 0xF02838, 0xFF4410), m =>
        m.At(0, 0, -2.5f).Scaled(1.9f, 1.9f, 1f).Missile(5f));
}
