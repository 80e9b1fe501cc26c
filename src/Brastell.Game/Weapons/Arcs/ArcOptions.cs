namespace Brastell.Game;

public enum ArcsPlaybackType { once, loop, pingpong, clamp, pingpong_once, pingpong_clamp_once }
public enum InterpolationType { CatmullRom_Splines, Linear }
public enum FadeTypes { none, worldspacePoint, relativePoint }
public enum ShapeTypes { start_only, start_end, start_curve_as_shape }
public enum PropagationType { instant, globalSpaceSpeed, localTimeCurve }
public enum SpatialNoiseType { TangentRandomization, CubicRandomization, BrokenTangentRandomization }
public enum OscillationType { sine_wave, rectangular, zigzag }
public enum WavelengthMetric { globalSpace, localSpace }

/// <summary>One strand of an arc. Curves and gradients run over the arc's life, unless they say otherwise.</summary>
public sealed record LineRendererInfo(PerRun<Material> material) : IShared
{
    public ArcColorOptions colorOptions { get; init; } = new();
    public ArcSizeOptions sizeOptions { get; init; } = new();
    public ArcPropagationOptions propagationOptions { get; init; } = new();
    public ParticleEmissionOptions[] emissionOptions { get; init; } = [];
    public ArcSpatialNoiseOptions[] spatialNoise { get; init; } = [];
    public TextureAnimationOptions textureOptions { get; init; } = new();
    public ArcLightsOptions lightsOptions { get; init; } = new();
    public ArcFlaresInfo flaresOptions { get; init; } = new();

    /// <summary>If set, the strand follows an earlier one instead of the shape.</summary>
    public ArcNestingOptions? nesting { get; init; }

    public OscillationInfo[] oscillations { get; init; } = [];
    public ShiftCurveInfo[] shapeCurves { get; init; } = [];
}

/// <summary>Calms jitter and waves near the ends of the shape.</summary>
public sealed record EaseInOutOptions : IShared
{
    public bool useEaseInOut { get; init; }
    public Curve easeInOutCurve { get; init; } = Curve.Constant(1f);
    public float distance { get; init; }

    public float At(float along, float length) => !useEaseInOut ? 1f : easeInOutCurve.Evaluate(
        along < distance / 2f ? along / distance : along > length - distance / 2f ? 1f - (length - along) / distance : 0.5f);
}

public sealed record ArcColorOptions
{
    public Gradient startColor { get; init; } = Gradient.Of(Color.White, Color.White);

    /// <summary>Unset, the strand has its start colour all along.</summary>
    public Gradient? endColor { get; init; }

    public Gradient coreColor { get; init; } = Gradient.Of(Color.White, Color.White);

    /// <summary>The share of the width that the core takes.</summary>
    public Curve coreCurve { get; init; } = Curve.Constant(0f);

    public float coreJitter { get; init; }
    public FadeTypes fade { get; init; }
    public FadeTypes frontFade { get; init; }
    public float fadePoint { get; init; }
    public float frontFadePoint { get; init; }
}

public sealed record ArcSizeOptions
{
    public InterpolationType interpolation { get; init; }
    public ShapeTypes shapeType { get; init; }
    public Curve startWidthCurve { get; init; } = Curve.Constant(1f);
    public Curve endWidthCurve { get; init; } = Curve.Constant(1f);
    public float segmentLength { get; init; } = 10f;
    public bool snapSegmentsToShape { get; init; }
    public int numberOfSmoothingSegments { get; init; }
    public int minNumberOfSegments { get; init; } = 1;

    /// <summary>Extra corners that round the outside of each bend of the line.</summary>
    public int cornerVertices { get; init; }

    /// <summary>Extra corners that round the line's two ends.</summary>
    public int capVectices { get; init; }

    public float WidthAt(float share, float life) => shapeType switch
    {
        ShapeTypes.start_curve_as_shape => startWidthCurve.Evaluate(share),
        ShapeTypes.start_end => Maths.Lerp(startWidthCurve.Evaluate(life), endWidthCurve.Evaluate(life), share),
        _ => startWidthCurve.Evaluate(life),
    };
}

public sealed record ArcPropagationOptions
{
    public PropagationType propagationType { get; init; }
    public float globalSpeed { get; init; } = 1f;
    public Curve timeCurve { get; init; } = Curve.Constant(1f);
}

public sealed record ParticleEmissionOptions(Template particlePrefab)
{
    public bool emitAfterRayDeath { get; init; }
    public float particlesPerMeter { get; init; }
    public Curve emissionDuringLifetime { get; init; } = Curve.Constant(1f);
    public Curve radiusCoefDuringLifetime { get; init; } = Curve.Constant(0f);

    /// <summary>0 throws particles any way; 1 and −1 throw them along the arc and back.</summary>
    public Curve directionDuringLifetime { get; init; } = Curve.Constant(0f);

