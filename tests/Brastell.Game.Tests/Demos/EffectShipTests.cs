/*
 * Tests the parts of the effect and ship demos: beam rings, sprite sheets, the camera swap,
 * targets that take damage, and the bank of a ship. Pure calculations such as BeamEmitter.Angles
 * and Zorv_SpaceshipControl.Relaxed are called directly with tables of values. The others are put
 * on nodes and stepped with Frames, because their effects, such as a node leaving the scene, are
 * looked at only after a frame has run.
 */
namespace Brastell.Game.Tests;

public sealed class EffectShipTests : EngineTest
{
    /// <summary>
    /// The step is 360 divided by the number of ways, counted on from the first angle: 3 ways from
    /// 30 give 30, 150 and 270. Zero or fewer ways give an empty array.
    /// </summary>
    [Theory]
    [InlineData(4, 0f, new[] { 0f, 90f, 180f, 270f })]
    [InlineData(3, 30f, new[] { 30f, 150f, 270f })]
    [InlineData(0, 0f, new float[0])]
    [InlineData(-2, 0f, new float[0])]
    public void ARingSharesATurnEvenlyAndNoWaysMakeNoBeams(int way, float first, float[] expected) =>
        Assert.Equal(expected, BeamEmitter.Angles(way, first));

    [Fact]
    public void TheRingEmitterLetsItsBeamsGoAndLeaves()
    {
        var beam = new Template(() => new Node("Beam") { Tag = "Beam" });
        var emitter = Node.Create("Ring").Add(new BeamEmitter { beam = beam, way = 4 });
        Frames();
        Assert.Equal(4, Scenes.FindAllWithTag("Beam").Count);
        Assert.False(emitter.Node.IsLive(), "The ring emitter did not leave.");
        var zero = Node.Create("Empty ring").Add(new BeamEmitter { beam = beam, way = 0 });
        Frames();
        // Still 4, the beams of the first ring, so the empty ring added none.
        Assert.Equal(4, Scenes.FindAllWithTag("Beam").Count);
        Assert.False(zero.Node.IsLive(), "The emitter with no beams did not leave.");
    }

    [Fact]
    public void ADefaultSheetEndsOnItsLastCellAndTakesItsCarrierWithIt()
    {
        var carrier = Node.Create("Shell");
        var sheet = carrier.AddChild("Sheet").With(new MeshRenderer { SharedMaterial = new(Shaders.Unlit) }).Add(new SpriteAnimator());
        Frames();
        var material = sheet.Node.Require<Renderer>().OwnMaterial;
        // A scale of 0.125 means 8 by 8 cells. The first cell is at the top left, which is offset
        // 0.875 in y because texture offsets count from the bottom here.
        Assert.Equal(new Vector2(0.125f), material.TextureScale);
        AssertNear(new(0f, 0.875f, 0f), new(material.TextureOffset, 0f));

        while (sheet.prevIndex < 62)
            Frames();
        Assert.True(carrier.IsLive(), "The carrier went before its sheet ended.");
        // Cell 62 is column 6 of the bottom row, so x is 6 times 0.125, or 0.75. The last cell,
        // 63, lies at 0.875, and only then may the carrier go.
        Assert.Equal(new Vector2(0.75f, 0f), material.TextureOffset);
        while (!sheet.animationComplete)
            Frames();
        Assert.InRange(Time.Now, 3.14f, 3.17f);
        AssertNear(new(0.875f, 0f, 0f), new(material.TextureOffset, 0f));
        Assert.False(carrier.IsLive(), "The sheet did not take its carrier with it.");
    }

    [Fact]
    public void TheSwapButtonCyclesThroughEveryLookObject()
    {
        var swap = Node.Create("Camera").Add(new SwapCamE { LookObjects = [Node.Create("A"), Node.Create("B"), Node.Create("C")], Getswap = true });
        Frames();
        var seen = new List<int> { swap.CamNum };
        for (var i = 0; i < 3; i++)
        {
            swap.CamSwap();
            seen.Add(swap.CamNum);
        }
        Assert.Equal([0, 1, 2, 0], seen);
        Frames();
        // The new target is read after a frame has run, whereas CamNum changes within the call.
        Assert.Same(swap.LookObjects[0], swap.target);
    }

    [Fact]
    public void ShotsWearTargetsDownUntilTheyBurst()
    {
        var blast = new Template(() => new Node("Blast") { Tag = "Blast" });
        var cruiser = Node.Create("Cruiser").With(new Body()).Add(new Enemy { health = 30f, explosion = blast });
        var drone = Node.Create("Drone").Add(new Zorv_Enemy { HP = 20f, explosion = blast });
        Frames();
        Assert.Equal(-15f, cruiser.Node.Require<Body>().Velocity.Y);
        // Both are struck through IDemoTarget, since their hit points sit in different fields. The
        // cruiser goes from 30 to 15 to exactly 0, the drone from 20 to 5 to below 0, and both
        // ends must count as dead.
        foreach (var target in new Node[] { cruiser.Node, drone.Node })
            target.Send<IDemoTarget>(static target => target.Struck(15f));
        Frames();
        Assert.True(cruiser.Node.IsLive(), "The cruiser died of less damage than its hit points.");
        Assert.True(drone.Node.IsLive(), "The drone died of less damage than its hit points.");
        Assert.Equal(5f, drone.HP);
        foreach (var target in new Node[] { cruiser.Node, drone.Node })
            target.Send<IDemoTarget>(static target => target.Struck(15f));
        Frames();
        Assert.False(cruiser.Node.IsLive(), "The cruiser outlived its hit points.");
        Assert.False(drone.Node.IsLive(), "The drone outlived its hit points.");
        Assert.Equal(2, Scenes.FindAllWithTag("Blast").Count);
    }

    /// <summary>
    /// Level is 0.5 and each call moves 0.02 towards it: 0.7 gives 0.68 and 0.3 gives 0.32. Within
    /// one step of level, 0.505 settles on 0.5, unless a key is held, when it stays put. A tilt of
    /// 1.3 counts as 1 before the step, and -0.2 ends on 0.
    /// </summary>
    [Theory]
    [InlineData(1.3f, false, 0.98f)]
    [InlineData(-0.2f, false, 0f)]
    [InlineData(0.505f, false, 0.5f)]
    [InlineData(0.505f, true, 0.505f)]
    [InlineData(0.7f, false, 0.68f)]
    [InlineData(0.3f, true, 0.32f)]
    public void TheBankDriftsBackToLevel(float tilt, bool keyHeld, float expected) =>
        Assert.Equal(expected, Zorv_SpaceshipControl.Relaxed(tilt, 0.02f, keyHeld), 4);
}
