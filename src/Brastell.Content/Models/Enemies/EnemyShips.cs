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

    private static Palette Crimson => new(0xD8383C, 0x2C1A24, 0xF0DCC0, 0xFFA028);
    private static Palette Ember => new(0xF07C22, 0x33201E, 0xF8D890, 0xFF4030);
    private static Palette Violet => new(0x9A4CD8, 0x241836, 0xE8D4F0, 0xFF48B8);
    private static Palette Venom => new(0xB4CC30, 0x242A1C, 0x4C5A30, 0xFF5030);
    private static Palette Bone => new(0xE4D2B0, 0x36202A, 0xC42838, 0xFF4038);
    private static Palette Brass => new(0xE0A830, 0x2E2024, 0xA82C30, 0xFF5A28);
    private static Palette Rose => new(0xDC3C8C, 0x2C1630, 0xF4D8B8, 0xFFB030);
    private static Palette Iron => new(0x948A9C, 0x261E2C, 0xDC3034, 0xFF7420);

    private static Model Enemy(string name, float width, Palette palette, Action<ModelBuilder> describe) =>
        new(name, palette, describe) { Width = width };
}
