/*
 * Tries small scene parts one at a time: damage marks, level pads, trails, a timer and two widget
 * movers. Each test builds what it needs by hand, steps the clock with Seconds or Frames, then
 * reads what the part left in a node, a material, a line or a height array. Time passes only in
 * those calls, so their order is the timeline under test.
 */
namespace Brastell.Game.Tests;

public sealed class SmallPartTests : EngineTest
{
    [Fact]
    public void MarksCoolEvenOnAWreckThatWasParkedWhileHot()
    {
        var wreck = Node.Create("Wreck").With(new MeshRenderer(), new DamageFX());
        Scorch(wreck);
        Seconds(1f);
        wreck.Active = false;
        wreck.Active = true;
        Scorch(wreck);
        Seconds(20f);

        var marks = wreck.Require<Renderer>().SharedMaterial.GetVectorArray(DamageFX.DataProperty);
        // All four numbers are zero, the clip of 0.7 included, so parking wiped this mark rather
        // than cooled it. The second hit went to slot 1 and keeps its clip after 20 s.
        Assert.Equal(Vector4.Zero, marks[0]);
        Assert.Equal(new Vector4(1f, 0f, 0f, 0.7f), marks[1]);
    }

    [Fact]
    public void TheCountOfMarksWrapsWithTheRing()
    {
        var wreck = Node.Create("Wreck").With(new MeshRenderer(), new DamageFX());
        // One hit more than TotalPoints, so the count is back at 1.
        for (var i = 0; i <= DamageFX.TotalPoints; i++)
            Scorch(wreck);
        Assert.Equal(1f, wreck.Require<Renderer>().SharedMaterial.GetFloat(DamageFX.CountProperty));
    }

    [Fact]
    public void PadsLieLevelByTheirKindEvenAtTheEdge()
    {
        var heights = new float[60, 60];
        heights[59, 59] = 1f;
        LandPads.FlatLandFromHeight(heights, [new(20, 20, LandUnitInfo.Gate), new(0, 45, LandUnitInfo.Free)]);

        Assert.Equal(0.405f, heights[23, 26], 0.001f);
        Assert.Equal(0.105f, heights[3, 45], 0.001f);
        // Four along the first index from the gate's centre is already off its level, while [23,
        // 26], six along the second, still has it.
        Assert.InRange(heights[24, 20], 0.05f, 0.4f);
    }

    [Fact]
    public void ATrailUsesItsFewGhostsAgain()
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
    public void ALocalTrailKeepsItsNewestPoints()
    {
        var node = Node.Create("Pen").With(new LineRenderer(), new QV_TrailRenderer_Local { limitTrailLength = true, maxPositions = 3 });
        // The loop's step runs a frame after each move, so the trail sees all six places.
        for (var x = 0; x < 6; x++, Frames())
            node.LocalPosition = new(x, 0f, 0f);
        Assert.Equal([3f, 4f, 5f], node.Require<LineRenderer>().Points.Select(point => point.X));
    }

    [Fact]
    public void ATimerThatIsCutShortDoesNotFireInTheNextUse()
    {
        var node = Node.Create("Flash").With(new QV_ActiveOffByTime { lifetime = 1f });
        Seconds(0.6f);
        node.Active = false;
        node.Active = true;
        // Now 1.2 s after the first start but 0.6 s after the second: only a leftover timer could
        // have fired.
        Seconds(0.6f);
        Assert.True(node.Active, "The cut-short timer fired in the next use.");
        Seconds(0.6f);
        Assert.False(node.Active, "The timer of the next use did not fire.");
        Assert.Equal(-100f, node.Position.Y);
    }

    [Fact]
    public void WidgetsSwingBetweenTheirMarksAndKeepInProportion()
    {
        var (rect, end) = (Node.Create("Pointer"), Scenes.Active.Add("End", new(100f, 0f, 0f)));
        rect.Add(new MoveRect
        {
            moveObjects = [new() { rect = rect, first = Node.Create("Start"), second = end, firstProcent = 20f, secondProcent = 80f, period = 2f }],
        });
        rect.Add(new ScaleElem { rectParent = Node.Create("Frame").Add(new Widget { Size = new(960f, 1080f) }), parentSize = new(1920f, 1080f) });
        Seconds(0.5f);
        // A quarter of the 2 s period brings it to the far mark, 80% of the way from 0 to 100.
        AssertNear(new(80f, 0f, 0f), rect.Position, 0.1f);
        // The frame is 960/1920 = 0.5 as wide and 1080/1080 = 1 as high; the smaller ratio scales
        // all axes.
        AssertNear(new(0.5f), rect.LocalScale);
    }

    private static void Scorch(Node wreck) => wreck.Require<DamageFX>().Hit(Vector3.One, 0.5f, dirt: 1f, burn: 1f, heat: 0.9f, clip: 0.7f);
}
