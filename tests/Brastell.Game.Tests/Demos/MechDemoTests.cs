/*
 * Tests the mech demo: how the mech walks and falls, the pads that change its weapon and camera,
 * and the orbit camera. Stride and ClampAngle are checked as pure calculations, and the pads by
 * calling OnObjectClick on them without a scene click. The ledge and wall tests need colliders and
 * stepped frames, since there the physics decides the outcome.
 */
namespace Brastell.Game.Tests;

public sealed class MechDemoTests : EngineTest
{
    /// <summary>
    /// With enough forward input the mech walks at 7 times it and turns at 90 times the sideways
    /// input: 0.5 and 1 give 3.5 and 90. At 0.05 it strafes instead, at 4 times the sideways input,
    /// and the strafe value has the opposite sign. An input of 0.1 is still too little to walk.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.05f, 4f, 0f, 0f, 0f, -4f)]
    [InlineData(1f, 0.5f, 0f, 3.5f, 90f, 3.5f, 0f)]
    [InlineData(-0.5f, -1f, 0f, -7f, -45f, -7f, 0f)]
    [InlineData(0f, 0.1f, 0f, 0f, 0f, 0f, -0f)]
    public void TheMechWalksAndTurnsOrElseStrafes(float horizontal, float vertical, float x, float z, float turn, float speed, float strafe)
    {
        var stride = new MechCharacterController().Stride(horizontal, vertical);
        Assert.Equal((new Vector3(x, 0f, z), turn, speed, strafe), stride);
    }

    [Fact]
    public void OffALedgeTheMechKeepsItsWayFallsAndShowsIt()
    {
        // The top of the ledge lies at height 0 and its edge at z = 5.
        Node.Create("Ledge").With(new BoxCollider { Center = new(0f, -0.5f, 0f), Size = new(10f, 1f, 10f) });
        var mech = Node.Create("Mech").With(new CharacterController { Center = Vector3.UnitY }, new Animator(), new MechCharacterController());
        var cc = mech.Require<CharacterController>();
        Input.Feed.Press(Key.W);
        // The first five frames run whether or not the mech counts as grounded, because it may not
        // have touched the ledge yet. The limit of 120 ends the loop if it never walks off.
        for (var i = 0; i < 120 && (i < 5 || cc.IsGrounded); i++)
            Frames();
        Input.Feed.Release(Key.W);
        var (edge, way) = (mech.Position, mech.Require<MechCharacterController>().MoveDirection with { Y = 0f });
        Frames(30);

        Assert.True(edge.Z > 4.5f, $"It left at {edge}.");
        Assert.True(way.Z > 3f, $"It left going {way}.");
        // Thirty frames are half a second, so with the key released the mech must have moved on by
        // half of its speed per second. Height is left out, as it falls meanwhile.
        AssertNear(edge + way * 0.5f, mech.Position with { Y = edge.Y }, 0.2f);
        Assert.True(mech.Position.Y < edge.Y - 2f, "The mech did not fall off the ledge.");
        Assert.True(mech.Require<Animator>().GetBool("Jump"), "The mech does not show that it is in the air.");
        Assert.False(mech.Require<Animator>().GetBool("IsGrounded"), "The mech counts as grounded in the air.");
    }

    [Fact]
    public void AWeaponPadLeavesOnlyItsOwnWeaponOnTheHardpoint()
    {
        var hardpoint = Node.Create("Hardpoint");
        hardpoint.Position = new(2f, 3f, 0f);
        var (cannon, gun) = (new Template(() => new Node("Cannon")), new Template(() => new Node("Gun")));
        var pads = new[] { new UIWeaponButton { Weapon = cannon, Hardpoint = hardpoint }, new UIWeaponButton { Weapon = gun, Hardpoint = hardpoint } };

        pads[0].OnObjectClick();
        pads[1].OnObjectClick();
        Frames();

        // The cannon from the first pad must be gone after the second, although the two pads share
        // nothing but the hardpoint.
        Assert.Equal(["Gun"], hardpoint.Children.Select(child => child.Name));
        Assert.Equal(hardpoint.Position, hardpoint.Children[0].Position);
    }

    [Fact]
    public void TheCameraPadsHandOverBetweenTheTwoCameras()
    {
        var (chase, orbit) = (Node.Create("Chase").Add(new Camera()), Node.Create("Orbit").Add(new Camera()));
        new UICameraButton { TPSCamera = chase, OrbitCamera = orbit, CameraMode = UICameraButton.Orbit }.OnObjectClick();
        Assert.False(chase.Node.Active, "The chase camera is still on after the orbit pad.");
        Assert.True(orbit.Node.Active, "The orbit camera is not on after its pad.");
        new UICameraButton { TPSCamera = chase, OrbitCamera = orbit, CameraMode = UICameraButton.ThirdPerson }.OnObjectClick();
        Assert.True(chase.Node.Active, "The chase camera is not on after its pad.");
        Assert.False(orbit.Node.Active, "The orbit camera is still on after the chase pad.");
    }

    /// <summary>
    /// One turn is added or taken off first, then the limits apply: -400 becomes -40 and then -20,
    /// while 400 becomes 40, which is within them.
    /// </summary>
    [Theory]
    [InlineData(-400f, -20f)]
    [InlineData(400f, 40f)]
    [InlineData(100f, 80f)]
    [InlineData(-25f, -20f)]
    [InlineData(30f, 30f)]
    public void AnOrbitAngleComesWithinATurnThenWithinItsLimits(float angle, float clamped) =>
        Assert.Equal(clamped, VorlithOrbit.ClampAngle(angle, -20f, 80f));

    [Fact]
    public void AWallBetweenTheTargetAndTheOrbitCameraBringsTheCameraInFrontOfIt()
    {
        var target = Node.Create("Target");
        var orbit = Node.Create("Camera").Add(new VorlithOrbit { target = target, distance = 10f });
        Frames();
        Assert.Equal(new Vector3(0f, 0f, -10f), orbit.Node.Position);

        Node.Create("Wall").With(new BoxCollider { Size = new(20f, 20f, 1f) }).Position = new(0f, 0f, -4f);
        Frames();
        // The wall is 1 thick around z = -4, so its near face is at -3.5 and the camera must stop
        // between that and the target.
        Assert.InRange(orbit.Node.Position.Z, -3.5f, -3f);
        // The wished distance stays at 10; only the position gives way to the wall.
        Assert.Equal(10f, orbit.distance);
    }
}
