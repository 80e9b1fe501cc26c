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
        var enemy = 1 + Cycle.Step(own - 1, Dice.Game.Range(1, TRELK_TargetManager.Factions), TRELK_TargetManager.Factions);
        Log.Info("AI Faction to Spawn: " + enemy);
        return enemy;
    }
}

/// <summary>Spawns one AI ship where it stands.</summary>
public sealed class TRELK_SimpleSpawner : Component
{
    public Template StarshipPrefabToSpawn = null!;

    /// <summary>False keeps <see cref="AIStarshipFaction"/>.</summary>
    public bool SpawnAsEnemyOfPlayer = true;

    public int AIStarshipFaction = 1;
    public bool DelaySpawning;
    public float DelayTime = 5f;
    public bool AdjustAIHullStrength;

    /// <summary>The share of its hull that it comes without.</summary>
    public float AdjustmentPercent = 1f;

    protected override void OnStart() => Delay(DelaySpawning ? DelayTime : 0f, SpawnAIStarship);

    private void SpawnAIStarship()
    {
        if (SpawnAsEnemyOfPlayer && TRELK_PCS.GlobalAccess is { } pilot)
            AIStarshipFaction = AIStarships.EnemyFactionOf(pilot.StarshipFaction);
        var ship = AIStarships.Spawn(StarshipPrefabToSpawn, "AIStarship", Node.Position, Node.Rotation, AIStarshipFaction);
        if (AdjustAIHullStrength)
            ship.Require<TRELK_DestructionManager>().DecreaseHullStrengthByPercent(AdjustmentPercent);
    }
}
