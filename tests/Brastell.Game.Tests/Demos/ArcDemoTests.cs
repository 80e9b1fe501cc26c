/*
 * Runs the mirror-and-gun demo and two pieces of a walking demo in a stepped scene, with no
 * player. The first class builds a manager and a mirror field on one node through Game, then calls
 * the manager or strikes a target and reads points, mirrors and label back after some frames. The
 * second sets up a bobbing block, and a teleport pad with a walker driven by fed key input. Nodes
 * do their work as frames pass, so the tests step frames between an action and its check.
 */
namespace Brastell.Game.Tests;

public sealed class ArcDemoTests : EngineTest
{
    /// <summary>
    /// Thin along x but 8 high and on the Scenery layer, so it can block a ray that runs in the XY
    /// plane, as the hidden-target check needs.
    /// </summary>
    private static readonly Template Bar = new(() => new Node("Mirror") { Layer = GameLayers.Scenery }.With(new BoxCollider { Size = new(1f, 8f, 40f) }));

    /// <summary>
    /// The third is rounded down: 7 mirrors cost 2, and 2 mirrors cost nothing. Points start at
    /// zero and may go below it.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(2, 0)]
    [InlineData(7, 2)]
    public void AShotCostsAThirdOfTheMirrors(int mirrors, int cost)
    {
        var (manager, _) = Game(mirrors);
        manager.PayForShot();
        Assert.Equal(-cost, manager.points);
    }

    [Fact]
    public void AHitScoresTheMirrorsAddsOneAndHidesTheNextTargetFromTheGun()
    {
        var (manager, field) = Game(3);
        // The template is set only after Game has run its first frame; the two frames that follow
        // let the manager put up its first target.
        manager.targetPrefab = new(() => new Node("Target").With(new VelquorDemo4_Target()));
        Frames(2);
        var first = manager.currentTarget!;
        first.Require<VelquorDemo4_Target>().VelquorHit(default);
        Frames(2);

        // The score is the 3 mirrors that stood when the target was struck; the field is then
        // rebuilt with 4, so the order of scoring and adding matters.
        Assert.Equal(3, manager.points);
        Assert.Equal(4, field.mirrorCount);
        Assert.Equal(4, field.mirrors.Count);
        Assert.Equal("Level: 2", manager.levelText!.Text);
        var next = manager.currentTarget!;
        Assert.True(next.IsLive(), "The next target is not there.");
        Assert.NotSame(first, next);
        Assert.False(first.IsLive(), "The struck target was not removed.");
        var way = next.Position.XY - manager.Node.Position.XY;
        // The ray stops at the target's distance, so a mirror standing behind the target does not
        // count as cover.
        Assert.True(Physics.Raycast2D(manager.Node.Position.XY, way, out _, way.Length(), Layers.Mask(GameLayers.Scenery)), "The next target is not hidden from the gun by scenery.");
    }

    [Fact]
    public void MirrorsKeepApartAndClearOfTheForbiddenPlaces()
    {
        var field = Node.Create("Field").Add(new VelquorDemo3GenerateMirrors
        {
            mirrorPrefab = Bar,
            mirrorCount = 12,
            size = new(40f, 40f, 40f),
            forbiddenZones = [Vector3.Zero],
            minDistance = 8f,
        });
        Frames();
        Assert.Equal(12, field.mirrors.Count);
        foreach (var mirror in field.mirrors)
        {
            Assert.True(mirror.Position.Length() >= 8f, "A mirror stands in the forbidden place at the centre.");
            Assert.All(field.mirrors.Where(other => other != mirror), other => Assert.True(Vector3.Distance(mirror.Position, other.Position) >= 8f, "Two mirrors stand too close together."));
        }
    }

    /// <summary>
    /// The sign is the turning direction and survives the clamp: -2 becomes -7, while -12 is fast
    /// enough and stays. Zero has no direction and becomes +7.
    /// </summary>
    [Theory]
    [InlineData(3f, 7f)]
    [InlineData(0f, 7f)]
    [InlineData(-12f, -12f)]
    [InlineData(-2f, -7f)]
    public void AFlatMirrorNeverTurnsSlowerThanItsLeastSpeed(float drawn, float speed) =>
        Assert.Equal(speed, VelquorDemo4Mirror2d.SpeedFrom(drawn));

    /// <summary>
    /// The manager stands at x = -40, well outside the field, which spans x from -2.5 to 22.5, so
    /// there is room for mirrors between gun and target. One frame runs before returning, so the
    /// mirrors are there when a test starts.
    /// </summary>
    private static (VelquorDemo4_Manager, VelquorDemo3GenerateMirrors) Game(int mirrors)
    {
        var node = Node.Create("Manager");
        node.Position = new(-40f, 0f, 0f);
        var field = new VelquorDemo3GenerateMirrors
        {
            mirrorPrefab = Bar,
            mirrorCount = mirrors,
            center = new(10f, 0f, 0f),
            size = new(25f, 25f, 0f),
            minDistance = 6f,
            forbiddenZones = [node.Position],
            placementRaycastMask = Layers.Mask(GameLayers.Scenery),
        };
        var manager = new VelquorDemo4_Manager { levelText = Node.Create("Level").Add(new Label()) };
        node.With(field, manager);
        Frames();
        return (manager, field);
    }
}

public sealed class ArcWalkTests : EngineTest
{
    [Fact]
    public void ABobbingBlockSwingsByItsStrengthOverSixSeconds()
    {
        var block = Node.Create("Block").Add(new ObstacleMove());
        block.Node.Position = new(0f, 10f, 0f);
        Frames();
        var strength = block.m_rand;
        Seconds(1.5f);
        // A quarter of the six-second swing puts the block at its lowest point, 80 times its
        // strength under the start; the further 4.5 seconds complete the swing and bring it back
        // to 10.
        Assert.Equal(10f - 80f * strength, block.Node.Position.Y, 1f);
        Seconds(4.5f);
        Assert.Equal(10f, block.Node.Position.Y, 1.5f);
    }

    [Fact]
    public void TheTeleportPadMovesAWalkerAndLeavesTheGroundWhereItIs()
    {
        // The pad's box reaches from -2 to 2 in height and so overlaps the ground, whose top is at
        // 0. The pad must therefore tell a walker from any other collider it touches.
        Node.Create("Pad").With(new BoxCollider { Size = new(4f, 4f, 4f), IsTrigger = true }, new VelquorDemoTeleportZone { teleportTo = new(0f, 1f, -20f) });
        var ground = Node.Create("Ground").With(new BoxCollider { Center = new(0f, -1f, 0f), Size = new(100f, 2f, 100f) });
        var walker = Node.Create("Walker").With(new CharacterController(), new VelquorDemoPlayerMotor());
        walker.Position = new(0f, 1.02f, -6f);
        // The key is never released, so the walker keeps walking after the jump to z = -20. Only a
        // walker that was teleported can end behind its start at z = -6.
        Input.Feed.Press(Key.W);
        Seconds(2f);
        Assert.Equal(Vector3.Zero, ground.Position);
        Assert.True(walker.Position.Z < -6f, $"It walked on to {walker.Position}.");
    }
}
