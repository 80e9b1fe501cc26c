/*
 * Stocks the turret rockets and mines, sets up the mine generator and the gate wrecker, and adds
 * the orbital beam on the stages that have one. The clean-up volumes go under the boundary nodes
 * that AddCameraRig has already handed to the rig. That order also matters for the beam, which
 * needs the rig's node.
 */
namespace Brastell.Content;

// The hazards, and the volumes that tidy up behind the battle.
public sealed partial class BattleScene
{
    /// <summary>How far ahead of the camera rig mines set out.</summary>
    private const float MineStart = 260f;

    private const float EdgeLane = 62f;
    private const float LaneSpacing = 16f;
    private const int LanesEachSide = 4;

    partial void AddEnemies()
    {
        pools.enemyBulletPool.Stock(EnemyBulletIds.TurretRocket, new(Hazards.TurretRocket), 24);
        pools.enemyBulletPool.Stock(EnemyBulletIds.Mine, new(Hazards.Mine), 24);
        AddMineGenerator();
        scene.Add("Gate wrecker").Add(LandUnits.GateWrecker());

        // From the second planet on, two stages in seven are watched from orbit.
        if (ProgressKeys.CurrentPlanet > 0 && ProgressKeys.CurrentStage is 4 or 6)
            rig.Node.Add(Hazards.OrbitalBeam());

        boundary.Add(CleanUpVolume(Bounds.Between(new(-450f, -200f, -120f), new(450f, 200f, 560f)), isLand: false));
        landBoundary.Add(CleanUpVolume(Bounds.Between(new(-600f, -250f, -90f), new(600f, 200f, 800f)), isLand: true));
    }

    private void AddMineGenerator()
    {
        var layer = scene.Add("Mine generator");
        // Range(-4, 9) runs from -4 to 4, so spawnPosObs has nine lanes from x = -64 to 64 in
        // steps of 16. The two in spawnPositions are separate nodes at -62 and 62.
        stage.mMineGen = layer.Add(new QV_MineGenerator
        {
            spawnPositions = [Lane(-EdgeLane), Lane(EdgeLane)],
            spawnPosObs = [.. Enumerable.Range(-LanesEachSide, 2 * LanesEachSide + 1).Select(i => Lane(i * LaneSpacing))],
            hazardCount = 4,
            startWait = 1.5f,
            fireWait = 0.8f,
            spawnWait = 0.5f,
            waveWait = 2f,
        });

        Node Lane(float x) => layer.AddChild("Lane", new(x, 0f, MineStart));
    }

    /// <summary>
    /// The box is a trigger, so it reports contacts and blocks nothing. The sky's corners, for
    /// example, give a centre of (0, 0, 220) and a size of (900, 400, 680).
    /// </summary>
    private static Node CleanUpVolume(Bounds box, bool isLand) => new Node("Clean-up volume") { Layer = GameLayers.Boundary }
        .With(new BoxCollider { Center = box.Center, Size = box.Size, IsTrigger = true }, new QV_DestroyByBoundary { isLand = isLand });
}
