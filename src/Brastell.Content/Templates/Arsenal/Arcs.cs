/*
 * Builds lightning arcs as node trees: a gun that launches them, a trail that draws them behind a
 * moving node, and a flat launcher for the showcase. Bolt makes the two-strand arc behind Held,
 * Brief and Ray, which differ only in playback type and seconds. Crackling makes a one-strand
 * looping arc, which Wake hands to its trail through Streamer. Strand and Colors give both kinds
 * their common look. Gun also carries the pool and manager components; Wake and FlatLauncher add
 * none of their own.
 */
using static Brastell.Content.EffectLayers;

namespace Brastell.Content;

/// <summary>Electric arcs, and what launches them.</summary>
public static class Arcs
{
    private const float GrowSeconds = 0.2f;

    /// <summary>
    /// Static fields are set from top to bottom, and Pinned reads Hump while it is being set, so
    /// these curves must stay above it.
    /// </summary>
    private static readonly Curve Rising = Curve.Linear((0f, 0f), (1f, 1f)), Hump = Curve.Eased((0f, 0f), (0.5f, 1f), (1f, 0f));
    private static readonly EaseInOutOptions Pinned = new() { useEaseInOut = true, distance = 30f, easeInOutCurve = Hump };

    /// <summary>Grows to its target, holds until it is let go, and runs back.</summary>
    private static readonly Template Held = new(() => Bolt(ArcsPlaybackType.pingpong_clamp_once, GrowSeconds));

    /// <summary>
    /// Bolt's trunk emits these along its length. They stream at a rate of 0 here, because the
    /// trunk's particlesPerMeter sets how many appear, and they live in world space, so they stay
    /// behind when the arc moves.
    /// </summary>
    private static readonly Template Embers =
        new(() => new Node("Embers").With(Sparks(0, 6f, 0.35f, 0.7f, EffectColors.Green).Streaming(0f, ParticleSpace.World)));

    private static readonly Template Brief = new(() => Bolt(ArcsPlaybackType.pingpong_once, 0.6f));

    private static readonly Template Streamer = Crackling(EffectColors.Blue);

    /// <summary>The arc gun, with the managers of all arcs.</summary>
    public static Node Gun(ArcGunController controller)
    {
        var gun = new Node("Arc gun");
        // The same launcher object goes both into the controller's gun list and onto the node, so
        // the controller fires the very component that sits in the scene.
        var launcher = new Velquor_Launcher
        {
            arcPrefab = Held,
            Distance = 170f,
            layers = LayerMasks.Enemys,
            endBehaviour = RayTransformBehaivour.stick,
            globalSpaceTransform = gun,
        };
        controller.guns = [new(launcher, rechargeTime: 2f)];
        return gun.With(controller, launcher, new Velquor_PoolManager { poolParent = gun },
            new Velquor_Manager { fpsPriorities = [new(45f, 1)] });
    }

    /// <summary>Crackles along the way that its node has come.</summary>
    public static Node Wake()
    {
        // The node is made first because the trail needs it as its own globalSpaceTransform.
        var wake = new Node("Wake");
        return wake.With(new Velquor_Trail
        {
            arcPrefab = Streamer,
            globalSpaceTransform = wake,
            truncateByDistance =
            true,
            distanceThreshold = 36f,
            precision = 5f
        });
    }

    /// <summary>An arc across the screen, for the effect showcase.</summary>
    public static Node FlatLauncher()
    {
        // The quarter turn points the launcher's forward axis to the right. Starting 60 to the
        // left with a Distance of 120, the arc runs from x = -60 to x = 60.
        var node = new Node("Flat arc") { LocalPosition = Vector3.Left * 60f, LocalEulerAngles = new(0f, 90f, 0f) };
        var launcher = new Velquor_Launcher2D { arcPrefab = Brief, Distance = 120f, globalSpaceTransform = node, launchOnStart = true };
        return node.With(launcher);
    }

