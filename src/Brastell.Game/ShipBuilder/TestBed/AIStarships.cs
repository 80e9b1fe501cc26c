/*
 * Spawns a ship from a template, gives it a faction and hands its helm to the AI; the template
 * must carry a TRELK_StarshipController.
 */
namespace Brastell.Game;

/// <summary>Puts AI-flown capital ships into a scene.</summary>
public static class AIStarships
{
    public static Node Spawn(Template template, string name, Vector3 position, Quaternion rotation, int faction)
    {
        var ship = template.Spawn(position, rotation);
        ship.Name = name;
        var helm = ship.Require<TRELK_StarshipController>();
        helm.SetupStarshipFaction(faction);
        helm.SetAIControlled();
        return ship;
    }

    /// <summary>Any of the other nine factions.</summary>
    public static int EnemyFactionOf(int faction)
    {
        var own = faction is >= 1 and <= TRELK_TargetManager.Factions ? faction : 1;
        // Steps at least one place round the ring, zero-based inside and one-based outside: with
        // ten factions, own 8 and a step of 5 give 7 + 5, wrapped to 2, so faction 3.
        var enemy = 1 + Cycle.Step(own - 1, Dice.Game.Range(1, TRELK_TargetManager.Factions), TRELK_TargetManager.Factions);
        Log.Info("AI Faction to Spawn: " + enemy);
        return enemy;
    }
}
