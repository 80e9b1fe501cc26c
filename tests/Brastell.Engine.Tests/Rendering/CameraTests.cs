/*
 * Checks how a camera maps the world to the screen and back, and how a shot director and a width
 * keeper steer it. The constructor adds one camera to the active scene, and xUnit builds a new
 * instance for each case, so settings made on that camera do not carry over. Tests of the steering
 * components let frames pass before they look at the result.
 */
namespace Brastell.Engine.Tests;

public sealed class CameraTests : EngineTest
{
    private readonly Camera camera;

    public CameraTests() => Scenes.Active.Add(Camera.MainNode(out camera));

    [Fact]
    public void ScreenPointsAreLogicalPixelsFromTheBottomLeft()
    {
        Screen.SetWindowSize(1920, 1080);
        camera.FieldOfView = 90f;

        // At 90 degrees the view reaches 10 up at depth 10, so y = 10 is the top edge: 720 logical
        // pixels, though the window has 1080. Sideways it reaches 17.78, so x = 5 gives 640 + 640
        // * 5 / 17.78 = 820.
        AssertNear(new(820f, 720f, 10f), camera.WorldToScreen(new(5f, 10f, 10f)));
        Assert.True(camera.WorldToScreen(new(0f, 0f, -3f)).Z < 0f, "A point behind the camera has no negative depth on the screen.");
        Assert.True(camera.Sees(new(new(0f, 11f, 10f), new(2f))), "The camera does not see a box inside its view.");
        Assert.False(camera.Sees(new(new(0f, 13f, 10f), new(2f))), "The camera sees a box above its view.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARayThroughAScreenPointMeetsWhatIsSeenThere(bool orthographic)
    {
        camera.Orthographic = orthographic;
        camera.OrthographicSize = 50f;
        camera.Viewport = new(0.5f, 0.25f, 0.5f, 0.5f);
        camera.Node.SetPose(new(0f, 80f, 29_950f), Quaternion.Euler(60f, 10f, 0f));
        var ship = new Vector3(17f, 0f, 30_010f);

        var onScreen = camera.WorldToScreen(ship);
        var ray = camera.ScreenToRay(onScreen.XY);

        Assert.True(ray.HitsPlane(Vector3.Zero, Vector3.Up, out var distance), "The ray through the screen point misses the ground.");
        // Floats near 30,000 lie about 0.002 apart, so the tolerance leaves room for some ten
        // steps of rounding.
        AssertNear(ship, ray.At(distance), 0.02f);
        AssertNear(ship, camera.ScreenToWorld(onScreen), 0.02f);
    }

    [Fact]
    public void TheDirectorCutsToTheFirstShotAndGlidesToLaterOnes()
    {
        camera.Node.Add(new CameraDirector { BlendSeconds = 1f });
        Scenes.Active.Add("Hangar", new(10f, 0f, 0f)).Add(new VirtualCamera { FieldOfView = 40f });
        Frames();
        AssertNear(new(10f, 0f, 0f), camera.Node.Position);

        var bridge = Scenes.Active.Add("Bridge", new(30f, 0f, 0f)).With(new VirtualCamera { FieldOfView = 80f });
        Scenes.Active.Add("Outranked", new(0f, 99f, 0f)).Add(new VirtualCamera { Priority = -1 });
        Seconds(0.5f);
        // Halfway through the one-second blend, x is between 10 and 30 and the view between 40 and
        // 80 degrees. The outranked shot would show as height.
        AssertNear(new(20f, 0f, 0f), camera.Node.Position, 0.01f);
        Assert.Equal(60f, camera.FieldOfView, 0.1f);

        bridge.Active = false;
        Frames();
        // The way back starts from the half-blended pose, so the camera does not jump to the
        // bridge first.
        AssertNear(new(20f, 0f, 0f), camera.Node.Position, 0.05f);
        Seconds(1f);
        AssertNear(new(10f, 0f, 0f), camera.Node.Position);
    }

    [Fact]
    public void AWidthKeeperSeesAsFarToTheSidesOnATallScreenAsOnAWideOne()
    {
        camera.Node.Add(new WidthKeeper { FieldOfView = 50f });
        Frames();
        Assert.Equal(50f, camera.FieldOfView, 0.01f);
        var wide = camera.HalfSizeAt(10f).X;

        Screen.SetWindowSize(720, 1280);
        Frames();
        Assert.Equal(wide, camera.HalfSizeAt(10f).X, 0.01f);
        Assert.True(camera.FieldOfView > 90f, "The width keeper did not widen its view on a tall screen.");
    }
}
