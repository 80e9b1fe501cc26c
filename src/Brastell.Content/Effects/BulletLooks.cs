namespace Brastell.Content;

public enum PlayerShot
{
    /// <summary>Long and thin, with a fading tail.</summary>
    Bolt,

    /// <summary>Longer still, and pointed at both ends.</summary>
    Lance,

    /// <summary>A short, fat drop.</summary>
    Pulse,

    /// <summary>A broad crescent.</summary>
    Wave,
    Arrow,

    /// <summary>A ball with a tail.</summary>
    Plasma,

    /// <summary>A spinning star.</summary>
    Star,

    /// <summary>A ball of arcs.</summary>
    Electric,
}

public enum EnemyShot
{
    MagentaOrb,
    RedOrb,
    OrangeOrb,

    /// <summary>Magenta, with a white ring around its core.</summary>
    Halo,

    /// <summary>A red drop that points the way it flies.</summary>
    Dart,

    /// <summary>Orange, toothed and spinning.</summary>
    Burr,

    /// <summary>Red, with a whirling core; meant to be large.</summary>
    Whirl,
}

/// <summary>What bullets look like: a renderer to add to a node that flies along its +z. It is a few quads and has no callbacks.</summary>
public static class BulletLooks
{
    /// <param name="size">1 suits the main gun.</param>
    public static FlareRenderer Player(PlayerShot shot, float size = 1f, Color? color = null)
    {
        var hue = color ?? EffectColors.Cyan;
        var layers = shot switch
        {
            PlayerShot.Bolt => Streak(EffectAtlas.Comet, 2.3f, 10f),
            PlayerShot.Lance => Streak(EffectAtlas.Needle, 1.8f, 14f),
            PlayerShot.Pulse => Streak(EffectAtlas.Comet, 3.6f, 6f),
            PlayerShot.Wave => Blade(EffectAtlas.Crescent, 7f, 4.5f),
            PlayerShot.Arrow => [.. Blade(EffectAtlas.Chevron, 3f, 3.6f), Tail(1.6f, 6f)],
            PlayerShot.Plasma => [Tail(3.2f, 8f), .. Ball(EffectAtlas.Glow, 4.4f, spin: 0f)],
            PlayerShot.Star => [.. Ball(EffectAtlas.Star, 8f, spin: 540f), .. Ball(EffectAtlas.Glow, 2.6f, spin: 0f)],
            _ => [.. Ball(EffectAtlas.Crackle, 5.5f, spin: 2900f), .. Ball(EffectAtlas.Glow, 3f, spin: 0f)],
        };
        return new() { Flare = new([.. layers.Select(layer => layer with { Size = layer.Size * size, Offset = layer.Offset * size })]) };

        // The colour is laid on, not added, so that it holds over snow and sand; only the core is light.
        FlareLayer[] Cored(FlareLayer body, Vector2 core) =>
            [body, body with { Material = EffectMaterials.Light, Size = body.Size * core, Color = hue.Hot().Scaled(1.1f) }];

        FlareLayer Body(Rect picture, float width, float length) => new(EffectMaterials.Flame, picture, new(width, length), hue);

        FlareLayer[] Streak(Rect picture, float width, float length) =>
            Cored(Body(picture, width, length) with { Facing = FlareFacing.Lengthwise, Offset = Vector3.Back * (length * 0.2f) }, new(0.45f, 0.9f));

        FlareLayer[] Blade(Rect picture, float width, float length) =>
            Cored(Body(picture, width, length) with { Facing = FlareFacing.Flat }, new(0.8f, 0.95f));

        FlareLayer[] Ball(Rect picture, float width, float spin) =>
            Cored(Body(picture, width, width) with { Spin = spin, Pulse = 0.08f, PulsesPerSecond = 9f }, new(0.65f));

        FlareLayer Tail(float width, float length) =>
            Body(EffectAtlas.Comet, width, length) with { Facing = FlareFacing.Lengthwise, Offset = Vector3.Back * (length * 0.38f) };
    }

    /// <param name="size">The width of its body, which is what the player takes to be dangerous.</param>
    public static FlareRenderer Enemy(EnemyShot shot, float size = 2.2f)
    {
        var layer = new FlareLayer(EffectMaterials.EnemyFire, EffectAtlas.Of(shot), new(size / EnemyShotPictures.Body), Color.White);
        return new()
        {
            Flare = new(shot switch
            {
                EnemyShot.Dart => layer with { Facing = FlareFacing.Lengthwise, Size = layer.Size * new Vector2(0.8f, 1.6f) },
                EnemyShot.Burr or EnemyShot.Whirl => layer with { Spin = 420f },
                _ => layer with { Pulse = 0.05f, PulsesPerSecond = 5f },
            }),
        };
    }
}
