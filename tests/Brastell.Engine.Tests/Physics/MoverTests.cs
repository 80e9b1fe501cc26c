/*
 * Checks what moves over ground: wheeled cars, character controllers and navigation agents, and
 * the grid search for paths. Tests build terrain with Ground and obstacles with Place, drive the
 * mover for a number of frames or steps, and compare where it ends up with the geometry. Cars and
 * agents advance with the physics steps, whereas a character moves only when the test calls
 * SimpleMove or Move, here once per frame or more. Car builds the vehicle that both car tests
 * share.
 */
namespace Brastell.Engine.Tests;

public sealed class MoverTests : PhysicsTest
{
    [Fact]
    public void WheelsCarryDriveSteerAndBrake()
    {
        Ground((_, _) => 0f);
        var (car, wheels) = Car(new(0, 3, -50));
        Seconds(3f);
        AssertNear(new(0, 0.5f, -50), car.Position, 0.1f);

        wheels.ForEach(wheel => wheel.MotorTorque = 400f);
        Seconds(1f);
        // Torque over the wheel radius of 0.5 is force: 4 x 400 / 0.5 = 3200. Over a mass of 300
        // that is about 10.7 units per second gained in one second.
        Assert.Equal(4 * 400f / 0.5f / 300f, car.Require<Body>().Velocity.Z, 0.5f);

        wheels.ForEach(wheel =>
        {
            wheel.MotorTorque = 0f;
            // Only the front hubs, at positive local Z, steer.
            wheel.SteerAngle = wheel.Node.LocalPosition.Z > 0 ? 30f : 0f;
        });
        Seconds(1f);
        Assert.InRange(car.EulerAngles.Y, 35f, 110f);

        wheels.ForEach(wheel => wheel.BrakeTorque = 6000f);
        Seconds(3f);
        AssertNear(Vector3.Zero, car.Require<Body>().Velocity, 0.02f);
        AssertNear(Vector3.Up, car.Up, 0.02f);
    }

    /// <summary>
    /// The ground is at height 0 where the car starts, so a start at 4 is a drop and a start at -1
    /// begins below the surface, from which the car has to come up.
    /// </summary>
    [Theory]
    [InlineData(0f, 4f)]
    [InlineData(-2f, 4f)]
    [InlineData(-2f, -1f)]
    public void ACarCrossesHillsAndParksOnThem(float centerOfMass, float startHeight)
    {
        static float Hills(float x, float z) => 3f * MathF.Sin((z + 80f) * 0.12f) * MathF.Cos(x * 0.1f + 0.5f);
        Ground(Hills);
        var (car, wheels) = Car(new(0, startHeight, -80));
        var body = car.Require<Body>();
        body.CenterOfMass = new(0, centerOfMass, 0);
        for (var step = 0; step < 500; step++)
        {
            // Torque is cut at a speed of 12, so the car does not race over the crests. An Up.Y of
            // 0.8 allows a tilt of about 37 degrees.
            wheels.ForEach(wheel => wheel.MotorTorque = body.Velocity.Length() < 12f ? 400f : 0f);
            Steps();
            Assert.True(car.Up.Y > 0.8f, "The car is not upright on the hill.");
        }
        wheels.ForEach(wheel =>
        {
            wheel.MotorTorque = 0f;
            wheel.BrakeTorque = 6000f;
        });
        Seconds(4f);
        var parked = car.Position;
        Seconds(4f);
        Assert.True(parked.Z > -10f, $"It only got to {parked}.");
        // The car rests 0.5 above the ground, as on the flat. The second reading, 4 s later, shows
        // that the brakes hold it on a slope without creeping.
        Assert.Equal(Hills(parked.X, parked.Z) + 0.5f, parked.Y, 0.3f);
        AssertNear(parked, car.Position, 0.1f);
    }

    [Fact]
    public void ACharacterLandsClimbsSlidesAlongWallsAndFallsOffEdges()
    {
        Ground((x, _) => MathF.Max(x, 0f) * 0.3f);
        Place("wall", new(0, 0, 5), new BoxCollider { Size = new(400, 200, 2) });
        Place("trigger", new(5, 0, 0), new BoxCollider { Size = new(1, 50, 50), IsTrigger = true });
        // The walker's centre rests 1 above the ground, so it starts 0.2 too deep and has to come
        // up.
        var walker = Place("walker", new(-5, 0.8f, 0), new CharacterController()).Require<CharacterController>();
        void Walk(Vector3 velocity, int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                Frames();
                walker.SimpleMove(velocity);
            }
        }

        Walk(default, 30);
        Assert.True(walker.IsGrounded, "The walker did not land.");
        AssertNear(new(-5, 1, 0), walker.Node.Position, 0.05f);

        // 240 frames at 5 units per second would take X from -5 to 15, less what the slope costs.
        // The trigger at X = 5 must not stop the walker.
        Walk(new(5, 0, 5), 240);
        Assert.True(walker.IsGrounded, "The walker is not on the ground after climbing.");
        Assert.InRange(walker.Node.Position.X, 12f, 15f);
        // X is taken from the actual position, so only height and depth are tested: 0.3 x X + 1 on
        // the slope, and the wall face at 4 less the radius of 0.5.
        AssertNear(walker.Node.Position with { Y = walker.Node.Position.X * 0.3f + 1f, Z = 3.5f }, walker.Node.Position, 0.1f);