    public float arcColorInfluence { get; init; } = 0.5f;
}

/// <summary>Its scales are in degrees for the tangent kinds, and in units for the cubic one.</summary>
public sealed record ArcSpatialNoiseOptions
{
    public SpatialNoiseType type { get; init; } = SpatialNoiseType.BrokenTangentRandomization;
    public float scale { get; init; }
    public float scaleMovement { get; init; }
    public float scaleLimit { get; init; } = 1f;
    public float resetFrequency { get; init; }
}

/// <summary>The pictures of a strand: its shape across, and a noise mask that repeats along it and runs.</summary>
public sealed record TextureAnimationOptions
{
    /// <summary>Stretched over the whole strand; the material's own texture if unset.</summary>
    public Texture? shapeTexture { get; init; }

    /// <summary>Repeats every <see cref="tileSize"/> units and breaks the strand up where it is dark.</summary>
    public Texture? noiseTexture { get; init; }

    /// <summary>How far the noise mask darkens the strand, over its life.</summary>
    public Curve noiseCoef { get; init; } = Curve.Constant(0f);

    public bool animateTexture { get; init; }
    public float tileSize { get; init; } = 1f;
    public float noiseSpeed { get; init; }
}

public sealed record ArcLightsOptions
{
    public bool lights { get; init; }
    public float lightsRange { get; init; } = 5f;
    public float lightsIntensityMultiplyer { get; init; } = 5f;

    /// <summary>The least performance priority at which they shine.</summary>
    public int priority { get; init; }
}

public sealed record ArcFlaresInfo
{
    public FlareInfo? startFlare { get; init; }
    public FlareInfo? endFlare { get; init; }

    /// <summary>The flares pulse by <see cref="noiseMaskPowerCurve"/> as the noise mask runs past them.</summary>
    public bool useNoiseMask { get; init; }

    public Curve noiseMaskPowerCurve { get; init; } = Curve.Constant(1f);
}

public sealed record FlareInfo
{
    /// <summary>A template with a lens flare to copy; unset, a plain flare is made.</summary>
    public Template? flarePrefab { get; init; }

    /// <summary>The picture of a plain flare; the engine's star if unset.</summary>
    public PerRun<Material>? flare { get; init; }

    public float fadeSpeed { get; init; } = 50f;
    public float maxBrightness { get; init; }
    public float maxBrightnessDistance { get; init; }
    public float minBrightness { get; init; }
    public float minBrightnessDistance { get; init; }

    public float BrightnessAt(float distance) =>
        Maths.Lerp(maxBrightness, minBrightness, Maths.InverseLerp(maxBrightnessDistance, minBrightnessDistance, distance));
}

/// <param name="secondaryArcIndex">A second strand to lean toward, by <paramref name="nestingCoef"/>.</param>
public sealed record ArcNestingOptions(int parentArcIndex, int? secondaryArcIndex = null, float nestingCoef = 0f);

/// <summary>Something that pushes a strand sideways.</summary>
public abstract record ArcDisplacement
{
    public float planeRotation { get; init; }
    public WavelengthMetric metric { get; init; }

    /// <summary>Off screen, it is left out below this performance priority.</summary>
    public int invisiblePriority { get; init; }
}

public sealed record OscillationInfo : ArcDisplacement
{
    public OscillationType type { get; init; }

    /// <summary>Adds a second wave at right angles, which makes a spiral.</summary>
    public bool swirl { get; init; }

    public float wavelength { get; init; }
    public bool integerPeriods { get; init; }
    public float amplitude { get; init; }
    public float phase { get; init; }
    public float phaseMovementSpeed { get; init; }

    /// <param name="advance">Degrees added to the phase.</param>
    public float At(float along, float length, float size, float advance)
    {
        var (place, span) = metric == WavelengthMetric.globalSpace ? (along, length) : (along / length, 1f);
        var period = integerPeriods ? span / MathF.Ceiling(span / (wavelength * size)) : wavelength * size;
        var degrees = Maths.Repeat(phase + advance + 360f * place / period, 360f);
        return amplitude * type switch
        {
            OscillationType.rectangular => degrees > 180f ? -1f : 1f,
            OscillationType.zigzag => MathF.Abs(degrees % 180f / 45f - 2f) - 1f,
            _ => Maths.Sin(degrees),
        };
    }
}

public sealed record ShiftCurveInfo : ArcDisplacement
{
    public Curve shapeCurve { get; init; } = Curve.Constant(0f);
    public float curveWidth { get; init; }
    public float curveLength { get; init; }
    public bool notAffectedByEaseInOut { get; init; }

    public float At(float along, float length) =>
        curveWidth * shapeCurve.Evaluate(along / (metric == WavelengthMetric.globalSpace ? curveLength : length));
}
