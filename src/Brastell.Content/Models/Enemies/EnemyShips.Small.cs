namespace Brastell.Content;

// Seen by the dozen and only a few pixels wide, so each is one bold shape. They are drawn about 4 wide and scaled down.
public static partial class EnemyShips
{
    /// <summary>A plain arrowhead.</summary>
    public static Model Gnat { get; } = Enemy("Gnat", SmallWidth, Crimson, m =>
    {
        m.At(0, 0, -0.2f).Carapace(1.2f, 0.8f, 1.8f, 2);
        m.At(0, 0, 0.5f).Head(1f, 1.4f);
        m.At(0, 0, -1.2f).Nozzle(0.28f);
        m.Mirrored().Wing(m.Hull.Edges(m.Accent, m.Trim).Bands(m.Glow, 2), 0.3f,
            (0.3f, 1f, -0.7f), (1.1f, 0.1f, -1f), (1.7f, -0.9f, -1.4f), (2f, -1.8f, -1.85f));
    });

    /// <summary>A round shell with jaws and stubby legs.</summary>
    public static Model Tick { get; } = Enemy("Tick", SmallWidth, Ember, m =>
    {
        m.At(0, 0, -0.3f).Carapace(2.7f, 1.3f, 2.7f);
        m.At(0, 0, 0.8f).Head(1f, 0.9f);
        m.At(0, 0, -1.7f).Nozzle(0.32f);
        var both = m.Mirrored();
        both.At(0.55f, 0, 0.8f).Talon(0.5f, 1.4f);
        both.At(0.9f, 0, -0.3f).Row(3, z: 0.7f).Turned(yaw: 100).Thorn(0.45f, 1.1f);
    });

    /// <summary>A crescent with its horns forward.</summary>
    public static Model Sickle { get; } = Enemy("Sickle", SmallWidth, Violet, m =>
    {
        m.At(0, 0.05f, -0.7f).Heart(0.85f);
        m.At(0, 0, -0.2f).Gun(0.1f, 0.9f);
        m.At(0, 0, -1.6f).Nozzle(0.28f);
        m.Mirrored().Wing(m.Hull.Edges(m.Glow, m.Accent), 0.4f,
            (0.3f, -0.4f, -1.4f), (1f, -0.1f, -1.2f), (1.55f, 0.5f, -0.7f), (1.9f, 1.9f, 0.1f), (2.05f, 1.2f, 0.9f));
    });

    /// <summary>An eye between two upright shields.</summary>
    public static Model Watcher { get; } = Enemy("Watcher", SmallWidth, Bone, m =>
    {
        m.Heart(1f);
        m.At(0, 0, 0.6f).Gun(0.1f, 0.8f);
        m.At(0, 0, -1.1f).Nozzle(0.28f);
        var both = m.Mirrored();
        both.Wing(m.Trim, 0.35f, (0.7f, 0.35f, -0.35f), (1.6f, 0.25f, -0.25f));
        both.At(1.65f, 0, 0).Loft(Profile.Hexagon, m.Accent.Side(0, m.Hull).Side(0, m.Glow, 1),
            (1.9f, 0, 0, 0, -0.35f), (0.7f, 0.75f, 0.9f), (-0.7f, 0.75f, 0.9f), (-1.9f, 0, 0, 0, -0.35f));
    });

    /// <summary>A long banded body on four narrow wings.</summary>
    public static Model Hornet { get; } = Enemy("Hornet", SmallWidth, Brass, m =>
    {
        m.At(0, 0, -0.7f).Carapace(1.15f, 0.9f, 2.8f, 4);
        m.At(0, 0, 0.6f).Head(1.1f, 1.2f);
        m.At(0, 0, -2.15f).Nozzle(0.24f);
        var shoulder = m.Mirrored().At(0.25f, 0.2f, 0.3f);
        shoulder.Turned(yaw: 68).Talon(0.75f, 2f, -0.08f);
        shoulder.Turned(yaw: 122).Talon(0.65f, 1.9f, -0.08f);
    });