    /// <summary>A looping arc that fades toward its front, such as a trail draws.</summary>
    public static Template Crackling(Color color, float width = 3f, float jitter = 2f) => new(() => new Node("Streamer").With(new Velquor_Arc
    {
        playbackType = ArcsPlaybackType.loop,
        arcs =
        [
            Strand(color, width, jitter) with
            {
                colorOptions = Colors(color) with { frontFade = FadeTypes.relativePoint, frontFadePoint = 0.8f },
            },
        ],
    }));

    /// <summary>The arc gun's bolt, played another way: for the arc demos.</summary>
    public static Template Ray(ArcsPlaybackType playback, float seconds) => new(() => Bolt(playback, seconds));

    /// <summary>
    /// Both strands share the Rising propagation curve, so trunk and coil grow at the same pace
    /// over the given seconds.
    /// </summary>
    private static Node Bolt(ArcsPlaybackType playback, float seconds)
    {
        var growing = new ArcPropagationOptions { propagationType = PropagationType.localTimeCurve, timeCurve = Rising };
        var flare = new FlareInfo { maxBrightness = 0.35f, minBrightness = 0.15f, maxBrightnessDistance = 60f, minBrightnessDistance = 300f };
        // Starts and ends on 0.55, so that the flicker has no jump where the curve repeats.
        var flicker = Curve.Eased((0f, 0.55f), (0.3f, 1.2f), (0.55f, 0.7f), (0.8f, 1.1f), (1f, 0.55f));
        var trunk = Strand(EffectColors.Green, 4f, jitter: 2.5f) with
        {
            propagationOptions = growing,
            flaresOptions = new() { startFlare = flare, endFlare = flare, useNoiseMask = true, noiseMaskPowerCurve = flicker },
            lightsOptions = new() { lights = true, lightsRange = 120f, lightsIntensityMultiplyer = 0.1f, priority = 1 },
            shapeCurves = [new() { shapeCurve = Hump, curveWidth = 5f, planeRotation = 90f, metric = WavelengthMetric.localSpace }],
            emissionOptions = [new(Embers) { particlesPerMeter = 0.6f, emitAfterRayDeath = true }],
        };
        // A thinner strand that swirls round the trunk. Its parentArcIndex of 0 is the trunk's
        // place in the arcs list below, so the trunk must stay first there.
        var coil = Strand(EffectColors.Cyan, 1.6f, jitter: 0.6f) with
        {
            propagationOptions = growing,
            nesting = new(parentArcIndex: 0),
            oscillations = [new() { swirl = true, wavelength = 26f, amplitude = 2.6f, integerPeriods = true, phaseMovementSpeed = -1100f }],
        };
        return new Node("Arc").With(new Velquor_Arc
        {
            playbackType = playback,
            lifetime = seconds,
            easeInOutOptions = Pinned,
            arcs =
            [trunk, coil]
        });
    }

    private static ArcColorOptions Colors(Color color) =>
        new() { startColor = Gradient.Of(color, color), coreCurve = Curve.Constant(0.35f), coreJitter = 0.2f };

    /// <summary>
    /// All strands come from here and callers change them using with. The noise grows with jitter:
    /// a jitter of 2.5 gives a movement of 0.625 and a limit of 7.5. The second, broader noise
    /// layer is the same for thin and thick strands.
    /// </summary>
    private static LineRendererInfo Strand(Color color, float width, float jitter) => new(EffectMaterials.Arc)
    {
        colorOptions = Colors(color),
        sizeOptions = new() { startWidthCurve = Curve.Constant(width), segmentLength = 7f, numberOfSmoothingSegments = 2, cornerVertices = 2, capVectices = 4 },
        textureOptions = new()
        {
            noiseTexture = EffectMaterials.ArcNoise.Value,
            noiseCoef = Curve.Constant(0.75f),
            tileSize = 40f,
            animateTexture = true,
            noiseSpeed = -3f,
        },
        spatialNoise =
        [
            new() { type = SpatialNoiseType.CubicRandomization, scale = jitter, scaleMovement = jitter / 4f, scaleLimit =
                jitter * 3f, resetFrequency = 14f },
            new() { scale = 40f, scaleMovement = 6f, resetFrequency = 14f },
        ],
    };
}