        // Two seconds at 60 lead past the edge of the ground at Z = -100.
        Walk(new(0, 0, -60), 120);
        Assert.False(walker.IsGrounded, "The walker did not fall off the edge.");
    }

    [Theory]
    [InlineData(0.25f, true)]
    [InlineData(0.6f, false)]
    public void ACharacterStepsOntoLowLedgesOnly(float ledge, bool climbs)
    {
        Ground((_, _) => 0f);
        Place("ledge", new(0, ledge / 2f, 10), new BoxCollider { Size = new(20, ledge, 10) });
        var walker = Place("walker", new(0, 1.02f, 0), new CharacterController()).Require<CharacterController>();
        // Three seconds at 4 units per second lead to Z = 12, on top of the ledge that begins at
        // 5. A ledge that is too high stops the walker at 5 - 0.5 = 4.5.
        for (var i = 0; i < 180; i++)
        {
            Frames();
            walker.SimpleMove(new(0, 0, 4));
        }
        Assert.True(walker.IsGrounded, "The walker is not on the low ledge.");
        if (climbs)
            AssertNear(new(0, ledge + 1f, 12f), walker.Node.Position, 0.1f);
        else
            Assert.InRange(walker.Node.Position.Z, 4.4f, 4.5f);
    }

    [Fact]
    public void AWideCharacterCrossesTheRimOfALedge()
    {
        Ground((_, _) => 0f);
        Place("ledge", new(0, 0, 18), new BoxCollider { Center = new(0, 0.35f, 0), Size = new(16, 0.7f, 12) });
        // The centre is half the height up, so the node sits at the feet. The ledge's top at 0.7
        // is below the step offset of 0.9, and 180 moves of 7/60 end at Z = 21, beyond its rim at
        // 12.
        var walker = Place("walker", new(0, 0.02f, 0), new CharacterController { Radius = 1.6f, Height = 6.4f, Center = new(0, 3.2f, 0), StepOffset = 0.9f, SlopeLimit = 40f }).Require<CharacterController>();
        for (var i = 0; i < 180; i++)
        {
            Frames();
            walker.SimpleMove(Physics.Gravity);
            walker.Move(new Vector3(0, -0.5f, 7) / 60f);
        }
        Assert.True(walker.IsGrounded, "The wide walker is not on the ledge.");
        AssertNear(new(0, 0.72f, 21f), walker.Node.Position, 0.3f);
    }

    [Fact]
    public void ACharacterInTheAirDoesNotStep()
    {
        // There is no ground here. The front face at Z = 1 must stop the walker at 0.5 instead of
        // lifting it.
        Place("ledge", new(0, 0, 2), new BoxCollider { Size = new(20, 1, 2) });
        var walker = Place("walker", new(0, 0.5f, 0), new CharacterController()).Require<CharacterController>();
        walker.Move(new(0, 0, 2));
        Assert.False(walker.IsGrounded, "A walker in the air counts as grounded.");
        Assert.InRange(walker.Node.Position.Z, 0.4f, 0.5f);
    }

    [Fact]
    public void AnAgentGoesAroundWallsAndCliffs()
    {
        // The cliff blocks Z from 25 to 35 and the wall blocks Z = 0, both out to X = 30, so the
        // agent has to go round the end of each. The height check in the loop catches a climb, the
        // overlap check a cut through the wall.
        Ground((x, z) => MathF.Abs(x) < 30f && MathF.Abs(z - 30f) < 5f ? 20f : 1f);
        Place("wall", default, new BoxCollider { Size = new(60, 10, 2) }).Layer = 1;
        var agent = Place("agent", new(0, 1, -20)).Add(new NavigationAgent { Speed = 30f, ObstacleMask = Layers.Mask(1) });
        Assert.True(agent.SetDestination(new(3, 0, 60)), "The agent found no way to its destination.");
        for (var step = 0; step < 220; step++)
        {
            Steps();
            Assert.Empty(Physics.OverlapSphere(agent.Node.Position, 0.5f, Layers.Mask(1)));
            Assert.InRange(agent.Node.Position.Y, 0.9f, 1.1f);
        }
        AssertNear(new(3, 1, 60), agent.Node.Position);
    }

    [Fact]
    public void AGoalThatIsWalledInGivesTheNearestPlace()
    {
        var corners = new List<Vector2>();
        // Cells from 3 to 6 units around the goal are blocked. Find returns false but still fills
        // the corners, and the last one lies just outside the ring.
        Assert.False(new GridPathFinder(1f, cell => cell.Length() is < 3f or > 6f).Find(new(-20, 0), default, corners), "A walled-in goal was reported as reachable.");
        Assert.InRange(corners[^1].Length(), 6f, 7f);
    }

    private static (Node Car, List<WheelCollider> Wheels) Car(Vector3 position)
    {
        // The box is raised by 1, while the hubs lie level with the car's origin.
        var car = Place("car", position, new Body { Mass = 300f, UseGravity = true }, new BoxCollider { Center = Vector3.Up });
        Vector3[] hubs = [new(-1.2f, 0, 2), new(1.2f, 0, 2), new(-1.2f, 0, -2), new(1.2f, 0, -2)];
        return (car, [.. hubs.Select(hub => car.AddChild("wheel", hub).Add<WheelCollider>())]);
    }
}
