using static Brastell.Content.EffectLayers;

namespace Brastell.Content;

public static partial class Effects
{
    /// <summary>A flickering jet along +z, so turn its node to face aft. It is one system, whose <c>Size</c> sizes all of it.</summary>
    /// <param name="length">In widths.</param>
    public static Node EngineFlame(float size = 1.2f, Color? color = null, float length = 3.2f)
    {
        var hue = color ?? EffectColors.Cyan;
        return new Node("Engine flame").With(new ParticleSystem
        {
            SharedMaterial = EffectMaterials.Light,
            Uv = EffectAtlas.Comet,
            Look = ParticleLook.Stretched,
            LengthScale = length,
            Loop = true,
            Prewarm = true,
            Rate = 36f,
            Lifetime = 0.11f,
            // A streak trails its particle, so the particles creep against the jet and their heads stay in the nozzle.
            Shape = EmitterShape.Cone(3f).Towards(Vector3.Back),
            Speed = 0.1f,
            Size = (size * 1.1f, size * 1.4f),
            SizeOverLife = Curve.Linear((0f, 0.55f), (1f, 1.25f)),
            ColorOverLife = new((0f, hue.Hot()), (0.35f, hue.Scaled(0.9f)), (1f, (hue * hue).WithAlpha(0.35f))),
        });
    }

    /// <summary>Puffs left along the way that its node flies.</summary>
    public static Node SmokeTrail(float size = 2f, Color? color = null, float seconds = 0.55f) => Layered("Smoke trail", size,
        Smoke(0, seconds, color ?? new Color(0.85f, 0.86f, 0.9f, 0.6f)).Streaming(rate: 0f, ParticleSpace.World).From(EmitterShape.Sphere(0.05f))
            .Tuned(puffs =>
            {
                puffs.RatePerDistance = 2.6f;
                puffs.Size = (1.2f, 1.7f);
                puffs.ColorOverLife = FadeOut;
                puffs.MaxParticles = 120;
            }));

    /// <summary>A smoke trail with a jet that points back along −z, for the tail of a missile.</summary>
    public static Node MissileExhaust(float size = 1.5f, Color? color = null)
    {
        var exhaust = SmokeTrail(size);
        exhaust.Add(EngineFlame(size, color ?? EffectColors.Fire)).LocalEulerAngles = new(0f, 180f, 0f);
        return exhaust;
    }

    /// <summary>A ribbon of light behind its node: the cheapest trail, for swarms of shots and for wing tips.</summary>
    public static Node LightTrail(float size = 1.2f, Color? color = null, float seconds = 0.3f)
    {
        var hue = color ?? EffectColors.Cyan;
        return new Node("Light trail").With(new TrailRenderer
        {
            SharedMaterial = EffectMaterials.Light,
            Uv = EffectAtlas.Line,
            Seconds = seconds,
            Spacing = 2f,
            StartWidth = size,
            EndWidth = size * 0.3f,
            Gradient = new((0f, hue.Hot()), (0.25f, hue), (1f, hue.WithAlpha(0f))),
        });
    }

    /// <summary>Flames with embers and a plume of smoke, without end.</summary>
    public static Node Fire(float size = 5f, Color? color = null)
    {
        var hue = color ?? EffectColors.Fire;
        return Layered("Fire", size,
            Rising(Fireball(0, 0.75f, hue).Streaming(14f), 2.1f).Tuned(flames =>
            {
                flames.SizeOverLife = Curve.Eased((0f, 0.45f), (0.25f, 1f), (1f, 0.45f));
                flames.Size = (0.65f, 0.95f);
            }),
            Plume(Soot),
            Rising(Sparks(0, 1f, 1f, 0.09f, hue).Streaming(7f, ParticleSpace.World), 2.6f).From(EmitterShape.Cone(35f, 0.3f).Towards(Vector3.Up)),
            Flash(EffectAtlas.Glow, 1.7f, 0.4f, hue.WithAlpha(0.22f)).Streaming(3f).Tuned(glow => glow.ColorOverLife = FadeInOut));
    }

    /// <summary>Smoke that rises without end.</summary>
    public static Node SmokePlume(float size = 5f, Color? color = null) => Layered("Smoke", size, Plume(color ?? Soot));

    private static ParticleSystem Plume(Color color) =>
        Rising(Smoke(0, 1.9f, color).Streaming(5f, ParticleSpace.World), 1.3f).Tuned(smoke => smoke.Size = (1.2f, 1.7f));

    /// <summary>Sends a layer upward, leaning in a breeze so that it also reads from above.</summary>
    private static ParticleSystem Rising(ParticleSystem layer, float speed)
    {
        layer.Speed = (speed * 0.6f, speed);
        layer.Drag = 0.5f;
        layer.Gravity = new(0.7f, 0.3f, 0.9f);
        return layer.From(EmitterShape.Cone(12f, 0.22f).Towards(Vector3.Up));
    }
}
