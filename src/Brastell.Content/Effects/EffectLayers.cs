/*
 * Makes the particle systems that effects are stacked from, along with the curves and gradients
 * they share. Each factory returns a new system, and the extension methods then change that same
 * system and hand it back, so calls chain and a later one overrides what the factory set.
 * Fireball, Smoke, Sparks and Debris divide speed and drag by their duration: doubling the seconds
 * halves both, which slows the motion instead of spreading it wider. The curves and gradients are
 * single instances used by many systems, so changing one in place would alter them all.
 */
namespace Brastell.Content;

/// <summary>The layers that effects are made of, each authored for an effect one unit across. <see cref="Effects.Layered"/> sizes them.</summary>
public static class EffectLayers
{
    /// <summary>
    /// Multiplies a particle's size over its life, with time from 0 to 1. The steep start and
    /// nearly flat end make smoke and flame burst open, then settle.
    /// </summary>
    public static Curve Swell { get; } = new(new(0f, 0.4f, OutSlope: 1.8f), new(1f, 1f, InSlope: 0.15f));
    /// <summary>
    /// Starts far smaller than Swell, so a ring grows from 0.08 to its full size, about twelvefold,
    /// with most of that early on.
    /// </summary>
    public static Curve Expand { get; } = new(new(0f, 0.08f, OutSlope: 2.6f), new(1f, 1f, InSlope: 0.1f));
    /// <summary>
    /// Holds most of the size through the first half, then drops quickly: sparks and debris are
    /// still at 0.85 halfway and end at 0.1.
    /// </summary>
    public static Curve Shrink { get; } = Curve.Linear((0f, 1f), (0.5f, 0.85f), (1f, 0.1f));
    /// <summary>
    /// Overshoots and falls back: full size comes a fifth of the way through, so a flash of 2 units
    /// starts at 1.1, peaks at 2 and ends at 1.2.
    /// </summary>
    public static Curve Pop { get; } = Curve.Eased((0f, 0.55f), (0.2f, 1f), (1f, 0.6f));

    /// <summary>
    /// Opaque from the first instant, as a flash or a ring must be seen at once.
    /// </summary>
    public static Gradient FadeOut { get; } = Opacity((0f, 1f), (0.3f, 0.8f), (1f, 0f));
    /// <summary>
    /// Starts at nothing, so that puffs and motes do not pop into view; the peak comes at a fifth
    /// of the life.
    /// </summary>
    public static Gradient FadeInOut { get; } = Opacity((0f, 0f), (0.2f, 1f), (0.5f, 0.75f), (1f, 0f));

    /// <summary>For mist and cloud, which the view should show through.</summary>
    public static Gradient Veil { get; } = Opacity((0f, 0f), (0.25f, 0.55f), (0.6f, 0.45f), (1f, 0f));

    /// <summary>
    /// A random turn in degrees, so that copies of one picture do not look alike.
    /// </summary>
    private static readonly FloatRange AnyAngle = (0f, 360f);

    /// <summary>One picture that pops up and fades.</summary>
    public static ParticleSystem Flash(Rect picture, float size, float seconds, Color color, float delay = 0f) => new()
    {
        SharedMaterial = EffectMaterials.Light,
        Uv = picture,
        Bursts = [new(1, delay)],
        Lifetime = seconds,
        Size = size,
        Angle = AnyAngle,
        Color = color,
        SizeOverLife = Pop,
        ColorOverLife = FadeOut,
    };

    /// <summary>A level ring that races outward.</summary>
    public static ParticleSystem Ring(float size, float seconds, Color color, float delay = 0f) =>
        Flash(EffectAtlas.Shockwave, size, seconds, color, delay).Tuned(ring =>
        {
            // Flash has already set its own look and the Pop curve; these two replace them, while
            // the FadeOut gradient stays.
            ring.Look = ParticleLook.Flat;
            ring.SizeOverLife = Expand;
        });

    /// <summary>Balls of flame that go from white heat through their colour to soot.</summary>
    public static ParticleSystem Fireball(int count, float seconds, Color color) => new()
    {
        SharedMaterial = EffectMaterials.Flame,
        Uv = EffectAtlas.Billow,
        Frames = EffectAtlas.Variants,
        Bursts = [new(count)],
        Shape = EmitterShape.Sphere(0.14f),
        Lifetime = (seconds * 0.65f, seconds),
        Speed = (0.7f / seconds, 1.4f / seconds),
        Drag = 4.5f / seconds,
        Size = (0.62f, 0.92f),
        Angle = AnyAngle,
        Spin = (-50f, 50f),
        SizeOverLife = Swell,
        ColorOverLife = new(
            (0f, color.Hot().Scaled(2.2f)),
            (0.18f, Maths.Lerp(color, Color.White, 0.06f).Scaled(3.1f)),
            (0.5f, color.Scaled(2.1f)),
            (0.74f, (color * color).Scaled(0.9f) + new Color(0.2f, 0.18f, 0.17f, -0.2f)),
            (1f, new(0.3f, 0.28f, 0.28f, 0f))),
    };

