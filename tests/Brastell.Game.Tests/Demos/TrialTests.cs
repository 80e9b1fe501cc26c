/*
 * Tests parts of a missile trial scene: two cameras, a damage component tuned by keys, a
 * drag-and-drop inventory, a missile emitter and a scene loader. The components are fed keys or
 * called directly, then checked for limits, for what they do with nothing to work on, and for
 * which of two rivals wins.
 */
namespace Brastell.Game.Tests;

public sealed class TrialTests : EngineTest
{
    [Fact]
    public void TheOrbitCameraTiltsNoFurtherThanItsLimitAndZoomsNoNearerThanItsMinimum()
    {
        var orbit = Node.Create("Orbit").Add(new LevelOrbitCamera());
        Frames();
        Input.Feed.Press(Key.W);
        Seconds(3f);
        Assert.Equal(-75f, orbit.DesiredCameraRotationX);
        // The desired angle stops exactly at the limit, but the shown one follows it gradually, so
        // only a range can be asked of it.
        Assert.InRange(orbit.ViewCameraRotationX, -75f, -60f);

        // Zooming in leaves the distance at its minimum of 8, and one step out adds 2.8.
        orbit.ZoomCameraIn();
        Assert.Equal(8f, orbit.DesiredCameraZoomDistance);
        orbit.ZoomCameraOut();
        Assert.Equal(8f + 2.8f, orbit.DesiredCameraZoomDistance, 4);
    }

    [Fact]
    public void TheFreeCameraCountsOnlyTheFirstKeyAndFliesTheWayItFaces()
    {
        var start = Node.Create("Eye");
        start.Position = new(0f, 5f, 0f);
        var eye = start.Add(new ICameraController());
        // The test creates only Eye. The component itself builds the mount and its child and hangs
        // the eye beneath them, so the mount can be found as soon as the component is added.
        var mount = Scenes.Require("CameraMount");
        mount.EulerAngles = new(0f, 90f, 0f);
        Input.Feed.Press(Key.W);
        Input.Feed.Press(Key.D);
        Frames(2);
        Assert.Equal("CameraChild", eye.Node.Parent?.Name);
        // The mount faces x after its turn of 90. W was pressed first, so D adds nothing, and two
        // frames give 20 along x. The height of 5 shows that the mount took over the eye's place.
        AssertNear(new(20f, 5f, 0f), mount.Position, 0.01f);
    }

    [Fact]
    public void TuningKeysHoldTheirValuesWithinBounds()
    {
        var scorcher = Node.Create("Scorcher").Add(new ApplyDamage { ShowOnGuiInfo = false });
        Input.Feed.Press(Key.Z);
        Input.Feed.Press(Key.S);
        // Long enough for the held keys to drive both values down to zero, where they must stop.
        Frames(200);
        Assert.Equal(0f, scorcher.Burn);
        Assert.Equal(0f, scorcher.HitRadius);
        Assert.Contains("Burn: 0\n", scorcher.Info());
    }

    [Fact]
    public void TheListNamesWhatTheSlotsHoldAndADropOnAFullSlotChangesNothing()
    {
        // An empty slot adds nothing, not even a second separator.
        Assert.Equal(" - A - B - ", QV_Inventory.Summary(["A", null, "B"]));

        var group = Node.Create("Group");
        var label = new Label();
        var slots = group.AddChild("Slots");
        var (full, empty) = (slots.AddChild("Full").With(new QV_Slot()), slots.AddChild("Empty").With(new QV_Slot()));
        full.AddChild("A");
        var list = group.Add(new QV_Inventory { slots = slots, inventoryText = group.Add(label) });
        var carried = Node.Create("B").Add(new QV_DragHandler());
        Frames();
        Assert.Equal(" - A - ", label.Text);

        // The drop gets no useful event data, so the slot can learn what is carried only from what
        // OnBeginDrag has noted. It has to come before either drop.
        carried.OnBeginDrag(default!);
        // The refused drop must leave the drag going, since the next slot takes B without a new
        // OnBeginDrag.
        full.Require<QV_Slot>().OnDrop(default!);
        Assert.Single(full.Children);
        Assert.Empty(empty.Children);
        empty.Require<QV_Slot>().OnDrop(default!);
        Assert.Equal(carried.Node, empty.Children[0]);
        Assert.Equal(" - A - B - ", label.Text);
        Assert.NotNull(list);
    }

    [Fact]
    public void AnEmitterWithoutItsTemplatesLaunchesNothingAndASecondLoaderStandsDown()
    {
        var emitter = Node.Create("Rail").Add(new QV_MissileEmitter());
        Input.Feed.Press(Key.E);
        Frames();
        Assert.Empty(emitter.missiles);

        // Both loaders exist before a frame runs. The first keeps the shared Instance, and the
        // second destroys its own node.
        var first = Node.Create("Loader").Add(new SceneLoader());
        var second = Node.Create("Loader").Add(new SceneLoader());
        Frames();
        Assert.Same(first, SceneLoader.Instance);
        Assert.False(second.Node.IsLive(), "The second loader did not stand down.");
    }
}
