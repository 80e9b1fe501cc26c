/*
 * Samples the spine into a list of vertices, pushes each one sideways by waves and shape curves,
 * and hands them to a line renderer. Initialize must run before the first Update and again when
 * the number of segments should change, since it sets VertexCount, by which shares are turned into
 * vertices. Each Update paints the material, moves the spine, traces the line and then updates the
 * ornaments. Two vertex lists take turns, so that the last frame's line can still be sampled.
 */
using static Brastell.Game.ArcMaterial;

namespace Brastell.Game;

/// <summary>
/// One drawn line of an arc, laid along its spine and rippled by waves. Its material blends the colours along it, lays the
/// core down its middle, fades its ends and breaks it up with the running noise mask.
/// </summary>
internal sealed partial class ArcStrand
{
    private const float LeastFade = 0.001f;

    private readonly Velquor_Arc arc;
    private readonly LineRendererInfo info;
    private readonly ArcSpine spine;
    private readonly LineRenderer line;
    private readonly Material look;
    private readonly int strandIndex;

    private List<Vector3> vertices = [], oldVertices = [];
    private (Color Start, Color End, Color Core, float CoreShare) colors;
    private float noiseOffset, noiseScale;

    public ArcStrand(Velquor_Arc arc, LineRendererInfo info, int strandIndex)
    {
        this.arc = arc;
        this.info = info;
        this.strandIndex = strandIndex;
        spine = new(arc, info);
        var node = arc.Node.Add(new Node("ArcLineRenderer") { Layer = arc.linerendererLayer });
        // Only a width curve that runs along the strand goes to the renderer. For the other shapes
        // it stays null, which tells Paint to set the two end widths each frame instead.
        var widths = info.sizeOptions is { shapeType: ShapeTypes.start_curve_as_shape, startWidthCurve: var curve } ? curve : null;
        line = node.Add(new LineRenderer
        {
            SharedMaterial = info.material,
            WidthCurve = widths,
            CornerVertices = info.sizeOptions.cornerVertices,
            CapVertices = info.sizeOptions.capVectices,
        });
        look = line.OwnMaterial;
        if (arc.customSorting)
            look.Order = arc.sortingOrder;
        if (info.textureOptions.shapeTexture is { } shape)
            look.MainTexture = shape;
        if (info.textureOptions.noiseTexture is { } noise)
            look.SetTexture(NoiseMask, noise);
        AddOrnaments();
    }

    public int VertexCount { get; private set; }

    /// <summary>How much of it has grown, from 0 to 1.</summary>
    public float DrawnShare => Maths.Clamp01(info.propagationOptions switch
    {
        { propagationType: PropagationType.globalSpaceSpeed, globalSpeed: var speed } => speed * arc.elapsedTime / arc.ShapeLength,
        { propagationType: PropagationType.localTimeCurve, timeCurve: var curve } => curve.Evaluate(arc.Life),
        _ => 1f,
    });

    public void Initialize()
    {
        spine.Initialize();
        // Each segment is cut into one piece more than its smoothing segments, and one vertex
        // closes the line: 4 segments with 4 smoothing segments make 5 × 4 + 1 = 21.
        VertexCount = (info.sizeOptions.numberOfSmoothingSegments + 1) * spine.Segments + 1;
        vertices.Clear();
        oldVertices.Clear();
        PlaceLights();
    }

    public void Update()
    {
        (vertices, oldVertices) = (oldVertices, vertices);
        // The swap above must come first, because Trace clears the list it fills and would
        // otherwise wipe the last frame's line. Painting sets the colours and noise offset that
        // the ornaments use, and the spine must have moved before it is traced.
        Paint();
        spine.Update();
        Trace();
        UpdateOrnaments();
    }

    /// <summary>
    /// Empties the renderer alone. The vertex lists stay, so PointAt still answers from the last
    /// trace.
    /// </summary>
    public void Hide() => line.Points.Clear();

    public Vector3 PointAt(float share) => Along(vertices, share);

    public Vector3 OldPointAt(float share) => Along(oldVertices, share);

    /// <summary>Where nothing has been drawn yet, the bare spine stands in.</summary>
    private Vector3 Along(List<Vector3> drawn, float share)
    {
        // Shares count over the full strand, not the drawn part. With 21 vertices, 0.52 gives
        // place 10.4, which is vertex 10 moved 0.4 of the way to vertex 11.
        var place = (VertexCount - 1) * Maths.Clamp01(share);
        var (before, after) = ((int)place, Math.Min((int)place + 1, VertexCount - 1));
        return after < drawn.Count ? Maths.Lerp(drawn[before], drawn[after], place - before) : spine.PointAt(Maths.Clamp01(share));
    }

    private float WidthAt(float share) => info.sizeOptions.WidthAt(share, arc.Life) * arc.sizeMultiplier;

