/*
 * Checks how outlines are traced from triangle indices, which outlines the effect draws, and how
 * the line colour pulses over time.
 */
namespace Brastell.Game.Tests;

public sealed class OutlineTests : EngineTest
{
    /// <summary>
    /// The diagonal belongs to both triangles and drops out; the edges used once form the loop.
    /// </summary>
    [Fact]
    public void AQuadIsOutlinedWithoutItsDiagonal() =>
        Assert.Equal([0, 1, 2, 3, 0], Assert.Single(OutlineCreator.BoundaryLoops([0, 1, 2, 0, 2, 3])));

    /// <summary>
    /// Vertex 1 joins two triangles, so the walk from 0 meets 1 again and must stop there rather
    /// than circle.
    /// </summary>
    [Fact]
    public void ABoundaryThatNeverReturnsToItsStartEnds() =>
        Assert.Equal([0, 1, 2, 3, 1], Assert.Single(OutlineCreator.BoundaryLoops([1, 2, 3, 0, 1, 4])));

    [Fact]
    public void ALateEffectFindsOnlyTheOutlinesThatAreEnabled()
    {
        QV_Outline on = new(), off = new() { Enabled = false };
        Node.Create("On").With(new MeshRenderer(), on);
        Node.Create("Off").With(new MeshRenderer(), off);
        var effect = Scenes.Active.Add(Camera.MainNode(out _)).Add<QV_OutlineEffect>();
        Assert.Equal([on], effect.Outlines);
        on.Enabled = false;
        Assert.Empty(effect.Outlines);
    }

    [Fact]
    public void TheFirstLineColourFadesOutInASecondAndComesBack()
    {
        var camera = Scenes.Active.Add(Camera.MainNode(out _));
        var effect = camera.Add(new QV_OutlineEffect { lineColor0 = Color.Red });
        var pulse = camera.Add(new OutlineAnimation());

        Seconds(0.5f);
        Assert.Equal(0.5f, effect.lineColor0.A, 1);
        // Passes the full second, where the fade turns round.
        Seconds(0.6f);
        Assert.True(pulse.pingPong, "The line colour does not come back.");
        Seconds(0.5f);
        Assert.InRange(effect.lineColor0.A, 0.3f, 0.7f);
    }
}
