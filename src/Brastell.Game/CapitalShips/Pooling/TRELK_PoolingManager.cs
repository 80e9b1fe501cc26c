namespace Brastell.Game;

/// <summary>The capital ships' own pools of shots and effects: one for each template name, made on first use.</summary>
public sealed class TRELK_PoolingManager : GloballyAccessed<TRELK_PoolingManager>
{
    /// <summary>Whether the S key throws out one of the <see cref="TestSpawnPrefabs"/>, for trying ordnance in a test scene.</summary>
    public bool TestingActive;
    public Template[] TestSpawnPrefabs = [];
    public Node? TestTarget;

    private readonly Dictionary<string, TRELK_ObjectPool> ActivePools = [];

    protected override void OnFrame()
    {
        if (!TestingActive || TestSpawnPrefabs.Length == 0 || !Input.Released(Key.S))
            return;
        var dice = Dice.Game;
        var place = new Vector3(dice.Range(-5, 5), dice.Range(-5, 5), dice.Range(-5, 5));
        var spawned = SpawnNewObject(dice.Pick(TestSpawnPrefabs), place, Quaternion.Identity);
        if (TestTarget.IsLive())
            spawned.Get<TRELK_MissileController>()?.Fire(TestTarget, place, volleySpread: 1f, damageIn: 10f);
    }

    public Node SpawnNewObject(Template objectPrefab, Vector3 position, Quaternion rotation)
    {
        if (!ActivePools.TryGetValue(objectPrefab.Name, out var pool))
        {
            pool = Node.AddChild(objectPrefab.Name + "_ObjectPool").Add(new TRELK_ObjectPool { ObjectPrefab = objectPrefab });
            ActivePools.Add(objectPrefab.Name, pool);
        }
        return pool.SpawnNewObject(position, rotation);
    }

    public void DespawnAllSpawnedObjects()
    {
        foreach (var pool in ActivePools.Values)
            pool.DespawnAllObjects();
    }
}