    /// <summary>Broad wings with an eye-spot on each.</summary>
    public static Model Moth { get; } = Enemy("Moth", SmallWidth, Ember, m =>
    {
        m.At(0, 0.1f, -0.1f).Carapace(0.8f, 0.7f, 1.8f, 2);
        m.At(0, 0.1f, 0.6f).Head(0.7f, 0.8f);
        m.At(0, 0.1f, -1.05f).Nozzle(0.22f);
        var wing = m.Mirrored().Turned(roll: 8);
        wing.Slab(m.Hull.Rim(m.Accent), 0.22f, 0.14f, (0.2f, 0.5f), (2f, 1.7f), (1.9f, 0.2f), (1.2f, -0.3f), (0.2f, -0.2f));
        wing.Slab(m.Shade.Rim(m.Trim), 0.16f, 0.1f, (0.2f, 0), (1.4f, -0.5f), (1.55f, -1.9f), (0.6f, -1.2f));
        wing.At(1.3f, 0.1f, 0.5f).Eye(0.25f);
    });

    /// <summary>A three-bladed mine that learned to fly. Not in yellow: a small spinning star of that colour is a pickup.</summary>
    public static Model Caltrop { get; } = Enemy("Caltrop", SmallWidth, Violet, m =>
    {
        m.At(0, 0.1f, 0).Heart(0.9f);
        m.Turned(yaw: 60).Radial(3).At(0, 0, 0.4f).Talon(1.15f, 2f, 0f);
        m.Mirrored().Turned(yaw: 120).At(0, 0, 0.7f).Thorn(0.4f, 0.7f);
        m.At(0, 0, 0.6f).Gun(0.11f, 0.8f);
        m.At(0, 0.3f, -1f).Nozzle(0.2f);
    });

    /// <summary>A gaping fork of jaws on an eel's body.</summary>
    public static Model Lamprey { get; } = Enemy("Lamprey", SmallWidth, Crimson, m =>
    {
        m.At(0, 0.1f, 0.4f).Heart(0.85f);
        m.At(0, 0, 0.9f).Gun(0.11f, 0.7f);
        m.Turned(yaw: 180).Tail(1.1f, 2f, 3).Turned(yaw: 180).Nozzle(0.25f);
        var both = m.Mirrored();
        both.At(0.55f, 0, 0.4f).Turned(yaw: 22).Talon(0.8f, 2.1f, 0.4f);
        both.Wing(m.Hull.Edges(m.Accent, m.Glow), 0.2f, (0.2f, -0.9f, -1.7f), (1.8f, -1.7f, -1.9f));
    });

    /// <summary>A bell that trails stingers.</summary>
    public static Model Nettle { get; } = Enemy("Nettle", SmallWidth, Rose, m =>
    {
        m.Loft(Profile.Fuselage, m.Hull.Side(0, m.Accent).Bands(m.Glow, 2).Bands(m.Accent, 3).Under(m.Trim),
            (1.8f, 1f, 0.3f), (1.4f, 2.6f, 0.9f), (0.7f, 3.6f, 1.2f), (0.55f, 3.6f, 1.2f), (0.1f, 4f, 1.1f));
        m.At(0, 0.52f, 1f).Eye(0.3f);
        m.At(0, 0, 1.4f).Gun(0.1f, 0.7f);
        m.At(0, 0, -0.2f).Nozzle(0.32f);
        var both = m.Mirrored();
        both.At(0.65f, 0, 0.3f).Turned(yaw: 180).Thorn(0.5f, 2.5f);
        both.At(1.45f, 0, 0.3f).Turned(yaw: 174).Thorn(0.5f, 1.8f);
    });

    /// <summary>A bat, with hooked and ragged wings.</summary>
    public static Model Vesper { get; } = Enemy("Vesper", SmallWidth, Iron, m =>
    {
        m.At(0, 0.1f, -0.1f).Carapace(0.9f, 0.7f, 1.4f, 2);
        m.At(0, 0.1f, 0.4f).Head(0.75f, 0.8f);
        m.At(0, 0.1f, -0.9f).Nozzle(0.22f);
        var both = m.Mirrored();
        both.Wing(m.Accent.Edges(m.Hull, m.Trim), 0.3f,
            (0.3f, 0.3f, -0.7f), (0.75f, 0.5f, -0.3f, 0.1f), (1.15f, 0.9f, -0.9f, 0.2f), (1.55f, 0.6f, -0.3f, 0.15f), (2f, -0.1f, -1.2f));
        both.At(1.15f, 0.25f, 0.3f).Thorn(0.3f, 1.1f);
    });
}
