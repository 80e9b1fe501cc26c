namespace Brastell.Game.Tests;

public sealed class SmallPartTests : EngineTest
{
    [Fact]
    public void Marks_cool_even_on_a_wreck_that_was_parked_while_hot()
    {
        var wreck = Node.Create("Wreck").With(new MeshRenderer(), new DamageFX());
        Scorch(wreck);
        Seconds(1f);
        wreck.Active = false;
        wreck.Active = true;
        Scorch(wreck);
        Seconds(20f);

        var marks = wreck.Require<Renderer>().SharedMaterial.GetVectorArray(DamageFX.DataProperty);
        Assert.Equal((Vector4.Zero, new Vector4(1f, 0f, 0f, 0.7f)), (marks[0], marks[1]));
    }

    [Fact]
    public void The_count_of_marks_wraps_with_the_ring()
    {
        var wreck = Node.Create("Wreck").With(new MeshRenderer(), new DamageFX());
        for (var i = 0; i <= DamageFX.TotalPoints; i++)
            Scorch(wreck);
        Assert.Equal(1f, wreck.Require<Renderer>().SharedMaterial.GetFloat(DamageFX.CountProperty));
    }

    [Fact]
    public void Pads_lie_level_by_their_kind_even_at_the_edge()
    {
        var heights = new float[60, 60];
        heights[59, 59] = 1f;
        LandPads.FlatLandFromHeight(heights, [new(20, 20, LandUnitInfo.Gate), new(0, 45, LandUnitInfo.Free)]);

        Assert.Equal(0.405f, heights[23, 26], 0.001f);
        Assert.Equal(0.105f, heights[3, 45], 0.001f);
        Assert.InRange(heights[24, 20], 0.05f, 0.4f);
    }

    [Fact]
    public void A_trail_uses_its_few_ghosts_again()
    {
        var (model, ghost) = (Node.Create("Model").With(new MeshRenderer()), new Node("Ghost") { Active = false });
        ghost.With(new MeshRenderer(), new MotionTrailRenderer());
        Node.Create("Trail").With(ghost, new MotionTrail { TargetSkinMesh = model, ValueName = "_Faded" });
        model.Position = Vector3.One;
        Seconds(0.8f);
        Assert.Equal(Vector3.Zero, ghost.Position);
        Seconds(0.8f);
        Assert.Equal(Vector3.One, ghost.Position);
    }

    [Fact]
    public void A_local_trail_keeps_its_newest_points()
    {
        var node = Node.Create("Pen").With(new LineRenderer(), new QV_TrailRenderer_Local { limitTrailLength = true, maxPositions = 3 });
        for (var x = 0; x < 6; x++, Frames())
            node.LocalPosition = new(x, 0f, 0f);
        Assert.Equal([3f, 4f, 5f], node.Require<LineRenderer>().Points.Select(point => point.X));
    }

    [Fact]
    public void A_timer_that_is_cut_short_does_not_fire_in_the_next_use()
    {
        var node = Node.Create("Flash").With(new QV_ActiveOffByTime { lifetime = 1f });
        Seconds(0.6f);
        node.Active = false;
        node.Active = true;
        Seconds(0.6f);
        Assert.True(node.Active);
        Seconds(0.6f);
        Assert.Equal((false, -100f), (node.Active, node.Position.Y));
    }

    [Fact]
    public void Widgets_swing_between_their_marks_and_keep_in_proportion()
    {
        var (rect, end) = (Node.Create("Pointer"), Scenes.Active.Add("End", new(100f, 0f, 0f)));
        rect.Add(new MoveRect
        {
            moveObjects = [new() { rect = rect, first = Node.Create("Start"), second = end, firstProcent = 20f, secondProcent = 80f, period = 2f }],
        });
        rect.Add(new ScaleElem { rectParent = Node.Create("Frame").Add(new Widget { Size = new(960f, 1080f) }), parentSize = new(1920f, 1080f) });
        Seconds(0.5f);
        AssertNear(new(80f, 0f, 0f), rect.Position, 0.1f);
        AssertNear(new(0.5f), rect.LocalScale);
    }

    private static void Scorch(Node wreck) => wreck.Require<DamageFX>().Hit(Vector3.One, 0.5f, dirt: 1f, burn: 1f, heat: 0.9f, clip: 0.7f);
}
