/*
 * Launches whole stages through GameDriver and checks the world around the flight: scenery, land
 * units, ground, fleet and landmarks. Launch starts a stage and runs its first frames; FlyTo then
 * takes the camera over and puts it at a chosen distance, and GroundAt probes the ground's height
 * with a ray. xUnit makes a new instance for each case, so each has its own driver, which Dispose
 * ends.
 */
namespace Brastell.Game.Tests;

public sealed class WorldTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 1, 0, true)]
    [InlineData(35, 5, 6, true)]
    [InlineData(38, 6, 2, false)]
    public void AStageHasItsWorldItsLookAndEachLandUnitOnce(int number, int world, int look, bool hasGround)
    {
        var stage = Launch(number);
        // Read after the launch, since LoadCurrent takes the stage that is current then.
        var (manager, file) = (QV_LandUnitMgr.Required, StageFile.LoadCurrent().landUnitGen);

        Assert.Equal(SceneNames.World(world), manager.sceneName);
        Assert.Equal(look, manager.stageMaterialID);
        Assert.Equal(hasGround, stage.isLandUnitGen);
        Assert.Equal(file.landUnitType, stage.landEnemyInfo.Select(unit => unit.unitType));
        // A file value of 129 comes out as 1000 in the stage.
        Assert.Equal(file.landBRWaveV[0] * 1000f / 129f, stage.waveBarrierV[0], 0.01f);
        Assert.All(stage.landEnemyInfo, unit => Assert.InRange(unit.position.X, -51f, 51f));
        Assert.Equal(number > 1, stage.landEnemyInfo.Any(unit => unit.unitPoolID > LandUnitKinds.GunTurret));

        var shape = Scenes.FindComponent<QV_TerrainShape>()!;
        Assert.Same(shape.mMatSkyBox[look], Scenes.Active.Sky);
        // FindIndex gives the first active rig, so look 0 needs rig 0 off and rig 1 on.
        Assert.Equal(look + 1, Array.FindIndex(Scenes.FindComponent<QV_LightSelMgr>()!.Lights, rig => rig.Active));
    }

    [Theory]
    [InlineData(7)]
    [InlineData(14)]
    [InlineData(21)]
    [InlineData(28)]
    [InlineData(35)]
    public void GroundRunsOnWithoutAStepAndIsLevelUnderLandUnits(int number)
    {
        var stage = Launch(number);
        // In order of Z, so that the camera only goes forward from one unit to the next.
        foreach (var unit in stage.landEnemyInfo.OrderBy(unit => unit.position.Z))
        {
            FlyTo(stage, unit.position.Z - 500f);
            Assert.Equal(Flightpath.Floor, GroundAt(unit.position.X, unit.position.Z), 0.05f);
        }

        const float far = Flightpath.LoopLength * 16f;
        for (var joint = far; joint < far + Flightpath.LoopLength; joint += Flightpath.TileLength)
        {
            FlyTo(stage, joint);
            // Compares heights 0.04 apart across the joint, at 25 places from side to side; a gap
            // in the ground fails too, inside GroundAt.
            for (var x = -300f; x <= 300f; x += 25f)
                Assert.Equal(GroundAt(x, joint - 0.02f), GroundAt(x, joint + 0.02f), 0.3f);
            Assert.InRange(GroundAt(0f, joint - 480f), Flightpath.Bedrock, Flightpath.Ceiling);
            Assert.InRange(GroundAt(0f, joint + 980f), Flightpath.Bedrock, Flightpath.Ceiling);
        }
    }

    [Fact]
    public void TheSameStageHasTheSameHills()
    {
        // Stage 3 is launched in between, so the second set of stage 2's hills cannot be the first
        // one left standing.
        var (first, other, again) = (HeightsOf(2), HeightsOf(3), HeightsOf(2));
        Assert.Equal(first, again);
        Assert.NotEqual(first, other);

        float[] HeightsOf(int number)
        {
            Launch(number);
            // Cast flattens the grid and the spread copies it, so a later launch cannot change
            // heights already taken.
            return [.. Scenes.FindComponent<Terrain>()!.Data!.GetHeights().Cast<float>()];
        }
    }

    [Fact]
    public void TheFleetMustersByStageSailsWhenThePlayerIsNearAndJumpsAhead()
    {
        var stage = Launch(15);
        var fleet = Scenes.FindComponent<QV_ShipsController>()!;
        Assert.Equal([0, 3, 6, 9], Enumerable.Range(0, 11).Where(i => fleet.mSmallShips[i].Active));
        Assert.All(fleet.mMiddleShipMultiMissiles, launcher => Assert.Equal(4, launcher.missileNum));

        var boat = fleet.mSmallShips[0].Require<QV_BoatAnimStart>().boatObj;
        Assert.False(boat.Active, "A boat sails before the player is near.");
        // Has to come before FlyTo, which turns the camera mover off and leaves it off: here the
        // flight must come near by itself.
        game.WaitUntil(() => boat.Active);
        game.Seconds(1f);
        Assert.True(boat.LocalPosition.Z < -1f, "The boat did not sail.");

        FlyTo(stage, 2401f);
        Assert.Equal(2400f, fleet.Node.Position.Z);
        Assert.False(boat.Active, "The boat is still there after it jumped ahead.");
    }

    [Fact]
    public void TheLandmarksMoveOnAStepAtATimeToEitherSideInTurn()
    {
        var stage = Launch(2);
        var islands = Scenes.FindComponent<QV_RepeatIslands>()!;
        // The set moves by a quarter of zLength, first when the camera passes a quarter of
        // zOffset. One unit short of that it is still at home; at 3 steps and one unit past it, it
        // is 4 steps on.
        var (set, step, lead) = (islands.RTerrains[0], islands.zLength / 4, islands.zOffset / 4);
        var home = set.Position;

        FlyTo(stage, lead - 1f);
        Assert.Equal(home, set.Position);
        FlyTo(stage, lead + 1f);
        Assert.Equal(home with { Z = home.Z + step }, set.Position);
        FlyTo(stage, 3 * step + lead + 1f); // Over several steps at once, to an even one.
        Assert.Equal(new Vector3(home.X - QV_RepeatIslands.SideShift, home.Y, home.Z + 4 * step), set.Position);
    }

    private static float GroundAt(float x, float z)
    {
        // The ray starts at a height of 20 and hits the Ground layer alone, so ships and land
        // units on other layers cannot pass for ground.
        Assert.True(Physics.Raycast(new(x, 20f, z), Vector3.Down, out var hit, mask: 1 << GameLayers.Ground), $"No ground at {x}, {z}.");
        return hit.Point.Y;
    }

    private QV_GameController Launch(int number)
    {
        var stage = game.LaunchStage(number);
        game.Frames(6);
        return stage;
    }

    private void FlyTo(QV_GameController stage, float z)
    {
        // Left on, the mover could carry the camera away from the place set here. The one frame
        // after it lets the world follow the jump.
        stage.cameraMover.Enabled = false;
        stage.cameraMover.Node.Position = new(0f, 0f, z);
        game.Frames();
    }
}
