namespace Brastell.Content;

/// <summary>
/// The ships that the player flies: bright hulls, glass canopies and cold light. Each has engine, muzzle and side-weapon mounts.
/// </summary>
public static partial class PlayerShips
{
    /// <summary>From the weakest to the strongest.</summary>
    public static IReadOnlyList<Model> All => field ??=
        [Kestrel, Wasp, Manta, Gemini, Bulwark, Shrike, Trident, Halo, Tempest, Valkyrie, Seraph, Sovereign];

    private static Model Ship(string name, float width, Palette palette, Action<ModelBuilder> describe) =>
        new(name, palette, describe) { Width = width };
}
