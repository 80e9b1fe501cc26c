/*
 * Checks how a Body turns pushes, velocity, gravity and drag into motion. A test places bodies,
 * advances steps of 0.02 s and compares the outcome with a hand calculation.
 */
namespace Brastell.Engine.Tests;

public sealed class BodyTests : PhysicsTest
{
    /// <summary>
    /// With mass 4 and a step of 0.02 s, a push of 100 gives 100 x 0.02 / 4 = 0.5, 100 x 0.02 = 2,
    /// 100 / 4 = 25 or 100. The second step shows that the push does not repeat.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.5f)]
    [InlineData(ForceMode.Acceleration, 2f)]
    [InlineData(ForceMode.Impulse, 25f)]
    [InlineData(ForceMode.VelocityChange, 100f)]
    public void APushWaitsForTheNextStepAndActsOnce(ForceMode mode, float speed)
    {
        var body = Place("body", default, new Body { Mass = 4f }).Require<Body>();
        body.AddForce(new(100, 0, 0), mode);
        Assert.Equal(Vector3.Zero, body.Velocity);
        Steps(2);
        AssertNear(new(speed, 0, 0), body.Velocity);
    }

    [Fact]
    public void AMoveAndAVelocityAddUpAndDeactivationClearsTheVelocity()
    {
        var body = Place("body", default, new Body { Velocity = new(50, 0, 0) }).Require<Body>();
        body.MovePosition(new(0, 0, 3));
        Steps();
        AssertNear(new(1, 0, 3), body.Node.Position);

        // Deactivation must drop this pending impulse too, or the next step would move the body.
        body.AddForce(Vector3.One, ForceMode.Impulse);
        body.Node.Active = false;
        body.Node.Active = true;
        Steps();
        AssertNear(new(1, 0, 3), body.Node.Position);
    }

    [Fact]
    public void GravityDragLocksAndTheKinematicFlagShapeTheMotion()
    {
        var falling = Place("falling", default, new Body { UseGravity = true, Locks = Locks.PositionX, Velocity = new(5, 0, 5) });
        var slowing = Place("slowing", default, new Body { Drag = 1f, Velocity = new(10, 0, 0) });
        var held = Place("held", default, new Body { UseGravity = true, IsKinematic = true, Velocity = Vector3.One });
        // Radians per second: a quarter turn about Y in one second takes forward to right, while
        // the lock removes the turn about X.
        var spin = new Vector3(1, MathF.PI / 2, 0);
        var turning = Place("turning", default, new Body { AngularDrag = 0f, Locks = Locks.RotationX, AngularVelocity = spin });
        Steps(50);
        AssertNear(new(0, -5f, 5), falling.Position, 0.01f);
        Assert.Equal(10f / MathF.E, slowing.Require<Body>().Velocity.X, 0.05f);
        Assert.Equal(Vector3.Zero, held.Position);
        AssertNear(Vector3.Right, turning.Forward);
    }

    [Fact]
    public void AnExplosionPushesOutwardAndFades()
    {
        var body = Place("body", new(0, 0, 6), new Body()).Require<Body>();
        // The push fades linearly towards the radius: 10 x (1 - 6/8) = 2.5.
        body.AddExplosionForce(10f, default, 8f, mode: ForceMode.Impulse);
        Steps();
        AssertNear(new(0, 0, 2.5f), body.Velocity);
    }
}
