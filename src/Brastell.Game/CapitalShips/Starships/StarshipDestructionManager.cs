namespace Brastell.Game;

/// <summary>The effects with which starships of one size class are wrecked.</summary>
public sealed record WreckEffects(Template? MainExplosion, Template? SubExplosion, Template? DebrisFS) : IShared;

/// <summary>Supplies wrecks with their explosions, flames and burnt materials. Without one, a destroyed starship only stops.</summary>
public sealed class StarshipDestructionManager : GloballyAccessed<StarshipDestructionManager>
{
    public Dictionary<StarshipTypes, WreckEffects> Effects = [];

    /// <summary>For each colour, the materials of a whole ship. Entry i burns to entry i of <see cref="DebrisMaterials"/>.</summary>
    public Dictionary<StarshipDebrisColors, Material[]> IntactMaterials = [];
    public Material[] DebrisMaterials = [];

    /// <summary>Shows the main explosion and the flames, and equips the wreck to shed its parts.</summary>
    public void GetDebrisMaterials(StarshipTypes type, StarshipDebrisColors colour, GNXStarshipDebris wreck, List<Node> parts)
    {
        if (!Effects.TryGetValue(type, out var effects))
            return;
        var ship = wreck.Node;
        effects.MainExplosion?.Spawn(ship.Position, ship.Rotation).Name = $"{type}Explosion";
        effects.DebrisFS?.Spawn(ship.Position, ship.Rotation, ship);
        if (IntactMaterials.TryGetValue(colour, out var intact))
            wreck.SetupMaterials(parts, effects.SubExplosion, intact, DebrisMaterials);
    }
}
