/*
 * Checks the rocket's flight, aim, ignition, lifetime and detonation, and a simple mover. Tests
 * create a rocket with a given guidance, set its fields, call Fire and then run the clock.
 * Positions and distances are chosen so that the expected result can be worked out by hand.
 */
namespace Brastell.Game.Tests;

public sealed class StarshipRocketTests : EngineTest
{
    [Fact]
    public void ALobbedRocketIsThrownToLandOnItsPointInTime()
    {
        var speed = GNXRocket.BalisticThrowSpeed(Vector3.Zero, new(30f, 0f, 0f), 5f);
        // 30 / 5 = 6 along X, and half of 9.81 * 5 = 24.525 upwards, so that the rocket is back at
        // its starting height after 5 seconds.
        AssertNear(new(6f, 24.525f, 0f), speed);

        var rocket = Rocket(RocketGuidanceTypes.Balistic);
        rocket.Node.Add(new Body { UseGravity = true });
        var target = Node.Create("Target");
        target.Position = new(10f, 7f, 20f);
        rocket.Fire(null, target, true, rocket.Node.Position, 4f, 10f);
        // The rocket aims at a point of its own, within 4 of the target's X and on the ground, not
        // at the target's height of 7.
        Assert.InRange(rocket.modTargetTrans!.Position.X, 6f, 14f);
        Assert.Equal(0f, rocket.modTargetTrans.Position.Y);
        Assert.Same(rocket.modTargetTrans, rocket.target);
    }

    [Fact]
    public void ALobbedRocketWithNothingToAimAtFallsUntilItsLifeIsOver()
    {
        var rocket = Rocket(RocketGuidanceTypes.Balistic);
        rocket.LifeTime = 1f;
        rocket.Fire(null, null, true, Vector3.Zero, 4f, 10f);
        // With no target there is no aim point either, so only the lifetime can end this flight.
        Assert.Null(rocket.modTargetTrans);
        Seconds(1.2f);
        Assert.False(rocket.IsLive(), "The lobbed rocket outlived its life.");
    }

    /// <summary>
    /// Half of a width of 10 gives a range of 5. A target without width still sets the rocket off
    /// at about 2, so there is a least range.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.9f, true)]
    [InlineData(0f, 2.1f, false)]
    [InlineData(10f, 4.9f, true)]
    [InlineData(10f, 5.1f, false)]
    public void AHomingRocketGoesOffWithinHalfItsTargetsWidth(float width, float distance, bool goesOff)
    {
        var target = Hull("Target", width);
        target.Position = new(0f, 0f, distance);
        var rocket = Rocket(RocketGuidanceTypes.Homing);
        // Standing still keeps the distance exactly as given.
        rocket.RocketSpeed = 0f;
        rocket.Fire(null, target, true, Vector3.Zero, 4f, 10f);
        Frames();
        Assert.Equal(goesOff, rocket.IsDestroyed);
    }

    [Fact]
    public void ARocketFiredInTheFirstSecondWaitsForIgnitionAndThenFlies()
    {
        Seconds(0.5f);
        var rocket = Rocket(RocketGuidanceTypes.Homing);
        rocket.Fire(null, Hull("Far", 0f, z: 500f), true, Vector3.Zero, 4f, 10f);
        Seconds(0.3f);
        // The clock is at 0.8 here. The delay of 1 counts from the clock's start, not from firing,
        // or the rocket would leave only at 1.5.
        Assert.Equal(0f, rocket.Node.Position.Z);
        Seconds(1f);
        Assert.InRange(rocket.Node.Position.Z, 7.5f, 8.5f); // 10 a second from the clock's first second, straight on.
        Assert.Equal(0f, rocket.Node.Position.X, 0.001f);
    }

    [Fact]
    public void ADetonationDamagesTheRootOnceAndLeavesItsBlast()
    {
        var ship = Node.Create("Ship").Add(new StarshipHealth());
        var piece = ship.Node.Add(Hull("Piece", 4f));
        Frames();
        var rocket = Rocket(RocketGuidanceTypes.Homing);
        rocket.explosionPrefab = new(() => new Node("Blast"));
        rocket.Fire(null, piece, true, Vector3.Zero, 4f, 10f);
        rocket.Detonate(piece);
        // Repeated to show that a rocket goes off once: a second blow would leave 80 health, not
        // 90.
        rocket.Detonate(piece);
        Frames();
        Assert.Equal(90f, ship.Health);
        // The blast is found under the name the rocket gives it, not under the template's own.
        Assert.Single(Scenes.Active.Roots, root => root.Name == "RocketExplosion");
    }

    [Fact]
    public void AnAimlessRocketPastItsLifeGoesOffWithoutDamage()
    {
        var ship = Node.Create("Ship").Add(new StarshipHealth());
        var rocket = Rocket(RocketGuidanceTypes.Free);
        rocket.LifeTime = 0.5f;
        rocket.Fire(null, null, true, Vector3.Zero, 4f, 10f);
        Seconds(0.6f);
        Assert.False(rocket.IsLive(), "The aimless rocket outlived its life.");
        // Ship and rocket share the origin, so the ship is spared although it is right beside the
        // blast.
        Assert.Equal(100f, ship.Health);
    }

    [Fact]
    public void AMoverGoesForwardBackwardOrNowhere()
    {
        var mover = Node.Create("Mover").Add(new GNXMoveObject { MoveObjectForward = true, MoveSpeed = 6f });
        Seconds(0.5f);
        Assert.Equal(3f, mover.Node.Position.Z, 0.01f);
        // Both directions are now set, and the mover stands still: 6 * 0.5 = 3 remains its
        // position.
        mover.MoveObjectBackward = true;
        Seconds(0.5f);
        Assert.Equal(3f, mover.Node.Position.Z, 0.01f);
    }

    private static GNXRocket Rocket(RocketGuidanceTypes guidance) =>
        Node.Create("Rocket").With(new Node("Body").With(new MeshRenderer())).Add(new GNXRocket { GuidanceType = guidance, IgnitionStartDelay = 1f });

    private static Node Hull(string name, float width, float z = 0f)
    {
        var hull = Node.Create(name);
        hull.Position = new(0f, 0f, z);
        // A width of zero leaves the node without a mesh, so there is nothing to measure.
        // Otherwise two points span the width along X.
        if (width > 0f)
            hull.Add(new MeshRenderer { Mesh = new() { Positions = [new(-width / 2f, 0f, 0f), new(width / 2f, 1f, 1f)] } });
        return hull;
    }
}
