namespace Brastell.Content;

/// <summary>
/// The swarm's aircraft: machines built like insects and deep-sea things, in hot colours, with burning eyes where a pilot would sit.
/// Each has engine and muzzle mounts, and each list runs from the weakest to the strongest.
/// </summary>
public static partial class EnemyShips
{
    public const float SmallWidth = 3f;
    public const float EliteWidth = 4f;
    public const float MidBossWidth = 6f;
    public const float LastBossWidth = 12f;

    public static IReadOnlyList<Model> Small => field ??= [Gnat, Tick, Sickle, Watcher, Hornet, Moth, Caltrop, Lamprey, Nettle, Vesper];

    public static IReadOnlyList<Model> Elite => field ??= [Mantis, Scarab, Hammerhead, Widow, Scorpion, Reaver, Basilisk];

    public static IReadOnlyList<Model> MidBosses => field ??= [Ironclaw, Broodmother, Maelstrom, Executioner];

    public static IReadOnlyList<Model> LastBosses => field ??= [Kraken, Behemoth, Wyvern, Eclipse];

    private static Palette Crimson => new(0xD8383C, 0x2C1A24, 0xE0BC94, 0xFF7010);
    private static Palette Ember => new(0xF07C22, 0x33201E, 0xF0C060, 0xFF2818);
    private static Palette Violet => new(0x9A4CD8, 0x241836, 0xD4A8EC, 0xFF2898);
    private static Palette Venom => new(0xE4DC2C, 0x28241C, 0x8C3CA8, 0xFF3018);
    private static Palette Bone => new(0xE4D2B0, 0x36202A, 0xC42838, 0xFF2420);
    private static Palette Brass => new(0xF0AC38, 0x2E2024, 0xC43034, 0xFF4410);
    private static Palette Rose => new(0xDC3C8C, 0x2C1630, 0xF0A8B0, 0xFF7418);
    private static Palette Iron => new(0xB0A0B4, 0x261E2C, 0xEC3438, 0xFF5810);

    private static Model Enemy(string name, float width, Palette palette, Action<ModelBuilder> describe) =>
        new(name, palette, describe) { Width = width };
}