    /// <summary>
    /// A worldspace point is a distance, so 2 units on an arc of 20 become 0.1. No fade gives the
    /// least level, not zero.
    /// </summary>
    private float FadeLevelOf(FadeTypes fade, float point) =>
        Maths.Clamp(fade switch { FadeTypes.relativePoint => point, FadeTypes.worldspacePoint => point / arc.ShapeLength, _ => 0f },
            LeastFade, 1f);

    private void Paint()
    {
        var (options, life) = (info.colorOptions, arc.Life);
        colors = (options.startColor.Evaluate(life), (options.endColor ?? options.startColor).Evaluate(life),
            options.coreColor.Evaluate(life), options.coreCurve.Evaluate(life) + arc.Dice.Spread(options.coreJitter / 2f));
        look.SetColor(StartColor, colors.Start);
        look.SetColor(EndColor, colors.End);
        look.SetColor(CoreColor, colors.Core);
        look.SetFloat(CoreCoef, colors.CoreShare);
        look.SetFloat(FadeLevel, FadeLevelOf(options.fade, options.fadePoint));
        look.SetFloat(FrontFadeLevel, FadeLevelOf(options.frontFade, options.frontFadePoint));
        (line.StartWidth, line.EndWidth) = line.WidthCurve is null ? (WidthAt(0f), WidthAt(1f)) : (arc.sizeMultiplier, arc.sizeMultiplier);

        var texture = info.textureOptions;
        if (texture.noiseTexture is null)
            return;
        look.SetFloat(NoiseCoef, texture.noiseCoef.Evaluate(life));
        // The number of times the mask repeats over the drawn part: 30 units, half drawn, with
        // tiles of 5 make 3. The floor keeps a tile size of zero from dividing by zero.
        noiseScale = arc.ShapeLength * DrawnShare / MathF.Max(texture.tileSize, LeastFade);
        if (texture.animateTexture)
            noiseOffset = Maths.Repeat(noiseOffset + texture.noiseSpeed * Time.Delta, 1f);
        look.SetVector(NoiseMaskTiling, new(noiseScale, 1f, noiseOffset, 0f));
    }

    private void Trace()
    {
        // Testing the two ends decides for the whole strand, so a strand with both ends off screen
        // counts as unseen even if its middle shows.
        var isSeen = !Battlefield.IsOffScreen(arc.Shape[0]) || !Battlefield.IsOffScreen(arc.Shape[arc.Shape.Count - 1]);
        var (drawn, step) = (DrawnShare, 1f / (VertexCount - 1));
        // With 21 vertices and half the strand drawn, 10.5 rounds up to 11: ten at steps of 0.05
        // up to 0.45, and the last exactly at 0.5. The tip thus grows smoothly instead of jumping
        // from step to step. A share of 0 leaves the line empty.
        var count = Maths.CeilToInt(drawn * VertexCount);
        vertices.Clear();
        for (var k = 0; k < count; k++)
        {
            var share = k == count - 1 ? drawn : k * step;
            // Near the end the heading is taken from the last full step, so that from + step
            // doesn't run past 1.
            var from = MathF.Min(share, 1f - step);
            var heading = spine.PointAt(from + step) - spine.PointAt(from);
            vertices.Add(spine.PointAt(share) + ShiftAt(share, heading, isSeen) * arc.sizeMultiplier);
        }
        line.Points.Clear();
        line.Points.AddRange(vertices);
    }

    private Vector3 ShiftAt(float share, Vector3 heading, bool isSeen)
    {
        var (length, freedom, shift) = (arc.ShapeLength, arc.ShiftCoefficientAt(share), Vector3.Zero);
        // The sideways direction stands at right angles to both the heading and the arc's normal.
        // Each push then turns it about the heading by its own plane rotation.
        var (along, side) = (share * length, Vector3.Cross(heading, arc.OscillationNormal).Normalized);
        foreach (var wave in info.oscillations)
        {
            // A swirl takes a second turn of 90 degrees, which shifts both the plane and the
            // phase. For a sine wave that pairs a sine with a cosine across it, so the strand
            // winds round its spine. The phase comes from the arc's age, so nothing builds up
            // between frames.
            for (var turn = 0f; turn <= (wave.swirl ? 90f : 0f) && Applies(wave); turn += 90f)
                shift += Sideways(wave, turn) * (freedom * wave.At(along, length, arc.sizeMultiplier, wave.phaseMovementSpeed * arc.Age + turn));
        }
        foreach (var curve in info.shapeCurves)
        {
            if (Applies(curve))
                shift += Sideways(curve, 0f) * (curve.At(along, length) * (curve.notAffectedByEaseInOut ? 1f : freedom));
        }
        return shift;

        bool Applies(ArcDisplacement push) => isSeen || push.invisiblePriority <= arc.PerformancePriority;
        Vector3 Sideways(ArcDisplacement push, float turn) => Quaternion.AngleAxis(push.planeRotation + turn, heading) * side;
    }
}
