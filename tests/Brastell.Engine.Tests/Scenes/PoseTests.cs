/*
 * Checks world and local poses under parents that are moved, turned or scaled, and the smoothness
 * of what is drawn when movement happens in steps. Most checks compare world values, which a node
 * derives from its local pose and its parent's.
 */
namespace Brastell.Engine.Tests;

public sealed class PoseTests : EngineTest
{
    [Fact]
    public void ReparentingKeepsTheWorldOrTheLocalPose()
    {
        var parent = Node.Create("Parent");
        parent.Position = new(10, 0, 0);
        parent.EulerAngles = new(0, 90, 0);
        parent.LocalScale = new(2);
        var child = Node.Create("Child");
        child.Position = Vector3.Forward;

        child.SetParent(parent);
        AssertNear(Vector3.Forward, child.Position);
        AssertNear(Vector3.Forward, child.Forward);
        AssertNear(Vector3.One, child.WorldScale);

        child.SetParent(null);
        child.SetParent(parent, keepWorldPose: false);
        // Detaching kept the world pose, so the local position is (0, 0, 1) again. The parent
        // doubles it, turns it to (2, 0, 0) and adds 10.
        AssertNear(new(12, 0, 0), child.Position);
    }

    [Fact]
    public void AScaleOfZeroIsHarmless()
    {
        var parent = Node.Create("Parent");
        parent.LocalScale = new(0, 1, 1);
        var child = Node.Create("Child");
        child.SetParent(parent);
        child.Position = Vector3.One;
        // With a parent scale of 0 no local x can give a world x of 1, so it stays 0, without
        // turning into NaN or infinity.
        Assert.Equal(new Vector3(0, 1, 1), child.Position);
        Assert.Equal(Vector3.One, child.LocalScale);
    }

    [Fact]
    public void MovementInStepsIsDrawnEvenlyAtSixtyFrames()
    {
        var mover = Node.Create("Mover").With(new Mover());
        var rider = mover.AddChild("Rider");
        Frames(5);
        var drawn = rider.DrawMatrix.Translation;
        for (var frame = 0; frame < 12; frame++)
        {
            Frames();
            // At 60 units a second a frame is worth 1 unit, however the steps fall. The rider has
            // no movement of its own, so it must inherit its parent's smoothing.
            AssertNear(drawn + Vector3.Forward, rider.DrawMatrix.Translation);
            drawn = rider.DrawMatrix.Translation;
        }
    }

    private sealed class Mover : Component
    {
        protected override void OnStep() => Node.Position += Vector3.Forward * 60f * Time.Delta;
    }
}
