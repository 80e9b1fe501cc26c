/*
 * Spawns a single AI ship at its own position, at once or after a delay, and can weaken its hull.
 * The faction is settled just before the spawn, because it may depend on the pilot's.
 */
namespace Brastell.Game;

/// <summary>Spawns one AI ship where it stands.</summary>
public sealed class TRELK_SimpleSpawner : Component
{
    public Template StarshipPrefabToSpawn = null!;

    /// <summary>False keeps <see cref="AIStarshipFaction"/>.</summary>
    public bool SpawnAsEnemyOfPlayer = true;

    /// <summary>
    /// Used as set when there is no pilot either; otherwise the drawn enemy faction overwrites it.
    /// </summary>
    public int AIStarshipFaction = 1;
    public bool DelaySpawning;
    public float DelayTime = 5f;
    public bool AdjustAIHullStrength;

    /// <summary>The share of its hull that it comes without.</summary>
    public float AdjustmentPercent = 1f;

    protected override void OnStart() => Delay(DelaySpawning ? DelayTime : 0f, SpawnAIStarship);

    private void SpawnAIStarship()
    {
        // Read when the delay is over, so a ship the pilot took over in the meantime counts.
        if (SpawnAsEnemyOfPlayer && TRELK_PCS.GlobalAccess is { } pilot)
            AIStarshipFaction = AIStarships.EnemyFactionOf(pilot.StarshipFaction);
        var ship = AIStarships.Spawn(StarshipPrefabToSpawn, "AIStarship", Node.Position, Node.Rotation, AIStarshipFaction);
        if (AdjustAIHullStrength)
            ship.Require<TRELK_DestructionManager>().DecreaseHullStrengthByPercent(AdjustmentPercent);
    }
}
