/*
 * Holds lists of effect templates and spawns from them, through the pooling manager, at a given
 * place. The methods for the lists go through SpawnOneOf, which picks one entry at random; the
 * starship explosion has a single optional template and is spawned directly. Nothing is spawned
 * while there is no pooling manager.
 */
namespace Brastell.Game;

/// <summary>The scene's catalogue of capital-ship effects. Without one, ships break up with no explosions or smoke.</summary>
public sealed class TRELK_MasterController : GloballyAccessed<TRELK_MasterController>
{
    public Template[] TurretExplosionPrefabs = [];
    public Template[] SmallExplosionPrefabs = [];
    public Template[] MediumExplosionPrefabs = [];
    public Template[] LargeExplosionPrefabs = [];
    /// <summary>
    /// TRELK_DebrisObject takes the first entry straight from here, unpooled and as a child of its
    /// node, so the order of this list matters.
    /// </summary>
    public Template[] DebrisSmokePrefabs = [];
    public Template[] ExplosionDebrisPrefabs = [];
    public Template? StarshipExplosionPrefab;

    public void SpawnTurretExplosion(Vector3 position, Quaternion rotation) => SpawnOneOf(TurretExplosionPrefabs, position, rotation);

    public void SpawnSmallExplosion(Vector3 position, Quaternion rotation) => SpawnOneOf(SmallExplosionPrefabs, position, rotation);

    public void SpawnMediumExplosion(Vector3 position, Quaternion rotation) => SpawnOneOf(MediumExplosionPrefabs, position, rotation);

    public void SpawnLargeExplosion(Vector3 position, Quaternion rotation) => SpawnOneOf(LargeExplosionPrefabs, position, rotation);

    public void SpawnDebrisSmoke(Vector3 position, Quaternion rotation) => SpawnOneOf(DebrisSmokePrefabs, position, rotation);

    public void SpawnExplosionDebris(Vector3 position, Quaternion rotation) => SpawnOneOf(ExplosionDebrisPrefabs, position, rotation);

    public void SpawnStarshipExplosion(Vector3 position, Quaternion rotation)
    {
        if (StarshipExplosionPrefab is not null)
            TRELK_PoolingManager.GlobalAccess?.SpawnNewObject(StarshipExplosionPrefab, position, rotation);
    }

    /// <summary>
    /// An empty list spawns nothing; the length check keeps Pick from having to choose among no
    /// entries.
    /// </summary>
    private static void SpawnOneOf(Template[] effects, Vector3 position, Quaternion rotation)
    {
        if (effects.Length > 0)
            TRELK_PoolingManager.GlobalAccess?.SpawnNewObject(Dice.Game.Pick(effects), position, rotation);
    }
}
