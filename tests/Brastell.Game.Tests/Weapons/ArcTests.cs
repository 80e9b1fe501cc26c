/*
 * Builds arcs from strand settings, lets the engine run frames, and reads back the line, lights
 * and flares that the arc has added as child nodes. Arc sets up a looping arc along the forward
 * axis and runs it for two frames, and Line finds its renderer. Tests then change the arc's fields
 * and run further frames, so the state they check depends on the frames already run.
 */
namespace Brastell.Game.Tests;

public sealed class ArcTests : EngineTest
{
    /// <summary>
    /// Serves as the reference in comparisons: an arc's line must not draw with this very instance.
    /// </summary>
    private static readonly PerRun<Material> Plain = new(() => new("Arc"));

    private static Velquor_Arc Arc(LineRendererInfo strand, float length = 100f)
    {
        var arc = Node.Create("Arc").Add(new Velquor_Arc
        {
            arcs = [strand],
            lifetime = 4f,
            playbackType = ArcsPlaybackType.loop,
            shapePoints = [Vector3.Zero, Vector3.Forward * length],
        });
        // The arc has built its children by the end of these frames. The noise mask test counts
        // them in its three.
        Frames(2);
        return arc;
    }

    private static LineRenderer Line(Velquor_Arc arc) => arc.Node.Child("ArcLineRenderer")!.Require<LineRenderer>();

    [Fact]
    public void AHundredUnitsMakeElevenSegmentsThirtyFourPointsAndFortyOneLights()
    {
        var arc = Arc(new(Plain)
        {
            sizeOptions = new() { numberOfSmoothingSegments = 2 },
            lightsOptions = new() { lights = true },
        });

        // Two smoothing points split a segment into three steps, so 11 segments give 11 * 3 + 1 =
        // 34 points.
        Assert.Equal(34, Line(arc).Points.Count);
        Assert.Equal(41, arc.Node.Children.Count(child => child.Name == "ArcLight"));
        AssertNear(Vector3.Forward * 100f, Line(arc).Points[^1]);
    }

    [Fact]
    public void ItsSegmentsAreDividedAnewOnlyWhenTheLengthChangesByHalfOfTheNewOne()
    {
        var arc = Arc(new(Plain));
        // Changes the same arc each time, so the order of lengths matters. From 100, a change of
        // 33 to 67 is under half of 67, and 100 to 200 is exactly half, so both keep 12 points;
        // 101 to 201 is over half. From 201, 134 is again exactly half and 66 is well over.
        int PointsAt(float length)
        {
            arc.shapePoints[1] = Vector3.Forward * length;
            Frames(1);
            return Line(arc).Points.Count;
        }

        // 100 units make 11 segments; 201 make 21, and 66 from there make 7.
        Assert.Equal([12, 12, 12, 22, 22, 8], new[] { 100f, 67f, 200f, 201f, 134f, 66f }.Select(PointsAt));
    }

    [Theory]
    [InlineData(FadeTypes.none, 30f, 0.001f)]
    [InlineData(FadeTypes.relativePoint, 0.25f, 0.25f)]
    [InlineData(FadeTypes.relativePoint, 0f, 0.001f)]
    [InlineData(FadeTypes.worldspacePoint, 30f, 0.3f)]
    [InlineData(FadeTypes.worldspacePoint, 400f, 1f)]
    public void TheMaterialFadesTheEndsByTheirPoints(FadeTypes fade, float point, float level)
    {
        // A relative point is used as it is, with 0 raised to 0.001, the level that no fade gives
        // too. A worldspace point is divided by the arc's 100 units: 30 gives 0.3, and 400 would
        // give 4 but is held at 1. The front fade stays fixed to show that the two ends do not
        // mix.
        var arc = Arc(new(Plain)
        {
            colorOptions = new() { fade = fade, fadePoint = point, frontFade = FadeTypes.relativePoint, frontFadePoint = 0.1f },
        });

        var look = Line(arc).SharedMaterial;
        Assert.Equal(level, look.GetFloat(ArcMaterial.FadeLevel), 4);
        Assert.Equal(0.1f, look.GetFloat(ArcMaterial.FrontFadeLevel), 4);
        Assert.NotSame(Plain.Value, look);
    }

