/*
 * Checks the developer aids piece by piece on a bare engine: the angle helpers of QV_TestAngle,
 * the frame rate overlay and the path recorder. The angle tests call static methods, while the
 * other two build nodes and read the state of their components. The overlay test steps time by
 * hand, and the recorder test reads back the file it has written.
 */
namespace Brastell.Game.Tests;

public sealed class DebugAidsTests : EngineTest
{
    /// <summary>
    /// The heading runs from the x axis towards z, so (0, 1) is 90 and (0, -1) is 270. The height
    /// of 5 given to the target must not change it, and a missing target reads as 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 90f)]
    [InlineData(-1f, 0f, 180f)]
    [InlineData(0f, -1f, 270f)]
    [InlineData(1f, 0f, 0f)]
    public void TheHeadingBetweenTwoObjectsIsReadOnTheFlightPlane(float x, float z, float degrees)
    {
        var (from, to) = (Node.Create("From"), Node.Create("To"));
        to.Position = new(x, 5f, z);
        Assert.Equal(degrees, QV_TestAngle.GetYangleFromTwoPosition(from, to), 3);
        Assert.Equal(0f, QV_TestAngle.GetYangleFromTwoPosition(from, null));
    }

    /// <summary>
    /// Full turns above zero end on 360, not 0, while -360 ends on 0. At 1e30 a float no longer
    /// changes when 360 is taken off, so taking off turns one by one would never end; the remainder
    /// gives the answer.
    /// </summary>
    [Theory]
    [InlineData(360f, 360f)]
    [InlineData(720f, 360f)]
    [InlineData(725f, 5f)]
    [InlineData(-360f, 0f)]
    [InlineData(-30f, 330f)]
    [InlineData(1e30f, 1e30f % 360f)]
    [InlineData(-1e30f, -1e30f % 360f + 360f)]
    public void AnyAngleComesIntoRangeEvenAHugeOne(float angle, float expected) =>
        Assert.Equal(expected, QV_TestAngle.Get360Angle(angle), 3);

    [Fact]
    public void TheOverlayIsSizedByTheScreenAndItsFirstReadingIsTenTimesTooHigh()
    {
        Screen.SetLogicalSize(1920, 1080);
        var lobby = Node.Create("Lobby fps").Add(new QV_FPSCounter { isLobby = true });
        var stage = Node.Create("Stage fps").Add(new QV_FPSCounter());
        Assert.Equal(21f, lobby.fontSize);
        Assert.Equal(126f, lobby.rect.Height);
        Assert.Equal(146f, stage.rect.Height);

        Frames(1);
        Assert.Equal(600f, lobby.fps, 1f);
        Assert.Equal(100f, lobby.worstFps);
        Assert.StartsWith("600.0/100.0/1", lobby.text);
        // A slow second drags the worst reading down, and it stays there until the next reset, fifteen seconds in.
        for (var i = 0; i < 20; i++)
            Runtime.Frame(0.05f);
        Assert.InRange(lobby.worstFps, 19f, 25f);
        // The slow second plus these 12 make about 13, still short of the reset; the 3 after them
        // pass it.
        Seconds(12f);
        Assert.InRange(lobby.worstFps, 19f, 25f);
        Seconds(3f);
        Assert.InRange(lobby.worstFps, 59f, 61f);
    }

    [Fact]
    public void ThePathIsWrittenOnceAsATableAndNeverOverAnExistingFile()
    {
        var recorder = PathRecorder(out var camera);
        var logged = new List<string>();
        Log.Written += (_, line) => logged.Add(line);
        recorder.Record(new(1f, 0.3f, 2f));
        // The same point again adds nothing, so three calls leave two points.
        recorder.Record(new(1f, 0.3f, 2f));
        recorder.Record(new(-0.5f, 0.3f, 0.25f));
        Assert.Equal(2, recorder.linePoints.Count);
        Assert.Equal(2, recorder.lineRenderer.Count);

        recorder.WriteFile();
        var path = App.DataPath("curve01.txt");
        // Each row holds x and z times ten, without the height: (1, 0.3, 2) becomes 10.00 and
        // 20.00.
        Assert.Equal("float[,] curvePath = {\n{10.00f,20.00f},\n{-5.00f,2.50f},\n};\n", File.ReadAllText(path));
        recorder.Record(new(3f, 0f, 3f));
        recorder.WriteFile();
        Assert.Contains("curve01.txt already exists.", logged);
        Assert.DoesNotContain("30.00f", File.ReadAllText(path));

        recorder.fileName = "../outside.txt";
        recorder.WriteFile();
        Assert.False(File.Exists(Path.Join(DataFolder, "..", "outside.txt")), "A file was written outside the data folder.");
        Assert.Equal(camera, recorder.thisCamera);
    }

    /// <summary>
    /// The camera with the main tag is made before the recorder, which is expected to end up with
    /// it as thisCamera.
    /// </summary>
    private static QV_LineRendererTest PathRecorder(out Camera camera)
    {
        Node.Create("Eye").With(camera = new()).Tag = Camera.MainTag;
        return Node.Create("Recorder").With(new LineRenderer()).Add(new QV_LineRendererTest());
    }
}
