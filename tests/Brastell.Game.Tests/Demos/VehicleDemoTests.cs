/*
 * Plays the vehicle demo at 1280 by 720 and checks its camera and the selecting and sending of
 * rovers. A fresh game runs for half a second before each test, and clicks and drags then go to
 * window points projected from the rovers' places. Two theories call the camera's arithmetic
 * directly on a new CameraMovement and do not use the running scene. Window y grows upwards, so a
 * pointer near y = 0 pushes the camera back.
 */
namespace Brastell.Game.Tests;

public sealed class VehicleDemoTests : IDisposable
{
    private readonly GameDriver game = new(new() { Scene = VehicleDemo.Name, Width = 1280, Height = 720 });

    public VehicleDemoTests() => game.Seconds(0.5f);

    /// <summary>
    /// Found anew on each use, as is the list of rovers, so that both show the scene as it is at
    /// that moment.
    /// </summary>
    private static SelectUnits Commander => Scenes.FindComponent<SelectUnits>()!;

    private static List<Node> Rovers => Scenes.FindAllWithTag(SelectUnits.UnitTag);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The push falls evenly from 2.5 at the edge to 0 at the band's inner side: in a band 128
    /// wide, x = 64 is halfway and gives 1.25 to the left. A pointer at exactly 0 gives no push.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 360f, -2.5f, 0f)]
    [InlineData(128f, 360f, 0f, 0f)]
    [InlineData(64f, 360f, -1.25f, 0f)]
    [InlineData(1279.99f, 360f, 2.5f, 0f)]
    [InlineData(640f, 0.01f, 0f, -2.5f)]
    [InlineData(640f, 719.99f, 0f, 2.5f)]
    [InlineData(0f, 360f, 0f, 0f)]
    public void TheEdgeBandsPushHardestAtTheEdgeAndNotAtAllAtTheirInnerSide(float x, float y, float right, float forward)
    {
        var push = new CameraMovement().EdgePush(new(x, y), new(1280f, 720f), new(128f, 72f));
        Assert.Equal(right, push.X, 3);
        Assert.Equal(forward, push.Z, 3);
    }

    /// <summary>
    /// A full wheel step moves 20 along the view: 40 with 0.5 goes down to 30, and 60 with -1 goes
    /// up to 80. Steps that would end at 20 or 105 leave the height as it was instead of stopping
    /// at the limit.
    /// </summary>
    [Theory]
    [InlineData(40f, 1f, 40f)]
    [InlineData(40f, 0.5f, 30f)]
    [InlineData(95f, -0.5f, 95f)]
    [InlineData(60f, -1f, 80f)]
    public void AWheelStepThatWouldLeaveTheHeightsIsDroppedWhole(float height, float wheel, float expected)
    {
        var zoomed = new CameraMovement().Zoomed(new(5f, height, 5f), Vector3.Down, wheel);
        Assert.Equal(new Vector3(5f, expected, 5f), zoomed);
    }

    [Fact]
    public void ABoxSelectsOnceHoweverOftenItIsDrawnAndAClickPicksOneAlone()
    {
        // The second box covers rovers that are already selected, so a list that merely added them
        // would hold each one twice.
        BoxAll();
        BoxAll();
        Assert.Equal(Rovers.Count, Commander.selectedUnits.Distinct().Count());
        Assert.Equal(Rovers.Count, Commander.selectedUnits.Count);
        Assert.All(Rovers, rover => Assert.True(rover.Require<VehicleController>().IsSelected, "The rover in the box is not selected."));

        var picked = Rovers[2];
        game.Click(ScreenOf(picked.Position + Vector3.Up * 2.5f));
        Assert.Equal([picked], Commander.selectedUnits);
        Assert.Single(Rovers, rover => rover.Require<VehicleController>().IsSelected);
        Assert.True(picked.RequireChild("Selection").Active, "The picked vehicle shows no selection.");

        // A small box with no rover in it clears the selection.
        game.Drag(new Vector2(700f, 700f), new Vector2(720f, 690f));
        Assert.Empty(Commander.selectedUnits);
    }

    [Fact]
    public void ADragThatEndsOverThePanelEnds()
    {
        // The button is released over the panel, where the demo must still see the release, or the
        // drag would never end.
        var overCard = new Vector2(200f, 620f);
        game.Drag(new Vector2(1200f, 100f), overCard);
        Assert.True(Pointer.IsOverUi, "The pointer is not over the panel.");
        Assert.False(Commander.isSelecting, "The drag goes on over the panel.");
    }

    [Fact]
    public void SentRoversDriveToTheMarkWhichRemovesItself()
    {
        BoxAll();
        var goal = new Vector2(900f, 600f);
        game.Click(goal, Key.MouseRight);
        Assert.NotNull(Scenes.Find("Destination"));
        game.Seconds(2f);
        Assert.Null(Scenes.Find("Destination"));

        // The mark has removed itself by now, so the goal is read from a rover.
        var target = Rovers[0].Require<VehicleController>().currentDestination;
        // One rover within 6 is enough, since they cannot all stand on the same spot.
        game.WaitUntil(() => Rovers.Min(rover => Distance2D(rover.Position, target)) < 6f, 40f, "a rover to arrive");
    }

    [Fact]
    public void SpaceHoldsTheCameraStillUntilPressedAgain()
    {
        var camera = Camera.Main!.Node;
        game.Tap(Key.Space);
        var held = camera.Position;
        // The pointer rests in the left band and the wheel turns, so an unheld camera would both
        // slide and zoom. The pointer stays there, and once space is tapped again the camera
        // slides left by more than 10.
        game.MoveTo(new(1f, 360f));
        game.Scroll(2f);
        Assert.Equal(held, camera.Position);
        game.Tap(Key.Space);
        game.Frames(10);
        Assert.True(camera.Position.X < held.X - 10f, "The camera did not move once space was pressed again.");
    }

    /// <summary>
    /// Drags from the lowest to the highest window coordinates of the rovers, widened by 60 pixels
    /// on each side so that those at the rim are well inside.
    /// </summary>
    private void BoxAll()
    {
        var points = Rovers.Select(rover => ScreenOf(rover.Position)).ToList();
        game.Drag(points.Aggregate(Vector2.Min) - new Vector2(60f), points.Aggregate(Vector2.Max) + new Vector2(60f));
    }

    private static Vector2 ScreenOf(Vector3 point) => Camera.Main!.WorldToScreen(point).XY;

    /// <summary>
    /// Leaves out the height, so a slope between rover and goal does not count as distance.
    /// </summary>
    private static float Distance2D(Vector3 a, Vector3 b) => Vector2.Distance(a.XZ, b.XZ);
}
