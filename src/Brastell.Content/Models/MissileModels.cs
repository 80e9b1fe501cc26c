/*
 * Defines the missiles as static models, each created once from a palette and a recipe that adds
 * solids to a builder. The recipes work along z with the nose at +z: the body comes first, any
 * fins are repeated round that axis, and the engine end lies at negative z.
 */
namespace Brastell.Content;

/// <summary>Missiles, about their middles. Each has an engine mount.</summary>
public static class MissileModels
{
    /// <summary>
    /// Computed on each access rather than stored, so the static models below can use it whatever
    /// order the initialisers run in.
    /// </summary>
    private static Palette Swarm => new(0xF0DCC0, 0x36202A, 0xE02C38, 0xFF2898);
    private static Palette Fleet => new(0xE6ECF4, 0x27324A, 0x2474E8, 0x18B4FF);

    /// <summary>The swarm's guided missile: a barbed sting with a burning head.</summary>
    public static Model Stinger { get; } = new("Stinger", Swarm, m =>
    {
        m.Lathe(m.Hull.Bands(m.Trim, 0, 3).Bands(m.Accent, 2).Bands(m.Glow, 4, 5), 6,
            (-1.9f, 0.3f), (-1.4f, 0.46f), (-0.2f, 0.5f), (0.5f, 0.42f), (0.75f, 0.36f), (1.15f, 0.66f), (2.4f, 0f));
        m.Barrel(4).Wing(m.Accent.Edges(m.Glow, m.Trim), 0.12f, (0.3f, -0.2f, -1.5f), (1.25f, -1.6f, -2.2f));
        m.At(0, 0, -2f).Nozzle(0.3f);
    });

    /// <summary>The swarm's torpedo: fat, ribbed and slow.</summary>
    public static Model Grub { get; } = new("Grub", Swarm, m =>
    {
        m.Carapace(1.7f, 1.5f, 3.6f, plates: 4);
        m.At(0, 0, 1.5f).Thorn(1.1f, 1.4f);
        m.Barrel(3).Wing(m.Accent, 0.14f, (0.3f, -0.7f, -1.6f), (1.2f, -1.7f, -2.1f));
        m.At(0, 0, -1.9f).Nozzle(0.34f);
    });

    /// <summary>The player's missile.</summary>
    public static Model Javelin { get; } = new("Javelin", Fleet, m =>
    {
        // Six points make five bands, numbered from the tail. The points at 0.5 and 0.7 have the
        // same 0.33 as the one before, so they leave the outline straight and serve to bound band
        // 2, the glowing ring.
        m.Lathe(m.Hull.Bands(m.Trim, 0).Bands(m.Glow, 2).Bands(m.Accent, 4), 8,
            (-1.7f, 0.24f), (-1.3f, 0.33f), (0.5f, 0.33f), (0.7f, 0.33f), (1.3f, 0.27f), (2f, 0f));
        m.Barrel(4).Wing(m.Accent.Edges(m.Hull, m.Trim), 0.08f, (0.25f, -0.6f, -1.5f), (0.9f, -1.4f, -1.8f));
        m.At(0, 0, -1.8f).Nozzle(0.22f);
    });

    /// <summary>The player's heavy missile.</summary>
    public static Model Torpedo { get; } = new("Torpedo", Fleet, m =>
    {
        m.Lathe(m.Metal.Bands(m.Accent, 1).Bands(m.Glow, 2).Bands(m.Hull, 3, 4), 8,
            (-1.9f, 0.4f), (-1.2f, 0.7f), (0.4f, 0.7f), (0.7f, 0.7f), (1.6f, 0.6f), (2.1f, 0.1f));
        // Upright's quarter turn lays the builder's y axis along the missile's length.
        m.At(0, 0, -1.7f).Upright().Ring(m.Trim, 0.8f, 0.12f, 0.6f, 8);
        m.At(0, 0, -2f).Nozzle(0.36f);
    });

    public static Model Meteor { get; } = new("Meteor", Fleet, m =>
    {
        m.Rock(Coat.Matt(0x8A6A58), 1.3f, seed: 4, detail: 1);
        m.At(0, 0, -1f).Mount(Mount.Engine);
    });
}