    /// <summary>Puffs of smoke, dust or spray that swell and thin out.</summary>
    public static ParticleSystem Smoke(int count, float seconds, Color color) => new()
    {
        SharedMaterial = EffectMaterials.Smoke,
        Uv = EffectAtlas.Smoke,
        Frames = EffectAtlas.Variants,
        Bursts = [new(count)],
        Shape = EmitterShape.Sphere(0.25f, hollow: 0.6f),
        Lifetime = (seconds * 0.7f, seconds),
        Speed = (0.5f / seconds, 1f / seconds),
        Drag = 3f / seconds,
        Size = (0.6f, 0.9f),
        Angle = (-40f, 40f),
        Spin = (-20f, 20f),
        Color = color,
        SecondColor = color.Scaled(0.7f),
        SizeOverLife = Swell,
        ColorOverLife = FadeInOut,
    };

    /// <summary>Bright streaks that fly out to about <paramref name="reach"/>.</summary>
    public static ParticleSystem Sparks(int count, float reach, float seconds, float width, Color color) => new()
    {
        SharedMaterial = EffectMaterials.Light,
        Uv = EffectAtlas.Comet,
        Look = ParticleLook.Stretched,
        LengthScale = 1.5f,
        StretchSeconds = seconds * 0.13f,
        Bursts = [new(count)],
        Shape = EmitterShape.Sphere(0.1f),
        Lifetime = (seconds * 0.5f, seconds),
        Speed = (reach * 1.8f / seconds, reach * 3.4f / seconds),
        Drag = 3f / seconds,
        Size = (width * 0.6f, width),
        SizeOverLife = Shrink,
        ColorOverLife = new((0f, color.Hot().Scaled(1.3f)), (0.5f, color.Scaled(1.8f)), (1f, color.WithAlpha(0.3f))),
    };

    /// <summary>Splinters that tumble away, glowing at first.</summary>
    public static ParticleSystem Debris(int count, float seconds, float size, Color color) => new()
    {
        SharedMaterial = EffectMaterials.Flame,
        Uv = EffectAtlas.Shard,
        Frames = EffectAtlas.Variants,
        Bursts = [new(count)],
        Shape = EmitterShape.Dome(0.15f),
        Lifetime = (seconds * 0.6f, seconds),
        Speed = (1.8f / seconds, 3.2f / seconds),
        Drag = 1.8f / seconds,
        Gravity = Vector3.Down * (1.5f / (seconds * seconds)),
        Size = (size * 0.5f, size),
        Angle = AnyAngle,
        Spin = (-700f, 700f),
        SizeOverLife = Shrink,
        ColorOverLife = new((0f, EffectColors.Fire.Scaled(2.5f)), (0.3f, EffectColors.Fire), (0.55f, color), (1f, color.WithAlpha(0.3f))),
    };

    /// <summary>Small upright pictures that drift up from a circle, without end.</summary>
    public static ParticleSystem Motes(Rect picture, float rate, float size, Color color) => new()
    {
        SharedMaterial = EffectMaterials.Light,
        Uv = picture,
        Loop = true,
        Rate = rate,
        Shape = EmitterShape.Ring(0.36f, climb: 80f),
        Lifetime = (0.5f, 0.8f),
        Speed = (0.6f, 1.1f),
        Size = (size * 0.6f, size),
        Color = color.Scaled(1.3f),
        SecondColor = color.Hot(),
        SizeOverLife = Pop,
        ColorOverLife = FadeInOut,
    };

    /// <summary>Changes a layer's settings in the middle of an expression.</summary>
    public static ParticleSystem Tuned(this ParticleSystem layer, Action<ParticleSystem> tune)
    {
        // Works on the layer itself, not on a copy, and runs at once, so the settings are in place
        // before the next call in the chain.
        tune(layer);
        return layer;
    }

    /// <summary>Turns a layer's burst into an endless stream.</summary>
    public static ParticleSystem Streaming(this ParticleSystem layer, float rate, ParticleSpace space = ParticleSpace.Local)
    {
        // The burst has to go, or it would still fire alongside the steady rate. Lifetime, speed
        // and colours stay as the factory chose them.
        layer.Bursts = [];
        layer.Loop = true;
        layer.Rate = rate;
        // By default the particles stay in the emitter's space and move along with it; pass
        // another space for a trail that is left behind.
        layer.Space = space;
        return layer;
    }

    /// <summary>
    /// Replaces the shape that the factory chose, spread and direction included, and leaves the
    /// speeds as they were.
    /// </summary>
    public static ParticleSystem From(this ParticleSystem layer, EmitterShape shape)
    {
        layer.Shape = shape;
        return layer;
    }

    /// <summary>
    /// Delays the whole layer through StartDelay, whereas the delay of Flash and Ring shifts only
    /// their one burst.
    /// </summary>
    public static ParticleSystem After(this ParticleSystem layer, float seconds)
    {
        layer.StartDelay = seconds;
        return layer;
    }

    /// <summary>
    /// The stops are white and vary in alpha alone, so the gradient fades a particle without
    /// shifting the hue it gets from Color.
    /// </summary>
    private static Gradient Opacity(params (float Time, float Alpha)[] stops) =>
        new([.. stops.Select(stop => (stop.Time, Color.White.WithAlpha(stop.Alpha)))]);
}
