/*
 * Draws the two small models that accompany capital ships. Ordnance wraps Fighter in a flying
 * craft, and BossWeapons hangs Escort in its drone groups.
 */
namespace Brastell.Content;

/// <summary>What flies with a capital ship, at its true size on a stage.</summary>
public static class SmallCraft
{
    /// <summary>
    /// Ordnance makes a weapon barrel from each muzzle mount of this model, so without such mounts
    /// the fighter would have nothing to fire from.
    /// </summary>
    public static Model Fighter { get; } = new("Carrier fighter", new(0xB9BEC8, 0x232936, 0xD8352A, 0xFF5A14), m =>
    {
        m.Loft(Profile.Fuselage, m.Hull.Bands(m.Accent, 0).Under(m.Trim),
            (3.4f, 0.2f, 0.2f), (2.2f, 0.9f, 0.7f), (0f, 1.6f, 1.1f), (-2.2f, 1.3f, 0.9f));
        m.At(0f, 0.4f, 0.9f).Canopy(0.8f, 0.45f, 1.8f);
        m.At(0f, 0f, -2.5f).Nozzle(0.55f);
        // What is drawn through this builder appears on both sides, so x is given for one side
        // only.
        var both = m.Mirrored();
        both.Wing(m.Hull.Edges(m.Accent, m.Trim), 0.3f, (0.6f, 0.4f, -2f), (2f, 0.2f, -1.6f), (3.4f, 1.2f, 0.2f, -0.3f));
        both.At(0.6f, 0.3f, -1.4f).Sail(1.4f, 1.3f, lean: 25f);
        both.At(1.6f, -0.1f, -0.4f).Gun(0.12f, 2.2f);
    });

    /// <summary>It wears its ship's livery, and its gun points aft.</summary>
    public static Model Escort { get; } = new("Escort drone", Livery.Palette, m =>
    {
        m.Column(m.Hull.Bands(m.Trim, 0).Bands(m.Glow, 2), 8,
            (-1.4f, 0.8f), (-0.4f, 2.3f), (0f, 2.4f), (0.3f, 2.4f), (1.1f, 1.6f), (1.2f, 0f));
        m.At(0f, 1.1f, 0f).Eye(1f);
        // The turn comes before the offset here, but after it for the pods below, so the two calls
        // are not interchangeable.
        m.Turned(yaw: 180f).At(0f, -0.2f, 1.6f).Gun(0.3f, 2.6f);
        var both = m.Mirrored();
        both.Plane(0.5f, (1.8f, 1.2f, -1.2f), (3.8f, 0.6f, -0.9f, 0.4f));
        both.At(4f, 0.4f, -0.4f).Turned(yaw: 180f).Pod(1.2f, 2.2f, 5f);
    });
}