    [Fact]
    public void TheNoiseMaskRepeatsOverWhatIsDrawnAndRunsAlong()
    {
        // A straight curve makes the drawn share of the arc equal to the share of its lifetime
        // that has passed.
        var growing = new ArcPropagationOptions { propagationType = PropagationType.localTimeCurve, timeCurve = Curve.Linear((0f, 0f), (1f, 1f)) };
        var arc = Arc(new(Plain)
        {
            propagationOptions = growing,
            colorOptions = new() { startColor = Gradient.Of(Color.Red, Color.Blue), coreCurve = Curve.Constant(0.4f) },
            textureOptions = new()
            {
                noiseTexture = new Texture(4, 4),
                noiseCoef = Curve.Constant(0.6f),
                tileSize = 20f,
                animateTexture = true,
                noiseSpeed = 0.6f,
            },
        });
        // Two of the four seconds have passed, and the next frame adds 1/60 before the material is
        // set.
        arc.elapsedTime = 2f;
        Frames(1);

        // Half of 100 units is drawn, in tiles of 20; the mask has run 0.6 a second for three frames.
        var (look, life) = (Line(arc).SharedMaterial, (2f + 1f / 60f) / 4f);
        var tiling = look.GetVector(ArcMaterial.NoiseMaskTiling);
        Assert.Equal(life * 100f / 20f, tiling.X, 3);
        // The offset adds up frame by frame, so the jump in elapsedTime does not move it: 3 * 0.6
        // / 60 = 0.03.
        Assert.Equal(3f * 0.6f / 60f, tiling.Z, 4);
        Assert.Equal(0.6f, look.GetFloat(ArcMaterial.NoiseCoef), 4);
        Assert.Equal(0.4f, look.GetFloat(ArcMaterial.CoreCoef), 4);
        Assert.NotNull(look.GetTexture(ArcMaterial.NoiseMask));
        var middle = Maths.Lerp(Color.Red, Color.Blue, life);
        Assert.Equal(middle.ToVector4().X, look.GetColor(ArcMaterial.StartColor).R, 2);
    }

    [Fact]
    public void ItsFlaresComeFromTheirTemplateOrAreMadeWithTheirPicture()
    {
        var glint = new PerRun<Material>(() => new("Glint"));
        // The options beside this template set no fade speed, so 7 can come from the template
        // alone.
        var kept = new Template(() => new Node("Kept flare").With(new LensFlare { FadeSpeed = 7f }));
        var arc = Arc(new(Plain)
        {
            flaresOptions = new() { startFlare = new() { flarePrefab = kept }, endFlare = new() { flare = glint, fadeSpeed = 20f } },
        });

        // Both flares are found under fixed names, even the one whose template node is called
        // otherwise.
        var (start, end) = (arc.Node.Child("Arc_Start_flare")!.Require<LensFlare>(), arc.Node.Child("Arc_End_flare")!.Require<LensFlare>());
        Assert.Equal(7f, start.FadeSpeed);
        Assert.Equal(20f, end.FadeSpeed);
        Assert.Same(glint.Value, end.SharedMaterial);
    }

    [Fact]
    public void ItsLinesTakeTheirRoundingAndWithCustomSortingTheArcsOrder()
    {
        var strand = new LineRendererInfo(Plain) { sizeOptions = new() { cornerVertices = 2, capVectices = 5 } };
        // This arc skips the helper; the frames run for the plain arc below build its line as
        // well.
        var sorted = Node.Create("Sorted").Add(new Velquor_Arc { arcs = [strand], customSorting = true, sortingOrder = 40, shapePoints = [Vector3.Zero, Vector3.Forward] });
        var plain = Arc(strand);

        Assert.Equal(2, Line(plain).CornerVertices);
        Assert.Equal(5, Line(plain).CapVertices);
        Assert.Equal(40, Line(sorted).SharedMaterial.Order);
        // Both arcs share one strand, so the custom order must stay on the sorted line's own
        // material.
        Assert.Equal(Plain.Value.Order, Line(plain).SharedMaterial.Order);
    }
}
