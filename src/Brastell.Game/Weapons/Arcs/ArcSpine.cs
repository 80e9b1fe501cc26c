/*
 * Lays joints along the arc's shape, or along other strands when nested, and runs a curve through
 * them that noise shakes. Initialize picks the number of segments from the measured shape and
 * rolls fresh noise, so it must come before Update, which places the joints anew and then adds
 * their shifts. Cubic noise moves joints through the shifts, while the tangent kinds turn the
 * curve through the tilts. PointAt samples the result by share.
 */
namespace Brastell.Game;

/// <summary>The jittering joints of one strand, and the curve through them.</summary>
internal sealed class ArcSpine(Velquor_Arc arc, LineRendererInfo info)
{
    /// <summary>The frame rate that the noise's steps are given for.</summary>
    private const float NoiseRate = 60f;

    private Vector3[] joints = [], shifts = [];

    /// <summary>Two to a joint: one tilts the tangent that leaves it, the other the one that arrives.</summary>
    private Quaternion[] tilts = [];

    public int Segments { get; private set; }

    /// <summary>
    /// A closed strand's last segment runs back to joint 0, so it has as many joints as segments.
    /// </summary>
    private int JointCount => arc.closedShape ? Segments : Segments + 1;

    public void Initialize()
    {
        var size = info.sizeOptions;
        // A length of 35 with segments of 10, a multiplier of 1 and a minimum of 1 gives 1 + 3 = 4
        // segments. There are never fewer than the spans between the shape's points.
        Segments = Math.Max(
            size.minNumberOfSegments + (int)(arc.ShapeLength / (size.segmentLength * arc.sizeMultiplier)),
                arc.Shape.Count - (arc.closedShape ? 0 : 1));
        if (joints.Length <= Segments)
        {
            joints = new Vector3[Segments + 1];
            shifts = new Vector3[Segments + 1];
            tilts = new Quaternion[2 * Segments + 2];
        }
        Array.Fill(tilts, Quaternion.Identity);
        foreach (var noise in info.spatialNoise)
            Jitter(noise, afresh: true);
    }

    public void Update()
    {
        foreach (var noise in info.spatialNoise)
        {
            if (Time.Delta > 0f)
                Jitter(noise, afresh: arc.Dice.Chance(noise.resetFrequency * Time.Delta));
        }
        if (info is { nesting: null, sizeOptions.snapSegmentsToShape: true })
            SnapToShape();
        else
            Follow();
        for (var j = 0; j < JointCount; j++)
            joints[j] += shifts[j] * arc.sizeMultiplier;
    }

    public Vector3 PointAt(float share)
    {
        // The cap lets a share of 1 finish the last segment at t = 1 instead of opening one past
        // it. With 4 segments, a share of 0.6 gives joint 2 and t = 0.4.
        var from = Math.Min((int)(Segments * share), Segments - 1);
        var (t, to) = (Segments * share - from, (from + 1) % JointCount);
        return info.sizeOptions.interpolation == InterpolationType.Linear
            ? Maths.Lerp(joints[from], joints[to], t)
            : ArcShape.Hermite(joints[from], tilts[2 * from] * TangentAt(from), joints[to], tilts[2 * to + 1] * TangentAt(to), t);
    }

    private Vector3 TangentAt(int joint) => ArcShape.TangentAt(joints.AsSpan(0, JointCount), joint, arc.closedShape);

    private void Follow()
    {
        for (var j = 0; j < JointCount; j++)
        {
            var share = (float)j / Segments;
            joints[j] = info.nesting is { } nesting ? arc.GetArcPoint(share, nesting.parentArcIndex) : arc.Shape.PointAt(share);
            if (info.nesting is { secondaryArcIndex: { } second, nestingCoef: var lean })
                joints[j] = Maths.Lerp(joints[j], arc.GetArcPoint(Maths.Clamp01(share - 0.001f), second), lean);
        }
    }

    /// <summary>Puts a joint on each point of the shape that it passes, and spreads the rest over what is left.</summary>
    private void SnapToShape()
    {
        var (share, next) = (0f, 0);
        for (var j = 0; j < JointCount; j++)
        {
            // With 4 segments and shape points at 0, 0.3 and 1, the joints land at 0, 0.25, 0.3,
            // 0.65 and 1. The third was due at 0.5, but moves back to the point at 0.3 that it had
            // passed, and the rest share out the remaining 0.7.
            var snaps = next < arc.Shape.Count && arc.Shape.ShareAt(next) <= share;
            share = snaps ? arc.Shape.ShareAt(next) : share;
            joints[j] = snaps ? arc.Shape[next++] : arc.Shape.PointAt(share);
            share += (1f - share) / Math.Max(Segments - j, 1);
        }
    }

    private void Jitter(ArcSpatialNoiseOptions noise, bool afresh)
    {
        for (var j = 0; j <= Segments; j++)
        {
            var freedom = arc.ShiftCoefficientAt((float)j / Segments);
            if (noise.type == SpatialNoiseType.CubicRandomization)
            {
                shifts[j] = afresh ? Scatter(noise.scale) * freedom : shifts[j] + Drift(shifts[j], noise) * freedom;
                continue;
            }
            for (var side = 2 * j; side <= 2 * j + 1; side++)
                tilts[side] = afresh ? Tilt(noise.scale * freedom) : tilts[side] * Tilt(noise.scaleMovement * freedom);
            // Equal tilts on both sides keep the curve smooth through the joint. The broken kind
            // keeps its two separate rolls, which puts a kink there.
            if (noise.type == SpatialNoiseType.TangentRandomization)
                tilts[2 * j + 1] = tilts[2 * j];
        }
    }

    /// <summary>A chance step, pulled back once the joint has strayed past half its limit.</summary>
    private Vector3 Drift(Vector3 shift, ArcSpatialNoiseOptions noise)
    {
        var step = noise.scaleMovement * Time.Delta * NoiseRate;
        // Distance is the sum of the three axes' sizes. With a limit of 1, a shift of 0.9 along
        // one axis has an excess of 0.4 and is pulled back by 0.4 of a step.
        var excess = MathF.Max(Vector3.Sum(Vector3.Abs(shift)) - noise.scaleLimit / 2f, 0f);
        return Scatter(step) - shift.Normalized * (excess / noise.scaleLimit * step);
    }

    private Vector3 Scatter(float reach) => new(arc.Dice.Spread(reach), arc.Dice.Spread(reach), arc.Dice.Spread(reach));

    private Quaternion Tilt(float degrees) => Quaternion.Euler(Scatter(MathF.Max(degrees, 0f)) with { Z = 0f });
}
