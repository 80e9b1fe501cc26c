namespace Brastell.Content;

/// <summary>What sections and turrets are fitted out for: a boss, larger than life and fighting the player, or ship against ship.</summary>
/// <param name="Scale">How much larger than the kit the ship stands in the world.</param>
public sealed record Outfit(bool IsBoss, float Scale, Color Glow)
{
    /// <summary>For the builder's ships, at the kit's own size.</summary>
    public static Outfit Ship { get; } = new(IsBoss: false, Scale: 1f, EffectColors.Cyan);

    /// <summary>The flame of a nozzle of radius 1.</summary>
    public Template Exhaust { get; } = new(() => Effects.EngineFlame(1.9f, Glow, length: 2.4f));

    public float Range => IsBoss ? 230f : 120f;

    public Ordnance Ordnance => IsBoss ? Ordnance.AgainstPlayer : Ordnance.AgainstShips;
}
