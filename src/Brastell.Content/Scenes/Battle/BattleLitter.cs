using static Brastell.Content.EffectLayers;

namespace Brastell.Content;

/// <summary>What lies and drifts about a battle.</summary>
public static class BattleLitter
{
    private static Model Ruin { get; } = new("Ruin", new Palette(hull: 0x4A4548, trim: 0x1C1A1E, accent: 0x5A2C24, glow: 0xFF4A08), m =>
    {
        m.Column(m.Trim.Bands(m.Shade, 1), 10, (0f, 3.4f), (0.25f, 3f), (0.7f, 2.2f), (0.3f, 1.7f), (0.2f, 0.1f));
        m.Column(m.Glow, 6, (0.2f, 1.2f), (0.4f, 0.1f));
        for (var i = 0; i < 6; i++)
        {
            var reach = 1.1f + i * 7 % 5 * 0.35f;
            m.Turned(0, i * 61f, 0).At(0, 0.4f, 1.6f).Turned(-25f - i * 9f, 0, i * 11f - 25f)
                .Slab(i % 3 == 0 ? m.Accent : m.Hull, 0.2f, 0.05f,
                    (-0.8f, 0f), (-0.6f, reach * 0.7f), (-0.1f, reach * 0.5f), (0.3f, reach), (0.8f, 0f));
        }
        m.Tube(m.Metal, 6, (0.2f, 0.3f, 0f, 0.28f), (0.7f, 1.6f, 0.3f, 0.22f), (2.1f, 2.1f, 1f, 0.18f));
    });

    /// <summary>The burning remains of a land unit.</summary>
    public static Node Wreck() => new Node("Wreck") { Tag = Tags.WreckLand }
        .With(Ruin.ToNode(), Effects.Fire(3.4f), new QV_DisableWreck());

    /// <summary>A fire on a wounded boss. It blows along +z, from far enough out to clear the hull.</summary>
    public static Node BossSmoke()
    {
        var fire = Effects.Fire(12f).Lasting(7f);
        fire.LocalPosition = Vector3.Forward * 10f;
        fire.LocalEulerAngles = new(60f, 0f, 0f);
        return new Node("Boss smoke").With(fire, new QV_DisappearAfterSec { secWait = 9f });
    }

    /// <summary>Plating torn from a capital ship.</summary>
    public static Node Shrapnel() => Effects.Layered("Shrapnel", 22f,
        Debris(14, 1.6f, 0.11f, Color.Hex(0x6A6C78)),
        Sparks(10, 1f, 0.9f, 0.04f, EffectColors.Fire));

    public static Node Cloud()
    {
        var puffs = new ParticleSystem
        {
            SharedMaterial = Smoke(0, 1f, Color.White).SharedMaterial,
            Uv = EffectAtlas.Smoke,
            Frames = EffectAtlas.Variants,
            Bursts = [new(7)],
            Shape = EmitterShape.Box(new(44f, 3f, 24f)), // A bank, not a ball: the camera looks across it.
            Lifetime = 8f,
            Angle = (0f, 360f),
            ColorOverLife = Veil,
        };
        return new Node("Cloud") { Tag = Tags.Cloud, Layer = GameLayers.Scenery }
            .With(new Body(), new QV_Mover(), new QV_DisappearAfterSec { secWait = 8f }, new Node("Particle System").With(puffs));
    }
}
